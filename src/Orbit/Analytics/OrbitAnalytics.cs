/*
 * Builds the library's analytics events and hands them to the client's queues. Each typed method
 * lays out its parameters under a fixed event name and ends in LogEvent, which adds the common
 * ones and picks the queue. Level methods without a duration argument first start or stop a timer
 * and then call the overload that takes one. Session time bypasses the queues and goes out as its
 * own GET request. With no client instance, nothing is sent.
 */
using System.Globalization;

namespace PepperLagoon.Orbit;

/// <summary>
/// The library's analytics: every event carries the server-corrected time and the library version before its own
/// parameters, and goes to the send-now or the batch queue by its name's policy.
/// </summary>
public static class OrbitAnalytics
{
    /// <summary>
    /// Placeholder 0 takes whole seconds and placeholder 1 the text True or False.
    /// </summary>
    public const string SessionTimePath = "/api/analytic/log/sessiontime?duration={0}&isFirstSessionTime={1}";

    static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);

    public static void LogEvent(string? eventName, params Parameter[] parameters)
    {
        if (OrbitClient.GetInstance() is not { } client)
            return;
        var log = Application.Current?.Log;
        if (string.IsNullOrWhiteSpace(eventName))
        {
            log?.Error("eventName is null or empty!!");
            return;
        }
        var item = new EventItem(eventName);
        item.AddParameter(new Parameter("utcTime", client.GetServerUtcTime().Ticks));
        item.AddParameter(new Parameter("sdkVersion", OrbitClient.GetOrbitSDKVersion()));
        foreach (var parameter in parameters)
        {
            // A nameless parameter is dropped on its own; the event still goes out with the
            // others.
            if (string.IsNullOrEmpty(parameter.name))
            {
                log?.Error("Parameter name is null or empty!!");
                continue;
            }
            item.AddParameter(parameter);
        }
        // Send-now has to be configured for the exact event name; a name without a policy, or with
        // any other policy, is batched.
        if (client.EventTypes.TryGetValue(eventName, out var policy) && policy == EventType.SendNow)
            client.AddLogRequestNowToQueue(item);
        else
            client.AddLogRequestToQueue(item);
    }

    /// <summary>Times the level itself: a start begins the timer, any other status ends it.</summary>
    public static void LevelLog(
        string currentLevel,
        LevelTrackingStatus status,
        string group,
        string userType,
        string subGroup
    )
    {
        // Checked here although LogEvent checks too, so that without a client the level timer
        // isn't touched either.
        if (OrbitClient.GetInstance() is null)
            return;
        // A start event carries duration 0. For the other statuses the cast drops any fraction, so
        // 12.9 seconds is reported as 12.
        var seconds = 0;
        if (status == LevelTrackingStatus.start)
            OrbitLevelDuration.StartLevel(currentLevel);
        else
            seconds = (int)OrbitLevelDuration.EndLevel(currentLevel);
        LevelLog(currentLevel, status, seconds, group, userType, subGroup);
    }

    /// <summary>
    /// For callers that measured the time themselves; no timer is read or changed. The status
    /// travels as its name, such as "win", so renaming an enum member changes the event.
    /// </summary>
    public static void LevelLog(
        string currentLevel,
        LevelTrackingStatus status,
        int duration,
        string group,
        string userType,
        string subGroup
    ) =>
        LogEvent(
            "level_log",
            new("currentLevel", currentLevel),
            new("levelStatus", status.ToString()),
            new("duration", duration),
            new("group", group),
            new("subGroup", subGroup),
            new("userType", userType)
        );

    public static void LevelLogForMiniGame(
        string gameName,
        string levelName,
        LevelTrackingStatus status,
        string group,
        string userType,
        string subGroup,
        string mainLevel
    )
    {
        if (OrbitClient.GetInstance() is null)
            return;
        var seconds = 0;
        // Mini-game timers are addressed by game and level name together, so the end call must
        // pass the same pair as the start call.
        if (status == LevelTrackingStatus.start)
            OrbitLevelMiniGameDuration.StartLevel(gameName, levelName);
        else
            seconds = (int)OrbitLevelMiniGameDuration.EndLevel(gameName, levelName);
        LevelLogForMiniGame(gameName, levelName, status, seconds, group, userType, subGroup, mainLevel);
    }

    /// <summary>
    /// The counterpart of LevelLog for mini-games: it sends the caller's duration as given, and
    /// mainLevel places the mini-game within the main progression.
    /// </summary>
    public static void LevelLogForMiniGame(
        string gameName,
        string levelName,
        LevelTrackingStatus status,
        int duration,
        string group,
        string userType,
        string subGroup,
        string mainLevel
    ) =>
        LogEvent(
            "level_log_for_mini_game",
            new("gameName", gameName),
            new("mainLevel", mainLevel),
            new("levelName", levelName),
            new("levelStatus", status.ToString()),
            new("duration", duration),
            new("group", group),
            new("subGroup", subGroup),
            new("userType", userType)
        );

    public static void AdsLog(
        string targetLevel,
        AdType adType,
        string adWhere,
        string group,
        string userType,
        AdActionType actionType,
        string subGroup
    ) => AdsLog(targetLevel, (int)adType, adWhere, group, userType, actionType, subGroup);

    /// <summary>
    /// The ad type is a plain number here, so a caller can report one that AdType doesn't list. The
    /// action goes out as a number as well, unlike the level status.
    /// </summary>
    public static void AdsLog(
        string targetLevel,
        int adType,
        string adWhere,
        string group,
        string userType,
        AdActionType actionType,
        string subGroup
    ) =>
        LogEvent(
            "ads_log",
            new("targetLevel", targetLevel),
            new("adType", adType),
            new("adWhere", adWhere),
            new("group", group),
            new("subGroup", subGroup),
            new("userType", userType),
            new("actionType", (int)actionType)
        );

    /// <summary>
    /// The direction is carried by flowType, 1 for earn and 2 for spend; the amount is passed on
    /// with its sign unchanged.
    /// </summary>
    public static void ResourceLog(
        string targetLevel,
        FlowType flowType,
        string currency,
        string source,
        string sourceDetail,
        long amount,
        string group,
        string userType,
        string subGroup
    ) =>
        LogEvent(
            "resource_log",
            new("targetLevel", targetLevel),
            new("flowType", (int)flowType),
            new("currency", currency),
            new("source", source),
            new("sourceDetail", sourceDetail),
            new("amount", amount),
            new("group", group),
            new("subGroup", subGroup),
            new("userType", userType)
        );

    public static void FunnelLog(
        string funnelName,
        int priority,
        string actionName,
        string group,
        string subGroup,
        string userType
    ) =>
        LogEvent(
            "funnel_log",
            new("funnelName", funnelName),
            new("actionName", actionName),
            new("priority", priority),
            new("group", group),
            new("subGroup", subGroup),
            new("userType", userType)
        );

    /// <summary>Counters of the same name add up; each distinct name follows the fixed parameters once.</summary>
    public static void CounterLog(
        CounterItem[] counters,
        string counterType,
        string group,
        string subGroup,
        string userType,
        string mainLevel
    )
    {
        // A list keeps the order in which names first appear: coin 2, gem 1, coin 3 becomes coin
        // 5, gem 1. Sums are long, and names are compared exactly, so Coin and coin stay apart.
        var sums = new List<(string Name, long Value)>();
        foreach (var counter in counters)
        {
            var at = sums.FindIndex(sum => sum.Name == counter.paramterName);
            if (at < 0)
                sums.Add((counter.paramterName, counter.value));
            else
                sums[at] = (sums[at].Name, sums[at].Value + counter.value);
        }
        // The sums become ordinary parameters, so LogEvent drops a counter whose name is empty.
        LogEvent(
            "counter_log",
            [
                new("counterType", counterType),
                new("group", group),
                new("subGroup", subGroup),
                new("userType", userType),
                new("mainLevel", mainLevel),
                .. sums.Select(sum => new Parameter(sum.Name, sum.Value)),
            ]
        );
    }

    public static void NotificationLocalClickLog(
        string channelId,
        string notificationId,
        string data,
        string title,
        DateTime? pushTime
    )
    {
        // Without a running application there is no clock for converting the push time or reading
        // the click time. Both parameters are then sent as empty text rather than left out, so the
        // event keeps its shape; a missing pushTime is treated the same way.
        var wall = Application.Current?.Time;
        LogEvent(
            "notification_local_click",
            new("channelId", channelId),
            new("notificationId", notificationId),
            new("data", data),
            new("title", title),
            new("pushTime", pushTime is { } fired && wall is not null ? Text(wall.ToUniversal(fired).Ticks) : ""),
            new("clickTime", wall is null ? "" : Text(wall.UtcNow.Ticks))
        );
    }

    public static void TimePlayRealTimeLog(float seconds)
    {
        // Fractions are cut off, so 1.7 is logged as 1, while 0.9 becomes 0 and is not logged.
        var whole = (int)seconds;
        if (whole <= 0)
            return;
        Application.Current?.Log.Info($"TimePlayRealTimeLog: {whole}");
        LogEvent("time_play_realtime_log", new Parameter("duration", whole));
    }

    /// <summary>Ends the session measurement and reports it; a plain request, not an event.</summary>
    public static void SessionTimeLog(bool isNewUser)
    {
        // Less than a full second becomes 0 and sends no request.
        var seconds = (long)OrbitSessionTime.GetDuration();
        if (seconds <= 0 || OrbitClient.GetInstance() is not { } client)
            return;
        // Kept out of the && below, so the first-session check runs for returning users too. The
        // request says True only when both conditions hold.
        var first = OrbitSessionTime.IsFirstSessionTime();
        var path = string.Format(
            CultureInfo.InvariantCulture,
            SessionTimePath,
            seconds,
            isNewUser && first ? "True" : "False"
        );
        var request = new RequestInfo(client.Domains.domainSessionTime + path, "GET");
        // Both callbacks are null, so nothing here reacts to the reply, and a failed report isn't
        // queued again the way a failed event batch is.
        client.StartRoutine(client.SendRequest<string>(request, null, null, forceAuthen: true));
    }
}
