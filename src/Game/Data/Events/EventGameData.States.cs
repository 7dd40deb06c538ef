namespace PepperLagoon.Game;

// Reads look in the mini-event tables first, then in the seasonal ones. Writes change the last matching entry in
// the same order. An entry neither table has goes to the seasonal tables when it is the seasonal restaurant's and
// to the mini-event tables otherwise, so the weekly reset of the mini-events never takes seasonal progress along.
public sealed partial class EventGameData
{
    public int GetMachineState(int machineId) => Find(machineStates, SSEventMachineStates, machineId)?.level ?? 1;

    public int GetMachineTimeStamp(int machineId) =>
        Find(machineStates, SSEventMachineStates, machineId)?.timeStamp ?? 0;

    public bool IsMachineUpgrading(int machineId) =>
        Find(machineStates, SSEventMachineStates, machineId)?.isUpgrading ?? false;

    public int GetIngredientLevel(int ingredientId) =>
        Find(ingredientStates, SSEventIngredientStates, ingredientId)?.level ?? 1;

    public int GetIngredientTimeStamp(int ingredientId) =>
        Find(ingredientStates, SSEventIngredientStates, ingredientId)?.timeStamp ?? 0;

    public bool IsIngredientUpgrading(int ingredientId) =>
        Find(ingredientStates, SSEventIngredientStates, ingredientId)?.isUpgrading ?? false;

    /// <summary>Stores a station's level (at most 3), stamp (never below 0) and flag. A station neither table has
    /// is added with all three, so a paid upgrade that is running is kept.</summary>
    public void SetMachineState(int machineId, int level, int timeStamp, bool isUpgrading, bool seasonal = false)
    {
        if (Last(machineStates, SSEventMachineStates, machineId) is { } state)
        {
            state.Set(level, timeStamp, isUpgrading);
            return;
        }
        Application.Current?.Log.Error("Cant find this machine, init a new one");
        var added = new MachineState(machineId, level, timeStamp, isUpgrading);
        if (seasonal)
            SSEventMachineStates = [.. SSEventMachineStates, added];
        else
            machineStates = [.. machineStates, added];
    }

    /// <summary>Stores an ingredient's level, stamp and flag as for stations.</summary>
    public void SetIngredientState(int ingredientId, int level, int timeStamp, bool isUpgrading, bool seasonal = false)
    {
        if (Last(ingredientStates, SSEventIngredientStates, ingredientId) is { } state)
        {
            state.Set(level, timeStamp, isUpgrading);
            return;
        }
        Application.Current?.Log.Warning("Cant find this ingredient. init a new one");
        var added = new IngredientState(ingredientId, level, timeStamp, isUpgrading);
        if (seasonal)
            SSEventIngredientStates = [.. SSEventIngredientStates, added];
        else
            ingredientStates = [.. ingredientStates, added];
    }

    /// <summary>The level's number of wins. A level neither table has is added with none.</summary>
    public int GetLevelState(int chapter, int levelId)
    {
        if ((FindLevel(levelStates, chapter, levelId) ?? FindLevel(SSEventLevelStates, chapter, levelId)) is { } found)
            return found.level;
        AddLevel(new LevelState(chapter, levelId));
        return 0;
    }

    /// <summary>Stores the level's number of wins, at most 3; a level neither table has is added with it.</summary>
    public void SetLevelState(int chapter, int levelId, int value)
    {
        var found = LastLevel(levelStates, chapter, levelId) ?? LastLevel(SSEventLevelStates, chapter, levelId);
        if (found is not null)
        {
            found.Wins = value;
            return;
        }
        Application.Current?.Log.Warning("Cant find this level state. Init a new one");
        AddLevel(new LevelState(chapter, levelId, value));
    }

    /// <summary>A new mini-event week: the mini-event kitchens at their start levels and no level played. The
    /// seasonal tables are not touched.</summary>
    public void ResetEvent(IEnumerable<RestaurantData> restaurants)
    {
        (machineStates, ingredientStates) = StartingKitchen(restaurants);
        levelStates = [];
    }

    /// <summary>A new season: the seasonal kitchen at its start levels and no seasonal level played.</summary>
    public void ResetSSEvent(IEnumerable<RestaurantData> restaurants)
    {
        (SSEventMachineStates, SSEventIngredientStates) = StartingKitchen(restaurants);
        SSEventLevelStates = [];
    }

    /// <summary>Every station, then every ingredient, of each restaurant in turn, at its configured start level.</summary>
    public static (MachineState[] Machines, IngredientState[] Ingredients) StartingKitchen(
        IEnumerable<RestaurantData> restaurants
    )
    {
        var machines = new List<MachineState>();
        var ingredients = new List<IngredientState>();
        foreach (var restaurant in restaurants)
        {
            machines.AddRange(restaurant.Machines.Select(machine => new MachineState(machine.id, machine.level)));
            ingredients.AddRange(
                restaurant.Ingredients.Select(ingredient => new IngredientState(ingredient.id, ingredient.level))
            );
        }
        return ([.. machines], [.. ingredients]);
    }

    void AddLevel(LevelState added)
    {
        if (added.chapterId == EventDataController.SeasonalChapter)
            SSEventLevelStates = [.. SSEventLevelStates, added];
        else
            levelStates = [.. levelStates, added];
    }

    static T? Find<T>(T[] events, T[] seasonal, int id)
        where T : UpgradeState =>
        Array.Find(events, state => state.id == id) ?? Array.Find(seasonal, state => state.id == id);

    static T? Last<T>(T[] events, T[] seasonal, int id)
        where T : UpgradeState =>
        Array.FindLast(events, state => state.id == id) ?? Array.FindLast(seasonal, state => state.id == id);

    static LevelState? FindLevel(LevelState[] states, int chapter, int levelId) =>
        Array.Find(states, state => state.chapterId == chapter && state.id == levelId);

    static LevelState? LastLevel(LevelState[] states, int chapter, int levelId) =>
        Array.FindLast(states, state => state.chapterId == chapter && state.id == levelId);
}
