using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The level selector of a mini-event restaurant: it shows the levels of the open gift segment in rows of three
/// with the segment's gift box, lets a level without a win be chosen and played, and opens the box once its keys
/// are in. Play is free in the barbecue and costs one energy in the Italian restaurant, unless energy is unlimited.
/// </summary>
public sealed class EventLevelSelectorController : UIView
{
    public const string LayerName = "EventSelectorLayer";
    public const string LevelPlayedKey = "level_played";
    public const string BoxOpenedKey = "GiftBoxOnMiniEvent{0}WasOpened";
    const float PlayDelay = 1;

    public int eventResId = EventDataController.BarbecueChapter;
    public EventSelectorView? view;
    public EventLevelBtnController? currentLevelBtn;
    public readonly List<Row> activeLvlContainer = [];
    public bool isLockUI;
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
        StartRoutine(ScrollTo(EventSelection.ScrollOffset(target, activeLvlContainer.Count)));
    }

    /// <summary>New rows are laid out on the next frame; the list glides from there, no further than its end.</summary>
    IEnumerable<Wait> ScrollTo(int offset)
    {
        // The list knows how far it reaches once its rows are laid out, a frame or two on.
        for (var frame = 0; frame < 5 && view is { List.MaxOffset.Y: <= 0 }; frame++)
            yield return Wait.NextFrame;
        if (view is not null)
            view.List.GlideTo(new Vector2(0, Math.Min(offset, view.List.MaxOffset.Y)), 0.3f);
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
    }

    public void OnClickPlay()
    {
        if (isLockUI || currentLevelBtn is null)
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
        Levels.IsLBSSEventLevel = false;
        // An event level never counts for the dice board.
        Levels.IsRDEvent = false;
    }

    void OnClickBox(EventLevelBoxController box)
    {
        if (!box.CanOpen)
        {
            var next = App.Settings.GetInt(EventDataController.RewardProgressKey + eventResId, -1) + 1;
            EventRewardTooltip.Open(box, eventResId, next);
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
        var thresholds = events.GetLevelProgressUnlock(eventResId);
        if (
            thresholds.Length > 0
            && highest >= thresholds[^1]
            && EventSelection.KeysUpTo(events, eventResId, highest) > 14
        )
            FirebaseServiceController.Instance.TrackingEvent(eventResId, "complete.user");
        SpawnContainer(eventResId);
    }

    public void HidePanel()
    {
        UIController.Instance?.PopUiOutStack();
        Root.Destroy();
    }

    public override void OnHide() => HidePanel();
}
