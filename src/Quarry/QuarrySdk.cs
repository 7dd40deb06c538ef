using System.Collections.Concurrent;

namespace PepperLagoon.Quarry;

/// <summary>
/// The publisher library inside one game. Every piece of its state lives here and none in statics, so that games
/// side by side in one process keep apart. Code of the game reaches it through <see cref="Current"/>, which follows
/// the game onto worker threads.
/// </summary>
public sealed class QuarrySdk
{
    public const string SdkCoreVersion = "2.2.4";

    readonly ConcurrentDictionary<Type, Lazy<object>> singles = new();
    readonly Lazy<QDataPool> pool;
    QHost? host;
    string persistentDataPath = "";

    QuarrySdk(Application app, QuarrySettings settings)
    {
        App = app;
        Settings = settings;
        Time = new QTime(app.Time);
        Http = MakeClient();
        Signals = new QHostSignals(this);
        Generics = new QGenerics(this);
        Main = new QuarryMain(this);
        pool = new Lazy<QDataPool>(() => new QDataPool(this), LazyThreadSafetyMode.ExecutionAndPublication);
        Device = new QDeviceInfoRepo(this);
        Player = new QPlayerInfoRepo(this);
        ConfigRepo = new QConfigRepo(this);
        Configs = new QuarryConfigState(this);
        Scheduler = new QActionScheduler(this);
        Threads = new QThreadService(this);
        AnalyticConfigs = new AnalyticConfigs(this);
        PlayTime = new PlayTimeCheckService(this);
        Retention = new RetentionCheckService(this);
        foreach (var type in settings.Initialisers)
            Generics.Register(type);
        Generics.Register(typeof(QThreadService), () => Threads);
        Generics.Register(typeof(QDataPool), () => Pool);
    }

    /// <summary>The library of the game running on this thread.</summary>
    /// <exception cref="InvalidOperationException">No game runs here, or it has no publisher library.</exception>
    public static QuarrySdk Current =>
        (Application.Current is { } app ? Of(app) : null)
        ?? throw new InvalidOperationException("The publisher library is not installed in this game.");

    public static QuarrySdk? Of(Application app) => app.Instance<QuarrySdk>();

    /// <summary>Adds the library to a game before its first scene loads; it starts itself around that scene.</summary>
    public static QuarrySdk Install(Application app, QuarrySettings settings)
    {
        if (Of(app) is { } installed)
            return installed;
        var sdk = new QuarrySdk(app, settings);
        app.SetInstance(sdk);
        if (!app.Templates.Exists(QuarryPopupForceUpdate.ResourceName))
            app.Templates.Register(QuarryPopupForceUpdate.ResourceName, QuarryPopupForceUpdateView.Build);
        if (app.Startup.HasStarted)
        {
            sdk.BeforeFirstScene();
            sdk.AfterFirstScene();
        }
        else
        {
            app.Startup.BeforeFirstScene += _ => sdk.BeforeFirstScene();
            app.Startup.AfterFirstScene += _ => sdk.AfterFirstScene();
        }
        return sdk;
    }

    public Application App { get; }
    public QuarrySettings Settings { get; }
    public QTime Time { get; }

    /// <summary>One client for every request of the game, keeping its connections open.</summary>
    public HttpClient Http { get; }

    public QHostSignals Signals { get; }
    public QGenerics Generics { get; }
    public QuarryMain Main { get; }
    public QDataPool Pool => pool.Value;
    public QDeviceInfoRepo Device { get; }
    public QPlayerInfoRepo Player { get; }
    public QConfigRepo ConfigRepo { get; }
    public QuarryConfigState Configs { get; }
    public QActionScheduler Scheduler { get; }
    public QThreadService Threads { get; }
    public AnalyticConfigs AnalyticConfigs { get; }
    public PlayTimeCheckService PlayTime { get; }
    public RetentionCheckService Retention { get; }

    /// <summary>The advertising id known in this run; empty until one was ever read.</summary>
    public string? AdvertisingId { get; internal set; }

    public string PersistentDataPath => persistentDataPath.Length > 0 ? persistentDataPath : CapturePath();

    /// <summary>The host component on the object "Quarry", found or made, kept across scenes.</summary>
    public QHost Host
    {
        get
        {
            if (host is { IsAlive: true })
                return host;
            var node = App.FindNode(QHost.ObjectName) ?? App.Scenes.Persistent.Add(new Node(QHost.ObjectName));
            var found = node.Get<QHost>() ?? node.Add<QHost>();
            found.Enabled = true;
            node.KeepAcrossScenes();
            return host = found;
        }
    }

    /// <summary>The host object's component of this type, added when it has none.</summary>
    public Component AddToHost(Type type)
    {
        var node = Host.Node;
        return node.Components.FirstOrDefault(component => type.IsInstanceOfType(component) && component.IsAlive)
            ?? node.AddComponent((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>The game's one instance of a plain singleton, made once even when threads race for it.</summary>
    public T Single<T>()
        where T : class =>
        (T)
            singles
                .GetOrAdd(
                    typeof(T),
                    static type => new Lazy<object>(
                        () => Activator.CreateInstance(type, nonPublic: true)!,
                        LazyThreadSafetyMode.ExecutionAndPublication
                    )
                )
                .Value;

    void BeforeFirstScene()
    {
        CapturePath();
        Device.Init();
        Main.Init();
    }

    void AfterFirstScene()
    {
        Scheduler.InitQAction();
        Threads.Init();
        PlayTime.Init();
        Retention.Init();
        AnalyticConfigs.Init();
        CorePopupForceUpdate.Init(this);
        // Logs saved by an earlier run go out as soon as the run starts, not only once it sends a log of its own.
        if (Pool.HasKey(LogSendService.QueueKey))
            _ = Single<LogSendService>();
    }

    string CapturePath() => persistentDataPath = App.DataPath;

    static HttpClient MakeClient()
    {
        var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = Timeout.InfiniteTimeSpan };
        client.DefaultRequestHeaders.ConnectionClose = false;
        client.DefaultRequestHeaders.Connection.Add("keep-alive");
        return client;
    }
}
