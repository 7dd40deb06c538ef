namespace PepperLagoon.Engine;

/// <summary>What a game is started with. Tests hand in a seed, a clock and a folder of their own.</summary>
public sealed record GameSetup
{
    /// <summary>Seeds both sources of chance; the same seed and the same taps give the same game.</summary>
    public ulong Seed { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Local;

    /// <summary>The persistent data folder. Null gives a new temporary folder that goes with the game, which
    /// suits tests; the desktop always names one (<see cref="Engine.DataFolder.DefaultPath()"/> or --data-dir).</summary>
    public string? DataFolder { get; init; }

    /// <summary>Hands an address that passed the scheme check to the platform; answers whether it opened.</summary>
    public Func<string, bool> OpenLink { get; init; } = static _ => false;
}
