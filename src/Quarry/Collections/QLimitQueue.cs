namespace PepperLagoon.Quarry;

/// <summary>
/// A queue whose own enqueue drops the oldest item once the queue is longer than its bound. The test is "longer
/// than", so a queue fed only by <see cref="Enqueue"/> holds the bound plus one, the newest items.
/// </summary>
public class QLimitQueue<T>(int maxSize) : QQueue<T>
{
    public int MaxSize => maxSize;

    public new void Enqueue(T item)
    {
        if (Count > maxSize)
            TryDequeue(out _);
        base.Enqueue(item);
    }
}
