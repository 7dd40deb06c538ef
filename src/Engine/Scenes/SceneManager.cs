namespace PepperLagoon.Engine;

/// <summary>
/// Knows how to build each scene by name, and loads and unloads them additively, each over a couple of frames
/// so that a loading screen can show progress. One scene is active: new objects go there by default.
/// </summary>
public sealed class SceneManager
{
    /// <summary>The scene that holds what must survive scene changes.</summary>
    public const string PersistentName = "DontDestroyOnLoad";

    readonly Application app;
    readonly Dictionary<string, Action<Scene>> builders = [];
    readonly List<Scene> loaded = [];
    readonly List<Pending> pending = [];

    internal SceneManager(Application app)
    {
        this.app = app;
        Persistent = new Scene(app, PersistentName) { IsLoaded = true };
    }

    public Scene Persistent { get; }

    /// <summary>The scene where new objects go; the persistent scene when nothing else is loaded.</summary>
    public Scene Active
    {
        get => field is { IsLoaded: true } ? field : loaded.FirstOrDefault() ?? Persistent;
        set => field = value;
    }

    /// <summary>The loaded scenes in the order they loaded, the persistent one last.</summary>
    public IReadOnlyList<Scene> Loaded => [.. loaded, Persistent];

    public event Action<Scene>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;

    public void Register(string name, Action<Scene> build) => builders[name] = build;

    public bool Exists(string name) => builders.ContainsKey(name);

    public IEnumerable<string> Names => builders.Keys.Order(StringComparer.Ordinal);

    public Scene? Get(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>Starts building a scene beside those already loaded.</summary>
    public SceneOperation LoadAdditive(string name)
    {
        if (!builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
        var operation = new SceneOperation(name);
        pending.Add(new Pending(operation, Unloading: null));
        return operation;
    }

    /// <summary>Starts taking a scene down: its objects are disabled and destroyed.</summary>
    public SceneOperation Unload(Scene scene)
    {
        var operation = new SceneOperation(scene.Name) { Scene = scene };
        pending.Add(new Pending(operation, scene));
        return operation;
    }

    public SceneOperation? Unload(string name) => Get(name) is { } scene ? Unload(scene) : null;

    /// <summary>Replaces every loaded scene but the persistent one with this one, at once.</summary>
    public Scene Load(string name)
    {
        foreach (var scene in loaded.ToArray())
            TearDown(scene);
        var built = Build(name);
        Active = built;
        return built;
    }

    /// <summary>Moves pending loads and unloads on by one step. Called once a frame.</summary>
    internal void Advance()
    {
        foreach (var (operation, unloading) in pending.ToArray())
        {
            // The first frame only shows progress, as a real load would.
            if (operation.Progress == 0)
            {
                operation.Progress = unloading is null ? 0.9f : 0.5f;
                continue;
            }
            pending.RemoveAll(item => item.Operation == operation);
            if (unloading is null)
                operation.Scene = Build(operation.SceneName);
            else
                TearDown(unloading);
            operation.Finish();
        }
    }

    Scene Build(string name)
    {
        var first = !app.Startup.HasStarted;
        app.Startup.RaiseBefore(app);
        var scene = new Scene(app, name);
        loaded.Add(scene);
        scene.IsLoaded = true;
        try
        {
            builders[name](scene);
        }
        catch (Exception fault)
        {
            app.Log.Error(fault, $"Scene '{name}' could not be built");
        }
        SceneLoaded?.Invoke(scene);
        app.Startup.RaiseAfter(app, first);
        return scene;
    }

    void TearDown(Scene scene)
    {
        if (!loaded.Remove(scene))
            return;
        foreach (var root in scene.Roots.ToArray())
            root.DestroyNow();
        scene.IsLoaded = false;
        SceneUnloaded?.Invoke(scene);
    }

    /// <summary>Takes everything down, the persistent scene last.</summary>
    internal void UnloadAll()
    {
        foreach (var scene in loaded.ToArray())
            TearDown(scene);
        foreach (var root in Persistent.Roots.ToArray())
            root.DestroyNow();
    }

    readonly record struct Pending(SceneOperation Operation, Scene? Unloading);
}
