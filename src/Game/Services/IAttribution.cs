namespace PepperLagoon.Game;

/// <summary>The attribution service: named events with parameters, and ad revenue by network.</summary>
public interface IAttribution
{
    void Start(string devKey, string appId, string customerUserId, bool debug);

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void LogAdRevenue(
        string network,
        string mediation,
        string currency,
        double revenue,
        IReadOnlyDictionary<string, string> parameters
    );
}
