namespace PepperLagoon.Game;

/// <summary>
/// The level table, kept across scenes: level records read on demand and cached, with the remote bulk sets merged
/// in once at start, and what the coming level needs: which level it is, the boosters chosen for it, and the live
/// events it counts for. Nothing here is saved.
/// </summary>
/// <remarks>The merge reads remote configuration once, as the table starts, so the table must be made after remote
/// configuration is active (in the login scene), not on first use.</remarks>
public sealed class LevelDataController : PersistentSingleton<LevelDataController>
{
    /// <summary>Bulk sets are looked for under "BulkLevelRes_1" to this number.</summary>
    public const int BulkSets = 17;

    /// <summary>The level about to be or being played.</summary>
    public LevelData currentLevel = new();

    /// <summary>The level last won, for the home screen to credit.</summary>
    public LevelData? lastestPassedLevel;

    /// <summary>Gold collected in the last level.</summary>
    public int collectedGold;

    /// <summary>The rubies and experience of the last win, as its win panel showed them, for the home screen to
    /// credit: the level's stored state has already moved on by then.</summary>
    public int collectedRuby;

    public int collectedExperience;

    public int LBPoint;
    public int WCPoint;
    public int RDPoint;

    // The live events the coming level counts for, set by the level selectors.
    public bool IsLBLevel;
    public bool IsWCLevel;
    public bool IsMCLevel;
    public bool IsTHLevel;
    public bool IsGBLevel;
    public bool IsBFLevel;
    public bool IsRDEvent;
    public bool IsTRLevel;
    public bool IsLBSSEventLevel;
    public bool IsWinSSEventLevel;

    /// <summary>The boosters chosen for the coming level; one may be chosen more than once.</summary>
    public List<int> items = [];

    /// <summary>The boosters that are free to use in the coming level.</summary>
    public List<int> itemsUnlimited = [];

    /// <summary>The cache, by chapter and level joined by '_'. A record read once is kept for the whole run.</summary>
    public Dictionary<string, LevelData> levelsDataDictionary = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsDuplicate)
            CheckAndMergeBulkLevelData();
    }

    static string Key(int chapter, int levelId) => $"{chapter}_{levelId}";

    /// <summary>The level's record: remote configuration's "level_C_N", else the built-in one. An event
    /// restaurant's levels lie with the event restaurants, also when the main save's keys ask for them.</summary>
    public LevelData GetLevelData(int chapter, int levelId) =>
        chapter >= EventDataController.BarbecueChapter
            ? GetEventLevelData(chapter, levelId)
            : Read(
                chapter,
                levelId,
                $"LevelsData/level_{chapter}_{levelId}",
                () => FirebaseServiceController.Instance.GetLevelData(chapter, levelId)
            );

    /// <summary>An event level's record, whose built-in copy lies with the event restaurants.</summary>
    public LevelData GetEventLevelData(int chapter, int levelId) =>
        Read(
            chapter,
            levelId,
            $"Events/LevelsData/level_{chapter}_{levelId}",
            () => FirebaseServiceController.Instance.GetEventLevelData(chapter, levelId)
        );

    LevelData Read(int chapter, int levelId, string builtInPath, Func<string?> text)
    {
        var key = Key(chapter, levelId);
        if (levelsDataDictionary.TryGetValue(key, out var cached))
            return cached;
        var level = ConfigText.Parse<LevelData>(text(), builtInPath);
        // The record answers for the level it was read as, also when it is missing or does not name itself.
        level.chapter = chapter;
        level.id = levelId;
        levelsDataDictionary[key] = level;
        return level;
    }

    /// <summary>Makes the level the current one.</summary>
    public void LoadLevel(int chapter, int levelId) => currentLevel = GetLevelData(chapter, levelId);

    /// <summary>Puts the level records of the remote bulk sets into the cache, over any read before.</summary>
    public void CheckAndMergeBulkLevelData()
    {
        var remote = FirebaseServiceController.Instance;
        if (!remote.FireBaseAvailable)
            return;
        for (var n = 1; n <= BulkSets; n++)
        {
            var name = $"BulkLevelRes_{n}";
            var text = remote.GetRemoteValue(name);
            if (string.IsNullOrWhiteSpace(text) || !ConfigText.TryParse<BulkLevelData>(text, name, out var bulk))
                continue;
            foreach (var level in (bulk.levelDatas ?? []).OfType<LevelData>())
                levelsDataDictionary[Key(level.chapter, level.id)] = level;
        }
    }

    // ---- boosters chosen for the coming level ----

    public void AddItem(int itemId) => items.Add(itemId);

    public void RemoveItem(int itemId) => items.Remove(itemId);

    public bool CheckItemActive(int itemId) => items.Contains(itemId);

    public void ConsumeItems() => items.Clear();

    public void AddItemUnlimited(int itemId)
    {
        if (!itemsUnlimited.Contains(itemId))
            itemsUnlimited.Add(itemId);
    }

    public void RemoveItemUnlimited(int itemId) => itemsUnlimited.Remove(itemId);

    public bool CheckItemUnlimited(int itemId) => itemsUnlimited.Contains(itemId);

    /// <summary>The booster to suggest for the current level: double coins on a gold level, the anti-burn booster
    /// on a no-burning level, each once it is unlocked; 0 for none.</summary>
    public int GetRecommendItemId()
    {
        var hub = DataController.Instance;
        if (currentLevel.ObjectiveType() == 1 && hub.IsItemUnlocked((int)ItemType.Double_Coin))
            return (int)ItemType.Double_Coin;
        if (currentLevel.ConditionType() == 1 && hub.IsItemUnlocked((int)ItemType.Anti_OverCook))
            return (int)ItemType.Anti_OverCook;
        return 0;
    }
}
