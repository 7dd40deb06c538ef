namespace PepperLagoon.Tests.Data;

/// <summary>Games that have been through the login screen's Play: the save is loaded and start-up has finished.</summary>
static class Played
{
    public static readonly string[] FirstScenes = ["Restaurant1_1", "MainMenu"];

    public static TestGame Start(TestSetup? setup = null) => Load(TestGame.Start(setup));

    /// <summary>Quits, starts again on the same folder and plays.</summary>
    public static TestGame Restart(TestGame game) => Load(game.Restart());

    /// <summary>The start-up road to the login scene, Play there, and the change to the first scene.</summary>
    public static TestGame Load(TestGame game)
    {
        Prepare(game);
        // As the cloud start-up does at once when remote configuration is activated.
        using (game.App.Enter())
            if (!FirebaseServiceController.Instance.isLoadGame && game.App.Scenes.Get("Login") is null)
            {
                FirebaseServiceController.Instance.isLoadGame = true;
                SceneController.Instance!.LoadScene("Login", false);
            }
        game.RunUntil(() => IsSettledOn(game, ["Login"]), what: "the login scene").Tap("Play");
        return game.RunUntil(() => IsSettledOn(game, FirstScenes), what: "the first scene");
    }

    static bool IsSettledOn(TestGame game, string[] names) =>
        names.Contains(game.App.Scenes.Active.Name) && game.App.Scenes.Get("Loading") is null;

    /// <summary>The scenes start-up may open, the scene changer and the bus, as the game's own scenes bring them.</summary>
    public static TestGame Prepare(TestGame game)
    {
        using (game.App.Enter())
        {
            foreach (var name in FirstScenes)
                if (!game.App.Scenes.Exists(name))
                    game.App.Scenes.Register(name, _ => { });
            var scene = game.App.Scenes.Active;
            if (SceneController.Instance is null)
                scene.Add(new Node(nameof(SceneController))).Add<SceneController>();
            if (MessageManager.Instance is null)
                scene.Add(new Node(nameof(MessageManager))).Add<MessageManager>();
        }
        return game.Frame();
    }

    public static DataController Hub(this TestGame game)
    {
        using (game.App.Enter())
            return DataController.Instance;
    }

    public static string SavePath(this TestGame game) => Path.Combine(game.Folder, DataController.FileName);
}
