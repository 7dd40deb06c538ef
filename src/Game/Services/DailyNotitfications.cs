namespace PepperLagoon.Game;

/// <summary>The two slots of one day of the plan; a feature's text on either marks the day as overridden.</summary>
public sealed class DailyNotitfications
{
    /// <summary>Days from today, 0 to 30.</summary>
    public int day;

    public bool isOverided;
    public NotificationElement noti8h = new();
    public NotificationElement noti19h = new();
}
