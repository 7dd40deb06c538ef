namespace PepperLagoon.Game;

public sealed partial class AchivementController
{
    /// <summary>The restaurants whose complete passes over every level are counted.</summary>
    const int LastWinAllRestaurant = 3;

    /// <summary>The dishes each achievement counts as they are served.</summary>
    static readonly Dictionary<int, AchivementID> Dishes = new()
    {
        [1100] = AchivementID.Achivement_1,
        [1105] = AchivementID.Achivement_1,
        [1115] = AchivementID.Achivement_1,
        [1130] = AchivementID.Achivement_1,
        [1165] = AchivementID.Achivement_1,
        [1000] = AchivementID.Achivement_3,
        [2106] = AchivementID.Achivement_4,
        [2113] = AchivementID.Achivement_4,
        [2114] = AchivementID.Achivement_4,
        [2121] = AchivementID.Achivement_4,
        [2000] = AchivementID.Achivement_5,
        [2231] = AchivementID.Achivement_6,
        [2263] = AchivementID.Achivement_6,
        [2300] = AchivementID.Achivement_7,
        [3100] = AchivementID.Achivement_8,
        [3111] = AchivementID.Achivement_8,
        [3112] = AchivementID.Achivement_8,
        [3125] = AchivementID.Achivement_8,
        [3126] = AchivementID.Achivement_8,
        [3216] = AchivementID.Achivement_9,
        [3233] = AchivementID.Achivement_9,
        [3251] = AchivementID.Achivement_9,
        [3000] = AchivementID.Achivement_10,
        [3300] = AchivementID.Achivement_10,
    };

    /// <summary>The boosters whose use in a won level each achievement counts.</summary>
    static readonly (int Item, AchivementID Id)[] WinBoosters =
    [
        ((int)ItemType.Anti_OverCook, AchivementID.Achivement_12),
        ((int)ItemType.Double_Coin, AchivementID.Achivement_13),
        ((int)ItemType.Instant_Cook, AchivementID.Achivement_14),
        ((int)ItemType.Add_Customers, AchivementID.Achivement_20),
        ((int)ItemType.Add_Seconds, AchivementID.Achivement_21),
    ];

    /// <summary>Adds to a counter. The win streak is the one counter that falls: a count of 0 starts it again.
    /// Counters go on past the last target.</summary>
    public void AddAchivementProgress(AchivementID achivementID, int count)
    {
        var record = GetAchivementData(achivementID);
        if (achivementID == AchivementID.Achivement_2 && count == 0)
            record.CurrentValue = 0;
        else
            record.CurrentValue += count;
    }

    /// <summary>A dish handed to a customer: its own achievement and the count of every listed dish.</summary>
    public void OnServeFood(int foodId)
    {
        if (!Dishes.TryGetValue(foodId, out var id))
            return;
        AddAchivementProgress(id, 1);
        AddAchivementProgress(AchivementID.Achivement_26, 1);
    }

    public void OnCustomerServed() => AddAchivementProgress(AchivementID.Achivement_15, 1);

    /// <summary>A restaurant level won with these boosters active.</summary>
    public void OnWinUseItems(List<int> itemIds)
    {
        foreach (var (item, id) in WinBoosters)
            if (itemIds.Contains(item))
                AddAchivementProgress(id, 1);
    }

    /// <summary>Any write of the saved gold counts once, whatever the amount.</summary>
    public void OnEarnCoin(int amount) => AddAchivementProgress(AchivementID.Achivement_16, 1);

    public void OnDoCombo(int combo)
    {
        if (combo is >= 3 and <= 5)
            AddAchivementProgress(AchivementID.Achivement_17 + (combo - 3), 1);
    }

    /// <summary>
    /// A restaurant level was won. The restaurant's counter is the number of complete passes over all its levels,
    /// and rises by one when every level now has more wins than the counter. The won level counts with the state
    /// this win gives it, since level play asks before that state is stored; without it, the win that completes a
    /// pass would be missed. Only restaurants 1 to 3 have such an achievement.
    /// </summary>
    public void CheckAchivementWinAllChapter(int ResID, int wonLevel = 0, int wonState = 0)
    {
        if (ResID is < 1 or > LastWinAllRestaurant)
            return;
        var record = GetAchivementData(AchivementID.Achivement_23 + (ResID - 1));
        if (record.idDone >= Tiers)
            return;
        var hub = DataController.Instance;
        var levels = hub.GetLevelProgressUnlock(ResID) is { Length: > 0 } locks ? locks[^1] : 0;
        if (levels <= 0)
            return;
        for (var level = 1; level <= levels; level++)
        {
            var state = hub.GetLevelState(ResID, level);
            if (level == wonLevel)
                state = Math.Max(state, wonState);
            if (state < record.CurrentValue + 1)
                return;
        }
        record.CurrentValue++;
    }
}
