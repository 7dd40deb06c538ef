namespace PepperLagoon.Game;

/// <summary>Sends a cloud analytics event from the ad and placement services; a failing service costs the one
/// event and a warning.</summary>
static class CloudEvents
{
    public static void Send(Application app, string name, params AnalyticsParameter[] parameters)
    {
        if (Services.Of(app)?.Analytics is not { } analytics)
            return;
        try
        {
            analytics.LogEvent(name, parameters);
        }
        catch (Exception failure)
        {
            app.Log.Warning($"The cloud analytics could not take the event {name}: {failure.Message}");
        }
    }
}
