using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// Builds a level's scene for a restaurant: the fitted camera, the restaurant's kitchen (backdrop, counter,
/// stations) from its own builder, the customer spawner with its seats and doors, and the overlay canvas "Canvas"
/// with the top bar, the level controller, the goals intro and the panels.
/// </summary>
public static class LevelScene
{
    public const string Restaurant1 = "Restaurant1";

    public const string Restaurant2 = "Restaurant2";

    public const string Restaurant3 = "Restaurant3";

    public const string Restaurant4 = "Restaurant4";

    public const string Restaurant5 = "Restaurant5";

    public const string Restaurant6 = "Restaurant6";

    public const string Restaurant7 = "Restaurant7";

    public const string Restaurant8 = "Restaurant8";

    public const string Restaurant9 = "Restaurant9";

    public const string Restaurant10 = "Restaurant10";

    public const string Restaurant11 = "Restaurant11";

    public const string Restaurant12 = "Restaurant12";

    public const string Restaurant13 = "Restaurant13";

    public const string Restaurant14 = "Restaurant14";

    public const string Restaurant15 = "Restaurant15";

    public const string Restaurant16 = "Restaurant16";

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
        [4] = Restaurant4Kitchen.Build,
        [5] = Restaurant5Kitchen.Build,
        [6] = Restaurant6Kitchen.Build,
        [7] = Restaurant7Kitchen.Build,
        [8] = Restaurant8Kitchen.Build,
        [9] = Restaurant9Kitchen.Build,
        [10] = Restaurant10Kitchen.Build,
        [11] = Restaurant11Kitchen.Build,
        [12] = Restaurant12Kitchen.Build,
        [13] = Restaurant13Kitchen.Build,
        [14] = Restaurant14Kitchen.Build,
        [15] = Restaurant15Kitchen.Build,
        [16] = Restaurant16Kitchen.Build,
        [51] = Restaurant51Kitchen.Build,
        [52] = Restaurant52Kitchen.Build,
        [1402] = Restaurant1402Kitchen.Build,
    };

    /// <summary>Each restaurant's tune, by chapter; the breakfast cafe's plays for any other.</summary>
    static readonly Dictionary<int, Sound> Music = new()
    {
        [2] = Tunes.BurgerStand,
        [3] = Tunes.CoralCakeParlour,
        [4] = Tunes.PepperoniPier,
        [5] = Tunes.MontmartreBakery,
        [6] = Tunes.PatisserieRose,
        [7] = Tunes.RiveGaucheBistro,
        [8] = Tunes.LobsterQuay,
        [9] = Tunes.SakuraSushi,
        [10] = Tunes.YataiStreet,
        [11] = Tunes.NeonDogs,
        [12] = Tunes.HarajukuSweets,
        [13] = Tunes.BrooklynDiner,
        [14] = Tunes.SoupHouse,
        [15] = Tunes.ManhattanCheesecake,
        [16] = Tunes.SkylineLounge,
        [51] = Tunes.BackyardBarbecue,
        [52] = Tunes.TrattoriaTarantella,
        [1402] = Tunes.ChristmasVillage,
    };

    /// <summary>Registers the scene of every restaurant whose kitchen is built, then their tutorial scenes.</summary>
    public static void Register(Application app)
    {
        foreach (var chapter in Kitchens.Keys)
            app.Scenes.Register(SceneOf(chapter), scene => Build(scene, chapter));
        TutorialScenes.Register(app);
        SeasonalScenes.Register(app);
    }

    /// <summary>The name of a restaurant's own level scene.</summary>
    public static string SceneOf(int chapter) => string.Create(CultureInfo.InvariantCulture, $"Restaurant{chapter}");

    public static void Build(Scene scene, int chapter, bool withGoals = true)
    {
        var camera = scene.Add(new Node("Main Camera"));
        camera.Add<Camera>();
        camera.Add<LevelCameraFit>();

        if (Kitchens.TryGetValue(chapter, out var kitchen))
            kitchen(scene);
        else
            scene.App.Log.Error($"There is no kitchen for restaurant {chapter}; the level shows none");

        // The event restaurants read their numbers from the event store.
        var isEvent = chapter >= EventDataController.BarbecueChapter;
        CustomerFactory.AddTo(scene).isEvent = isEvent;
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

        var loop = GameControllerEvent.For(chapter);
        (loop.kitchenShield, loop.isEvent) = (shield, isEvent);
        loop.backgroundMusic = Music.GetValueOrDefault(chapter, Tunes.BreakfastCafe);
        var controller = bar.Objective.AddComponent(loop);
        var boosters = LevelBoosters.Build(canvas, bar.Boost);
        if (withGoals)
            GoalsTarget.Show(canvas);
        controller.pausePanel = PausePanelController.Create(canvas);
        controller.losePanel = LosePanelController.Create(canvas);
        controller.winPanel = WinPanelController.Create(canvas);
        if (isEvent)
            (controller.eventWinPanel, controller.eventLosePanel) = (
                EventWinPanelController.Create(canvas),
                EventLosePanel.Create(canvas)
            );
        (controller as GameControllerEvent)?.AddLossPanel(canvas, chapter, controller.eventLosePanel!);
        controller.itemPanel = boosters.ItemPanel;
        ShopController.AddTo(canvas, isInMenu: false);
    }
}
