namespace PepperLagoon.Game;

/// <summary>Stand-in for the in-level event points until they land: no event counts in a level yet.</summary>
public sealed class EventPointGameplay : Component
{
    public bool IsInLBEvent;

    public bool HasWCFood() => false;

    public void AddLBPoint() { }

    public void AddWCPoint() { }
}
