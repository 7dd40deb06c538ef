namespace PepperLagoon.Game;

/// <summary>The cloud services' analytics: named events with parameters, user properties and the user id. A call
/// may throw when the service fails; the game's facade swallows it.</summary>
public interface ICloudAnalytics
{
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);

    void SetUserId(string userId);
}
