namespace PepperLagoon.Game;

/// <summary>
/// The result panel of a won event level: it records the win in the main save (so the next event week plays the
/// next stage) and in the event store, raises the event stations this win upgrades, draws the restaurant's
/// progress and the level's live-event points, and goes home. An event win pays no gold.
/// </summary>
public sealed partial class EventWinPanelController : UIView
{
    public const string LayerName = "EventWinLayer";

    public GameController? gameController;
    public EventWinView? view;
    bool leaving;

    static LevelDataController Levels => LevelDataController.Instance;

    public static EventWinPanelController Create(Canvas canvas)
    {
        var root = canvas.Add(new Widget(LayerName));
        root.Stretch();
        var panel = root.AddComponent(new EventWinPanelController());
        root.SetActive(false);
        return panel;
    }

    Widget Root => (Widget)Node;

    /// <summary>The badges of the row for a level: four for the barbecue's three segments, else the level's block
    /// of five.</summary>
    public static IReadOnlyList<int> RowLevels(int chapter, int level)
    {
        if (chapter == EventDataController.BarbecueChapter)
        {
            var first =
                level >= 7 ? 7
                : level >= 4 ? 4
                : 1;
            return [.. Enumerable.Range(first, 4)];
        }
        var start = (level - 1) / 5 * 5 + 1;
        return [.. Enumerable.Range(start, 5)];
    }

    /// <summary>How full the bar under the row is after a win of this level, from 0 to 1.</summary>
    public static float BarFraction(int chapter, int level, int passedInBlock)
    {
        if (chapter == EventDataController.BarbecueChapter)
            return level >= 7 ? (level - 6) * 0.25f : (level - (level < 4 ? 0 : 3)) / 3f;
        return Math.Min(passedInBlock * 0.25f, 1);
    }

    public void Init()
    {
        var level = Levels.currentLevel;
        var chapter = level.chapter;
        var events = EventDataController.Instance;
        SaveLevelState();
        var settings = App.Settings;
        settings.SetInt(EventDataController.LAST_LEVEL_EVENT_1, 0);
        settings.SetInt(EventDataController.LAST_LEVEL_SSEVENT, 0);
        settings.SetInt(
            EventDataController.EVENT_WIN_LEVELS,
            settings.GetInt(EventDataController.EVENT_WIN_LEVELS, 0) + 1
        );
        Levels.lastestPassedLevel = level;
        if (events is not null)
        {
            EventStationUpgrades.Apply(events, chapter, level.id);
            events.SetLevelState(chapter, level.id, 1);
        }

        Root.SetActive(true);
        UIController.Instance?.PushUitoStack(UIType.EventWinPanel);
        var rowLevels = RowLevels(chapter, level.id);
        view = new EventWinView(rowLevels.Count, EventResultLooks.Ribbon(chapter));
        view.Where.Show("level_where", "{0} · Level {1}", LosePanelController.RestaurantName(chapter), level.id);
        if (events is not null)
        {
            view.Progress.Draw(events, chapter, rowLevels);
            var passed = rowLevels.Count(id => events.GetLevelState(chapter, id) > 0);
            view.Progress.Bar.SetFraction(BarFraction(chapter, level.id, passed), glides: false);
        }
        view.Gift.Clicked += OnClickGiftBtn;
        view.Continue.Clicked += OnWinEventContinue;
        gameController = GameController.Instance;
        if (gameController is not null)
            gameController.isShowAds = true;
        view.Points.Show();
        if (chapter == EventDataController.SeasonalChapter)
            ShowSeasonal(view, level.id);
        view.Open(Root);
    }

    /// <summary>The main save's state of the level goes up by one win, as on a regular level.</summary>
    public void SaveLevelState()
    {
        var level = Levels.currentLevel;
        var hub = DataController.Instance;
        hub.SetLevelState(level.chapter, level.id, Math.Min(hub.GetLevelState(level.chapter, level.id) + 1, 3));
    }

    /// <summary>The next gift box of the restaurant, in a bubble over the gift button.</summary>
    public void OnClickGiftBtn()
    {
        if (view is null)
            return;
        EventNextGift.Show(Root, view.Gift, Levels.currentLevel.chapter);
    }

    /// <summary>Home, with a save, where the event's selector opens again.</summary>
    public void OnWinEventContinue()
    {
        if (leaving)
            return;
        leaving = true;
        if (Levels.currentLevel.chapter == EventDataController.SeasonalChapter)
            TimeCounterOnPanelForTracking.StopTimeHolidayNewMode();
        SceneController.Instance?.LoadScene(MainMenuScene.Name, true);
    }

    public override void OnHide() => OnWinEventContinue();
}
