using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The season: its configuration and days, whether the player has unlocked it, and the pass that its points and
/// experience raise. It lives for the whole game and reads its table and configuration once, as it starts. When
/// remote configuration has no season the built-in one takes its id and days from the calendar, so a season runs
/// on any date. Nothing here saves except the moment a season is found to be over; the callers save.
/// </summary>
public sealed partial class SSEventDataController : PersistentSingleton<SSEventDataController>
{
    public const int BP_MAX_LEVEL = 30;

    /// <summary>A new play day began: the season's intro may play its fly-in again.</summary>
    public bool isShowAnimPopup = true;

    SeasonPassConfig config = new();
    bool unlocked;
    SeasonPassIconData? icons;

    /// <summary>Local midnight of the first day; until the configuration is read, a day long past.</summary>
    public DateTime StartTime { get; private set; } = new(2024, 9, 1);

    /// <summary>Local midnight of the day the season is over.</summary>
    public DateTime EndTime { get; private set; } = new(2024, 12, 20);

    public BattlePassLevelData BattlePassLevelData { get; private set; } = new();

    public bool IsShowAnimPopup
    {
        get => isShowAnimPopup;
        set => isShowAnimPopup = value;
    }

    public SSEventGameData SSEventData
    {
        get => DataController.Instance.SSEventGameData;
        set => DataController.Instance.SSEventGameData = value;
    }

    public BattlePassData BattlePassData => SSEventData.BattlePassData;

    public SeasonPassConfig Config => config;

    public string CurrentEventID => config.ID;
    public bool HaveRanking => config.HaveRanking;
    public bool HaveDecoration => config.HaveDecoration;

    /// <summary>The VIP track is open to every player.</summary>
    public bool HasUnlockVip => true;

    DateTime Now => App.Time.Now;

    protected override void OnStart()
    {
        if (IsDuplicate)
            return;
        BattlePassLevelData = ReadTable();
        SetUpConfig(ReadConfigText());
        LoadIcon();
    }

    // ---- configuration ----

    BattlePassLevelData ReadTable()
    {
        if (BuiltIn.Text(SeasonKeys.TableName) is not { } text)
        {
            App.Log.Error(
                $"There is no built-in season pass table \"{SeasonKeys.TableName}\"; every level is out of reach"
            );
            return new BattlePassLevelData();
        }
        try
        {
            return PlainJson.Read<BattlePassLevelData>(text);
        }
        catch (FormatException failure)
        {
            App.Log.Error($"The season pass table \"{SeasonKeys.TableName}\" could not be read ({failure.Message})");
            return new BattlePassLevelData();
        }
    }

    /// <summary>The remote season as it stands; else, or when it cannot be read, the built-in one, dated by the
    /// calendar.</summary>
    string? ReadConfigText()
    {
        if (FirebaseServiceController.Instance.GetRemoteValue(SeasonKeys.ConfigKey) is { Length: > 0 } remote)
        {
            if (Readable(remote))
                return remote;
            App.Log.Warning($"The remote \"{SeasonKeys.ConfigKey}\" could not be read; the built-in one is used");
        }
        return BuiltIn.Text(SeasonKeys.ConfigKey) is { } template
            ? SeasonCalendar.SeasonPassConfig(template, Now)
            : null;
    }

    static bool Readable(string text)
    {
        try
        {
            PlainJson.Read<SeasonPassConfig>(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>Takes up a configuration text. A damaged text keeps the configuration before it; a day that is no
    /// date keeps the window's previous days.</summary>
    public void SetUpConfig(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            App.Log.Warning($"There is no \"{SeasonKeys.ConfigKey}\"; the season keeps its defaults");
        else
            try
            {
                config = PlainJson.Read<SeasonPassConfig>(text);
            }
            catch (FormatException failure)
            {
                App.Log.Warning(
                    $"\"{SeasonKeys.ConfigKey}\" could not be read ({failure.Message}); the season keeps its defaults"
                );
            }
        try
        {
            (StartTime, EndTime) = (
                ToolHelper.GetDateTimeFromString(config.StartDay),
                ToolHelper.GetDateTimeFromString(config.EndDay)
            );
        }
        catch (FormatException failure)
        {
            App.Log.Warning($"The season's days could not be read ({failure.Message}); the window stays as it was");
        }
        App.Log.Info(
            string.Format(
                CultureInfo.InvariantCulture,
                "SSEventDataController: SetUpConfig - ID: {0}, Chapter: {1}, Level: {2}, Stage: {3}, Active: {4}",
                config.ID,
                config.Chapter,
                config.Level,
                config.Stage,
                config.Active
            )
        );
        App.Log.Info(
            string.Format(
                CultureInfo.InvariantCulture,
                "SSEventDataController: SetUpConfig - StartTime: {0}, EndTime: {1}",
                StartTime,
                EndTime
            )
        );
    }

    // ---- icons ----

    /// <summary>The season's icons ship with the game, so they are at hand at once.</summary>
    public void LoadIcon() => icons = SeasonPassIconData.Winter;

    /// <summary>The icon's picture, or null for a kind outside the five.</summary>
    public Artwork? GetSprite(SeasonPassIcon icon)
    {
        if (icons is null)
        {
            App.Log.Error("SSEventDataController: GetSprite - seasonPassIcon is null");
            LoadIcon();
            return null;
        }
        return icons.Get(icon);
    }

    // ---- unlock and window ----

    /// <summary>The season is switched on, has begun and the player has won its unlock level. Once true it stays
    /// so for the run.</summary>
    public bool HasUnlockEvent
    {
        get
        {
            if (!config.Active)
                return false;
            if (unlocked)
                return true;
            if (StartTime > Now)
                return false;
            if (DataController.Instance.GetLevelState(config.Chapter, config.Level) < config.Stage)
                return false;
            unlocked = true;
            return true;
        }
    }

    /// <summary>Seconds from now to the season's end; negative once it has passed. Every countdown to the end reads
    /// this.</summary>
    public double SecondsLeft => DataController.ConvertToUnixTime(EndTime) - DataController.ConvertToUnixTime(Now);

    /// <summary>Strictly inside the window, unlocked and not marked over.</summary>
    public bool IsInSSEvent => !SSEventData.IsEndEvent && Now > StartTime && Now < EndTime && HasUnlockEvent;

    /// <summary>Whether the saved season is over; the first time its end has passed, it is marked over and saved.</summary>
    public bool HasFinishEvent
    {
        get
        {
            if (SSEventData.IsEndEvent)
                return true;
            if (EndTime >= Now)
                return false;
            SSEventData.IsEndEvent = true;
            DataController.Instance.SaveData(false);
            return true;
        }
    }

    /// <summary>Every source of season points asks this first.</summary>
    public bool CanClaimExp => !HasFinishEvent && HasUnlockEvent && CurrentBpLevel < BP_MAX_LEVEL;

    /// <summary>The segment the pass fixed for this player the first time it asked, across seasons.</summary>
    public int BattlepassUser
    {
        get
        {
            var stored = App.Settings.GetInt(SeasonKeys.BattlepassUser, -1);
            if (stored != -1)
                return stored;
            var segment = PlayerClassifyController.Instance.GetPlayerClassifyLevel();
            App.Settings.SetInt(SeasonKeys.BattlepassUser, segment);
            return segment;
        }
    }

    public bool IsNormalUser => BattlepassUser < 4;
}
