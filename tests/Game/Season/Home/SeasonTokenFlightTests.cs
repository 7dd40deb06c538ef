/*
 * Brings a player home from a win and counts the candy canes that fly to the season's button.
 * BackFromWin sets up the wins, the points held and the level just passed, then changes to
 * MainMenu. The tests poll the scene tree for canes, first until they appear and then until they
 * are gone, and compare the button's count with the points in the pass.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Scenes;

namespace PepperLagoon.Tests.Season;

/// <summary>Back home from a win in the season: a candy cane per point the win earned flies to the season's
/// button, whose count ticks up as they land; the points were credited by the win panel and are not again.</summary>
public class SeasonTokenFlightTests
{
    /// <summary>
    /// The points in held already include those of the win, as they would after the win panel.
    /// </summary>
    static TestGame BackFromWin(int chapter, int level, int held)
    {
        var game = SeasonRoad.Home(won: 15);
        game.In(() =>
        {
            for (var before = 1; before <= level; before++)
                DataController.Instance.SetLevelState(chapter, before, 1);
            SSEventDataController.Instance.CurrentBpPoint = held;
            var levels = LevelDataController.Instance;
            levels.lastestPassedLevel = levels.GetLevelData(chapter, level);
            (levels.collectedGold, levels.collectedRuby, levels.collectedExperience) = (40, 0, 0);
        });
        // A change asked for while another runs would be dropped, so the running one must end
        // first.
        game.RunUntil(() => !game.Scenes().HaveSceneLoading, what: "the running change");
        game.Change("MainMenu");
        return game.RunUntil(() => game.IsSettledOn("MainMenu"), what: "the home screen");
    }

    /// <summary>
    /// Counts living candy images named Prop in the loaded scenes, inactive ones included, so a
    /// cane that is made but still hidden is counted too.
    /// </summary>
    static int Canes(TestGame game) =>
        game.Read(() =>
            game
                .App.Scenes.Loaded.SelectMany(scene => scene.Roots)
                .SelectMany(root => root.SelfAndDescendants(includeInactive: true))
                .Count(node => node is Image { Name: "Prop", IsAlive: true } prop && prop.Art == SeasonArt.Candy)
        );

    static string Count(TestGame game) => game.Read(() => ((BoardIcon)game.Find("SeasonPassOn")).Note.Text);

    /// <summary>
    /// The points grow with the level: 2-4 brings 5, 1-15 brings 10 and 2-21 brings 15.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 5)]
    [InlineData(1, 15, 10)]
    [InlineData(2, 21, 15)]
    public void A_cane_per_point_flies_to_the_season_button_whose_count_ticks_up_as_they_land(
        int chapter,
        int level,
        int earned
    )
    {
        using var game = BackFromWin(chapter, level, held: 40);
        game.RunUntil(() => Canes(game) > 0, 5, "the candy canes");
        Assert.Equal(earned, Canes(game));
        // The button starts from the count before the win: with 40 held and 15 earned it shows 25,
        // then climbs to 40.
        Assert.Equal((40 - earned).ToString(), Count(game));

        game.RunUntil(() => Canes(game) == 0, 5, "the candy canes to land");
        Assert.Equal("40", Count(game));
        // The stored points are still 40 after the landing, so the flight changes the shown count
        // and not the pass.
        Assert.Equal(40, game.Pass().BpPoint);
    }

    [Fact]
    public void With_the_pass_at_its_last_tier_no_cane_flies()
    {
        using var game = SeasonRoad.Home(won: 11);
        // The pass is put at its highest level before the win is set up, so the win has no tier
        // left to fill.
        game.In(() => SSEventDataController.Instance.BattlePassData.BpLevel = SSEventDataController.BP_MAX_LEVEL);
        game.In(() =>
        {
            DataController.Instance.SetLevelState(1, 12, 1);
            var levels = LevelDataController.Instance;
            levels.lastestPassedLevel = levels.GetLevelData(1, 12);
            levels.collectedGold = 40;
        });
        game.Change("MainMenu");
        // Three seconds after the screen settles give a flight time to begin before the count is
        // taken.
        game.RunUntil(() => game.IsSettledOn("MainMenu"), what: "the home screen").Run(3);
        Assert.Equal(0, Canes(game));
    }
}
