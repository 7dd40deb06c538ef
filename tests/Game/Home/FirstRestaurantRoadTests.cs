using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Tutorials;

namespace PepperLagoon.Tests.Progression;

/// <summary>
/// A new player's road through the first restaurant, by taps alone and with the bot at the stove: from an empty
/// data folder every level is won (the last five twice, for their keys), the kitchen is upgraded on the way, both
/// boxes are opened and the second restaurant opens. The game is closed and started again at the road's awkward
/// moments, and each time finds everything it had saved and a way on.
/// </summary>
public class FirstRestaurantRoadTests
{
    /// <summary>What the save holds of the road; a restart must find all of it.</summary>
    sealed record Progress(
        int Gold,
        int Rubies,
        int Experience,
        string States,
        bool BoxOwed,
        int KeyBoxChapter,
        int Griddle,
        bool GriddleDelivering,
        bool Rewarded
    );

    static Progress Saved(TestGame game) =>
        game.Read(() =>
        {
            var hub = DataController.Instance;
            return new Progress(
                hub.Gold,
                hub.Ruby,
                hub.Experience,
                string.Concat(Enumerable.Range(1, 15).Select(level => hub.GetLevelState(1, level))),
                hub.NeedOpenKeyBox,
                hub.KeyBoxChapter,
                hub.GetMachineLevel(110),
                hub.IsMachineUpgrading(110),
                hub.HasRestaurantRewarded(1)
            );
        });

    /// <summary>Closes the game and starts it again on the same folder: past the login screen, the home screen
    /// opens on what was saved, by default all that the game held when it closed.</summary>
    static TestGame Restart(TestGame game, Progress? saved = null)
    {
        var before = saved ?? Saved(game);
        var again = game.Restart().PastLogin();
        again.RunUntil(() => again.IsSettledOn("MainMenu"), 30, "the home screen after the restart");
        Assert.Equal(before, Saved(again));
        return Settle(again);
    }

    /// <summary>The home screen once its opening, collection and key flight are over.</summary>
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

    /// <summary>The first restaurant's level list, through its house on the map.</summary>
    static TestGame Levels(TestGame game)
    {
        // A risen player level is claimed; the first win of level 7 asks for a rating, declined by the back key.
        if (game.IsShown("LevelUpPanel"))
            Settle(game.Tap("Claim").Run(1));
        if (game.IsShown("RatePanel"))
            game.Escape().Run(0.8);
        // A level that unlocks a booster announces it first.
        if (game.IsShown("UnlockItemPanel"))
            Settle(game.Tap("Continue").Run(0.8));
        // The first win of level 9 leads to the ice-cream truck, whose first batch is claimed before it closes.
        if (game.IsShown(nameof(IceCreamTruckTutorial)))
        {
            game.TapMark().Run(0.8);
            game.TapMark().Run(1);
            Settle(game.Escape().Run(0.8));
        }
        // The first win of level 10 announces the season; its close flies the season's icons home.
        if (game.IsShown("SSEventIntroPanel"))
            Settle(game.Escape().Run(2));
        game.TurnDownGifts();
        if (!game.IsShown("RestaurantPanel"))
            game.Tap("Restaurant1").Run(0.6);
        return Settle(game);
    }

    /// <summary>Plays the selected level to a win with the bot, then stops on the win panel, its reveal over.</summary>
    static TestGame WinSelected(TestGame game, int attempts = 3)
    {
        for (var attempt = 0; attempt < attempts; attempt++)
        {
            if (game.Hub().Energy < 1 && !game.Read(() => game.Hub().IsUnlimitedEnergy()))
                game.MoveClock(TimeSpan.FromMinutes(31)).Run(1.1);
            // An overlay of the level list is followed where its hand points; its last tap may be Play itself.
            for (var marks = 0; marks < 5 && game.Run(0.4).AskingMark() is not null; marks++)
                game.FollowMark();
            if (game.Read(() => !SceneController.Instance!.HaveSceneLoading) && game.IsSettledOn("MainMenu"))
                game.Tap("Play");
            game.RunUntil(
                () =>
                    game.App.Scenes.Active.Name.StartsWith("Restaurant1", StringComparison.Ordinal)
                    && game.App.Scenes.Get("Loading") is null,
                30,
                "the level"
            );
            // A first play that opens a tutorial is played by its marks first, as a new player does.
            var outcome = new Bot(game.FollowTutorial()).Play();
            if (outcome == LevelOutcome.Won)
                return game.RunUntil(game.RevealEnded, 30, "the win panel's reveal").Run(0.5);
            // Lost: the lose panel's Upgrade leads home to the kitchen, or to the level list while it is closed.
            game.RunUntil(() => game.IsShown("Replay"), 10, "the lose panel").Run(1).Tap("Upgrade");
            GoHome(game);
            Settle(game);
            Assert.True(game.IsShown("RestaurantPanel"));
            if (game.IsShown("MachineTab") || game.IsShown("IngredientTab"))
                game.Tap("LevelsTab").Run(0.8);
            Levels(game);
        }
        throw new TestGameException($"The bot lost level {Selected(game)} {attempts} times.");
    }

    /// <summary>The win panel's Claim, and the home screen's collection of the win.</summary>
    static TestGame Collect(TestGame game)
    {
        game.Tap("Continue");
        return Settle(GoHome(game));
    }

    /// <summary>On the way home from a level: an advert that comes up between is closed by a tap.</summary>
    static TestGame GoHome(TestGame game)
    {
        for (var adverts = 0; adverts < 3; adverts++)
        {
            game.RunUntil(() => game.IsSettledOn("MainMenu") || game.IsShown("TapAnywhere"), 30, "the home screen");
            if (!game.IsShown("TapAnywhere"))
                return game;
            Node? Continue() =>
                game.FindAll("TapAnywhere")
                    .FirstOrDefault()
                    ?.Parent?.SelfAndDescendants(includeInactive: false)
                    .FirstOrDefault(node => node.Name == "Continue");
            game.RunUntil(() => Continue() is not null, 10, "the advert's Continue").Run(0.5);
            if (Continue() is { } button)
                game.Tap(button);
        }
        return game.RunUntil(() => game.IsSettledOn("MainMenu"), 30, "the home screen");
    }

    static int Selected(TestGame game) => game.Read(() => LevelDataController.Instance.currentLevel.id);

    static string BoxCount(TestGame game) => game.Read(() => game.App.Find<KeyBoxButton>()!.Count.Text);

    /// <summary>Opens the full box and claims what its reward dialog shows.</summary>
    static TestGame OpenBox(TestGame game)
    {
        game.Tap("KeyBox").Run(0.6).DoubleTap("Open").Run(0.6);
        return Settle(KeyBoxTests.Claim(game.DoubleTap("Claim")));
    }

    [Fact]
    public void A_new_player_plays_the_first_restaurant_to_its_end_and_opens_the_second_through_restarts()
    {
        using var game = TestGame.Start();
        game.PastLogin();
        Assert.Equal("Restaurant1_1", game.App.Scenes.Active.Name);

        // Level 1, started straight away for a new player.
        Assert.Equal(LevelOutcome.Won, new Bot(game).Play());
        game.RunUntil(game.RevealEnded, 30, "the win panel's reveal").Run(0.5);
        var before = Saved(game);
        Collect(game);
        Assert.True(game.IsShown("Pointer"));
        Assert.Equal(before.Rubies + 1, game.Hub().Ruby);
        Levels(game);
        Assert.Equal(("1/2", 2), (BoxCount(game), Selected(game)));
        // The hand points at Play, and the road follows it.
        Assert.Equal("PlayBtnTutorialPanel", game.AskingMark()?.Parent?.Name);

        // Level 2 fills the first box; the game closes with the box owed.
        WinSelected(Levels(game).Run(0.5));
        Collect(game);
        Assert.True(game.Hub().NeedOpenKeyBox);
        var owed = Restart(game);
        Levels(owed);
        Assert.Equal("2/2", BoxCount(owed));
        var rubies = owed.Hub().Ruby;
        OpenBox(owed);
        Assert.Equal((rubies + 10, false), (owed.Hub().Ruby, owed.Hub().NeedOpenKeyBox));
        Assert.True(owed.Read(() => owed.Hub().IsUnlimitedEnergy()));
        Assert.Equal(3, Selected(owed));

        // The upgrades wait for level 3.
        owed.Tap("Close").Run(0.6).Tap("Kitchen").Run(0.3);
        Assert.False(owed.IsShown("MachineTab"));
        Assert.True(owed.IsShown("ItemMessagePanel"));
        owed.Escape().Run(0.6);
        Levels(owed);

        // Level 3 won; the game closes on the win panel, before the home screen has collected the win. The win is
        // saved with what its panel shows, and the home screen credits that after the restart, once.
        var road = owed;
        WinSelected(road);
        var won = Saved(road);
        var shown = road.Read(() =>
        {
            var levels = LevelDataController.Instance;
            return (levels.collectedGold, levels.collectedRuby, levels.collectedExperience);
        });
        Assert.Equal('1', won.States[2]);
        road = Settle(road.Restart().PastLogin());
        Assert.Equal(
            (
                won.Gold + shown.collectedGold,
                won.Rubies + shown.collectedRuby,
                won.Experience + shown.collectedExperience
            ),
            (road.Hub().Gold, road.Hub().Ruby, road.Hub().Experience)
        );
        Assert.Equal(
            won with
            {
                Gold = road.Hub().Gold,
                Rubies = road.Hub().Ruby,
                Experience = road.Hub().Experience,
            },
            Saved(road)
        );
        road = Restart(road);
        Assert.Equal(4, Selected(Levels(road)));

        // The griddle is upgraded with the gold of the first levels; the game closes as the coins fly.
        road.Tap("Close").Run(0.6).Tap("Kitchen").Run(1.2);
        // The first upgrade is taught: the griddle, its details, then Upgrade, where the hand points.
        Assert.Equal("BreadMachineUpgradeTutorial", road.AskingMark()?.Parent?.Name);
        road.FollowMark();
        road.Run(0.3).FollowMark();
        road.Run(0.3);
        var unpaid = Saved(road);
        road.Tap("Upgrade").Frame();
        // Paid and saved at once; the delivery it bought is recorded as the game closes under the coins.
        var paid = Saved(road);
        Assert.True(paid.Gold < unpaid.Gold);
        road = Restart(road, paid with { GriddleDelivering = true });
        road.MoveClock(TimeSpan.FromSeconds(5)).Run(1).Tap("Kitchen").Run(1.2);
        road.RunUntil(() => road.IsShown("ClaimUpgrade"), 10, "the griddle's delivery").Tap("ClaimUpgrade").Run(0.6);
        Assert.Equal(2, road.Hub().GetMachineLevel(110));
        road.Escape().Run(0.8);

        // Levels 4 to 15, then 11 to 15 again for their keys; the game closes once during a key's flight.
        var closedInFlight = false;
        for (var plays = 0; road.Hub().GetKeyGrantedInChap(1) < 15; plays++)
        {
            Assert.True(plays < 30, "The road should reach the last key within thirty plays.");
            Levels(road);
            WinSelected(road);
            road.Tap("Continue");
            GoHome(road);
            if (!closedInFlight && road.Hub().GetLevelState(1, 6) > 0)
            {
                // The first win of 1-6 shows the piggy bank first; closing it lets the restaurant and its key come.
                road.RunUntil(() => road.IsShown(nameof(PiggyBankPanelController)), 20, "the piggy bank").Run(0.6);
                road.Tap(road.Find(nameof(PiggyBankPanelController)).Find("Close")!);
                road.RunUntil(() => road.IsShown("FlyingKey"), 20, "a key's flight");
                closedInFlight = true;
                road = Restart(road);
                continue;
            }
            Settle(road);
        }
        Assert.Equal("222222222222222".Length, road.Hub().GetKeyGrantedInChap(1));

        // The last box completes the restaurant; the game closes while its reward and the next restaurant show.
        Levels(road);
        Assert.Equal("15/15", BoxCount(road));
        // The restaurant's completion is reported once, however often its list opens.
        Assert.Single(road.CloudAnalytics().Events, logged => logged.Name == "Complete_restaurant_1");
        rubies = road.Hub().Ruby;
        // The first box of fifteen keys is taught: the hand is on the box, whose tap opens it.
        Assert.Equal("MysteryBoxTutorialPanel", road.AskingMark()?.Parent?.Name);
        road.Tap("KeyBox").Run(0.6);
        Assert.True(road.CanBack());
        road.Tap("Open").Run(0.6).Tap("Claim").Run(0.2);
        // The reward dialog grants what it still owes as the game closes.
        road = Restart(road, Saved(road) with { Rubies = rubies + 10 });
        Assert.Equal(
            (2, true, rubies + 10),
            (road.Hub().KeyBoxChapter, road.Hub().HasRestaurantRewarded(1), road.Hub().Ruby)
        );

        // Started again, the game announces the second restaurant the reward had opened, and opens its levels;
        // its first level plays in its own first-play scene.
        road.RunUntil(() => road.IsShown("NewRestaurantPanel"), 10, "the second restaurant's announcement");
        road.Run(0.6).Tap("Go").Run(1.2);
        Assert.True(road.IsShown("RestaurantPanel"));
        Assert.Equal(2, road.Hub().currentChapter);
        road.Tap("Play");
        road.RunUntil(() => road.IsSettledOn("Restaurant2_1"), 30, "restaurant 2's first level");
    }
}
