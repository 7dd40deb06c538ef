namespace PepperLagoon.Playtest;

/// <summary>What a preview needs to know of a restaurant: its chapter, the stations and ingredients that upgrade,
/// and the builder of its kitchen.</summary>
public sealed record PreviewedKitchen(int Chapter, int[] Stations, int[] Ingredients, Action<Scene> Build)
{
    public string Scene => $"Kitchen{Chapter}Alone";

    public string LevelScene => $"Restaurant{Chapter}";
}

/// <summary>
/// A later restaurant's kitchen on its own, for pictures and tests, as <see cref="CafePreview"/> opens the cake
/// parlour's: the save loaded, every station and ingredient at a chosen upgrade level, a level of the preview's own
/// made current at a chosen number (which decides what is unlocked), with a chosen condition, player tier and
/// boosters; or the level in the restaurant's own scene with its customers.
/// </summary>
public static class KitchenAlone
{
    const float VisibleWidth = 17.8f;

    public static TestGame OpenAlone(
        this TestGame game,
        PreviewedKitchen kitchen,
        int upgrade = 1,
        int level = 30,
        int condition = 0,
        int tier = 0,
        params ItemType[] boosters
    )
    {
        game.ToLogin();
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            if (hub.GetRestaurantById(kitchen.Chapter) is null)
                hub.LoadLocalData();
            Prepare(kitchen, Record(kitchen.Chapter, level, condition), upgrade);
            LevelDataController.Instance.items = [.. boosters.Select(booster => (int)booster)];
            // Five wins in a row make a player of tier 1, four plain losses one of tier -1.
            var results =
                tier > 0 ? 5
                : tier < 0 ? 4
                : 0;
            for (var result = 0; result < results; result++)
                hub.gameData.SaveGameResult(tier > 0, false, kitchen.Chapter);
            if (!game.App.Scenes.Exists(kitchen.Scene))
                game.App.Scenes.Register(kitchen.Scene, scene => Build(scene, kitchen));
            game.App.Scenes.Load(kitchen.Scene);
        }
        // The stations set themselves up on their first frames.
        return game.Run(0.1);
    }

    /// <summary>The level in the restaurant's own scene, with its customers, past the login screen (a game that has
    /// played before is there already).</summary>
    public static TestGame OpenAloneLevel(
        this TestGame game,
        PreviewedKitchen kitchen,
        LevelData level,
        int upgrade = 1,
        params ItemType[] boosters
    )
    {
        if (!game.IsSettledOn("MainMenu") && !game.IsSettledOn("Restaurant1_1"))
            game.PastLogin();
        using (game.App.Enter())
        {
            Prepare(kitchen, level, upgrade);
            var levels = LevelDataController.Instance;
            foreach (var rescue in new[] { ItemType.Add_Customers, ItemType.Add_Seconds, ItemType.Second_Chance })
                DataController.Instance.ClaimFree((int)rescue);
            foreach (var booster in boosters)
                levels.AddItem((int)booster);
            SceneController.Instance!.LoadScene(kitchen.LevelScene, false);
        }
        return game.RunUntil(() => game.IsSettledOn(kitchen.LevelScene), 60, "the restaurant's scene");
    }

    /// <summary>A level of the restaurant that never ends by itself, with one condition on every stage.</summary>
    public static LevelData Record(int chapter, int level, int condition = 0) =>
        new()
        {
            chapter = chapter,
            id = level,
            objectiveType = [1, 1, 1],
            objective = [5000, 5000, 5000],
            limitType = [1, 1, 1],
            limit = [900, 900, 900],
            conditionType = [condition, condition, condition],
            waves = ["1", "1", "1"],
            foodSpawnPercents = ["", "", ""],
            customerSpeed = [3, 3, 3],
            customerIntervals = [5, 5, 5],
            customerWaitTime = [60, 60, 60],
            firstFoodIDFixed = [0, 0, 0],
        };

    /// <summary>Puts every station and ingredient of the kitchen at one upgrade level.</summary>
    public static void SetUpgrades(PreviewedKitchen kitchen, int upgrade)
    {
        var hub = DataController.Instance;
        foreach (var station in kitchen.Stations)
            hub.SetMachineStage(station, upgrade, 0, false);
        foreach (var ingredient in kitchen.Ingredients)
            hub.SetIngredientStage(ingredient, upgrade, 0, false);
    }

    /// <summary>Makes the level current, its restaurant's other levels the preview's own, those before it won.</summary>
    static void Prepare(PreviewedKitchen kitchen, LevelData level, int upgrade)
    {
        var hub = DataController.Instance;
        var chapter = kitchen.Chapter;
        hub.currentChapter = chapter;
        var levels = LevelDataController.Instance;
        for (var n = 1; n <= Math.Max(level.id, hub.GetTotalLevelsPerRestaurant(chapter)); n++)
            levels.levelsDataDictionary[$"{chapter}_{n}"] = n == level.id ? level : Record(chapter, n);
        SetUpgrades(kitchen, upgrade);
        for (var n = 1; n < level.id; n++)
            hub.SetLevelState(chapter, n, 1);
        hub.SetLevelState(chapter, level.id, 0);
        levels.LoadLevel(chapter, level.id);
    }

    static void Build(Scene scene, PreviewedKitchen kitchen)
    {
        var screen = scene.App.Screen;
        var camera = scene.Add(new Node("Main Camera")).Add<Camera>();
        camera.Size = MathF.Max(Camera.DefaultSize, VisibleWidth * screen.PixelHeight / screen.PixelWidth / 2);
        scene.Add(new Node(nameof(GameController))).Add<GameController>();
        kitchen.Build(scene);
    }
}
