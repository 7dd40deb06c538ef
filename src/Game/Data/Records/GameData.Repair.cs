/*
 * Mends a save record in place, on the instance it is called on, and returns that same instance so
 * the call can be chained. Repaired walks the top-level members and hands the nested event and
 * gift-box records to the Repair overloads, picked by argument type. A parent record is filled in
 * before its own members are touched, since reaching into a null parent would throw. Values that
 * are not null pass through unchecked, so ranges and lengths are not corrected here.
 */
namespace PepperLagoon.Game;

public sealed partial class GameData
{
    /// <summary>
    /// Puts an empty table or a fresh record wherever a file wrote null, so that no reader of the save meets one.
    /// Members a file lacks already keep their defaults; this covers the explicit nulls of a hand-edited or
    /// foreign writer.
    /// </summary>
    public GameData Repaired()
    {
        completedTutorialsString ??= [];
        playerName ??= "";
        playerAvatar ??= "";
        facebookID ??= "";
        lastMCID ??= "";
        ListSpecialAvatars ??= [];
        ListSpecialFrame ??= [];
        // Filled with five -1 entries, which match neither a win nor a loss, so Trailing counts no
        // streak from them.
        gameResultRecords ??= [.. Enumerable.Repeat(-1, ResultsKept)];
        restaurantRewardRecords ??= [];
        // OfType also drops null entries: [a, null, b] becomes [a, b]. FirstItem reads item.id
        // without a null check, and it searches by id, so shifted positions do no harm.
        itemStates = [.. (itemStates ?? []).OfType<ItemState>()];
        machineStates = [.. (machineStates ?? []).OfType<MachineState>()];
        ingredientStates = [.. (ingredientStates ?? []).OfType<IngredientState>()];
        levelStates = [.. (levelStates ?? []).OfType<LevelState>()];
        achivementDatas ??= new();
        achivementDatas.ListAchivementData = [.. (achivementDatas.ListAchivementData ?? []).OfType<AchivementData>()];
        completedTutorials ??= [];
        userID ??= "";
        ListSpecialCustomers ??= [];
        ListUseSpecialCustomers ??= [];
        EventSystemData ??= new();
        EventSystemData.LBScoreType ??= "";
        // Repair returns the record it was given, so the assignment changes the field only when a
        // new one replaced null.
        eventGameData = Repair(eventGameData ?? new());
        giftBoxData = Repair(giftBoxData ?? new());
        blackFridayData = Repair(blackFridayData ?? new());
        ListTracking ??= [];
        levelKeyGranted ??= [];
        monthSaleData ??= new();
        monthSaleData.ID ??= "";
        monthSaleData.hasBoughtPack ??= [];
        relaxCornerData ??= new();
        buffetTrainData ??= new();
        foodMarketData ??= new();
        completedFunnel ??= [];
        CompletedCounterLog ??= [];
        SSEventGameData = Repair(SSEventGameData ?? new());
        return this;
    }

    static EventGameData Repair(EventGameData data)
    {
        data.machineStates = [.. (data.machineStates ?? []).OfType<MachineState>()];
        data.ingredientStates = [.. (data.ingredientStates ?? []).OfType<IngredientState>()];
        data.levelStates = [.. (data.levelStates ?? []).OfType<LevelState>()];
        data.SSEventMachineStates = [.. (data.SSEventMachineStates ?? []).OfType<MachineState>()];
        data.SSEventIngredientStates = [.. (data.SSEventIngredientStates ?? []).OfType<IngredientState>()];
        data.SSEventLevelStates = [.. (data.SSEventLevelStates ?? []).OfType<LevelState>()];
        return data;
    }

    /// <summary>
    /// The lists hold plain ints, which cannot be null, so only the lists themselves need
    /// replacing.
    /// </summary>
    static GiftBoxData Repair(GiftBoxData data)
    {
        data.ListGiftProgress ??= [];
        data.ListGiftQuota ??= [];
        return data;
    }

    static SSEventGameData Repair(SSEventGameData data)
    {
        data.EventID ??= "";
        data.BattlePassData ??= new();
        data.BattlePassData.bpLevelStates =
        [
            .. (data.BattlePassData.bpLevelStates ?? []).OfType<BattlePassLevelState>(),
        ];
        // Its fields are only numbers and flags, so nothing inside needs mending.
        data.LeaderboardData ??= new();
        data.SSEventGiftBoxData ??= new();
        data.SSEventGiftBoxData.ListGiftProgress ??= [];
        data.SSEventGiftBoxData.ListGiftQuota ??= [];
        return data;
    }
}
