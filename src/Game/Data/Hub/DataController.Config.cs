namespace PepperLagoon.Game;

public sealed partial class DataController
{
    const string RestaurantsFolder = "RestaurantsData";
    const string RestaurantKeyPrefix = "res_config_";

    /// <summary>Reads the tester list: the player is a tester when it holds the save's user id or this device's
    /// id, or when <see cref="ForceCheat"/> is set.</summary>
    public void LoadDeviceIdData()
    {
        var testers = ConfigText.Parse<DeviceIdData>(FirebaseServiceController.Instance.GetDeviceId(), "deviceid_data");
        IsTester = ForceCheat || testers.CheckDeviceId(gameData.userID) || testers.CheckDeviceId(App.DeviceId);
    }

    public void LoadVersiondata() =>
        version = ConfigText.Parse<VersionApp>(FirebaseServiceController.Instance.GetVersionApp(), "version_data");

    public void LoadExtraJobData() =>
        ExtraJobData = ConfigText.Parse<ExtraJobData>(
            FirebaseServiceController.Instance.GetExtraJobData(),
            "extrajob_data"
        );

    public void LoadItemConfig() =>
        itemsData = ConfigText.Parse<ItemsData>(
            FirebaseServiceController.Instance.GetItemsData("item_config"),
            "item_config"
        );

    /// <summary>
    /// Reads the built-in restaurants, in the order of their ids; once remote configuration is active, a remote
    /// "res_config_N" takes the place of built-in restaurant N. Remote restaurants with no built-in twin are not
    /// added (the event restaurants are read with the events).
    /// </summary>
    public void LoadRestaurantConfig()
    {
        var restaurants = new List<RestaurantData>();
        foreach (var name in BuiltIn.Names(RestaurantsFolder))
            if (FirebaseServiceController.LoadLocalData(name) is { Length: > 0 } text)
                restaurants.Add(ConfigText.Parse<RestaurantData>(text, name));
        restaurants.Sort((a, b) => a.id.CompareTo(b.id));
        var remote = FirebaseServiceController.Instance;
        if (remote.HasCompleteInitFirebase)
            foreach (var key in remote.GetRemoteKeys())
            {
                if (!key.StartsWith(RestaurantKeyPrefix, StringComparison.Ordinal))
                    continue;
                var pieces = key.Split('_');
                if (pieces.Length < 3 || !int.TryParse(pieces[2], out var id))
                    continue;
                var at = restaurants.FindIndex(restaurant => restaurant.id == id);
                if (
                    at >= 0
                    && remote.GetRemoteValue(key) is { Length: > 0 } text
                    && ConfigText.TryParse<RestaurantData>(text, key, out var replacement)
                )
                    restaurants[at] = replacement;
            }
        restaurantDatas = [.. restaurants];
    }

    /// <summary>Whether the store has a newer version than the one running.</summary>
    public bool CheckVersion() => version.IsNewerThan(App.Identity.Version);

    // ---- the booster catalogue ----

    public bool IsItemUnlocked(int itemId) => itemsData.IsItemUnlock(itemId);

    public string GetItemName(int itemId) => itemsData.GetItemName(itemId);

    public string? GetItemUnlockMessage(int itemId) => itemsData.GetItemUnlockMessage(itemId);

    public ItemData? GetItemDataById(int itemId) => itemsData.GetItemDataById(itemId);

    public int GetItemCost(int itemId) => itemsData.GetItemCost(itemId);

    /// <summary>One of the unlocked boosters, each as likely; 0 while none is unlocked.</summary>
    public int GetRandomItemId() => itemsData.GetRandomItemId(App.Chance);

    /// <summary>Every booster of the catalogue once, in catalogue order.</summary>
    public List<int> GetAllItemIds() => [.. itemsData.Items.Select(item => item.id).Distinct()];
}
