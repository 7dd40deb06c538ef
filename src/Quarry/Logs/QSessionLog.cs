namespace PepperLagoon.Quarry;

/// <summary>A stretch of play in one game mode; building it adds the stretch to the mode's running total.</summary>
public sealed class QSessionLog : BaseQuarryLog
{
    [QKey(Name = "gameMode$")]
    public string? gameMode;

    public int sessionTime;
    public long modeTotalTime;

    [QKey(RemoveIfNull = true)]
    public int? currentLevel;

    public QSessionLog() { }

    public QSessionLog(string gameMode, TimeSpan sessionTime, int? currentLevel)
        : this(QuarrySdk.Current, gameMode, sessionTime, currentLevel) { }

    internal QSessionLog(QuarrySdk sdk, string gameMode, TimeSpan sessionTime, int? currentLevel)
        : base(sdk)
    {
        this.gameMode = gameMode;
        this.sessionTime = (int)Math.Truncate(sessionTime.TotalSeconds);
        // A clock set back must not lower the total.
        var added = Math.Max(0, (long)Math.Truncate(sessionTime.TotalSeconds));
        modeTotalTime = sdk.Pool.Compute<long>(
            "Session_Total_" + gameMode,
            (present, total) => (present ? total : 0) + added
        );
        this.currentLevel = currentLevel;
    }

    public override string Event => "q_sdk_session_data";
}
