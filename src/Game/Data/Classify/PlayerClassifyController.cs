using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// Sorts the player into a segment (0 to 5) by recorded spend and keys won, which picks the ad settings and the
/// offers, and keeps this run's count of wins and losses. The difficulty tier itself lives in the save.
/// </summary>
/// <remarks>The configuration is read once, as the controller starts, so it must be made after remote
/// configuration is active (in the login scene), not on first use.</remarks>
public sealed class PlayerClassifyController : PersistentSingleton<PlayerClassifyController>
{
    public const string TypeUserKey = "typeUser";
    public const string SpendKey = "user_iap_value";
    public const string TotalKeyKey = "totalKey";
    public const string ActiveDateKey = "iap_active_date";
    const string DateFormat = "yyyy/MM/dd HH:mm:ss";

    /// <summary>Spend below this counts as none for the segments that pay.</summary>
    const float PayingSpend = 0.04f;

    public int winCount;
    public int loseCount;
    public PlayerClassifyData playerClassifyData = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDuplicate)
            return;
        RefreshPlayerClassify();
        LoadData();
    }

    /// <summary>Reads the segments' configuration and hands the ad settings to the ad gate.</summary>
    public void LoadData()
    {
        playerClassifyData = ConfigText.Parse<PlayerClassifyData>(
            FirebaseServiceController.Instance.GetPlayerClassifyData(),
            "player_classify_data"
        );
        AdsController.Instance?.InitAds();
    }

    public int GetPlayerClassifyLevel() => App.Settings.GetInt(TypeUserKey, 0);

    /// <summary>Recomputes the segment from the recorded spend and the most keys ever held.</summary>
    public void SetPlayerClassifyLevel(int totalKeyGranted)
    {
        var spend = App.Settings.GetFloat(SpendKey, 0);
        // A table left short keeps the shipped thresholds rather than putting every player at the top.
        var defaults = new PlayerClassifyData();
        var money = playerClassifyData.moneyThresholds;
        var keys = playerClassifyData.keyThresholds;
        int segment;
        if (spend >= LevelTable.At(money, 1, defaults.moneyThresholds[1]))
            segment = 5;
        else if (spend >= LevelTable.At(money, 0, defaults.moneyThresholds[0]))
            segment = 4;
        else if (spend >= PayingSpend)
            segment = 3;
        else
        {
            if (totalKeyGranted > App.Settings.GetInt(TotalKeyKey, 0))
                App.Settings.SetInt(TotalKeyKey, totalKeyGranted);
            var total = App.Settings.GetInt(TotalKeyKey, 0);
            segment =
                spend != 0 ? 0
                : total >= LevelTable.At(keys, 1, defaults.keyThresholds[1]) ? 2
                : total >= LevelTable.At(keys, 0, defaults.keyThresholds[0]) ? 1
                : 0;
        }
        App.Settings.SetInt(TypeUserKey, segment);
    }

    /// <summary>The rewarded-video settings of the player's segment.</summary>
    public AdsSettings GetAdsSettings() => OfSegment(playerClassifyData.adsSettingsCollection) ?? new();

    /// <summary>The interstitial rules of the player's segment.</summary>
    public AdsFullCondition GetAdsFullCondition() => OfSegment(playerClassifyData.adsFullConditions) ?? new();

    public float GetWinCoinCoefficient() => playerClassifyData.winCoinCoefficient;

    /// <summary>Counts a level's result for this run and records it in the save (which is not written).</summary>
    public void SaveGameResult(bool gameResult, bool isUseItem)
    {
        if (gameResult)
            winCount++;
        else
            loseCount++;
        var hub = DataController.Instance;
        hub.gameData.SaveGameResult(gameResult, isUseItem, hub.currentChapter);
    }

    /// <summary>The difficulty tier: always 0 in restaurant 1 and before any restaurant is open.</summary>
    public int GetPlayerTier()
    {
        var hub = DataController.Instance;
        return hub.currentChapter < 2 ? 0 : hub.gameData.PlayerTier;
    }

    /// <summary>
    /// Counts the days since the last purchase, and lets the spend of a player who stopped paying decay: after a
    /// week the top segments fall to segment 3, after two weeks to segment 0, at the next recomputation.
    /// </summary>
    public void RefreshPlayerClassify()
    {
        var today = App.Time.Today;
        var stored = App.Settings.GetString(
            ActiveDateKey,
            "0_" + today.ToString(DateFormat, CultureInfo.InvariantCulture)
        );
        var parts = stored.Split('_', 2);
        var count = 0;
        var date = today;
        if (
            parts.Length != 2
            || !int.TryParse(parts[0], out count)
            || !DateTime.TryParseExact(
                parts[1],
                DateFormat,
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out date
            )
        )
        {
            App.Log.Warning("Not Parse!!");
            date = today;
        }
        if (date.Date != today)
        {
            count++;
            App.Settings.SetString(
                ActiveDateKey,
                count + "_" + today.ToString(DateFormat, CultureInfo.InvariantCulture)
            );
        }
        var spend = App.Settings.GetFloat(SpendKey, 0);
        if (spend <= 0)
            return;
        var segment = GetPlayerClassifyLevel();
        if (count is >= 8 and <= 15 && segment >= 4)
            App.Settings.SetFloat(SpendKey, PayingSpend);
        else if (count >= 16 && segment >= 3)
            App.Settings.SetFloat(SpendKey, 0.01f);
    }

    T? OfSegment<T>(T[]? table)
        where T : class
    {
        if (table is not { Length: > 0 })
            return null;
        return table[Math.Clamp(GetPlayerClassifyLevel(), 0, table.Length - 1)];
    }
}
