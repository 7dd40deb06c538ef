namespace PepperLagoon.Quarry;

/// <summary>The same dictionary, except that <see cref="ComputeIfAbsent(TKey, Func{TValue})"/> answers
/// (false, default) for a present key instead of its stored value.</summary>
public class QConcurrentDictionary<TKey, TValue> : QConcurrentDict<TKey, TValue>
    where TKey : notnull
{
    public override (bool Absent, TValue? Value) ComputeIfAbsent(TKey key, Func<TValue?> ifAbsent)
    {
        var (absent, value) = base.ComputeIfAbsent(key, ifAbsent);
        return absent ? (true, value) : (false, default);
    }
}
