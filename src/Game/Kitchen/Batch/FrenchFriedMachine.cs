namespace PepperLagoon.Game;

/// <summary>
/// The fryer: a tap drops a basket of fries, and when the batch is done every shown plate of the fryer that is
/// still free gets a portion at once. Nothing burns and a tap never hands a dish over; a batch finished while every
/// plate is full is lost.
/// </summary>
public sealed class FrenchFriedMachine : Machine
{
    public const string Frying = "lv2";
    public const string Idle = "idle";

    public Node? clockPos;
    public string clockTemplate = KitchenTemplates.Clock;
    public MachineClockController? activeClock;
    public ServePlateController[] plates = [];
    public string? instantCookEffect = KitchenTemplates.InstantCook;
    public bool isMachineUnlock;
    bool isSetUp;

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(SetUp());
    }

    /// <summary>One step at creation, so that the plates show as the station count says before the first frame.</summary>
    IEnumerable<Wait> SetUp()
    {
        isMachineUnlock = KitchenNumbers.IsMachineUnlocked(id, isEvent);
        workDuration = KitchenNumbers.WorkTime(id, isEvent);
        state = MachineStates.Standby;
        var anchor = clockPos?.Position ?? Node.Position;
        activeClock = MachineClockController.Spawn(App, clockTemplate, anchor - new Vector3(0, 0, 1), Node.Scene);
        var count = KitchenNumbers.MachineCount(id, isEvent);
        for (var i = 0; i < plates.Length; i++)
            plates[i].Node.SetActive(isMachineUnlock && i < count);
        animationController?.SetMachineSkin(
            KitchenNumbers.MachineLevel(id, isEvent).ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
        isSetUp = true;
        yield return Wait.NextFrame;
    }

    /// <summary>A tap starts a batch whether or not a plate is free; a busy fryer only swells.</summary>
    public override void OnSelect()
    {
        if (!isPlaying || !isMachineUnlock)
            return;
        StationPulse.Pulse(Node, originScale, Ease.OutQuint, Ease.InQuint);
        FillIngredent();
    }

    public override bool FillIngredent()
    {
        if (state != MachineStates.Standby)
            return false;
        timeRemain = workDuration;
        if (KitchenNumbers.IsActive(ItemType.Instant_Cook))
        {
            workDuration = timeRemain = InstantCookSeconds;
            ShowEffect(instantCookEffect, Node.Position);
        }
        state = MachineStates.Working;
        Play(workingSfx);
        animationController?.PlayAnimation(Frying, true);
        return true;
    }

    protected override void OnUpdate()
    {
        if (!isSetUp)
            return;
        if (!isPlaying)
        {
            animationController?.Pause();
            return;
        }
        if (state != MachineStates.Working)
            return;
        timeRemain -= Clock.DeltaTime;
        activeClock?.SetFillAmount(1 - timeRemain / workDuration, true);
        if (timeRemain > 0)
            return;
        activeClock?.HideClock(false);
        animationController?.PlayAnimation(Idle, false);
        Play(completeSfx);
        foreach (var plate in plates)
            if (plate.IsAlive && plate.Node.ActiveInHierarchy)
                plate.StoreCookedFood(foodId);
        state = MachineStates.Standby;
    }

    /// <summary>Fries leave the fryer by its plates, never by a tap on it.</summary>
    public override bool ServeFood() => false;

    public override void TossFood() { }

    protected override void OnDestroy()
    {
        if (activeClock is { IsAlive: true })
            activeClock.Dispose();
    }
}
