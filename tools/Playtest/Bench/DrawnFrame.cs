using System.Diagnostics;

namespace PepperLagoon.Playtest;

/// <summary>
/// Draws each frame of a game in the window twice, once as the game draws it and once as the bare loop of the same
/// pictures, one right after the other, so that both meet the same machine; and times both.
/// </summary>
sealed class DrawnFrame(BenchWindow window)
{
    readonly PictureLog pictures = new();

    /// <summary>Whole frames: the update, the game's drawing and showing it.</summary>
    public FrameTimes Frames { get; } = new();

    /// <summary>The game's drawing alone, shown.</summary>
    public FrameTimes Drawing { get; } = new();

    /// <summary>The bare loop's frames, shown.</summary>
    public FrameTimes Bare { get; } = new();

    public long Pictures { get; private set; }

    readonly List<long> allocated = [];

    /// <summary>Draws a frame after an update that took this long; extra work done in the frame counts in it.</summary>
    /// <param name="bare">Whether the bare loop draws the frame again.</param>
    public void Draw(Application app, double updateMilliseconds, double extraMilliseconds = 0, bool bare = true)
    {
        pictures.Clear();
        app.Stage.Pictures = pictures;
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        try
        {
            app.Render(window.Canvas);
        }
        finally
        {
            app.Stage.Pictures = null;
        }
        allocated.Add(GC.GetAllocatedBytesForCurrentThread() - bytes);
        window.Present();
        var drawing = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Drawing.Add(drawing);
        Frames.Add(updateMilliseconds + extraMilliseconds + drawing);
        Pictures += pictures.Count;
        if (!bare)
        {
            window.Pump();
            return;
        }

        start = Stopwatch.GetTimestamp();
        pictures.Replay(window.Canvas);
        window.Present();
        Bare.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        window.Pump();
    }

    public void Report(string what, Action<string> print)
    {
        print(
            $"{what}: {Frames.Count} frames, {Pictures / Math.Max(1, Frames.Count)} pictures a frame ({MachineLoad.Now()})"
        );
        print($"  frame (update + drawing): {Frames}");
        print($"  drawing alone:            {Drawing}");
        print(
            $"  allocated by the drawing: median {FrameMeter.Percentile(allocated, 0.5):0} B, "
                + $"99th {FrameMeter.Percentile(allocated, 0.99):0} B a frame"
        );
        print($"  bare loop, same pictures: {Bare}");
        print(
            $"  frame / bare loop: median {Ratio(Frames.Median, Bare.Median):0.00}x, "
                + $"99th {Ratio(Frames.P99, Bare.P99):0.00}x (target at most 1.5x)"
        );
    }

    static double Ratio(double part, double whole) => whole <= 0 ? 0 : part / whole;
}
