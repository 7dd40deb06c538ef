namespace PepperLagoon.Game;

// The regular progress and kitchen lookups, on the event record and the event restaurants. A restaurant that
// could not be read answers softly: no levels, nothing unlocked, level 1, value 0.
public sealed partial class EventDataController
{
    RestaurantData? Current => GetRestaurantById(currentChapter);

    public RestaurantData? GetRestaurantById(int id) =>
        eventRestaurantDatas.FirstOrDefault(restaurant => restaurant.id == id)
        ?? SeasonalRestaurants.FirstOrDefault(restaurant => restaurant.id == id);

    public int[] GetLevelProgressUnlock(int chapter) => GetRestaurantById(chapter)?.levelProgressLock ?? [];

    public int GetTotalLevelsPerRestaurant(int chapter) => GetRestaurantById(chapter)?.getMaxLevel() ?? 0;

    public string? GetGamePlayScene(int chapter) => GetRestaurantById(chapter)?.sceneName;

    // ---- levels ----

    public int GetLevelState(int chapter, int levelId) => gameData.GetLevelState(chapter, levelId);

    public void SetLevelState(int chapter, int levelId, int value)
    {
        gameData.SetLevelState(chapter, levelId, value);
        SaveData();
    }

    /// <summary>The next level of the pass: the first whose wins are no more than the last level's.</summary>
    public int GetNextLevel(int chapter) =>
        LevelPasses.Next(GetTotalLevelsPerRestaurant(chapter), level => GetLevelState(chapter, level));

    /// <summary>The highest level won at least once; 0 when none is.</summary>
    public int GetHighestLevel(int chapter) =>
        LevelPasses.Highest(GetTotalLevelsPerRestaurant(chapter), level => GetLevelState(chapter, level), none: 0);

    /// <summary>The level the event screen points at: the first whose key is still to win, else the next of the
    /// pass.</summary>
    public int GetFocusKeyLevel(int chapter)
    {
        var total = GetTotalLevelsPerRestaurant(chapter);
        if (total < 1)
            return 1;
        var levels = LevelDataController.Instance;
        for (var level = 1; level <= total; level++)
            if (GetLevelState(chapter, level) < levels.GetEventLevelData(chapter, level).key)
                return level;
        return GetNextLevel(chapter);
    }

    // ---- the kitchen ----

    public bool IsIngredientUnlocked(int ingredientId, int currentLevel) =>
        Current?.GetIngredient(ingredientId) is { } ingredient && ingredient.IsUnlocked(Reached(currentLevel));

    public bool IsMachineUnlocked(int machineId, int currentLevel) =>
        Current?.GetMachine(machineId) is { } machine && machine.IsUnlocked(Reached(currentLevel));

    // Once a later pass through the restaurant has begun, everything it has is in the kitchen.
    int Reached(int currentLevel) =>
        LevelPasses.Reached(
            currentLevel,
            GetNextLevel(currentChapter),
            GetHighestLevel(currentChapter),
            GetTotalLevelsPerRestaurant(currentChapter)
        );

    public string GetIngredientName(int ingredientId) => Current?.GetIngredientName(ingredientId) ?? "";

    public string GetMachineName(int machineId) => Current?.GetMachineName(machineId) ?? "";

    public int GetIngredientLevel(int ingredientId) => gameData.GetIngredientLevel(ingredientId);

    public int GetMachineLevel(int machineId) => gameData.GetMachineState(machineId);

    public float GetMachineWorkTime(int machineId) =>
        Current?.GetMachine(machineId)?.WorkTime(GetMachineLevel(machineId)) ?? 0;

    public int GetMachineCount(int machineId) =>
        Current?.GetMachine(machineId)?.MachineCount(GetMachineLevel(machineId)) ?? 0;

    /// <summary>What a dish pays: the value of its ingredients, whatever the player's tier.</summary>
    public int GetFoodValue(IEnumerable<int> ingredientIds) => ingredientIds.Sum(GetIngredientValue);

    /// <summary>The ingredient's coins at its level in the regular save, as the ingredient rules always read it.</summary>
    public int GetIngredientValue(int ingredientId) =>
        Current?.GetIngredient(ingredientId)?.Gold(DataController.Instance.gameData.GetIngredientLevel(ingredientId))
        ?? 0;

    /// <summary>Stores an event station's level, stamp and flag and saves. A station the record lacks is added to
    /// the seasonal table when it is the seasonal restaurant's.</summary>
    public void SetMachineLevel(int machineId, int level, int timeStamp, bool isUpgraing)
    {
        var seasonal = SeasonalRestaurants.Any(restaurant => restaurant.IsMachineId(machineId));
        gameData.SetMachineState(machineId, level, timeStamp, isUpgraing, seasonal);
        SaveData();
    }
}
