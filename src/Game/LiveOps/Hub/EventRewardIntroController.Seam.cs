namespace PepperLagoon.Game;

/// <summary>Stand-in for the mini event's intro until the event restaurants land: nothing opens.</summary>
public sealed class EventRewardIntroController : Component
{
    /// <summary>Opens the intro of the event restaurant (51 or 52) at its page (0 the start, 1 the rewards), which
    /// runs the close action when it closes; false when nothing opened.</summary>
    public static bool Spawn(Widget parent, int chapter, int index, Action? callBack) => false;
}
