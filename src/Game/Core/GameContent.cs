namespace PepperLagoon.Game;

/// <summary>Everything the game adds to an engine application: its scenes and templates.</summary>
public static class GameContent
{
    /// <summary>The scene a new game opens with.</summary>
    public const string FirstScene = "Boot";

    public static void Install(Application app)
    {
        app.Scenes.Register(FirstScene, BootScene.Build);
        FrameworkTemplates.Register(app);
    }
}
