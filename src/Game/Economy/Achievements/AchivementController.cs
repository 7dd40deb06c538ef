namespace PepperLagoon.Game;

/// <summary>
/// The achievements: long counters with three tiers each, fed by level play and the save hub, paid in rubies tier
/// by tier. The targets and rewards are read once, as the controller is made; the progress is the save's own, so
/// it reaches the file with whichever save comes next. Progress and configuration are matched by id, never by
/// position, so a save made under an older configuration, or one that lists ids in another order, still pairs
/// each counter with its own targets.
/// </summary>
public sealed partial class AchivementController : PersistentSingleton<AchivementController>
{
    public const string ConfigKey = "achivement";

    /// <summary>How many tiers an achievement has.</summary>
    public const int Tiers = 3;

    public const string RubySource = "achievement.ruby";

    public AchivementDataDefaults achivementDataDefaults = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsDuplicate)
            achivementDataDefaults = AchivementConfig.Read(App);
    }

    static List<AchivementData> Progress => DataController.Instance.AchievementData.ListAchivementData;

    /// <summary>A fresh save's progress: one zero record per configured achievement, in configuration order.</summary>
    public AchivementDatas GetDefaultAchievement() =>
        new()
        {
            ListAchivementData =
            [
                .. achivementDataDefaults.Achivement.Select(entry => new AchivementData { id = entry.id }),
            ],
        };

    /// <summary>The progress of the achievement; a missing record is added with zero values.</summary>
    public AchivementData GetAchivementData(AchivementID id)
    {
        var name = id.ToString();
        if (Progress.FirstOrDefault(record => record.id == name) is { } found)
            return found;
        var made = new AchivementData { id = name };
        Progress.Add(made);
        return made;
    }

    public AchivementDataDefault? GetAchivementDataDefault(AchivementID id)
    {
        var name = id.ToString();
        return achivementDataDefaults.Achivement.FirstOrDefault(entry => entry.id == name);
    }

    public int GetAchivementCount() => Progress.Count;

    /// <summary>The configured achievements in configuration order, each with its progress.</summary>
    public IEnumerable<AchivementID> Configured =>
        achivementDataDefaults
            .Achivement.Select(entry => Enum.TryParse<AchivementID>(entry.id, out var id) ? id : (AchivementID?)null)
            .OfType<AchivementID>();

    /// <summary>Some tier of a configured achievement can be claimed.</summary>
    public bool CheckAchivementNotification() => Configured.Any(CanClaim);

    /// <summary>The achievement's current tier is reached and not yet claimed.</summary>
    public bool CanClaim(AchivementID id)
    {
        if (GetAchivementDataDefault(id) is not { } config)
            return false;
        var record = Progress.FirstOrDefault(item => item.id == config.id);
        return record is { idDone: < Tiers } && record.CurrentValue >= config.Target[record.idDone];
    }

    public int GetCurrentAchivementValue(AchivementID id) => GetAchivementData(id).CurrentValue;

    /// <summary>The reward of the current tier; the last tier's once all are claimed.</summary>
    public int GetAchivementReward(AchivementID id) =>
        GetAchivementDataDefault(id) is { } config ? config.Reward[Tier(id)] : 0;

    /// <summary>The target of the current tier; the last tier's once all are claimed.</summary>
    public int GetAchivementTarget(AchivementID id) =>
        GetAchivementDataDefault(id) is { } config ? config.Target[Tier(id)] : 0;

    int Tier(AchivementID id) => Math.Min(GetAchivementData(id).idDone, Tiers - 1);

    /// <summary>
    /// Takes the current tier of an achievement whose target is reached: adds its rubies, moves to the next tier
    /// and saves. Answers the rubies paid, 0 when there was nothing to claim, so a second tap pays nothing.
    /// </summary>
    public int Claim(AchivementID id)
    {
        if (!CanClaim(id))
            return 0;
        var record = GetAchivementData(id);
        var reward = GetAchivementDataDefault(id)!.Reward[record.idDone];
        var hub = DataController.Instance;
        hub.Ruby += reward;
        record.idDone++;
        hub.SaveData(false);
        FirebaseServiceController.TrackingResourceEarn("Ruby", RubySource, reward);
        App.Log.Info($"{id} tier {record.idDone} claimed for {reward} rubies");
        return reward;
    }
}
