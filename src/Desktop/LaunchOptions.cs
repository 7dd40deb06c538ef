namespace PepperLagoon.Desktop;

/// <summary>What the command line asked for.</summary>
sealed record LaunchOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public bool ShowHelp { get; init; }
    public bool ShowVersion { get; init; }

    /// <summary>Where saves, settings and the log are kept; null for the system's usual place.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The window's size in the desktop's points; a dense screen gives it more pixels.</summary>
    public int Width { get; init; } = DefaultWidth;

    public int Height { get; init; } = DefaultHeight;

    /// <summary>Prints a line when the first frame shows and when the window is minimised or restored, with the
    /// frames drawn so far, for a benchmark that watches the game from outside.</summary>
    public bool ReportFrames { get; init; }

    /// <summary>Seeds the game's chance; null draws a fresh seed for each start.</summary>
    public ulong? Seed { get; init; }
}
