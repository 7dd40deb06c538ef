namespace PepperLagoon.Playtest;

/// <summary>
/// Restaurant 1's kitchen on its own, for pictures and tests: the save loaded, the stations and ingredients at a
/// chosen upgrade level, a chosen level and stage current with its boosters, and the kitchen built in a scene with
/// the level controller. It opens once the start-up road has reached the login scene.
/// </summary>
public static class KitchenPreview
{
    public const string Scene = "KitchenPreview";

    const float VisibleWidth = 17.8f;

    static readonly int[] Stations = [BreakfastIds.BreadStation, BreakfastIds.CoffeeStation];

    static readonly int[] Ingredients =
    [
        BreakfastIds.Bread,
        BreakfastIds.Jam,
        BreakfastIds.Banana,
        BreakfastIds.Egg,
        BreakfastIds.Bacon,
        BreakfastIds.Coffee,
    ];

    public static TestGame OpenKitchen(
        this TestGame game,
        int upgrade = 1,
        int level = 1,
        int stage = 0,
        params ItemType[] boosters
    )
    {
        game.ToLogin();
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            if (hub.GetRestaurantById(1) is null)
                hub.LoadLocalData();
            hub.currentChapter = 1;
            SetUpgrades(upgrade);
            for (var passed = 1; passed < level; passed++)
                hub.SetLevelState(1, passed, 1);
            hub.SetLevelState(1, level, stage);
            var levels = LevelDataController.Instance;
            levels.LoadLevel(1, level);
            levels.items = [.. boosters.Select(booster => (int)booster)];
            if (!game.App.Scenes.Exists(Scene))
                game.App.Scenes.Register(Scene, Build);
            game.App.Scenes.Load(Scene);
        }
        // The cookers and cups set themselves up on their first frames.
        return game.Run(0.1);
    }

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
        // At least the level's width shows on a narrower screen, as the level scene fits its camera.
        var screen = scene.App.Screen;
        var camera = scene.Add(new Node("Main Camera")).Add<Camera>();
        camera.Size = MathF.Max(Camera.DefaultSize, VisibleWidth * screen.PixelHeight / screen.PixelWidth / 2);
        scene.Add(new Node(nameof(GameController))).Add<GameController>();
        Restaurant1Kitchen.Build(scene);
    }
}
