namespace PepperLagoon.Engine;

/// <summary>
/// Last network posts that should reach their server before the process ends. The window waits for them for a
/// short, bounded time after the game has quit, and only then stops the services they talk to.
/// </summary>
public sealed class QuitWait
{
    readonly Lock gate = new();
    readonly List<Task> pending = [];

    public void Add(Task work)
    {
        lock (gate)
            pending.Add(work);
    }

    /// <summary>Waits until every posted task has ended or the time is up; true when all ended.</summary>
    public bool Wait(TimeSpan longest)
    {
        Task[] all;
        lock (gate)
            all = [.. pending];
        try
        {
            return Task.WaitAll(all, longest);
        }
        catch (AggregateException)
        {
            // A failed post has ended too; its owner has reported it.
            return all.All(task => task.IsCompleted);
        }
    }
}
