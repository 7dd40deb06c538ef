namespace PepperLagoon.Game;

/// <summary>
/// The four zones of four restaurants, the keys each holds and the total keys that open it, and whether a zone or
/// a restaurant is open for the map.
/// </summary>
public static class Zones
{
    public const int Count = 4;
    public const int RestaurantsPerZone = 4;

    public const string ZoneIndexKey = "zone_index";
    public const string UnlockNewZoneKey = "UnlockNewZone";
    public const string UnlockNewResKey = "UnlockNewRes";
    public const string SwitchZoneTutorialKey = "OnDoneChapter4AndShowTutSwitchZone";

    public static readonly int[] TotalKeyInZones = [125, 120, 130, 130];
    public static readonly int[] UnlockKeyInZones = [0, 125, 245, 375];

    public static string UnlockedKey(int zone) => $"zone_{zone}_unlocked";

    /// <summary>The zone of a restaurant: 1-4 are zone 0, 5-8 zone 1, 9-12 zone 2, from 13 zone 3.</summary>
    public static int Of(int chapter) => Math.Clamp((chapter - 1) / RestaurantsPerZone, 0, Count - 1);

    public static int FirstRestaurant(int zone) => zone * RestaurantsPerZone + 1;

    /// <summary>Open on the map: its keys are reached and the last box of the restaurant before it was opened.</summary>
    public static bool IsOpenOnMap(int chapter) =>
        DataController.Instance.IsRestaurantUnlocked(chapter) && DataController.Instance.KeyBoxChapter >= chapter;

    /// <summary>Whether a zone's unlock is still to be shown: a zone was just finished and its flags wait.</summary>
    public static bool IsShowPending(SettingsStore settings) =>
        settings.Has(UnlockNewZoneKey) || settings.Has(SwitchZoneTutorialKey);

    /// <summary>
    /// A zone is unlocked once its unlock has been shown, or, while no zone's show is pending, once its keys are
    /// reached and its first restaurant's road is open. So a player who quit before the show, or who took a saved
    /// game from the cloud, is never locked out of a zone the keys have earned.
    /// </summary>
    public static bool IsUnlocked(int zone, SettingsStore settings)
    {
        if (zone is < 0 or >= Count)
            return false;
        var keys = DataController.Instance.GetTotalKeyGranted();
        if (keys < UnlockKeyInZones[zone])
            return false;
        if (zone == 0 || settings.Has(UnlockedKey(zone)))
            return true;
        return !IsShowPending(settings) && DataController.Instance.KeyBoxChapter >= FirstRestaurant(zone);
    }

    /// <summary>The zone whose map opens: the stored one while it is unlocked and nothing is pending, else the one
    /// before it; with nothing stored, the zone of the first restaurant still closed.</summary>
    public static int Choose(SettingsStore settings)
    {
        var zone = settings.GetInt(ZoneIndexKey, -1);
        if (zone == -1)
        {
            var id = 2;
            while (id <= Count * RestaurantsPerZone && IsOpenOnMap(id))
                id++;
            zone =
                id <= 5 ? 0
                : id <= 9 ? 1
                : id <= 13 ? 2
                : 3;
        }
        if (IsShowPending(settings) || !IsUnlocked(Math.Clamp(zone, 0, Count - 1), settings))
            zone--;
        return Math.Clamp(zone, 0, Count - 1);
    }
}
