/*
 * Exercises the testers' shortcuts on a home screen with twelve levels won, comparing the seasonal
 * restaurant's forty level states before and after. OpenSelector brings up the level selector for
 * the tests of its button, while the jump goes through the settings dialog instead. States reads
 * the result through EventDataController, so the checks look at the stored progress as well as at
 * what the screen shows.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Progression;

namespace PepperLagoon.Tests.Season;

/// <summary>The testers' shortcuts into the seasonal restaurant: the selector's button that wins the next level,
/// and the tester tools' jump into one of its levels.</summary>
public class SeasonalCheatsTests
{
    const int Chapter = SeasonalIds.Chapter;

    /// <summary>
    /// The tester mark is put into the save before Home reloads the screen, so the interface is
    /// built with it already set.
    /// </summary>
    static TestGame Home(bool tester) => SeasonRoad.Home(won: 12, change: hub => hub.IsTester = tester);

    static TestGame OpenSelector(TestGame game) =>
        game.Tap(SeasonalRestaurantButton.ButtonName)
            .RunUntil(() => game.IsShown("EventSelector"), 3, "the selector")
            .Run(1);

    /// <summary>
    /// Index 0 holds level 1, so level n is found at n - 1. A state of 0 means not won, and a win
    /// is set as 1.
    /// </summary>
    static int[] States(TestGame game) =>
        game.Read(() =>
            Enumerable
                .Range(1, 40)
                .Select(level => EventDataController.Instance!.GetLevelState(Chapter, level))
                .ToArray()
        );

    [Fact]
    public void The_selectors_tester_button_wins_the_next_level_once_and_with_all_forty_won_changes_nothing()
    {
        // An ordinary player's selector must not have the button. This game is closed before the
        // tester's game is started.
        using (var player = OpenSelector(Home(tester: false)))
            Assert.False(player.IsShown(EventLevelSelectorController.CheatWinName));

        using var game = OpenSelector(Home(tester: true));
        game.Tap(EventLevelSelectorController.CheatWinName).Run(0.3);
        // Level 2 is checked along with level 1 because one tap must win one level and no more.
        Assert.Equal([1, 0], States(game)[..2]);
        // The rows are laid out again: level 2 is now the one to play.
        Assert.True(game.IsShown("Play"));
        Assert.Equal(2, game.Read(() => LevelDataController.Instance.currentLevel.id));
        // Saved as it is set.
        game.Restart().PastLogin();
        Assert.Equal(1, States(game)[0]);

        using var full = Home(tester: true);
        full.In(() =>
        {
            // All forty are won before the selector opens, so it is laid out with no next level
            // for the button to win.
            for (var level = 1; level <= 40; level++)
                EventDataController.Instance!.gameData.SetLevelState(Chapter, level, 1);
        });
        OpenSelector(full);
        full.Tap(EventLevelSelectorController.CheatWinName).Run(0.3);
        Assert.All(States(full), state => Assert.Equal(1, state));
        // Level 41 does not exist, so a button that simply stepped on from 40 would leave a state
        // here.
        Assert.Equal(0, full.Read(() => EventDataController.Instance!.GetLevelState(Chapter, 41)));
    }

    [Fact]
    public void The_tester_tools_jump_plays_a_seasonal_level_with_the_stations_a_player_would_have_by_then()
    {
        using var game = Home(tester: true);
        // With no energy left the jump must still start the level; the energy reads 1 once the
        // village is reached.
        game.In(() => game.Hub().Energy = 0);
        game.OpenSettings().Run(0.6).Tap("TesterTools").Run(0.6);
        using (game.App.Enter())
        {
            ((TextInput)game.Find("ChapterInput")).Text = "1402";
            ((TextInput)game.Find("LevelInput")).Text = "14";
        }
        game.Tap("CheatLevel");
        var scene = LevelScene.SceneOf(Chapter);
        game.RunUntil(() => game.IsSettledOn(scene), 20, "the village");

        Assert.Equal(
            (Chapter, 14),
            game.Read(() =>
                (LevelDataController.Instance.currentLevel.chapter, LevelDataController.Instance.currentLevel.id)
            )
        );
        // Jumping to level 14 counts the levels before it as won, 14 - 1 = 13, and leaves level 14
        // itself open.
        Assert.Equal(13, States(game).Count(state => state > 0));
        Assert.Equal(1, game.Hub().Energy);
        // The stations do not all get one common level: by level 14 two stand at 3 and two at 2.
        Assert.Equal(
            (3, 3, 2, 2),
            game.Read(() =>
            {
                var events = EventDataController.Instance!;
                return (
                    events.GetMachineLevel(140210),
                    events.GetMachineLevel(140200),
                    events.GetMachineLevel(140230),
                    events.GetMachineLevel(140240)
                );
            })
        );
    }
}
