namespace PepperLagoon.Game;

/// <summary>Everything the game adds to an engine application: its scenes, templates and outside services.</summary>
public static class GameContent
{
    /// <summary>The scene a new game opens with.</summary>
    public const string FirstScene = BootScene.Name;

    /// <summary>Adds the game to an application that has not loaded a scene yet, with the outside services it is
    /// to talk to. The client libraries' services without an address of their own answer at
    /// <paramref name="localServices"/>; with none, they are unreachable and the game plays offline.</summary>
    public static void Install(Application app, Services services, string? localServices = null)
    {
        app.SetInstance(services);
        OnlineLibraries.Install(app, localServices ?? Unreachable);
        app.Scenes.Register(FirstScene, BootScene.Build);
        app.Scenes.Register(SceneController.LoadingScene, LoadingScene.Build);
        app.Scenes.Register(LoginScene.Name, LoginScene.Build);
        app.Scenes.Register(MainMenuScene.Name, MainMenuScene.Build);
        app.Scenes.Register(WelcomeScene.Name, WelcomeScene.Build);
        LevelScene.Register(app);
        FrameworkTemplates.Register(app);
        CustomerCatalogue.Register(app);
        UnlockCustomerPanel.Register(app);
        CustomerShopPanelController.Register(app);
        SeasonPassContent.Register(app);
        CloudContent.Install(app);
    }

    /// <summary>
    /// Reads ahead what the first screen draws, its pictures and the faces of its text, into the caches every game
    /// shares. It touches no game, so it may run on any thread while the window is being made.
    /// </summary>
    public static void Prepare()
    {
        ArtLibrary.Prepare([
            Art.Lagoon,
            Art.Palm,
            Art.Sailboat,
            Art.Crab,
            Art.Shell,
            Art.Rays,
            Art.Pepper,
            LoadingArt.Bar,
        ]);
        TextLayout.Lay("Pepper Lagoon 0123456789%", new TextStyle(40, Colour.White), new Vector2(600, 100));
    }

    /// <summary>A loopback address where nothing listens.</summary>
    const string Unreachable = "http://127.0.0.1:9";
}
