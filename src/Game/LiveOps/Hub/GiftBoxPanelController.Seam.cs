namespace PepperLagoon.Game;

/// <summary>Stand-in for the gift panels until they land: the gift box and Black Friday buttons open nothing yet.</summary>
public sealed class GiftBoxPanelController : Component
{
    public static void Open(Widget parent, bool blackFriday) { }
}
