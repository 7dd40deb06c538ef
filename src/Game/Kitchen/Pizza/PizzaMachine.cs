namespace PepperLagoon.Game;

/// <summary>
/// The oven of an event restaurant's pizza station. A pizza plate offers it a pizza; it takes any kind of its own
/// list, bakes it wearing that kind's skin, holds it under the burn countdown, and on a tap hands it straight to
/// the least patient customer who ordered it. Its numbers come from the event store; the oven with station id
/// 5230 may throw away on a double tap a ready pizza that nobody ordered.
/// </summary>
public sealed class PizzaMachine : Machine
{
    public const int TossingOven = 5230;
    public const string Idle = "idle";
    public const string Baking = "lv1";
    public const string Ready = "lv2";
    public const string Burned = "lv3";

    public Node? foodPos;
    public string? autoServeEffect = KitchenTemplates.AutoServe;

    /// <summary>The pizzas this oven bakes; a pizza's place in the list, plus one, names its skin.</summary>
    public int[] cookableFoodIds = [];

    /// <summary>The pizza in the oven, or offered to it; 0 after a serve.</summary>
    public int activeFoodId;

    public Sound? foodServeSfx = Sounds.Serve;

    public PizzaMachine()
    {
        id = 100;
        isEvent = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        workDuration = KitchenNumbers.WorkTime(id, isEvent: true);
        animationController ??= Get<MachineAnimationController>();
        SpawnClock();
        animationController?.SetMachineSkin("1");
    }

    /// <summary>Takes the pizza named by <see cref="activeFoodId"/> when the oven is empty and bakes that kind.</summary>
    public override bool FillIngredent()
    {
        if (state != MachineStates.Standby)
            return false;
        var at = Array.LastIndexOf(cookableFoodIds, activeFoodId);
        if (at < 0)
            return false;
        animationController?.SetMachineSkin((at + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        state = MachineStates.Working;
        StartWorkTime(instantCookEffect, Node.Position);
        animationController?.PlayAnimation(Baking, true);
        Play(processSfx);
        return true;
    }

    protected override void OnUpdate()
    {
        if (HeldAtEnd())
            return;
        switch (state)
        {
            case MachineStates.Working:
                if (CountDownWork())
                    Baked();
                break;
            case MachineStates.Completed when !KitchenNumbers.IsActive(ItemType.Anti_OverCook):
                if (CountDownBurn())
                    Burn();
                break;
        }
        if (
            KitchenNumbers.IsActive(ItemType.AutoServe)
            && CustomerFactory.Instance?.CheckFood(activeFoodId) == true
            && ServeFood()
        )
            ShowEffect(autoServeEffect, Node.Position);
    }

    void Baked()
    {
        state = MachineStates.Completed;
        animationController?.PlayAnimation(Ready, true);
        burnTime = timeRemain = BurnableCooker.BurnSeconds(PlayerClassifyController.Instance.GetPlayerTier());
        Play(completeSfx);
        if (KitchenNumbers.IsActive(ItemType.Anti_OverCook))
            activeClock?.HideClock(true);
    }

    void Burn()
    {
        state = MachineStates.Burned;
        var condition = KitchenNumbers.ConditionType;
        var above = Node.Position + new Vector3(0, 1, 0);
        MessageManager.Instance?.SendMessage(
            condition == 1
                ? new Message(CookingMessageType.OnConditionViolate, [condition, above])
                : new Message(CookingMessageType.OnFoodBurned, [condition, above, this])
        );
        GameController.Instance?.OnFoodBurned(foodId);
        activeClock?.HideClock(false);
        animationController?.PlayAnimation(Burned, true);
        Play(burnSfx);
    }

    /// <summary>The tap: a ready pizza to the customer who ordered it; a burned one, or an unwanted one of the
    /// tossing oven, to the bin on a double tap.</summary>
    public override bool ServeFood()
    {
        var now = Now;
        var quick = now - clickTimeStamp < Food.DoubleTapSeconds;
        var served = false;
        switch (state)
        {
            case MachineStates.Burned when quick:
                TossFood();
                served = true;
                break;
            case MachineStates.Completed when CustomerFactory.Instance?.CheckFood(activeFoodId) == true:
                Hand();
                served = true;
                break;
            case MachineStates.Completed when id == TossingOven && quick:
                TossFood();
                served = true;
                break;
        }
        clickTimeStamp = now;
        return served;
    }

    void Hand()
    {
        if (FoodFactory.Instance?.SpawnFoodById(activeFoodId, foodPos ?? Node) is { } pizza)
        {
            pizza.Node.SetActive(false);
            CustomerFactory.Instance!.ServeFood(pizza);
            pizza.DisposeFood();
        }
        state = MachineStates.Standby;
        animationController?.PlayAnimation(Idle, true);
        activeClock?.HideClock(false);
        Play(foodServeSfx);
        activeFoodId = 0;
    }

    /// <summary>To the bin; the oven remembers which pizza it threw away.</summary>
    public override void TossFood()
    {
        state = MachineStates.Standby;
        animationController?.PlayAnimation(Idle, true);
        activeClock?.HideClock(false);
        TrashBinController.Of(Node)?.TossTrash(activeFoodId);
    }
}
