namespace PepperLagoon.Engine;

/// <summary>What a routine waits for before its next step. A wait is checked from the frame after it began,
/// so even a wait of no time lets one frame pass.</summary>
public abstract class Wait
{
    private protected Wait() { }

    /// <summary>Seconds of game time: stands still while the time scale is 0.</summary>
    public static Wait Scaled(double seconds) => new Seconds(FrameClock.MicrosOf(seconds), RealTime: false);

    /// <summary>Seconds of real time, which runs on while the game is paused.</summary>
    public static Wait Real(double seconds) => new Seconds(FrameClock.MicrosOf(seconds), RealTime: true);

    /// <summary>Until the next frame.</summary>
    public static Wait NextFrame { get; } = new Frames(1);

    public static Wait FrameCount(int frames) => frames <= 1 ? NextFrame : new Frames(frames);

    /// <summary>Until the condition holds, checked once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition, Expected: true);

    public static Wait While(Func<bool> condition) => new Condition(condition, Expected: false);

    /// <summary>Runs another sequence inside this one, at once to its first wait, and goes on when it ends.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new Nested(steps);

    /// <summary>Until a routine started elsewhere ends.</summary>
    public static Wait For(Routine routine) => new Condition(() => !routine.IsRunning, Expected: true);

    /// <summary>Until a task ends, however it ends.</summary>
    public static Wait For(Task task) => new Condition(() => task.IsCompleted, Expected: true);

    public static Wait For(SceneOperation operation) => new Condition(() => operation.IsDone, Expected: true);

    internal sealed class Seconds(long micros, bool RealTime) : Wait
    {
        public long Micros => micros;
        public bool IsReal => RealTime;
    }

    internal sealed class Frames(int count) : Wait
    {
        public int Count => count;
    }

    internal sealed class Condition(Func<bool> test, bool Expected) : Wait
    {
        public bool Holds => test() == Expected;
    }

    internal sealed class Nested(IEnumerable<Wait> steps) : Wait
    {
        public IEnumerable<Wait> Steps => steps;
    }
}
