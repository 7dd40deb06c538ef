namespace PepperLagoon.Game;

/// <summary>The truck race's tuning, the remote table "TruckRaceConfig".</summary>
public sealed class TruckRaceConfig
{
    public const string Key = "TruckRaceConfig";

    public int ChapterUnlock;
    public int LevelUnlock;
    public int StageUnlock;
    public BotConfig[] BotConfigs = [];
    public BoardConfig[] BoardConfigs = [];

    /// <summary>What a place wins: reward ids with their amounts, where 100700 is invite coins.</summary>
    public sealed class Reward
    {
        public int[] ItemIDs = [];
        public int[] Amounts = [];
    }
}

/// <summary>How a type of rival races: modes of seconds between its chances and its fail chance, in parallel.</summary>
public sealed class BotConfig
{
    public int BotType;
    public int[] TimeMin = [];
    public int[] TimeMax = [];
    public int[] FailRate = [];
}

/// <summary>One board of the race: its point target, its four rivals' types and the rewards of the places.</summary>
public sealed class BoardConfig
{
    public int PointRequire;
    public int[] BotTypes = [];
    public TruckRaceConfig.Reward RewardTop1 = new();
    public TruckRaceConfig.Reward RewardTop2 = new();
    public TruckRaceConfig.Reward RewardTop3 = new();
}

/// <summary>The names given to rivals, the remote table "BotName".</summary>
public sealed class BotName
{
    public const string Key = "BotName";

    public string[] BotNames = [];
}
