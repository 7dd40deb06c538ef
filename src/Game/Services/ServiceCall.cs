namespace PepperLagoon.Game;

/// <summary>Starts a call to an outside service. A service that throws instead of handing back a task fails the
/// same way as one whose task faults, so callers have one path for failure.</summary>
static class ServiceCall
{
    public static Task Begin(Func<Task> start)
    {
        try
        {
            return start();
        }
        catch (Exception failure)
        {
            return Task.FromException(failure);
        }
    }

    public static Task<T> Begin<T>(Func<Task<T>> start)
    {
        try
        {
            return start();
        }
        catch (Exception failure)
        {
            return Task.FromException<T>(failure);
        }
    }
}
