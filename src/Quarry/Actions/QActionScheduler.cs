namespace PepperLagoon.Quarry;

/// <summary>
/// The game's queue of scheduled actions. Once a frame it looks at the action at the head: a ready one goes to the
/// thread pool, one that is not goes back to the tail. So at most one action starts per frame, and each waiting
/// action costs a frame whenever it comes round.
/// </summary>
public sealed class QActionScheduler(QuarrySdk sdk)
{
    int attached;

    public QQueue<QAction> ActionQueue { get; } = new();

    /// <summary>Starts the per-frame pass; actions scheduled before wait in the queue.</summary>
    public void InitQAction()
    {
        if (Interlocked.Exchange(ref attached, 1) == 0)
            sdk.Signals.OnUpdate += (_, _) => DispatchOne();
    }

    void DispatchOne()
    {
        if (!ActionQueue.TryDequeue(out var action))
            return;
        if (action.CanInvoke())
            ThreadPool.QueueUserWorkItem(static action => Run(action), action, preferLocal: false);
        else
            ActionQueue.Enqueue(action);
    }

    // Actions record their own failures; anything that still escapes must not take the process down with it.
    static void Run(QAction action)
    {
        try
        {
            action.Invoke();
        }
        catch (Exception) { }
    }
}
