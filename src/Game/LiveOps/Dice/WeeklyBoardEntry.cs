namespace PepperLagoon.Game;

/// <summary>
/// A weekly board's entry on the home screen (the dice board, the truck race): its icon shows while the player has
/// passed the board's unlock level and its window runs. Once a second the icon shows the time left and the board's
/// own notes; at the window's end it goes.
/// </summary>
public abstract class WeeklyBoardEntry : Component
{
    public Widget overlay = null!;
    public bool eventUnlocked;
    public bool inEvent;
    protected double tick = double.NegativeInfinity;

    public bool IsInEvent => inEvent;

    /// <summary>The board's icon in the bottom row.</summary>
    protected abstract BoardIcon Icon { get; }

    protected abstract bool Unlocked { get; }

    /// <summary>Whether the calendar has the board's window running now.</summary>
    protected abstract bool InWindow { get; }

    protected abstract DateTime EndTime { get; }

    /// <summary>Reads the board's saved week before anything shows it.</summary>
    protected abstract void LoadWeek();

    /// <summary>The board's own notes on its icon, beside the time left.</summary>
    protected abstract void Refresh();

    protected override void OnStart()
    {
        LoadWeek();
        eventUnlocked = Unlocked;
        inEvent = eventUnlocked && InWindow;
        Icon.SetActive(inEvent);
    }

    protected override void OnUpdate()
    {
        if (!inEvent || Clock.Time - tick < 1)
            return;
        tick = Clock.Time;
        var left = Math.Truncate(
            DataController.ConvertToUnixTime(EndTime) - DataController.ConvertToUnixTime(App.Time.Now)
        );
        if (left < 0)
        {
            Icon.SetActive(false);
            inEvent = false;
            return;
        }
        Icon.CountDown.ShowTextTime(left);
        Refresh();
    }
}
