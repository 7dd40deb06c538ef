using PepperLagoon.Orbit;

namespace PepperLagoon.Tests.OrbitLibrary;

/// <summary>Starts the library as the game's analytics facade does on its first frame, and reports the start.</summary>
sealed class SecondStarter : Component
{
    protected override void OnStart()
    {
        OrbitCore.Instance.GetConfig(reply =>
        {
            OrbitCore.Instance.SetEnvironment(reply.environment);
            OrbitCore.Instance.Init();
        });
        OrbitAnalytics.FunnelLog("Funnel", 1, "lv0_0_0_splash_art", "", "1", "");
    }
}
