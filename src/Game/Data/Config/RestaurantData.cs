namespace PepperLagoon.Game;

/// <summary>
/// One restaurant (also called a chapter): its scene, the keys that open it, how its levels are blocked out, the
/// delivery times of its upgrades, and its ingredients and stations. The rules that take a station or an
/// ingredient read its level from the player's save.
/// </summary>
public sealed class RestaurantData
{
    public int id;
    public string restaurantName = "Breakfast Cafe";
    public string sceneName = "Restaurant1";

    /// <summary>The keys needed to open it.</summary>
    public int keyRequired = 15;

    /// <summary>The recommended upgrade order: steps of an id and a target level joined by '_', joined by '-'.</summary>
    public string shopUpgradeProgress = "";

    /// <summary>The last level of each block, ascending; the last entry is the number of levels.</summary>
    public int[] levelProgressLock = [];

    /// <summary>Seconds an ingredient's upgrade takes to arrive, at the index of its current level.</summary>
    public int[] ingredientDeliveredTime = [];

    /// <summary>Seconds a station's upgrade takes to arrive, at the index of its current level.</summary>
    public int[] machineDeliveredTime = [];

    public IngredientData[] ingredients = [];
    public MachineData[] machines = [];

    /// <summary>The ingredients, none of them null.</summary>
    public IEnumerable<IngredientData> Ingredients => (ingredients ?? []).OfType<IngredientData>();

    /// <summary>The stations, none of them null.</summary>
    public IEnumerable<MachineData> Machines => (machines ?? []).OfType<MachineData>();

    public IngredientData? GetIngredient(int ingredientId) =>
        Ingredients.FirstOrDefault(item => item.id == ingredientId);

    public MachineData? GetMachine(int machineId) => Machines.FirstOrDefault(item => item.id == machineId);

    public string GetIngredientName(int ingredientId) => GetIngredient(ingredientId)?.ingredientName ?? "";

    public string GetMachineName(int machineId) => GetMachine(machineId)?.machineName ?? "";

    public bool IsMachineId(int id) => GetMachine(id) is not null;

    /// <summary>The number of levels: the end of the last block.</summary>
    public int getMaxLevel() => levelProgressLock is { Length: > 0 } ? levelProgressLock[^1] : 0;

    // ---- ingredients, at their level in the regular save ----

    public int GetCurrentIngredientValue(int ingredientId) =>
        GetIngredient(ingredientId)?.Gold(IngredientLevel(ingredientId)) ?? 0;

    public int GetUpgradeIngredientValue(int ingredientId) =>
        GetIngredient(ingredientId)?.GetUpgradedGoldValue(IngredientLevel(ingredientId)) ?? 0;

    public int GetIngredientUpgradeExp(int ingredientId) =>
        GetIngredient(ingredientId)?.RewardExp(IngredientLevel(ingredientId)) ?? 0;

    public int GetIngredientUpgradeCost(int ingredientId) =>
        GetIngredient(ingredientId)?.UpgradePrice(IngredientLevel(ingredientId)) ?? IngredientData.NoFurtherUpgrade;

    public int GetIngredientDeliveredTime(int ingredientId) =>
        LevelTable.At(ingredientDeliveredTime, IngredientLevel(ingredientId));

    // ---- stations, at their level in the regular save or, for an event restaurant, the event save ----

    public float GetWorkTime(int machineId, bool isEvent = false) =>
        GetMachine(machineId)?.WorkTime(MachineLevel(machineId, isEvent)) ?? 0;

    public float GetNextLevelWorkTime(int machineId) =>
        GetMachine(machineId)?.NextLevelWorkTime(MachineLevel(machineId, false)) ?? 0;

    public int GetMachineUpgradeExp(int machineId) =>
        GetMachine(machineId)?.RewardExp(MachineLevel(machineId, false)) ?? 0;

    public int GetMachineCount(int machineId, bool isEvent = false) =>
        GetMachine(machineId)?.MachineCount(MachineLevel(machineId, isEvent)) ?? 0;

    public int GetNextLevelMachineCount(int machineId) =>
        GetMachine(machineId)?.NextLevelMachineCount(MachineLevel(machineId, false)) ?? 0;

    public int GetMachineUpgradeCost(int machineId) =>
        GetMachine(machineId)?.UpgradePrice(MachineLevel(machineId, false)) ?? MachineData.NoFurtherUpgrade;

    public int GetMachineDeliveredTime(int machineId) =>
        LevelTable.At(machineDeliveredTime, MachineLevel(machineId, false));

    // ---- the recommended upgrade ----

    /// <summary>The first step of the upgrade order whose station or ingredient is below its target level; -1 when
    /// every step is reached.</summary>
    public int GetRecommendUpgradeId() => Recommend(_ => true);

    public int GetRecommendIngredientUpgradeId() => Recommend(id => !IsMachineId(id));

    public int GetRecommendMachineUpgradeId() => Recommend(IsMachineId);

    int Recommend(Func<int, bool> considered)
    {
        foreach (var step in (shopUpgradeProgress ?? "").Split('-', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = step.Split('_');
            if (parts.Length < 2 || !int.TryParse(parts[0], out var stepId) || !int.TryParse(parts[1], out var target))
                continue;
            if (!considered(stepId))
                continue;
            var level = IsMachineId(stepId) ? MachineLevel(stepId, false) : IngredientLevel(stepId);
            if (level < target)
                return stepId;
        }
        return -1;
    }

    static int IngredientLevel(int ingredientId) => DataController.Instance.gameData.GetIngredientLevel(ingredientId);

    static int MachineLevel(int machineId, bool isEvent) =>
        isEvent
            ? EventDataController.Instance?.GetMachineLevel(machineId) ?? 1
            : DataController.Instance.gameData.GetMachineState(machineId);
}
