namespace PepperLagoon.Game;

/// <summary>The answer to a social graph request: JSON text, or an error, or nothing when cancelled.</summary>
public sealed record GraphAnswer(string Text, string? Error = null, bool Cancelled = false)
{
    public static GraphAnswer Failed(string error) => new("", error);
}
