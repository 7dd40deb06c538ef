using System.Collections.Concurrent;

namespace PepperLagoon.Quarry;

/// <summary>
/// A concurrent dictionary whose read-modify-write operations run the caller's function while holding a lock on
/// that one key: two threads on one key never interleave, while different keys go on in parallel. The functions run
/// at most once per call, on the calling thread, and may use the same key again, since the key locks are
/// re-entrant. The base's own operations stay available and take no key lock.
/// </summary>
/// <remarks>A thread that holds a key must not call <see cref="Clear"/>, and a function passed in must not wait for
/// another thread that needs a key of the same dictionary: either would wait for ever.</remarks>
public class QConcurrentDict<TKey, TValue> : ConcurrentDictionary<TKey, TValue>
    where TKey : notnull
{
    readonly LockMap<TKey> lockMap = new();

    public QConcurrentDict() { }

    public QConcurrentDict(IEnumerable<KeyValuePair<TKey, TValue>> collection)
        : base(collection) { }

    public QConcurrentDict(IEnumerable<KeyValuePair<TKey, TValue>> collection, IEqualityComparer<TKey>? comparer)
        : base(collection, comparer) { }

    public QConcurrentDict(IEqualityComparer<TKey>? comparer)
        : base(comparer) { }

    public QConcurrentDict(
        int concurrencyLevel,
        IEnumerable<KeyValuePair<TKey, TValue>> collection,
        IEqualityComparer<TKey>? comparer
    )
        : base(concurrencyLevel, collection, comparer) { }

    public QConcurrentDict(int concurrencyLevel, int capacity)
        : base(concurrencyLevel, capacity) { }

    public QConcurrentDict(int concurrencyLevel, int capacity, IEqualityComparer<TKey>? comparer)
        : base(concurrencyLevel, capacity, comparer) { }

    /// <summary>Calls the function with (true, stored) or (false, default) and stores its result; a null result
    /// removes the key. Returns the result, null after a removal.</summary>
    public TValue? Compute(TKey key, Func<bool, TValue?, TValue?> function)
    {
        using var held = lockMap.Lock(key);
        var present = TryGetValue(key, out var current);
        var result = function(present, present ? current : default);
        if (result is null)
        {
            Remove(key);
            return default;
        }
        this[key] = result;
        return result;
    }

    /// <summary>When present, stores the function's result of the stored value (a null result removes it).</summary>
    public (bool Present, TValue? Result) ComputeIfPresent(TKey key, Func<TValue, TValue?> ifPresent)
    {
        using var held = lockMap.Lock(key);
        if (!TryGetValue(key, out var current))
            return (false, default);
        var result = ifPresent(current);
        if (result is null)
            Remove(key);
        else
            this[key] = result;
        return (true, result);
    }

    /// <summary>When present, hands the stored value to the action, which stores nothing itself.</summary>
    public bool ComputeIfPresent(TKey key, Action<TValue> ifPresent)
    {
        using var held = lockMap.Lock(key);
        if (!TryGetValue(key, out var current))
            return false;
        ifPresent(current);
        return true;
    }

    /// <summary>When absent, stores the factory's result unless it is null. Returns (false, stored) when the key was
    /// present, else (true, the factory's result).</summary>
    public virtual (bool Absent, TValue? Value) ComputeIfAbsent(TKey key, Func<TValue?> ifAbsent)
    {
        using var held = lockMap.Lock(key);
        if (ContainsKey(key))
            return (false, this[key]);
        var made = ifAbsent();
        if (made is not null)
            this[key] = made;
        return (true, made);
    }

    /// <summary>When absent, calls the action, which stores nothing itself.</summary>
    public bool ComputeIfAbsent(TKey key, Action ifAbsent)
    {
        using var held = lockMap.Lock(key);
        if (ContainsKey(key))
            return false;
        ifAbsent();
        return true;
    }

    /// <summary>The stored value, or stores and returns <paramref name="orSet"/>. Locks only after a miss.</summary>
    public TValue GetOrSet(TKey key, TValue orSet)
    {
        if (TryGetValue(key, out var found))
            return found;
        using var held = lockMap.Lock(key);
        if (TryGetValue(key, out found))
            return found;
        this[key] = orSet;
        return orSet;
    }

    public TValue GetOrDefault(TKey key, TValue orDefault) => TryGetValue(key, out var found) ? found : orDefault;

    /// <summary>Stores the value only over a present key. Answers false for an absent key without locking.</summary>
    public bool Replace(TKey key, TValue ifAbsent)
    {
        if (!ContainsKey(key))
            return false;
        using var held = lockMap.Lock(key);
        if (!ContainsKey(key))
            return false;
        this[key] = ifAbsent;
        return true;
    }

    /// <summary>Reads without a lock; a write takes the key.</summary>
    public new TValue this[TKey key]
    {
        get => base[key];
        set
        {
            using var held = lockMap.Lock(key);
            base[key] = value;
        }
    }

    public object? this[object key]
    {
        get => this[(TKey)key];
        set
        {
            var typed = (TKey)key;
            using var held = lockMap.Lock(typed);
            this[typed] = (TValue)value!;
        }
    }

    /// <summary>Waits for every key holder, turning new ones away meanwhile, then empties the dictionary.</summary>
    public new void Clear()
    {
        using var all = lockMap.LockAll();
        base.Clear();
    }

    public bool Contains(KeyValuePair<TKey, TValue> pair)
    {
        using var held = lockMap.Lock(pair.Key);
        return TryGetValue(pair.Key, out var stored) && EqualityComparer<TValue>.Default.Equals(stored, pair.Value);
    }

    /// <summary>Inserts or replaces; a present key is no error.</summary>
    public void Add(TKey key, TValue value) => this[key] = value;

    public bool Remove(TKey key)
    {
        using var held = lockMap.Lock(key);
        return TryRemove(key, out _);
    }
}
