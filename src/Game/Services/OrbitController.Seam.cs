/*
 * Offers the analytics calls as methods with empty bodies, so a call returns at once, sends
 * nothing and changes no state. Callers reach the component through Instance, while the funnel
 * steps are static and need no component.
 */
namespace PepperLagoon.Game;

/// <summary>Stand-in for the analytics facade: nothing is reported yet.</summary>
public sealed partial class OrbitController : Component
{
    /// <summary>
    /// Looked up again on each read, and null when no application is running, so callers must allow
    /// for null.
    /// </summary>
    public static OrbitController? Instance => Application.Current?.Instance<OrbitController>();

    public static void TrackingFunnelStart() { }

    public static void TrackingFunnel(int priority, string name) { }

    public void LogResourceEarn(string type, string source, int value) { }

    public void LogCoinSpend(string spendTarget, int value) { }

    public void LogRubySpend(string spendTarget, int value) { }

    public void LogInviteCoinSpend(string spendTarget, int value) { }

    public void LogBoostSpend(string boostName) { }

    public void TrackingAdsRewardViewed(string placement) { }

    public void TrackingAdsInterViewed() { }

    public void TrackingAppOpenAdsShowed() { }

    public void CounterLogHolidayContest(string eventName, bool checkOneTime, long amount) { }

    public void CounterLogHolidayNewMode(string eventName, bool checkOneTime, long amount) { }

    public void CounterLogDiceRoll(string eventName, bool checkOneTime, long amount) { }

    public void CounterLogTruckRace(string eventName, bool checkOneTime, long amount) { }
}
