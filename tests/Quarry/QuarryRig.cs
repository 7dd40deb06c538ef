using System.Diagnostics;
using PepperLagoon.LocalBackend;
using PepperLagoon.Quarry;

namespace PepperLagoon.Tests.Quarry;

/// <summary>
/// A game with the publisher library, on a folder that outlives restarts, talking to a local server over loopback.
/// Frames are stepped by hand: <see cref="Run"/> moves the wall clock with them, <see cref="Until"/> steps frames
/// with the clock standing still while work on other threads finishes, up to a bound.
/// </summary>
sealed class QuarryRig : IDisposable
{
    public const string Scene = "Kitchen";
    const double Frame = 1 / 60.0;

    // The library's workers and the stand-in server run on real threads, which a loaded machine can hold back for
    // many seconds; the bound only has to tell a hang from a slow start.
    static readonly TimeSpan Bound = TimeSpan.FromMinutes(2);

    readonly string root = Directory.CreateTempSubdirectory("quarry").FullName;
    readonly Action<Application>? prepare;

    public QuarryRig(Action<Application>? prepare = null, Func<QuarrySettings, QuarrySettings>? settings = null)
    {
        this.prepare = prepare;
        Tune = settings ?? (s => s);
        Server = new LocalServer(Path.Combine(root, "server"), Clock);
        Server.Ready.GetAwaiter().GetResult();
        App = Start();
    }

    public ManualClockWithZone Clock { get; } = new(new DateTimeOffset(2027, 3, 10, 9, 0, 0, TimeSpan.Zero));
    public LocalServer Server { get; }
    public Application App { get; private set; }
    public QuarrySdk Sdk => QuarrySdk.Of(App)!;
    public Func<QuarrySettings, QuarrySettings> Tune { get; set; }
    public List<string> Opened { get; } = [];
    public List<string> Errors { get; } = [];
    public string GameFolder => Path.Combine(root, "game");

    Application Start()
    {
        var app = new Application(
            new GameSetup
            {
                Seed = 1,
                Time = Clock,
                Zone = Clock.LocalTimeZone,
                DataFolder = GameFolder,
                OpenLink = address =>
                {
                    Opened.Add(address);
                    return true;
                },
            }
        );
        app.Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                lock (Errors)
                    Errors.Add(entry.Message);
        };
        app.Screen.Resize(1920, 1080);
        app.Identity.Version = "1.2.9";
        prepare?.Invoke(app);
        QuarrySdk.Install(
            app,
            Tune(new QuarrySettings { AbTestingAddress = Server.Address, AnalyticsAddress = Server.Address })
        );
        app.Scenes.Register(Scene, _ => { });
        app.Scenes.Register("Dining", _ => { });
        using (app.Enter())
            app.Scenes.Load(Scene);
        return app;
    }

    /// <summary>Frames of 1/60 s for this much game time, the wall clock moving with them.</summary>
    public QuarryRig Run(double seconds)
    {
        for (var i = 0; i < Math.Ceiling(seconds / Frame - 1e-6); i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(Frame));
            App.Step(Frame);
        }
        return this;
    }

    /// <summary>Steps frames until the condition holds; fails after a bound.</summary>
    public QuarryRig Until(Func<bool> condition, string what)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > Bound)
                throw new TimeoutException(
                    $"Still waiting for {what}; {Sdk.Scheduler.ActionQueue.Count} actions queued."
                );
            App.Step(Frame);
            Thread.Yield();
        }
        return this;
    }

    /// <summary>Steps frames with the wall clock moving, for up to two minutes of it, until the condition holds;
    /// fails after a bound.</summary>
    public QuarryRig RunUntil(Func<bool> condition, string what)
    {
        var watch = Stopwatch.StartNew();
        for (var frames = 0; !condition(); frames++)
        {
            if (watch.Elapsed > Bound)
                throw new TimeoutException($"Still waiting for {what}.");
            if (frames < 120 / Frame)
                Clock.Advance(TimeSpan.FromSeconds(Frame));
            App.Step(Frame);
            Thread.Yield();
        }
        return this;
    }

    /// <summary>Lets the bootstrap finish, configuration fetch and all.</summary>
    public QuarryRig Booted() =>
        Until(() => Sdk.Main.InitComplete && Sdk.Configs.UpdateFromNet is not ExecState.Processing, "the bootstrap");

    /// <summary>Waits for the next batch: wall time passes a second at a time until the next cycle posts, then the
    /// post is followed to its end. A cycle counts its interval from the end of the one before.</summary>
    public QuarryRig Flush(string path = "/batch/event-log-v2")
    {
        var sender = Within(() => Sdk.Single<LogSendService>());
        return StartFlush(path).Until(() => Sdk.Scheduler.ActionQueue.Contains(sender.Flushing), "the flush to end");
    }

    /// <summary>Waits until the next cycle's post reaches the server, whether or not it is answered. Time moves a
    /// second at a time until it does: on a loaded machine the cycle before may end, and set the next one's start,
    /// only after a whole interval has already been stepped.</summary>
    public QuarryRig StartFlush(string path = "/batch/event-log-v2")
    {
        var posts = Server.RequestsTo(path).Count;
        var watch = Stopwatch.StartNew();
        while (Server.RequestsTo(path).Count <= posts)
        {
            if (watch.Elapsed > Bound)
                throw new TimeoutException(
                    $"Still waiting for a batch post; {Sdk.Scheduler.ActionQueue.Count} actions queued."
                );
            Run(1);
            Thread.Yield();
        }
        return this;
    }

    public void Quit()
    {
        App.Quit();
        App.QuitWait.Wait(Bound);
    }

    /// <summary>Quits and starts a new game on the same folder.</summary>
    public QuarryRig Restart()
    {
        Quit();
        App = Start();
        return this;
    }

    public T Within<T>(Func<T> work)
    {
        using (App.Enter())
            return work();
    }

    public void Within(Action work)
    {
        using (App.Enter())
            work();
    }

    public void Dispose()
    {
        if (!App.IsQuitting)
            Quit();
        Server.Dispose();
        try
        {
            Directory.Delete(root, recursive: true);
        }
        catch (IOException) { }
    }
}

/// <summary>A wall clock that moves only when told to, in a time zone of the test's choosing.</summary>
sealed class ManualClockWithZone(DateTimeOffset start, int zoneHours = 0) : TimeProvider
{
    DateTimeOffset now = start;

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(zoneHours), null, null);

    public override DateTimeOffset GetUtcNow()
    {
        lock (this)
            return now;
    }

    public void Advance(TimeSpan span)
    {
        lock (this)
            now += span;
    }
}
