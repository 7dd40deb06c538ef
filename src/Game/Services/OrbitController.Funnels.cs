using PepperLagoon.Orbit;
using PepperLagoon.Quarry;

namespace PepperLagoon.Game;

public sealed partial class OrbitController
{
    public const string FunnelName = "Funnel";
    public const string SplashStep = "lv0_0_0_splash_art";

    /// <summary>The first step, sent at every start of the game.</summary>
    public static void TrackingFunnelStart()
    {
        if (Instance is not { } facade)
            return;
        OrbitAnalytics.FunnelLog(FunnelName, 1, SplashStep, "", facade.GetUserType(), "");
        facade.Publish(() => new QFunnelLog(FunnelName, SplashStep, 1, null).Send());
    }

    /// <summary>A step of the game's funnel, sent once per install.</summary>
    public static void TrackingFunnel(int priority, string name)
    {
        if (Instance is not { } facade || !DataController.Instance.CheckTutFunnelAndAdd(name))
            return;
        OrbitAnalytics.FunnelLog(FunnelName, priority, name, "", facade.GetUserType(), "");
        facade.App.Log.Info($"<color=orange>traking Funnel -- name: {name} -- priority: {priority}</color>");
        facade.Publish(() => new QFunnelLog(FunnelName, name, priority, null).Send());
    }

    /// <summary>A debugging step, for the backend only, as often as it is called.</summary>
    public static void TrackingFunnelDebug(int priority, string name) =>
        OrbitAnalytics.FunnelLog("Debug", priority, name, "n/a", "n/a", "");
}
