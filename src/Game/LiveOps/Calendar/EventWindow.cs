namespace PepperLagoon.Game;

/// <summary>An event's window in this week, on the local clock: from its first day's 00:00 to the 00:00 after its last
/// day, both included. A window the week's template does not name is still kept, but not found.</summary>
public readonly record struct EventWindow(DateTime Start, DateTime End, int Theme, bool Found)
{
    public bool Contains(DateTime now) => Found && Start <= now && now <= End;
}
