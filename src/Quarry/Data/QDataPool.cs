namespace PepperLagoon.Quarry;

/// <summary>
/// The library's persistent facts (device id, counters, configuration, unsent logs): text keys to the JSON texts of
/// typed values, in memory in a dictionary with per-key locks, and written whole to "data/Sdk/Data.txt" at every game
/// stop. Every read-modify-write runs under its key's lock. A stored text that does not read as the asked type counts
/// as absent. A null result of an update removes the key, so that "no value" never turns into a stored "null".
/// </summary>
public sealed class QDataPool : ITerminalService
{
    public static readonly string DataFile = Path.Combine("Sdk", "Data");

    readonly QFile file;
    readonly QConcurrentDict<string, string> cache;

    internal QDataPool(QuarrySdk sdk)
    {
        file = new QFile(sdk, DataFile);
        var stored = file.Load<Dictionary<string, string?>>() ?? [];
        cache = new QConcurrentDict<string, string>(
            stored.Where(pair => pair.Value is not null).Select(pair => KeyValuePair.Create(pair.Key, pair.Value!))
        );
    }

    public static QDataPool Instance => QuarrySdk.Current.Pool;

    public bool HasKey(string key) => cache.ContainsKey(key);

    public T? GetOrDefault<T>(string key, T? defaultValue) =>
        cache.TryGetValue(key, out var text) && TryRead<T>(text, out var value) ? value : defaultValue;

    /// <summary>The stored value when it reads as T; otherwise stores this one and returns it. A stored null stands
    /// only where null is what would be stored: it is no record, map or text to go on with.</summary>
    public T GetOrSet<T>(string key, T valueIfNotExist)
    {
        var result = valueIfNotExist;
        cache.Compute(
            key,
            (present, text) =>
            {
                if (present && TryRead<T>(text!, out var stored) && (stored is not null || valueIfNotExist is null))
                {
                    result = stored!;
                    return text;
                }
                return JsonUtil.ToJson(valueIfNotExist);
            }
        );
        return result;
    }

    public void Save<T>(string key, T value) => cache[key] = JsonUtil.ToJson(value);

    public void Delete(string key) => cache.Remove(key);

    /// <summary>Calls the function with (true, stored) or (false, default) and stores its result; null removes.</summary>
    public T? Compute<T>(string key, Func<bool, T?, T?> function)
    {
        T? result = default;
        cache.Compute(
            key,
            (present, text) =>
            {
                T? stored = default;
                var readable = present && TryRead(text!, out stored);
                result = function(readable, stored);
                return result is null ? null : JsonUtil.ToJson(result);
            }
        );
        return result;
    }

    /// <summary>When the key is absent, stores the JSON of the factory's value. Returns whether it was absent, and
    /// the value now stored.</summary>
    public (bool Absent, T? Value) ComputeIfAbsent<T>(string key, Func<T> ifAbsent)
    {
        var (absent, text) = cache.ComputeIfAbsent(key, () => JsonUtil.ToJson(ifAbsent()));
        return (absent, text is not null && TryRead<T>(text, out var value) ? value : default);
    }

    public bool ComputeIfAbsent(string key, Action ifAbsent) => cache.ComputeIfAbsent(key, ifAbsent);

    /// <summary>When the key holds a T, stores the function's new value of it (null removes the key).</summary>
    public (bool Present, T? Value) ComputeIfPresent<T>(string key, Func<T, T?> ifPresent)
    {
        var readable = false;
        T? result = default;
        cache.ComputeIfPresent(
            key,
            text =>
            {
                if (!TryRead<T>(text, out var stored))
                    return text;
                readable = true;
                result = ifPresent(stored!);
                return result is null ? null : JsonUtil.ToJson(result);
            }
        );
        return (readable, result);
    }

    public bool ComputeIfPresent<T>(string key, Action<T> ifPresent)
    {
        var readable = false;
        cache.ComputeIfPresent(
            key,
            text =>
            {
                if (!TryRead<T>(text, out var stored))
                    return;
                readable = true;
                ifPresent(stored!);
            }
        );
        return readable;
    }

    /// <summary>Writes the whole pool to its file, replacing it atomically.</summary>
    public void SaveData()
    {
        var snapshot = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in cache.ToArray())
            snapshot[key] = value;
        file.Save(JsonUtil.ToJson(snapshot));
    }

    public void OnPostStop() => SaveData();

    static bool TryRead<T>(string text, out T? value)
    {
        try
        {
            value = JsonUtil.FromJson<T>(text);
            return true;
        }
        catch (Exception)
        {
            value = default;
            return false;
        }
    }
}
