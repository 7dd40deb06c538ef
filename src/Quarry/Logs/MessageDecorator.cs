namespace PepperLagoon.Quarry;

/// <summary>Map helpers for building logs. A key ending in "$$" is the warehouse's distribution key and one ending in
/// "$" a sort key; the suffix goes on the wire.</summary>
public static class MessageDecorator
{
    public static Dictionary<TKey, TValue> Put<TKey, TValue>(Dictionary<TKey, TValue> map, TKey key, TValue value)
        where TKey : notnull
    {
        map.Add(key, value);
        return map;
    }

    public static Dictionary<TKey, TValue> PutIfNotNull<TKey, TValue>(
        Dictionary<TKey, TValue> map,
        TKey key,
        TValue value
    )
        where TKey : notnull
    {
        if (value is not null)
            map[key] = value;
        return map;
    }

    public static Dictionary<TKey, TValue> PutIfAbsent<TKey, TValue>(
        Dictionary<TKey, TValue> map,
        TKey key,
        TValue value
    )
        where TKey : notnull
    {
        map.TryAdd(key, value);
        return map;
    }

    public static Dictionary<TKey, TValue> PutIfAbsentAndNotNull<TKey, TValue>(
        Dictionary<TKey, TValue> map,
        TKey key,
        TValue value
    )
        where TKey : notnull
    {
        if (value is not null)
            map.TryAdd(key, value);
        return map;
    }

    public static string AsDistKey(string name) => name + "$$";

    public static string AsSortKey(string name) => name + "$";
}
