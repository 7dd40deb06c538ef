namespace PepperLagoon.Game;

/// <summary>
/// The plates that stand on their own rather than being serving plates of the usual kind: they hold one dish, take
/// a new one only while empty, merge an ingredient into it, serve it on a tap and, under auto-serve, by themselves.
/// Their picture follows the level of the station they belong to. A kind says whether it has a tap area of its own,
/// which is on exactly while it holds a dish.
/// </summary>
public abstract class StandalonePlate : Component, IPointerDownHandler, IServePlate
{
    public int id = 100;
    public Food? activeFood;
    public Sprite? dish;
    public Artwork[] dishSprites = [];
    public Sound? addIngredientSfx = Sounds.AddIngredient;
    public Sound? foodServeSfx = Sounds.Serve;
    public string? autoServeEffect = KitchenTemplates.AutoServe;

    /// <summary>Where a dish sits on the plate, in the plate's own units.</summary>
    public Vector3 dishOffset;

    /// <summary>The plate's own tap area, where its kind has one.</summary>
    public TapArea? tapBox;

    public Food? HeldFood => activeFood;

    /// <summary>Whether the plate takes taps of its own.</summary>
    protected abstract bool HasTapArea { get; }

    protected override void OnCreate()
    {
        var level = DataController.Instance.GetMachineLevel(id);
        if (dish is not null && dishSprites.Length > 0)
            dish.Art = KitchenNumbers.ByLevel(dishSprites, level);
        Dress(level);
        if (!HasTapArea)
            return;
        tapBox = Get<TapArea>() ?? Node.AddComponent(new TapArea { Size = new(1, 1) });
        tapBox.Enabled = false;
    }

    /// <summary>Once at creation, with the station level the picture shows.</summary>
    protected virtual void Dress(int level) { }

    public bool StoreCookedFood(int id)
    {
        if (activeFood is not null || FoodFactory.Instance?.SpawnFoodById(id, Node) is not { } food)
            return false;
        if (tapBox is not null)
            tapBox.Enabled = true;
        Seat(food);
        Play(addIngredientSfx);
        return true;
    }

    public bool AddIngredient(int id)
    {
        if (activeFood?.MergeFood(id) is not { } merged)
            return false;
        Seat(merged);
        Play(addIngredientSfx);
        return true;
    }

    public void OnPointerDown(PointerEvent pointer) => OnSelect();

    public void OnSelect() => ServeFood();

    public bool ServeFood()
    {
        if (activeFood is null || !activeFood.OnClick())
            return false;
        Play(foodServeSfx);
        Emptied();
        return true;
    }

    /// <summary>The dish has left by another way (a station's tap served it).</summary>
    public void Emptied()
    {
        activeFood = null;
        if (tapBox is not null)
            tapBox.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (activeFood is null || !KitchenNumbers.IsActive(ItemType.AutoServe))
            return;
        var customers = CustomerFactory.Instance;
        if (customers is null || !customers.CheckFood(activeFood.FoodId))
            return;
        customers.ServeFood(activeFood);
        BoosterEffect.Show(this, autoServeEffect, Node.Position);
        activeFood.DisposeFood();
        Play(foodServeSfx);
        Emptied();
    }

    void Seat(Food food)
    {
        activeFood = food;
        food.Node.LocalPosition = dishOffset;
        food.Get<FoodAnimatorController>()?.Play(FoodAnimatorController.FoodAppear);
    }

    static void Play(Sound? clip) => AudioController.Instance?.PlaySfx(clip);
}
