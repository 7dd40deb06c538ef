namespace PepperLagoon.Engine;

/// <summary>A running sequence of steps. A handle belongs to one run and is never reused.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> stack = new();

    internal Routine(Component? owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        stack.Push(steps.GetEnumerator());
    }

    public Component? Owner { get; }

    public bool IsRunning { get; private set; } = true;

    internal Wait? Current { get; private set; }
    internal long WaitFrame { get; private set; }
    internal long WaitScaled { get; private set; }
    internal long WaitReal { get; private set; }

    /// <summary>Ends the routine where it is; it never runs again.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        while (stack.TryPop(out var steps))
            steps.Dispose();
        Current = null;
    }

    internal bool IsDue(FrameClock clock) =>
        clock.Frame > WaitFrame
        && Current switch
        {
            null => true,
            Wait.Seconds { IsReal: false } wait => clock.ScaledMicros - WaitScaled >= wait.Micros,
            Wait.Seconds wait => clock.RealMicros - WaitReal >= wait.Micros,
            Wait.Frames frames => clock.Frame - WaitFrame >= frames.Count,
            Wait.Condition condition => condition.Holds,
            _ => true,
        };

    /// <summary>Runs steps until the next wait that is not yet over, or the end.</summary>
    internal void Advance(FrameClock clock)
    {
        while (IsRunning && stack.TryPeek(out var steps))
        {
            var more = steps.MoveNext();
            // A step may end its own routine, such as by deactivating its owner's node as its last act.
            if (!IsRunning)
                return;
            if (!more)
            {
                stack.Pop().Dispose();
                continue;
            }
            switch (steps.Current)
            {
                case Wait.Nested nested:
                    stack.Push(nested.Steps.GetEnumerator());
                    continue;
                // A condition that already holds does not cost a frame.
                case Wait.Condition { Holds: true }:
                    continue;
                case var wait:
                    Current = wait;
                    WaitFrame = clock.Frame;
                    WaitScaled = clock.ScaledMicros;
                    WaitReal = clock.RealMicros;
                    return;
            }
        }
        Stop();
    }
}
