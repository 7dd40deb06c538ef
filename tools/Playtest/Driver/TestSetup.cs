namespace PepperLagoon.Playtest;

/// <summary>How a test game starts: its seed, the date on the wall clock and the time zone.</summary>
public sealed record TestSetup
{
    public ulong Seed { get; init; } = 1;

    /// <summary>The local date and time the game starts at.</summary>
    public DateTime Start { get; init; } = new(2026, 12, 26, 11, 30, 0);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>The screen in real pixels.</summary>
    public (int Width, int Height) Screen { get; init; } = (1920, 1080);

    /// <summary>The data folder; null for a new temporary one that the game deletes when it ends.</summary>
    public string? Folder { get; init; }

    /// <summary>Answer the online services on this machine, over loopback; otherwise they are unreachable.</summary>
    public bool LocalServices { get; init; }

    /// <summary>The scene to open; null for the game's first scene.</summary>
    public string? Scene { get; init; }

    /// <summary>Makes the outside services for each start of the game; null for the local stand-ins, with their
    /// cloud in the data folder.</summary>
    public Func<Application, Services>? GameServices { get; init; }

    /// <summary>What the platform does with a link the game opens; by default it opens nothing.</summary>
    public Func<string, bool>? OpenLink { get; init; }
}
