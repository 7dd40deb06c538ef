namespace PepperLagoon.Game;

/// <summary>
/// One slot of the pizza oven. It stays idle until a plate slides a pizza in, bakes it, shows its toppings raw,
/// baked and burned, counts down to the burn, and on a tap hands the pizza straight to the customer who ordered
/// it. A slot beyond the station's count shows its lock and never takes a pizza. The slot keeps one clock for
/// all its bakes.
/// </summary>
public sealed class PizzaMachineController : Machine
{
    public const string Baking = "lv1";
    public const string Burned = "lv2";
    public const string Idle = "idle";

    /// <summary>The slot's place among the copies of its station.</summary>
    public int countMachine;
    public string? autoServeEffect = KitchenTemplates.AutoServe;
    public Sprite? machineBody;
    public Sprite? locked;
    public Artwork[] machineBodiesSprites = [];
    public bool isMachineUnlock;

    /// <summary>The food id of the pizza in the slot.</summary>
    public int idFoodActive = 1;
    public Food? activeFood;

    /// <summary>The slot is in use at this station count.</summary>
    public bool isUnlock;
    public TapArea? tapBox;
    public Sound? foodServeSfx = Sounds.Serve;

    /// <summary>Where the pizza lies in the slot, in the slot's own units, and how large.</summary>
    public Vector3 dishOffset;
    public float dishScale = 1;

    /// <summary>The state the last step saw, to tell a burned pizza given a second chance.</summary>
    MachineStates seen;

    protected override void OnCreate()
    {
        base.OnCreate();
        tapBox = Get<TapArea>();
        isMachineUnlock = KitchenNumbers.IsMachineUnlocked(id, isEvent: false);
        workDuration = KitchenNumbers.WorkTime(id, isEvent: false);
        var level = KitchenNumbers.MachineLevel(id, isEvent: false);
        isUnlock = isMachineUnlock && countMachine < KitchenNumbers.MachineCount(id, isEvent: false);
        machineBody?.SetActive(false);
        locked?.SetActive(!isUnlock);
        if (tapBox is not null)
            tapBox.Enabled = isUnlock;
        if (isUnlock && machineBody is not null && machineBodiesSprites.Length > 0)
            machineBody.Art = KitchenNumbers.ByLevel(machineBodiesSprites, level);
        ShowFirstChild(false);
        state = MachineStates.Standby;
        isPlaying = false;
    }

    /// <summary>In use, and no pizza in it.</summary>
    public bool IsMachineReady() => isUnlock && activeFood is null;

    /// <summary>A pizza slid in from a plate: it is made anew from the plate's running id and starts baking.</summary>
    public bool StoreCookedFood(int id)
    {
        if (activeFood is not null)
            return false;
        isPlaying = true;
        machineBody?.SetActive(true);
        if (FoodFactory.Instance?.SpawnFoodById(id, Node) is not { } pizza)
            return false;
        activeFood = pizza;
        Seat(pizza);
        pizza.Get<FoodAnimatorController>()?.Play(FoodAnimatorController.FoodAppear);
        ShowFirstChild(true);
        if (activeClock is not { IsAlive: true })
            SpawnClock();
        idFoodActive = id;
        FillIngredent();
        return true;
    }

    /// <summary>Merges an ingredient into the pizza in the slot, without a sound.</summary>
    public bool AddIngredient(int id)
    {
        if (activeFood?.MergeFood(id) is not { } merged)
            return false;
        activeFood = merged;
        Seat(merged);
        merged.Get<FoodAnimatorController>()?.Play(FoodAnimatorController.FoodAppear);
        return true;
    }

    public override bool FillIngredent()
    {
        if (state != MachineStates.Standby)
            return false;
        StartWorkTime(instantCookEffect, Node.Position);
        state = MachineStates.Working;
        animationController?.PlayAnimation(Baking, true);
        return true;
    }

    /// <summary>No pulse: the tap goes to the serve at once.</summary>
    public override void OnSelect()
    {
        if (isPlaying)
            ServeFood();
    }

    protected override void OnUpdate()
    {
        if (!isPlaying)
            return;
        if (seen == MachineStates.Burned && state == MachineStates.Working)
            // A second chance: the pizza bakes afresh, so it loses its burned tint.
            EachTopping(topping => topping.IsSecondChange());
        switch (state)
        {
            case MachineStates.Working:
                var baked = CountDownWork();
                EachTopping(topping => topping.IsCooking());
                if (baked)
                    Baked();
                break;
            case MachineStates.Completed:
                WaitToBurn();
                break;
            case MachineStates.Burned:
                activeClock?.HideClock(false);
                EachTopping(topping => topping.IsBurned());
                break;
        }
        seen = state;
    }

    void Baked()
    {
        state = MachineStates.Completed;
        burnTime = timeRemain = BurnableCooker.BurnSeconds(PlayerClassifyController.Instance.GetPlayerTier());
        Play(completeSfx);
        EachTopping(topping => topping.IsCompleted());
        if (KitchenNumbers.IsActive(ItemType.Anti_OverCook))
            activeClock?.HideClock(true);
    }

    void WaitToBurn()
    {
        if (
            KitchenNumbers.IsActive(ItemType.AutoServe)
            && activeFood is not null
            && CustomerFactory.Instance?.CheckFood(idFoodActive) == true
            && activeFood.OnClick()
        )
        {
            Emptied();
            ShowEffect(autoServeEffect, Node.Position);
            return;
        }
        if (KitchenNumbers.IsActive(ItemType.Anti_OverCook))
            return;
        if (tapBox is not null)
            tapBox.Enabled = true;
        if (CountDownBurn())
            Burn();
    }

    void Burn()
    {
        state = MachineStates.Burned;
        animationController?.PlayAnimation(Burned, true);
        Play(completeSfx);
        var condition = KitchenNumbers.ConditionType;
        MessageManager.Instance?.SendMessage(
            condition == 1
                ? new Message(CookingMessageType.OnConditionViolate, [condition, Node.Position])
                : new Message(CookingMessageType.OnFoodBurned, [condition, Node.Position + new Vector3(0, 1, 0), this])
        );
        GameController.Instance?.OnFoodBurned(idFoodActive);
    }

    /// <summary>The tap: a baked pizza to its customer (or, on the pizza's own double tap, to the bin), a burned
    /// one thrown away on a double tap.</summary>
    public override bool ServeFood()
    {
        var now = Now;
        if (state == MachineStates.Completed && activeFood is not null)
        {
            if (!activeFood.OnClick())
            {
                clickTimeStamp = now;
                return false;
            }
            Emptied();
            timeRemain = workDuration;
        }
        else if (state == MachineStates.Burned && now - clickTimeStamp < Food.DoubleTapSeconds)
            TossFood();
        else
        {
            clickTimeStamp = now;
            return false;
        }
        if (tapBox is not null)
            tapBox.Enabled = true;
        animationController?.PlayAnimation(Idle, false);
        clickTimeStamp = now;
        return true;
    }

    public override void TossFood()
    {
        state = MachineStates.Standby;
        ShowFirstChild(false);
        activeClock?.HideClock(false);
        machineBody?.SetActive(false);
        TrashBinController.Of(Node)?.TossTrash(foodId);
        if (activeFood is not null)
        {
            EachTopping(topping => topping.IsSecondChange());
            activeFood.DisposeFood();
        }
        activeFood = null;
        timeRemain = workDuration;
    }

    /// <summary>The pizza has left the slot, which waits for the next.</summary>
    void Emptied()
    {
        state = MachineStates.Standby;
        Play(foodServeSfx);
        ShowFirstChild(false);
        activeClock?.HideClock(false);
        machineBody?.SetActive(false);
        activeFood = null;
    }

    void Seat(Food pizza)
    {
        pizza.Node.LocalPosition = dishOffset;
        pizza.Node.LocalScale = new Vector3(dishScale, dishScale, 1);
    }

    void EachTopping(Action<IngredientSpritePizzaController> look)
    {
        if (activeFood is null)
            return;
        foreach (var child in activeFood.Node.Children)
            if (child.Get<IngredientSpritePizzaController>() is { } topping)
                look(topping);
    }

    /// <summary>What lies in the slot's mouth while it bakes: its first child.</summary>
    void ShowFirstChild(bool shown)
    {
        if (Node.Children.Count > 0)
            Node.Children[0].SetActive(shown);
    }
}
