using System.Globalization;

namespace PepperLagoon.StandIns;

/// <summary>
/// The attribution service on this machine: it keeps what it is told in memory, to be looked at, and as lines of
/// a log file in the data folder.
/// </summary>
public sealed class LocalAttribution(Application app) : IAttribution
{
    public const string FileName = "attribution.log";

    readonly Lock gate = new();
    readonly List<LoggedEvent> events = [];
    readonly List<string> revenues = [];

    /// <summary>Every call throws, as a broken service would.</summary>
    public bool Failing { get; set; }

    public bool IsStarted { get; private set; }
    public string CustomerUserId { get; private set; } = "";

    public IReadOnlyList<LoggedEvent> Events
    {
        get
        {
            lock (gate)
                return [.. events];
        }
    }

    /// <summary>Revenue reports as "network mediation currency amount".</summary>
    public IReadOnlyList<string> Revenues
    {
        get
        {
            lock (gate)
                return [.. revenues];
        }
    }

    public void Start(string devKey, string appId, string customerUserId, bool debug)
    {
        Check();
        IsStarted = true;
        CustomerUserId = customerUserId;
        Write($"start {appId} for {customerUserId}");
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters)
    {
        Check();
        var logged = new LoggedEvent(
            name,
            [.. parameters.Select(pair => new AnalyticsParameter(pair.Key, pair.Value))]
        );
        lock (gate)
            events.Add(logged);
        Write("event " + logged);
    }

    public void LogAdRevenue(
        string network,
        string mediation,
        string currency,
        double revenue,
        IReadOnlyDictionary<string, string> parameters
    )
    {
        Check();
        var line = string.Create(CultureInfo.InvariantCulture, $"{network} {mediation} {currency} {revenue}");
        lock (gate)
            revenues.Add(line);
        Write("revenue " + line);
    }

    void Check()
    {
        if (Failing)
            throw new StandInException("The attribution service was told to fail.");
    }

    void Write(string line)
    {
        var time = app.Time.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        lock (gate)
            app.Files.Append(FileName, $"{time} {line}\n");
    }
}
