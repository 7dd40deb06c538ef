/*
 * Offers one-call logging on top of the log classes: each sending method builds a log object and
 * sends it at once. Methods that accept a highest passed level store it on the player before
 * building, because `BaseQuarryLog` copies that level in its constructor. Durations given as whole
 * seconds are converted and passed to the `TimeSpan` overloads. The two static classes at the end
 * return the same singleton, so state is shared whichever name a caller uses.
 */
namespace PepperLagoon.Quarry;

/// <summary>One operation per kind of log, each building the log without a current level and sending it.</summary>
public interface ILog
{
    void ActionLog(string action);
    void AdsLog(int? maxPassedLevel, AdType type, string where);
    void AdsLog(
        AdType type,
        string where,
        string precision,
        string country,
        double revenue,
        string network,
        string mediation
    );
    void FunnelLog(int? maxPassedLevel, string funnelName, string action, int priority);
    void LevelLog(int level, int duration, int? wave, string difficulty, LevelStatus status);
    void LevelLog(int level, TimeSpan duration, int? wave, string difficulty, LevelStatus status);
    void PropertyLog(int? maxPassedLevel, string name, string value, int priority);
    void ResourceLog(
        int? maxPassedLevel,
        FlowType flowType,
        string itemType,
        string itemId,
        string currency,
        long amount
    );
    void SessionLog(int? maxPassedLevel, int sessionTime, string gameMode);
    void SessionLog(int? maxPassedLevel, TimeSpan sessionTime, string gameMode);
}

/// <summary>The older way in to the logs. An optional highest level passed is recorded first (it only rises).</summary>
public sealed class DWHLog : QSingleton<DWHLog>, ILog
{
    public static DWHLog Log => Instance;

    public void ActionLog(string action) { }

    public void AdsLog(int? maxPassedLevel, AdType type, string where)
    {
        // Must precede the constructor below; recorded afterwards, the new level would miss this
        // log and show only in the next one.
        Raise(maxPassedLevel);
        new QAdLog(type, where, null, null).Send();
    }

    /// <summary>
    /// The two closing nulls are the current level and the ad lifetime value; a null for the latter
    /// leaves the player's stored value untouched.
    /// </summary>
    public void AdsLog(
        AdType type,
        string where,
        string precision,
        string country,
        double revenue,
        string network,
        string mediation
    ) => new QAdLog(type, where, precision, country, revenue, network, mediation, null, null).Send();

    public void FunnelLog(int? maxPassedLevel, string funnelName, string action, int priority)
    {
        Raise(maxPassedLevel);
        new QFunnelLog(funnelName, action, priority, null).Send();
    }

    /// <summary>
    /// Seconds become a `TimeSpan` and `QLevelLog` truncates back to whole seconds, so 90 arrives
    /// as 90.
    /// </summary>
    public void LevelLog(int level, int duration, int? wave, string difficulty, LevelStatus status) =>
        LevelLog(level, TimeSpan.FromSeconds(duration), wave, difficulty, status);

    /// <summary>
    /// No level is recorded beforehand, since `QLevelLog.Send` raises the highest passed level
    /// itself on a first win and then refreshes `level`.
    /// </summary>
    public void LevelLog(int level, TimeSpan duration, int? wave, string difficulty, LevelStatus status) =>
        new QLevelLog(level, difficulty, status, duration, wave).Send();

    public void PropertyLog(int? maxPassedLevel, string name, string value, int priority)
    {
        Raise(maxPassedLevel);
        new QPropertyLog(name, value, priority, null).Send();
    }

    public void ResourceLog(
        int? maxPassedLevel,
        FlowType flowType,
        string itemType,
        string itemId,
        string currency,
        long amount
    )
    {
        Raise(maxPassedLevel);
        // Currency goes before item id here, the reverse of this method's own parameter order.
        // Both are strings, so the compiler would not notice a swap.
        new QResourceLog(flowType, itemType, currency, itemId, amount, null).Send();
    }

    public void SessionLog(int? maxPassedLevel, int sessionTime, string gameMode) =>
        SessionLog(maxPassedLevel, TimeSpan.FromSeconds(sessionTime), gameMode);

    public void SessionLog(int? maxPassedLevel, TimeSpan sessionTime, string gameMode)
    {
        Raise(maxPassedLevel);
        new QSessionLog(gameMode, sessionTime, null).Send();
    }

    /// <summary>
    /// Null means the caller has no level to report, and the player's value is left alone.
    /// </summary>
    void Raise(int? maxPassedLevel)
    {
        if (maxPassedLevel is { } level)
            Sdk.Player.MaxPassedLevel = level;
    }
}

/// <summary>Other names under which callers reach the same facade.</summary>
public static class DwhLogCache
{
    public static DWHLog Instance => DWHLog.Instance;
}

public static class DwhSimplifyLog
{
    public static DWHLog Instance => DWHLog.Instance;
}
