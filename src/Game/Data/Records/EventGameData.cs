namespace PepperLagoon.Game;

/// <summary>
/// The kitchens and levels of the event restaurants, kept apart from the regular progress: the two mini-event
/// restaurants share the first three tables and the seasonal restaurant has the last three.
/// </summary>
public sealed partial class EventGameData
{
    public bool IsInit;
    public MachineState[] machineStates = [];
    public IngredientState[] ingredientStates = [];
    public LevelState[] levelStates = [];

    /// <summary>Kept for the file; nothing changes it.</summary>
    public int Year;

    public MachineState[] SSEventMachineStates = [];
    public IngredientState[] SSEventIngredientStates = [];
    public LevelState[] SSEventLevelStates = [];
}
