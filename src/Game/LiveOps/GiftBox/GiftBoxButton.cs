namespace PepperLagoon.Game;

/// <summary>
/// A gift event's entry on the home screen once the live events have opened (level 1-7) and while its switch is on
/// and its end is to come, with the time left and a badge while a gift can be claimed. A tap goes to the events
/// hub, which opens the panel on the day's gifts; before level 1-15 is won the button wears a padlock and a tap says
/// where the event opens.
/// </summary>
public sealed class GiftBoxButton : Component
{
    public BoardIcon icon = null!;
    public GiftBoxType type;
    double tick = double.NegativeInfinity;
    GiftBoxPanelController? open;

    static EventSystemController? Hub => EventSystemController.Instance is { IsAlive: true } hub ? hub : null;

    bool Unlocked => Hub is { } hub && (type == GiftBoxType.BlackFriday ? hub.IsUnlockBFEvent : hub.IsUnlockGBEvent);

    bool Shows => Hub is { IsOpenEvent: true } && GiftBoxWindow.Runs(type);

    Image padlock = null!;

    protected override void OnCreate()
    {
        icon.Clicked += OnClick;
        icon.Bar.SetActive(false);
        icon.Note.SetActive(false);
        padlock = icon.Add(new Image("Padlock", "emoji/locked") { PreserveAspect = true, BlocksPointer = false });
        padlock.SizeDelta = new Vector2(60);
        padlock.Anchor(new Vector2(1, 0), new Vector2(-16, 20));
        icon.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (Clock.Time - tick < 1)
            return;
        tick = Clock.Time;
        icon.SetActive(Shows);
        if (!icon.ActiveSelf)
            return;
        padlock.SetActive(!Unlocked);
        var end = GiftBoxWindow.EndOf(type);
        var left = DataController.ConvertToUnixTime(end) - DataController.ConvertToUnixTime(App.Time.Now);
        // An event with no end in sight shows no countdown of thousands of days.
        icon.CountDown.Parent!.SetActive(left < GiftBoxWindow.FarAway);
        icon.CountDown.ShowTextTime(left);
        var data =
            type == GiftBoxType.BlackFriday
                ? DataController.Instance.BlackFridayData
                : DataController.Instance.GiftBoxData;
        var gifts = Hub?.GiftsOf(type) ?? [];
        icon.Badge.SetActive(
            Unlocked
                && gifts
                    .Select(
                        (gift, i) =>
                            i < data.ListGiftProgress.Count
                            && i < data.ListGiftQuota.Count
                            && data.ListGiftProgress[i] >= gift.progress
                            && data.ListGiftQuota[i] < gift.quota
                    )
                    .Any(ready => ready)
        );
    }

    void OnClick()
    {
        if (!Shows || open is { IsAlive: true })
            return;
        var hub = Hub!;
        open = type == GiftBoxType.BlackFriday ? hub.OnClickBlackFridayBtn() : hub.OnClickGiftBoxBtn();
        if (open is not null)
            open.callBack = () => tick = double.NegativeInfinity;
    }
}
