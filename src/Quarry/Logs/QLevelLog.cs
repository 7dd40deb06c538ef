using System.Globalization;

namespace PepperLagoon.Quarry;

/// <summary>
/// A level started, won, lost or skipped. Sending it turns a result after the level's first win into a replay,
/// raises the highest level passed, and counts the level's losses and plays on this device.
/// </summary>
public sealed class QLevelLog : BaseQuarryLog
{
    [QKey(Name = "currentLevel$")]
    public int currentLevel;

    [QKey(Name = "difficulty$")]
    public string? difficulty;

    [QKey(Name = "status$")]
    public LevelStatus status;

    public int duration;
    public int failCount;
    public int playCount;

    [QKey(RemoveIfNull = true)]
    public int? wave;

    public QLevelLog() { }

    public QLevelLog(int currentLevel, string? difficulty, LevelStatus status, TimeSpan duration, int? wave)
    {
        this.currentLevel = CheckNumberNonNegative(currentLevel, nameof(currentLevel));
        this.difficulty = difficulty;
        this.status = status;
        var seconds = Math.Truncate(duration.TotalSeconds);
        this.duration = seconds is > int.MaxValue or < int.MinValue ? int.MinValue : (int)seconds;
        this.wave = wave;
    }

    public override string Event => "q_sdk_level_data";

    public string LevelId() => currentLevel.ToString(CultureInfo.InvariantCulture) + "_Difficulty_" + difficulty;

    public override void Send()
    {
        var pool = Sdk.Pool;
        var id = LevelId();
        // No value leaves the key absent, so a lost level before the first win never counts as a replay.
        pool.Compute<long?>(
            "HasPassedLevel_" + id,
            (present, passedAt) =>
            {
                if (present)
                {
                    status = status switch
                    {
                        LevelStatus.Fail => LevelStatus.ReplayFail,
                        LevelStatus.Pass => LevelStatus.ReplayPass,
                        _ => status,
                    };
                    return passedAt;
                }
                if (status != LevelStatus.Pass)
                    return null;
                Sdk.Player.MaxPassedLevel = currentLevel;
                return Sdk.Time.CurrentTimeSec();
            }
        );
        level = Sdk.Player.MaxPassedLevel;
        var lost = status is LevelStatus.Fail or LevelStatus.ReplayFail ? 1 : 0;
        failCount = pool.Compute<int>("Fail_Count_Level_" + id, (present, count) => (present ? count : 0) + lost);
        var started = status == LevelStatus.Start ? 1 : 0;
        playCount = pool.Compute<int>("Play_Count_Level_" + id, (present, count) => (present ? count : 0) + started);
        base.Send();
    }
}
