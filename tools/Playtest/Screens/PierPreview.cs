namespace PepperLagoon.Playtest;

/// <summary>
/// Restaurant 4's kitchen on its own, for pictures and tests: the save loaded, its stations and ingredients at a
/// chosen upgrade level, a level of the preview's own made current at a chosen number in the restaurant (which
/// decides what is unlocked), with a chosen condition and boosters, and the kitchen built in a scene with the level
/// controller. It opens once the start-up road has reached the login scene.
/// </summary>
public static class PierPreview
{
    public const string Scene = "PierPreview";

    const float VisibleWidth = 17.8f;

    public static readonly int[] Stations =
    [
        PierIds.BoardStation,
        PierIds.Oven,
        PierIds.GrillStation,
        PierIds.BarStation,
    ];

    public static readonly int[] Ingredients =
    [
        PierIds.Dough,
        PierIds.Tomato,
        PierIds.Mozzarella,
        PierIds.Pepperoni,
        PierIds.Mushroom,
        PierIds.Roll,
        PierIds.Shrimp,
        PierIds.Spritz,
    ];

    public static TestGame OpenPier(
        this TestGame game,
        int upgrade = 1,
        int level = 8,
        int condition = 0,
        int tier = 0,
        params ItemType[] boosters
    )
    {
        game.ToLogin();
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            if (hub.GetRestaurantById(4) is null)
                hub.LoadLocalData();
            hub.currentChapter = 4;
            // The restaurant's own level records may not be there yet: the preview brings its own.
            var levels = LevelDataController.Instance;
            for (var n = 1; n <= Math.Max(level, hub.GetTotalLevelsPerRestaurant(4)); n++)
                levels.levelsDataDictionary[$"4_{n}"] = Record(n, condition);
            SetUpgrades(upgrade);
            for (var passed = 1; passed < level; passed++)
                hub.SetLevelState(4, passed, 1);
            hub.SetLevelState(4, level, 0);
            levels.LoadLevel(4, level);
            levels.items = [.. boosters.Select(booster => (int)booster)];
            // Five wins in a row make a player of tier 1, four plain losses one of tier -1.
            for (
                var result = 0;
                result
                    < (
                        tier > 0 ? 5
                        : tier < 0 ? 4
                        : 0
                    );
                result++
            )
                hub.gameData.SaveGameResult(tier > 0, false, 4);
            if (!game.App.Scenes.Exists(Scene))
                game.App.Scenes.Register(Scene, Build);
            game.App.Scenes.Load(Scene);
        }
        // The stations set themselves up on their first frames.
        return game.Run(0.1);
    }

    /// <summary>The level in the restaurant's own scene, with its customers, past the login screen: every station and
    /// ingredient at one upgrade level and the levels before it won.</summary>
    public static TestGame OpenPierLevel(
        this TestGame game,
        LevelData level,
        int upgrade = 1,
        params ItemType[] boosters
    )
    {
        game.PastLogin();
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            hub.currentChapter = 4;
            var levels = LevelDataController.Instance;
            for (var n = 1; n <= Math.Max(level.id, hub.GetTotalLevelsPerRestaurant(4)); n++)
                levels.levelsDataDictionary[$"4_{n}"] = n == level.id ? level : Record(n);
            SetUpgrades(upgrade);
            for (var n = 1; n < level.id; n++)
                hub.SetLevelState(4, n, 1);
            hub.SetLevelState(4, level.id, 0);
            levels.LoadLevel(4, level.id);
            foreach (var booster in boosters)
                levels.AddItem((int)booster);
            SceneController.Instance!.LoadScene(LevelScene.Restaurant4, false);
        }
        return game.RunUntil(() => game.IsSettledOn(LevelScene.Restaurant4), 60, "the pizzeria's scene");
    }

    /// <summary>A level of the restaurant that never ends by itself, with one condition on every stage.</summary>
    public static LevelData Record(int level, int condition = 0) =>
        new()
        {
            chapter = 4,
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
    public static void SetUpgrades(int upgrade)
    {
        var hub = DataController.Instance;
        foreach (var station in Stations)
            hub.SetMachineStage(station, upgrade, 0, false);
        foreach (var ingredient in Ingredients)
            hub.SetIngredientStage(ingredient, upgrade, 0, false);
    }

    static void Build(Scene scene)
    {
        var screen = scene.App.Screen;
        var camera = scene.Add(new Node("Main Camera")).Add<Camera>();
        camera.Size = MathF.Max(Camera.DefaultSize, VisibleWidth * screen.PixelHeight / screen.PixelWidth / 2);
        scene.Add(new Node(nameof(GameController))).Add<GameController>();
        Restaurant4Kitchen.Build(scene);
    }
}
