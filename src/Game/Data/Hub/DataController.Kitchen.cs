namespace PepperLagoon.Game;

// The numbers the current restaurant's kitchen and dishes take, from the configuration at the saved levels, with
// the difficulty tier applied where it shapes play. A restaurant or id the configuration lacks answers softly:
// nothing unlocked, level 1, value 0.
public sealed partial class DataController
{
    const float EasierWork = 0.7f;
    const float HarderWork = 1.15f;
    const float EasierValue = 1.5f;

    RestaurantData? Current => GetRestaurantById(currentChapter);

    /// <summary>Whether the ingredient is in the current restaurant's kitchen at this level. Once a later pass
    /// through the restaurant has begun, everything it has is.</summary>
    public bool IsIngredientUnlocked(int ingredientId, int currentLevel) =>
        Current?.GetIngredient(ingredientId) is { } ingredient && ingredient.IsUnlocked(Reached(currentLevel));

    /// <summary>Whether the station is in the current restaurant's kitchen at this level.</summary>
    public bool IsMachineUnlocked(int machineId, int currentLevel) =>
        Current?.GetMachine(machineId) is { } machine && machine.IsUnlocked(Reached(currentLevel));

    int Reached(int currentLevel) =>
        LevelPasses.Reached(
            currentLevel,
            GetNextLevel(currentChapter),
            GetHighestLevel(currentChapter),
            GetTotalLevelsPerRestaurant(currentChapter)
        );

    /// <summary>What a dish pays: the value of its ingredients, half as much again for a player who struggles.</summary>
    public int GetFoodValue(IEnumerable<int> ingredientIds)
    {
        var sum = ingredientIds.Sum(GetIngredientValue);
        return PlayerClassifyController.Instance.GetPlayerTier() == -1 ? (int)(sum * EasierValue) : sum;
    }

    public int GetIngredientValue(int ingredientId) => Current?.GetCurrentIngredientValue(ingredientId) ?? 0;

    public string GetIngredientName(int ingredientId) => Current?.GetIngredientName(ingredientId) ?? "";

    public string GetMachineName(int machineId) => Current?.GetMachineName(machineId) ?? "";

    public int GetIngredientUpgradeValue(int ingredientId) => Current?.GetUpgradeIngredientValue(ingredientId) ?? 0;

    public int GetIngredientRewardExp(int ingredientId) => Current?.GetIngredientUpgradeExp(ingredientId) ?? 0;

    public int GetMachineUpgradeExp(int machineId) => Current?.GetMachineUpgradeExp(machineId) ?? 0;

    public int GetIngredientUpgradeCost(int ingredientId) => GetIngredientUpgradeCost(currentChapter, ingredientId);

    public int GetIngredientUpgradeCost(int chapter, int ingredientId) =>
        GetRestaurantById(chapter)?.GetIngredientUpgradeCost(ingredientId) ?? IngredientData.NoFurtherUpgrade;

    public int GetMachineUpgradeCost(int machineId) => GetMachineUpgradeCost(currentChapter, machineId);

    public int GetMachineUpgradeCost(int chapter, int machineId) =>
        GetRestaurantById(chapter)?.GetMachineUpgradeCost(machineId) ?? MachineData.NoFurtherUpgrade;

    public int GetIngredientDeliveredTime(int ingredientId) => GetIngredientDeliveredTime(currentChapter, ingredientId);

    public int GetIngredientDeliveredTime(int chapter, int ingredientId) =>
        GetRestaurantById(chapter)?.GetIngredientDeliveredTime(ingredientId) ?? 0;

    public int GetMachineDeliveredTime(int machineId) => GetMachineDeliveredTime(currentChapter, machineId);

    public int GetMachineDeliveredTime(int chapter, int machineId) =>
        GetRestaurantById(chapter)?.GetMachineDeliveredTime(machineId) ?? 0;

    public int GetIngredientLevel(int ingredientId) => gameData.GetIngredientLevel(ingredientId);

    public int GetMachineLevel(int machineId) => gameData.GetMachineState(machineId);

    public int GetIngredientTimeStamp(int ingredientId) => gameData.GetIngredientTimeStamp(ingredientId);

    public int GetMachineTimeStamp(int machineId) => gameData.GetMachineTimeStamp(machineId);

    public bool IsIngredientUpgrading(int ingredientId) => gameData.IsIngredientUpgrading(ingredientId);

    public bool IsMachineUpgrading(int machineId) => gameData.IsMachineUpgrading(machineId);

    public void SetIngredientStage(int ingredientId, int ingredientLevel, int timeStamp, bool isUpgrading) =>
        gameData.SetIngredientState(ingredientId, ingredientLevel, timeStamp, isUpgrading);

    public void SetMachineStage(int machineId, int level, int timeStamp, bool isUpgrading) =>
        gameData.SetMachineState(machineId, level, timeStamp, isUpgrading);

    /// <summary>Seconds a cook takes: shorter for a player who struggles, longer for one who wins everything,
    /// unless the caller asks for the plain number.</summary>
    public float GetMachineWorkTime(int machineId, bool ignoreNoobMode = false)
    {
        var time = Current?.GetWorkTime(machineId) ?? 0;
        if (ignoreNoobMode)
            return time;
        return PlayerClassifyController.Instance.GetPlayerTier() switch
        {
            -1 => time * EasierWork,
            1 => time * HarderWork,
            _ => time,
        };
    }

    public float GetMachineNextLevelWorkTime(int machineId) => Current?.GetNextLevelWorkTime(machineId) ?? 0;

    public int GetMachineCount(int machineId) => Current?.GetMachineCount(machineId) ?? 0;

    public int GetNextLevelMachineCount(int machineId) => Current?.GetNextLevelMachineCount(machineId) ?? 0;

    /// <summary>The current restaurant's ingredients whose next upgrade the player's gold pays for.</summary>
    public List<int> GetAllUpgradeableIngredients() =>
        [
            .. (Current?.Ingredients ?? [])
                .Where(item => Current!.GetIngredientUpgradeCost(item.id) <= gameData.gold)
                .Select(item => item.id),
        ];

    /// <summary>The current restaurant's stations whose next upgrade the player's gold pays for.</summary>
    public List<int> GetAllUpgradeableMachines() =>
        [
            .. (Current?.Machines ?? [])
                .Where(item => Current!.GetMachineUpgradeCost(item.id) <= gameData.gold)
                .Select(item => item.id),
        ];

    public int GetRecommendUpgradeId() => Current?.GetRecommendUpgradeId() ?? -1;

    public int GetRecommendIngredientUpgradeId() => Current?.GetRecommendIngredientUpgradeId() ?? -1;

    public int GetRecommendMachineUpgradeId() => Current?.GetRecommendMachineUpgradeId() ?? -1;
}
