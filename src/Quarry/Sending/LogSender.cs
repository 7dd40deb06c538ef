using System.Text.Json.Nodes;

namespace PepperLagoon.Quarry;

/// <summary>
/// Queues logs and posts them as one batch every 15 seconds on a worker. A failed post leaves them queued for the
/// next cycle. At a stop the queue is saved in the data pool, and it is read back when the game continues or starts
/// again. Posted logs are taken off by identity, from the queue and from a list a stop saved meanwhile, so a stop or
/// an overflow during a post neither sends a log twice nor drops one that was never sent.
/// </summary>
public abstract class LogSender<T> : QSingleton<T>
    where T : LogSender<T>
{
    public const int MaxWaiting = 100;
    public static readonly TimeSpan FlushInterval = TimeSpan.FromSeconds(15);

    readonly QLimitQueue<IDataLog> waitingQueue = new(MaxWaiting);

    // Moves between the queue and its saved copy one at a time. Never held during a post.
    readonly Lock transfer = new();

    // The cycle now posting, if any: a stop waits for it at quit, so that what it delivered leaves the saved file.
    volatile TaskCompletionSource? posting;

    protected LogSender()
    {
        Flushing = new RepeatAction(FlushQueue, FlushInterval);
        Flushing.Schedule();
        LoadRequests();
        Sdk.Signals.OnGameStop += (_, _) => SaveRequest();
        Sdk.Signals.OnGameContinue += (_, _) => LoadRequests();
        Sdk.Signals.OnQuitWhileStopped += (_, _) => SaveRequest(append: true);
    }

    /// <summary>The data-pool key of the saved queue.</summary>
    public abstract string SavedKey { get; }

    public RepeatAction Flushing { get; }

    /// <summary>The logs waiting, oldest first.</summary>
    public IReadOnlyList<IDataLog> Waiting => [.. waitingQueue];

    public void Enqueue(IDataLog log) => waitingQueue.Enqueue(log);

    protected abstract BatchWrapper Batch(List<DataWrapper> wrappers);

    public virtual void FlushQueue()
    {
        var logs = waitingQueue.ToList();
        if (logs.Count == 0)
            return;
        var cycle = posting = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        try
        {
            Batch([.. logs.Select(log => new DataWrapper(Sdk, log))]).Send();
            Posted(logs);
        }
        catch (Exception) { }
        finally
        {
            posting = null;
            cycle.SetResult();
        }
    }

    void Posted(List<IDataLog> posted)
    {
        var sent = posted.Select(IdentityOf).ToHashSet();
        lock (transfer)
        {
            waitingQueue.RemoveAll(log => sent.Contains(IdentityOf(log)));
            var dropped = false;
            Sdk.Pool.ComputeIfPresent<JsonArray>(
                SavedKey,
                saved =>
                {
                    var unsent = saved.Where(log => SavedLogs.UuidOf(log) is not { } uuid || !sent.Contains(uuid));
                    var kept = new JsonArray([.. unsent.Select(log => log?.DeepClone())]);
                    dropped = kept.Count < saved.Count;
                    return dropped ? kept : saved;
                }
            );
            // Stopped, the file already holds the posted logs; it must not bring them back after a crash.
            if (dropped && Sdk.Signals.GameStopped)
                Sdk.Pool.SaveData();
        }
    }

    /// <summary>Saves the waiting logs in the data pool and empties the queue: in place of what a stop saved before,
    /// or after it when the game quits while stopped.</summary>
    public void SaveRequest(bool append = false)
    {
        if (posting is { } cycle)
            Sdk.App.QuitWait.Add(cycle.Task);
        lock (transfer)
        {
            var logs = SavedLogs.Write(waitingQueue.Clear());
            if (!append)
            {
                // Nothing waiting leaves no key, which reads back the same and starts no sender early next time.
                if (logs.Count == 0)
                    Sdk.Pool.Delete(SavedKey);
                else
                    Sdk.Pool.Save(SavedKey, logs);
                return;
            }
            Sdk.Pool.Compute<JsonArray>(
                SavedKey,
                (present, saved) =>
                {
                    var all = present && saved is not null ? saved : [];
                    foreach (var log in logs.ToList())
                    {
                        logs.Remove(log);
                        all.Add(log);
                    }
                    return all.Count == 0 ? null : all;
                }
            );
        }
    }

    /// <summary>Puts the saved logs back in the queue, after any waiting, and forgets the saved copy. A saved list
    /// that cannot be read back stays where it is, for the next stop to replace.</summary>
    public void LoadRequests()
    {
        lock (transfer)
            Sdk.Pool.ComputeIfPresent<JsonArray>(
                SavedKey,
                saved =>
                {
                    List<IDataLog> logs;
                    try
                    {
                        logs = SavedLogs.Read(saved);
                    }
                    catch (Exception)
                    {
                        return saved;
                    }
                    waitingQueue.EnqueueAll(logs);
                    return null;
                }
            );
    }

    /// <summary>A log is known by its uuid, which a saved and restored copy keeps.</summary>
    static object IdentityOf(IDataLog log) => (log as BaseQuarryLog)?.uuid ?? (object)log;
}
