namespace PepperLagoon.StandIns;

/// <summary>
/// Every outside service of the game, answered on this machine, with failures that a test can switch on. The cloud
/// database lives in <see cref="CloudFolder"/>, which installations share when they are given the same one.
/// </summary>
public sealed class LocalServices
{
    public LocalServices(Application app, string? cloudFolder = null)
    {
        CloudFolder = cloudFolder ?? Path.Combine(app.DataPath, "cloud");
        var tokens = new SocialTokens();
        RemoteConfig = new LocalRemoteConfig(app);
        Analytics = new LocalCloudAnalytics(app);
        SocialSignIn = new LocalSocialSignIn(app, tokens);
        Auth = new LocalCloudAuth(app, tokens);
        Database = new LocalCloudDatabase(app, CloudFolder);
        Ads = new LocalAdMediation(app);
        Attribution = new LocalAttribution(app);
        Notifications = new LocalNotifications(app);
        InGameAds = new LocalInGameAds();
    }

    public string CloudFolder { get; }
    public LocalRemoteConfig RemoteConfig { get; }
    public LocalCloudAnalytics Analytics { get; }
    public LocalSocialSignIn SocialSignIn { get; }
    public LocalCloudAuth Auth { get; }
    public LocalCloudDatabase Database { get; }
    public LocalAdMediation Ads { get; }
    public LocalAttribution Attribution { get; }
    public LocalNotifications Notifications { get; }
    public LocalInGameAds InGameAds { get; }

    public Services ForGame() =>
        new(RemoteConfig, Analytics, SocialSignIn, Auth, Database, Ads, Attribution, Notifications, InGameAds);

    /// <summary>The cloud folder that every installation of this user shares, beside the usual data folder.</summary>
    public static string SharedCloudFolder() =>
        Path.Combine(Path.GetDirectoryName(DataFolder.DefaultPath()) ?? DataFolder.DefaultPath(), "PepperLagoon Cloud");
}
