/*
 * Reports game activity to the cloud analytics: currency earned and spent, ads, timed events and
 * level progress. Each event passes through a Send overload or straight into SendAll, which hands
 * the actual service call to Guarded, the one place that finds the service and catches its
 * failures. Several methods then repeat the report to OrbitController or AttributionTracker in
 * their own call, which Guarded does not cover. Most are static and find the service through the
 * current application, so callers need no controller instance.
 */
namespace PepperLagoon.Game;

public sealed partial class FirebaseServiceController
{
    /// <summary>Settings key of the level being played, chapter, level and stage joined by "_".</summary>
    public const string LevelPlayedKey = "level_played";

    /// <summary>
    /// The one id that EventName tells apart; any other number is reported as the barbecue event.
    /// </summary>
    public const int ItalianEventId = 52;

    /// <summary>
    /// Looked up afresh for each report rather than kept, so services installed later are picked
    /// up; null makes Guarded skip the report.
    /// </summary>
    static ICloudAnalytics? Analytics => Services.Of(Application.Current)?.Analytics;

    public void FASetUserProperty(string name, string property) =>
        Guarded($"the user property {name}", analytics => analytics.SetUserProperty(name, property));

    void SetAnalyticsUserId(string userId) => Guarded("the user id", analytics => analytics.SetUserId(userId));

    /// <summary>The parameters of the currency events: currency name, value, item name.</summary>
    public static AnalyticsParameter[] GetParameters(string type, string source, int value) =>
        [new("virtual_currency_name", type), new("value", value), new("item_name", source)];

    public static void TrackingResourceEarn(string type, string earnSource, int value)
    {
        // A failure inside this call is caught in Guarded, so the OrbitController report below
        // still goes out.
        SendAll("earn_virtual_currency", GetParameters(type, earnSource, value));
        OrbitController.Instance?.LogResourceEarn(type, earnSource, value);
    }

    public static void TrackingSpendGold(string spendOn, int value)
    {
        // The cloud event is shared by all currencies and needs the name "Coin" to tell them
        // apart; OrbitController has a separate method per currency instead.
        SendAll("spend_virtual_currency", GetParameters("Coin", spendOn, value));
        OrbitController.Instance?.LogCoinSpend(spendOn, value);
    }

    public static void TrackingSpendRuby(string spendOn, int value)
    {
        SendAll("spend_virtual_currency", GetParameters("Ruby", spendOn, value));
        OrbitController.Instance?.LogRubySpend(spendOn, value);
    }

    public void TrackingSpendInviteCoin(string spendOn, int value)
    {
        SendAll("spend_virtual_currency", GetParameters("InviteCoin", spendOn, value));
        OrbitController.Instance?.LogInviteCoinSpend(spendOn, value);
    }

    /// <summary>
    /// Boosters reuse the currency event: the id stands as the currency name, the level as the item
    /// name, and the value is 1 per call. Booster 100000 used in level "2_5_1" sends "100000", 1
    /// and "2_5_1".
    /// </summary>
    public void TrackingSpendBoost(int boostId)
    {
        // Before any level has been stored under the key, the report carries "0_0_0".
        var level = App.Settings.GetString(LevelPlayedKey, "0_0_0");
        SendAll("spend_virtual_currency", GetParameters(boostId.ToString(Invariant), level, 1));
        OrbitController.Instance?.LogBoostSpend(boostId.ToString(Invariant));
    }

    public static void TrackingAdsRewardClick() => Send("ads_reward_click", "source", "");

    public static void TrackingAdsRewarsShowSuccess(string source)
    {
        Send("ads_reward_show_success", "source", source);
        OrbitController.Instance?.TrackingAdsRewardViewed(source);
        AttributionTracker.TrackingAds("af_rewarded_show", source);
    }

    public static void TrackingAdsRewarsShowFaild(string source)
    {
        Send("ads_reward_show_fail", "source", source);
        AttributionTracker.TrackingAds("af_rewarded_displayed", source);
    }

    public static void TrackingAdsRewarsShowComplete(string source) => Send("ads_reward_complete", "source", source);

    public static void TrackingAdsInterShow(string source)
    {
        Send("ad_inter_show", "source", source);
        OrbitController.Instance?.TrackingAdsInterViewed();
        AttributionTracker.TrackingAds("af_inters_displayed", source);
    }

    public static void TrackingAdsInterClick() => Send("ad_inter_click", "source", "");

    public static void TrackingAdsOpenShow()
    {
        Send("ad_app_open_show", "source", "");
        OrbitController.Instance?.TrackingAppOpenAdsShowed();
    }

    public static void TrackingAdsOpenClick() => Send("ad_app_open_click", "source", "");

    /// <summary>The cloud event of a mini-event restaurant: the Italian one, else the barbecue.</summary>
    public static string EventName(int eventId) => eventId == ItalianEventId ? "event_italy" : "event_bbq";

    public void TrackingEvent(int eventID, string status) => Send(EventName(eventID), "action", status);

    /// <summary>
    /// The int widens to long and so picks the numeric Send, which makes the value arrive as a
    /// number and not as text.
    /// </summary>
    public void TrackingEventWinLevels(int eventID, int value) => Send(EventName(eventID), "win.levels", value);

    public void TrackingSSEvent(string status) => Send("ssevent_noel", "action", status);

    public void TrackingLBEvent(string status) => Send("event_world_championship", "action", status);

    public void TrackingMCEvent(string status) => Send("event_master_chef", "action", status);

    public void TrackingTHEvent(string status) => Send("event_treasure_hunt", "action", status);

    public void TrackingWCEvent(string status) => Send("event_world_cuisine", "action", status);

    /// <summary>A cloud event with one text parameter, such as "loading_finish" with "." = ".".</summary>
    public void LogEvent(string eventName, string parameterName, string parameterValue) =>
        Send(eventName, parameterName, parameterValue);

    /// <summary>A cloud event with one number parameter, such as "pause_panel" with "quit_level" = 1.</summary>
    public void LogEvent(string eventName, string parameterName, long parameterValue) =>
        Send(eventName, parameterName, parameterValue);

    /// <summary>
    /// The level becomes part of the event name, so "1_2" is reported as "level_start_1_2"; the "."
    /// pair only fills the parameter slot.
    /// </summary>
    public void TrackingLevelStart(string level) => Send("level_start_" + level, ".", ".");

    public void TrackingLevelCompleted(string level) => Send("level_complete_" + level, ".", ".");

    /// <summary>
    /// Keeps the booster id's text independent of the device's language settings.
    /// </summary>
    static readonly IFormatProvider Invariant = System.Globalization.CultureInfo.InvariantCulture;

    static void Send(string name, string parameter, string text) => SendAll(name, [new(parameter, text)]);

    static void Send(string name, string parameter, long number) => SendAll(name, [new(parameter, number)]);

    /// <summary>
    /// The lambda runs before Guarded returns; the name is passed twice because the description
    /// appears only in the warning.
    /// </summary>
    static void SendAll(string name, AnalyticsParameter[] parameters) =>
        Guarded($"the event {name}", analytics => analytics.LogEvent(name, parameters));

    // Analytics never fail the caller: a service that throws costs the one report and a warning.
    static void Guarded(string what, Action<ICloudAnalytics> report)
    {
        // Held in a local so the null check and the call use the same service; without one, the
        // report is dropped with no warning.
        if (Analytics is not { } analytics)
            return;
        try
        {
            // Runs on the caller's thread, so only what is thrown before it returns reaches the
            // catch.
            report(analytics);
        }
        catch (Exception failure)
        {
            Application.Current?.Log.Warning($"The cloud analytics could not take {what}: {failure.Message}");
        }
    }
}
