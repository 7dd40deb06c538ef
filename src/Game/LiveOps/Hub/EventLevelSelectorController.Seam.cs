namespace PepperLagoon.Game;

/// <summary>Stand-in for the event restaurants' level selector until it lands: nothing opens.</summary>
public sealed class EventLevelSelectorController : Component
{
    public static void Init(Widget parent, int chapter) { }
}
