namespace PepperLagoon.Game;

/// <summary>
/// One level's rules. Every table holds one column per stage, and each accessor answers from the column of the
/// level's saved wins (capped at 2) at the moment it is asked, so after a win the same level answers with its
/// next stage.
/// </summary>
public sealed class LevelData
{
    public int chapter = 1;
    public int id = 1;

    /// <summary>The number of wins at which the level grants its key.</summary>
    public int key = 1;

    /// <summary>1 gold, 2 hearts, 3 dishes served.</summary>
    public int[] objectiveType = [1, 1, 1];

    public int[] objective = [10, 10, 10];

    /// <summary>1 seconds of play, 2 customers that have left.</summary>
    public int[] limitType = [1, 1, 1];

    public int[] limit = [10, 10, 10];

    /// <summary>0 none, 1 no burned dish, 2 no thrown dish, 3 no customer lost.</summary>
    public int[] conditionType = [1, 1, 1];

    public int[] experiences = [50, 50, 50];

    /// <summary>Customer waves per stage: customers joined by '_', each a digit per dish giving its size.</summary>
    public string[] waves = [];

    /// <summary>Per stage, dishes and their share joined by '_', joined by '-'.</summary>
    public string[] foodSpawnPercents = [];

    public float[] customerSpeed = [0, 0, 0];

    /// <summary>Seconds between arrivals.</summary>
    public int[] customerIntervals = [5, 5, 4];

    /// <summary>Seconds of patience.</summary>
    public int[] customerWaitTime = [30, 30, 30];

    public int[] firstFoodIDFixed = [0, 0, 0];

    /// <summary>The stage column: the saved wins, at most 2.</summary>
    public int Stage() => Math.Clamp(DataController.Instance.GetLevelState(chapter, id), 0, 2);

    public int ObjectiveType() => LevelTable.At(objectiveType, Stage());

    public int Objective() => LevelTable.At(objective, Stage());

    public int LimitType() => LevelTable.At(limitType, Stage());

    public int Limit() => LevelTable.At(limit, Stage());

    public int ConditionType() => LevelTable.At(conditionType, Stage());

    public int GetRewardExperience() => LevelTable.At(experiences, Stage());

    public string GetCurrentWave() => Text(waves, Stage());

    public string GetFoodSpawnPercent() => Text(foodSpawnPercents, Stage());

    public float GetCustomerSpeed() => LevelTable.At(customerSpeed, Stage());

    public int GetCustomerAppearInterval() => LevelTable.At(customerIntervals, Stage());

    public int GetFirstFoodIDFixed() => LevelTable.At(firstFoodIDFixed, Stage());

    /// <summary>The patience, 5 s shorter for a player who wins everything and 5 s longer for one who struggles.</summary>
    public int GetCustomerWaitTime() =>
        LevelTable.At(customerWaitTime, Stage())
        + PlayerClassifyController.Instance.GetPlayerTier() switch
        {
            1 => -5,
            -1 => 5,
            _ => 0,
        };

    public bool IsKeyGranted() => DataController.Instance.GetLevelState(chapter, id) >= key;

    public bool IsJustGrantKey() => DataController.Instance.GetLevelState(chapter, id) == key;

    static string Text(string[]? table, int index) =>
        table is not null && index < table.Length ? table[index] ?? "" : "";
}
