using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The rules of the mini event's intro: how many of the restaurant's levels are won, which gifts are taken, and
/// the time left in the event, counted down until it reads "00:00". Page 0 leads to the level selector;
/// page 1 shows the rewards and closes; page 2 shows neither button. Closing runs the close action.
/// </summary>
public sealed class EventRewardIntroController : UIView
{
    public int eventId = EventDataController.BarbecueChapter;
    public int[] giftThresholds = [];
    public Action? callBack;
    HomePanel panel = null!;
    bool playing;

    public EventRewardIntroView View => (EventRewardIntroView)Node;

    /// <summary>Opens the intro of the event restaurant (51 or 52) at its page (0 the start, 1 the rewards), which
    /// runs the close action when it closes; false when nothing opened.</summary>
    public static bool Spawn(Widget parent, int chapter, int index, Action? callBack)
    {
        if (EventDataController.Instance is not { } events || events.GetRestaurantById(chapter) is null)
            return false;
        var thresholds = events.GetLevelProgressUnlock(chapter);
        var look = EventLook.Of(chapter == EventDataController.ItalianChapter ? EventKind.Mini52 : EventKind.Mini51);
        var view = new EventRewardIntroView(look, thresholds, events.GetTotalLevelsPerRestaurant(chapter));
        var intro = view.AddComponent(
            new EventRewardIntroController { eventId = chapter, giftThresholds = thresholds }
        );
        view.Play.Clicked += intro.OnClickPlay;
        view.Ok.Clicked += intro.OnClickClose;
        view.Info.Clicked += intro.OnClickInfoBtn;
        view.InfoPage.Done.Clicked += () => view.InfoPage.SetActive(false);
        for (var i = 0; i < view.GiftSlots.Count; i++)
        {
            var gift = i;
            view.GiftSlots[i].Button.Clicked += () => intro.OnClickGiftBtn(gift);
        }
        intro.panel = HomePanel.Open(view, parent, UIType.EventRewardPanel, intro.AfterClose);
        intro.Init(index, callBack);
        return true;
    }

    string OpenedKey => string.Format(CultureInfo.InvariantCulture, EventLevelSelectorController.BoxOpenedKey, eventId);

    public void Init(int index, Action? callBack)
    {
        this.callBack = callBack;
        var events = EventDataController.Instance!;
        var highest = events.GetHighestLevel(eventId);
        var levels = events.GetTotalLevelsPerRestaurant(eventId);
        if (highest == 0)
            App.Settings.SetInt(OpenedKey, 0);
        var opened = App.Settings.GetInt(OpenedKey, 0);
        View.Progress.Show(highest, levels);
        for (var i = 0; i < View.GiftSlots.Count; i++)
        {
            var threshold = giftThresholds[i];
            View.GiftSlots[i].Tick.SetActive(threshold < highest || (threshold == highest && opened == threshold));
        }
        View.Play.SetActive(index == 0);
        View.Ok.SetActive(index == 1);
        FirebaseServiceController.Instance.TrackingEvent(eventId, "view");
        if (index == 1 && giftThresholds.Length > 0 && events.HasRestaurantRewarded(eventId, giftThresholds[^1]))
            SayWhenTheNextStarts();
        StartRoutine(EndCountdown.On(View.CountDown.Counter, EndCountdown.ToMiniEnd));
    }

    /// <summary>Every gift of this restaurant is taken: the other mini event follows this one's window, and a card
    /// says when.</summary>
    void SayWhenTheNextStarts()
    {
        if (LiveOpsCaculator.Instance is not { } calendar)
            return;
        var next =
            eventId == EventDataController.ItalianChapter
                ? EventDataController.BarbecueChapter
                : EventDataController.ItalianChapter;
        // The window's end is on the local clock; the card counts on the UTC one.
        var zone = DataController.ConvertToUnixTime(App.Time.Now) - DataController.ConvertToUnixTime(App.Time.UtcNow);
        var start = DataController.ConvertToUnixTime(calendar.MiniEndTime) - zone;
        EventMessagePanel.Spawn(next, start, View.Pop).Anchor(new Vector2(0.5f), new Vector2(0, -55));
    }

    /// <summary>To the restaurant's levels, once the intro has gone; the close action is left for the selector's
    /// own way home.</summary>
    public void OnClickPlay() => panel.Act(() => playing = true);

    public void OnClickClose() => panel.Close();

    public override void OnHide() => OnClickClose();

    /// <summary>What the gift holds, in a bubble over it.</summary>
    public void OnClickGiftBtn(int threshold)
    {
        if (threshold >= 0 && threshold < View.GiftSlots.Count)
            EventRewardTooltip.Open(View.GiftSlots[threshold], eventId, threshold);
    }

    public void OnClickInfoBtn() => View.InfoPage.SetActive(true);

    void AfterClose()
    {
        if (playing)
            EventSystemController.Instance?.OnClickEventRewardIntro(eventId);
        else
            callBack?.Invoke();
    }
}
