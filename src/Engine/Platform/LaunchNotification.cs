namespace PepperLagoon.Engine;

/// <summary>The local notification whose tap opened the game, as the platform reports it.</summary>
public sealed record LaunchNotification(string Channel, int Id, string Data, string Title, DateTime? FireTime);
