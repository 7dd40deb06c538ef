namespace PepperLagoon.Game;

public sealed partial class DataController
{
    /// <summary>The levels a restaurant is taken to have when it has no record.</summary>
    public const int LevelsOfUnknownRestaurant = 10;

    /// <summary>The highest restaurant <see cref="LastestChapter"/> answers.</summary>
    public const int LastChapter = 18;

    public const string RewardClaimedKey = "res_reward";

    public RestaurantData? GetRestaurantById(int id) => restaurantDatas.FirstOrDefault(item => item.id == id);

    public int[] GetLevelProgressUnlock(int chapter) => GetRestaurantById(chapter)?.levelProgressLock ?? [];

    /// <summary>The restaurant's number of levels, T.</summary>
    public int GetTotalLevelsPerRestaurant(int chapter) =>
        GetRestaurantById(chapter)?.getMaxLevel() ?? LevelsOfUnknownRestaurant;

    public string? GetGamePlayScene(int chapter) => GetRestaurantById(chapter)?.sceneName;

    /// <summary>Open when the keys granted so far reach the keys it requires.</summary>
    public bool IsRestaurantUnlocked(int id) =>
        GetRestaurantById(id) is { } restaurant && GetTotalKeyGranted() >= restaurant.keyRequired;

    /// <summary>The last restaurant of the unbroken run of open ones from restaurant 2; 1 when 2 is locked.</summary>
    public int LastestChapter
    {
        get
        {
            var latest = 1;
            for (var n = 2; n <= 20 && IsRestaurantUnlocked(n); n++)
                latest = n;
            return Math.Min(latest, LastChapter);
        }
    }

    /// <summary>The level's wins; a level the save lacks is added with none.</summary>
    public int GetLevelState(int chapter, int levelId) => gameData.GetLevelState(chapter, levelId);

    /// <summary>
    /// Stores a level's wins (at most 3). When that grants the level's key, the level joins the granted keys once
    /// and the player's segment is recomputed. The list is rebuilt first when it is empty, so the new key never
    /// stands alone for all the keys before it. Not saved.
    /// </summary>
    public void SetLevelState(int chapter, int levelId, int value)
    {
        gameData.SetLevelState(chapter, levelId, value);
        if (!IsLevelKeyGranted(chapter, levelId))
            return;
        GetTotalKeyGranted();
        if (!gameData.levelKeyGranted.Contains((chapter, levelId)))
            gameData.levelKeyGranted.Add((chapter, levelId));
        PlayerClassifyController.Instance.SetPlayerClassifyLevel(gameData.levelKeyGranted.Count);
    }

    /// <summary>
    /// The next level to play. Levels are played in passes: the first level whose wins are no more than the last
    /// level's, so once the last level is won the next pass starts again at level 1.
    /// </summary>
    public int GetNextLevel(int chapter) =>
        LevelPasses.Next(GetTotalLevelsPerRestaurant(chapter), level => GetLevelState(chapter, level));

    /// <summary>The highest level won at least once; 1 when none is.</summary>
    public int GetHighestLevel(int chapter) =>
        LevelPasses.Highest(GetTotalLevelsPerRestaurant(chapter), level => GetLevelState(chapter, level), none: 1);

    /// <summary>The number of the restaurant's levels whose key is granted.</summary>
    public int GetKeyGrantedInChap(int chapter)
    {
        var count = 0;
        for (var level = 1; level <= GetTotalLevelsPerRestaurant(chapter); level++)
            if (IsLevelKeyGranted(chapter, level))
                count++;
        return count;
    }

    /// <summary>All keys granted. The saved list answers; an empty one is rebuilt from the level states of every
    /// restaurant.</summary>
    public int GetTotalKeyGranted()
    {
        gameData.levelKeyGranted ??= [];
        if (gameData.levelKeyGranted.Count > 0)
            return gameData.levelKeyGranted.Count;
        var total = 0;
        foreach (var restaurant in restaurantDatas)
            total += GetRestaurantKeyGranted(restaurant.id);
        return total;
    }

    /// <summary>Adds the restaurant's granted keys to the saved list and answers how many it has.</summary>
    public int GetRestaurantKeyGranted(int chapterId)
    {
        var count = 0;
        for (var level = 1; level <= GetTotalLevelsPerRestaurant(chapterId); level++)
        {
            if (!IsLevelKeyGranted(chapterId, level))
                continue;
            count++;
            if (!gameData.levelKeyGranted.Contains((chapterId, level)))
                gameData.levelKeyGranted.Add((chapterId, level));
        }
        return count;
    }

    // A level that was never won grants no key (every level's key needs at least one win), so only the records of
    // won levels are read.
    bool IsLevelKeyGranted(int chapter, int level) =>
        GetLevelState(chapter, level) > 0 && LevelDataController.Instance.GetLevelData(chapter, level).IsKeyGranted();

    /// <summary>
    /// The end of the restaurant's open block of levels. A block opens once more keys are granted than its
    /// predecessor's end, or once a level after that end has been played.
    /// </summary>
    public int MaxLevelUnlockInChap(int chapter)
    {
        var ends = GetLevelProgressUnlock(chapter);
        if (ends.Length == 0)
            return 0;
        var keys = GetKeyGrantedInChap(chapter);
        for (var i = 0; i < ends.Length - 1; i++)
            if (keys <= ends[i] && GetLevelState(chapter, ends[i] + 1) <= 0)
                return ends[i];
        return ends[^1];
    }

    /// <summary>The level the restaurant's screen points at: the first unplayed one of the open block, else the
    /// first whose key is still to win, else the next of the pass.</summary>
    public int GetFocusKeyLevel(int chapter)
    {
        var open = MaxLevelUnlockInChap(chapter);
        if (open < 1)
            return 1;
        for (var level = 1; level <= open; level++)
            if (GetLevelState(chapter, level) == 0)
                return level;
        for (var level = 1; level <= open; level++)
            if (!IsLevelKeyGranted(chapter, level))
                return level;
        var last = GetLevelState(chapter, open);
        for (var level = 1; level <= open; level++)
            if (GetLevelState(chapter, level) <= last)
                return level;
        return open;
    }

    /// <summary>Whether the restaurant's completion reward was claimed. A claim the settings store remembers and
    /// the save lacks is copied into the save (which the caller writes).</summary>
    public bool HasRestaurantRewarded(int chapterId)
    {
        if (gameData.HasRestaurantRewarded(chapterId))
            return true;
        if (App.Settings.GetInt(RewardClaimedKey + chapterId, 0) != 1)
            return false;
        gameData.SetRestaurantRewarded(chapterId);
        return true;
    }

    /// <summary>Marks the reward claimed, saved and posted.</summary>
    public void SetRestaurantRewarded(int chapterId)
    {
        gameData.SetRestaurantRewarded(chapterId);
        SaveData(true);
    }
}
