namespace PepperLagoon.StandIns;

/// <summary>
/// Remote configuration on this machine: a fetch reads the overrides in the data folder's <see cref="Folder"/>,
/// one file per key named after it (<c>remote/level_1_2.json</c>), and an activation makes them the values that
/// are read. With no such folder it succeeds with no overrides. A file's text is served as it stands, JSON or not.
/// </summary>
public sealed class LocalRemoteConfig(Application app) : IRemoteConfig
{
    public const string Folder = "remote";
    const string Extension = ".json";

    readonly Lock gate = new();
    Dictionary<string, string> defaults = new(StringComparer.Ordinal);
    Dictionary<string, string>? fetched;
    Dictionary<string, string> active = new(StringComparer.Ordinal);

    /// <summary>What the dependency check answers; anything but available plays a device without the services.</summary>
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    public bool FailFetch { get; set; }
    public bool CancelFetch { get; set; }
    public bool FailActivate { get; set; }

    /// <summary>How many times the defaults were replaced by an empty set.</summary>
    public int DefaultsCleared { get; private set; }

    /// <summary>How many fetches were asked for.</summary>
    public int Fetches { get; private set; }

    public string FolderPath => Path.Combine(app.DataPath, Folder);

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(Status);

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, string> values)
    {
        lock (gate)
        {
            defaults = new Dictionary<string, string>(values, StringComparer.Ordinal);
            if (values.Count == 0)
                DefaultsCleared++;
        }
        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        Fetches++;
        if (CancelFetch)
            return Task.FromCanceled(new CancellationToken(canceled: true));
        if (FailFetch)
            return Task.FromException(new StandInException("The remote configuration was told to fail its fetch."));
        if (!app.Network.IsReachable)
            return Task.FromException(new StandInException("The network cannot be reached."));
        var read = ReadOverrides();
        lock (gate)
            fetched = read;
        return Task.CompletedTask;
    }

    public Task ActivateAsync()
    {
        if (FailActivate)
            return Task.FromException(
                new StandInException("The remote configuration was told to fail its activation.")
            );
        lock (gate)
            if (fetched is not null)
                active = fetched;
        return Task.CompletedTask;
    }

    public string GetValue(string key)
    {
        lock (gate)
            return active.TryGetValue(key, out var value) ? value
                : defaults.TryGetValue(key, out var fallback) ? fallback
                : "";
    }

    public IReadOnlyList<string> Keys
    {
        get
        {
            lock (gate)
                return [.. active.Keys.Union(defaults.Keys).Order(StringComparer.Ordinal)];
        }
    }

    /// <summary>Writes an override as a player would drop it in the folder.</summary>
    public void Override(string key, string text)
    {
        Directory.CreateDirectory(FolderPath);
        File.WriteAllText(Path.Combine(FolderPath, key + Extension), text);
    }

    Dictionary<string, string> ReadOverrides()
    {
        var read = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!Directory.Exists(FolderPath))
            return read;
        foreach (var file in Directory.EnumerateFiles(FolderPath, "*" + Extension))
        {
            try
            {
                read[Path.GetFileNameWithoutExtension(file)] = File.ReadAllText(file);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                app.Log.Warning($"The remote override {Path.GetFileName(file)} could not be read: {failure.Message}");
            }
        }
        return read;
    }
}
