namespace PepperLagoon.Game;

/// <summary>Until the game's analytics facade is built, its reports go nowhere.</summary>
public static class OrbitController
{
    public static void TrackingFunnelStart() { }

    public static void LogResourceEarn(string type, string source, int value) { }

    public static void LogCoinSpend(string spendTarget, int value) { }

    public static void LogRubySpend(string spendTarget, int value) { }

    public static void LogInviteCoinSpend(string spendTarget, int value) { }

    public static void LogBoostSpend(string boostName) { }

    public static void TrackingAdsRewardViewed(string placement) { }

    public static void TrackingAdsInterViewed() { }

    public static void TrackingAppOpenAdsShowed() { }
}
