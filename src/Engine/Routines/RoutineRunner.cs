namespace PepperLagoon.Engine;

/// <summary>Steps every running routine once a frame, whatever the time scale.</summary>
public sealed class RoutineRunner
{
    readonly List<Routine> routines = [];
    readonly Application app;

    internal RoutineRunner(Application app) => this.app = app;

    public int Count => routines.Count(routine => routine.IsRunning);

    /// <summary>Runs the steps at once to their first wait. With an owner, they end when it goes.</summary>
    public Routine Start(Component? owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        Run(routine, checkDue: false);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    internal void Step()
    {
        // Routines started during this loop are checked from the next frame, so an index loop is enough.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = routines[i];
            if (routine.IsRunning)
                Run(routine, checkDue: true);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    void Run(Routine routine, bool checkDue)
    {
        try
        {
            if (!checkDue || routine.IsDue(app.Clock))
                routine.Advance(app.Clock);
        }
        catch (Exception fault)
        {
            routine.Stop();
            app.Log.Error(fault, $"Routine of {routine.Owner?.ToString() ?? "the game"} failed");
        }
    }
}
