namespace PepperLagoon.Game;

public sealed partial class NotificationController
{
    public const string TitlePrefix = "push_title_";
    public const string TextPrefix = "push_des_";
    public const string TitleFallback = "🚦 Rush hour time!!! 🚦";
    public const string TextFallback =
        "Never have a bad day with Pepper Lagoon 🙅 Cooking will make you happy 🤩 Let's have fun❗";

    /// <summary>Settings keys of the piggy bank's rubies and its size, which the bank keeps.</summary>
    public const string PiggyValueKey = "piggy_value";
    public const string PiggyMaxKey = "piggy_max_value";

    /// <summary>A slot is only planned when it is at least this far off, in hours.</summary>
    const double Notice = 2;

    /// <summary>Energy comes back one point per this many seconds.</summary>
    const double EnergySeconds = 1800;

    public string getNotificationTitle(string key) => App.Texts.Get(TitlePrefix + key, TitleFallback);

    public string getNotificationDes(string key) => App.Texts.Get(TextPrefix + key, TextFallback);

    /// <summary>Day 0 to 30 with the ordinary texts; today's slots only when they are more than 2 hours off.</summary>
    public void Add30dayNotification()
    {
        notificationList.Clear();
        planDay = App.Time.Today;
        var soon = App.Time.Now.AddHours(Notice);
        for (var day = 0; day <= Days; day++)
        {
            var looks = App.Looks;
            var morning = "normal_day_8h_";
            var evening = "normal_day_19h_";
            notificationList.Add(
                new DailyNotitfications
                {
                    day = day,
                    noti8h = new(
                        getNotificationTitle(morning + looks.Range(1, 4)),
                        getNotificationDes(morning + looks.Range(1, 4)),
                        Morning,
                        day > 0 || soon < SlotTime(0, Morning)
                    ),
                    noti19h = new(
                        getNotificationTitle(evening + looks.Range(1, 5)),
                        getNotificationDes(evening + looks.Range(1, 5)),
                        Evening,
                        day > 0 || soon < SlotTime(0, Evening)
                    ),
                }
            );
        }
    }

    /// <summary>
    /// The season pass's texts: its start and end announced three days ahead, on the day's first valid slot; while
    /// the season runs, the mornings of days 4, 6 and 8 and the nearest slot carry its ordinary text.
    /// </summary>
    public void CheckSeasonPassNoti(DateTime? seasonStart, DateTime? seasonEnd, bool inSeason)
    {
        var pass = App.Texts.Get("seasonPass_title", "Season Pass");
        if (seasonStart is { } start && GetNotificationByDate(start.AddDays(-3)) is { } opening)
            Announce(opening, "holidayPass_start", pass);
        // The end is the midnight that begins the first day after the season, or the last second of its last
        // day; either way the day three days before that midnight announces it.
        if (seasonEnd is { } end && GetNotificationByDate(end.AddDays(-3).AddSeconds(1).Date) is { } closing)
            Announce(closing, "holidayPass_end", pass);
        if (!inSeason)
            return;
        foreach (var index in (ReadOnlySpan<int>)[4, 6, 8])
            if (index < notificationList.Count && !notificationList[index].isOverided)
            {
                Fill(notificationList[index].noti8h, "holidayPass_normal", pass);
                notificationList[index].isOverided = true;
            }
        if (GetNearlestNotification() is { } nearest && !nearest.Day.isOverided)
        {
            Fill(nearest.Slot, "holidayPass_normal", pass);
            nearest.Day.isOverided = true;
        }
    }

    void Announce(DailyNotitfications day, string key, string pass)
    {
        if (day.noti8h.isValid)
            Fill(day.noti8h, key, pass);
        else if (day.noti19h.isValid)
            Fill(day.noti19h, key, pass);
        day.isOverided = true;
    }

    /// <summary>The nearest slot may carry a feature's news: a nearly full piggy bank, a new zone, an ice cream
    /// ready, or energy refilled by then.</summary>
    public void CheckConditionNoti()
    {
        if (GetNearlestNotification() is not { } nearest || nearest.Day.isOverided)
            return;
        var hub = DataController.Instance;
        var now = App.Time.Now;
        var slotTime = SlotTime(nearest.Day.day, nearest.Slot.hour);
        string? key = null;
        var zone = "";
        if (PiggyNearlyFull())
            key = "piggy_full";
        else if (hub.hasNewChapter)
        {
            key = "new_zone";
            zone = ZoneName(hub.maxChapter);
        }
        else if (hub.IceCreamDuration is > 0 and var making && now.AddSeconds(making) < slotTime)
            key = "icecream";
        else if (hub.Energy is <= 4 and var energy && now.AddSeconds((5 - energy) * EnergySeconds) < slotTime)
            key = "energy";
        if (key is null)
            return;
        Fill(nearest.Slot, key, zone);
        nearest.Day.isOverided = true;
    }

    /// <summary>At least 80 % full but not full. A maximum of 0 or less, or none saved, is never full.</summary>
    bool PiggyNearlyFull()
    {
        var value = App.Settings.GetInt(PiggyValueKey, 0);
        var max = App.Settings.GetInt(PiggyMaxKey, 0);
        return max > 0 && (double)value / max >= 0.8 && value < max;
    }

    /// <summary>Sundays among days 1 to 30 that no feature took carry the weekend texts.</summary>
    public void CheckWeekendNotification()
    {
        foreach (var day in notificationList)
        {
            if (day.day < 1 || day.isOverided || SlotTime(day.day, 0).DayOfWeek != DayOfWeek.Sunday)
                continue;
            Fill(day.noti8h, "weekend_8h", "");
            Fill(day.noti19h, "weekend_19h", "");
            day.isOverided = true;
        }
    }

    void Fill(NotificationElement slot, string key, string argument)
    {
        slot.title = string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            getNotificationTitle(key),
            argument
        );
        slot.detail = string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            getNotificationDes(key),
            argument
        );
    }

    /// <summary>Today's morning slot when valid, else today's evening, else tomorrow's morning.</summary>
    public (DailyNotitfications Day, NotificationElement Slot)? GetNearlestNotification()
    {
        if (notificationList.Count < 2)
            return null;
        var today = notificationList[0];
        return today.noti8h.isValid ? (today, today.noti8h)
            : today.noti19h.isValid ? (today, today.noti19h)
            : (notificationList[1], notificationList[1].noti8h);
    }

    /// <summary>The day whose midnight is exactly that time.</summary>
    public DailyNotitfications? GetNotificationByDate(DateTime time) =>
        notificationList.Find(day => SlotTime(day.day, 0) == time);

    public static string ZoneName(int chapter) =>
        chapter switch
        {
            >= 5 and <= 8 => "Paris",
            >= 9 and <= 12 => "Tokyo",
            >= 13 and <= 16 => "New York",
            >= 17 and <= 20 => "Seoul",
            _ => "",
        };
}
