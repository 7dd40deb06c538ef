namespace PepperLagoon.Quarry;

/// <summary>
/// A plain object made once per game on first use. Creation is thread-safe: the log sender is first asked for on the
/// game's thread and on workers alike, and two of them would overwrite each other's saved queue.
/// </summary>
public abstract class QSingleton<T>
    where T : QSingleton<T>
{
    protected QSingleton() => Sdk = QuarrySdk.Current;

    /// <summary>The game's instance, made with the type's parameterless constructor when first asked for.</summary>
    public static T Instance => QuarrySdk.Current.Single<T>();

    protected internal QuarrySdk Sdk { get; }
}
