namespace PepperLagoon.Engine;

/// <summary>What a game is started with. Tests hand in a seed, a clock and a folder of their own.</summary>
public sealed record GameSetup
{
    /// <summary>Seeds both sources of chance; the same seed and the same taps give the same game.</summary>
    public ulong Seed { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Local;

    /// <summary>The persistent data folder; null for the operating system's usual place.</summary>
    public string? DataFolder { get; init; }
}
