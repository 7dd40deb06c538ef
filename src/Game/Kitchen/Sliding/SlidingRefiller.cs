namespace PepperLagoon.Game;

/// <summary>
/// The stations that serve one plate at a time: each picks the first of its plates that is shown and free, moves
/// over it, cooks one dish into it, and picks the next. They never burn. A station cooks in its work time divided
/// by its level. A class states which plates it shows, its skin, where it stands over a plate, whether it goes back
/// to rest while idle, and how it ends a cook.
/// </summary>
public abstract class SlidingRefiller : Machine
{
    /// <summary>The plate index that means none: so a station has at most nine plates.</summary>
    public const int NoPlate = 9;

    public Node? clockPos;
    public string clockTemplate = KitchenTemplates.Clock;
    public MachineClockController? activeClock;
    public string? instantCookEffect = KitchenTemplates.InstantCook;
    public string? autoServeEffect = KitchenTemplates.AutoServe;
    public bool isMachineUnlock;

    /// <summary>The plate being filled.</summary>
    public int plateIndex = NoPlate;

    /// <summary>Set up: from now on the per-frame step runs.</summary>
    protected bool isSetUp;

    /// <summary>The plates the station fills, in order.</summary>
    protected abstract IReadOnlyList<IServePlate> Plates { get; }

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(SetUp());
    }

    IEnumerable<Wait> SetUp()
    {
        isMachineUnlock = KitchenNumbers.IsMachineUnlocked(id, isEvent);
        state = MachineStates.Standby;
        animationController ??= Get<MachineAnimationController>();
        var anchor = clockPos?.Position ?? Node.Position;
        activeClock = MachineClockController.Spawn(App, clockTemplate, anchor - new Vector3(0, 0, 1), Node.Scene);
        var shown = ShownPlates(KitchenNumbers.MachineCount(id, isEvent), KitchenNumbers.MachineLevel(id, isEvent));
        for (var i = 0; i < Plates.Count; i++)
            Plates[i].Node.SetActive(isMachineUnlock && i < shown);
        animationController?.SetMachineSkin(Skin.ToString(System.Globalization.CultureInfo.InvariantCulture));
        workDuration = KitchenNumbers.WorkTime(id, isEvent) / KitchenNumbers.MachineLevel(id, isEvent);
        isSetUp = true;
        yield return Wait.NextFrame;
        FillIngredent();
    }

    protected override void OnDestroy()
    {
        if (activeClock is { IsAlive: true })
            activeClock.Dispose();
    }

    /// <summary>The first shown plate that is free, also kept as the plate being filled; none: <see cref="NoPlate"/>,
    /// and the plate being filled stays as it was.</summary>
    public int GetReadyMachine()
    {
        for (var i = 0; i < Plates.Count; i++)
            if (Plates[i].IsAlive && Plates[i].Node.ActiveInHierarchy && Plates[i].HeldFood is null)
                return plateIndex = i;
        return NoPlate;
    }

    public override bool FillIngredent()
    {
        if (GetReadyMachine() == NoPlate || state != MachineStates.Standby)
            return false;
        Node.Position = Plates[plateIndex].Node.Position + OverPlate;
        timeRemain = workDuration;
        if (KitchenNumbers.IsActive(ItemType.Instant_Cook))
        {
            workDuration = timeRemain = InstantCookSeconds;
            ShowEffect(instantCookEffect, InstantCookEffectPosition);
        }
        state = MachineStates.Working;
        LookCooking();
        return true;
    }

    /// <summary>Nothing burns, so nothing is thrown away.</summary>
    public override void TossFood() { }

    protected override void OnUpdate()
    {
        if (!isSetUp)
            return;
        if (!isPlaying)
        {
            animationController?.Pause();
            return;
        }
        switch (state)
        {
            case MachineStates.Standby:
                RestWhileIdle();
                if (GetReadyMachine() != NoPlate)
                    FillIngredent();
                break;
            case MachineStates.Working:
                timeRemain -= Clock.DeltaTime;
                activeClock?.SetFillAmount(1 - timeRemain / workDuration, true);
                if (timeRemain <= 0)
                {
                    state = MachineStates.Completed;
                    activeClock?.HideClock(false);
                    timeRemain = CookDone();
                }
                break;
            case MachineStates.Completed:
                timeRemain -= Clock.DeltaTime;
                if (timeRemain <= 0)
                {
                    Deliver();
                    state = MachineStates.Standby;
                }
                break;
        }
    }

    /// <summary>How many plates show, from the station's count and level.</summary>
    protected abstract int ShownPlates(int count, int level);

    /// <summary>The skin the station wears.</summary>
    protected abstract int Skin { get; }

    /// <summary>Where the station stands over the plate it fills.</summary>
    protected virtual Vector3 OverPlate => Vector3.Zero;

    protected virtual Vector3 InstantCookEffectPosition => Node.Position;

    /// <summary>Each idle frame, before it looks for a free plate.</summary>
    protected virtual void RestWhileIdle() { }

    protected abstract void LookCooking();

    /// <summary>The cook has ended: the look of the moment, and the seconds until the dish is out.</summary>
    protected abstract float CookDone();

    /// <summary>The dish goes onto the plate being filled.</summary>
    protected abstract void Deliver();
}
