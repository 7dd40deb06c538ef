namespace PepperLagoon.Game;

/// <summary>
/// A fryer well of the chicken line. Its tray drops a piece in as a dish of its own, the well fries it, and a tap
/// on the ready dish hands it straight to the customer who ordered it. Each of the two kinds of chicken fries on
/// its own front; the dish shows once it is ready. The well idles until its first piece, keeps one clock for all
/// its cooks, and under auto-serve hands a wanted dish over by itself.
/// </summary>
public sealed class HauChickenMachineController : LineSlot
{
    /// <summary>The mark of a well with nothing in it.</summary>
    public const int Empty = 1;

    /// <summary>The two chickens, each with a front of its own.</summary>
    public const int HauChicken = 18800;
    public const int Chicken = 18900;

    public const string Idle = "idle";
    public const string Frying = "doing";
    public const string Ready = "lv1";
    public const string Burned = "lv2";

    public int foodIDHau = 100;
    public MachineAnimationController? animationControllerHau;
    public MachineAnimationController? animationControllerChicken;
    public Sound? foodServeSfx = Sounds.Serve;
    public string? autoServeEffect = KitchenTemplates.AutoServe;

    /// <summary><see cref="Empty"/>, or the chicken in the well, which is also the dish it serves.</summary>
    public int idCheck = Empty;

    public Food? activeFood;

    /// <summary>Where the dish sits over the well, in the well's own units.</summary>
    public Vector3 dishOffset;

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(SetUpAtOnce());
    }

    IEnumerable<Wait> SetUpAtOnce()
    {
        SetUp();
        state = MachineStates.Standby;
        // Idle until its first piece.
        isPlaying = false;
        yield break;
    }

    protected override void Dress()
    {
        animationControllerChicken?.SetMachineSkin(LevelSkin(KitchenNumbers.IngredientLevel(foodId, isEvent: false)));
        animationControllerHau?.SetMachineSkin(LevelSkin(KitchenNumbers.IngredientLevel(foodIDHau, isEvent: false)));
    }

    /// <summary>Open and empty: what the chicken tutorial waits for.</summary>
    public bool IsUnlock() => isUnlock && idCheck == Empty;

    /// <summary>Puts a piece of chicken in the well as its dish, and starts frying it.</summary>
    public bool StoreCookedFood(int id)
    {
        if (activeFood is not null || idCheck != Empty)
            return false;
        idCheck = id;
        activeFood = FoodFactory.Instance?.SpawnFoodById(id, Node);
        if (activeFood is not null)
        {
            activeFood.Node.LocalPosition = dishOffset;
            activeFood.Node.SetActive(false);
        }
        FillIngredent();
        return true;
    }

    /// <summary>Merges an ingredient into the well's dish.</summary>
    public bool AddIngredient(int id)
    {
        if (activeFood?.MergeFood(id) is not { } merged)
            return false;
        activeFood = merged;
        merged.Get<FoodAnimatorController>()?.Play(FoodAnimatorController.FoodAppear);
        return true;
    }

    public override bool FillIngredent()
    {
        if (state != MachineStates.Standby)
            return false;
        isPlaying = true;
        return base.FillIngredent();
    }

    /// <summary>Plays on the front of the chicken in the well; an empty well or another food shows nothing.</summary>
    public void PlayAnim(string anim, bool loop)
    {
        var front = idCheck switch
        {
            HauChicken => animationControllerHau,
            Chicken => animationControllerChicken,
            _ => null,
        };
        if (front is not null && (loop || front.CurrentAnim != anim))
            front.PlayAnimation(anim, loop);
    }

    protected override bool IgnoresTapsWhileCooking => false;

    protected override int BurnedFood => idCheck;

    protected override void LookCooking() => PlayAnim(Frying, false);

    protected override void LookReady()
    {
        PlayAnim(Ready, true);
        activeFood?.Node.SetActive(true);
    }

    protected override void LookBurned()
    {
        PlayAnim(Burned, true);
        activeFood?.Node.SetActive(false);
        Play(completeSfx);
    }

    protected override void LookEmpty() => PlayAnim(Idle, true);

    protected override void OnStopped() => PlayAnim(Idle, false);

    /// <summary>The ready dish goes straight to the customer, or is thrown away by its own double tap.</summary>
    protected override bool HandOver()
    {
        if (activeFood is not { } dish || !dish.OnClick())
            return false;
        Play(foodServeSfx);
        return true;
    }

    public override bool ServeFood()
    {
        var done = base.ServeFood();
        if (done)
            Emptied();
        return done;
    }

    public override void TossFood()
    {
        base.TossFood();
        activeFood?.DisposeFood();
        Emptied();
    }

    protected override void Throw() => TrashBinController.Of(Node)?.TossTrash(foodId);

    /// <summary>Under auto-serve a wanted dish leaves by itself.</summary>
    protected override bool ServesItself()
    {
        if (
            !KitchenNumbers.IsActive(ItemType.AutoServe)
            || activeFood is not { } dish
            || CustomerFactory.Instance?.CheckFood(idCheck) != true
            || !dish.OnClick()
        )
            return false;
        state = MachineStates.Standby;
        Play(foodServeSfx);
        activeClock?.HideClock(false);
        PlayAnim(Idle, true);
        Emptied();
        ShowEffect(autoServeEffect, Node.Position);
        return true;
    }

    void Emptied()
    {
        activeFood = null;
        idCheck = Empty;
        timeRemain = workDuration;
        if (tapBox is not null)
            tapBox.Enabled = isUnlock;
    }
}
