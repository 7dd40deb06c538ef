namespace PepperLagoon.Game;

/// <summary>Everything the game adds to an engine application: its scenes, templates and outside services.</summary>
public static class GameContent
{
    /// <summary>The scene a new game opens with.</summary>
    public const string FirstScene = "Boot";

    public static void Install(Application app, Services services)
    {
        app.SetInstance(services);
        app.Scenes.Register(FirstScene, BootScene.Build);
        CloudContent.Install(app);
    }
}
