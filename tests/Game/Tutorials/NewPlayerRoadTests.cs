using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Progression;

namespace PepperLagoon.Tests.Tutorials;

/// <summary>
/// A new player, from an empty data folder, taps only where the hand points: the bot cooks only where a level
/// plays on its own, and a result panel's one button is answered. On the way the game teaches cooking and
/// serving, the map, Play, the first key box and the first upgrade, and records each as it shows.
/// </summary>
public sealed class NewPlayerRoadTests
{
    [Fact]
    public void Following_the_hand_from_a_fresh_install_reaches_the_first_upgrade()
    {
        using var game = TestGame.Start();
        game.PastLogin();
        Assert.Equal("Restaurant1_1", game.App.Scenes.Active.Name);

        // Cooking and serving: the first scene's marks, then the level plays on.
        game.FollowTutorial();
        WinAndGoHome(game);

        // The map: the hand on the first restaurant opens it.
        Assert.Equal(nameof(OpenResLevel1Tutorial), Overlay(game));
        game.FollowMark();
        game.Run(1);
        Assert.Contains("TutOpenResOnLevel1", game.Hub().gameData.completedTutorialsString);
        Assert.True(game.IsShown("RestaurantPanel"));

        // Play: the hand on the level list's Play starts level 2.
        Settle(game);
        Assert.Equal(nameof(PlayBtnTutorialPanel), Overlay(game));
        Assert.Equal(1, game.Read(() => game.App.Settings.GetInt(ResourceController.PlayBtnTut, 0)));
        game.FollowMark();
        LevelLoads(game);
        WinAndGoHome(game);

        // The first key box: the hand on the full box opens it.
        Assert.Equal(nameof(MysteryBoxTutorialPanel), Overlay(game));
        Assert.Contains(BoxTutorials.FirstBox, game.Hub().GetTutorialData());
        game.FollowMark();
        game.Run(0.6);
        Assert.True(game.CanBack());
        FollowPanels(game);

        // Level 3: a light hand on its button in the list; then, left idle, the home screen's hand shows Play.
        Settle(game);
        Assert.Equal(nameof(SortTUTLevel3), Overlay(game));
        game.FollowMark();
        game.RunUntil(() => game.IsShown("IdleHandPlay"), 10, "the idle hand on Play").Tap("Play");
        LevelLoads(game);
        WinAndGoHome(game);

        // The upgrade tool, then each step of the first upgrade, where the hand points.
        Assert.Equal(nameof(ToolPanelTutorial), Overlay(game));
        Assert.Equal(1, game.Read(() => game.App.Settings.GetInt(ResourceController.UpgradeTut, 0)));
        game.FollowMark();
        game.RunUntil(() => Overlay(game) == nameof(BreadMachineUpgradeTutorial), 10, "the first upgrade");
        var level = game.Hub().GetMachineLevel(110);
        for (
            var step = 0;
            step < 12 && game.Read(() => game.App.Find<BreadMachineUpgradeTutorial>() is not null);
            step++
        )
        {
            game.RunUntil(() => game.AskingMark() is not null, 10, "the upgrade's next step").Run(0.3);
            game.FollowMark();
            game.Run(0.5);
        }
        Assert.Null(game.Read(() => game.App.Find<BreadMachineUpgradeTutorial>()));
        Assert.True(game.Hub().GetMachineLevel(110) > level || game.Hub().IsMachineUpgrading(110));
        Assert.Contains("lv3_1_home_tut_upgrade_complete", game.Hub().gameData.completedFunnel);
        Assert.True(game.CanBack());
        Assert.Empty(game.UnexpectedErrors);
    }

    [Fact]
    public void The_hand_on_Play_waits_for_a_dialog_opened_as_the_key_flies_in()
    {
        using var game = TestGame.Start();
        game.PastLogin();
        game.FollowTutorial();
        WinAndGoHome(game);

        // The kitchen button, while the upgrades are still closed, opens the level list under its message, and
        // the won key flies in beneath it.
        game.Tap("Kitchen");
        game.RunUntil(() => game.IsShown("FlyingKey"), 10, "the key's flight").Run(6);
        Assert.True(game.IsShown(ItemMessagePanel.NodeName));
        Assert.Null(game.AskingMark());

        // Once the message is closed the hand points at Play, and its tap starts level 2.
        game.Tap("OK").Run(1);
        Assert.Equal(nameof(PlayBtnTutorialPanel), game.AskingMark()?.Parent?.Name);
        game.FollowMark();
        LevelLoads(game);
        Assert.Empty(game.UnexpectedErrors);
    }

    /// <summary>The overlay whose hand asks for a tap now.</summary>
    static string? Overlay(TestGame game) =>
        game.RunUntil(() => game.PointingHint() is not null, 10, "a hand").PointingHint();

    /// <summary>Waits for the level's scene; <see cref="WinAndGoHome"/> plays it.</summary>
    static void LevelLoads(TestGame game) =>
        game.RunUntil(
            () =>
                game.App.Scenes.Active.Name.StartsWith("Restaurant1", StringComparison.Ordinal)
                && game.App.Scenes.Get("Loading") is null,
            30,
            "the level"
        );

    /// <summary>Plays the level by its marks first, then with the bot, and takes the win home.</summary>
    static void WinAndGoHome(TestGame game)
    {
        Assert.Equal(LevelOutcome.Won, new Bot(game.FollowTutorial()).Play());
        game.RunUntil(game.RevealEnded, 30, "the win panel's reveal").Run(0.5);
        game.Tap("Continue");
        game.RunUntil(() => game.IsSettledOn("MainMenu"), 30, "the home screen");
        Settle(game);
        // What the win brings home is answered by each panel's one button, or turned down.
        if (game.IsShown("LevelUpPanel"))
            Settle(game.Tap("Claim").Run(1));
        if (game.IsShown("UnlockItemPanel"))
            Settle(game.Tap("Continue").Run(0.8));
        game.TurnDownGifts();
    }

    /// <summary>The key box's panels and their reward, by the one button each shows.</summary>
    static void FollowPanels(TestGame game)
    {
        game.DoubleTap("Open").Run(0.6);
        KeyBoxTests.Claim(game.DoubleTap("Claim"));
        game.TurnDownGifts();
    }

    static TestGame Settle(TestGame game) =>
        game.RunUntil(
                () =>
                    game.IsSettledOn("MainMenu")
                    && !game.IsShown("BlockLayer")
                    && !game.IsShown("FlyingKey")
                    && game.Read(() => game.App.Find<MainMenuController>() is { IsCollecting: false }),
                20,
                "the home screen to settle"
            )
            .Run(0.5);
}
