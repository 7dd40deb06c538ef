using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The login scene's rules: at its first frame it counts a new play day and sets the player's analytics
/// properties; its Play button, once per visit, marks a first-time player as a guest and loads the save.
/// </summary>
public sealed class LoginController : Component
{
    public const string FirstDateKey = "first_date";
    public const string LastDateKey = TipAndTrick.LastDateKey;
    public const string DaysPlayedKey = "days_played";
    public const string EventWinLevelsKey = "event_win_levels";
    public const string GiftBoxResetKey = "gift_box_reset";
    public const string BlackFridayResetKey = "black_friday_reset";
    const string DateFormat = TipAndTrick.DateFormat;

    /// <summary>The Play button was used in this visit of the scene.</summary>
    public bool isClicked;

    /// <summary>Today at midnight, in the stored date pattern.</summary>
    public string curDate = "";

    protected override void OnStart() => FASetUserProperty();

    /// <summary>The play-day step and the player's user properties.</summary>
    public void FASetUserProperty()
    {
        var settings = App.Settings;
        var remote = FirebaseServiceController.Instance;
        var today = App.Time.Today;
        curDate = today.ToString(DateFormat, CultureInfo.InvariantCulture);
        if (!settings.Has(FirstDateKey))
            settings.SetString(FirstDateKey, curDate);

        remote.FASetUserProperty(
            "paying_type",
            (PlayerClassifyController.Instance.GetPlayerClassifyLevel() + 1).ToString(CultureInfo.InvariantCulture)
        );
        var first = ReadDate(settings.GetString(FirstDateKey, curDate)) ?? today;
        var hours = DataController.GetHours((float)(today - first).TotalSeconds);
        if (hours >= 0)
            remote.FASetUserProperty("retent_type", (hours / 24).ToString(CultureInfo.InvariantCulture));

        var lastDate = ReadDate(settings.GetString(LastDateKey, settings.GetString(FirstDateKey, curDate))) ?? today;
        var days = settings.GetInt(DaysPlayedKey, 0);
        if (DataController.IsPassNextDay(lastDate))
        {
            days++;
            settings.SetInt(DaysPlayedKey, days);
            settings.SetString(LastDateKey, curDate);
            SetNewDayFlags();
            var wins = settings.GetInt(EventWinLevelsKey, 0);
            if (wins > 0)
            {
                var eventId = LiveOpsCaculator.Instance.MiniIndex != 0 ? 52 : 51;
                remote.TrackingEventWinLevels(eventId, wins);
                settings.SetInt(EventWinLevelsKey, 0);
                App.Log.Info($"Event levels won on the last play day: {wins}");
            }
            settings.SetInt(GiftBoxResetKey, 1);
            settings.SetInt(BlackFridayResetKey, 1);
        }
        remote.FASetUserProperty(DaysPlayedKey, days.ToString(CultureInfo.InvariantCulture));
    }

    static void SetNewDayFlags()
    {
        if (SceneController.Instance is { } scenes)
        {
            scenes.IsDailyGiftLetter = true;
            scenes.IsShowEventAnimPopup = true;
        }
        SSEventDataController.Instance.isShowAnimPopup = true;
        if (APIController.Instance is { } api)
            Array.Fill(api.EventNotifs, true);
    }

    /// <summary>Play: works once per visit; a first-time player becomes a guest known by the device, then the save
    /// is loaded.</summary>
    public void OnBtnPlayClick()
    {
        if (isClicked)
            return;
        isClicked = true;
        var hub = DataController.Instance;
        if (!App.Settings.Has(DataController.LoginTypeKey))
        {
            App.Settings.SetInt(DataController.LoginTypeKey, DataController.Guest);
            hub.SaveUserID(App.DeviceId);
        }
        else if (App.Settings.GetInt(DataController.LoginTypeKey) == DataController.SignedIn)
            hub.canAuthen = true;
        hub.LoadData();
    }

    static DateTime? ReadDate(string text) =>
        DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : null;
}
