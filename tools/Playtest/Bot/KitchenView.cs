namespace PepperLagoon.Playtest;

/// <summary>
/// What a player sees of a level at one moment: who waits for what and how patient they still are, what lies on
/// each plate, what each station is doing, and which trays can be tapped. Everything here is drawn on screen
/// (order bubbles, patience bars, dishes, station looks, tray contents); nothing hidden is read.
/// </summary>
sealed class KitchenView
{
    public sealed record Order(CustomerController Customer, int FoodId, int[] Ingredients, float Patience);

    public List<Order> Orders { get; } = [];
    public List<ServePlateController> Plates { get; } = [];
    public List<Machine> Stations { get; } = [];
    public List<IngredientHolder> Trays { get; } = [];
    public List<ToppingIngredient> Toppings { get; } = [];
    public FoodFactory? Dishes { get; private set; }
    public int Condition { get; private set; }

    /// <summary>The kitchen's fixtures, found once: they stay where they are for the whole level.</summary>
    public sealed record Fixtures(
        FoodFactory? Dishes,
        ServePlateController[] Plates,
        Machine[] Stations,
        IngredientHolder[] Trays,
        ToppingIngredient[] Toppings
    )
    {
        public static Fixtures Find(Application app) =>
            new(
                app.Find<FoodFactory>(),
                [.. app.FindAll<ServePlateController>(includeInactive: true)],
                [.. app.FindAll<Machine>(includeInactive: true)],
                [.. app.FindAll<IngredientHolder>(includeInactive: true)],
                [.. app.FindAll<ToppingIngredient>(includeInactive: true)]
            );
    }

    /// <param name="condition">The condition the player keeps where the level shows none: a stage being measured
    /// for a condition it will ask is played as if it asked it already.</param>
    public static KitchenView Look(Application app, Fixtures kitchen, int condition = Objectives.NoCondition)
    {
        var view = new KitchenView { Dishes = kitchen.Dishes };
        view.Condition = GameController.Instance?.levelData.ConditionType() is > 0 and var shown ? shown : condition;
        foreach (var customer in CustomerFactory.Instance?.activeCustomers ?? [])
        {
            if (!customer.Node.ActiveInHierarchy || !customer.isWaiting || customer.isLeaving)
                continue;
            var patience = customer.waitTime > 0 ? customer.remainTime / customer.waitTime : 1;
            foreach (var icon in customer.activeProducts)
                if (icon.Node.ActiveInHierarchy)
                    view.Orders.Add(new Order(customer, icon.FoodId, icon.foodBase.ingredientIds, patience));
        }
        view.Orders.Sort((a, b) => a.Patience.CompareTo(b.Patience));
        view.Plates.AddRange(kitchen.Plates.Where(Shown));
        view.Stations.AddRange(kitchen.Stations.Where(Shown));
        view.Trays.AddRange(kitchen.Trays.Where(tray => Shown(tray) && tray.isIngredientUnlocked));
        view.Toppings.AddRange(kitchen.Toppings.Where(tray => Shown(tray) && tray.isIngredientUnlocked));
        return view;
    }

    /// <summary>Live and on screen: what a player can see and tap.</summary>
    public static bool Shown(Component component) => component.IsLive && component.Node.ActiveInHierarchy;

    /// <summary>The ingredients of a dish as the kitchen's menu lists them.</summary>
    public int[] IngredientsOf(int foodId) => Dishes?.Template(foodId)?.IngredientIds ?? [foodId];

    /// <summary>The dish a plate's dish becomes with one more ingredient, or -1.</summary>
    public int MergeOf(Food dish, int ingredient) => Dishes?.GetMergeFoodId([.. dish.IngredientIds, ingredient]) ?? -1;
}
