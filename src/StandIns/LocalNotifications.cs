using System.Globalization;
using System.Text.Json;

namespace PepperLagoon.StandIns;

/// <summary>
/// The device's local notifications on this machine: a permission that is granted when asked (unless a test
/// says the player refuses), and a schedule kept in the data folder as JSON, rewritten at every change. Nothing
/// shows the notifications; the schedule is what a phone would post.
/// </summary>
public sealed class LocalNotifications(Application app) : ILocalNotifications
{
    public const string FileName = "notifications.json";

    readonly List<LocalNotification> scheduled = [];

    /// <summary>What the player answers when asked.</summary>
    public bool AnswerYes { get; set; } = true;

    public bool HasPermission { get; set; }

    public int PermissionRequests { get; private set; }

    public IReadOnlyList<string> Channels => channels;

    readonly List<string> channels = [];

    public IReadOnlyList<LocalNotification> Scheduled => scheduled;

    /// <summary>Every call throws, as a broken service would.</summary>
    public bool Failing { get; set; }

    public void RequestPermission()
    {
        Check();
        PermissionRequests++;
        HasPermission = AnswerYes;
    }

    public void RegisterChannel(string id, string name, int importance, string description)
    {
        Check();
        if (!channels.Contains(id))
            channels.Add(id);
    }

    public void CancelAll()
    {
        Check();
        scheduled.Clear();
        Write();
    }

    public void Schedule(LocalNotification notification)
    {
        Check();
        scheduled.Add(notification);
        Write();
    }

    /// <summary>The schedule as the data folder holds it.</summary>
    public static IReadOnlyList<LocalNotification> ReadSchedule(Application app) =>
        app.Files.ReadText(FileName) is { } text
            ? JsonSerializer.Deserialize<List<Entry>>(text)?.Select(entry => entry.ToNotification()).ToList() ?? []
            : [];

    void Check()
    {
        if (Failing)
            throw new StandInException("The notifications were told to fail.");
    }

    void Write() => app.Files.WriteText(FileName, JsonSerializer.Serialize(scheduled.Select(Entry.Of), Indented));

    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    sealed record Entry(string Title, string Text, string FireTime, string Channel, string SmallIcon, string LargeIcon)
    {
        const string Format = "yyyy-MM-dd HH:mm:ss";

        public static Entry Of(LocalNotification notification) =>
            new(
                notification.Title,
                notification.Text,
                notification.FireTime.ToString(Format, CultureInfo.InvariantCulture),
                notification.Channel,
                notification.SmallIcon,
                notification.LargeIcon
            );

        public LocalNotification ToNotification() =>
            new(
                Title,
                Text,
                DateTime.ParseExact(FireTime, Format, CultureInfo.InvariantCulture),
                Channel,
                SmallIcon,
                LargeIcon
            );
    }
}
