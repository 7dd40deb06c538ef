/*
 * Asks the service for its clock and passes the answer on as a UTC DateTime, or the error text on
 * failure. With no current client, neither callback runs.
 */
using System.Globalization;

namespace PepperLagoon.Orbit;

/// <summary>Reads the service's current UTC time.</summary>
public static class OrbitTime
{
    public const string TimeUrl = "/api/time/utctime";

    /// <summary>A reply that is not a number calls neither callback.</summary>
    public static void GetUTCTime(Action<DateTime>? onSuccess, Action<string>? onFailure)
    {
        if (OrbitClient.GetInstance() is not { } client)
            return;
        var request = new RequestInfo(client.Domains.domainOrbit + TimeUrl, "GET");
        client.StartRoutine(
            client.SendRequest<string>(
                request,
                text =>
                {
                    // The text is a count of 100-ns ticks since 0001-01-01, so "864000000000" is
                    // one day later, 0001-01-02. Digits too large for a long fail the parse too.
                    if (!long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks))
                        return;
                    DateTime time;
                    try
                    {
                        // The constructor throws for ticks outside the range of DateTime, such as
                        // -1, and this is reported as a failure.
                        time = new DateTime(ticks, DateTimeKind.Utc);
                    }
                    catch (ArgumentOutOfRangeException fault)
                    {
                        onFailure?.Invoke(fault.Message);
                        return;
                    }
                    // Called outside the try, so an ArgumentOutOfRangeException from the callback
                    // is not mistaken for a bad time.
                    onSuccess?.Invoke(time);
                },
                (_, text) => onFailure?.Invoke(text),
                forceAuthen: true
            )
        );
    }
}
