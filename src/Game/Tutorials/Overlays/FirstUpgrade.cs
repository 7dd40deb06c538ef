namespace PepperLagoon.Game;

/// <summary>When the first kitchen upgrade is taught: with level 1-4 next and a station of the cafe that the gold
/// held pays for (its cost below the gold), not yet upgraded, and with no delivery of it on its way.</summary>
public static class FirstUpgrade
{
    public const int BreadStation = 110;
    public const int CoffeeStation = 100;

    /// <summary>The level next to play when the upgrades are taught.</summary>
    const int TaughtBefore = 4;

    public static bool CanUpgradeNow(int stationId)
    {
        var hub = DataController.Instance;
        if (hub.GetRestaurantById(1) is not { } cafe || hub.GetNextLevel(1) != TaughtBefore)
            return false;
        return hub.GetMachineLevel(stationId) <= 1
            && !hub.IsMachineUpgrading(stationId)
            && cafe.GetMachineUpgradeCost(stationId) < hub.Gold;
    }
}
