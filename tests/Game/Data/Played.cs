namespace PepperLagoon.Tests.Data;

/// <summary>Games that have been through the login screen's Play: the save is loaded and start-up has finished.</summary>
static class Played
{
    public static readonly string[] FirstScenes = ["Restaurant1_1", "MainMenu"];

    public static TestGame Start(TestSetup? setup = null) => Load(TestGame.Start(setup));

    /// <summary>Quits, starts again on the same folder and plays.</summary>
    public static TestGame Restart(TestGame game) => Load(game.Restart());

    /// <summary>What the login scene provides, then Play, then the half second start-up waits.</summary>
    public static TestGame Load(TestGame game)
    {
        Prepare(game);
        using (game.App.Enter())
            DataController.Instance.LoadData();
        return game.Run(0.6);
    }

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
