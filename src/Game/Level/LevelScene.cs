namespace PepperLagoon.Game;

/// <summary>
/// Builds a level's scene for a restaurant: the fitted camera, the restaurant's kitchen (backdrop, counter,
/// stations) from its own builder, the customer spawner with its seats and doors, and the overlay canvas "Canvas"
/// with the top bar, the level controller, the goals intro and the panels.
/// </summary>
public static class LevelScene
{
    public const string Restaurant1 = "Restaurant1";

    public const string Restaurant3 = "Restaurant3";

    public const string Restaurant5 = "Restaurant5";

    public const string Restaurant6 = "Restaurant6";

    /// <summary>The first level's tutorial scene; until the tutorials come it is built like the restaurant's.</summary>
    public const string Restaurant1Tutorial = "Restaurant1_1";

    public const string CanvasName = "Canvas";

    /// <summary>What stops taps on the kitchen while the level stands still between its stop and its result.</summary>
    public const string KitchenShield = "KitchenShield";

    /// <summary>Each restaurant's kitchen builder, by chapter.</summary>
    static readonly Dictionary<int, Action<Scene>> Kitchens = new()
    {
        [1] = Restaurant1Kitchen.Build,
        [2] = Restaurant2Kitchen.Build,
        [3] = Restaurant3Kitchen.Build,
        [5] = Restaurant5Kitchen.Build,
        [6] = Restaurant6Kitchen.Build,
    };

    public const string Restaurant2 = "Restaurant2";

    /// <summary>Each restaurant's tune, by chapter; the breakfast cafe's plays where none is named yet.</summary>
    static readonly Dictionary<int, Sound> Music = new() { [2] = Tunes.BurgerStand, [5] = Tunes.MontmartreBakery };

    public static void Register(Application app)
    {
        app.Scenes.Register(Restaurant1, scene => Build(scene, 1));
        app.Scenes.Register(Restaurant1Tutorial, scene => Build(scene, 1));
        app.Scenes.Register(Restaurant2, scene => Build(scene, 2));
        app.Scenes.Register(Restaurant3, scene => Build(scene, 3));
        app.Scenes.Register(Restaurant5, scene => Build(scene, 5));
        app.Scenes.Register(Restaurant6, scene => Build(scene, 6));
    }

    public static void Build(Scene scene, int chapter, bool withGoals = true)
    {
        var camera = scene.Add(new Node("Main Camera"));
        camera.Add<Camera>();
        camera.Add<LevelCameraFit>();

        if (Kitchens.TryGetValue(chapter, out var kitchen))
            kitchen(scene);
        else
            scene.App.Log.Error($"There is no kitchen for restaurant {chapter}; the level shows none");

        CustomerFactory.AddTo(scene);
        scene.Add(new Node(nameof(PropFactory))).Add<PropFactory>();

        var canvas = scene.Add(new Canvas(CanvasName));
        // Under everything else of the canvas, so that the top bar and the panels stay within reach.
        var shield = canvas.Add(new Widget(KitchenShield) { BlocksPointer = true });
        shield.Stretch();
        shield.SetActive(false);
        var bar = canvas.Add(new TopBar());
        bar.Stretch(bottom: Canvas.Reference.Y - TopBar.Height);
        ToppanelController.For(bar);
        bar.Combo.Add(new ComboBar()).Stretch();

        var controller = bar.Objective.AddComponent(
            new GameController
            {
                kitchenShield = shield,
                backgroundMusic = Music.GetValueOrDefault(chapter, Tunes.BreakfastCafe),
            }
        );
        var boosters = LevelBoosters.Build(canvas, bar.Boost);
        if (withGoals)
            GoalsTarget.Show(canvas);
        controller.pausePanel = PausePanelController.Create(canvas);
        controller.losePanel = LosePanelController.Create(canvas);
        controller.winPanel = WinPanelController.Create(canvas);
        controller.itemPanel = boosters.ItemPanel;
    }
}
