namespace PepperLagoon.Game;

/// <summary>
/// A skewer plate: it holds up to one skewer per level of its station, laid out by how many it holds, and a tap
/// serves the first skewer a customer takes. It shows exactly while its ingredient is unlocked. Under the
/// auto-serve booster it serves one wanted skewer a frame.
/// </summary>
public sealed class YakitoriServePlateController : ServePlateController
{
    public int foodId = 10;

    /// <summary>The station whose level gives how many skewers the plate holds.</summary>
    public int idMachine;

    /// <summary>One slot per skewer; an empty slot holds nothing.</summary>
    public Food?[] YakiFoods = new Food?[3];

    /// <summary>Five places along the plate.</summary>
    public Node[] spawnPosition = [];

    public bool isIngredientUnlocked;
    public Vector3 originScale = Vector3.One;

    protected override void OnCreate()
    {
        originScale = Node.LocalScale;
        originPosition = Node.LocalPosition;
        isIngredientUnlocked = KitchenNumbers.IsIngredientUnlocked(foodId, isEvent);
        Node.SetActive(isIngredientUnlocked);
    }

    /// <summary>The place of slot i when the plate holds n: the middle one alone, two either side of it, or the
    /// outer two and the middle.</summary>
    public static int AnchorOf(int slot, int count) =>
        count switch
        {
            1 => 2,
            2 => 2 * slot + 1,
            _ => 2 * slot,
        };

    /// <summary>Fills every empty slot up to the station level; true when one was filled. The level is read from
    /// the main save, also on event levels.</summary>
    public override bool StoreCookedFood(int id)
    {
        var count = Math.Min(KitchenNumbers.MachineLevel(idMachine, isEvent: false), YakiFoods.Length);
        var filled = false;
        for (var i = 0; i < count; i++)
        {
            if (YakiFoods[i] is not null)
                continue;
            var anchor = AnchorOf(i, count);
            var parent = anchor < spawnPosition.Length ? spawnPosition[anchor] : Node;
            if (FoodFactory.Instance?.SpawnFoodById(id, parent) is not { } food)
                continue;
            food.Node.LocalPosition = dishOffset;
            food.Get<FoodAnimatorController>()?.Play(FoodAnimatorController.FoodAppear);
            YakiFoods[i] = food;
            filled = true;
        }
        return filled;
    }

    public override void OnSelect() => ServeFood();

    /// <summary>Serves the first skewer a customer takes; one at most.</summary>
    public override bool ServeFood()
    {
        for (var i = 0; i < YakiFoods.Length; i++)
            if (YakiFoods[i] is { } food && food.OnClick())
            {
                AudioController.Instance?.PlaySfx(foodServeSfx);
                YakiFoods[i] = null;
                return true;
            }
        return false;
    }

    protected override void OnUpdate()
    {
        if (KitchenNumbers.IsActive(ItemType.AutoServe))
            AutoServe();
    }

    /// <summary>The first skewer a waiting customer wants is served, with the booster's effect.</summary>
    public bool AutoServe()
    {
        var customers = CustomerFactory.Instance;
        if (customers is null || !YakiFoods.Any(food => food is not null && customers.CheckFood(food.FoodId)))
            return false;
        ServeFood();
        BoosterEffect.Show(this, autoServeEffect, Node.Position);
        return true;
    }
}
