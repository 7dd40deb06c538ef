namespace PepperLagoon.Tests.Engine;

public class RoutineTests
{
    sealed class Host : Component;

    static (Bare Game, Host Host) Start()
    {
        var game = new Bare(scene => scene.Add(new Node("host")).Add<Host>());
        return (game, game.App.Find<Host>()!);
    }

    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_nests()
    {
        var (game, host) = Start();
        using var _ = game;
        var steps = new List<string>();
        IEnumerable<Wait> Inner()
        {
            steps.Add("inner");
            yield return Wait.NextFrame;
            steps.Add("inner done");
        }
        IEnumerable<Wait> Outer()
        {
            steps.Add("outer");
            yield return Wait.For(Inner());
            steps.Add("outer done");
        }
        host.StartRoutine(Outer());
        Assert.Equal(["outer", "inner"], steps);
        game.Frames();
        Assert.Equal(["outer", "inner", "inner done", "outer done"], steps);
    }

    [Fact]
    public void Scaled_waits_stand_still_at_time_scale_0_while_real_ones_go_on()
    {
        var (game, host) = Start();
        using var _ = game;
        var done = new List<string>();
        IEnumerable<Wait> After(Wait wait, string name)
        {
            yield return wait;
            done.Add(name);
        }
        host.StartRoutine(After(Wait.Scaled(0.5), "scaled"));
        host.StartRoutine(After(Wait.Real(0.5), "real"));
        game.App.Clock.TimeScale = 0;
        game.Frames(40);
        Assert.Equal(["real"], done);
        game.App.Clock.TimeScale = 1;
        game.Frames(31);
        Assert.Equal(["real", "scaled"], done);
    }

    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(1 / 70.0)]
    [InlineData(0.0173)]
    public void A_wait_never_ends_before_its_time_nor_before_a_tween_of_the_same_length(double frame)
    {
        var (game, host) = Start();
        using var _ = game;
        var waited = -1.0;
        var tweenDone = false;
        IEnumerable<Wait> Timed()
        {
            yield return Wait.Scaled(0.3);
            waited = game.App.Clock.Time;
            Assert.True(tweenDone, "the wait ended before the tween of the same length");
        }
        host.Node.MoveLocalTo(Vector3.One, 0.3f).OnComplete(() => tweenDone = true);
        var started = game.App.Clock.Time;
        host.StartRoutine(Timed());
        while (waited < 0)
            game.Frames(1, frame);
        Assert.InRange(waited - started, 0.3, 0.3 + frame + 1e-9);
    }

    [Fact]
    public void Routines_stop_with_their_owner()
    {
        var (game, host) = Start();
        using var _ = game;
        var ticks = 0;
        IEnumerable<Wait> Forever()
        {
            while (true)
            {
                ticks++;
                yield return Wait.NextFrame;
            }
        }
        host.StartRoutine(Forever());
        game.Frames(3);
        host.Node.SetActive(false);
        game.Frames(3);
        Assert.Equal(4, ticks);
        Assert.Equal(0, game.App.Routines.Count);
    }

    [Fact]
    public void A_failing_routine_is_logged_and_ends()
    {
        var (game, host) = Start();
        using var _ = game;
        var logged = new List<string>();
        game.App.Log.Written += entry => logged.Add(entry.ToString());
        IEnumerable<Wait> Broken()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("oops");
        }
        host.StartRoutine(Broken());
        game.Frames(2);
        Assert.Single(logged, line => line.Contains("oops"));
        Assert.Equal(0, game.App.Routines.Count);
    }

    [Fact]
    public void Awaits_resume_inside_a_frame_of_their_game_even_when_paused()
    {
        var (game, _) = Start();
        using var scope = game;
        var resumedIn = (Application?)null;
        var resumedFrame = -1L;
        var background = new TaskCompletionSource();
        async Task Work()
        {
            await background.Task;
            resumedIn = Application.Current;
            resumedFrame = game.App.Clock.Frame;
        }
        game.App.Clock.TimeScale = 0;
        Task work;
        using (game.App.Enter())
            work = Work();
        game.Frames(3);
        Assert.Equal(-1, resumedFrame);
        // Finished on another thread, which hands the rest of the work to the game's thread before it ends.
        var finisher = new Thread(() => background.SetResult());
        finisher.Start();
        finisher.Join();
        Assert.Equal(-1, resumedFrame);
        game.Frames();
        Assert.Same(game.App, resumedIn);
        Assert.True(resumedFrame > 3);
        Assert.True(work.IsCompletedSuccessfully);
    }
}
