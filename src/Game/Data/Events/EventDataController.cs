namespace PepperLagoon.Game;

/// <summary>
/// The event restaurants' configuration and the reader and writer of their saved progress, kept apart from the
/// regular restaurants in the save's <see cref="EventGameData"/>. While an event level runs, stations and the level
/// ask this instead of the save hub; event numbers are never scaled by the difficulty tier.
/// </summary>
public sealed partial class EventDataController : Component
{
    public const int BarbecueChapter = 51;
    public const int ItalianChapter = 52;
    public const int SeasonalChapter = 1402;

    public const string RewardProgressKey = "event_res_reward_progress_";
    public const string EVENT_PACK_ID = "event_pack_id";
    public const string IS_BUY_EVENT_PACK = "is_buy_event_pack";
    public const string IS_START_EVENT = "is_start_event";
    public const string EVENT_WIN_LEVELS = "event_win_levels";
    public const string LAST_LEVEL_EVENT_1 = "last_level_event_1";
    public const string LAST_LEVEL_SSEVENT = "last_level_ssevent";
    public const string SeasonalTutorialKey = "tut_res_1402_1";
    public const string SeasonalInfoKey = "show_info_1402";

    const string RestaurantKeyPrefix = "res_config_";
    const string EventsFolder = "Events/RestaurantsData/";
    const string SeasonFolder = "SSEvents/RestaurantsData/";

    static readonly int[] MiniEventChapters = [BarbecueChapter, ItalianChapter];

    public static EventDataController? Instance => Application.Current?.Instance<EventDataController>();

    /// <summary>The event restaurant being played; set by the event level screens.</summary>
    public int currentChapter = -1;

    /// <summary>Cleared by the events hub the first time it shows its popup.</summary>
    public bool ThisIsTheFirstOpenGame = true;

    /// <summary>The record in use: the save's own once loaded.</summary>
    public EventGameData gameData = new();

    /// <summary>The mini-event restaurants that could be read.</summary>
    public RestaurantData[] eventRestaurantDatas = [];

    /// <summary>One slot for the seasonal restaurant, empty when it could not be read.</summary>
    public RestaurantData?[] SSEventRestaurantDatas = [null];

    protected override void OnStart()
    {
        if (Instance is { IsAlive: true } serving && serving != this)
            return;
        App.SetInstance(this);
        Node.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (App.Instance<EventDataController>() == this)
            App.SetInstance<EventDataController>(null);
    }

    IEnumerable<RestaurantData> SeasonalRestaurants => SSEventRestaurantDatas.OfType<RestaurantData>();

    static bool IsInSeason => SSEventDataController.Instance?.IsInSSEvent ?? false;

    // ---- loading, saving and resets ----

    /// <summary>Reads the event restaurants and adopts the save's record, or makes and saves a fresh one when the
    /// save has none that is set up.</summary>
    public void LoadData()
    {
        var remote = FirebaseServiceController.Instance;
        var events = new List<RestaurantData>();
        foreach (var chapter in MiniEventChapters)
        {
            var key = RestaurantKeyPrefix + chapter;
            if (remote.GetData(key, EventsFolder + key) is { Length: > 0 } text)
                events.Add(ConfigText.Parse<RestaurantData>(text, EventsFolder + key));
        }
        eventRestaurantDatas = [.. events];
        SSEventRestaurantDatas = [null];
        var seasonKey = RestaurantKeyPrefix + SeasonalChapter;
        if (remote.GetData(seasonKey, SeasonFolder + seasonKey) is { Length: > 0 } seasonText)
            SSEventRestaurantDatas[0] = ConfigText.Parse<RestaurantData>(seasonText, SeasonFolder + seasonKey);

        if (DataController.Instance.EventGameData is { IsInit: true } saved)
            gameData = saved;
        else
            ResetData();
    }

    /// <summary>A fresh record from the loaded restaurants, saved with a cloud post; the mini-event settings start
    /// over.</summary>
    public void ResetData()
    {
        ResetMiniEventSettings();
        var record = new EventGameData { IsInit = true };
        record.ResetEvent(eventRestaurantDatas);
        if (IsInSeason)
            record.ResetSSEvent(SeasonalRestaurants);
        gameData = record;
        SaveData();
    }

    /// <summary>Puts the record into the save and saves with a cloud post.</summary>
    public void SaveData()
    {
        var hub = DataController.Instance;
        hub.EventGameData = gameData;
        hub.SaveData(true);
    }

    /// <summary>A new mini-event week: the mini-event kitchens start over and no level is played. The seasonal
    /// progress stays. The caller saves.</summary>
    public void ResetEvent()
    {
        if (DataController.Instance.EventGameData is not { IsInit: true } saved)
        {
            ResetData();
            return;
        }
        ResetMiniEventSettings();
        saved.ResetEvent(eventRestaurantDatas);
        gameData = saved;
    }

    /// <summary>A new season: its reward step and hints start over and, while it runs, its kitchen and levels too.
    /// The caller saves.</summary>
    public void ResetSSEvent()
    {
        if (DataController.Instance.EventGameData is not { IsInit: true } saved)
        {
            ResetData();
            return;
        }
        var settings = App.Settings;
        settings.SetInt(RewardProgressKey + SeasonalChapter, -1);
        settings.SetInt(SeasonalTutorialKey, 0);
        settings.SetInt(SeasonalInfoKey, 0);
        if (IsInSeason)
            saved.ResetSSEvent(SeasonalRestaurants);
        gameData = saved;
    }

    void ResetMiniEventSettings()
    {
        var settings = App.Settings;
        foreach (var chapter in MiniEventChapters)
            settings.SetInt(RewardProgressKey + chapter, -1);
        settings.SetInt(EVENT_PACK_ID, PlayerClassifyController.Instance.GetPlayerClassifyLevel());
        settings.SetInt(IS_START_EVENT, 0);
        settings.SetInt(IS_BUY_EVENT_PACK, 0);
    }

    /// <summary>The live-event name the cloud analytics knows the restaurant by; empty for any other chapter.</summary>
    public static string GetAnalyticsEventName(int chapter) =>
        chapter switch
        {
            BarbecueChapter => "event_bbq",
            ItalianChapter => "event_italy",
            SeasonalChapter => "ssevent_noel",
            _ => "",
        };

    // ---- reward steps ----

    /// <summary>Whether the stored reward step of the restaurant is exactly the step of this level.</summary>
    public bool HasRestaurantRewarded(int chapterId, int level) =>
        App.Settings.GetInt(RewardProgressKey + chapterId, -1) == RewardStep(chapterId, level);

    public void SetRestaurantRewarded(int chapterId, int progress) =>
        App.Settings.SetInt(RewardProgressKey + chapterId, progress);

    static int RewardStep(int chapterId, int level) =>
        chapterId == BarbecueChapter
            ? level switch
            {
                <= 3 => 0,
                <= 6 => 1,
                _ => 2,
            }
            : (level - 1) / 5;
}
