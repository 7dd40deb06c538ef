using PepperLagoon.Orbit;

namespace PepperLagoon.Game;

/// <summary>
/// The result panel of a lost event level, opened when the continue offer is declined or the level has ended: play
/// again for one energy, retry for rubies, keep playing (only while the level can still go on) or go home. The
/// first way out that is taken locks the others, so a quick second tap never charges or loads twice.
/// </summary>
public sealed class EventLosePanel : UIView
{
    public const string LayerName = "EventLoseLayer";
    public const string RetrySpend = "Retry_Event_Level";

    public EventLoseView? view;

    /// <summary>The seasonal restaurant's loss progress, shown before this panel when one of its levels is lost.</summary>
    public R1402LossProgressPanel? lossProgress;

    bool locked;

    static LevelDataController Levels => LevelDataController.Instance;
    static DataController Hub => DataController.Instance;

    public static EventLosePanel Create(Canvas canvas)
    {
        var root = canvas.Add(new Widget(LayerName));
        root.Stretch();
        var panel = root.AddComponent(new EventLosePanel());
        root.SetActive(false);
        return panel;
    }

    Widget Root => (Widget)Node;

    /// <summary>The badges of the row: four for the barbecue, none for the Italian restaurant, five otherwise.</summary>
    public static IReadOnlyList<int> RowLevels(int chapter, int level) =>
        chapter switch
        {
            EventDataController.BarbecueChapter => EventWinPanelController.RowLevels(chapter, level),
            EventDataController.ItalianChapter => [],
            _ => EventWinPanelController.RowLevels(chapter, level),
        };

    /// <summary>Shows the panel; keep playing is offered only while the level's loop has not ended.</summary>
    public void Init(bool canKeepPlaying, bool force = false)
    {
        if (Root.ActiveSelf && view is not null)
            return;
        // A lost level of the seasonal restaurant shows how far the player has come first; its closing comes here.
        if (force && Levels.currentLevel.chapter == EventDataController.SeasonalChapter && Root.Parent is Widget canvas)
        {
            lossProgress ??= R1402LossProgressPanel.Create(canvas, this);
            lossProgress.Node.SetActive(true);
            return;
        }
        locked = false;
        var level = Levels.currentLevel;
        var chapter = level.chapter;
        UIController.Instance?.PushUitoStack(UIType.EventLosePanel);
        Root.SetActive(true);
        var rowLevels = RowLevels(chapter, level.id);
        view = new EventLoseView(rowLevels.Count);
        view.Where.Show("level_where", "{0} · Level {1}", LosePanelController.RestaurantName(chapter), level.id);
        if (EventDataController.Instance is { } events && rowLevels.Count > 0)
        {
            view.Progress.Draw(events, chapter, rowLevels);
            var passed = rowLevels.Count(id => events.GetLevelState(chapter, id) > 0);
            view.Progress.Bar.SetFraction(Math.Min(passed / (float)(rowLevels.Count - 1), 1), glides: false);
        }
        view.KeepPlay.SetActive(canKeepPlaying);
        view.Pack.SetActive(chapter is EventDataController.BarbecueChapter or EventDataController.ItalianChapter);
        view.Pack.Clicked += OnClickPack;
        view.Gift.Clicked += OnClickGiftBtn;
        view.Replay.Clicked += OnClickReplay;
        view.Retry.Clicked += OnClickRetry;
        view.KeepPlay.Clicked += OnClickKeepPlay;
        view.Quit.Clicked += OnClickQuit;
        view.Open(Root);
        OrbitController.Instance?.TrackingLevel(
            chapter,
            level.id,
            Hub.GetLevelState(chapter, level.id),
            LevelTrackingStatus.lose
        );
    }

    /// <summary>Plays the level again for one energy; without energy the buy-energy panel opens instead.</summary>
    public void OnClickReplay()
    {
        if (locked)
            return;
        if (!Hub.IsUnlimitedEnergy())
        {
            if (Hub.Energy <= 0)
            {
                EnergyPanelController.Spawn(Root, null, isOnGamePlay: true);
                return;
            }
            Lock();
            Hub.Energy -= 1;
        }
        else
            Lock();
        LoadGamePlay();
    }

    /// <summary>Plays the level again for rubies and no energy; with too few rubies a note says so.</summary>
    public void OnClickRetry()
    {
        if (locked)
            return;
        if (Hub.Ruby < EventLoseView.RetryRubies)
        {
            Toast.Show(App, "not_enough_ruby", "Not enough rubies!");
            return;
        }
        Lock();
        FirebaseServiceController.TrackingSpendRuby(RetrySpend, EventLoseView.RetryRubies);
        Hub.Ruby -= EventLoseView.RetryRubies;
        Hub.SaveData(false);
        Levels.ConsumeItems();
        LoadGamePlay();
    }

    /// <summary>Back to the level with the continue offer.</summary>
    public void OnClickKeepPlay()
    {
        if (locked)
            return;
        Close();
        GameController.Instance?.OnEventKeepPlay();
    }

    public void OnClickQuit()
    {
        if (locked)
            return;
        Lock();
        Hub.SaveData(false);
        Levels.ConsumeItems();
        StopSeasonalCounter();
        SceneController.Instance?.LoadScene(MainMenuScene.Name, true);
    }

    public void OnClickGiftBtn()
    {
        if (view is null)
            return;
        EventNextGift.Show(Root, view.Gift, Levels.currentLevel.chapter);
    }

    /// <summary>The mini event's pack, over this panel.</summary>
    public void OnClickPack()
    {
        if (!locked)
            EventPackEndGameController.Open(Root);
    }

    void LoadGamePlay()
    {
        var scene =
            EventDataController.Instance?.GetGamePlayScene(Levels.currentLevel.chapter) ?? App.Scenes.Active.Name;
        StopSeasonalCounter();
        SceneController.Instance?.LoadScene(scene, true);
    }

    /// <summary>The time spent in the seasonal restaurant is counted up to its level's end.</summary>
    static void StopSeasonalCounter()
    {
        if (Levels.currentLevel.chapter == EventDataController.SeasonalChapter)
            TimeCounterOnPanelForTracking.StopTimeHolidayNewMode();
    }

    void Close()
    {
        UIController.Instance?.PopUiOutStack();
        view?.Destroy();
        view = null;
        Root.SetActive(false);
    }

    void Lock()
    {
        locked = true;
        if (view is not null)
            view.Pop.Interactable = false;
    }

    /// <summary>The back key goes home.</summary>
    public override void OnHide() => OnClickQuit();
}
