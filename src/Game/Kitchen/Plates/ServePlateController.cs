namespace PepperLagoon.Game;

/// <summary>
/// A serving plate: it holds at most one dish, which stations store on it or merge into, and a tap hands the dish
/// to a customer who ordered it (or throws it away on a double tap).
/// </summary>
public class ServePlateController : Component, IPointerDownHandler, IServePlate, IToppingPlate
{
    public int id = 100;
    public Food? activeFood;
    public Sprite? dish;
    public Artwork[] dishSprites = [];
    public Sound? addIngredientSfx = Sounds.AddIngredient;
    public Sound? foodServeSfx = Sounds.Serve;
    public Sound? tapNone = Sounds.TapNone;
    public Sound? tapPlate = Sounds.TapPlate;
    public string? autoServeEffect;
    public Vector3 originPosition;
    public bool jumping;
    public bool isEvent;

    /// <summary>Where a dish sits on the plate, in the plate's own units.</summary>
    public Vector3 dishOffset;

    public Food? HeldFood => activeFood;

    public bool IsEmpty => activeFood is null;

    protected override void OnCreate()
    {
        if (dish is not null && dishSprites.Length > 0)
            dish.Art = KitchenNumbers.ByLevel(dishSprites, KitchenNumbers.MachineLevel(id, isEvent: false));
        originPosition = Node.LocalPosition;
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
        activeFood = null;
    }

    public virtual bool StoreCookedFood(int id)
    {
        if (activeFood is not null)
            return false;
        var food = FoodFactory.Instance?.SpawnFoodById(id, Node);
        if (food is null)
            return false;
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

    public virtual void OnSelect()
    {
        if (activeFood is null)
        {
            Play(tapNone);
            return;
        }
        if (!ServeFood())
            Play(tapPlate);
    }

    /// <summary>The tap without its failure sounds: true when the dish left the plate.</summary>
    public virtual bool ServeFood()
    {
        if (activeFood is null || !activeFood.OnClick())
            return false;
        Play(foodServeSfx);
        activeFood = null;
        return true;
    }

    /// <summary>The hop that points the player at this plate.</summary>
    public void Pulse()
    {
        if (jumping)
            return;
        jumping = true;
        if (Vector3.DistanceSquared(originPosition, Vector3.Zero) < 1e-10f)
            originPosition = Node.LocalPosition;
        AudioController.Instance?.PlayDisEffect();
        Hop.Once(Node, originPosition).OnComplete(() => jumping = false);
    }

    void Seat(Food food)
    {
        activeFood = food;
        food.Node.LocalPosition = dishOffset;
        food.Get<FoodAnimatorController>()?.Play(FoodAnimatorController.FoodAppear);
    }

    static void Play(Sound? clip) => AudioController.Instance?.PlaySfx(clip);
}
