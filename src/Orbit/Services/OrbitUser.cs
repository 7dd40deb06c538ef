/*
 * Sends profile properties at once when the client is signed in and the network is reachable, and
 * otherwise parks them in a per-game Pending. One routine, IEDelaySetProperty, waits for both
 * conditions and then sends what is parked. Both paths build the request through ToRequestInfo,
 * which filters the names and values. With no current client, the properties are dropped, not
 * parked.
 */
namespace PepperLagoon.Orbit;

/// <summary>
/// Posts user-profile properties. A set made while signed out or offline waits, replacing any earlier waiting set
/// whole, until one waiting routine can send it.
/// </summary>
public static class OrbitUser
{
    public const string PropertyUrl = "/api/user/set";

    /// <summary>The waiting set and its routine; one per game.</summary>
    sealed class Pending
    {
        public Dictionary<string, object?> queueParams = [];
        public Routine? delayRequestHandle;
    }

    static Pending State(Application app) => PerGame.Of(app, () => new Pending());

    public static void SetUserProperties(Property[] properties)
    {
        var map = new Dictionary<string, object?>();
        // Assigning by key lets the last of several properties with the same name win, where Add
        // would throw.
        foreach (var property in properties)
            map[property.name.ToString()] = property.value;
        SetUserProperties(map);
    }

    public static void SetUserProperties(Dictionary<string, object?> properties)
    {
        if (OrbitClient.GetInstance() is not { } client)
            return;
        var app = client.App;
        if (client.IsLoggedIn() && app.Network.IsReachable)
        {
            client.StartRoutine(client.SendRequest<string>(ToRequestInfo(client, properties), null, null, true));
            return;
        }
        var state = State(app);
        // Parking { a } and then { b } leaves only b to send. The dictionary is held by reference,
        // so changes the caller makes before the send are sent too.
        state.queueParams = properties;
        // True for a null handle as well as a finished one, so a second set parked during the wait
        // reuses the running routine.
        if (state.delayRequestHandle is not { IsRunning: true })
            state.delayRequestHandle = client.StartRoutine(IEDelaySetProperty(state));
    }

    static IEnumerable<Wait> IEDelaySetProperty(Pending state)
    {
        try
        {
            if (OrbitClient.GetInstance() is not { } client)
                yield break;
            yield return Wait.Until(() => client.IsLoggedIn() && client.App.Network.IsReachable);
            // The request is built only after the wait, so it takes the newest parked set and the
            // base address in force by then.
            yield return Wait.For(
                client.SendRequest<string>(ToRequestInfo(client, state.queueParams), null, null, true)
            );
        }
        finally
        {
            // Runs however the routine ends, including the early exit above, so the next parked
            // set can start a new one.
            state.delayRequestHandle = null;
        }
    }

    /// <summary>Names that are empty, and names or avatars holding the leaderboard's separator, are left out.</summary>
    public static RequestInfo ToRequestInfo(OrbitClient client, Dictionary<string, object?> properties)
    {
        var log = client.App.Log;
        var sent = new Dictionary<string, object?>();
        foreach (var (name, value) in properties)
        {
            if (string.IsNullOrEmpty(name))
            {
                log.Error("Property name is null or empty!!");
                continue;
            }
            // UserData.From splits rows on "|". A player named "A|B" in the row "7|A|B|pic|50"
            // would read as avatar "B" and score 0, and the extra part would mark the row as the
            // asking player's own. Other properties may contain the character.
            if (
                name is nameof(PropertyPreset.name) or nameof(PropertyPreset.avatar)
                && Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) is { } text
                && text.Contains('|', StringComparison.Ordinal)
            )
            {
                log.Error("Invalid character in " + text);
                continue;
            }
            sent[name] = value;
        }
        var request = new RequestInfo(client.Domains.domainOrbit + PropertyUrl, "POST");
        request.SetBodyRaw(GeneralJson.WriteBytes(sent));
        return request;
    }
}
