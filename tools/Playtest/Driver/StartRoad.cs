namespace PepperLagoon.Playtest;

/// <summary>The start-up road as a player walks it: boot and loading to the login screen, then Play there.</summary>
public static class StartRoad
{
    /// <summary>Runs until the login screen is up and no scene change is on its way.</summary>
    public static TestGame ToLogin(this TestGame game) =>
        game.RunUntil(() => game.IsSettledOn("Login"), what: "the login scene");

    /// <summary>The login screen, Play on it, and the first scene the save leads to.</summary>
    public static TestGame PastLogin(this TestGame game) =>
        game.ToLogin()
            .Tap("Play")
            .RunUntil(() => game.IsSettledOn("Restaurant1_1") || game.IsSettledOn("MainMenu"), what: "the first scene");

    /// <summary>The scene is the active one and the loading scene has gone.</summary>
    public static bool IsSettledOn(this TestGame game, string scene) =>
        game.App.Scenes.Active.Name == scene && game.App.Scenes.Get("Loading") is null;
}
