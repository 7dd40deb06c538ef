namespace PepperLagoon.Engine;

/// <summary>
/// The game's own time, advanced once a frame. Real time runs whenever frames run; scaled time runs at
/// <see cref="TimeScale"/> times that, so 0 pauses the game. Both are counted in whole microseconds, so two
/// waits of the same length that start together always end on the same frame.
/// </summary>
public sealed class FrameClock
{
    public const float MaxTimeScale = 100;

    /// <summary>A frame longer than this (a stall, a debugger) counts as this long.</summary>
    public const double LongestFrame = 0.1;

    public const int DefaultFrameRate = 70;

    public long ScaledMicros { get; private set; }
    public long RealMicros { get; private set; }

    /// <summary>Scaled seconds since the game started.</summary>
    public double Time => ScaledMicros / 1e6;

    /// <summary>Real seconds since the game started, unaffected by the time scale.</summary>
    public double RealTime => RealMicros / 1e6;

    /// <summary>Scaled seconds of this frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of this frame.</summary>
    public float RealDeltaTime { get; private set; }

    public long Frame { get; private set; }

    /// <summary>How many frames a second the window shows at most.</summary>
    public int TargetFrameRate
    {
        get;
        set => field = Math.Clamp(value, 1, 1000);
    } = DefaultFrameRate;

    public float TimeScale
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, MaxTimeScale);
    } = 1;

    internal void Advance(double seconds)
    {
        // Rounded down, so that game time never runs ahead of the wall clock.
        var real = (long)(Math.Clamp(seconds, 0, LongestFrame) * 1e6);
        var scaled = (long)(real * (double)TimeScale);
        RealMicros += real;
        ScaledMicros += scaled;
        RealDeltaTime = real / 1e6f;
        DeltaTime = scaled / 1e6f;
        Frame++;
    }

    /// <summary>Microseconds in a length of time, rounded up, so that a wait never ends early.</summary>
    public static long MicrosOf(double seconds) => seconds <= 0 ? 0 : (long)Math.Ceiling(Math.Round(seconds * 1e6, 3));
}
