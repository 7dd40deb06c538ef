/*
 * Follows a win's gold, rubies and experience from the level data into the save and onto the home
 * screen's bars. BackFromWin stages a won level and opens the home screen; the tests then compare
 * Saved, what the hub holds, with what the bars show while the collection runs. Restarts check
 * that a win is credited once, and that a record which cannot be read is dropped.
 */
using System.Globalization;
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Scenes;

namespace PepperLagoon.Tests.Progression;

/// <summary>Back from a win: the home screen credits what the win panel showed, once, and flies it in.</summary>
public class CollectionTests
{
    /// <summary>
    /// Returns with the home screen settled but the collection still to come, so a test can read
    /// the values from before the credit. The caller disposes the game.
    /// </summary>
    static TestGame BackFromWin(int gold, int rubies, int experience)
    {
        var game = HomeRoadTests.OnMap(won: 2);
        game.In(() =>
        {
            DataController.Instance.SetLevelState(1, 3, 1);
            var levels = LevelDataController.Instance;
            levels.lastestPassedLevel = levels.GetLevelData(1, 3);
            (levels.collectedGold, levels.collectedRuby, levels.collectedExperience) = (gold, rubies, experience);
        });
        // A scene change already under way has to end before another is asked for.
        game.RunUntil(() => !game.Scenes().HaveSceneLoading, what: "the running change");
        game.Change("MainMenu");
        return game.RunUntil(() => game.IsSettledOn("MainMenu"), what: "the home screen");
    }

    static (int Gold, int Rubies, int Experience) Saved(TestGame game) =>
        (game.Hub().Gold, game.Hub().Ruby, game.Hub().Experience);

    /// <summary>
    /// The number on the top bar, which trails the saved one while coins are in flight.
    /// </summary>
    static int ShownGold(TestGame game) => game.Read(() => game.App.Find<HomeTopBar>()!.Gold.Count);

    [Fact]
    public void A_win_is_saved_as_its_collection_starts_shown_as_its_coins_land_and_never_credited_again()
    {
        using var game = BackFromWin(120, 1, 10);
        var before = game.Read(() => (game.Hub().Gold, game.Hub().Ruby, game.Hub().Experience));
        game.RunUntil(() => Saved(game).Gold != before.Gold, 5, "the credit");
        Assert.Equal((before.Gold + 120, before.Ruby + 1, before.Experience + 10), Saved(game));
        // The save already has the 120 gold, but the bar keeps the old number until the coins
        // land.
        Assert.Equal(before.Gold, ShownGold(game));
        game.RunUntil(() => ShownGold(game) == before.Gold + 120, 5, "the coins to land");

        // Cut short by a restart, the collection has already been saved.
        using var again = Played.Restart(game);
        Assert.Equal((before.Gold + 120, before.Ruby + 1, before.Experience + 10), Saved(again));

        // The home screen opened again, as a zone switch does, pays nothing more.
        HomeRoadTests.Reload(again).Run(3);
        Assert.Equal((before.Gold + 120, before.Ruby + 1, before.Experience + 10), Saved(again));
    }

    /// <summary>
    /// In turn, the records have a letter where a number belongs, too few parts, a negative amount,
    /// and 999 where the others have level 3.
    /// </summary>
    [Theory]
    [InlineData("1_3_x_1_10")]
    [InlineData("1_3_120")]
    [InlineData("1_3_-120_1_10")]
    [InlineData("1_999_120_1_10")]
    public void An_unreadable_record_of_an_uncredited_win_is_dropped_and_the_home_screen_opens(string record)
    {
        using var game = HomeRoadTests.OnMap(won: 2);
        var before = Saved(game);
        game.In(() => game.App.Settings.SetString("pending_win", record));
        // The record is written into a running game, and it is the restarted one that reads it.
        game.Frame();
        using var again = Played.Restart(game);
        again.RunUntil(() => again.IsSettledOn("MainMenu"), what: "the home screen").Run(3);
        Assert.Equal(before, Saved(again));
        // Dropping the record matters as much as not paying it, or it would be met again at the
        // next start.
        Assert.False(again.Read(() => again.App.Settings.Has("pending_win")));
    }

    [Fact]
    public void The_experience_bar_shows_the_player_level_and_fills_as_the_stars_land()
    {
        // Only experience is won, so the flying props are stars and no coins.
        using var game = BackFromWin(0, 0, 30);
        ExperienceBar bar() => game.Read(() => game.App.Find<ExperienceBar>()!);
        var start = game.Read(() => bar().Bar.Caption.Text);
        game.RunUntil(() => game.IsShown("Prop"), 5, "the stars");
        // While the stars fly, the caption keeps its starting text; it changes only once they have
        // gone.
        Assert.Equal(start, game.Read(() => bar().Bar.Caption.Text));
        game.RunUntil(() => !game.IsShown("Prop"), 5, "the stars to land");
        var level = game.Hub().Level;
        Assert.Equal(level.ToString(CultureInfo.InvariantCulture), game.Read(() => bar().Level.Text));
        Assert.Equal(
            $"{game.Hub().GetRemainExperience()}/{game.Hub().GetLevelUpExperience()}",
            game.Read(() => bar().Bar.Caption.Text)
        );
    }
}
