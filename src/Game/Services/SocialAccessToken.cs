namespace PepperLagoon.Game;

/// <summary>
/// A social network's access token for one player. It is a secret: it is kept in memory only, and its text form
/// never shows it, so that no log line or exception message can carry it.
/// </summary>
public sealed class SocialAccessToken(string value, string userId)
{
    /// <summary>The secret itself, for the service that checks it.</summary>
    public string Value { get; } = value;

    /// <summary>The player's id on the social network.</summary>
    public string UserId { get; } = userId;

    public override string ToString() => "social access token (hidden)";
}
