namespace PepperLagoon.Game;

/// <summary>Stand-in for the season box's panel until it lands: nothing opens, so the box button comes back.</summary>
public sealed class SSEventGiftBoxWinPanelController : Component
{
    public static void Open(Widget parent, Action? onClosed) => onClosed?.Invoke();
}
