namespace PepperLagoon.Game;

/// <summary>One notification to post at a local time on a channel, with its two icons.</summary>
public sealed record LocalNotification(
    string Title,
    string Text,
    DateTime FireTime,
    string Channel,
    string SmallIcon,
    string LargeIcon
);
