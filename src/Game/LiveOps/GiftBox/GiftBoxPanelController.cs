namespace PepperLagoon.Game;

/// <summary>
/// Opens a gift event's panel on the remote gift list: the saved progress is grown to the list and, on the first
/// opening of a new day, zeroed; the panel counts down to the event's end and closes itself once it has passed.
/// </summary>
public sealed class GiftBoxPanelController : UIView
{
    public GiftBoxType type;
    public GiftBoxPanelView view = null!;
    public Action? callBack;
    public DateTime timeEnd;
    double tick = double.NegativeInfinity;
    bool closing;

    public static GiftBoxPanelController Open(
        Widget overlay,
        GiftBoxType type,
        List<GiftBoxElement> gifts,
        Action? callBack = null
    )
    {
        var view = new GiftBoxPanelView(type);
        var rules = view.AddComponent(
            new GiftBoxPanelController
            {
                view = view,
                type = type,
                callBack = callBack,
            }
        );
        if (view.Closer is { } closer)
        {
            closer.Clicked -= view.Close;
            closer.Clicked += rules.OnClickClose;
        }
        view.Closed += () => rules.callBack?.Invoke();
        view.Open(overlay);
        rules.Init(gifts);
        return rules;
    }

    /// <summary>The remote gift list, or the built-in one; empty when neither can be read.</summary>
    public static List<GiftBoxElement> ReadGifts(Application app)
    {
        var text = FirebaseServiceController.Instance.GetGiftBoxData();
        try
        {
            if (text is not null)
                return PlainJson.Read<ListGiftData>(text).data;
        }
        catch (FormatException fault)
        {
            app.Log.Warning($"\"{ListGiftData.Key}\" could not be read ({fault.Message}); the built-in copy is used");
        }
        return PlainJson.Read<ListGiftData>(FirebaseServiceController.LoadLocalData(ListGiftData.Key) ?? "{}").data;
    }

    /// <summary>Grows the saved lists to the gifts, or zeroes them when a new day began or the list grew.</summary>
    public static void Prepare(Application app, GiftBoxType type, int gifts)
    {
        var hub = DataController.Instance;
        var data = type == GiftBoxType.BlackFriday ? hub.BlackFridayData : hub.GiftBoxData;
        var key =
            type == GiftBoxType.BlackFriday ? LoginController.BlackFridayResetKey : LoginController.GiftBoxResetKey;
        var newDay = app.Settings.GetInt(key, 0) == 1;
        if (newDay || data.ListGiftProgress.Count < gifts || data.ListGiftQuota.Count < gifts)
        {
            data.ListGiftProgress = [.. Enumerable.Repeat(0, Math.Max(gifts, data.ListGiftProgress.Count))];
            data.ListGiftQuota = [.. Enumerable.Repeat(0, Math.Max(gifts, data.ListGiftQuota.Count))];
            app.Settings.SetInt(key, 0);
            hub.SaveData(false);
        }
    }

    public void Init(List<GiftBoxElement> blackGiftData)
    {
        timeEnd = GiftBoxWindow.EndOf(type);
        for (var i = 0; i < blackGiftData.Count; i++)
        {
            var row = view.tfContent.Add(new GiftRowView($"Gift{i + 1}", view.CardColour));
            row.AddComponent(new GiftBoxElementController { view = row, giftBoxType = type }).Init(i, blackGiftData[i]);
        }
    }

    protected override void OnUpdate()
    {
        if (closing || Clock.Time - tick < 1)
            return;
        tick = Clock.Time;
        var left = Math.Truncate(
            DataController.ConvertToUnixTime(timeEnd) - DataController.ConvertToUnixTime(App.Time.Now)
        );
        if (left < 0)
            OnClickClose();
        else
            view.txtCountDown.Counter.ShowTextTime(left);
    }

    /// <summary>Closes the panel. It pushed nothing on the back stack when it opened, so it pops nothing.</summary>
    public void OnClickClose()
    {
        if (closing)
            return;
        closing = true;
        MainMenuController.Instance?.NotePanelClosed();
        view.Close();
    }

    public override void OnHide() => OnClickClose();
}
