using System.Collections.Concurrent;

namespace PepperLagoon.Quarry;

/// <summary>A concurrent first-in first-out queue that can also be drained whole, filled from a collection, and
/// rid of one given item. The added operations are sequences of the base's atomic ones and take no lock.</summary>
public class QQueue<T> : ConcurrentQueue<T>
{
    /// <summary>Takes items off the head until the queue is empty, oldest first.</summary>
    public new List<T> Clear()
    {
        var taken = new List<T>();
        while (TryDequeue(out var item))
            taken.Add(item);
        return taken;
    }

    /// <summary>Adds the items at the tail in order, through the base's enqueue, so no bound applies.</summary>
    public void EnqueueAll(IEnumerable<T> items)
    {
        foreach (var item in items)
            base.Enqueue(item);
    }

    /// <summary>Takes out the oldest item equal to this one, keeping the others in order; nothing when absent.</summary>
    public void Remove(T item)
    {
        var comparer = EqualityComparer<T>.Default;
        if (!this.Any(held => comparer.Equals(held, item)))
            return;
        var all = Clear();
        var at = all.FindIndex(held => comparer.Equals(held, item));
        if (at >= 0)
            all.RemoveAt(at);
        EnqueueAll(all);
    }

    /// <summary>Takes out every item the test picks, keeping the others in order.</summary>
    public void RemoveAll(Predicate<T> picked)
    {
        if (!this.Any(held => picked(held)))
            return;
        var all = Clear();
        all.RemoveAll(picked);
        EnqueueAll(all);
    }
}
