namespace PepperLagoon.Playtest;

/// <summary>
/// The boosters as a player meets them, for their screens and tests: in a level of restaurant 1 once its goals
/// intro is over, or, for what the home screen shows, on a plain stage of the lagoon with the booster message
/// popup. The player's progress and the current level are set as asked.
/// </summary>
public static class BoosterStage
{
    public const string SceneName = "BoosterStage";

    /// <summary>The level's boost button, on its top bar.</summary>
    public const string BoostButton = "Boost";

    /// <summary>Game seconds from a level's start until its play begins, the goals intro over.</summary>
    public const double IntroSeconds = 4.1;

    /// <summary>Plays through the login screen, marks levels of restaurant 1 won up to <paramref name="wonUpTo"/>,
    /// makes (chapter, level) current, lets <paramref name="adjust"/> change its record, and opens its level, or
    /// the plain stage.</summary>
    public static TestGame Open(
        TestGame game,
        int chapter = 1,
        int level = 6,
        int wonUpTo = 15,
        bool inLevel = true,
        bool untilPlay = true,
        Action<LevelData>? adjust = null
    )
    {
        game.PastLogin();
        var scene = inLevel ? LevelScene.Restaurant1 : SceneName;
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            for (var n = 1; n <= wonUpTo; n++)
                hub.SetLevelState(1, n, Math.Max(1, hub.GetLevelState(1, n)));
            HintsSeen.Record(hub);
            LevelDataController.Instance.LoadLevel(chapter, level);
            adjust?.Invoke(LevelDataController.Instance.currentLevel);
            if (!game.App.Scenes.Exists(SceneName))
                game.App.Scenes.Register(SceneName, Build);
            game.App.Scenes.Load(scene);
        }
        game.RunUntil(() => game.App.Scenes.Active.Name == scene, what: "the booster stage").Frame();
        if (!inLevel || !untilPlay)
            return game;
        game.Run(IntroSeconds);
        // A level's start-of-play hint, which keeps no record, is followed where its hand points.
        for (var hints = 0; hints < 3 && game.AskingMark() is not null; hints++)
        {
            game.Run(1.1).FollowMark();
            game.Run(0.2);
        }
        return game;
    }

    static void Build(Scene scene)
    {
        scene.Add(new Node("Main Camera")).Add<Camera>();
        var canvas = scene.Add(new Canvas("Canvas"));
        canvas.Add(new LagoonBackdrop()).Stretch();
        canvas.Add(ItemMessagePanel.Build());
    }

    /// <summary>Plays through the login screen, marks levels of restaurant 1 won up to <paramref name="wonUpTo"/>, gives
    /// the boosters and opens the home screen and restaurant 1's levels, whose start panel chooses the next level.</summary>
    public static TestGame OpenHome(TestGame game, int wonUpTo, params (ItemType Id, int Amount)[] items)
    {
        game.PastLogin();
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            for (var n = 1; n <= wonUpTo; n++)
                hub.SetLevelState(1, n, Math.Max(1, hub.GetLevelState(1, n)));
            foreach (var (id, amount) in items)
                hub.AddItem((int)id, amount, "Test");
            HintsSeen.Record(hub);
            SceneController.Instance!.LoadScene("MainMenu", true);
        }
        return game.RunUntil(
                () => game.App.Scenes.Active.Name == "MainMenu" && game.App.Scenes.Get("Loading") is null,
                what: "the home screen"
            )
            .Run(1)
            .CloseSeasonIntro()
            .Tap("Restaurant1")
            .Run(0.5);
    }

    /// <summary>Declines the continue offer once it shows, first opening the box that brings a rescue's first
    /// three.</summary>
    public static TestGame DeclineOffer(this TestGame game, double seconds = 10)
    {
        game.RunUntil(() => game.IsShown(ContinueOfferDialog.NodeName), seconds, "the continue offer");
        // The box comes over the offer as it settles, and its Open button a moment later.
        game.Run(1);
        if (game.IsShown(ItemDeliveredView.NodeName))
            game.Tap("Open").RunUntil(() => !game.IsShown(ItemDeliveredView.NodeName), 6, "the delivery");
        return game.Tap(game.Find(ContinueOfferDialog.NodeName).Find("Close")!).Run(0.3);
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
