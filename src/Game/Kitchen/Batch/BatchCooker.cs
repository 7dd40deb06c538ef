namespace PepperLagoon.Game;

/// <summary>
/// The stations that cook one batch at a time and put it on every one of their plates that is free; nothing burns
/// and a tap never hands a dish over. A batch finished while every plate is full is lost. A family states how a
/// batch starts and how it looks; those that pass through Completed wait there a moment, showing no clock, before
/// the dishes appear.
/// </summary>
public abstract class BatchCooker : Machine
{
    public const string Idle = "idle";

    /// <summary>Seconds between the end of the cooking and the dishes on the plates, for the families that wait.</summary>
    public const float ServeDelaySeconds = 0.1f;

    public ServePlateController[] plates = [];
    public bool isMachineUnlock;

    /// <summary>Set up: from now on the per-frame step runs.</summary>
    protected bool isSetUp;

    /// <summary>Reads the numbers, spawns the clock, shows as many plates as there are copies, and dresses.</summary>
    protected void SetUp()
    {
        isMachineUnlock = KitchenNumbers.IsMachineUnlocked(id, isEvent);
        workDuration = KitchenNumbers.WorkTime(id, isEvent);
        state = MachineStates.Standby;
        animationController ??= Get<MachineAnimationController>();
        SpawnClock();
        ShowPlates();
        Dress();
        isSetUp = true;
    }

    protected override void OnUpdate()
    {
        if (!isSetUp)
            return;
        if (!isPlaying)
        {
            PauseLooks();
            return;
        }
        switch (state)
        {
            case MachineStates.Standby:
                if (StartsByItself && HasFreePlate())
                    FillIngredent();
                break;
            case MachineStates.Working:
                if (CountDownWork())
                    CookingDone();
                break;
            case MachineStates.Completed:
                timeRemain -= Clock.DeltaTime;
                if (timeRemain <= 0)
                    Serve();
                break;
        }
    }

    public override bool FillIngredent()
    {
        if (state != MachineStates.Standby)
            return false;
        StartWorkTime(instantCookEffect, InstantCookEffectPosition);
        state = MachineStates.Working;
        LookCooking();
        return true;
    }

    /// <summary>A batch station never hands a dish over on a tap.</summary>
    public override bool ServeFood() => false;

    /// <summary>Nothing burns, so nothing is thrown away.</summary>
    public override void TossFood() { }

    /// <summary>The tap of the stations the player starts: a pulse and a new batch, only while the level runs and
    /// the station is in the kitchen.</summary>
    public override void OnSelect()
    {
        if (!isPlaying || !isMachineUnlock || !AcceptsTap())
            return;
        StationPulse.Pulse(Node, originScale, Ease.OutQuint, Ease.InQuint);
        FillIngredent();
    }

    void CookingDone()
    {
        if (!HidesClockWhenServing)
            activeClock?.HideClock(false);
        if (!WaitsBeforeServing)
        {
            Serve();
            return;
        }
        state = MachineStates.Completed;
        LookDone();
        timeRemain = ServeDelay;
    }

    /// <summary>The batch goes onto every shown plate that is free; the rest of it is lost.</summary>
    void Serve()
    {
        if (HidesClockWhenServing)
            activeClock?.HideClock(false);
        Play(ServeSound);
        foreach (var plate in FilledPlates)
            if (plate.IsAlive && plate.Node.ActiveInHierarchy)
                plate.StoreCookedFood(foodId);
        LookServed();
        state = MachineStates.Standby;
    }

    protected bool HasFreePlate()
    {
        foreach (var plate in FilledPlates)
            if (plate.IsAlive && plate.Node.ActiveInHierarchy && plate.HeldFood is null)
                return true;
        return false;
    }

    /// <summary>The plates a batch goes onto: the serving plates, or plates of another kind where a station has
    /// its own.</summary>
    protected virtual IReadOnlyList<IServePlate> FilledPlates => plates;

    /// <summary>Whether the station starts a batch whenever one of its plates is free, without a tap.</summary>
    protected virtual bool StartsByItself => false;

    /// <summary>Whether the station passes through Completed for a moment before the dishes appear.</summary>
    protected virtual bool WaitsBeforeServing => true;

    /// <summary>Every frame once the level has ended.</summary>
    protected virtual void PauseLooks() => animationController?.Pause();

    /// <summary>Seconds in Completed before the dishes appear; none means on the next frame.</summary>
    protected virtual float ServeDelay => ServeDelaySeconds;

    /// <summary>Whether the clock stays up, full, until the dishes appear.</summary>
    protected virtual bool HidesClockWhenServing => false;

    /// <summary>What sounds as the dishes appear.</summary>
    protected virtual Sound? ServeSound => completeSfx;

    /// <summary>Once at set-up: as many plates show as there are copies of the station, if it is in the kitchen.</summary>
    protected virtual void ShowPlates() =>
        new StationCount(KitchenNumbers.MachineCount(id, isEvent), isMachineUnlock).Show(plates, plate => plate.Node);

    /// <summary>Whether a tap may start a batch now; some stations want a free plate first.</summary>
    protected virtual bool AcceptsTap() => true;

    protected virtual Vector3 InstantCookEffectPosition => Node.Position;

    /// <summary>Once at set-up: skins and pictures of the station's levels.</summary>
    protected virtual void Dress() { }

    protected abstract void LookCooking();

    /// <summary>The cooking has ended and the dishes are about to appear.</summary>
    protected virtual void LookDone() { }

    protected virtual void LookServed() => animationController?.PlayAnimation(Idle, false);
}
