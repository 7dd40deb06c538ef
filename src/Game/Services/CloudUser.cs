namespace PepperLagoon.Game;

/// <summary>A player signed in to the cloud services: the id that names their cloud copy, and a display name.</summary>
public sealed record CloudUser(string UserId, string DisplayName);
