namespace PepperLagoon.Game;

/// <summary>
/// Which weekly events (the roll-dice board, the truck race) are unlocked and running now. Their features tell it
/// when they start and end; the analytics facade asks it before it sends their counters.
/// </summary>
public sealed class WeeklyEvents
{
    readonly HashSet<string> running = new(StringComparer.Ordinal);

    public static WeeklyEvents Of(Application app)
    {
        if (app.Instance<WeeklyEvents>() is { } found)
            return found;
        var made = new WeeklyEvents();
        app.SetInstance(made);
        return made;
    }

    public bool IsRunning(string feature) => running.Contains(feature);

    public void SetRunning(string feature, bool runs)
    {
        if (runs)
            running.Add(feature);
        else
            running.Remove(feature);
    }
}
