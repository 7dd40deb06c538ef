namespace PepperLagoon.Tests.Engine;

/// <summary>A component that writes down its hooks as they run.</summary>
sealed class Probe : Component
{
    public static List<string> Journal(Application app) => app.Instance<List<string>>() ?? SetUp(app);

    static List<string> SetUp(Application app)
    {
        var journal = new List<string>();
        app.SetInstance(journal);
        return journal;
    }

    void Note(string hook) => Journal(App).Add($"{Name}.{hook}");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}

/// <summary>A bare game with one empty scene, stepped by hand.</summary>
sealed class Bare : IDisposable
{
    public Bare(Action<Scene>? build = null)
    {
        App = new Application(new GameSetup { Seed = 7 });
        App.Screen.Resize(1920, 1080);
        App.Scenes.Register("Test", build ?? (_ => { }));
        using (App.Enter())
            Scene = App.Scenes.Load("Test");
    }

    public Application App { get; }
    public Scene Scene { get; }
    public List<string> Journal => Probe.Journal(App);

    public void Frames(int count = 1, double seconds = 1 / 60.0)
    {
        for (var i = 0; i < count; i++)
            App.Step(seconds);
    }

    public void Dispose() => App.Quit();
}
