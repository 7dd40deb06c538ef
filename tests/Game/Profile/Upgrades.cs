using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Services;

namespace PepperLagoon.Tests.Profile;

/// <summary>Home screens with the kitchen upgrades open, in the mode the remote text picks.</summary>
static class Upgrades
{
    public static TestGame Home(int gold, int rubies = 0, bool delivery = true)
    {
        var game = TestGame.Start();
        if (!delivery)
            AdPlay.Serve(game, "UpgradeDelivery", "false");
        Played.Load(AdPlay.Configured(game));
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            for (var level = 1; level <= 4; level++)
                hub.SetLevelState(1, level, 1);
            (hub.gameData.gold, hub.gameData.ruby) = (gold, rubies);
        }
        return Settled(AtHome.Home(game));
    }

    /// <summary>The home screen once it takes taps: it holds them for a moment as it opens.</summary>
    public static TestGame Settled(TestGame game) =>
        game.RunUntil(() => !game.IsShown("BlockLayer"), 5, "the home screen to take taps");

    public static TestGame AtHomeStart(TestSetup? setup = null) => Settled(AtHome.Start(setup));

    public static TestGame OpenKitchen(this TestGame game) => game.Tap("Kitchen").Run(1.2);

    public static int Griddle(this TestGame game) => game.Hub().GetMachineLevel(110);

    public static bool GriddleDelivering(this TestGame game) => game.Hub().IsMachineUpgrading(110);
}
