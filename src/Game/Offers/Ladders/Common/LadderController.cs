namespace PepperLagoon.Game;

/// <summary>
/// What the home screen's offer ladders share: a button in the bottom row whose countdown runs to the window's
/// end, the window as game time stamps on the local clock, the close action the home screen's rotation leaves for
/// the next popup, and the panel opened last. Each ladder states its own window, its own gate and its panel.
/// </summary>
public abstract class LadderController : Component
{
    public BoardIcon icon = null!;

    /// <summary>The home screen's canvas, over which the panels open.</summary>
    public Widget overlay = null!;

    /// <summary>What the next panel runs as it closes, left by the home screen's rotation; a tap leaves none.</summary>
    public Action? callBack;

    public double StartTime;
    public double EndTime;

    Routine? countdown;

    /// <summary>Now on the local clock, as a game time stamp.</summary>
    public double Now => Utils.ConvertToUnixTime(App.Time.Now);

    protected static double Stamp(DateTime local) => Utils.ConvertToUnixTime(local);

    protected static bool Won(int level) => DataController.Instance.GetLevelState(1, level) != 0;

    protected static int RemainQuota(string adsName) => AdsController.Instance?.GetRemainQuota(adsName) ?? 0;

    protected override void OnCreate() => icon.Clicked += OnIconClicked;

    protected abstract void OnIconClicked();

    /// <summary>The ladder's saved step goes back to its first when the window's end differs from the one it
    /// belongs to. Not saved here: the next save of the game writes it.</summary>
    protected static bool Renew(ref int currentID, ref double lastEndTime, double end)
    {
        if (lastEndTime == end)
            return false;
        lastEndTime = end;
        currentID = 0;
        return true;
    }

    /// <summary>Shows the icon and counts down to the window's end; its first tick runs at once.</summary>
    protected void StartIconCountdown()
    {
        StopRoutine(countdown);
        countdown = StartRoutine(IconCountdown());
    }

    protected void HideIcon()
    {
        StopRoutine(countdown);
        countdown = null;
        icon.SetActive(false);
    }

    IEnumerable<Wait> IconCountdown()
    {
        while (true)
        {
            var left = EndTime - Now;
            if (left <= 0)
            {
                icon.SetActive(false);
                yield break;
            }
            icon.SetActive(true);
            icon.CountDown.ShowTextTime(left);
            yield return Wait.Real(1);
        }
    }

    /// <summary>The home screen's rotation asks whether the ladder may open now.</summary>
    public abstract bool CanOpen { get; }

    /// <summary>Opens the ladder for the rotation; the action runs as its panel closes.</summary>
    public void OpenFromRotation(Action shown)
    {
        callBack = shown;
        OpenForRotation();
    }

    protected abstract void OpenForRotation();

    /// <summary>Takes the pending close action, leaving none.</summary>
    protected Action? TakeCallBack()
    {
        var pending = callBack;
        callBack = null;
        return pending;
    }
}
