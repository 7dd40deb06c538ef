using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>The pass's arithmetic: points, experience and level, a level's state and its claims. None of it saves
/// but a level-up step; the callers save.</summary>
public sealed partial class SSEventDataController
{
    static OrbitController? Analytics => OrbitController.Instance;

    /// <summary>The season points a won level pays: 5 up to level 10, 10 up to 20, 15 beyond.</summary>
    public static int PassPointsOf(int levelId) =>
        levelId <= 10 ? 5
        : levelId <= 20 ? 10
        : 15;

    /// <summary>Season points held, never below 0. Every change is announced, so point displays refresh.</summary>
    public int CurrentBpPoint
    {
        get => BattlePassData.BpPoint;
        set
        {
            BattlePassData.BpPoint = Math.Max(value, 0);
            MessageManager.Instance?.SendMessage(new Message(CookingMessageType.OnValueChange));
        }
    }

    /// <summary>Experience toward the next level, never below 0.</summary>
    public int CurrentBpExp
    {
        get => BattlePassData.BpExp;
        set => BattlePassData.BpExp = Math.Max(value, 0);
    }

    /// <summary>The pass level, never above 30; each level reached is counted once.</summary>
    public int CurrentBpLevel
    {
        get => BattlePassData.BpLevel;
        set
        {
            BattlePassData.BpLevel = Math.Min(value, BP_MAX_LEVEL);
            var level = BattlePassData.BpLevel;
            Analytics?.CounterLogHolidayBattlePass(
                level == BP_MAX_LEVEL
                    ? SeasonKeys.CompleteCounter
                    : string.Format(CultureInfo.InvariantCulture, SeasonKeys.MilestoneCounter, level),
                true,
                1
            );
        }
    }

    /// <summary>The experience that raises the pass from its level to the next.</summary>
    public int NextLevelExp => GetBattlePassElementData(CurrentBpLevel + 1).Exp;

    public bool CanLevelUp() => CurrentBpLevel < BP_MAX_LEVEL && CurrentBpExp >= NextLevelExp;

    /// <summary>One level up: the next level's experience comes off (taken before the level changes), the level
    /// rises and the save is written.</summary>
    public void LevelUpOneStep()
    {
        CurrentBpExp -= NextLevelExp;
        CurrentBpLevel += 1;
        DataController.Instance.SaveData(false);
    }

    /// <summary>The table's element of the level; a level the table lacks is out of reach and gives nothing.</summary>
    public BattlePassElementData GetBattlePassElementData(int level) =>
        BattlePassLevelData.BattlePassElementDatas.FirstOrDefault(element => element.Level == level)
        ?? new BattlePassElementData { Level = level };

    /// <summary>The level's state, appended the first time it is asked for.</summary>
    public BattlePassLevelState GetBattlePassLevelState(int level)
    {
        var states = BattlePassData.bpLevelStates;
        if (states.FirstOrDefault(state => state.Level == level) is { } found)
            return found;
        var made = new BattlePassLevelState { Level = level };
        states.Add(made);
        return made;
    }

    public bool CheckFreeReward(int level) => GetBattlePassElementData(level).FreeItem.Length > 0;

    public void ClaimFreeBpIttem(int level)
    {
        GetBattlePassLevelState(level).hasClaimedFree = true;
        if (level == 29)
            FirebaseServiceController.Instance.TrackingSSEvent("complete");
        else if (level == 1)
            FirebaseServiceController.Instance.TrackingSSEvent("join");
        CountReward(level);
    }

    public void ClaimVipBpIttem(int level)
    {
        GetBattlePassLevelState(level).hasClaimedVip = true;
        CountReward(level);
    }

    static void CountReward(int level) =>
        Analytics?.CounterLogHolidayBattlePass(
            string.Format(CultureInfo.InvariantCulture, SeasonKeys.RewardCounter, level),
            false,
            1
        );

    /// <summary>A reached level holds an unclaimed reward. Levels whose state was never made count as nothing,
    /// as the panel makes every listed level's state when it first shows them.</summary>
    public bool HasReward()
    {
        foreach (var state in BattlePassData.bpLevelStates)
        {
            if (state.Level > CurrentBpLevel)
                continue;
            if ((!state.hasClaimedFree && CheckFreeReward(state.Level)) || !state.hasClaimedVip)
                return true;
        }
        return false;
    }

    public bool CheckHaveSpecialItem(int level) => GetBattlePassLevelState(level).SpecialGiftID != 0;

    public int GetSpecialItemID(int level) => GetBattlePassLevelState(level).SpecialGiftID;

    public int GetSpecialItemQuantity(int level) => GetBattlePassLevelState(level).SpecialGiftQuantity;

    public void SetSpecialItemID(int level, int id) => GetBattlePassLevelState(level).SpecialGiftID = id;

    public void SetSpecialItemQuantity(int level, int quantity) =>
        GetBattlePassLevelState(level).SpecialGiftQuantity = quantity;
}
