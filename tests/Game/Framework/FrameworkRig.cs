namespace PepperLagoon.Tests.Framework;

/// <summary>
/// A game of the framework alone: a camera, the panel manager, the sound manager and the tap burst, with the
/// framework's templates, on a clock that moves only when told. It leaves the online libraries out, so many of
/// these run side by side without crowding the services' tests. An error in its log fails the test.
/// </summary>
sealed class FrameworkRig : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;
    const string SceneName = "Framework";

    readonly List<string> errors = [];

    public FrameworkRig(DateTime? start = null, TimeZoneInfo? zone = null)
    {
        zone ??= TimeZoneInfo.Utc;
        var local = start ?? new DateTime(2026, 12, 26, 11, 30, 0);
        Clock = new ManualClock(new DateTimeOffset(local, zone.GetUtcOffset(local)));
        App = new Application(
            new GameSetup
            {
                Seed = 1,
                Time = Clock,
                Zone = zone,
            }
        );
        App.Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                lock (errors)
                    errors.Add(entry.ToString());
        };
        App.Screen.Resize(1920, 1080);
        FrameworkTemplates.Register(App);
        App.Scenes.Register(SceneName, Build);
        using (App.Enter())
            App.Scenes.Load(SceneName);
        Frame();
    }

    public Application App { get; }
    public ManualClock Clock { get; }

    static void Build(Scene scene)
    {
        scene.Add(new Node("Main Camera")).Add<Camera>();
        scene.Add(new Node(nameof(UIController))).Add<UIController>();
        scene.Add(new Node(nameof(AudioController))).Add<AudioController>();
        scene.Add(scene.App.Templates.Create(FrameworkTemplates.TapParticle)!);
    }

    public FrameworkRig Frame()
    {
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        App.Step(FrameSeconds);
        return this;
    }

    /// <summary>Frames until at least this much game time has passed at time scale 1.</summary>
    public FrameworkRig Run(double seconds)
    {
        for (var i = 0; i < Math.Max(1, (int)Math.Ceiling(seconds / FrameSeconds - 1e-6)); i++)
            Frame();
        return this;
    }

    public FrameworkRig MoveClock(TimeSpan span)
    {
        Clock.Advance(span);
        return this;
    }

    public IEnumerable<Node> FindAll(string name) => App.Shown().Where(node => node.Name == name);

    public bool IsShown(string name) => FindAll(name).Any();

    /// <summary>Presses and releases where the named thing shows, through the hit test.</summary>
    public FrameworkRig Tap(string name)
    {
        var node = FindAll(name).FirstOrDefault() ?? throw new InvalidOperationException($"No '{name}' is shown.");
        return TapAt(
            App.Stage.ScreenPointOf(node) ?? throw new InvalidOperationException($"'{name}' is not on screen.")
        );
    }

    public FrameworkRig TapAt(Vector2 pixel)
    {
        App.Input.PointerDown(pixel);
        Frame();
        App.Input.PointerUp(pixel);
        return Frame();
    }

    public FrameworkRig Escape()
    {
        App.Input.KeyDown(Key.Escape);
        return Frame();
    }

    public void Dispose()
    {
        App.Quit();
        lock (errors)
            if (errors.Count > 0)
                throw new InvalidOperationException("The game logged errors:\n" + string.Join("\n", errors));
    }
}
