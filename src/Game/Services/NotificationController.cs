namespace PepperLagoon.Game;

/// <summary>
/// Plans the game's local notifications: two slots a day, at 08:00 and 19:00 local time, for today and the next
/// 30 days, feature texts taking the place of the ordinary ones. The plan is built once per run, 10 s of game
/// time after the save has loaded (its rules read the save), and only with the permission; each trip to the
/// background, and quitting, hand it to the device afresh. Kept across scenes.
/// </summary>
public sealed partial class NotificationController : ServiceComponent<NotificationController>
{
    public const string PermissionKey = "android_permission_notification";
    public const string ChannelId = "channel_id";
    public const int Days = 30;
    public const int Morning = 8;
    public const int Evening = 19;

    const float Delay = 5;

    public List<DailyNotitfications> notificationList = [];

    /// <summary>The plan has been built in this run.</summary>
    public bool IsPlanned { get; private set; }

    ILocalNotifications? Device => Services.Of(App)?.Notifications;

    protected override void OnStart()
    {
        if (!IsDuplicate)
            StartRoutine(Begin());
    }

    IEnumerable<Wait> Begin()
    {
        while (!DataController.Instance.InitOnTheFirstTimeDone)
            yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        if (Device is not { } device)
            yield break;
        if (!App.Settings.Has(PermissionKey))
        {
            App.Settings.SetInt(PermissionKey, 1);
            if (!HasPermisstion())
            {
                OrbitController.TrackingFunnel(2, "lv0_0_0_license_required");
                device.RequestPermission();
            }
        }
        yield return Wait.Scaled(Delay);
        if (!HasPermisstion())
            yield break;
        device.RegisterChannel(ChannelId, "Default Channel", 4, "Generic notifications");
        yield return Wait.Scaled(Delay);
        foreach (var step in Plan(device))
            yield return step;
    }

    /// <summary>The planning steps, one a frame.</summary>
    IEnumerable<Wait> Plan(ILocalNotifications device)
    {
        CancelAllNotification(device);
        yield return Wait.NextFrame;
        Add30dayNotification();
        yield return Wait.NextFrame;
        var season = SSEventDataController.Instance;
        CheckSeasonPassNoti(season.StartTime, season.EndTime, season.IsInSSEvent);
        yield return Wait.NextFrame;
        CheckConditionNoti();
        yield return Wait.NextFrame;
        CheckWeekendNotification();
        IsPlanned = true;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            FireNotification();
    }

    protected override void OnQuit()
    {
        FireNotification();
        base.OnQuit();
    }

    /// <summary>
    /// Hands the plan to the device, with the permission. What an earlier trip scheduled is cancelled first and
    /// slots already past are left out, so going away twice never doubles the plan or posts stale ones.
    /// </summary>
    public void FireNotification()
    {
        if (!IsPlanned || !HasPermisstion() || Device is not { } device)
            return;
        CancelAllNotification(device);
        var now = App.Time.Now;
        var plan = new List<LocalNotification>();
        foreach (var day in notificationList)
        foreach (var slot in (ReadOnlySpan<NotificationElement>)[day.noti8h, day.noti19h])
        {
            var time = SlotTime(day.day, slot.hour);
            if (slot.isValid && time > now)
                plan.Add(SetPush(slot.title, slot.detail, time));
        }
        SendNotification(device, plan);
    }

    /// <summary>Whether the player lets the game post notifications.</summary>
    public bool HasPermisstion() => Device is { HasPermission: true };

    // Handed over at once: the device writes its schedule once per trip, not once per slot.
    void SendNotification(ILocalNotifications device, IReadOnlyList<LocalNotification> notifications) =>
        Guarded(() => device.Schedule(notifications));

    static LocalNotification SetPush(string title, string detail, DateTime time) =>
        new(title, detail, time, ChannelId, "icon_small", "icon_large");

    void CancelAllNotification(ILocalNotifications device)
    {
        App.Log.Info("hủy toàn bộ đặt lịch");
        Guarded(device.CancelAll);
    }

    /// <summary>The midnight the plan counts its days from: the day it was built, so that a plan handed over on a
    /// later day keeps its dates (and its Sundays); today until then.</summary>
    public DateTime? planDay;

    /// <summary>The plan's first midnight plus the days and the hour.</summary>
    public DateTime SlotTime(int day, int hour) => (planDay ?? App.Time.Today).AddDays(day).AddHours(hour);

    void Guarded(Action call)
    {
        try
        {
            call();
        }
        catch (Exception failure)
        {
            App.Log.Warning($"The device's notifications failed: {failure.Message}");
        }
    }
}
