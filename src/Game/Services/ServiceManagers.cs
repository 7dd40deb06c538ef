namespace PepperLagoon.Game;

/// <summary>
/// Puts the online services' managers into the boot scene, each on its own object kept across scenes. The
/// mediation adapter comes before the ad gate, which takes it as its provider as it is made; both come before
/// the login scene, whose player segments hand the gate its settings.
/// </summary>
public static class ServiceManagers
{
    public static void AddTo(Scene scene)
    {
        Add<OrbitController>(scene);
        Add<AttributionTracker>(scene);
        Add<TimeCounterOnPanelForTracking>(scene);
        Add<MediationAdsController>(scene);
        Add<AdsController>(scene);
        Add<AppOpen>(scene);
        Add<InGameAdsController>(scene);
        Add<APIController>(scene);
        Add<NotificationController>(scene);
    }

    static void Add<T>(Scene scene)
        where T : Component, new() => scene.Add(new Node(typeof(T).Name)).Add<T>();
}
