using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>
/// One running game: its scenes, clocks, chance, storage, sound and everything else that exists once per game.
/// Nothing else holds state, so several games can run side by side, and starting again is a new application
/// on the same folder. Code inside a game reaches it through <see cref="Current"/>.
/// </summary>
public sealed class Application : IDisposable
{
    static readonly AsyncLocal<Application?> Ambient = new();

    readonly MainThread mainThread;
    readonly Dictionary<Type, object> instances = [];
    readonly DataFolder folder;
    readonly bool temporaryFolder;

    /// <summary>Starts a game on its data folder.</summary>
    /// <exception cref="DataFolderException">The folder cannot be written, or another game holds it.</exception>
    public Application(GameSetup setup)
    {
        Setup = setup;
        temporaryFolder = setup.DataFolder is null;
        folder = DataFolder.Open(
            setup.DataFolder ?? Path.Combine(Path.GetTempPath(), "pepper-lagoon-" + Guid.NewGuid().ToString("N"))
        );
        Files = new FileStore(folder.Path);
        mainThread = new MainThread(this);
        Time = new WallClock(setup.Time, setup.Zone);
        var chance = new Chance(setup.Seed);
        Chance = chance.Fork();
        Looks = chance.Fork();
        Log = new DebugLog(setup.Time, Files, setup.Zone);
        Settings = new SettingsStore(Files, Log);
        Texts = new Texts(Log, Settings);
        DeviceId = new DeviceId(Files, Log).Value;
        Links = new Links(setup.OpenLink, Log);
        Scenes = new SceneManager(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Input = new InputRouter(this);
        Stage = new Stage(this);
        Ambient.Value = this;
    }

    /// <summary>The game whose code is running on this thread or flow of work.</summary>
    public static Application? Current => Ambient.Value;

    public GameSetup Setup { get; }
    public FrameClock Clock { get; } = new();
    public WallClock Time { get; }

    /// <summary>Chance that decides what happens.</summary>
    public Chance Chance { get; }

    /// <summary>Chance for looks only, so that cosmetic changes never change the game.</summary>
    public Chance Looks { get; }

    public DebugLog Log { get; }
    public Texts Texts { get; }

    /// <summary>The persistent data folder's full path.</summary>
    public string DataPath => folder.Path;

    /// <summary>Every file the game writes goes through here, atomically.</summary>
    public FileStore Files { get; }

    public SettingsStore Settings { get; }

    /// <summary>Random per installation, kept in the data folder.</summary>
    public string DeviceId { get; }

    public Links Links { get; }
    public SystemLanguage Language { get; } = new();
    public GraphicsFacts Graphics { get; } = new();
    public SceneManager Scenes { get; }
    public Templates Templates { get; } = new();
    public RoutineRunner Routines { get; }
    public TweenRunner Tweens { get; }
    public InputRouter Input { get; }
    public Screen Screen { get; } = new();
    public Stage Stage { get; }
    public Mixer Audio { get; } = new();
    public StartupHooks Startup { get; } = new();
    public Reachability Network { get; } = new();
    public DeviceFacts Device { get; } = new();
    public AppIdentity Identity { get; } = new();
    public QuitWait QuitWait { get; } = new();
    public LaunchNotification? OpenedByNotification { get; set; }

    public bool IsFocused { get; private set; } = true;
    public bool IsPaused { get; private set; }
    public bool IsQuitting { get; private set; }

    /// <summary>Asked by the game to close; the window closes after the frame.</summary>
    public bool QuitRequested { get; private set; }

    internal Queue<object> Destruction { get; } = new();
    internal Queue<Component> Starting { get; } = new();
    internal UpdateList Updating { get; } = new();

    /// <summary>Makes this the current game on this thread until the scope ends.</summary>
    public Scope Enter() => new(this);

    /// <summary>Runs one frame of this many real seconds.</summary>
    public void Step(double seconds)
    {
        using var scope = Enter();
        Clock.Advance(seconds);
        mainThread.Drain();
        Input.Dispatch();
        Scenes.Advance();
        while (Starting.TryDequeue(out var starting))
            Lifecycle.Start(starting);
        Updating.ForEach(static component =>
        {
            if (component.IsLive && component.IsStarted)
                Lifecycle.Guard(component, static c => c.OnUpdate());
        });
        Routines.Step();
        Tweens.Step();
        DestroyDue();
        Settings.Flush();
    }

    public void Render(SKCanvas canvas)
    {
        using var scope = Enter();
        Stage.Render(canvas);
    }

    void DestroyDue()
    {
        while (Destruction.TryDequeue(out var item))
        {
            if (item is Node node)
                node.DestroyNow();
            else if (item is Component component)
                Lifecycle.DestroyComponent(component, this);
        }
    }

    /// <summary>The window gained or lost the keyboard focus.</summary>
    public void SetFocus(bool focused)
    {
        if (IsFocused == focused)
            return;
        IsFocused = focused;
        using var scope = Enter();
        Broadcast(component => component.OnFocus(focused));
    }

    /// <summary>The window was minimised or restored: the game goes to the background or comes back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        using var scope = Enter();
        Broadcast(component => component.OnPause(paused));
    }

    /// <summary>Asks the window to close at the end of this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Tells every component that the game closes, then takes every scene down.</summary>
    public void Quit()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        using var scope = Enter();
        Broadcast(component => component.OnQuit());
        Scenes.UnloadAll();
        DestroyDue();
        Settings.Flush();
        folder.Dispose();
        if (temporaryFolder)
            try
            {
                Directory.Delete(folder.Path, recursive: true);
            }
            catch (IOException) { }
    }

    public void Dispose() => Quit();

    void Broadcast(Action<Component> hook)
    {
        foreach (var component in AllComponents(includeInactive: false).ToList())
            if (component.IsLive)
                Lifecycle.Guard(component, c => hook(c));
    }

    // ---- finding ----

    IEnumerable<Component> AllComponents(bool includeInactive) =>
        from scene in Scenes.Loaded
        from root in scene.Roots.ToArray()
        from node in root.SelfAndDescendants(includeInactive)
        from component in node.Components.ToArray()
        where component.IsAlive
        select component;

    /// <summary>Every live object of the type in the loaded scenes, in a stable order: scenes in the order they
    /// loaded (the persistent scene last), then depth first, then components in the order they were added.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var scene in Scenes.Loaded)
        foreach (var root in scene.Roots.ToArray())
        foreach (var node in root.SelfAndDescendants(includeInactive))
        {
            if (node is T self)
                yield return self;
            foreach (var component in node.Components.ToArray())
                if (component is T found && component.IsAlive && (includeInactive || component.Enabled))
                    yield return found;
        }
    }

    public T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>The first node of this name in the loaded scenes.</summary>
    public Node? FindNode(string name)
    {
        foreach (var scene in Scenes.Loaded)
            if (scene.Find(name) is { } found)
                return found;
        return null;
    }

    /// <summary>The one object of a kind that this game keeps, such as a manager.</summary>
    public T? Instance<T>()
        where T : class => instances.TryGetValue(typeof(T), out var found) ? (T)found : null;

    public void SetInstance<T>(T? instance)
        where T : class
    {
        if (instance is null)
            instances.Remove(typeof(T));
        else
            instances[typeof(T)] = instance;
    }

    /// <summary>Sets the current game for the length of a block, and brings awaits back to its thread.</summary>
    public readonly struct Scope : IDisposable
    {
        readonly Application? previous;
        readonly SynchronizationContext? previousContext;

        internal Scope(Application app)
        {
            previous = Ambient.Value;
            previousContext = SynchronizationContext.Current;
            Ambient.Value = app;
            SynchronizationContext.SetSynchronizationContext(app.mainThread);
        }

        public void Dispose()
        {
            Ambient.Value = previous;
            SynchronizationContext.SetSynchronizationContext(previousContext);
        }
    }
}
