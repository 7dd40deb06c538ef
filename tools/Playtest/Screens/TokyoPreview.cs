namespace PepperLagoon.Playtest;

/// <summary>
/// A Tokyo kitchen on its own, for pictures and tests: the save loaded, the restaurant's stations and ingredients
/// at a chosen upgrade level, a level of the preview's own made current at a chosen number in the restaurant (which
/// decides what is unlocked), with a chosen condition, player tier and boosters, and the kitchen built in a scene
/// with the level controller; or a level in the restaurant's own scene with its customers.
/// </summary>
public static class TokyoPreview
{
    public const string Scene = "TokyoPreview";

    const float VisibleWidth = 17.8f;

    /// <summary>What each restaurant's kitchen has that levels up, and how its kitchen is built.</summary>
    static readonly Dictionary<int, (int[] Stations, int[] Ingredients, Action<Scene> Build, string Scene)> Kitchens =
        new()
        {
            [9] = (
                [SushiIds.BoardStation, SushiIds.SashimiStation, SushiIds.MisoStation, SushiIds.TeaStation],
                [SushiIds.Sashimi, SushiIds.Wasabi, SushiIds.Ginger, SushiIds.Miso, SushiIds.Scallion, SushiIds.Tea],
                Restaurant9Kitchen.Build,
                LevelScene.Restaurant9
            ),
            [10] = (
                [YataiIds.BunPlates, YataiIds.TakoyakiStation, YataiIds.YakitoriStation, YataiIds.PorkStation],
                [
                    YataiIds.Takoyaki,
                    YataiIds.Sauce,
                    YataiIds.Bonito,
                    YataiIds.Yakitori,
                    YataiIds.Bun,
                    YataiIds.Pork,
                    YataiIds.Pickles,
                ],
                Restaurant10Kitchen.Build,
                LevelScene.Restaurant10
            ),
            [11] = (
                [NeonIds.BunPlates, NeonIds.SausageGrill, NeonIds.SodaFountain],
                [NeonIds.Bun, NeonIds.Sausage, NeonIds.Mayo, NeonIds.Nori, NeonIds.Soda],
                Restaurant11Kitchen.Build,
                LevelScene.Restaurant11
            ),
            [12] = (
                [HarajukuIds.WafflePlates, HarajukuIds.WaffleStation, HarajukuIds.IceStation, HarajukuIds.JuiceStation],
                [
                    HarajukuIds.Waffle,
                    HarajukuIds.Cream,
                    HarajukuIds.Sprinkles,
                    HarajukuIds.ShavedIce,
                    HarajukuIds.Syrup,
                    HarajukuIds.Juice,
                ],
                Restaurant12Kitchen.Build,
                LevelScene.Restaurant12
            ),
        };

    public static TestGame OpenTokyo(
        this TestGame game,
        int chapter,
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
            if (hub.GetRestaurantById(chapter) is null)
                hub.LoadLocalData();
            hub.currentChapter = chapter;
            // The restaurant's own level records may not fit the test: the preview brings its own.
            var levels = LevelDataController.Instance;
            for (var n = 1; n <= Math.Max(level, hub.GetTotalLevelsPerRestaurant(chapter)); n++)
                levels.levelsDataDictionary[$"{chapter}_{n}"] = Record(chapter, n, condition);
            SetUpgrades(chapter, upgrade);
            for (var passed = 1; passed < level; passed++)
                hub.SetLevelState(chapter, passed, 1);
            hub.SetLevelState(chapter, level, 0);
            levels.LoadLevel(chapter, level);
            levels.items = [.. boosters.Select(booster => (int)booster)];
            // Five wins in a row make a player of tier 1, four plain losses one of tier -1.
            var results = tier switch
            {
                > 0 => 5,
                < 0 => 4,
                _ => 0,
            };
            for (var result = 0; result < results; result++)
                hub.gameData.SaveGameResult(tier > 0, false, chapter);
            var name = $"{Scene}{chapter}";
            if (!game.App.Scenes.Exists(name))
                game.App.Scenes.Register(name, scene => Build(scene, chapter));
            game.App.Scenes.Load(name);
        }
        // The stations set themselves up on their first frames.
        return game.Run(0.1);
    }

    /// <summary>The level in the restaurant's own scene, with its customers, past the login screen: every station
    /// and ingredient at one upgrade level and the levels before it won.</summary>
    public static TestGame OpenTokyoLevel(
        this TestGame game,
        int chapter,
        LevelData level,
        int upgrade = 1,
        params ItemType[] boosters
    )
    {
        game.PastLogin();
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            hub.currentChapter = chapter;
            var levels = LevelDataController.Instance;
            for (var n = 1; n <= Math.Max(level.id, hub.GetTotalLevelsPerRestaurant(chapter)); n++)
                levels.levelsDataDictionary[$"{chapter}_{n}"] = n == level.id ? level : Record(chapter, n);
            SetUpgrades(chapter, upgrade);
            for (var n = 1; n < level.id; n++)
                hub.SetLevelState(chapter, n, 1);
            hub.SetLevelState(chapter, level.id, 0);
            foreach (var rescue in new[] { ItemType.Add_Customers, ItemType.Add_Seconds, ItemType.Second_Chance })
                hub.ClaimFree((int)rescue);
            levels.LoadLevel(chapter, level.id);
            foreach (var booster in boosters)
                levels.AddItem((int)booster);
            SceneController.Instance!.LoadScene(Kitchens[chapter].Scene, false);
        }
        return game.RunUntil(() => game.IsSettledOn(Kitchens[chapter].Scene), 60, "the restaurant's scene");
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
    public static void SetUpgrades(int chapter, int upgrade)
    {
        var hub = DataController.Instance;
        foreach (var station in Kitchens[chapter].Stations)
            hub.SetMachineStage(station, upgrade, 0, false);
        foreach (var ingredient in Kitchens[chapter].Ingredients)
            hub.SetIngredientStage(ingredient, upgrade, 0, false);
    }

    static void Build(Scene scene, int chapter)
    {
        var screen = scene.App.Screen;
        var camera = scene.Add(new Node("Main Camera")).Add<Camera>();
        camera.Size = MathF.Max(Camera.DefaultSize, VisibleWidth * screen.PixelHeight / screen.PixelWidth / 2);
        scene.Add(new Node(nameof(GameController))).Add<GameController>();
        Kitchens[chapter].Build(scene);
    }
}
