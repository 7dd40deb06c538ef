namespace PepperLagoon.Game;

/// <summary>
/// The base of every cooking station. A tray calls <see cref="FillIngredent"/> to start it, a tap calls
/// <see cref="ServeFood"/>, and <see cref="TossFood"/> throws its dish away; <c>OnGameEnd</c> stops it for good.
/// </summary>
public abstract class Machine : Component, IMessageHandle, IPointerDownHandler
{
    /// <summary>Seconds a cook lasts under the instant-cook booster, for the rest of the level.</summary>
    public const float InstantCookSeconds = 0.06f;

    /// <summary>Seconds an effect of a booster stays on screen.</summary>
    public const float EffectSeconds = 2;

    public int id = 100;
    public int foodId;
    public float workDuration = 5;
    public float timeRemain = 5;
    public float clickTimeStamp;
    public float burnTime;
    public bool isPlaying = true;
    public MachineStates state = MachineStates.Standby;
    public Sound? processSfx;
    public Sound? completeSfx;
    public Sound? burnSfx;
    public Sound? workingSfx;
    public MachineAnimationController? animationController;

    /// <summary>Set in event restaurants, whose numbers come from the event store.</summary>
    public bool isEvent;

    /// <summary>The scale at creation, which the tap pulse returns to.</summary>
    public Vector3 originScale = Vector3.One;

    /// <summary>Where the clock of the station's work stands (the station itself when nothing is given), what it is
    /// made from, and the clock once made.</summary>
    public Node? clockPos;
    public string clockTemplate = KitchenTemplates.Clock;
    public MachineClockController? activeClock;

    /// <summary>The effect shown where a work starts under the instant cook booster.</summary>
    public string? instantCookEffect = KitchenTemplates.InstantCook;

    /// <summary>The level ended: whatever the message, the station stops.</summary>
    public virtual void Handle(Message message) => isPlaying = false;

    /// <summary>Takes an ingredient and starts working: true exactly when it did.</summary>
    public abstract bool FillIngredent();

    /// <summary>The tap: true when it did something (a dish left, or a burned one was thrown away).</summary>
    public abstract bool ServeFood();

    public abstract void TossFood();

    /// <summary>With the state set back to Working, the dish finishes on the next frame: the second chance.</summary>
    public void ResetTimeRemain() => timeRemain = 0;

    public bool IsMachineStandby() => state == MachineStates.Standby;

    protected override void OnCreate() => originScale = Node.LocalScale;

    protected override void OnEnable()
    {
        MessageManager.Instance?.AddSubcriber(CookingMessageType.OnGameEnd, this);
        animationController = Get<MachineAnimationController>();
    }

    /// <summary>The station's clock goes with it.</summary>
    protected override void OnDestroy()
    {
        if (activeClock is { IsAlive: true })
            activeClock.Dispose();
    }

    protected override void OnDisable() => MessageManager.Instance?.RemoveSubcriber(CookingMessageType.OnGameEnd, this);

    public void OnPointerDown(PointerEvent pointer) => OnSelect();

    /// <summary>The usual tap: a pulse, and the serve at once without waiting for it.</summary>
    public virtual void OnSelect()
    {
        if (!isPlaying)
            return;
        StationPulse.Pulse(Node, originScale);
        ServeFood();
    }

    /// <summary>A station that pours by itself hands its drink straight to a customer who wants one, while it stands
    /// poured, and starts pouring the next.</summary>
    protected bool ServeStraight(Sound? sound)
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
        Play(sound);
        FillIngredent();
        return true;
    }

    /// <summary>Scaled game time now, which stands still while the game is paused.</summary>
    protected float Now => (float)Clock.Time;

    protected void Play(Sound? clip) => AudioController.Instance?.PlaySfx(clip);

    /// <summary>Starts the clock of a work of <see cref="workDuration"/>; under the instant cook booster the work
    /// takes a moment, and the booster's effect shows at the given place.</summary>
    protected void StartWorkTime(string? instantEffect, Vector3 effectAt)
    {
        timeRemain = workDuration;
        if (!KitchenNumbers.IsActive(ItemType.Instant_Cook))
            return;
        workDuration = timeRemain = InstantCookSeconds;
        ShowEffect(instantEffect, effectAt);
    }

    /// <summary>Makes the clock of the station's work, just in front of its place.</summary>
    protected void SpawnClock()
    {
        var anchor = clockPos?.Position ?? Node.Position;
        activeClock = MachineClockController.Spawn(App, clockTemplate, anchor - new Vector3(0, 0, 1), Node.Scene);
    }

    /// <summary>Starts a work from standby: its clock, the working sound and the clip that loops while it lasts;
    /// false when the station was not standing by.</summary>
    protected bool StartWork(string clip)
    {
        if (state != MachineStates.Standby)
            return false;
        StartWorkTime(instantCookEffect, Node.Position);
        state = MachineStates.Working;
        Play(workingSfx);
        animationController?.PlayAnimation(clip, true);
        return true;
    }

    /// <summary>One frame of a work that ends standing ready: at its end the clock goes, the finishing clip plays
    /// once and the complete sound sounds; true on that frame.</summary>
    protected bool FinishWork(string clip)
    {
        if (!CountDownWork())
            return false;
        activeClock?.HideClock(false);
        state = MachineStates.Completed;
        animationController?.PlayAnimation(clip, false);
        Play(completeSfx);
        return true;
    }

    /// <summary>Once the level has ended the station stays as it is, its clip held still: true from then on.</summary>
    protected bool HeldAtEnd()
    {
        if (isPlaying)
            return false;
        animationController?.Pause();
        return true;
    }

    /// <summary>One frame of the work's countdown, shown filling the clock; true once the work is done.</summary>
    protected bool CountDownWork()
    {
        timeRemain -= Clock.DeltaTime;
        activeClock?.SetFillAmount(1 - timeRemain / workDuration, true);
        return timeRemain <= 0;
    }

    /// <summary>One frame of the wait before a finished dish burns, shown emptying the clock; true once it burns.</summary>
    protected bool CountDownBurn()
    {
        timeRemain -= Clock.DeltaTime;
        activeClock?.SetFillAmount(1 - timeRemain / burnTime, false);
        return timeRemain <= 0;
    }

    /// <summary>Shows a booster's effect at a world position for a while.</summary>
    protected void ShowEffect(string? template, Vector3 position) => BoosterEffect.Show(this, template, position);
}
