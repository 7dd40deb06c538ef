namespace PepperLagoon.Game;

/// <summary>
/// The outside services the game talks to, each behind an interface of its own. The program that starts the game
/// hands them in with <see cref="GameContent.Install"/>; the game never knows what answers behind them. The ad,
/// attribution and notification services may be left out: the game then runs without them.
/// </summary>
public sealed record Services(
    IRemoteConfig RemoteConfig,
    ICloudAnalytics Analytics,
    ISocialSignIn SocialSignIn,
    ICloudAuth Auth,
    ICloudDatabase Database,
    IAdMediation? Ads = null,
    IAttribution? Attribution = null,
    ILocalNotifications? Notifications = null,
    IInGameAds? InGameAds = null
)
{
    /// <summary>The services of a game, or null when it was started without any, as a bare engine test is.</summary>
    public static Services? Of(Application? app) => app?.Instance<Services>();
}
