using System.Collections.Concurrent;

namespace PepperLagoon.Orbit;

/// <summary>
/// The event queues. Send-now events leave at once with every other waiting send-now event; batch events wait for
/// a full batch. Posts run off the game's thread, and a failed post puts its events back at the end of their queue.
/// </summary>
public abstract partial class OrbitClient
{
    /// <summary>Events waiting, in both queues of this platform.</summary>
    public int QueuedEvents =>
        IsWebPlayer
            ? requestQueueMainThread.Count + requestQueueSendNowMainThread.Count
            : requestQueue.Count + requestQueueSendNowBackgroundThread.Count;

    public void AddLogRequestToQueue(EventItem item)
    {
        (IsWebPlayer ? requestQueueMainThread : requestQueue).Enqueue(item);
        if (IsLoggedIn())
            SendEventQueue();
    }

    public void AddLogRequestNowToQueue(EventItem item)
    {
        (IsWebPlayer ? requestQueueSendNowMainThread : requestQueueSendNowBackgroundThread).Enqueue(item);
        if (IsLoggedIn())
            SendEventQueueNow();
    }

    bool MaySend => network!.IsReachable && isAllowTracking;

    /// <summary>Cuts every full batch and posts each on its own; a short remainder waits.</summary>
    public void SendEventQueue()
    {
        if (!MaySend)
            return;
        var queue = IsWebPlayer ? requestQueueMainThread : requestQueue;
        var size = Math.Max(1, Constants.LogBatchSize);
        while (queue.Count >= size)
        {
            var batch = new List<EventItem>(size);
            for (var i = 0; i < size; i++)
                if (queue.TryDequeue(out var item))
                    batch.Add(item);
            if (IsWebPlayer)
                StartRoutine(SendEventBatchMainThread(batch));
            else
                Detach(() => SendEventBatchBackgroundThread(batch));
        }
    }

    /// <summary>Posts every waiting send-now event as one batch.</summary>
    public void SendEventQueueNow()
    {
        if (!MaySend)
            return;
        var queue = IsWebPlayer ? requestQueueSendNowMainThread : requestQueueSendNowBackgroundThread;
        var batch = Drain(queue);
        if (batch.Count == 0)
            return;
        if (IsWebPlayer)
            StartRoutine(SendEventBatchMainThread(batch));
        else
            Detach(() => SendEventNowBackgroundThread(batch));
    }

    /// <summary>Posts off the game's thread; counted from now, so that nothing looks idle before it starts.</summary>
    void Detach(Func<Task> post)
    {
        Interlocked.Increment(ref detachedPosts);
        var running = Task.Run(post);
        detached[running] = 0;
        _ = running.ContinueWith(
            done =>
            {
                detached.TryRemove(done, out _);
                Interlocked.Decrement(ref detachedPosts);
            },
            TaskScheduler.Default
        );
    }

    /// <summary>Ends when every exchange and post in flight now has ended, however it ended; it never throws.</summary>
    public async Task WhenIdle() =>
        await Task.WhenAll([transport?.Idle() ?? Task.CompletedTask, .. detached.Keys])
            .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);

    /// <summary>The pause flush of the send-now queue; ends when its post has.</summary>
    public async Task SendAllEventQueueNow()
    {
        try
        {
            if (isAllowTracking)
                await SendEventNowBackgroundThread(Drain(requestQueueSendNowBackgroundThread));
        }
        catch (Exception fault)
        {
            LogException(fault);
        }
    }

    /// <summary>The pause flush of the batch queue, whatever its length.</summary>
    public async Task SendAllEventQueue()
    {
        try
        {
            if (isAllowTracking)
                await SendEventBatchBackgroundThread(Drain(requestQueue));
        }
        catch (Exception fault)
        {
            LogException(fault);
        }
    }

    public Task SendEventBatchBackgroundThread(List<EventItem> batch) => PostBatch(batch, requestQueue);

    public Task SendEventNowBackgroundThread(List<EventItem> batch) =>
        PostBatch(batch, requestQueueSendNowBackgroundThread);

    Task PostBatch(List<EventItem> batch, ConcurrentQueue<EventItem> home)
    {
        if (batch.Count == 0)
            return Task.CompletedTask;
        var request = new RequestInfo(Domains.GetLogEventUrl(requestContentType), "POST");
        GetRequestResolver().Resolve(request, batch);
        return SendRequestAsync(
            request,
            () =>
            {
                foreach (var item in batch)
                    home.Enqueue(item);
            }
        );
    }

    /// <summary>A web player's post, from the game's thread; failures continue as batch events.</summary>
    public IEnumerable<Wait> SendEventBatchMainThread(List<EventItem> batch)
    {
        var request = new RequestInfo(Domains.GetLogEventUrl(requestContentType), "POST");
        GetRequestResolver().Resolve(request, batch);
        return SendRequest<string>(
            request,
            null,
            (_, _) =>
            {
                foreach (var item in batch)
                    requestQueueMainThread.Enqueue(item);
            },
            forceAuthen: true
        );
    }

    static List<EventItem> Drain(ConcurrentQueue<EventItem> queue)
    {
        var batch = new List<EventItem>();
        while (queue.TryDequeue(out var item))
            batch.Add(item);
        return batch;
    }
}
