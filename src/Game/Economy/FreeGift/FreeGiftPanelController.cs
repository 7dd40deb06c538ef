/*
 * Open builds the view, has Fill choose the day's record and add a row for each gift, then shows
 * the dialog. Settings hold the day, the user type and a flag telling whether a row has saved
 * today; only once that flag is 1 does Fill read the gift file instead of the table. Rows report
 * back through SaveToJson, which updates the shared record, writes it whole and sets the flag.
 * Closing goes through HomePopup, which takes the callback so that it runs once.
 */
using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The free-gift panel. The first opening of a local day takes the table anew, chooses the player's user type
/// for the day and writes the day's gift file; later openings that day read the file, so the bars and claims
/// survive restarts. A damaged file is reported and the table stands in for it. A countdown shows the time to
/// the next local midnight.
/// </summary>
public sealed class FreeGiftPanelController : UIView
{
    public const string PanelName = "FreeGiftPanel";
    public const string ConfigKey = "free_gift_data";
    /// <summary>
    /// Setting key: 0 until a row saves on the current day, then 1, which makes later openings read
    /// the file.
    /// </summary>
    public const string strCheckGift = "check_gift_today";
    public const string dateGift = "date_gift_free";
    public const string userTypeToday = "user_type_today";
    public const string Folder = "GameEvent/Gifts/";
    const float CloseSeconds = 0.25f;

    public FreeGiftPanelView view = null!;
    public FreeGiftObjects freeGiftObjects = new();
    public List<FreeGift> freeGifts = [];
    public int userType;
    public Action? callBack;
    public readonly List<FreeGiftElementController> rows = [];

    bool closing;
    /// <summary>
    /// Negative infinity makes the first update draw the countdown at once.
    /// </summary>
    double shownSecond = double.NegativeInfinity;

    public static string FilePath => Folder + PanelName.Replace(' ', '_') + ".gift";

    /// <summary>
    /// Text from the Firebase service wins; with no service, or none from it, the built-in table is
    /// parsed.
    /// </summary>
    public static FreeGiftObjects Load() =>
        ConfigText.Parse<FreeGiftObjects>(
            FirebaseServiceController.Instance?.GetFreeGiftData() ?? BuiltIn.Text(ConfigKey),
            ConfigKey
        );

    /// <summary>
    /// The time part is midnight, so the text stays the same all day. The invariant culture keeps
    /// it equal to the stored one if the device language changes.
    /// </summary>
    static string TodayText(DateTime now) => now.Date.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);

    public static FreeGiftPanelController Open(Widget parent, Action? callBack)
    {
        var view = new FreeGiftPanelView();
        var panel = view.AddComponent(new FreeGiftPanelController { view = view, callBack = callBack });
        // Replaces the dialog's plain close, which would skip the callback, the back stack and the
        // note to the main menu.
        if (view.Closer is { } closer)
        {
            closer.Clicked -= view.Close;
            closer.Clicked += panel.OnClickClose;
        }
        if (view.Rubies.Plus is { } plus)
            plus.Clicked += panel.OnClickPlusBtn;
        view.Rubies.AddComponent(
            new MoneyBar
            {
                type = MoneyType.Ruby,
                moneyText = view.Rubies.Counter,
                pill = view.Rubies,
            }
        );
        if (UIController.Instance is { } panels)
            panels.UIFreeGiftPanel = panel;
        panel.Fill();
        view.Open(parent);
        return panel;
    }

    void Fill()
    {
        var settings = App.Settings;
        var today = TodayText(App.Time.Now);
        // Any difference counts as a new day, a clock set back included. File, flag and user type
        // are reset together so that nothing of the former day is read back.
        if (settings.GetString(dateGift, "") != today)
        {
            settings.SetString(dateGift, today);
            WriteFile(Load());
            settings.SetInt(strCheckGift, 0);
            settings.SetInt(userTypeToday, 0);
        }
        userType = settings.GetInt(userTypeToday, 0);
        if (userType == 0)
        {
            // The added 1 turns level 0 into type 1 and leaves 0 free to mean "not chosen yet".
            // The stored type holds for the day, even if the player's level changes.
            userType = PlayerClassifyController.Instance.GetPlayerClassifyLevel() + 1;
            settings.SetInt(userTypeToday, userType);
        }
        freeGiftObjects = settings.GetInt(strCheckGift, 0) == 1 ? ReadFile() : Load();
        freeGifts = freeGiftObjects.ListOf(userType);
        for (var i = 0; i < freeGifts.Count; i++)
        {
            var row = view.Content.Add(new FreeGiftRowView($"Gift{i + 1}"));
            var element = row.AddComponent(new FreeGiftElementController { view = row, panel = this });
            element.Init(i, freeGifts[i]);
            rows.Add(element);
        }
    }

    /// <summary>The day's file; none shows no gifts, and a damaged one is reported and the table used.</summary>
    FreeGiftObjects ReadFile()
    {
        string? text;
        try
        {
            text = App.Files.ReadText(FilePath);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            App.Log.Warning($"The gift file {FilePath} could not be read ({fault.Message}); the gift table is used");
            return Load();
        }
        if (text is null)
            return new FreeGiftObjects();
        try
        {
            return PlainJson.Read<FreeGiftObjects>(text);
        }
        catch (FormatException fault)
        {
            App.Log.Warning($"The gift file {FilePath} is damaged ({fault.Message}); the gift table is used");
            return Load();
        }
    }

    /// <summary>
    /// A failed write is logged and goes no further; the counts stay in memory for the open panel.
    /// </summary>
    void WriteFile(FreeGiftObjects gifts)
    {
        try
        {
            App.Files.WriteText(FilePath, PlainJson.Write(gifts));
        }
        catch (Exception fault)
        {
            App.Log.Error(fault, $"The gift file {FilePath} could not be written");
        }
    }

    /// <summary>Writes a row's day state into its gift and the whole record to the file.</summary>
    public void SaveToJson(int index, int tmpProgress, int tmpQuota)
    {
        if (index < 0 || index >= freeGifts.Count)
            return;
        // freeGifts is one of the lists inside freeGiftObjects, so changing the gift here changes
        // the record written next. The other user types' lists go into the file unchanged.
        freeGifts[index].tmpProgress = tmpProgress;
        freeGifts[index].tmpQuota = tmpQuota;
        WriteFile(freeGiftObjects);
        App.Settings.SetInt(strCheckGift, 1);
    }

    protected override void OnUpdate()
    {
        // Redraws at most once a second of Clock.Time, though the time left comes from the local
        // wall clock.
        if (Clock.Time - shownSecond < 1)
            return;
        shownSecond = Clock.Time;
        var now = App.Time.Now;
        // At 22:58:55 this leaves "01:01:05". At midnight exactly a whole day is left, and
        // TotalHours gives 24 where Hours would give 0.
        var left = now.Date.AddDays(1) - now;
        view.CountdownText.Counter.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0:D2}:{1:D2}:{2:D2}",
            (int)left.TotalHours,
            left.Minutes,
            left.Seconds
        );
    }

    public void OnClickPlusBtn() => ShopController.Find()?.OpenShopPanel(ShopController.RubyTab);

    public void OnClickClose() => HomePopup.Close(view, ref closing, ref callBack);

    /// <summary>
    /// Hiding takes the same path as the close button; the closing flag makes whichever comes
    /// second return at once.
    /// </summary>
    public override void OnHide() => OnClickClose();
}
