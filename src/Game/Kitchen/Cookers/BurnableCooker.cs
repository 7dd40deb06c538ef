namespace PepperLagoon.Game;

/// <summary>
/// The cycle every burnable cooker shares: a tray starts it, it cooks for its work time, then the ready dish waits
/// on a burn countdown; a tap in time hands it over, else it burns and a double tap throws it away. A family states
/// only how it looks at each step, how it hands its dish over and how it reports a burn.
/// </summary>
public abstract class BurnableCooker : Machine
{
    public ServePlateController[] plates = [];
    public TapArea? tapBox;

    /// <summary>Set up: from now on the per-frame step runs.</summary>
    protected bool isSetUp;

    /// <summary>Seconds a ready dish waits before it burns: longer for a player who struggles, shorter for one
    /// who wins everything. Any overshoot of the cooking is dropped.</summary>
    public static float BurnSeconds(int playerTier) =>
        playerTier switch
        {
            -1 => 23,
            1 => 12,
            _ => 15,
        };

    /// <summary>The burn countdown of this cooker for a tier: most keep the common one.</summary>
    protected virtual float BurnSecondsOf(int playerTier) => BurnSeconds(playerTier);

    protected override void OnCreate()
    {
        base.OnCreate();
        tapBox = Get<TapArea>();
    }

    /// <summary>Reads the work time, spawns the clock and dresses the station; the cycle then runs.</summary>
    protected void SetUp()
    {
        workDuration = KitchenNumbers.WorkTime(id, isEvent);
        SpawnClock();
        Dress();
        isSetUp = true;
    }

    protected override void OnUpdate()
    {
        if (isSetUp)
            UpdateMachine();
    }

    public override bool FillIngredent()
    {
        if (state != MachineStates.Standby)
            return false;
        state = MachineStates.Working;
        StartWorkTime(instantCookEffect, InstantCookEffectPosition);
        LookCooking();
        if (tapBox is not null && IgnoresTapsWhileCooking)
            tapBox.Enabled = false;
        return true;
    }

    public void UpdateMachine()
    {
        if (!isPlaying)
        {
            animationController?.Pause();
            OnStopped();
            return;
        }
        switch (state)
        {
            case MachineStates.Working:
                if (CountDownWork())
                    Ready();
                break;
            case MachineStates.Completed:
                if (ServesItself() || KitchenNumbers.IsActive(ItemType.Anti_OverCook))
                    break;
                if (CountDownBurn())
                    Burn();
                break;
        }
    }

    public override bool ServeFood()
    {
        var now = Now;
        var done = false;
        if (state == MachineStates.Burned)
        {
            if (now - clickTimeStamp < Food.DoubleTapSeconds)
            {
                TossFood();
                done = true;
            }
        }
        else if (state == MachineStates.Completed && HandOver())
        {
            state = MachineStates.Standby;
            LookEmpty();
            activeClock?.HideClock(false);
            done = true;
        }
        if (done && tapBox is not null)
            tapBox.Enabled = false;
        clickTimeStamp = now;
        return done;
    }

    public override void TossFood()
    {
        state = MachineStates.Standby;
        LookEmpty();
        activeClock?.HideClock(false);
        Throw();
    }

    void Ready()
    {
        if (tapBox is not null)
            tapBox.Enabled = true;
        state = MachineStates.Completed;
        burnTime = timeRemain = BurnSecondsOf(PlayerClassifyController.Instance.GetPlayerTier());
        LookReady();
        if (KitchenNumbers.IsActive(ItemType.Anti_OverCook))
            activeClock?.HideClock(ShowsAntiBurnFace);
    }

    void Burn()
    {
        state = MachineStates.Burned;
        activeClock?.HideClock(false);
        LookBurned();
        ReportBurn();
    }

    /// <summary>The burn is told to the hint that explains it, and recorded, which fails a no-burning stage.</summary>
    protected virtual void ReportBurn()
    {
        SendBurnMessage(Node.Position, namesItself: true);
        GameController.Instance?.OnFoodBurned(foodId);
    }

    /// <summary>A violation on a no-burning stage, else the burn itself, with where to show its hint. The burn
    /// is shown a unit above the station; a family says where its violation shows and whether it names itself.</summary>
    protected void SendBurnMessage(Vector3 violationAt, bool namesItself)
    {
        var condition = KitchenNumbers.ConditionType;
        MessageManager.Instance?.SendMessage(
            condition != 1 ? new Message(CookingMessageType.OnFoodBurned, [condition, Above, this])
            : namesItself ? new Message(CookingMessageType.OnConditionViolate, [condition, violationAt, this])
            : new Message(CookingMessageType.OnConditionViolate, [condition, violationAt])
        );
    }

    protected Vector3 Above => Node.Position + new Vector3(0, 1, 0);

    /// <summary>The report a moment later in real time, so it comes also while the game is paused.</summary>
    protected IEnumerable<Wait> DelayFireMessFoodBurned()
    {
        yield return Wait.Real(0.2);
        SendBurnMessage(Above, namesItself: false);
        GameController.Instance?.OnFoodBurned(foodId);
    }

    /// <summary>Stores the dish on the first shown plate that is free.</summary>
    protected bool StoreOnPlate()
    {
        foreach (var plate in plates)
            if (plate.IsAlive && plate.Node.ActiveInHierarchy && plate.StoreCookedFood(foodId))
                return true;
        return false;
    }

    /// <summary>Merges the food into the dish of the first shown plate that takes it.</summary>
    protected bool MergeOnPlate()
    {
        foreach (var plate in plates)
            if (plate.IsAlive && plate.Node.ActiveInHierarchy && plate.AddIngredient(foodId))
                return true;
        return false;
    }

    protected virtual void Throw() => TrashBinController.Of(Node)?.TossTrash(foodId);

    protected virtual Vector3 InstantCookEffectPosition => Node.Position;

    /// <summary>Each frame a ready dish waits: whether it left by itself (under a booster), which ends the frame.</summary>
    protected virtual bool ServesItself() => false;

    /// <summary>Whether a dish kept from burning by the anti-overcook booster shows the anti-burn face, or no clock.</summary>
    protected virtual bool ShowsAntiBurnFace => true;

    /// <summary>Whether the station's tap area is off while it cooks.</summary>
    protected virtual bool IgnoresTapsWhileCooking => true;

    /// <summary>Once at set-up: skins and pictures of the station's levels.</summary>
    protected virtual void Dress() { }

    /// <summary>Every frame once the level has ended.</summary>
    protected virtual void OnStopped() { }

    protected abstract bool HandOver();

    /// <summary>The clips the usual looks play as the station cooks, stands ready and burns, each looping.</summary>
    protected virtual (string Cooking, string Ready, string Burned) Clips => ("lv1", "lv2", "lv3");

    /// <summary>Whether the working sound starts with the cooking, before the process sound.</summary>
    protected virtual bool HumsAsItCooks => false;

    /// <summary>The usual look of the cooking: its clip with the process sound, after the working sound where the
    /// station hums.</summary>
    protected virtual void LookCooking()
    {
        if (HumsAsItCooks)
            Play(workingSfx);
        animationController?.PlayAnimation(Clips.Cooking, true);
        Play(processSfx);
    }

    /// <summary>The usual look of a dish standing ready: its clip and the complete sound.</summary>
    protected virtual void LookReady()
    {
        animationController?.PlayAnimation(Clips.Ready, true);
        Play(completeSfx);
    }

    /// <summary>The usual look of a burned dish: its clip and the burn sound.</summary>
    protected virtual void LookBurned()
    {
        animationController?.PlayAnimation(Clips.Burned, true);
        Play(burnSfx);
    }

    protected abstract void LookEmpty();
}
