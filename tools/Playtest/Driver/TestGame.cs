using PepperLagoon.LocalBackend;
using PepperLagoon.StandIns;
using SkiaSharp;

namespace PepperLagoon.Playtest;

/// <summary>
/// A game without a window, for tests, the bot and the tools: it starts on a folder of its own with a seed and a
/// date, steps its frames, taps things where they show on screen through the same hit test as the mouse, moves
/// the wall clock, restarts on the same folder and takes pictures. An error in the game's log that the test did
/// not expect fails it when the game ends.
/// </summary>
public sealed class TestGame : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;

    /// <summary>The publisher library's error line for a funnel step logged out of order.</summary>
    public const string PublisherFunnelCheck = "Dwh Log invalid logic : Funnel";

    readonly bool ownsFolder;
    readonly List<string> expected = [];
    readonly List<string> errors = [];

    TestGame(TestSetup setup, ManualClock clock, string folder, bool ownsFolder)
    {
        Setup = setup;
        Clock = clock;
        Folder = folder;
        this.ownsFolder = ownsFolder;
        if (setup.LocalServices)
        {
            Services = new LocalServer(Path.Combine(folder, "services"), clock);
            // A busy machine can take seconds to start the host and open its database; the game's first requests
            // must not time out on that, so both happen before the game starts.
            using var http = new HttpClient();
            if (
                !Services.Ready.Wait(TimeSpan.FromSeconds(60))
                || !http.GetAsync(Services.Address + "/warm-up").Wait(TimeSpan.FromSeconds(60))
            )
                throw new TestGameException("The services on this machine did not start.");
            _ = Services.Analytics.Logs;
        }
        App = Launch();
    }

    public TestSetup Setup { get; }
    public ManualClock Clock { get; }
    public string Folder { get; }
    public Application App { get; private set; }

    /// <summary>The online services on this machine, when the setup asked for them.</summary>
    public LocalServer? Services { get; }

    /// <summary>The game's outside services (remote configuration, analytics, sign-in, the cloud copy); a restart
    /// makes them again.</summary>
    public Services GameServices { get; private set; } = null!;

    /// <summary>Errors the game logged, expected or not.</summary>
    public IReadOnlyList<string> Errors => errors;

    public static TestGame Start(TestSetup? setup = null)
    {
        setup ??= new TestSetup();
        var folder = setup.Folder ?? Path.Combine(Path.GetTempPath(), "pepper-lagoon-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var start = new DateTimeOffset(setup.Start, setup.Zone.GetUtcOffset(setup.Start));
        return new TestGame(setup, new ManualClock(start), folder, ownsFolder: setup.Folder is null);
    }

    Application Launch()
    {
        var app = new Application(
            new GameSetup
            {
                Seed = Setup.Seed,
                Time = Clock,
                Zone = Setup.Zone,
                DataFolder = Folder,
                OpenLink = Setup.OpenLink ?? (static _ => false),
            }
        );
        app.Log.Written += OnLogged;
        app.Screen.Resize(Setup.Screen.Width, Setup.Screen.Height);
        GameServices = Setup.GameServices?.Invoke(app) ?? new LocalServices(app).ForGame();
        GameContent.Install(app, GameServices, Services?.Address);
        // A new game has taken its first day's daily reward, and seen its offer ladders' videos, so the home screen
        // stays quiet unless a test clears them.
        if (!app.Settings.Has(DailyRewardController.LastDateKey))
            app.Settings.SetInt(DailyRewardController.LastDateKey, app.Time.Now.DayOfYear);
        LadderRoad.UseUpLadderVideos(Folder, app.Time.Now);
        using (app.Enter())
            app.Scenes.Load(Setup.Scene ?? GameContent.FirstScene);
        app.Step(FrameSeconds);
        return app;
    }

    void OnLogged(LogEntry entry)
    {
        // The publisher library reports funnel steps reached out of order as errors, by design; the game's funnel
        // skips steps on most roads, so these are the library's checks of its data, not faults of the game.
        if (entry.Level != LogLevel.Error || entry.Message.StartsWith(PublisherFunnelCheck, StringComparison.Ordinal))
            return;
        lock (errors)
            errors.Add(entry.ToString());
    }

    /// <summary>The test expects an error whose text holds this fragment; it will not fail the test.</summary>
    public TestGame ExpectError(string fragment)
    {
        expected.Add(fragment);
        return this;
    }

    // ---- time ----

    /// <summary>Runs frames of 1/60 s until at least this much game time has passed (at time scale 1).</summary>
    public TestGame Run(double seconds)
    {
        var frames = Math.Max(1, (int)Math.Ceiling(seconds / FrameSeconds - 1e-6));
        for (var i = 0; i < frames; i++)
            Frame();
        return this;
    }

    /// <summary>Runs one frame.</summary>
    public TestGame Frame(double seconds = FrameSeconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        if (Meter is null)
            App.Step(seconds);
        else
            Meter.Measure(App, seconds);
        return this;
    }

    /// <summary>When set, every frame's update is timed and its allocations counted.</summary>
    public FrameMeter? Meter { get; set; }

    /// <summary>Runs frames until the condition holds; fails after the given game seconds.</summary>
    public TestGame RunUntil(Func<bool> condition, double seconds = 30, string? what = null)
    {
        var frames = (int)Math.Ceiling(seconds / FrameSeconds);
        for (var i = 0; i < frames && !condition(); i++)
            Frame();
        if (!condition())
            throw new TestGameException($"After {seconds} s, still waiting for {what ?? "the condition"}.");
        return this;
    }

    /// <summary>
    /// Plays on until work outside the game's thread (requests to the services on this machine) has brought the
    /// condition about: frames with game time for at most <paramref name="gameSeconds"/>, so that retries can come
    /// due, then frames of no length that only hand answers back; fails after a bound in real time.
    /// </summary>
    public TestGame AwaitOutside(Func<bool> condition, string what, double gameSeconds = 60, double realSeconds = 30)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var frames = (int)(gameSeconds / FrameSeconds);
        for (var frame = 0; !condition(); frame++)
        {
            if (watch.Elapsed.TotalSeconds > realSeconds)
                throw new TestGameException($"After {realSeconds} s, still waiting for {what}.");
            if (frame < frames)
                Frame();
            else
                App.Step(0);
            Thread.Yield();
        }
        return this;
    }

    /// <summary>Moves the wall clock without running frames, as if the game had been away.</summary>
    public TestGame MoveClock(TimeSpan span)
    {
        Clock.Advance(span);
        return this;
    }

    // ---- input ----

    /// <summary>The live, active node of this name in the loaded scenes.</summary>
    public Node Find(string name) =>
        FindAll(name).FirstOrDefault() ?? throw new TestGameException($"Nothing named '{name}' is on screen.");

    public IEnumerable<Node> FindAll(string name) => App.Shown().Where(node => node.Name == name);

    public bool IsShown(string name) => FindAll(name).Any();

    /// <summary>Presses and releases the named thing where it shows, as the mouse would.</summary>
    public TestGame Tap(string name) => Tap(Find(name));

    public TestGame Tap(Node node)
    {
        var point = Reachable(node);
        App.Input.PointerDown(point);
        Frame();
        App.Input.PointerUp(point);
        return Frame();
    }

    /// <summary>Two taps on the same thing, two frames apart.</summary>
    public TestGame DoubleTap(string name)
    {
        var node = Find(name);
        var point = Reachable(node);
        for (var i = 0; i < 2; i++)
        {
            App.Input.PointerDown(point);
            Frame();
            App.Input.PointerUp(point);
            Frame();
        }
        return this;
    }

    /// <summary>Presses at a pixel, moves in steps to another and releases there.</summary>
    public TestGame Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        App.Input.PointerDown(from);
        Frame();
        for (var i = 1; i <= steps; i++)
        {
            App.Input.PointerMove(Vector2.Lerp(from, to, (float)i / steps));
            Frame();
        }
        App.Input.PointerUp(to);
        return Frame();
    }

    /// <summary>Presses and releases at a pixel, whatever is there.</summary>
    public TestGame TapAt(Vector2 pixel)
    {
        App.Input.PointerDown(pixel);
        Frame();
        App.Input.PointerUp(pixel);
        return Frame();
    }

    /// <summary>The back key.</summary>
    public TestGame Escape()
    {
        App.Input.KeyDown(Key.Escape);
        return Frame();
    }

    /// <summary>Where a tap reaches the node, or a clear failure: off screen, covered, or not listening.</summary>
    public Vector2 Reachable(Node node)
    {
        if (App.Stage.ScreenPointOf(node) is not { } point)
            throw new TestGameException($"'{node.Name}' is on no canvas and not in the world.");
        if (point.X < 0 || point.Y < 0 || point.X >= App.Screen.PixelWidth || point.Y >= App.Screen.PixelHeight)
            throw new TestGameException($"'{node.Name}' is off screen at {point}.");
        var hit = App.Stage.HitTest(point);
        if (hit is null || !(hit == node || IsBelow(hit, node)))
            throw new TestGameException(
                $"'{node.Name}' is covered by '{hit?.ToString() ?? "nothing that takes taps"}'."
            );
        if (!Listens(hit))
            throw new TestGameException($"'{node.Name}' does not answer taps.");
        return point;
    }

    static bool IsBelow(Node node, Node ancestor)
    {
        for (var up = node.Parent; up is not null; up = up.Parent)
            if (up == ancestor)
                return true;
        return false;
    }

    static bool Listens(Node? node)
    {
        for (; node is not null; node = node.Parent)
            if (
                node is IPointerClickHandler or IPointerDownHandler
                || node.Components.Any(c => c.IsLive && c is IPointerClickHandler or IPointerDownHandler)
            )
                return true;
        return false;
    }

    // ---- pictures ----

    /// <summary>Draws the screen as it is now and writes it as a PNG.</summary>
    public TestGame Picture(string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo(App.Screen.PixelWidth, App.Screen.PixelHeight));
        App.Render(surface.Canvas);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        data.SaveTo(file);
        return this;
    }

    // ---- lifetime ----

    /// <summary>Quits and starts the game again on the same folder and clock, as a player would.</summary>
    public TestGame Restart()
    {
        Quit();
        App.Log.Written -= OnLogged;
        App = Launch();
        return this;
    }

    /// <summary>The errors logged that no <see cref="ExpectError"/> allowed.</summary>
    public IReadOnlyList<string> UnexpectedErrors
    {
        get
        {
            lock (errors)
                return errors.Where(line => !expected.Exists(line.Contains)).ToList();
        }
    }

    /// <summary>Quits as the window does: the game ends, then its last posts get a bounded moment.</summary>
    void Quit()
    {
        App.Quit();
        App.QuitWait.Wait(OnlineLibraries.FinalPosts);
    }

    public void Dispose()
    {
        Quit();
        App.Log.Written -= OnLogged;
        Services?.Dispose();
        if (ownsFolder)
            try
            {
                Directory.Delete(Folder, recursive: true);
            }
            catch (IOException) { }
        if (UnexpectedErrors is { Count: > 0 } unexpected)
            throw new TestGameException("The game logged errors:\n" + string.Join("\n", unexpected));
    }
}

public sealed class TestGameException(string message) : Exception(message);
