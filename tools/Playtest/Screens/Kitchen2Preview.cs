namespace PepperLagoon.Playtest;

/// <summary>
/// Restaurant 2's kitchen on its own, for pictures and tests, as <see cref="KitchenPreview"/> opens restaurant
/// 1's: every station and ingredient at one upgrade level, a chosen level and stage current with its boosters.
/// </summary>
public static class Kitchen2Preview
{
    public const string Scene = "Kitchen2Preview";

    const float VisibleWidth = 17.8f;

    static readonly int[] Stations =
    [
        FastfoodIds.BurgerPlates,
        FastfoodIds.PattyGrill,
        FastfoodIds.SausageGrill,
        FastfoodIds.DrinkStation,
        FastfoodIds.Fryer,
        FastfoodIds.HotDogPlates,
    ];

    static readonly int[] Ingredients =
    [
        FastfoodIds.Bun,
        FastfoodIds.Patty,
        FastfoodIds.Cheese,
        FastfoodIds.Lettuce,
        FastfoodIds.HotDogBun,
        FastfoodIds.Sausage,
        FastfoodIds.Mustard,
        FastfoodIds.Soda,
        FastfoodIds.Fries,
    ];

    public static TestGame OpenKitchen2(
        this TestGame game,
        int upgrade = 1,
        int level = 15,
        int stage = 0,
        params ItemType[] boosters
    )
    {
        game.ToLogin();
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            if (hub.GetRestaurantById(2) is null)
                hub.LoadLocalData();
            hub.currentChapter = 2;
            var levels = LevelDataController.Instance;
            // The stand's own level records come with the restaurant's levels; until then each is a plain one.
            for (var id = 1; id <= Levels; id++)
                levels.levelsDataDictionary.TryAdd($"2_{id}", Record(id));
            SetUpgrades(upgrade);
            for (var passed = 1; passed < level; passed++)
                hub.SetLevelState(2, passed, 1);
            hub.SetLevelState(2, level, stage);
            levels.LoadLevel(2, level);
            levels.items = [.. boosters.Select(booster => (int)booster)];
            if (!game.App.Scenes.Exists(Scene))
                game.App.Scenes.Register(Scene, Build);
            game.App.Scenes.Load(Scene);
        }
        // The fryer, the fountain and the bun crates set themselves up on their first frames.
        return game.Run(0.1);
    }

    /// <summary>Takes a game that has just reached the home screen or the first level into a level of the stand
    /// in its own scene, with the stations and ingredients at one upgrade level.</summary>
    public static TestGame OpenStand(this TestGame game, LevelData level, int upgrade, params ItemType[] boosters)
    {
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            var levels = LevelDataController.Instance;
            for (var id = 1; id <= Levels; id++)
                levels.levelsDataDictionary[$"2_{id}"] = id == level.id ? level : Record(id);
            for (var passed = 1; passed < level.id; passed++)
                hub.SetLevelState(2, passed, 1);
            hub.currentChapter = 2;
            SetUpgrades(upgrade);
            levels.LoadLevel(2, level.id);
            levels.items = [.. boosters.Select(booster => (int)booster)];
            SceneController.Instance!.LoadScene(LevelScene.Restaurant2, false);
        }
        return game.RunUntil(
            () => game.App.Scenes.Active.Name == LevelScene.Restaurant2 && game.App.Scenes.Get("Loading") is null,
            what: "the stand's scene"
        );
    }

    public static void SetUpgrades(int upgrade)
    {
        var hub = DataController.Instance;
        foreach (var station in Stations)
            hub.SetMachineStage(station, upgrade, 0, false);
        foreach (var ingredient in Ingredients)
            hub.SetIngredientStage(ingredient, upgrade, 0, false);
    }

    const int Levels = 30;

    /// <summary>A level of the stand: gold in a minute and a half, with one to three dishes an order.</summary>
    public static LevelData Record(int id, int condition = 0) =>
        new()
        {
            chapter = 2,
            id = id,
            key = 1,
            objectiveType = [1, 1, 1],
            objective = [150, 180, 210],
            limitType = [1, 1, 1],
            limit = [90, 90, 90],
            conditionType = [condition, condition, condition],
            experiences = [30, 40, 50],
            waves = ["12_1_23_2_21_3", "12_23_1_32_2_13", "23_12_3_21_32_4"],
            foodSpawnPercents = ["", "", ""],
            customerSpeed = [2.6f, 2.8f, 3.0f],
            customerIntervals = [6, 5, 5],
            customerWaitTime = [45, 42, 40],
            firstFoodIDFixed = [0, 0, 0],
        };

    static void Build(Scene scene)
    {
        var screen = scene.App.Screen;
        var camera = scene.Add(new Node("Main Camera")).Add<Camera>();
        camera.Size = MathF.Max(Camera.DefaultSize, VisibleWidth * screen.PixelHeight / screen.PixelWidth / 2);
        scene.Add(new Node(nameof(GameController))).Add<GameController>();
        Restaurant2Kitchen.Build(scene);
    }
}
