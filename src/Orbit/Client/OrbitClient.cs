using System.Collections.Concurrent;

namespace PepperLagoon.Orbit;

/// <summary>
/// The backend client: one per game, on a hidden object kept across scenes. It holds the sign-in state, the event
/// queues and the one-second counter that every play-time measurement reads, and it is where the engine's
/// lifecycle reaches the library. Everything the original design kept in static fields lives here, so games
/// running side by side never see each other's client.
/// </summary>
public abstract partial class OrbitClient : Component
{
    /// <summary>The library's own version, also sent with every sign-in and event.</summary>
    public const string OrbitSdkVersion = "1.2.2.0";

    /// <summary>Length of the scaled fixed step that the score throttle and the play-time report count in.</summary>
    public const float FixedStep = 0.02f;

    ResponseResolver? responseResolver;
    protected string appId = "";
    protected int loginRetry = 3;
    protected volatile bool logRuntime;
    protected volatile int requestTimeOut = 2;
    protected Environment environment = Environment.Production;
    protected LoginInfo? loginInfo;
    volatile string orbitToken = "";
    protected int retryCount;
    volatile bool shouldRelogin;
    long loginTimestampTicks;
    protected RequestContentType requestContentType = RequestContentType.Json;
    float timeSendScore;
    float timePlay;
    float fixedStepLeft;
    volatile bool isTest;
    volatile bool isAllowTracking;
    protected AppInfo appInfo = new();
    protected SDKVersion sdkVersion = new();
    protected string orbitId = "";
    OrbitTransport? transport;
    WallClock? wall;
    Reachability? network;
    DebugLog? log;

    readonly ConcurrentQueue<EventItem> requestQueueMainThread = new();
    readonly ConcurrentQueue<EventItem> requestQueue = new();
    readonly ConcurrentQueue<EventItem> requestQueueSendNowMainThread = new();
    readonly ConcurrentQueue<EventItem> requestQueueSendNowBackgroundThread = new();

    /// <summary>Signed in; raised on the game's thread.</summary>
    public event Action? OnLoginSuccess;

    /// <summary>The service is closed for maintenance, with its message.</summary>
    public event Action<string>? OnMaintain;

    /// <summary>A request failed: its address, the status code and the text. Also raised off the game's thread.</summary>
    public event Action<string, long, string>? OnApiError;

    public event Action<ConfigResponse>? OnGetConfig;

    public Constants Constants { get; } = new();

    public DomainHelper Domains { get; private set; } = new(new OrbitSettings());

    /// <summary>Server clock minus device clock, in seconds.</summary>
    public double DiffSecondWithServer { get; private set; }

    public bool IsAllowTracking => isAllowTracking;
    public bool IsNewUser { get; private set; }
    public string? UserId { get; private set; }

    /// <summary>Whole seconds of real time in the foreground since the client was created.</summary>
    public int TimeCount { get; private set; }

    public Dictionary<string, EventType> EventTypes { get; private set; } = DefaultEventTypes();

    public Func<string>? GetAdjustIdFunc { get; private set; }
    public Action<Action<string>>? GetAdjustIdFunc2 { get; private set; }
    protected int retryAdjustNum = 5;
    protected int retryAdjustCount;
    protected int adjustInvokeTime = 30;

    /// <summary>Network exchanges still in flight.</summary>
    public int PendingRequests => (transport?.Pending ?? 0) + Volatile.Read(ref detachedPosts);

    int detachedPosts;
    readonly ConcurrentDictionary<Task, byte> detached = new();

    /// <summary>The client of the current game, or null when it has none.</summary>
    public static OrbitClient? GetInstance() => Application.Current?.Instance<OrbitClient>();

    public static string GetOrbitSDKVersion() => OrbitSdkVersion;

    // ---- abstract parts ----

    public abstract LoginInfo GetLoginInfo(string appId);

    public abstract IOrbitRequestResolver GetRequestResolver();

    public abstract IOrbitResponseResolver GetResponseResolver();

    public ResponseResolver GetResolver() => responseResolver ??= new ResponseResolver(GetResponseResolver());

    // ---- settings ----

    public void SetAppId(string value) => appId = value ?? "";

    public void SetLoginRetry(int value) => loginRetry = value;

    public void SetLogRuntime(bool value) => logRuntime = value;

    public void SetRequestTimeOut(int value) => requestTimeOut = value;

    public void SetRequestContentType(RequestContentType value) => requestContentType = value;

    public RequestContentType GetRequestContentType() => requestContentType;

    public string GetAppId() => appId;

    public string GetAccessToken() => orbitToken;

    public bool IsLoggedIn() => !string.IsNullOrEmpty(orbitToken);

    public bool IsTest => isTest;

    public void SetEnvironment(Environment value)
    {
        environment = value;
        Domains.SetDomain(value);
    }

    public Environment GetEnvironment() => environment;

    public LoginInfo GetLoginInfo() => loginInfo ??= GetLoginInfo(appId);

    // ---- log: the client's own lines appear only while the settings ask for them ----

    public virtual void Log(string message)
    {
        if (logRuntime)
            log?.Info(message);
    }

    public virtual void LogError(string message)
    {
        if (logRuntime)
            log?.Error(message);
    }

    public virtual void LogWarning(string message)
    {
        if (logRuntime)
            log?.Warning(message);
    }

    public virtual void LogException(Exception exception)
    {
        if (logRuntime)
            log?.Error(exception, "Orbit");
    }

    // ---- lifecycle ----

    /// <summary>The creation of the base client; the concrete client decides whether it runs.</summary>
    protected void CreateClient()
    {
        var app = App;
        wall = app.Time;
        network = app.Network;
        log = app.Log;
        transport = new OrbitTransport();
        Domains = new DomainHelper(OrbitSetup.Of(app)?.Settings ?? new OrbitSettings());
        StartRoutine(CountSeconds());
        EventTypes = DefaultEventTypes();
        app.Scenes.SceneLoaded += OnSceneLoaded;
        app.SetInstance<OrbitClient>(this);
        responseResolver = new ResponseResolver(GetResponseResolver());
        Domains.SetDomain(environment);
        loginTimestampTicks = (wall.Now - TimeSpan.FromDays(1)).Ticks;
    }

    /// <summary>
    /// Counts real seconds in the foreground. A second that ends while the game is in the background is counted
    /// only when it comes back, so the background adds at most one step.
    /// </summary>
    IEnumerable<Wait> CountSeconds()
    {
        while (true)
        {
            yield return Wait.Real(1);
            if (App.IsPaused)
                yield return Wait.While(() => App.IsPaused);
            TimeCount++;
        }
    }

    protected override void OnStart()
    {
        if (OrbitSetup.Of(App) is null)
            return;
        OrbitTotalTimePlay.GetInstance().OnLoadGame();
        OrbitTaskQuestDuration.GetInstance().OnLoadGame();
        OrbitLevelDuration.GetInstance().OnLoadGame();
        OrbitLevelMiniGameDuration.GetInstance().OnLoadGame();
        OrbitSessionTime.GetInstance().OnLoadGame();
        DurationWatcher.GetInstance().OnLoadGame();
        SingleDurationWatcher.GetInstance().OnLoadGame();
    }

    /// <summary>Steps of scaled time, of fixed length, so a time scale of 0 stops both timers.</summary>
    protected override void OnUpdate()
    {
        fixedStepLeft += Clock.DeltaTime;
        while (fixedStepLeft >= FixedStep)
        {
            fixedStepLeft -= FixedStep;
            FixedUpdate();
        }
    }

    void FixedUpdate()
    {
        timeSendScore += FixedStep;
        var every = Constants.DelaySendTimePlay;
        if (every <= 0)
            return;
        timePlay += FixedStep;
        if (timePlay >= every)
        {
            OrbitAnalytics.TimePlayRealTimeLog(every);
            timePlay = 0;
        }
    }

    public bool IsAllowSendScore() => timeSendScore >= Constants.DelayTimeSendScore;

    public void ResetTimeSendScore() => timeSendScore = 0;

    protected override void OnPause(bool paused) => _ = PauseSequence(paused);

    /// <summary>Runs on the game's thread; its awaits come back there at the next frame, also while paused.</summary>
    async Task PauseSequence(bool paused)
    {
        try
        {
            if (OrbitSetup.Of(App) is not null)
            {
                OrbitLevelDuration.GetInstance().HandlePause(paused);
                OrbitLevelMiniGameDuration.GetInstance().HandlePause(paused);
                OrbitTaskQuestDuration.GetInstance().HandlePause(paused);
                OrbitSessionTime.GetInstance().HandlePause(paused);
                DurationWatcher.GetInstance().HandlePause(paused);
                SingleDurationWatcher.GetInstance().HandlePause(paused);
                OrbitTotalTimePlay.GetInstance().HandlePause(paused);
            }
            if (!IsLoggedIn())
                return;
            if (paused)
                OrbitAnalytics.SessionTimeLog(IsNewUser);
            else
                OnResume();
            if (paused && network!.IsReachable && !IsWebPlayer)
            {
                await SendAllEventQueueNow();
                await SendAllEventQueue();
            }
        }
        catch (Exception fault)
        {
            LogException(fault);
        }
    }

    /// <summary>Sends the session-time report at once.</summary>
    public void OnPause() => OrbitAnalytics.SessionTimeLog(IsNewUser);

    /// <summary>Begins a new session measurement.</summary>
    public void OnResume() => OrbitSessionTime.Restart();

    protected override void OnQuit()
    {
        if (OrbitSetup.Of(App) is not null)
        {
            OrbitLevelDuration.GetInstance().HandleQuit();
            OrbitLevelMiniGameDuration.GetInstance().HandleQuit();
            OrbitTaskQuestDuration.GetInstance().HandleQuit();
            OrbitSessionTime.GetInstance().HandleQuit();
            DurationWatcher.GetInstance().HandleQuit();
            OrbitTotalTimePlay.GetInstance().HandleQuit();
            SingleDurationWatcher.GetInstance().HandleQuit();
        }
        OrbitAnalytics.SessionTimeLog(IsNewUser);
        // The routines that would read the replies end with the scenes, but the posts already made should still
        // reach the server: the window waits a bounded time for them.
        if (transport is not null)
            App.QuitWait.Add(transport.Idle());
    }

    protected override void OnDestroy()
    {
        var app = App;
        app.Scenes.SceneLoaded -= OnSceneLoaded;
        if (app.Instance<OrbitClient>() == this)
            app.SetInstance<OrbitClient>(null);
        // Posts in flight finish on their own; a later one would find no client.
        var closing = transport;
        if (closing is not null)
            _ = closing.Idle().ContinueWith(_ => closing.Dispose(), TaskScheduler.Default);
    }

    void OnSceneLoaded(Scene scene)
    {
        Log("scene loaded " + scene.Name);
        OrbitAnalytics.CounterLog([new CounterItem(scene.Name, 1)], "scene_active", "", "", "", "");
    }

    public int GetTotalTimePlay() => (int)OrbitTotalTimePlay.GetTotalTimePlay();

    /// <summary>Marks that the coming background stretch counts as play time.</summary>
    public void MarkApplicationPause()
    {
        OrbitTotalTimePlay.GetInstance().MarkPause();
        OrbitSessionTime.GetInstance().MarkPause();
    }

    public void MarkApplicationResume()
    {
        OrbitTotalTimePlay.GetInstance().MarkResume();
        OrbitSessionTime.GetInstance().MarkResume();
    }

    /// <summary>This desktop build has threads; only a web player would post from the game's thread.</summary>
    protected virtual bool IsWebPlayer => LoginInfo.GetOS() == LoginInfo.WebPlayer;

    static Dictionary<string, EventType> DefaultEventTypes() =>
        new()
        {
            ["level_log"] = EventType.SendBatch,
            ["level_log_for_mini_game"] = EventType.SendBatch,
            ["task_quest_log"] = EventType.SendBatch,
            ["ad_impression_log"] = EventType.SendBatch,
            ["ads_log"] = EventType.SendBatch,
            ["resource_log"] = EventType.SendBatch,
            ["session_time_log"] = EventType.SendBatch,
            ["funnel_log"] = EventType.SendNow,
            ["counter_log"] = EventType.SendNow,
            ["notification_local_click"] = EventType.SendNow,
        };
}
