namespace PepperLagoon.Playtest;

/// <summary>The road from launch to the login scene: the boot bar, the loading cover and the login screen.</summary>
static class StartScreens
{
    [Screen("boot")]
    static void Boot(TestGame game) => game.Run(0.5);

    [Screen("loading")]
    static void Loading(TestGame game) =>
        game.RunUntil(() => game.App.Scenes.Get("Login") is not null && game.IsShown("Spinner"), what: "the cover")
            .Run(0.1);

    [Screen("login")]
    static void Login(TestGame game) => ToLogin(game).Run(0.5);

    [Screen("login-4x3", Width = 1440, Height = 1080)]
    static void LoginNarrow(TestGame game) => ToLogin(game).Run(0.5);

    /// <summary>Runs the start-up until the login scene shows with no change running.</summary>
    public static TestGame ToLogin(TestGame game) => game.ToLogin();
}
