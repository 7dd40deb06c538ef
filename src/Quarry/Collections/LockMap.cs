using System.Collections.Concurrent;

namespace PepperLagoon.Quarry;

/// <summary>
/// Per-key locks that exist only while held, and an all-keys lock for clearing. A key is held by one thread at a
/// time and re-entered by its holder any number of times; waiting is a yield loop, fit for critical sections of one
/// function call. A holder's nested attempt is granted even while an all-keys lock is pending, so a write nested in
/// an update never waits for a clear that itself waits for that update.
/// </summary>
public sealed class LockMap<T>
    where T : notnull
{
    readonly ConcurrentDictionary<T, LockKey<T>> dictionary = new();

    // Guards the test of lockAll together with the key's entry, so that no attempt enters a key after LockAll has
    // found the table empty. Held for a few instructions only.
    readonly Lock entry = new();

    // One all-keys lock per table at a time: 1 while one is pending or held. A flag rather than a lock, since the
    // handle may be released on another thread than the one that took it.
    int allKeysTaken;
    volatile bool lockAll;

    /// <summary>One attempt. On failure the handle is null when the all-keys lock turned it away, else the
    /// other holder's.</summary>
    public bool TryLock(T key, out LockKey<T>? lockKey)
    {
        ArgumentNullException.ThrowIfNull(key);
        var thread = Environment.CurrentManagedThreadId;
        LockKey<T> found;
        lock (entry)
        {
            if (lockAll)
            {
                if (!dictionary.TryGetValue(key, out var held) || held.ThreadId != thread)
                {
                    lockKey = null;
                    return false;
                }
                found = held;
            }
            else
                found = dictionary.GetOrAdd(key, new LockKey<T>(this, key));
        }
        lockKey = found;
        return found.TryLock();
    }

    /// <summary>Waits until the key is this thread's. Release the handle exactly once, on every path.</summary>
    public LockKey<T> Lock(T key)
    {
        while (true)
        {
            if (TryLock(key, out var held))
                return held!;
            Thread.Yield();
        }
    }

    /// <summary>Turns new key locks away, waits until no key is held, and returns the handle that ends it.</summary>
    public LockAllKey<T> LockAll()
    {
        while (Interlocked.CompareExchange(ref allKeysTaken, 1, 0) != 0)
            Thread.Yield();
        lock (entry)
            lockAll = true;
        while (!dictionary.IsEmpty)
            Thread.Yield();
        return new LockAllKey<T>(this);
    }

    public void Unlock(T key) => dictionary.TryRemove(key, out _);

    /// <summary>Ends the all-keys lock, as releasing its handle does.</summary>
    public void UnlockAll()
    {
        lockAll = false;
        Volatile.Write(ref allKeysTaken, 0);
    }
}
