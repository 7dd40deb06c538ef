using System.Diagnostics;
using PepperLagoon.LocalBackend;
using PepperLagoon.Orbit;

namespace PepperLagoon.Tests.OrbitLibrary;

/// <summary>
/// A game with the library installed, talking to a local server over a real loopback socket. Frames are stepped
/// by hand; after each one the rig lets the network settle, stepping frames that take no time, so that replies
/// arrive at a fixed point of game time however fast the machine is. Nothing sleeps: every wait has a bound.
/// The tests that use it run one at a time, so that their waits never crowd out another test's threads.
/// </summary>
[CollectionDefinition(nameof(OrbitRig), DisableParallelization = true)]
public sealed class OrbitRigCollection;

public sealed class OrbitRig : IDisposable
{
    public const string AppId = "pepper-lagoon-test";

    /// <summary>Whole microseconds, so that a second of waits is a whole number of frames.</summary>
    public const double Frame = 0.02;
    static readonly TimeSpan NetworkBound = TimeSpan.FromSeconds(15);

    readonly Action<Scene>? build;
    readonly Func<OrbitSettings, OrbitSettings?>? adjust;

    public OrbitRig(Action<Scene>? build = null, Func<OrbitSettings, OrbitSettings?>? adjust = null, bool start = true)
    {
        this.build = build;
        this.adjust = adjust;
        Server = new LocalServer(ServerFolder, Clock);
        if (start)
            Launch();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("orbit-game").FullName;
    public string ServerFolder { get; } = Directory.CreateTempSubdirectory("orbit-server").FullName;
    public ManualClock Clock { get; } = new(new DateTimeOffset(2027, 1, 6, 12, 0, 0, TimeSpan.Zero));
    public LocalServer Server { get; }

    /// <summary>The settings store of the latest game, which it writes to the folder.</summary>
    public IOrbitPrefs Prefs => new SettingsPrefs(App.Settings);
    public List<string> Log { get; } = [];
    public Application App { get; private set; } = null!;

    public OrbitClient Client =>
        App.Instance<OrbitClient>() ?? throw new InvalidOperationException("The game has no client.");

    /// <summary>Starts a game on the rig's folder and settings store, as a restart would.</summary>
    public Application Launch(Action<Application>? beforeFirstScene = null)
    {
        App = new Application(
            new GameSetup
            {
                Seed = 1,
                Time = Clock,
                DataFolder = Folder,
            }
        );
        App.Log.Written += entry =>
        {
            lock (Log)
                Log.Add($"{entry}");
        };
        App.Device.UniqueIdentifier = "device-0001";
        var settings = Settings();
        OrbitInitialization.Install(App, () => settings);
        beforeFirstScene?.Invoke(App);
        App.Scenes.Register("Test", build ?? (_ => { }));
        App.Scenes.Register("Next", _ => { });
        using (App.Enter())
            App.Scenes.Load("Test");
        return App;
    }

    OrbitSettings? Settings()
    {
        var settings = new OrbitSettings { appId = AppId, logRuntime = true }.WithEmptyBasesAt(Server.Address);
        return adjust is null ? settings : adjust(settings);
    }

    public string[] LogLines()
    {
        lock (Log)
            return [.. Log];
    }

    // ---- time ----

    /// <summary>One frame of this many seconds, then the network settles.</summary>
    public OrbitRig Step(double seconds = Frame)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        App.Step(seconds);
        Settle();
        return this;
    }

    public OrbitRig Run(double seconds)
    {
        for (var i = 0; i < (int)Math.Round(seconds / Frame); i++)
            Step();
        return this;
    }

    /// <summary>Runs frames until the condition holds; fails after this much game time.</summary>
    public double RunUntil(Func<bool> condition, double seconds = 30, string what = "the condition")
    {
        var start = App.Clock.Time;
        for (var i = 0; i < (int)Math.Ceiling(seconds / Frame) && !condition(); i++)
            Step();
        Assert.True(condition(), $"After {seconds} s of game time, still waiting for {what}.");
        return App.Clock.Time - start;
    }

    /// <summary>Runs until the client's second counter has just ticked, so that measurements start on a tick.</summary>
    public void AlignToSecond()
    {
        var count = Client.TimeCount;
        RunUntil(() => Client.TimeCount != count, 2, "the next second");
    }

    /// <summary>Frames of no time until no exchange is in flight and every reply has been read.</summary>
    public void Settle()
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < NetworkBound)
        {
            if (App.Instance<OrbitClient>() is { } client && Pending > 0)
                client.WhenIdle().Wait(NetworkBound);
            App.Step(0);
            if (Pending == 0)
            {
                App.Step(0);
                if (Pending == 0)
                    return;
            }
        }
        Assert.Fail("The network did not settle.");
    }

    int Pending => App.Instance<OrbitClient>()?.PendingRequests ?? 0;

    /// <summary>Ends the game as the window does: quit, then a bounded wait for the last posts.</summary>
    public void Quit()
    {
        App.Quit();
        Assert.True(App.QuitWait.Wait(NetworkBound), "The last posts did not end.");
    }

    // ---- what the server saw ----

    public IReadOnlyList<SeenRequest> SignIns => Server.RequestsTo("/api/auth/sdk/login");

    public IReadOnlyList<StoredEvent> Events(string name) =>
        [.. Server.Analytics.Events.Where(stored => stored.Name == name)];

    public void SignedIn() => RunUntil(() => App.Instance<OrbitClient>()?.IsLoggedIn() == true, 5, "a sign-in");

    public void Dispose()
    {
        if (!App.IsQuitting)
            App.Quit();
        Server.Dispose();
        foreach (var folder in new[] { Folder, ServerFolder })
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
                // Left for the system to clear.
            }
    }
}
