using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Profile;
using PepperLagoon.Tests.Progression;
using PepperLagoon.Tests.Services;

namespace PepperLagoon.Tests.Tutorials;

/// <summary>The first station upgrade, taught on the machines tab by following the hand.</summary>
public class FirstUpgradeTests
{
    /// <summary>The home screen before level 1-4, with the gold to spare.</summary>
    static TestGame BeforeLevelFour(int gold, bool delivery)
    {
        var game = TestGame.Start();
        if (!delivery)
            AdPlay.Serve(game, "UpgradeDelivery", "false");
        Played.Load(AdPlay.Configured(game));
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            for (var level = 1; level <= 3; level++)
                hub.SetLevelState(1, level, 1);
            hub.gameData.gold = gold;
            HintsSeen.Record(hub);
        }
        return Upgrades.Settled(AtHome.Home(game));
    }

    static bool Teaching(TestGame game) => game.Read(() => game.App.Find<BreadMachineUpgradeTutorial>() is not null);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Following_the_hand_upgrades_the_griddle_once_and_gives_back_navigation(bool delivery)
    {
        using var game = BeforeLevelFour(gold: 400, delivery).OpenKitchen();
        Assert.True(Teaching(game));
        Assert.False(game.CanBack());
        // Station, details, Upgrade; with delivery, the wait and Claim; then the next station.
        for (var taps = 0; taps < 8 && Teaching(game); taps++)
        {
            game.RunUntil(() => game.AskingMark() is not null || !Teaching(game), 8, "the next step");
            if (Teaching(game))
                game.Run(0.2).FollowMark();
        }
        Assert.False(Teaching(game));
        Assert.Equal((2, 300, true), (game.Griddle(), game.Hub().Gold, game.CanBack()));
    }

    [Fact]
    public void With_only_the_griddles_price_or_its_delivery_on_the_way_nothing_is_taught()
    {
        using var exact = BeforeLevelFour(gold: 100, delivery: true).OpenKitchen();
        Assert.False(Teaching(exact));

        // Paid and left before its claim: the tab opens again with the delivery still coming, and charges nothing.
        using var game = BeforeLevelFour(gold: 400, delivery: true).OpenKitchen();
        game.Run(0.2).FollowMark();
        game.Run(0.2).FollowMark();
        game.Run(0.2).FollowMark();
        game.RunUntil(() => game.GriddleDelivering(), 5, "the griddle's delivery");
        var gold = game.Hub().Gold;
        var again = Upgrades.Settled(HomeRoadTests.Reload(game)).OpenKitchen();
        Assert.False(Teaching(again));
        Assert.Equal(gold, again.Hub().Gold);
    }
}
