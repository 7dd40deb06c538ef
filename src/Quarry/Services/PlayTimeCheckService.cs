namespace PepperLagoon.Quarry;

/// <summary>
/// Measures the game's time in the foreground. Each stop ends a stretch: its length goes into the running total and
/// a session log with it is posted at once on a thread of its own, outside the queue, within the game's bounded
/// wait at quit. A post that fails is not tried again; its time stays counted.
/// </summary>
public sealed class PlayTimeCheckService(QuarrySdk sdk)
{
    public const string GameMode = "USER_TOTAL_TIME";
    public const string TotalKey = "Session_Total_" + GameMode;

    readonly Lock gate = new();
    long stretchStart;
    long? total;
    int started;

    public string SessionUid { get; set; } = Guid.NewGuid().ToString("D");

    public long SessionStartTime { get; set; }

    /// <summary>The last session log's post, for tests and the quit wait.</summary>
    public Task? LastPost { get; private set; }

    public void Init()
    {
        if (Interlocked.Exchange(ref started, 1) == 1)
            return;
        lock (gate)
            stretchStart = SessionStartTime = sdk.Time.CurrentTimeSec();
        sdk.Signals.OnGameStop += (_, _) => SaveTotalTime();
        sdk.Signals.OnGameContinue += (_, _) =>
        {
            lock (gate)
            {
                stretchStart = sdk.Time.CurrentTimeSec();
                total = null;
            }
        };
    }

    /// <summary>Seconds since the current stretch began; never below 0, even when the clock was set back.</summary>
    public long CurrentSessionTime()
    {
        lock (gate)
            return Math.Max(0, sdk.Time.CurrentTimeSec() - stretchStart);
    }

    /// <summary>Every second in the foreground so far.</summary>
    public long SessionsSum
    {
        get
        {
            long stored;
            lock (gate)
                stored = total ??= sdk.Pool.GetOrDefault(TotalKey, 0L);
            return stored + CurrentSessionTime();
        }
    }

    /// <summary>Ends the stretch: counts it and posts its session log.</summary>
    public void SaveTotalTime()
    {
        var log = new QSessionLog(sdk, GameMode, TimeSpan.FromSeconds(CurrentSessionTime()), null);
        var testing = sdk.AnalyticConfigs.Instance.qCoreAnalyticTesting;
        LastPost = Task.Factory.StartNew(
            () =>
            {
                try
                {
                    new DataWrapper(sdk, log).Send();
                    if (testing)
                        new TestWrapper(sdk, log).Send();
                }
                catch (Exception) { }
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );
        sdk.App.QuitWait.Add(LastPost);
    }
}
