using System.Diagnostics;

namespace PepperLagoon.Desktop;

/// <summary>Measures each frame's real length and tells how long to wait so that frames come no faster than the
/// game's rate.</summary>
sealed class FramePacer
{
    readonly Stopwatch watch = Stopwatch.StartNew();
    long frameStart;

    /// <summary>Begins a frame; returns the real seconds since the previous one began.</summary>
    public double NextFrame()
    {
        var now = watch.ElapsedTicks;
        var seconds = (now - frameStart) / (double)Stopwatch.Frequency;
        frameStart = now;
        return seconds;
    }

    /// <summary>Starts counting afresh, so that time spent minimised does not land on one frame.</summary>
    public void Restart() => frameStart = watch.ElapsedTicks;

    /// <summary>Nanoseconds until the next frame may begin at this many frames a second; 0 when it may now.</summary>
    public long NanosecondsLeft(int framesPerSecond)
    {
        var due = frameStart + Stopwatch.Frequency / framesPerSecond;
        var left = due - watch.ElapsedTicks;
        return left <= 0 ? 0 : (long)(left * (1e9 / Stopwatch.Frequency));
    }
}
