namespace PepperLagoon.Game;

/// <summary>The season's keys in the settings store, its configuration and table names, and its counters.</summary>
public static class SeasonKeys
{
    public const string ConfigKey = "SeasonPassConfig";
    public const string TableName = "battle_pass_data";

    /// <summary>The player's segment, fixed the first time the pass asks for it.</summary>
    public const string BattlepassUser = "battlepass_user";

    /// <summary>The season whose leaderboard result is still to be collected.</summary>
    public const string LastSSEventID = "LastSSEventID";

    public const string CurrentSSEventID = "CurrentSSEventID";

    /// <summary>The pass panel was opened this season.</summary>
    public const string BattlePassStarted = "HolidayBattlePassStarted";

    /// <summary>The seasonal restaurant's first level was started this season.</summary>
    public const string NewModeStarted = "HolidayNewModeStarted";

    public const string NoSeason = "none";

    /// <summary>The completed-tutorial id of the two-tab pass's first showing.</summary>
    public const string Tutorial = "SSTUT311024";

    public const string StartCounter = "1. Start";
    public const string EndCounter = "2. End";
    public const string CompleteCounter = "3. Complete";
    public const string MilestoneCounter = "4. Milestone_{0}";
    public const string RewardCounter = "5. Reward_{0}";
    public const string PointCounter = "6. Point";
}
