namespace PepperLagoon.Game;

/// <summary>
/// The numbers a kitchen part reads: from the main save, or from the event restaurants' store on an event level.
/// Station and ingredient levels are clamped to the three that have pictures.
/// </summary>
public static class KitchenNumbers
{
    public static int CurrentLevelId => LevelDataController.Instance.currentLevel.id;

    public static float WorkTime(int machineId, bool isEvent) =>
        isEvent
            ? EventDataController.Instance?.GetMachineWorkTime(machineId) ?? 0
            : DataController.Instance.GetMachineWorkTime(machineId);

    public static int MachineLevel(int machineId, bool isEvent) =>
        Math.Clamp(
            isEvent
                ? EventDataController.Instance?.GetMachineLevel(machineId) ?? 1
                : DataController.Instance.GetMachineLevel(machineId),
            1,
            3
        );

    public static int IngredientLevel(int ingredientId, bool isEvent) =>
        Math.Clamp(
            isEvent
                ? EventDataController.Instance?.GetIngredientLevel(ingredientId) ?? 1
                : DataController.Instance.GetIngredientLevel(ingredientId),
            1,
            3
        );

    public static int MachineCount(int machineId, bool isEvent) =>
        isEvent
            ? EventDataController.Instance?.GetMachineCount(machineId) ?? 0
            : DataController.Instance.GetMachineCount(machineId);

    public static bool IsMachineUnlocked(int machineId, bool isEvent) =>
        isEvent
            ? EventDataController.Instance?.IsMachineUnlocked(machineId, CurrentLevelId) ?? false
            : DataController.Instance.IsMachineUnlocked(machineId, CurrentLevelId);

    public static bool IsIngredientUnlocked(int ingredientId, bool isEvent) =>
        isEvent
            ? EventDataController.Instance?.IsIngredientUnlocked(ingredientId, CurrentLevelId) ?? false
            : DataController.Instance.IsIngredientUnlocked(ingredientId, CurrentLevelId);

    public static bool IsActive(ItemType booster) => LevelDataController.Instance.CheckItemActive((int)booster);

    /// <summary>The condition of the level being played.</summary>
    public static int ConditionType => LevelDataController.Instance.currentLevel.ConditionType();

    /// <summary>Picks the picture of a level from a list of three.</summary>
    public static T ByLevel<T>(T[] pictures, int level) => pictures[Math.Clamp(level, 1, pictures.Length) - 1];
}
