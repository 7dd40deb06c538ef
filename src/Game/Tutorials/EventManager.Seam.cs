namespace PepperLagoon.Game;

/// <summary>Stand-in for the one-shot tutorial triggers: there are none to register yet.</summary>
public sealed class EventManager : Component
{
    public void InitiateGameEvent() { }
}
