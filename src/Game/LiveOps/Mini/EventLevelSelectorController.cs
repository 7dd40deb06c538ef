using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The level selector of a mini-event restaurant: it shows the levels of the open gift segment in rows of three
/// with the segment's gift box, lets a level without a win be chosen and played, and opens the box once its keys
/// are in. Play is free in the barbecue and costs one energy in the Italian restaurant, unless energy is unlimited.
/// </summary>
public sealed partial class EventLevelSelectorController : UIView
{
    public const string LayerName = "EventSelectorLayer";
    public const string LevelPlayedKey = "level_played";
    public const string BoxOpenedKey = "GiftBoxOnMiniEvent{0}WasOpened";
    const float PlayDelay = 1;
    const float ScrollSpeed = 500;
    const float ScrollSettle = 20;

    public int eventResId = EventDataController.BarbecueChapter;
    public EventSelectorView? view;
    public EventLevelBtnController? currentLevelBtn;
    public readonly List<Row> activeLvlContainer = [];
    public bool isLockUI;
    public bool isScrollDirty;
    public int targetScrollValue;
    public int focusLevelIndex;
    public EventSelection? selection;
    bool boxOpening;

    static DataController Hub => DataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;

    /// <summary>Opens the selector of a mini-event restaurant over a canvas: what the events hub calls.</summary>
    public static EventLevelSelectorController Open(Widget parent, int chapter)
    {
        var root = parent.Add(new Widget(LayerName));
        root.Stretch();
        var panel = root.AddComponent(new EventLevelSelectorController { eventResId = chapter });
        panel.Init(chapter);
        return panel;
    }

    Widget Root => (Widget)Node;

    public void Init(int chapter)
    {
        if (view is not null)
            return;
        eventResId = chapter;
        Levels.ConsumeItems();
        Hub.currentChapter = chapter;
        if (EventDataController.Instance is not { } events)
            return;
        events.currentChapter = chapter;
        var name = events.GetRestaurantById(chapter)?.restaurantName ?? "";
        view = new EventSelectorView(chapter, name);
        view.Play.Clicked += OnClickPlay;
        if (view.Closer is { } closer)
        {
            closer.Clicked -= view.Close;
            closer.Clicked += HidePanel;
        }
        view.Open(Root);
        if (UIController.Instance is { } panels)
            panels.UIEventSeleclLevel = this;
        if (chapter == EventDataController.SeasonalChapter)
            OpenSeasonal(view);
        SpawnContainer(chapter);
    }

    /// <summary>Rebuilds the rows from the event store and chooses the focus level.</summary>
    public void SpawnContainer(int chapter)
    {
        if (view is null || EventDataController.Instance is not { } events)
            return;
        foreach (var row in activeLvlContainer)
            row.Destroy();
        activeLvlContainer.Clear();
        currentLevelBtn = null;
        selection = new EventSelection(events, chapter);
        focusLevelIndex = selection.Focus;
        var play = EventLevelBtnController.PlayPosition(
            events.GetTotalLevelsPerRestaurant(chapter),
            selection.Highest,
            events.GetNextLevel(chapter)
        );
        EventLevelBtnController? focused = null;
        foreach (var (levels, box) in selection.Rows)
        {
            var row = view.Rows.Add(
                new Row
                {
                    Spacing = 40,
                    Fit = Fit.Both,
                    Name = $"Row{activeLvlContainer.Count + 1}",
                }
            );
            foreach (var level in levels)
            {
                var button = row.Add(new EventLevelBtnController(chapter, level));
                button.Init(EventLevelBtnController.LookOf(level, play), events.GetLevelState(chapter, level) > 0);
                button.Clicked += () => OnSelectLevel(button);
                if (level == focusLevelIndex)
                    focused = button;
            }
            if (box)
            {
                var gift = row.Add(new EventLevelBoxController(selection.Keys, selection.Threshold));
                gift.Clicked += () => OnClickBox(gift);
            }
            activeLvlContainer.Add(row);
        }
        if (focused is not null)
            OnSelectLevel(focused);
        else
            view.Play.SetActive(false);
        // A full box is what the player looks for; otherwise the focus level.
        var target = selection.Keys == selection.Shown && !selection.Rewarded ? selection.Keys : focusLevelIndex;
        ScrollTo(EventSelection.ScrollOffset(target, activeLvlContainer.Count));
    }

    /// <summary>Sets where the list glides to; one glide runs at a time, each frame a step toward it.</summary>
    void ScrollTo(int offset)
    {
        targetScrollValue = offset;
        if (
            isScrollDirty
            || view is null
            || Math.Abs(Math.Min(offset, view.List.MaxOffset.Y) - view.List.Offset.Y) <= ScrollSettle
        )
            return;
        isScrollDirty = true;
        StartRoutine(Scroll());
    }

    /// <summary>Fast while far, at least <see cref="ScrollSpeed"/> units a second, on game time; it ends near
    /// the target, which is never past the list's end.</summary>
    IEnumerable<Wait> Scroll()
    {
        while (isScrollDirty && view is not null)
        {
            // New rows are measured on the next frame.
            yield return Wait.NextFrame;
            var list = view.List;
            var distance = Math.Min(targetScrollValue, list.MaxOffset.Y) - list.Offset.Y;
            if (Math.Abs(distance) <= ScrollSettle)
                break;
            var step = Math.Max(2 * Math.Abs(distance), ScrollSpeed) * Clock.DeltaTime;
            list.Offset = new Vector2(0, list.Offset.Y + Math.Sign(distance) * Math.Min(step, Math.Abs(distance)));
        }
        isScrollDirty = false;
    }

    /// <summary>A level's button: it pops, and a level that can be played becomes the chosen one.</summary>
    public void OnSelectLevel(EventLevelBtnController button)
    {
        button.Pop();
        if (!button.canInteract || view is null)
            return;
        currentLevelBtn?.OnLostFocus();
        currentLevelBtn = button;
        button.Focus();
        var level = Levels.GetEventLevelData(button.chapter, button.index);
        Levels.currentLevel = level;
        view.Objective.Picture.Art = LevelArt.ByCode(LevelArt.Objectives, level.ObjectiveType());
        view.Objective.Amount.Text = level.Objective().ToString(CultureInfo.InvariantCulture);
        view.Limit.Picture.Art = LevelArt.ByCode(LevelArt.Limits, level.LimitType());
        view.Limit.Amount.Text = level.Limit().ToString(CultureInfo.InvariantCulture);
        view.Condition.SetActive(level.ConditionType() > 0);
        if (level.ConditionType() > 0)
            view.Condition.Picture.Art = LevelArt.ByCode(LevelArt.Conditions, level.ConditionType());
        // A won level cannot be played again from here.
        var unwon = EventDataController.Instance?.GetLevelState(button.chapter, button.index) == 0;
        view.Play.SetActive(unwon);
        if (!isScrollDirty)
            ScrollTo(EventSelection.ScrollOffset(button.index, activeLvlContainer.Count));
    }

    public void OnClickPlay()
    {
        if (isLockUI || isScrollDirty || currentLevelBtn is null)
            return;
        isLockUI = true;
        var level = Levels.currentLevel;
        var played = string.Create(
            CultureInfo.InvariantCulture,
            $"{level.chapter}_{level.id}_{Hub.GetLevelState(level.chapter, level.id)}"
        );
        App.Settings.SetString(LevelPlayedKey, played);
        FirebaseServiceController.Instance.FASetUserProperty(LevelPlayedKey, played);
        if (level.id == 1 && App.Settings.GetInt(EventDataController.IS_START_EVENT, 0) != 0)
            FirebaseServiceController.Instance.TrackingEvent(eventResId, "count.user");
        StartRoutine(Play());
    }

    IEnumerable<Wait> Play()
    {
        yield return Wait.Scaled(PlayDelay);
        var events = EventDataController.Instance;
        var scene = events?.GetGamePlayScene(eventResId);
        if (scene is null)
        {
            isLockUI = false;
            yield break;
        }
        Levels.lastestPassedLevel = null;
        Levels.collectedGold = 0;
        if (eventResId == EventDataController.SeasonalChapter)
            scene = SeasonalScene(Levels.currentLevel.id, scene);
        if (eventResId == EventDataController.BarbecueChapter)
            App.Settings.SetInt(EventDataController.LAST_LEVEL_EVENT_1, Levels.currentLevel.id);
        var free = Hub.IsUnlimitedEnergy() || eventResId != EventDataController.ItalianChapter;
        if (!free)
        {
            if (Hub.Energy <= 0)
            {
                EnergyPanelController.Spawn(Root, null, isOnGamePlay: false);
                isLockUI = false;
                yield break;
            }
            Hub.Energy -= 1;
        }
        else if (eventResId == EventDataController.SeasonalChapter)
            TimeCounterOnPanelForTracking.StopTimeHolidayNewMode();
        PreLoadLevel();
        SceneController.Instance?.LoadScene(scene, true);
        isLockUI = false;
    }

    /// <summary>The chosen boosters are used and the live events the level counts for are set.</summary>
    public void PreLoadLevel()
    {
        foreach (var item in Levels.items)
            Hub.UseItem(item, 1);
        Hub.UpdateTimeItem();
        foreach (var item in Levels.itemsUnlimited)
            if (!Levels.items.Contains(item) && Hub.GetTimeItem(item) > 0)
                Levels.AddItem(item);
        var calendar = LiveOpsCaculator.Instance;
        Levels.IsLBLevel = false;
        Levels.IsWCLevel = calendar?.IsInWCEvent() == true && Hub.EventSystemData.WCThreshold < 3;
        Levels.IsMCLevel = false;
        Levels.IsWinSSEventLevel = false;
        Levels.IsLBSSEventLevel =
            eventResId == EventDataController.SeasonalChapter && LevelEvents.IsInSeasonLeaderboard;
        // An event level never counts for the dice board.
        Levels.IsRDEvent = false;
    }

    void OnClickBox(EventLevelBoxController box)
    {
        // A box still short of keys shows the event's gifts and how far the player has come.
        if (!box.CanOpen)
        {
            if (eventResId == EventDataController.SeasonalChapter)
                ShowSeasonalGift(NextSeasonalGift, box, rise: 0, aside: BoxTipAside);
            else
                EventRewardIntroController.Spawn(Root.Parent as Widget ?? Root, eventResId, 1, null);
            return;
        }
        if (box.hasClickOpenBox || boxOpening)
            return;
        box.hasClickOpenBox = true;
        boxOpening = true;
        box.ScaleTo(1.3f, 0.2f).Real().Then(() => box.ScaleTo(0, 0.3f).Real());
        StartRoutine(OpenBox());
    }

    IEnumerable<Wait> OpenBox()
    {
        yield return Wait.Real(0.8);
        OnClickOpenLevelBox();
        boxOpening = false;
    }

    /// <summary>The box of the segment the highest won level ends: its gift through the reward dialog, the
    /// segment marked as rewarded, and the next segment's rows.</summary>
    public void OnClickOpenLevelBox()
    {
        if (EventDataController.Instance is not { } events)
            return;
        var highest = events.GetHighestLevel(eventResId);
        var key = string.Format(CultureInfo.InvariantCulture, BoxOpenedKey, eventResId);
        App.Settings.SetInt(key, highest);
        if (MiniGifts.At(eventResId, highest) is { } gift)
            RewardPanelController.Instance?.Init(
                0,
                gift.Rubies,
                MiniGifts.EnergyMinutes,
                gift.Boosters,
                [.. gift.Boosters.Select(_ => 1)],
                key
            );
        events.SetRestaurantRewarded(eventResId, EventSelection.SegmentOf(eventResId, highest));
        // The seasonal box pays the row its tooltip promised.
        if (eventResId == EventDataController.SeasonalChapter)
            SeasonalGifts.Grant(EventSelection.SegmentOf(eventResId, highest), key);
        var thresholds = events.GetLevelProgressUnlock(eventResId);
        if (
            thresholds.Length > 0
            && highest >= thresholds[^1]
            && EventSelection.KeysUpTo(events, eventResId, highest) > 14
        )
            FirebaseServiceController.Instance.TrackingEvent(eventResId, "complete.user");
        SpawnContainer(eventResId);
        ShowBanner(thresholds.Length > 0 && highest >= thresholds[^1] ? EventBtnPanel.FinishedLevel : highest + 1);
    }

    /// <summary>Says over the selector what the opened box changed: new levels, or the restaurant done.</summary>
    void ShowBanner(int level)
    {
        if (view is null || eventResId == EventDataController.SeasonalChapter)
            return;
        var kind = eventResId == EventDataController.ItalianChapter ? EventKind.Mini52 : EventKind.Mini51;
        var banner = Root.Add(new EventBtnPanel(EventLook.Of(kind)));
        banner.Anchor(new Vector2(0.5f, 1), new Vector2(0, -170));
        banner.Init(level);
    }

    public void HidePanel()
    {
        if (eventResId == EventDataController.SeasonalChapter)
            TimeCounterOnPanelForTracking.StopTimeHolidayNewMode();
        UIController.Instance?.PopUiOutStack();
        Root.Destroy();
    }

    public override void OnHide() => HidePanel();
}
