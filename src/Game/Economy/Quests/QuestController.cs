namespace PepperLagoon.Game;

/// <summary>
/// The daily quests: three at a time, one of each tier, drawn for a cycle of twelve hours. The set-up runs once a
/// run of the game, once the quests are unlocked: it reads every quest's file, and when the cycle has run out or
/// fewer than three quests are marked active it draws a new cycle and writes the files, one a frame, so that a
/// cycle change never writes them all in one frame. Then the active quests count from the bus until claimed.
/// </summary>
public sealed class QuestController : PersistentSingleton<QuestController>
{
    public const string SAVE_FOLDER = Quest.SaveFolder;
    public const string QUEST_TIMESTAMP = "quest_timestamp";
    public const string REWARD_STATE = "quest_reward_state";

    /// <summary>A cycle's length in seconds.</summary>
    public const double CycleSeconds = 43200;

    /// <summary>The level whose win unlocks the quests: restaurant 1, level 14.</summary>
    public const int UnlockLevel = 14;

    /// <summary>The video kinds of the three rows' refresh, whose counts a new cycle starts again.</summary>
    public static readonly string[] AdsNames = ["quest_ads_1", "quest_ads_2", "quest_ads_3"];

    const double SettleSeconds = 0.25;

    public List<Quest> registerQuests = [];
    public List<Quest> activeQuests = [];

    /// <summary>A new cycle began in this run and the player has not opened the quests since.</summary>
    public bool newQuestActived;

    /// <summary>The set-up has started in this run.</summary>
    public bool hasInit;

    /// <summary>The set-up has ended: <see cref="activeQuests"/> holds the cycle's quests.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The set-up has just ended.</summary>
    public event Action? Ready;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsDuplicate)
            registerQuests = QuestContent.Load(App);
    }

    protected override void OnDestroy()
    {
        foreach (var quest in activeQuests)
            quest.UnRegister();
        base.OnDestroy();
    }

    public static bool IsQuestUnlocked() => DataController.Instance.GetLevelState(1, UnlockLevel) > 0;

    /// <summary>The all-done bonus of this cycle was taken.</summary>
    public bool ClaimState
    {
        get => App.Settings.GetInt(REWARD_STATE, 0) == 1;
        set => App.Settings.SetInt(REWARD_STATE, value ? 1 : 0);
    }

    /// <summary>The start of the cycle in game seconds on the universal clock; 0 before the first.</summary>
    public double CycleStart => App.Settings.GetFloat(QUEST_TIMESTAMP, 0);

    double Now => DataController.ConvertToUnixTime(App.Time.UtcNow);

    /// <summary>Seconds until the cycle ends, from 0 to a whole cycle: a clock set back never shows more.</summary>
    public double SecondsLeft(double start) => Math.Clamp(start + CycleSeconds - Now, 0, CycleSeconds);

    /// <summary>Starts the set-up once a run, when the quests are unlocked.</summary>
    public void InitiateQuest()
    {
        if (hasInit || !IsQuestUnlocked())
            return;
        hasInit = true;
        StartRoutine(SetUp());
    }

    IEnumerable<Wait> SetUp()
    {
        // The files first: the marks they hold, not the content's, say how many quests are active.
        foreach (var quest in registerQuests)
            quest.LoadFromJson();
        var marked = registerQuests.Count(quest => quest.isActivated);
        if (Now - CycleStart > CycleSeconds || marked <= 2)
        {
            newQuestActived = true;
            ClaimState = false;
            foreach (var ads in AdsNames)
                AdsController.Instance?.ResetAdsCount(ads);
            App.Settings.SetFloat(QUEST_TIMESTAMP, (float)Now);
            var drawn = Draw();
            App.Log.Info($"A new quest cycle: {string.Join(", ", drawn.Select(quest => quest.id))}");
            foreach (var quest in registerQuests)
            {
                quest.Deactive();
                yield return Wait.NextFrame;
            }
            foreach (var quest in drawn)
            {
                quest.Active();
                yield return Wait.NextFrame;
            }
        }
        yield return Wait.Real(SettleSeconds);
        foreach (var quest in registerQuests)
            quest.LoadFromJson();
        activeQuests = [.. registerQuests.Where(quest => quest.isActivated)];
        foreach (var quest in activeQuests.Where(quest => !quest.isClaimed))
            quest.Register();
        IsReady = true;
        Ready?.Invoke();
    }

    /// <summary>One quest of each tier, in tier order. A tier with nothing to draw is left out and reported.</summary>
    List<Quest> Draw()
    {
        var drawn = new List<Quest>();
        for (var tier = 1; tier <= QuestContent.Tiers; tier++)
        {
            var wanted = tier;
            var candidates = registerQuests
                .Where(quest => quest.tier == wanted && quest.MeetUnlockRequirement())
                .Where(quest => drawn.All(other => other.id != quest.id))
                .ToList();
            if (candidates.Count == 0)
            {
                App.Log.Warning($"No quest of tier {tier} can be drawn; the cycle goes without one");
                continue;
            }
            drawn.Add(App.Chance.Pick(candidates));
        }
        return drawn;
    }

    public bool HasClaimableQuest() => activeQuests.Any(quest => quest.IsCompleted && !quest.isClaimed);

    public bool HasUncompletedQuest() => activeQuests.Any(quest => !quest.IsCompleted && !quest.isClaimed);

    /// <summary>Every active quest is claimed and the cycle has some.</summary>
    public bool IsAllClaimed => activeQuests.Count > 0 && activeQuests.All(quest => quest.isClaimed);

    /// <summary>Marks a completed quest claimed and writes its file; false when there was nothing to claim. It goes
    /// on counting until the next set-up.</summary>
    public bool ClaimQuest(int index)
    {
        if (
            index < 0
            || index >= activeQuests.Count
            || activeQuests[index] is not { IsCompleted: true, isClaimed: false } quest
        )
            return false;
        quest.isClaimed = true;
        quest.SaveToJson();
        return true;
    }

    List<Quest> RenewCandidates(Quest old) =>
        [
            .. registerQuests.Where(quest =>
                quest.tier == old.tier
                && quest.MeetUnlockRequirement()
                && activeQuests.All(active => active.id != quest.id)
            ),
        ];

    /// <summary>Another quest of the same tier could take the place of active quest <paramref name="index"/>.</summary>
    public bool CanRenewQuest(int index) =>
        index >= 0 && index < activeQuests.Count && RenewCandidates(activeQuests[index]).Count > 0;

    /// <summary>
    /// Puts another quest of the same tier in the place of active quest <paramref name="index"/>, from zero. With
    /// no other quest to draw nothing changes and it answers false, so a caller charges nothing.
    /// </summary>
    public bool RenewQuest(int index)
    {
        if (!CanRenewQuest(index))
            return false;
        var old = activeQuests[index];
        var next = App.Chance.Pick(RenewCandidates(old));
        old.Deactive();
        next.Reset();
        next.tmpCount = 0;
        next.Active();
        next.Register();
        activeQuests[index] = next;
        App.Log.Info($"Quest {old.id} was replaced by {next.id}");
        return true;
    }

    /// <summary>Writes every definition's file.</summary>
    public void SaveToJson()
    {
        foreach (var quest in registerQuests)
            quest.SaveToJson();
    }
}
