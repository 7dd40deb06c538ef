namespace PepperLagoon.Game;

/// <summary>
/// What every tutorial scene's step controller shares: it holds the tutorial lock from its start to its last tap,
/// shows one coach mark at a time with play frozen while it waits, lets play run for exactly one wait between
/// marks, and hands the level over to its loop on the last tap. A controller states only its steps.
/// </summary>
/// <remarks>
/// Leaving midway (quitting, a scene change) destroys the controller: it then gives back the time scale and the
/// lock it held, so nothing outlives it.
/// </remarks>
public abstract class StepTutorial : Component
{
    /// <summary>Seconds added to a station's work time before its next mark shows.</summary>
    public const float InstantCookWait = 0.2f;

    Routine? waiting;
    Widget? shield;
    bool holdsLock;
    bool froze;

    /// <summary>Scaled seconds from the scene's start to the first mark.</summary>
    protected abstract float StartDelay { get; }

    /// <summary>Whether the start also switches back navigation off.</summary>
    protected virtual bool BlocksBackAtStart => false;

    /// <summary>Shows the first mark once the start delay is over.</summary>
    protected abstract void ShowFirst();

    /// <summary>The mark on show; none between marks.</summary>
    public CoachMark? Showing { get; private set; }

    /// <summary>The canvas the marks hang on: the level's overlay canvas.</summary>
    protected Widget Canvas =>
        Node.Scene?.Roots.OfType<Canvas>().FirstOrDefault(canvas => canvas.Name == LevelScene.CanvasName)
        ?? throw new InvalidOperationException("A tutorial scene has no level canvas.");

    protected override void OnStart()
    {
        SetLock(true);
        if (BlocksBackAtStart)
            BlockBack();
        // Between marks play runs, but the kitchen is the tutorial's: a stray tap there would cook or serve
        // something the steps do not expect, so only the marks take taps until the last one.
        shield = Canvas.Add(new Widget("TutorialShield") { BlocksPointer = true });
        shield.Stretch();
        waiting = StartRoutine(Start());
    }

    IEnumerable<Wait> Start()
    {
        yield return Wait.Scaled(StartDelay);
        waiting = null;
        ShowFirst();
    }

    /// <summary>A new mark over the level, hidden; its counted tap calls <paramref name="onTap"/>.</summary>
    protected CoachMark Mark(string name, CoachTarget? target, string key, string fallback, Action? onTap)
    {
        var mark = CoachMark.On(Canvas, name, target, key, fallback);
        if (onTap is null)
        {
            // A mark that only shows what is going on has nothing for a hand to point at.
            mark.Taps = CoachTaps.None;
            mark.ShowsHand = false;
        }
        else
            mark.Tapped += () =>
            {
                // One answer per mark: a second tap before it goes does nothing.
                if (Showing != mark)
                    return;
                Showing = null;
                onTap();
            };
        return mark;
    }

    /// <summary>Shows a mark, sends its funnel step when it has one and, unless told not to, freezes play.</summary>
    protected void Show(CoachMark mark, (int Priority, string Name)? funnel = null, bool freeze = true)
    {
        Showing = mark;
        mark.Show();
        AudioController.Instance?.PlaySfx(Sounds.Popup);
        if (funnel is var (priority, name))
            OrbitController.TrackingFunnel(priority, name);
        if (freeze)
        {
            Clock.TimeScale = 0;
            froze = true;
        }
    }

    /// <summary>Takes a mark away for good.</summary>
    protected static void Remove(CoachMark? mark)
    {
        if (mark is { IsAlive: true })
            mark.Destroy();
    }

    /// <summary>Play runs again.</summary>
    protected void Resume()
    {
        Clock.TimeScale = 1;
        froze = false;
    }

    /// <summary>Starts the one wait to the next step; a wait already running is replaced.</summary>
    protected void Next(float seconds, Action step)
    {
        if (waiting is { IsRunning: true })
            StopRoutine(waiting);
        waiting = StartRoutine(After(seconds, step));
    }

    IEnumerable<Wait> After(float seconds, Action step)
    {
        yield return Wait.Scaled(seconds);
        waiting = null;
        step();
    }

    /// <summary>How long a station takes to cook what was just put in it: a moment under instant cook, else its
    /// work time for this player plus a margin. Read when the wait starts.</summary>
    protected static float StationWait(int machineId, float margin) =>
        LevelDataController.Instance.CheckItemActive((int)ItemType.Instant_Cook)
            ? InstantCookWait
            : DataController.Instance.GetMachineWorkTime(machineId) + margin;

    /// <summary>The last tap: play runs, the level's loop starts, the lock clears and the tutorial goes.</summary>
    protected void Finish(CoachMark? last)
    {
        App.Log.Info($"The lesson of {Node.Scene?.Name} is over; the level plays on.");
        Resume();
        App.Find<GameController>()?.ManualStartGameLoop();
        SetLock(false);
        Remove(last);
        DropShield();
        Node.Destroy();
    }

    void DropShield()
    {
        if (shield is { IsAlive: true })
            shield.Destroy();
        shield = null;
    }

    /// <summary>Sets the lock again, for a lesson that goes on past a step that other tutorials end on.</summary>
    protected void HoldLock() => SetLock(true);

    void SetLock(bool on)
    {
        holdsLock = on;
        if (ResourceController.Instance is { } resources)
            resources.lockUIGameplayTUT = on;
    }

    /// <summary>Switches back navigation off, as some steps do again on their own; the level's loop switches it
    /// back on.</summary>
    protected static void BlockBack()
    {
        if (UIController.Instance is { } panels)
            panels.CanBack = false;
    }

    protected override void OnDestroy()
    {
        DropShield();
        if (holdsLock)
            SetLock(false);
        if (froze && App is { } app)
            app.Clock.TimeScale = 1;
    }
}
