namespace PepperLagoon.Game;

/// <summary>Stand-in for the saved player state until it lands: only the fields read so far.</summary>
public sealed class GameData
{
    /// <summary>The vibration switch.</summary>
    public bool vibrato = true;
}
