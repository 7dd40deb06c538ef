namespace PepperLagoon.Game;

/// <summary>
/// The cocktail shaker: it slides along the bar to the first free glass, shakes and pours one cocktail into it,
/// sets its bottle down a moment and slides on. It shows a glass per station level and wears the skin of its copy
/// count. A tap serves the first cocktail poured to a customer who wants one and starts the shaker again from the
/// top; a cocktail can also go straight from the shaker while it stands poured.
/// </summary>
public sealed class CocktailMachineController : SlidingRefiller
{
    public const string Shaking = "doing";
    public const string BottleDown = "idle_binh";
    public const string Idle = "idle";

    /// <summary>Seconds the bottle stands before the cocktail is in its glass.</summary>
    public const float PourSeconds = 0.2f;

    /// <summary>How far the shaker stands from a glass it pours into.</summary>
    static readonly Vector3 PourOffset = new(0.05f, -0.42f, 0);

    public CocktailPlateController[] plates = [];
    public Sound? foodServeSfx = Sounds.Serve;

    /// <summary>Where the shaker stands while the bottle is down, in its parent's units.</summary>
    public Vector3 defaultKouchaPos = new(4.569f, -0.484f, 0.001f);

    protected override int PlateCount => plates.Length;

    protected override bool IsFree(int i) =>
        plates[i].IsAlive && plates[i].Node.ActiveInHierarchy && plates[i].activeFood is null;

    protected override Vector3 PlatePosition(int i) => plates[i].Node.Position;

    /// <summary>A glass per station level, not per copy.</summary>
    protected override void ShowPlates() =>
        new StationCount(KitchenNumbers.MachineLevel(id, isEvent), isMachineUnlock).Show(plates, plate => plate.Node);

    /// <summary>The skin shows the copy count.</summary>
    protected override void Dress() =>
        animationController?.SetMachineSkin(
            KitchenNumbers.MachineCount(id, isEvent).ToString(System.Globalization.CultureInfo.InvariantCulture)
        );

    protected override Vector3 OverPlate => PourOffset;

    protected override Vector3 InstantCookEffectPosition => Node.Position + new Vector3(0, 0, -1);

    protected override void LookCooking() =>
        animationController?.PlayAnimation(Shaking, false, timeRemain > 0 ? workDuration / timeRemain : 1);

    protected override float LookDone()
    {
        Node.LocalPosition = defaultKouchaPos with { X = defaultKouchaPos.X - 0.13f };
        animationController?.PlayAnimation(BottleDown, true);
        return PourSeconds;
    }

    protected override void Deliver()
    {
        if (plateIndex < plates.Length)
            plates[plateIndex].StoreCookedFood(foodId);
        Play(completeSfx);
    }

    /// <summary>The tap: the first cocktail poured goes to a customer who wants one, and the shaker starts over.</summary>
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

    /// <summary>A cocktail straight from the shaker, while it stands poured.</summary>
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
