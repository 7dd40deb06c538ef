namespace PepperLagoon.Playtest;

/// <summary>
/// The first restaurant's level scene with a level record of a test's own, for the customers' tests and pictures:
/// the level loop sends the waves, and dishes are handed over as a plate hands them.
/// </summary>
public sealed class CustomerStage
{
    /// <summary>Coffee and toast (one ingredient each), jam toast and egg toast (two).</summary>
    public const int Toast = BreakfastIds.Bread;
    public const int Coffee = BreakfastIds.Coffee;
    public const int JamToast = BreakfastIds.JamToast;
    public const int EggToast = BreakfastIds.EggToast;

    CustomerStage(TestGame game) => Game = game;

    public TestGame Game { get; }

    public Application App => Game.App;

    public CustomerFactory Factory => Get<CustomerFactory>();
    public GameController Controller => Get<GameController>();
    public ComboBarController Combo => Get<ComboBarController>();

    public T Get<T>()
        where T : class => App.Find<T>() ?? throw new InvalidOperationException($"The level has no {typeof(T).Name}.");

    /// <summary>A level of the first restaurant where the menu up to egg toast is in the kitchen, one stage. Its limit
    /// is fifty customers, so the loop sends no wave but the first.</summary>
    public static LevelData Level(
        string wave = "1_1_2",
        int objective = 1,
        int patience = 30,
        int interval = 2,
        int condition = 0,
        int id = 9,
        string percents = "",
        float speed = 4
    ) =>
        new()
        {
            chapter = 1,
            id = id,
            objectiveType = [objective, objective, objective],
            objective = [500, 500, 500],
            limitType = [2, 2, 2],
            limit = [50, 50, 50],
            conditionType = [condition, condition, condition],
            waves = [wave, wave, wave],
            foodSpawnPercents = [percents, percents, percents],
            customerSpeed = [speed, speed, speed],
            customerIntervals = [interval, interval, interval],
            customerWaitTime = [patience, patience, patience],
        };

    /// <summary>The road through the login screen, a change the test makes to the player's data, then the level
    /// with its record made current.</summary>
    public static CustomerStage Open(TestGame game, LevelData level, Action<DataController>? prepare = null)
    {
        game.PastLogin();
        using (game.App.Enter())
        {
            prepare?.Invoke(DataController.Instance);
            var levels = LevelDataController.Instance;
            levels.levelsDataDictionary[$"{level.chapter}_{level.id}"] = level;
            levels.LoadLevel(level.chapter, level.id);
            SceneController.Instance!.LoadScene(LevelScene.Restaurant1, false);
        }
        game.RunUntil(
            () => game.App.Scenes.Active.Name == LevelScene.Restaurant1 && game.App.Scenes.Get("Loading") is null,
            what: "the level"
        );
        return new CustomerStage(game);
    }

    // ---- play ----

    public CustomerStage Run(double seconds)
    {
        Game.Run(seconds);
        return this;
    }

    /// <summary>Runs until the level loop has sent its first wave on its way.</summary>
    public CustomerStage StartWave()
    {
        Game.RunUntil(() => Factory.isWorking, 10, "the first wave");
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

    /// <summary>Hands a finished dish over from the middle of the kitchen, as a plate does; false when nobody
    /// waits for it.</summary>
    public bool Serve(int foodId)
    {
        using (App.Enter())
        {
            if (!Factory.CheckFood(foodId))
                return false;
            var plate = App.Scenes.Active.Add(new Node("Plate") { LocalPosition = new(0, -2.5f, 0) });
            var menu = BreakfastDishes.Menu().First(dish => dish.FoodId == foodId);
            var dish = plate.AddComponent(new PlateDish { foodBase = menu.foodBase });
            Factory.ServeFood(dish);
            plate.Destroy();
            return true;
        }
    }

    sealed class PlateDish : Food
    {
        public override Food? MergeFood(int id) => null;

        public override bool OnClick() => false;
    }

    /// <summary>The home screen, where the player has just come to own these special customers.</summary>
    public static void Unlocked(TestGame game, int[] ids, Action? onClosed = null)
    {
        game.PastLogin();
        using (game.App.Enter())
        {
            // A special customer is earned well past the first levels, whose pointer into the cafe is long gone.
            for (var level = 1; level <= 2; level++)
                DataController.Instance.SetLevelState(1, level, 1);
            SceneController.Instance!.LoadScene("MainMenu", true);
        }
        game.RunUntil(
                () => game.App.Scenes.Active.Name == "MainMenu" && game.App.Scenes.Get("Loading") is null,
                what: "the home screen"
            )
            .CloseSeasonIntro();
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            foreach (var id in ids)
            {
                hub.OnUnlockSpecialCustomer(id);
                hub.OnUseSpecialCustomer(id);
            }
            CustomerDataController.Instance.OnUnlockCustomer(ids[^1], onClosed ?? (() => { }));
        }
        game.Frame();
    }
}
