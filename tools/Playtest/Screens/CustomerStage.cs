namespace PepperLagoon.Playtest;

/// <summary>
/// A restaurant's front of house without its kitchen, for the customers' tests and pictures: the lagoon, the
/// counter, the seats and doors, a top bar with the objective's icon, the combo bar and a pause button, and the
/// dishes of a small breakfast menu. Dishes are handed over as a plate would hand them.
/// </summary>
public sealed class CustomerStage
{
    public const string SceneName = "CustomerStage";

    /// <summary>Toast, coffee and a fried egg (one ingredient each), and buttered toast (two).</summary>
    public const int Toast = 1100;
    public const int Coffee = 1000;
    public const int Egg = 30;
    public const int ButteredToast = 1105;

    static readonly (int Id, int[] Ingredients, Artwork Art)[] Menu =
    [
        (Toast, [1100], "emoji/bread"),
        (Coffee, [1000], "emoji/hot-beverage"),
        (Egg, [30], "emoji/cooking"),
        (ButteredToast, [1100, 5], "emoji/sandwich"),
    ];

    CustomerStage(TestGame game) => Game = game;

    public TestGame Game { get; }

    public Application App => Game.App;

    public CustomerFactory Factory => Get<CustomerFactory>();
    public GameController Controller => Get<GameController>();
    public ComboBarController Combo => Get<ComboBarController>();

    public T Get<T>()
        where T : class => App.Find<T>() ?? throw new InvalidOperationException($"The stage has no {typeof(T).Name}.");

    /// <summary>A level of the first restaurant where the whole menu is unlocked, one stage column.</summary>
    public static LevelData Level(
        string wave = "1_1_2",
        int objective = 1,
        int patience = 30,
        int interval = 2,
        int condition = 0,
        int id = 9
    ) =>
        new()
        {
            chapter = 1,
            id = id,
            objectiveType = [objective, objective, objective],
            objective = [100, 100, 100],
            limitType = [1, 1, 1],
            limit = [90, 90, 90],
            conditionType = [condition, condition, condition],
            waves = [wave, wave, wave],
            foodSpawnPercents = ["", "", ""],
            customerSpeed = [4, 4, 4],
            customerIntervals = [interval, interval, interval],
            customerWaitTime = [patience, patience, patience],
        };

    /// <summary>Starts a game, loads the player's data and opens the stage for the level.</summary>
    public static CustomerStage Open(TestGame game, LevelData level)
    {
        game.RunUntil(
            () => game.App.Scenes.Active.Name == "Login" && game.App.Scenes.Get("Loading") is null,
            what: "the login scene"
        );
        using (game.App.Enter())
        {
            DataController.Instance.LoadLocalData();
            DataController.Instance.currentChapter = level.chapter;
            LevelDataController.Instance.currentLevel = level;
            game.App.Scenes.Register(SceneName, scene => Build(scene, level));
            game.App.Scenes.Load(SceneName);
        }
        game.RunUntil(() => game.App.Scenes.Active.Name == SceneName, what: "the customer stage").Frame();
        return new CustomerStage(game);
    }

    static void Build(Scene scene, LevelData level)
    {
        scene.Add(new Node("Main Camera")).Add<Camera>();
        scene.Add(new Sprite("Lagoon", Art.Lagoon) { LocalPosition = new(0, 0.4f, 20) });
        scene.Add(Counter());
        scene.Add(new Node(nameof(GameController))).AddComponent(new GameController { levelData = level });
        var products = scene.Add(new Node(nameof(ProductFactory))).Add<ProductFactory>();
        products.productTemplates = [.. Menu.Select(Template)];
        scene.Add(new Node(nameof(PropFactory))).Add<PropFactory>();
        CustomerFactory.AddTo(scene);

        var canvas = scene.Add(new Canvas("Canvas"));
        var objective = canvas.Add(new ProgressBar("Objective", Art.Coin, 520));
        objective.Anchor(new Vector2(0.5f, 1), new Vector2(60, -75));
        objective.Show(0, level.Objective());
        canvas.AddComponent(new ToppanelController { objectiveIcon = objective.Icon });
        var pause = canvas.Add(new IconButton(ComboEffects.PauseName, Art.Pause, Palette.Video));
        pause.Anchor(new Vector2(1, 1), new Vector2(-80, -75));
        canvas.Add(new ComboBar()).Anchor(new Vector2(0, 1), new Vector2(210, -75));
    }

    /// <summary>The wooden counter in front of the customers' feet.</summary>
    static Node Counter()
    {
        var counter = new Canvas("Counter", CanvasMode.World)
        {
            SizeDelta = new Vector2(2100, 60),
            LocalScale = new Vector3(1 / 108f, 1 / 108f, 1),
            LocalPosition = new Vector3(0, 0.33f, 0),
        };
        counter.Add(new Face(Palette.Wood, radius: 8) { Shadow = true }).Stretch();
        return counter;
    }

    static FoodTemplate Template((int Id, int[] Ingredients, Artwork Art) dish) =>
        new(
            new FoodBase(dish.Id, dish.Ingredients),
            _ => new Sprite("Dish" + dish.Id, dish.Art) { Size = new Vector2(0.56f) }
        );

    // ---- play ----

    public CustomerStage Run(double seconds)
    {
        Game.Run(seconds);
        return this;
    }

    /// <summary>Starts the level's wave, as the level loop does once the intro is over.</summary>
    public CustomerStage StartWave()
    {
        using (App.Enter())
            Factory.SpawnWave();
        return this;
    }

    public IReadOnlyList<CustomerController> Seated =>
        [.. Factory.activeCustomers.Where(customer => customer.isWaiting && !customer.isLeaving)];

    /// <summary>Runs until this many customers are seated and waiting for their orders.</summary>
    public CustomerStage UntilSeated(int count)
    {
        Game.RunUntil(() => Seated.Count >= count, 60, $"{count} seated customers");
        return this;
    }

    /// <summary>Hands a finished dish over from a plate in the kitchen, as a plate does; false when nobody waits
    /// for it.</summary>
    public bool Serve(int foodId)
    {
        using (App.Enter())
        {
            if (!Factory.CheckFood(foodId))
                return false;
            var plate = App.Scenes.Active.Add(new Node("Plate") { LocalPosition = new(0, -2.5f, 0) });
            var dish = plate.AddComponent(new ComonFood());
            dish.foodBase = new FoodBase(foodId, Menu.First(item => item.Id == foodId).Ingredients);
            Factory.ServeFood(dish);
            dish.DisposeFood();
            return true;
        }
    }
}
