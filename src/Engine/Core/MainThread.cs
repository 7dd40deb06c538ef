using System.Collections.Concurrent;

namespace PepperLagoon.Engine;

/// <summary>Brings awaited work back to the game's thread: continuations run at the start of the next frame,
/// whatever the time scale.</summary>
sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();
    readonly Application app;

    public MainThread(Application app) => this.app = app;

    public override void Post(SendOrPostCallback callback, object? state) => queue.Enqueue((callback, state));

    public override void Send(SendOrPostCallback callback, object? state) =>
        throw new NotSupportedException("The game's thread is never waited on.");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was queued before this call; what those queue in turn waits for the next frame.</summary>
    public void Drain()
    {
        var count = queue.Count;
        for (var i = 0; i < count && queue.TryDequeue(out var item); i++)
        {
            try
            {
                item.Callback(item.State);
            }
            catch (Exception fault)
            {
                app.Log.Error(fault, "Awaited work failed");
            }
        }
    }
}
