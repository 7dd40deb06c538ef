using System.Globalization;

namespace PepperLagoon.Orbit;

/// <summary>
/// Keeps durations in foreground seconds, read off the client's one-second counter, so they stand still while the
/// game is in the background and need no wall clock. A key is absent, stopped (stored seconds) or running (stored
/// seconds and the counter value its stretch began at). Saved instances write their stored seconds to the settings
/// store when the game goes to the background or quits, and read them back when the client starts.
/// </summary>
public class OrbitDuration<TKey>
    where TKey : notnull
{
    protected Dictionary<TKey, float> duration = [];
    protected List<TKey> keys = [];
    protected Dictionary<TKey, float> dictStartTime = [];
    protected OrbitDurationMode mode;
    protected string keyData;
    protected bool hasSave;

    public OrbitDuration(string keyData, bool hasSave, OrbitDurationMode mode = OrbitDurationMode.MultipleKey)
    {
        this.keyData = keyData;
        this.hasSave = hasSave;
        this.mode = mode;
    }

    protected static int TimeCount => OrbitClient.GetInstance()?.TimeCount ?? 0;

    static IOrbitPrefs? Prefs => OrbitSetup.Of(Application.Current)?.Prefs;

    public virtual void OnLoadGame() => LoadDataFromCache();

    public virtual void LoadDataFromCache()
    {
        if (!hasSave || Prefs is not { } prefs)
            return;
        var text = prefs.GetString(keyData, "");
        if (string.IsNullOrEmpty(text))
            return;
        try
        {
            if (GeneralJson.Read(text) is not Dictionary<string, object?> saved)
                throw new FormatException("The saved durations are not an object.");
            var loaded = new Dictionary<TKey, float>();
            foreach (var (name, value) in saved)
                loaded[(TKey)(object)name] = Convert.ToSingle(value, CultureInfo.InvariantCulture);
            duration = loaded;
            keys = [.. loaded.Keys];
            InitStartTime();
        }
        catch (Exception fault)
        {
            Application.Current?.Log.Error("OrbitDuration From Cache: " + fault.Message);
        }
    }

    /// <summary>Stamps every key with the counter now.</summary>
    public virtual void InitStartTime()
    {
        foreach (var key in keys)
            InitStartTime(key);
    }

    public void InitStartTime(TKey key) => dictStartTime[key] = TimeCount;

    public virtual bool Exist(TKey key) => keys.Contains(key);

    public virtual void ClearAll()
    {
        keys.Clear();
        duration.Clear();
        dictStartTime.Clear();
    }

    public virtual void StartKey(TKey key)
    {
        if (mode == OrbitDurationMode.SingleKey)
            ClearAll();
        duration[key] = 0;
        if (!keys.Contains(key))
            keys.Add(key);
        InitStartTime(key);
    }

    public virtual float End(TKey key)
    {
        var seconds = GetDuration(key);
        RemoveKey(key);
        return seconds;
    }

    /// <summary>Whole seconds, halves to the even neighbour; 0 for a key never started.</summary>
    public virtual float GetDuration(TKey key)
    {
        try
        {
            if (!duration.TryGetValue(key, out var stored))
                return 0;
            var running = dictStartTime.TryGetValue(key, out var start) ? TimeCount - start : 0;
            return MathF.Round(stored + running, MidpointRounding.ToEven);
        }
        catch (Exception fault)
        {
            Application.Current?.Log.Error(fault, "OrbitDuration");
            return 0;
        }
    }

    public virtual void RemoveKey(TKey key)
    {
        keys.Remove(key);
        duration.Remove(key);
        dictStartTime.Remove(key);
    }

    public virtual void SaveData()
    {
        if (!hasSave || Prefs is not { } prefs)
            return;
        try
        {
            var saved = new Dictionary<string, float>();
            foreach (var key in keys)
                if (duration.TryGetValue(key, out var seconds))
                    saved[key.ToString()!] = seconds;
            prefs.SetString(keyData, GeneralJson.Write(saved));
        }
        catch (Exception)
        {
            // The map stays in memory; the next save tries again.
        }
    }

    /// <summary>Stores the seconds and starts a new stretch from now.</summary>
    public virtual void Set(TKey key, float seconds)
    {
        duration[key] = seconds;
        InitStartTime(key);
    }

    /// <summary>Folds every running stretch into the stored seconds, stops every key and saves.</summary>
    public virtual void SaveAllData()
    {
        foreach (var key in keys.ToList())
            Set(key, GetDuration(key));
        dictStartTime.Clear();
        SaveData();
    }

    public virtual void HandlePause(bool paused)
    {
        if (paused)
            SaveAllData();
        else
            InitStartTime();
    }

    public virtual void HandleQuit() => SaveAllData();

    /// <summary>The instance of this kind in the current game, made on first use.</summary>
    protected static T Single<T>(Func<T> make)
        where T : class =>
        PerGame.Of(Application.Current ?? throw new InvalidOperationException("No game is running."), make);
}
