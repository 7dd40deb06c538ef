using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Profile;
using PepperLagoon.Tests.Services;

namespace PepperLagoon.Tests.Tutorials;

/// <summary>
/// The hints that no trigger record starts, each watching for its own moment: the first delivery bought alone,
/// the first customer of level 1-2's first play, and the hand that shows the way on after a while of nothing on
/// the home screen.
/// </summary>
public sealed class WatchedHintsTests
{
    static bool DeliveryHint(TestGame game) => game.In(() => game.App.Find<DeliveredTimeTutorialPanel>() is not null);

    /// <summary>The home screen after level 1-4, every hint seen, with the gold and the delivery mode asked for.</summary>
    static TestGame Home(int gold = 2000, bool delivery = true, int won = 4)
    {
        var game = TestGame.Start();
        if (!delivery)
            AdPlay.Serve(game, "UpgradeDelivery", "false");
        Played.Load(AdPlay.Configured(game));
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            for (var level = 1; level <= won; level++)
                hub.SetLevelState(1, level, 1);
            hub.gameData.gold = gold;
            HintsSeen.Record(hub);
            hub.gameData.completedTutorialsString.Add(MainMenuController.TutOpenResOnLevel1);
        }
        return Upgrades.Settled(AtHome.Home(game)).TakeDayGifts();
    }

    static TestGame BuyIngredient(TestGame game) => game.Tap("Upgrade").Run(2);

    [Fact]
    public void The_first_ingredient_delivery_bought_alone_shows_its_time_bar_and_a_second_later_its_note()
    {
        using var game = Home();
        game.Tap("Restaurant1").Run(0.8).Tap("IngredientsTab").Run(0.5);
        Assert.False(DeliveryHint(game));
        game.Tap("Upgrade").RunUntil(() => DeliveryHint(game), 3, "the delivery hint");
        Assert.False(game.CanBack());
        Assert.True(game.In(() => game.Find("UpgradingView").ActiveInHierarchy));

        // For its first second the note is not up and no tap closes it; then its tap does.
        Assert.Null(game.AskingMark());
        game.Run(1.1).TapMark().Run(0.2);
        Assert.False(DeliveryHint(game));
        Assert.True(game.CanBack());
        // Closed, it stays closed while the tab counts the delivery down.
        game.Run(3);
        Assert.False(DeliveryHint(game));

        // Another ingredient's delivery, with the first still on its way, is no longer the first.
        game.Tap("Item5").Run(0.3);
        BuyIngredient(game);
        Assert.False(DeliveryHint(game));
    }

    [Fact]
    public void A_delivery_that_arrives_under_its_note_takes_the_note_away_and_gives_the_screen_back()
    {
        using var game = Home();
        game.Tap("Restaurant1").Run(0.8).Tap("IngredientsTab").Run(0.5);
        game.Tap("Upgrade").RunUntil(() => DeliveryHint(game), 3, "the delivery hint");

        // The player looks away until the ingredient is there: its bar gives way to Claim.
        game.MoveClock(TimeSpan.FromHours(2)).Run(1.5);

        Assert.False(DeliveryHint(game));
        Assert.True(game.CanBack());
        var item = game.In(() => game.App.Find<ItemUpgrade>()!.currentUpgradeItem!.itemId);
        game.Tap("ClaimUpgrade").Run(0.6);
        Assert.Equal((2, false), (game.Hub().GetIngredientLevel(item), game.Hub().IsIngredientUpgrading(item)));
    }

    // The delivery may start after the panel has gone, its bar with it: a note pointing at nothing would hold
    // every tap on whatever shows instead.
    [Fact]
    public void No_delivery_hint_once_the_panel_has_been_closed_under_it()
    {
        using var game = Home();
        game.Tap("Restaurant1").Run(0.8).Tap("IngredientsTab").Run(0.5);
        game.Tap("Upgrade").Escape().Run(3);
        Assert.True(game.Hub().Gold < 2000, "bought");
        Assert.False(game.IsShown("RestaurantPanel"), "the panel closed");
        Assert.False(DeliveryHint(game));
    }

    [Theory]
    [InlineData(false, 4, "IngredientsTab")] // delivered at once: no time to show
    [InlineData(true, 4, "MachinesTab")] // a station's delivery has the first-upgrade lesson's own steps
    public void No_delivery_hint_where_nothing_waits_or_a_station_is_bought(bool delivery, int won, string tab)
    {
        using var game = Home(delivery: delivery, won: won);
        game.Tap("Restaurant1").Run(0.8).Tap(tab).Run(0.5);
        BuyIngredient(game).Run(1.5);
        Assert.True(game.Hub().Gold < 2000, "bought");
        Assert.False(DeliveryHint(game));
    }

    static bool Shows<T>(TestGame game)
        where T : HintPanel => game.In(() => game.App.Find<T>() is { IsAlive: true });

    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(2, 1, false)] // won before
    [InlineData(3, 0, false)]
    public void The_first_customer_of_level_1_2s_first_play_is_pointed_out_until_the_first_press(
        int level,
        int wins,
        bool shows
    )
    {
        var stage = new LevelStage(1, level, wins);
        using var game = TestGame.Start(new TestSetup { Seed = LevelRun.SeedOf(stage) }).MeetLevel(stage);
        game.RunUntil(
            () => game.In(() => game.App.FindAll<CustomerController>().Any(guest => guest.isWaiting)),
            20,
            "the first order"
        );
        game.Run(0.2);
        Assert.Equal(shows, Shows<CustomerHasCome>(game));
        if (!shows)
            return;
        // A light pointer on that customer's order: play runs on and nothing is held off.
        var (pointed, waiting) = game.In(() =>
        {
            var hint = game.App.Find<CustomerHasCome>()!;
            return (hint.customer, game.App.FindAll<CustomerController>().Single(guest => guest.isWaiting));
        });
        Assert.Same(waiting, pointed);
        Assert.Equal(1f, game.App.Clock.TimeScale);
        Assert.Null(game.AskingMark());
        Assert.True(game.In(() => game.App.Find<CustomerHasCome>()!.Layer.Passive));

        // The first press takes it away, and the next customers of this play come without it.
        game.TapAt(new Vector2(960, 60)).Run(0.2);
        Assert.False(Shows<CustomerHasCome>(game));
        game.RunUntil(
            () => game.In(() => game.App.FindAll<CustomerController>().Count(guest => guest.isWaiting) > 1),
            30,
            "another order"
        );
        Assert.False(Shows<CustomerHasCome>(game));
    }

    static bool Hand(TestGame game, string name) => game.IsShown(name);

    /// <summary>The hand stands under the middle of the target, reaching up to it.</summary>
    static bool PointsUpAt(TestGame game, string hand, string target) =>
        game.In(() =>
            game.App.Stage.ScreenPointOf(game.Find(hand)) is { } at
            && game.App.Stage.ScreenPointOf(game.Find(target)) is { } middle
            && Math.Abs(at.X - middle.X) < 120
            && at.Y > middle.Y
        );

    /// <summary>A press and release on an empty spot of the map.</summary>
    static void Press(TestGame game) => game.Drag(new Vector2(900, 500), new Vector2(900, 500), steps: 1).Run(0.1);

    [Fact]
    public void Five_quiet_seconds_at_home_bring_a_hand_to_the_way_on_and_any_press_sends_it_off()
    {
        using var game = Home();
        Press(game);
        game.Run(4.5);
        Assert.False(Hand(game, "IdleHandHome"));
        game.Run(1);
        Assert.True(Hand(game, "IdleHandHome"));
        Assert.True(PointsUpAt(game, "IdleHandHome", "Restaurant1"));

        // A press hides it and starts the count again.
        Press(game);
        Assert.False(Hand(game, "IdleHandHome"));
        game.Run(4.5);
        Assert.False(Hand(game, "IdleHandHome"));
        game.Run(1);
        Assert.True(Hand(game, "IdleHandHome"));

        // With the restaurant's level list open, the hand waits on Play.
        game.Tap("Restaurant1").Run(5.5);
        Assert.Equal((false, true), (Hand(game, "IdleHandHome"), Hand(game, "IdleHandPlay")));
        Assert.True(PointsUpAt(game, "IdleHandPlay", "Play"));

        // Any other panel on screen keeps it away.
        game.Escape().Run(0.8).OpenSettings().Run(8);
        Assert.Equal((false, false), (Hand(game, "IdleHandHome"), Hand(game, "IdleHandPlay")));
    }

    [Fact]
    public void No_idle_hand_while_a_tutorial_overlay_points_the_way()
    {
        using var game = TestGame.Start().PastLogin();
        // Level 1-1 won and nothing else: the overlay on the first restaurant comes up.
        game.In(() =>
        {
            DataController.Instance.SetLevelState(1, 1, 1);
            SceneController.Instance!.LoadScene("MainMenu", true);
        });
        game.RunUntil(
            () => game.IsSettledOn("MainMenu") && game.In(() => game.App.Find<OpenResLevel1Tutorial>() is not null),
            20,
            "the overlay"
        );
        Press(game);
        game.Run(8);
        Assert.Equal((false, false), (Hand(game, "IdleHandHome"), Hand(game, "IdleHandPlay")));
    }
}
