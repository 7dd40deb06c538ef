using PepperLagoon.StandIns;

namespace PepperLagoon.Playtest;

/// <summary>The local stand-ins behind a test game's services, to switch their failures and read their sinks.</summary>
public static class StandInsOf
{
    public static LocalAdMediation Ads(this TestGame game) => Local<LocalAdMediation>(game.GameServices.Ads);

    public static LocalAttribution Attribution(this TestGame game) =>
        Local<LocalAttribution>(game.GameServices.Attribution);

    public static LocalNotifications Notifications(this TestGame game) =>
        Local<LocalNotifications>(game.GameServices.Notifications);

    public static LocalInGameAds InGameAds(this TestGame game) => Local<LocalInGameAds>(game.GameServices.InGameAds);

    public static LocalCloudAnalytics CloudAnalytics(this TestGame game) =>
        Local<LocalCloudAnalytics>(game.GameServices.Analytics);

    /// <summary>A setup whose stand-ins are changed before the game first asks them anything.</summary>
    public static TestSetup WithStandIns(this TestSetup setup, Action<LocalServices> change) =>
        setup with
        {
            GameServices = app =>
            {
                var local = new LocalServices(app);
                change(local);
                return local.ForGame();
            },
        };

    static T Local<T>(object? service)
        where T : class =>
        service as T ?? throw new TestGameException($"The game's {typeof(T).Name} is not the local stand-in.");
}
