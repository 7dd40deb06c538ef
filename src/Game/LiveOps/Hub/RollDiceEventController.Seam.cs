namespace PepperLagoon.Game;

/// <summary>Stand-in for the roll-dice board's home entry until it lands: there is none, so it never runs.</summary>
public sealed class RollDiceEventController : Component
{
    public static RollDiceEventController? Instance => null;

    public bool IsInEvent => false;

    /// <summary>The level of chapter 2 whose first win unlocks the board.</summary>
    public int UnlockLevel => 0;

    /// <summary>The home icon, where the summary's row flies.</summary>
    public Widget? RDBtnTransform => null;

    /// <summary>Opens the board; the close action runs when it closes.</summary>
    public void OnClickRollDiceIcon(Action? callBack) => callBack?.Invoke();

    public void AddToken(int tokens) { }
}
