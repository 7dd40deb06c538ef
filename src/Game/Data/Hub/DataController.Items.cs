namespace PepperLagoon.Game;

public sealed partial class DataController
{
    public const int SeasonalRestaurant = 1402;

    public bool HasClaimFree(int itemId) => gameData.HasClaimFree(itemId);

    public void ClaimFree(int itemId) => gameData.ClaimFree(itemId);

    public int GetItemQuantity(int itemId) => gameData.GetItemQuantity(itemId);

    /// <summary>Adds seconds to a booster's timed grant, counted on the local clock from now.</summary>
    public void AddTimeItem(int itemId, int time) => gameData.AddTimeItem(itemId, time, NowLocal);

    public float GetTimeItem(int itemId) => gameData.GetTimeItem(itemId);

    public double GetTimeStampItem(int itemId) => gameData.GetTimeStampItem(itemId);

    public void UpdateTimeItem() => gameData.UpdateTimeItem(NowLocal);

    /// <summary>Spends boosters and reports the spend: to the backend, to the seasonal contest on its levels, to
    /// the seasonal restaurant in it, and to the roll-dice and truck-race counters; then tells the bus.</summary>
    public void UseItem(int itemId, int amount)
    {
        gameData.UseItem(itemId, amount);
        var analytics = OrbitController.Instance;
        var levels = LevelDataController.Instance;
        var counter = $"5. Spend_boost_{itemId}";
        analytics?.LogBoostSpend(itemId.ToString());
        if (levels.IsLBSSEventLevel)
            analytics?.CounterLogHolidayContest(counter, false, 1);
        if (levels.currentLevel.chapter == SeasonalRestaurant)
            analytics?.CounterLogHolidayNewMode(counter, false, 1);
        analytics?.CounterLogDiceRoll($"h_Spend_boost_{itemId}", false, 1);
        analytics?.CounterLogTruckRace($"m_Spend_boost_{itemId}", false, 1);
        Send(CookingMessageType.OnUseItem, itemId);
    }

    /// <summary>Grants boosters, reports where they came from, and tells the bus.</summary>
    public void AddItem(int itemId, int amount, string source)
    {
        gameData.AddItem(itemId, amount);
        FirebaseServiceController.TrackingResourceEarn(itemId.ToString(), source, amount);
        Send(CookingMessageType.OnAddItem, itemId);
    }
}
