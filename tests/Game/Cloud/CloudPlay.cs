using PepperLagoon.StandIns;

namespace PepperLagoon.Tests.Cloud;

/// <summary>The local services behind a test game, and what a player does with the account and the save.</summary>
static class CloudPlay
{
    public static LocalRemoteConfig Remote(this TestGame game) => (LocalRemoteConfig)game.GameServices.RemoteConfig;

    public static LocalCloudAnalytics Analytics(this TestGame game) => (LocalCloudAnalytics)game.GameServices.Analytics;

    public static LocalSocialSignIn Social(this TestGame game) => (LocalSocialSignIn)game.GameServices.SocialSignIn;

    public static LocalCloudAuth Auth(this TestGame game) => (LocalCloudAuth)game.GameServices.Auth;

    public static LocalCloudDatabase Cloud(this TestGame game) => (LocalCloudDatabase)game.GameServices.Database;

    /// <summary>A game on the local services, its cloud in the given folder (which other games may share), with
    /// the stand-ins set up as the test needs at every start.</summary>
    public static TestSetup On(string? cloudFolder = null, Action<LocalServices>? configure = null) =>
        new()
        {
            GameServices = app =>
            {
                var local = new LocalServices(app, cloudFolder);
                configure?.Invoke(local);
                return local.ForGame();
            },
        };

    public static T In<T>(this TestGame game, Func<T> read)
    {
        using (game.App.Enter())
            return read();
    }

    public static TestGame Do(this TestGame game, Action act)
    {
        using (game.App.Enter())
            act();
        return game;
    }

    public static FirebaseServiceController Remote(this Application app) => app.Find<FirebaseServiceController>()!;

    /// <summary>Play: the save is loaded and the game prepared.</summary>
    public static TestGame Play(this TestGame game) => game.Do(() => DataController.Instance.LoadData()).Run(1);

    public static GameData Save(this TestGame game) => game.In(() => DataController.Instance.GetGameData());

    /// <summary>Changes the save and saves it, posting it to the cloud when asked.</summary>
    public static TestGame Saved(this TestGame game, Action<GameData> change, bool post = false) =>
        game.Do(() =>
        {
            change(DataController.Instance.GetGameData());
            DataController.Instance.SaveData(post);
        });

    /// <summary>The sign-in button, and the social network's dialog answered with a name.</summary>
    public static TestGame SignIn(this TestGame game, string name)
    {
        game.Do(() => DatabaseController.Instance.LoginWithFaceBook()).Frame();
        game.Tap("SignInName");
        game.App.Input.Text(name);
        game.Frame();
        game.Tap("SignInOk");
        return game.Run(1);
    }

    public static int LoginType(this TestGame game) =>
        game.App.Settings.GetInt(AccountSettings.LOGIN_TYPE, AccountSettings.Guest);

    /// <summary>The cloud copy kept for a player, as the database holds it.</summary>
    public static DatabaseClient? CloudCopy(this TestGame game, string userId) =>
        game.Cloud().Peek(userId) is { } json ? PlainJson.Read<DatabaseClient>(json) : null;

    public static string UserId(this TestGame game) => game.Auth().CurrentUser!.UserId;
}
