namespace PepperLagoon.Quarry;

/// <summary>The handle of an all-keys lock; releasing it lets key locks in again.</summary>
public class LockAllKey<T> : IDisposable
    where T : notnull
{
    readonly LockMap<T> lockMap;

    public LockAllKey(LockMap<T> lockMap) => this.lockMap = lockMap;

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing) => lockMap.UnlockAll();
}
