namespace PepperLagoon.Game;

public sealed partial class GameData
{
    public int GetIngredientLevel(int ingredientId) => FirstOf(ingredientStates, ingredientId)?.level ?? 1;

    public int GetIngredientTimeStamp(int ingredientId) => FirstOf(ingredientStates, ingredientId)?.timeStamp ?? 0;

    public bool IsIngredientUpgrading(int ingredientId) =>
        FirstOf(ingredientStates, ingredientId)?.isUpgrading ?? false;

    /// <summary>Stores an ingredient's level (at most 3), upgrade stamp (never below 0) and flag; an ingredient
    /// the table lacks is added with them.</summary>
    public void SetIngredientState(int ingredientId, int level, int timeStamp, bool isUpgrading)
    {
        if (LastOf(ingredientStates, ingredientId) is { } state)
            state.Set(level, timeStamp, isUpgrading);
        else
        {
            Application.Current?.Log.Warning("Cant find this ingredient. init a new one");
            ingredientStates = [.. ingredientStates, new IngredientState(ingredientId, level, timeStamp, isUpgrading)];
        }
    }

    /// <summary>The station's level; 1 for a station the table lacks.</summary>
    public int GetMachineState(int machineId) => FirstOf(machineStates, machineId)?.level ?? 1;

    public int GetMachineTimeStamp(int machineId) => FirstOf(machineStates, machineId)?.timeStamp ?? 0;

    public bool IsMachineUpgrading(int machineId) => FirstOf(machineStates, machineId)?.isUpgrading ?? false;

    /// <summary>Stores a station's level, upgrade stamp and flag as for ingredients. A station the table lacks is
    /// added with all three, so a paid upgrade that is running is not lost.</summary>
    public void SetMachineState(int machineId, int level, int timeStamp, bool isUpgrading)
    {
        if (LastOf(machineStates, machineId) is { } state)
            state.Set(level, timeStamp, isUpgrading);
        else
        {
            Application.Current?.Log.Warning("Cant find this machine, init a new one");
            machineStates = [.. machineStates, new MachineState(machineId, level, timeStamp, isUpgrading)];
        }
    }

    // Reads take the first entry of an id and writes the last, as the file has always been read and written.
    static T? FirstOf<T>(T[] states, int id)
        where T : UpgradeState => Array.Find(states, state => state.id == id);

    static T? LastOf<T>(T[] states, int id)
        where T : UpgradeState => Array.FindLast(states, state => state.id == id);
}
