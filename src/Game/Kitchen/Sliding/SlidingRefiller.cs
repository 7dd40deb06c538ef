namespace PepperLagoon.Game;

/// <summary>
/// The stations that serve their plates one at a time: each picks the first free plate, slides over it, cooks one
/// dish into it and picks the next, by themselves whenever a plate is free. Nothing burns and a tap hands nothing
/// over here. A family states where it stands while it cooks and rests, how its plates show, how it looks and
/// how a finished dish goes out.
/// </summary>
public abstract class SlidingRefiller : Machine
{
    /// <summary>The answer of <see cref="GetReadyMachine"/> when no plate is free, and so one past the last plate
    /// a station may have.</summary>
    public const int NoPlate = 9;

    public string? autoServeEffect;
    public bool isMachineUnlock;

    /// <summary>The plate being filled, <see cref="NoPlate"/> before the first.</summary>
    public int plateIndex = NoPlate;

    /// <summary>Set up: from now on the per-frame step runs.</summary>
    protected bool isSetUp;

    protected override void OnCreate()
    {
        base.OnCreate();
        animationController ??= Get<MachineAnimationController>();
        StartRoutine(SetUpThenStart());
    }

    /// <summary>Reads the numbers, spawns the clock and shows the plates; a frame later the first cook starts.</summary>
    IEnumerable<Wait> SetUpThenStart()
    {
        isMachineUnlock = KitchenNumbers.IsMachineUnlocked(id, isEvent);
        state = MachineStates.Standby;
        SpawnClock();
        ShowPlates();
        Dress();
        // A higher station level cooks in a matching share of the configured time.
        workDuration = KitchenNumbers.WorkTime(id, isEvent) / KitchenNumbers.MachineLevel(id, isEvent);
        isSetUp = true;
        yield return Wait.NextFrame;
        FillIngredent();
    }

    /// <summary>The first shown plate that is free, kept as the plate to fill; <see cref="NoPlate"/> when there is
    /// none, and then the last choice stands.</summary>
    public int GetReadyMachine()
    {
        for (var i = 0; i < PlateCount && i < NoPlate; i++)
            if (IsFree(i))
                return plateIndex = i;
        return NoPlate;
    }

    public override bool FillIngredent()
    {
        if (GetReadyMachine() == NoPlate || state != MachineStates.Standby)
            return false;
        Slider.Position = PlatePosition(plateIndex) + OverPlate;
        // The clock goes along, over the plate being filled.
        if (activeClock is { IsAlive: true } && clockPos is not null)
            activeClock.SpawnPos = activeClock.Node.Position = clockPos.Position - new Vector3(0, 0, 1);
        StartWorkTime(instantCookEffect, InstantCookEffectPosition);
        state = MachineStates.Working;
        LookCooking();
        return true;
    }

    /// <summary>Nothing waits on the station itself.</summary>
    public override bool ServeFood() => false;

    /// <summary>Nothing burns, so nothing is thrown away.</summary>
    public override void TossFood() { }

    /// <summary>No tap of its own: the plates serve.</summary>
    public override void OnSelect() { }

    protected override void OnUpdate()
    {
        if (!isSetUp || HeldAtEnd())
            return;
        switch (state)
        {
            case MachineStates.Standby:
                OnStandby();
                if (GetReadyMachine() != NoPlate)
                    FillIngredent();
                break;
            case MachineStates.Working:
                if (CountDownWork())
                {
                    state = MachineStates.Completed;
                    activeClock?.HideClock(false);
                    timeRemain = LookDone();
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

    protected abstract int PlateCount { get; }

    /// <summary>Plate i is shown and holds no dish.</summary>
    protected abstract bool IsFree(int i);

    protected abstract Vector3 PlatePosition(int i);

    /// <summary>Once at set-up: which plates the station's numbers show.</summary>
    protected abstract void ShowPlates();

    /// <summary>What slides over the plates: the whole station, or a part of it.</summary>
    protected virtual Node Slider => Node;

    /// <summary>Where the station stands against the plate it fills.</summary>
    protected virtual Vector3 OverPlate => Vector3.Zero;

    protected virtual Vector3 InstantCookEffectPosition => Node.Position;

    /// <summary>Once at set-up: skins of the station's levels.</summary>
    protected virtual void Dress() { }

    /// <summary>Every frame with nothing cooking, before it looks for a free plate.</summary>
    protected virtual void OnStandby() { }

    protected abstract void LookCooking();

    /// <summary>The cook has ended: how it looks, and how many seconds it waits before the dish goes out.</summary>
    protected abstract float LookDone();

    /// <summary>The dish goes onto the plate being filled.</summary>
    protected abstract void Deliver();
}
