namespace PepperLagoon.Game;

/// <summary>The calendar's switch and closing date of a gift event, by its type.</summary>
public static class GiftBoxWindow
{
    /// <summary>Seconds in 99 days: an end further off is not worth a countdown.</summary>
    public const double FarAway = 99 * 24 * 3600;

    public static bool Runs(GiftBoxType type) =>
        type == GiftBoxType.BlackFriday
            ? LiveOpsCaculator.Instance.IsInBFEvent()
            : LiveOpsCaculator.Instance.IsInGBEvent();

    public static DateTime EndOf(GiftBoxType type) =>
        type == GiftBoxType.BlackFriday ? LiveOpsCaculator.Instance.BFEndTime : LiveOpsCaculator.Instance.GBEndTime;
}
