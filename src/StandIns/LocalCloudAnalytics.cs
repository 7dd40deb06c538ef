using System.Globalization;

namespace PepperLagoon.StandIns;

/// <summary>
/// Cloud analytics kept on this machine: the last <see cref="Capacity"/> events in memory, and a log file in the
/// data folder that is started afresh, its predecessor kept once, when it grows past <see cref="MaxFileBytes"/>.
/// </summary>
public sealed class LocalCloudAnalytics(Application app) : ICloudAnalytics
{
    public const string FileName = "cloud-analytics.log";
    public const string OldFileName = "cloud-analytics.1.log";
    public const int Capacity = 1000;
    public const long MaxFileBytes = 256 * 1024;

    readonly Lock gate = new();
    readonly Queue<LoggedEvent> events = new();
    readonly Dictionary<string, string> properties = new(StringComparer.Ordinal);

    /// <summary>Every call throws, as a broken service would.</summary>
    public bool Failing { get; set; }

    public string? UserId { get; private set; }

    public IReadOnlyList<LoggedEvent> Events
    {
        get
        {
            lock (gate)
                return [.. events];
        }
    }

    public IReadOnlyDictionary<string, string> UserProperties
    {
        get
        {
            lock (gate)
                return new Dictionary<string, string>(properties);
        }
    }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        Check();
        var logged = new LoggedEvent(name, [.. parameters]);
        lock (gate)
        {
            events.Enqueue(logged);
            while (events.Count > Capacity)
                events.Dequeue();
        }
        Write("event " + logged);
    }

    public void SetUserProperty(string name, string value)
    {
        Check();
        lock (gate)
            properties[name] = value;
        Write($"property {name}={value}");
    }

    public void SetUserId(string userId)
    {
        Check();
        UserId = userId;
        Write($"user {userId}");
    }

    void Check()
    {
        if (Failing)
            throw new StandInException("The cloud analytics was told to fail.");
    }

    void Write(string line)
    {
        lock (gate)
        {
            if (app.Files.SizeOf(FileName) > MaxFileBytes)
                app.Files.Move(FileName, OldFileName);
            var time = app.Time.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
            app.Files.Append(FileName, $"{time} {line}\n");
        }
    }
}
