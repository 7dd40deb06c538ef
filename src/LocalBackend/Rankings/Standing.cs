namespace PepperLagoon.LocalBackend;

/// <summary>One line of a leaderboard.</summary>
public sealed record Standing(string UserId, string Name, string Avatar, int Score, bool IsSelf = false)
{
    public const char Separator = '|';

    /// <summary>The line as it travels; a fifth part marks the asking player's own.</summary>
    public string Row => string.Join(Separator, UserId, Name, Avatar, Score) + (IsSelf ? Separator + "me" : "");
}
