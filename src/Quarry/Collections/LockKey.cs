namespace PepperLagoon.Quarry;

/// <summary>The handle of one key, owned by the thread that made it and counted per nested hold.</summary>
public class LockKey<T> : IDisposable
    where T : notnull
{
    readonly LockMap<T> lockMap;
    readonly T key;
    int codeDepth;

    public LockKey(LockMap<T> lockMap, T key)
    {
        this.lockMap = lockMap;
        this.key = key;
        ThreadId = Environment.CurrentManagedThreadId;
    }

    public int ThreadId { get; }

    public int CodeDepth => codeDepth;

    /// <summary>Claims the handle again when the caller owns it.</summary>
    public bool TryLock()
    {
        if (Environment.CurrentManagedThreadId != ThreadId)
            return false;
        codeDepth++;
        return true;
    }

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (--codeDepth == 0)
            lockMap.Unlock(key);
    }
}
