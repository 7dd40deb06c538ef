/*
 * Drives the SDK's bootstrap, signals, scheduler and routine wrappers through a rig whose frames
 * the test steps itself. Initialisers are handed over as types, so the nested classes report back
 * through the static journal or wait for an instance set on the application. Run passes a stretch
 * of time, while Until steps on to a condition; what follows either call relies on the frames it
 * has stepped.
 */
using System.Collections;
using PepperLagoon.Quarry;

namespace PepperLagoon.Tests.Quarry;

public class BootstrapTests
{
    /// <summary>
    /// Static because the SDK is given the initialisers' types and the test holds no object of
    /// theirs to read from. It outlives a test, so a test that reads it clears it first.
    /// </summary>
    static readonly List<string> Journal = [];

    sealed class First : IQInit
    {
        public IEnumerator Init()
        {
            var sdk = QuarrySdk.Current;
            Note("first:" + sdk.Main.InitState);
            yield return null;
            // Thrown after a yield, so the routine has already run one step when it fails.
            throw new InvalidOperationException("first fails in its second step");
        }
    }

    sealed class Second : IQInit
    {
        public IEnumerator Init()
        {
            Note("second:" + QuarrySdk.Current.Main.InitState);
            yield return Wait.FrameCount(3);
            Note("second done");
        }
    }

    /// <summary>Holds the bootstrap until the test lets it go.</summary>
    sealed class Gated : IQInit
    {
        /// <summary>
        /// An empty marker: its presence among the application's instances is the whole signal.
        /// </summary>
        public sealed class Open;

        public IEnumerator Init()
        {
            var app = Application.Current!;
            while (app.Instance<Open>() is null)
                yield return null;
        }
    }

    sealed class Broken : IQInit
    {
        /// <summary>
        /// Not an iterator, so the exception leaves the call to Init itself and there is never a
        /// routine to step. In First the call succeeds and a later step throws.
        /// </summary>
        public IEnumerator Init() => throw new InvalidOperationException("no routine at all");
    }

    static void Note(string line)
    {
        lock (Journal)
            Journal.Add(line);
    }

    [Fact]
    public void A_failing_step_drops_only_its_initialiser_and_the_bootstrap_still_succeeds()
    {
        lock (Journal)
            Journal.Clear();
        using var rig = new QuarryRig(settings: s => s with { Initialisers = [typeof(First), typeof(Second)] });
        var completions = 0;
        rig.Sdk.Main.OnInitComplete += (_, _) => completions++;
        rig.Until(() => rig.Sdk.Main.InitComplete, "the bootstrap");
        // Second reads Failed because First has thrown by then, yet it still runs through its
        // three-frame wait to the end.
        Assert.Equal(["first:Processing", "second:Failed", "second done"], Journal);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void An_initialiser_that_gives_no_routine_ends_the_bootstrap_as_failed()
    {
        using var rig = new QuarryRig(settings: s => s with { Initialisers = [typeof(Broken), typeof(QuarrySDKInit)] });
        var completions = 0;
        rig.Sdk.Main.OnInitComplete += (_, _) => completions++;
        // No completion is raised on this path, so the test lets a fixed half second pass instead
        // of waiting for InitComplete.
        rig.Run(0.5);
        Assert.Equal(ExecState.Failed, rig.Sdk.Main.InitState);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void Pause_focus_and_quit_stop_the_game_once_and_a_failing_handler_keeps_none_from_running()
    {
        using var rig = new QuarryRig().Booted();
        var signals = rig.Sdk.Signals;
        var (stops, continues, later) = (0, 0, 0);
        // Subscribed ahead of the counting handler, which is reached only if this exception does
        // not cut the rest of the list short. The pair on OnUpdate is ordered the same way.
        signals.OnGameStop += (_, _) => throw new InvalidOperationException("a handler that fails");
        signals.OnGameStop += (_, _) => stops++;
        signals.OnGameContinue += (_, _) => continues++;
        signals.OnUpdate += (_, _) => throw new InvalidOperationException("every frame");
        signals.OnUpdate += (_, _) => later++;

        // The game is already running, so gaining focus raises neither signal.
        rig.App.SetFocus(true);
        Assert.Equal((0, 0), (stops, continues));
        rig.App.SetPaused(true);
        // Pause and loss of focus overlap and count as one stop; undoing both below likewise gives
        // one continue.
        rig.App.SetFocus(false);
        Assert.Equal((1, 0), (stops, continues));
        rig.App.SetPaused(false);
        rig.App.SetFocus(true);
        Assert.Equal((1, 1), (stops, continues));
        rig.Run(0.1);
        // A tenth of a second is about six frames at 60 a second, so five leaves a frame to spare.
        Assert.True(later >= 5);

        rig.App.SetPaused(true);
        // Quitting while paused adds no further stop: the total of 2 is the first pause and this
        // one.
        rig.Quit();
        Assert.Equal(2, stops);
        Assert.False(signals.ApplicationRunning);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void The_scheduler_starts_one_ready_action_a_frame_and_waits_its_conditions_out()
    {
        // Gated keeps the bootstrap unfinished, which gives the WaitInit action something to wait
        // for.
        using var rig = new QuarryRig(settings: s => s with { Initialisers = [typeof(Gated)] });
        var ran = 0;
        var queue = rig.Sdk.Scheduler.ActionQueue;
        var delayed = rig.Within(() => new DelayAction(() => Interlocked.Increment(ref ran), TimeSpan.FromSeconds(2)));
        rig.Clock.Advance(TimeSpan.FromSeconds(1));
        delayed.Schedule();
        var waiting = rig.Within(() => new WaitInit(() => Interlocked.Increment(ref ran)));
        waiting.Schedule();
        rig.Within(() =>
        {
            for (var i = 0; i < 5; i++)
                new UnitAction(() => Interlocked.Increment(ref ran)).Schedule();
        });
        // Later lengths are measured from this count, so the test need not know what else is in
        // the queue.
        var queued = queue.Count;

        rig.App.Step(1 / 60.0);
        rig.App.Step(1 / 60.0);
        Assert.Equal((0, queued), (ran, queue.Count));
        // The counter is raised with Interlocked and read with Volatile, so it holds even where
        // actions run off this thread.
        rig.Until(() => Volatile.Read(ref ran) == 5, "the five ready actions");
        Assert.Equal(queued - 5, queue.Count);
        rig.Run(0.9);
        Assert.Equal(5, ran);
        rig.Run(0.2);
        rig.Until(() => Volatile.Read(ref ran) == 6, "the delayed action");
        // Six have run and this one is still queued, because the bootstrap has not ended. Setting
        // Open lets Gated's loop finish, and with it the bootstrap.
        Assert.Contains(waiting, queue);
        rig.App.SetInstance(new Gated.Open());
        rig.Until(() => Volatile.Read(ref ran) == 7, "the action waiting for the bootstrap");
    }

    [Fact]
    public void A_hand_off_to_the_games_thread_made_before_it_is_known_runs_once_it_is()
    {
        var ran = new List<int>();
        using var rig = new QuarryRig();
        rig.Within(() =>
        {
            var hop = new MainThreadAction(() => ran.Add(Environment.CurrentManagedThreadId));
            // Wait returns once Invoke has, before Until steps a frame. Invoke must therefore
            // leave the action for later; if it blocked until the game's thread ran it, both would
            // hang.
            Task.Run(hop.Invoke).Wait();
        });
        rig.Until(() => ran.Count == 1, "the hand-off");
        // The test's thread steps the frames, so it is the game's thread here.
        Assert.Equal(Environment.CurrentManagedThreadId, ran[0]);
    }

    [Fact]
    public void Sequences_run_nested_routines_depth_first_and_drop_only_the_one_that_threw()
    {
        var trail = new List<string>();
        IEnumerator Inner()
        {
            trail.Add("inner");
            yield return "inner value";
            throw new InvalidOperationException("inner fails");
        }
        IEnumerator Middle()
        {
            trail.Add("middle");
            yield return Inner();
            trail.Add("middle after inner");
        }
        IEnumerator Outer()
        {
            yield return "outer 1";
            yield return Middle();
            trail.Add("outer after middle");
            yield return "outer 2";
        }
        var dropped = 0;
        var sequence = new SequenceWrap(Outer(), _ => dropped++);
        var seen = new List<object?>();
        var steps = 0;
        while (sequence.MoveNext())
        {
            steps++;
            seen.Add(sequence.Current);
        }
        // Inner throws after its value and is dropped, and Middle resumes at the line after its
        // yield as if Inner had ended normally.
        Assert.Equal(["middle", "inner", "middle after inner", "outer after middle"], trail);
        Assert.Equal(1, dropped);
        Assert.DoesNotContain("inner value", seen);
        // Current keeps the last value once the sequence has ended, and a further MoveNext stays
        // false.
        Assert.Equal("outer 2", sequence.Current);
        Assert.False(sequence.MoveNext());
        // A dropped nested routine does not make the whole sequence Failed.
        Assert.True(sequence.Done && !sequence.Failed);

        var plain = new SeqWrap<int>(new[] { 1 }.AsEnumerable().GetEnumerator(), null);
        plain.Cancel();
        // Evaluated left to right: Cancel has set Failed, TryContinue returns true and clears it.
        Assert.True(plain.Failed && plain.TryContinue() && !plain.Failed);
        // Even a wait of zero frames takes one step.
        Assert.True(new WaitForFrame(0).MoveNext());
    }
}
