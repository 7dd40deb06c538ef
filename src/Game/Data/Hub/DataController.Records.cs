namespace PepperLagoon.Game;

public sealed partial class DataController
{
    public EventSystemData EventSystemData
    {
        get => gameData.EventSystemData;
        set => gameData.EventSystemData = value;
    }

    public GiftBoxData GiftBoxData
    {
        get => gameData.giftBoxData;
        set => gameData.giftBoxData = value;
    }

    public GiftBoxData BlackFridayData
    {
        get => gameData.blackFridayData;
        set => gameData.blackFridayData = value;
    }

    public SSEventGameData SSEventGameData
    {
        get => gameData.SSEventGameData;
        set => gameData.SSEventGameData = value;
    }

    public EventGameData EventGameData
    {
        get => gameData.eventGameData;
        set => gameData.eventGameData = value;
    }

    public AchivementDatas AchievementData => gameData.achivementDatas;

    /// <summary>The season gift-box shop's progress, kept in the season record.</summary>
    public SSEventGiftBoxData? XmasGiftData
    {
        get => gameData.SSEventGameData.SSEventGiftBoxData;
        set => gameData.SSEventGameData.SSEventGiftBoxData = value ?? new();
    }

    public bool CanShowUpgrade
    {
        get => gameData.CanShowUpgrade;
        set => gameData.CanShowUpgrade = value;
    }

    public int KeyBoxChapter
    {
        get => gameData.keyBoxChapter;
        set => gameData.keyBoxChapter = value;
    }

    public int HasBuyStarterPack
    {
        get => gameData.hasBuyStarterPack;
        set => gameData.hasBuyStarterPack = value;
    }

    public bool NeedOpenKeyBox
    {
        get => gameData.NeedOpenKeyBox;
        set => gameData.NeedOpenKeyBox = value;
    }

    /// <summary>The highest restaurant reached. Reaching the first restaurant of a later zone raises
    /// <see cref="hasNewChapter"/>.</summary>
    public int maxChapter
    {
        get => gameData.maxChapter;
        set
        {
            gameData.maxChapter = value;
            if (value is 5 or 9 or 13 or 17)
                hasNewChapter = true;
        }
    }

    public bool CanAuthenFirbase
    {
        get => canAuthen;
        set => canAuthen = value;
    }

    public List<int> GetTutorialData() => gameData.completedTutorials;

    // ---- once-only analytics keys; recorded in the save, which the caller writes ----

    /// <summary>True the first time a funnel step is asked for, which records it.</summary>
    public bool CheckTutFunnelAndAdd(string nameFunnel) => AddOnce(gameData.completedFunnel, nameFunnel);

    /// <summary>True the first time a counter is asked for, which records it.</summary>
    public bool CheckCounterLogOneTime(string counterType, string eventName) =>
        AddOnce(gameData.CompletedCounterLog, counterType + "_" + eventName);

    /// <summary>True the first time a counter is asked for in this week of the year, which records it.</summary>
    public bool CheckCounterLogOneTimeWeekly(string counterType, string eventName) =>
        AddOnce(gameData.CompletedCounterLog, $"{counterType}_{eventName}_{Utils.GetWeekOfYear()}");

    static bool AddOnce(List<string> seen, string key)
    {
        if (seen.Contains(key))
            return false;
        seen.Add(key);
        return true;
    }
}
