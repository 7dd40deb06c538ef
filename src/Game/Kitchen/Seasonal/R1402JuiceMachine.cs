namespace PepperLagoon.Game;

/// <summary>
/// The punch bowl: its ladle slides to the first free glass, pours one cranberry punch into it, and goes back to
/// rest over the bowl; it shows a glass per station level and pours in the matching share of its time. A tap
/// serves the first poured glass to a customer who wants one and starts the ladle again.
/// </summary>
public sealed class R1402JuiceMachine : SlidingRefiller
{
    /// <summary>Seconds the ladle rests before the punch is in its glass.</summary>
    public const float PourSeconds = 0.2f;

    /// <summary>The ladle, which slides over the glasses.</summary>
    public Node? movingBody;
    public CocktailPlateController[] plates = [];
    public Sound? foodServeSfx = Sounds.Serve;

    /// <summary>Where the ladle rests, in the world, taken at set-up.</summary>
    public Vector3 defaultPos;

    protected override void OnCreate()
    {
        if (movingBody is not null)
            defaultPos = movingBody.Position;
        base.OnCreate();
    }

    protected override Node Slider => movingBody ?? Node;

    protected override int PlateCount => plates.Length;

    protected override bool IsFree(int i) =>
        plates[i].IsAlive && plates[i].Node.ActiveInHierarchy && plates[i].activeFood is null;

    protected override Vector3 PlatePosition(int i) => plates[i].Node.Position;

    /// <summary>A glass per station level.</summary>
    protected override void ShowPlates() =>
        new StationCount(KitchenNumbers.MachineLevel(id, isEvent), isMachineUnlock).Show(plates, plate => plate.Node);

    protected override Vector3 InstantCookEffectPosition => Node.Position + new Vector3(0, 0, -1);

    protected override void LookCooking() =>
        animationController?.PlayAnimation(R1402Clips.Pouring, false, timeRemain > 0 ? workDuration / timeRemain : 1);

    protected override float LookDone()
    {
        animationController?.PlayAnimation(R1402Clips.Resting, true, 1);
        return PourSeconds;
    }

    protected override void Deliver()
    {
        if (plateIndex < plates.Length)
            plates[plateIndex].StoreCookedFood(foodId);
        Play(completeSfx);
        if (KitchenNumbers.IsActive(ItemType.AutoServe) && ServeFood())
            ShowEffect(autoServeEffect, Node.Position);
        if (movingBody is not null)
            movingBody.Position = defaultPos;
    }

    /// <summary>The tap: the first poured glass goes to a customer who wants one, and the ladle starts over.</summary>
    public override void OnSelect()
    {
        var customers = CustomerFactory.Instance;
        if (customers is null || !customers.CheckFood(foodId))
            return;
        foreach (var plate in plates)
        {
            if (plate.activeFood is not { } dish)
                continue;
            if (dish.OnClick())
            {
                Play(foodServeSfx);
                plate.Emptied();
            }
            state = MachineStates.Standby;
            FillIngredent();
            return;
        }
    }

    /// <summary>A punch straight from the ladle, while it stands poured.</summary>
    public override bool ServeFood()
    {
        if (!isPlaying || state != MachineStates.Completed)
            return false;
        var customers = CustomerFactory.Instance;
        if (customers is null || !customers.CheckFood(foodId))
            return false;
        if (FoodFactory.Instance?.SpawnFoodById(foodId, Node) is not { } dish)
            return false;
        state = MachineStates.Standby;
        customers.ServeFood(dish);
        dish.DisposeFood();
        Play(foodServeSfx);
        FillIngredent();
        return true;
    }
}
