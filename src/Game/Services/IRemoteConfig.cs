namespace PepperLagoon.Game;

/// <summary>
/// Remote configuration: tunable tables as texts by key. Values are fetched, then activated; only activated values
/// are read. Every task may end faulted or cancelled, and none may be assumed to end on the game's thread.
/// </summary>
public interface IRemoteConfig
{
    /// <summary>Whether the cloud services can be used here at all.</summary>
    Task<DependencyStatus> CheckDependenciesAsync();

    /// <summary>Replaces the values that keys answer with before anything was fetched.</summary>
    Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Fetches the current values; a fetch within the cache expiration of the last may reuse it.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Makes the fetched values the ones that are read.</summary>
    Task ActivateAsync();

    /// <summary>The activated text of the key; empty when there is none.</summary>
    string GetValue(string key);

    /// <summary>The keys that have an activated value, in ordinal order.</summary>
    IReadOnlyList<string> Keys { get; }
}
