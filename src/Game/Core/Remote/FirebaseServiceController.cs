namespace PepperLagoon.Game;

/// <summary>
/// The game's one door to the cloud services. At start it checks them, fetches and activates remote configuration
/// and then asks for the login scene. It reads every tunable table as JSON text by key, from remote configuration
/// once that is active, else from the built-in text of the same name or path; the callers parse the text. And it
/// sends the cloud analytics events.
/// </summary>
public sealed partial class FirebaseServiceController : PersistentSingleton<FirebaseServiceController>
{
    /// <summary>Remote configuration was fetched and activated.</summary>
    public bool HasCompleteInitFirebase;

    /// <summary>The start-up has asked for the login scene.</summary>
    public bool isLoadGame;

    /// <summary>The cloud services answered their dependency check.</summary>
    public bool FireBaseAvailable;

    /// <summary>The remote text of the key when remote configuration is active and has one; else the built-in
    /// text at the path; null, with an error logged, when neither exists.</summary>
    public string? GetDataFromRemote(string key, string pathOnLocal)
    {
        if (!HasCompleteInitFirebase || !FireBaseAvailable)
        {
            App.Log.Warning($"Remote configuration is not ready; \"{key}\" comes from the built-in copy");
            return LoadLocalData(pathOnLocal);
        }
        if (RemoteValue(key) is { Length: > 0 } remote)
            return remote;
        App.Log.Warning($"No remote value for \"{key}\"; the built-in copy is used");
        return LoadLocalData(pathOnLocal);
    }

    /// <summary>The built-in text resource at the path (no extension), or null.</summary>
    public static string? LoadLocalData(string path)
    {
        var text = BuiltIn.Text(path);
        if (text is null)
            Application.Current?.Log.Error($"There is no built-in text \"{path}\"");
        return text;
    }

    public string? GetData(string key, string defaultLocalPath) => GetDataFromRemote(key, defaultLocalPath);

    /// <summary>The activated remote value of a key; empty when there is none.</summary>
    private partial string RemoteValue(string key);

    /// <summary>A key's remote value with no built-in fallback: empty until remote configuration is active, and
    /// for a key it does not hold.</summary>
    public string GetRemoteValue(string key) => HasCompleteInitFirebase && FireBaseAvailable ? RemoteValue(key) : "";

    /// <summary>Every key that remote configuration holds; none until it is active.</summary>
    public IReadOnlyList<string> GetRemoteKeys() => HasCompleteInitFirebase && FireBaseAvailable ? RemoteKeys() : [];

    private partial IReadOnlyList<string> RemoteKeys();

    public string? GetItemsData(string key) => GetDataFromRemote(key, key);

    public string? GetOpenAdsData() => GetDataFromRemote("OpenAdsData", "OpenAdsData");

    public string? GetUpgradeDelivery() => GetDataFromRemote("UpgradeDelivery", "UpgradeDelivery");

    public string? GetAchivement() => GetDataFromRemote("achivement", "achivement");

    public string? GetPlayerClassifyData() => GetDataFromRemote("player_classify_data", "player_classify_data");

    public string? GetVersionApp() => GetDataFromRemote("version_data", "version_data");

    public string? GetExtraJobData() => GetDataFromRemote("extrajob_data", "extrajob_data");

    public string? GetDeviceId() => GetDataFromRemote("deviceid_data", "deviceid_data");

    public string? GetDailyRewardData() => GetDataFromRemote("daily_reward_data", "daily_reward_data");

    public string? GetFreeGiftData() => GetDataFromRemote("free_gift_data", "free_gift_data");

    public string? GetPiggyBankData() => GetDataFromRemote("piggy_bank_data", "piggy_bank_data");

    public string? GetGiftBoxData() => GetDataFromRemote("gift_box_data", "gift_box_data");

    public string? GetEventSystemConfig() => GetDataFromRemote("event_system_config", "event_system_config");

    public string? GetLevelData(int chapter, int id) =>
        GetDataFromRemote($"level_{chapter}_{id}", $"LevelsData/level_{chapter}_{id}");

    public string? GetEventLevelData(int chapter, int id) =>
        GetDataFromRemote($"level_{chapter}_{id}", $"Events/LevelsData/level_{chapter}_{id}");
}
