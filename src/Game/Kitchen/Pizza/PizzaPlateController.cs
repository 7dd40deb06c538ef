namespace PepperLagoon.Game;

/// <summary>
/// A pizza plate: a dough lands on it, toppings merge into it, and a tap slides the pizza into the first free oven
/// slot. It keeps the running id of the pizza, the dough's and every topping's added up.
/// </summary>
public sealed class PizzaPlateController : Machine, IToppingPlate
{
    /// <summary>The food id of a dough, from which every pizza's id counts up.</summary>
    public const int Dough = 17000;

    public Sprite? dish;
    public Artwork[] dishSprites = [];
    public Sound? addIngredientSfx = Sounds.AddIngredient;
    public Sound? foodServeSfx = Sounds.Serve;

    /// <summary>The oven slots this plate feeds, in order.</summary>
    public PizzaMachineController[] machine = [];

    /// <summary>The food id of the pizza being built, 0 while the plate is empty.</summary>
    public int idFood;
    public Food? activeFood;

    public bool IsEmpty => activeFood is null;
    public TapArea? tapBox;
    public bool jumping;
    public Vector3 originPosition;

    /// <summary>Where the pizza lies on the plate, in the plate's own units.</summary>
    public Vector3 dishOffset;

    protected override void OnCreate()
    {
        base.OnCreate();
        originPosition = Node.Position;
        tapBox = Get<TapArea>();
        if (tapBox is not null)
            tapBox.Enabled = false;
        if (dish is not null && dishSprites.Length > 0)
            dish.Art = KitchenNumbers.ByLevel(dishSprites, KitchenNumbers.MachineLevel(id, isEvent: false));
    }

    /// <summary>A dough on the empty plate; whatever id it came with, the pizza counts from the dough's.</summary>
    public bool StoreCookedFood(int id)
    {
        if (activeFood is not null)
            return false;
        if (FoodFactory.Instance?.SpawnFoodById(id, Node) is not { } food)
            return false;
        if (tapBox is not null)
            tapBox.Enabled = true;
        activeFood = food;
        food.Node.LocalPosition = dishOffset;
        Play(addIngredientSfx);
        idFood = Dough;
        return true;
    }

    /// <summary>A topping merged into the pizza: false on an empty plate or when no pizza is made of that.</summary>
    public bool AddIngredient(int id)
    {
        if (activeFood?.MergeFood(id) is not { } merged)
            return false;
        activeFood = merged;
        merged.Node.LocalPosition = dishOffset;
        merged.Get<FoodAnimatorController>()?.Play(FoodAnimatorController.FoodAppear);
        Play(addIngredientSfx);
        idFood += id;
        return true;
    }

    /// <summary>The tap: the pizza into the first ready slot that takes it. An empty plate does nothing, also when
    /// a lesson left it tappable.</summary>
    public override void OnSelect()
    {
        if (HandOver() && tapBox is not null)
            tapBox.Enabled = false;
        clickTimeStamp = Now;
    }

    /// <summary>The pizza lesson's hand-over, without a tap.</summary>
    public void PizzaTut() => HandOver();

    bool HandOver()
    {
        if (activeFood is null || idFood == 0)
            return false;
        foreach (var slot in machine)
            if (slot.IsAlive && slot.IsMachineReady() && slot.StoreCookedFood(idFood))
            {
                activeFood.DisposeFood();
                activeFood = null;
                idFood = 0;
                return true;
            }
        return false;
    }

    /// <summary>The plate's only state is Standby; the tap above does its work.</summary>
    public override bool FillIngredent() => false;

    public override bool ServeFood() => false;

    public override void TossFood()
    {
        state = MachineStates.Standby;
        if (Node.Children.Count > 0)
            Node.Children[0].SetActive(false);
        TrashBinController.Of(Node)?.TossTrash(foodId);
    }

    /// <summary>The hop that points the player at this empty plate.</summary>
    public void Pulse()
    {
        if (jumping)
            return;
        jumping = true;
        Hop.Once(Node, Node.LocalPosition).OnComplete(() => jumping = false);
    }
}
