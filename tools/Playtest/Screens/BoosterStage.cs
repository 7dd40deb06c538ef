namespace PepperLagoon.Playtest;

/// <summary>
/// A level's boosters on a stage of their own, for their screens and tests: the lagoon, a boost button at the
/// top left as the level's top bar has it, a level controller, and the boosters' part of the level scene, with
/// the player's progress and the current level set as asked.
/// </summary>
public static class BoosterStage
{
    public const string SceneName = "BoosterStage";
    public const string BoostButton = "Boost";

    /// <summary>Plays through the login screen, marks levels of restaurant 1 won up to <paramref name="wonUpTo"/>,
    /// makes (chapter, level) current and opens the stage.</summary>
    public static TestGame Open(TestGame game, int chapter = 1, int level = 6, int wonUpTo = 15)
    {
        game.RunUntil(
            () => game.App.Scenes.Active.Name == "Login" && game.App.Scenes.Get("Loading") is null,
            what: "the login scene"
        );
        game.Tap("Play");
        game.RunUntil(
            () => game.App.Scenes.Active.Name != "Login" && game.App.Scenes.Get("Loading") is null,
            what: "the first scene"
        );
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            for (var n = 1; n <= wonUpTo; n++)
                hub.SetLevelState(1, n, Math.Max(1, hub.GetLevelState(1, n)));
            LevelDataController.Instance.LoadLevel(chapter, level);
            if (!game.App.Scenes.Exists(SceneName))
                game.App.Scenes.Register(SceneName, Build);
            game.App.Scenes.Load(SceneName);
        }
        return game.RunUntil(() => game.App.Scenes.Active.Name == SceneName, what: "the booster stage").Frame();
    }

    static void Build(Scene scene)
    {
        scene.Add(new Node("Main Camera")).Add<Camera>();
        var canvas = scene.Add(new Canvas("Canvas"));
        canvas.Add(new LagoonBackdrop()).Stretch();
        scene.Add(new Node(nameof(GameController))).Add<GameController>();
        var boost = canvas.Add(new IconButton(BoostButton, Art.Lightning, Palette.Gold, 120));
        boost.Anchor(new Vector2(0, 1), new Vector2(84, -76));
        var parts = LevelBoosters.Build(canvas, boost);
        boost.Clicked += parts.BoostPanel.Init;
        GameController.Instance!.itemPanel = parts.ItemPanel;
    }

    public static LevelBoosters.Parts Parts(this TestGame game)
    {
        using (game.App.Enter())
            return new LevelBoosters.Parts(
                game.App.Find<EndGameItemPanel>()!,
                game.App.Find<BuyBoostController>()!,
                game.App.Find<PuddingItemController>()!,
                game.App.Find<IceCreamItem>()!,
                game.App.Find<ItemMessagePanel>(includeInactive: true)!
            );
    }
}
