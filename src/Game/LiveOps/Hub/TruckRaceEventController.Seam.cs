namespace PepperLagoon.Game;

/// <summary>Stand-in for the truck race's home entry until it lands: there is none, so no race runs or ends.</summary>
public sealed class TruckRaceEventController : Component
{
    public static TruckRaceEventController? Instance => null;

    public bool IsInEvent => false;

    /// <summary>The level of chapter 2 whose first win unlocks the race.</summary>
    public int UnlockLevel => 0;

    /// <summary>The home icon, where the summary's row flies.</summary>
    public Widget? TRBtnTransform => null;

    /// <summary>The player is on a race now.</summary>
    public bool PlayerOnARace => false;

    public bool RaceEnded() => false;

    /// <summary>Opens the race panel, which runs the close action when it closes; false when nothing opened.</summary>
    public bool OnOpenTruckRacePanel(Action? callBack) => false;

    public void IncreasePoint() { }
}
