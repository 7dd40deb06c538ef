/*
 * Prepares a player's progress, opens the cafe's level list and checks which tutorial overlay
 * covers it. Home writes the wins and tutorial flags and then loads the main menu, and CafeList
 * goes on to tap the restaurant open. One test checks when the key note shows and how a tap ends
 * it, the other which tab stays open while a different tutorial runs.
 */
using PepperLagoon.Tests.Kitchen;

namespace PepperLagoon.Tests.Tutorials;

/// <summary>The note on the key box that the cafe's level list offers while level 1-2 waits to be won.</summary>
public sealed class LevelListOverlayTests
{
    static TestGame CafeList(int won, bool playPointedOut) => Home(won, playPointedOut).Tap("Restaurant1").Run(0.8);

    static TestGame Home(int won, bool playPointedOut)
    {
        var game = TestGame.Start().PastLogin();
        game.In(() =>
        {
            var hub = DataController.Instance;
            // With won at 1 only level 1-1 is recorded, which leaves 1-2 next; at 2 the note's
            // level is already won.
            for (var level = 1; level <= won; level++)
                hub.SetLevelState(1, level, 1);
            if (playPointedOut)
                game.App.Settings.SetInt(ResourceController.PlayBtnTut, 1);
            // Recorded as done so that the map's own hand on the first restaurant does not come up
            // after the win on 1-1.
            hub.gameData.completedTutorialsString.Add(MainMenuController.TutOpenResOnLevel1);
            SceneController.Instance!.LoadScene("MainMenu", true);
        });
        return game.RunUntil(() => game.IsSettledOn("MainMenu"), 20, "the home screen")
            .CloseSeasonIntro(within: 3)
            .Run(1.5);
    }

    static bool Shows(TestGame game) => game.In(() => game.App.Find<TUTLevel2>() is not null);

    [Theory]
    [InlineData(1, true, true)]
    [InlineData(1, false, false)] // Play not yet pointed out
    [InlineData(2, true, false)] // level 1-2 won
    public void The_key_note_shows_while_level_1_2_waits_after_play_was_pointed_out(int won, bool pointed, bool shows)
    {
        using var game = CafeList(won, pointed);
        Assert.Equal(shows, Shows(game));
        if (!shows)
            return;
        Assert.Equal(TUTLevel2.TextKey.Text(game), game.In(() => game.App.Find<TUTLevel2>()!.Layer.Words.Shown));
        game.TapMark().Run(0.2);
        Assert.False(Shows(game));
        Assert.True(game.CanBack());
    }

    [Fact]
    public void A_panel_opened_on_its_machines_while_the_stage_two_replay_is_due_stays_on_its_levels()
    {
        using var game = Home(won: 11, playPointedOut: true);
        // Past 1-10 the season's intro opens the home screen.
        if (game.IsShown("SSEventIntroPanel"))
            game.Tap("Close").Run(2.5);
        // As the profile's upgrade button opens it.
        game.In(() => DetailPanelController.Instance!.OpenDetailPanel(1, DetailTabs.MachinesTab + 1));
        game.Run(1.5);
        Assert.True(game.In(() => game.App.Find<Level6_2TutorialPanel>() is not null));
        // The machines tab was asked for, yet the tutorial needs the levels tab showing beneath
        // it.
        Assert.Equal(DetailTabs.LevelsTab, game.In(() => DetailPanelController.Instance!.tabIndex));
        game.TapMark().Run(0.2);
        // The tap moves the tutorial on a step instead of closing it, so the panel must still be
        // found.
        Assert.Equal(
            Level6_2TutorialPanel.Step.levelStageTut,
            game.In(() => game.App.Find<Level6_2TutorialPanel>()!.Shown)
        );
    }
}
