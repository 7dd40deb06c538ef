namespace PepperLagoon.Game;

/// <summary>
/// One tap of a drink dispenser: it fills a cup by itself, one at a time, and holds it until a customer who ordered
/// the drink is served straight from it; then it fills the next. Its front takes the taps for all its copies.
/// </summary>
public sealed class WaterMachine : Machine
{
    public const string Filling = "lv1";
    public const string Full = "lv4";

    public string? autoServeEffect = KitchenTemplates.AutoServe;
    public Node? coffeeSpawnPos;
    public Sound? foodServeSfx = Sounds.Serve;
    public Vector3 targetScale = Vector3.One;

    /// <summary>The node that swells on a tap: the front when there is one, so that the whole dispenser answers.</summary>
    public Node? pulseNode;

    bool isSetUp;

    protected override void OnCreate()
    {
        base.OnCreate();
        workDuration = KitchenNumbers.WorkTime(id, isEvent);
        state = MachineStates.Standby;
        SpawnClock();
        animationController?.SetMachineSkin(
            KitchenNumbers.IngredientLevel(foodId, isEvent).ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
        StartRoutine(FirstDrink());
    }

    IEnumerable<Wait> FirstDrink()
    {
        yield return Wait.NextFrame;
        var pulsing = pulseNode ?? Node;
        originScale = pulsing.LocalScale;
        targetScale = originScale * new Vector3(StationPulse.Swell, StationPulse.Swell, 1);
        isSetUp = true;
        FillIngredent();
    }

    public override bool FillIngredent() => StartWork(Filling);

    protected override void OnUpdate()
    {
        if (!isSetUp || HeldAtEnd())
            return;
        switch (state)
        {
            case MachineStates.Working:
                FinishWork(Full);
                break;
            // Asking first whether anyone wants the drink keeps an unwanted one from pulsing every frame.
            case MachineStates.Completed
                when KitchenNumbers.IsActive(ItemType.AutoServe)
                    && CustomerFactory.Instance?.CheckFood(foodId) == true
                    && ServeFood():
                ShowEffect(autoServeEffect, Node.Position);
                break;
        }
    }

    /// <summary>Serves the full cup straight to the least patient customer who ordered it; the dispenser swells
    /// on every tap that finds a full cup, wanted or not.</summary>
    public override bool ServeFood()
    {
        if (!isPlaying || state != MachineStates.Completed)
            return false;
        var pulsing = pulseNode ?? Node;
        pulsing.KillTweens();
        pulsing.LocalScale = originScale;
        pulsing
            .ScaleTo(targetScale, StationPulse.Seconds)
            .Ease(Ease.OutQuint)
            .Then(() => pulsing.ScaleTo(originScale, StationPulse.Seconds).Ease(Ease.InQuint));
        var customers = CustomerFactory.Instance;
        if (customers is null || !customers.CheckFood(foodId))
            return false;
        if (FoodFactory.Instance?.SpawnFoodById(foodId, coffeeSpawnPos ?? Node) is not { } drink)
            return false;
        state = MachineStates.Standby;
        customers.ServeFood(drink);
        drink.DisposeFood();
        Play(foodServeSfx);
        FillIngredent();
        return true;
    }

    /// <summary>A drink is never thrown away.</summary>
    public override void TossFood() { }

    /// <summary>Taps reach the dispenser through its front.</summary>
    public override void OnSelect() { }
}
