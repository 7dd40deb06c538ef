using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Progression;
using PepperLagoon.Tests.Scenes;

namespace PepperLagoon.Tests.Economy;

/// <summary>The ice-cream truck on the home screen, played by taps: its guides after 1-9, claims, skips and
/// upgrades, and the wait across restarts, days away and a clock set back.</summary>
public class TruckTests
{
    const int IceCream = IceCreamController.ItemId;

    /// <summary>Back on the home screen from the first win of 1-9, so that its chain runs.</summary>
    static TestGame BackFromFirstNine(int rubies)
    {
        var game = HomeRoadTests.OnMap(won: 8, rubies: rubies);
        game.In(() =>
        {
            DataController.Instance.GetTutorialData().Add(QuestMenuController.TutorialId);
            DataController.Instance.SetLevelState(1, 9, 1);
            var levels = LevelDataController.Instance;
            levels.lastestPassedLevel = levels.GetLevelData(1, 9);
        });
        return HomeRoadTests.Reload(game).Run(3);
    }

    /// <summary>The home screen past 1-11, before the daily reward opens, with the claim guide seen and the truck as <paramref name="change"/> sets it.</summary>
    static TestGame Home(Action<DataController> change, bool guideSeen = true)
    {
        var game = HomeRoadTests.OnMap(won: 11);
        game.In(() =>
        {
            var hub = DataController.Instance;
            if (guideSeen)
                hub.GetTutorialData().Add(IceCreamController.ClaimTutorialId);
            change(hub);
            hub.SaveData(false);
        });
        return HomeRoadTests.Reload(game);
    }

    static TestGame OpenTruck(TestGame game) => game.Tap(IceCreamTruckButton.NodeName).Run(0.8);

    static int Stock(TestGame game) => game.Read(() => game.Hub().GetItemQuantity(IceCream));

    static int Wait(TestGame game) => game.Read(() => game.Hub().gameData.IceCreamTimeDuration);

    static string Shown(TestGame game, string name) => game.Read(() => ((Label)game.Find(name)).Shown);

    static int ClaimNowPrice(TestGame game) => game.Read(() => ((PriceButton)game.Find("BtnClaimNow")).Amount);

    [Fact]
    public void After_the_first_win_of_1_9_the_guides_lead_to_a_claim_and_an_upgrade_restarts_the_shorter_wait()
    {
        using var game = BackFromFirstNine(rubies: 150);
        Assert.True(game.IsShown(nameof(IceCreamTruckTutorial)));
        game.TapMark().Run(0.8);
        Assert.True(game.IsShown("IceCreamPanel"));
        Assert.True(game.IsShown(nameof(IceCreamClaimTutorial)));
        Assert.False(game.Read(() => UIController.Instance!.CanBack));
        game.TapMark().Run(0.1);
        Assert.False(game.IsShown(nameof(IceCreamClaimTutorial)));
        Assert.True(game.Read(() => UIController.Instance!.CanBack));
        Assert.Equal((5, 14400), (Stock(game), Wait(game)));
        Assert.Equal("5/20", game.Read(() => ((CounterPill)game.Find("Stock")).Counter.Shown));
        Assert.Equal(101, ClaimNowPrice(game));
        game.Run(1.1);
        Assert.Equal(100, ClaimNowPrice(game));

        game.MoveClock(TimeSpan.FromHours(10)).Run(1.1);
        Assert.Equal(0, Wait(game));
        game.Tap("BtnUpgrade").Run(0.2);
        Assert.Equal((1, 0), game.Read(() => (game.Hub().IceCreamLevel, game.Hub().Ruby)));
        game.MoveClock(TimeSpan.FromSeconds(1)).Run(1.1);
        Assert.Equal(13499, Wait(game));
        game.Run(4.5);
        Assert.Equal(
            ("8", "30"),
            (Shown(game, "Current"), game.Read(() => ((IceCreamSheetRow)game.Find("StorageRow")).Current.Shown))
        );
        Assert.True(game.Read(() => game.Find("BtnClaimOff").ActiveInHierarchy));

        // Closing the truck goes on with the chain, into the restaurant; the overlays came once and neither
        // returns after a restart.
        game.Escape().Run(0.6);
        Assert.True(game.IsShown("RestaurantPanel"));
        HomeRoadTests.Reload(Played.Restart(game)).Run(1);
        Assert.False(game.IsShown(nameof(IceCreamTruckTutorial)));
        OpenTruck(game).Run(0.5);
        Assert.False(game.IsShown(nameof(IceCreamClaimTutorial)));
        Assert.True(game.Read(() => Wait(game) is > 13000 and < 13500));
    }

    // The guide over a truck still making its batch pointed at a claim button that was not there and held every
    // tap: the panel could not even be closed.
    [Fact]
    public void The_claim_guide_waits_for_an_opening_with_a_batch_to_claim()
    {
        using var game = Home(hub => hub.IceCreamDuration = 3600, guideSeen: false);
        OpenTruck(game);
        Assert.False(game.IsShown(nameof(IceCreamClaimTutorial)));
        game.Tap("Close").Run(0.6);
        Assert.False(game.IsShown("IceCreamPanel"));

        game.MoveClock(TimeSpan.FromHours(2)).Run(1.2);
        OpenTruck(game);
        Assert.True(game.IsShown(nameof(IceCreamClaimTutorial)));
        game.TapMark().Run(0.1);
        Assert.Equal(5, Stock(game));
        Assert.True(game.Read(() => game.Hub().GetTutorialData().Contains(IceCreamController.ClaimTutorialId)));
    }

    // A claim on the button itself in the moment before the guide shows left the guide over a button gone.
    [Fact]
    public void A_claim_made_before_the_guide_shows_takes_the_guide_away()
    {
        using var game = Home(hub => hub.IceCreamDuration = 0, guideSeen: false);
        game.Tap(IceCreamTruckButton.NodeName).Run(0.3);
        game.Tap("BtnClaimOn").Run(1);
        Assert.False(game.IsShown(nameof(IceCreamClaimTutorial)));
        Assert.True(game.Read(() => UIController.Instance!.CanBack));
        Assert.Equal(5, Stock(game));
        game.Tap("Close").Run(0.6);
        Assert.False(game.IsShown("IceCreamPanel"));
    }

    [Theory]
    [InlineData(18, 2, "Claim 2")]
    [InlineData(0, 5, "Claim 5")]
    public void A_claim_adds_the_batch_or_what_is_left_below_the_cap_and_restarts_the_wait(
        int stock,
        int added,
        string label
    )
    {
        using var game = Home(hub =>
        {
            hub.AddItem(IceCream, stock, "test");
            hub.IceCreamDuration = 0;
        });
        OpenTruck(game);
        Assert.Equal(label, game.Read(() => ((KitButton)game.Find("BtnClaimOn")).Text.Shown));
        game.DoubleTap("BtnClaimOn").Run(1.5);
        Assert.Equal((stock + added, 14400), (Stock(game), Wait(game)));
        using var again = HomeRoadTests.Reload(Played.Restart(game));
        Assert.Equal(stock + added, Stock(again));
    }

    [Fact]
    public void An_overfilled_stock_shows_full_and_a_claim_adds_nothing_and_keeps_the_truck_ready()
    {
        using var game = Home(hub =>
        {
            hub.AddItem(IceCream, 26, "test");
            hub.IceCreamDuration = 0;
        });
        OpenTruck(game);
        Assert.True(game.IsShown("BtnFull"));
        Assert.False(game.IsShown("BtnClaimOn"));
        // The guide calls the claim whatever shows: it must neither take ice creams away nor restart the wait.
        game.In(() => IceCreamController.Instance!.OnBtnClaimClick());
        game.Run(1);
        Assert.Equal((26, 0), (Stock(game), Wait(game)));
        Assert.Equal(0, game.Read(() => IceCreamController.Instance!.ClaimNumber));
    }

    [Fact]
    public void Skipping_the_wait_costs_its_rubies_once_a_short_purse_pays_nothing_and_no_wait_costs_nothing()
    {
        using var game = Home(hub =>
        {
            hub.IceCreamDuration = 143;
            hub.gameData.ruby = 1;
        });
        OpenTruck(game);
        Assert.Equal(1, ClaimNowPrice(game));
        game.Tap("BtnClaimNow").Run(1.2);
        Assert.Equal((0, 0), game.Read(() => (game.Hub().Ruby, Wait(game))));
        Assert.True(game.IsShown("BtnClaimOn"));
        // With nothing left to skip, a skip charges nothing.
        game.In(() => IceCreamController.Instance!.OnBtnClaimNowClick());
        Assert.Equal(0, game.Read(() => game.Hub().Ruby));

        game.Tap("BtnClaimOn").Run(0.1);
        Assert.Equal(101, ClaimNowPrice(game));
        game.Tap("BtnClaimNow").Run(0.5);
        Assert.True(game.IsShown("NeedRubyPanel"));
        Assert.True(Wait(game) > 14000);
        Assert.Equal(0, game.Read(() => game.Hub().Ruby));
    }

    [Theory]
    [InlineData(3, 10000, 0)]
    [InlineData(24, 10000, 0)]
    [InlineData(24 * 31, 10000, 0)]
    [InlineData(-5, 10000, 10000)]
    public void Time_away_counts_and_a_clock_set_back_takes_nothing_off(int hoursAway, int left, int expected)
    {
        using var game = Home(hub => hub.IceCreamDuration = left);
        game.Run(1.2);
        game.MoveClock(TimeSpan.FromHours(hoursAway));
        using var again = HomeRoadTests.Reload(Played.Restart(game)).Run(1.2);
        // The wait runs on while the home screen starts up and offers the day's gifts.
        Assert.InRange(Wait(again), Math.Max(0, expected - 15), expected);
        OpenTruck(again.TakeDayGifts());
        Assert.Equal(expected == 0, again.IsShown("BtnClaimOn"));
        if (expected == 0)
        {
            // However long the absence, one batch waits.
            again.Tap("BtnClaimOn").Run(1.5);
            Assert.Equal(5, Stock(again));
        }
    }

    [Fact]
    public void The_top_level_shows_the_maximum_sheet_and_a_locked_truck_says_how_it_opens()
    {
        using var top = Home(hub => hub.IceCreamLevel = IceCreamMilestones.MaxLevel);
        OpenTruck(top);
        Assert.True(top.IsShown("Panel1Max"));
        Assert.False(top.IsShown("Panel1Upgrade"));
        Assert.All(top.FindAll("Next"), next => Assert.Equal("Max", top.Read(() => ((Label)next).Shown)));
        // The information card comes over the panel, and the back key puts away the card before the panel.
        top.Tap("BtnInfo").Run(0.5);
        Assert.True(top.IsShown(IceCreamInfoCard.NodeName));
        top.Escape().Run(0.5);
        Assert.False(top.IsShown(IceCreamInfoCard.NodeName));
        Assert.True(top.IsShown("IceCreamPanel"));
        top.Escape().Run(0.6);
        Assert.False(top.IsShown("IceCreamPanel"));

        using var early = HomeRoadTests.OnMap(won: 6);
        Assert.True(early.IsShown("IceCreamLock"));
        early.Tap(IceCreamTruckButton.NodeName).Run(0.8);
        Assert.False(early.IsShown("IceCreamPanel"));
        Assert.True(early.IsShown(ItemMessagePanel.MessagePage));
    }
}
