namespace PepperLagoon.Game;

/// <summary>
/// A gift event's entry on the home screen while its switch is on and its end is to come, with the time left and
/// a badge while a gift can be claimed. A tap opens the panel on the day's gifts; before level 1-15 is won the
/// button wears a padlock and a tap says where the event opens.
/// </summary>
public sealed class GiftBoxButton : Component
{
    public const int Chapter = 1;
    public const int Level = 15;

    /// <summary>Seconds in 99 days: beyond that the end is not worth a countdown.</summary>
    const double FarAway = 99 * 24 * 3600;

    public BoardIcon icon = null!;
    public Widget overlay = null!;
    public GiftBoxType type;
    double tick = double.NegativeInfinity;
    GiftBoxPanelController? open;

    bool Unlocked => DataController.Instance.GetLevelState(Chapter, Level) > 0;

    bool Shows => GiftBoxWindow.Runs(type);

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
        icon.CountDown.Parent!.SetActive(left < FarAway);
        icon.CountDown.ShowTextTime(left);
        var data =
            type == GiftBoxType.BlackFriday
                ? DataController.Instance.BlackFridayData
                : DataController.Instance.GiftBoxData;
        var gifts = GiftBoxPanelController.ReadGifts(App);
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
        if (!Unlocked)
        {
            var locked = new GiftBoxLockView(type);
            var lockPanel = HomePanel.Open(locked, overlay, UIType.EventDetailPanel);
            locked.Ok.Clicked += lockPanel.Close;
            return;
        }
        var gifts = GiftBoxPanelController.ReadGifts(App);
        GiftBoxPanelController.Prepare(App, type, gifts.Count);
        open = GiftBoxPanelController.Open(overlay, type, gifts, () => tick = double.NegativeInfinity);
    }
}
