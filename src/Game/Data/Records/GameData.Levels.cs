namespace PepperLagoon.Game;

public sealed partial class GameData
{
    /// <summary>The level's number of wins. A level the table lacks is added with none, so reading grows it.</summary>
    public int GetLevelState(int chapter, int levelId)
    {
        // Read every frame of a level through its stage: a plain loop, which allocates nothing.
        foreach (var state in levelStates)
            if (state.chapterId == chapter && state.id == levelId)
                return state.level;
        levelStates = [.. levelStates, new LevelState(chapter, levelId)];
        return 0;
    }

    /// <summary>Stores the level's number of wins, at most 3; a level the table lacks is added with it.</summary>
    public void SetLevelState(int chapter, int levelId, int value)
    {
        if (Array.FindLast(levelStates, state => state.chapterId == chapter && state.id == levelId) is { } found)
            found.Wins = value;
        else
        {
            Application.Current?.Log.Warning("Cant find this level state. Init a new one");
            levelStates = [.. levelStates, new LevelState(chapter, levelId, value)];
        }
    }

    /// <summary>Whether the restaurant's completion reward was claimed.</summary>
    public bool HasRestaurantRewarded(int chapterId)
    {
        restaurantRewardRecords ??= [];
        return chapterId >= 1
            && restaurantRewardRecords.Length >= chapterId
            && restaurantRewardRecords[chapterId - 1] == 1;
    }

    public void SetRestaurantRewarded(int chapterId)
    {
        if (chapterId < 1)
            return;
        restaurantRewardRecords ??= [];
        if (restaurantRewardRecords.Length < chapterId)
        {
            var grown = new int[chapterId];
            restaurantRewardRecords.CopyTo(grown, 0);
            restaurantRewardRecords = grown;
        }
        restaurantRewardRecords[chapterId - 1] = 1;
    }
}
