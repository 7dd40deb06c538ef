namespace PepperLagoon.Game;

/// <summary>
/// A gift event's panel on the remote gift list, one row per gift; it counts down to the event's end and closes
/// itself once it has passed. The events hub makes the saved progress ready for the list when the home screen starts.
/// </summary>
public sealed class GiftBoxPanelController : UIView
{
    public GiftBoxType type;
    public GiftBoxPanelView view = null!;
    public Action? callBack;
    public DateTime timeEnd;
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

    /// <summary>Makes a gift event's saved progress ready for the day's gifts: lists shorter than the gifts become
    /// zeros of their length, and on the first start of a new day every entry is zeroed. The day's mark is used up
    /// either way. A change is saved at once, since the mark is gone from the settings whatever happens next.</summary>
    public static void Prepare(Application app, GiftBoxType type, int gifts)
    {
        var hub = DataController.Instance;
        var data = type == GiftBoxType.BlackFriday ? hub.BlackFridayData : hub.GiftBoxData;
        var key =
            type == GiftBoxType.BlackFriday ? LoginController.BlackFridayResetKey : LoginController.GiftBoxResetKey;
        var newDay = app.Settings.GetInt(key, 0) == 1;
        app.Settings.Delete(key);
        if (data.ListGiftProgress.Count < gifts)
            (data.ListGiftProgress, data.ListGiftQuota) = (Zeros(gifts), Zeros(gifts));
        else if (newDay)
        {
            // Both lists keep one entry per gift, even where an older save kept fewer claims than progress.
            var count = data.ListGiftProgress.Count;
            (data.ListGiftProgress, data.ListGiftQuota) = (
                Zeros(count),
                Zeros(Math.Max(count, data.ListGiftQuota.Count))
            );
        }
        else if (data.ListGiftQuota.Count < data.ListGiftProgress.Count)
            data.ListGiftQuota =
            [
                .. data.ListGiftQuota,
                .. Zeros(data.ListGiftProgress.Count - data.ListGiftQuota.Count),
            ];
        else
            return;
        hub.SaveData(false);
    }

    static List<int> Zeros(int count) => [.. Enumerable.Repeat(0, count)];

    public void Init(List<GiftBoxElement> blackGiftData)
    {
        timeEnd = GiftBoxWindow.EndOf(type);
        for (var i = 0; i < blackGiftData.Count; i++)
        {
            var row = view.tfContent.Add(new GiftRowView($"Gift{i + 1}", view.CardColour));
            row.AddComponent(new GiftBoxElementController { view = row, giftBoxType = type }).Init(i, blackGiftData[i]);
        }
        // As on its button, an event with no end in sight shows no countdown of thousands of days.
        view.txtCountDown.SetActive(EndCountdown.To(timeEnd) < GiftBoxWindow.FarAway);
    }

    /// <summary>From its first frame the panel counts down to the event's end, and closes there.</summary>
    protected override void OnStart() =>
        StartRoutine(EndCountdown.On(view.txtCountDown.Counter, () => EndCountdown.To(timeEnd), OnClickClose));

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
