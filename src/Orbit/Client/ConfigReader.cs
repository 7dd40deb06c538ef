/*
 * Turns the configuration text into a ConfigResponse, one key at a time. Apart from event
 * policies, a missing or wrongly typed value is passed over, so the default set by ConfigResponse
 * stays.
 */
namespace PepperLagoon.Orbit;

/// <summary>Reads the configuration reply with the general reader, maps included.</summary>
static class ConfigReader
{
    /// <summary>Throws when the text is not a JSON object.</summary>
    public static ConfigResponse Read(string text)
    {
        if (GeneralJson.Read(text) is not Dictionary<string, object?> map)
            throw new FormatException("The configuration is not an object.");
        var reply = new ConfigResponse();
        if (map.TryGetValue("environment", out var environment) && environment is long number)
            reply.environment = (Environment)number;
        if (map.TryGetValue("data", out var data) && data is string given)
            reply.data = given;
        if (map.TryGetValue("enableLogError", out var enable) && enable is bool flag)
            reply.enableLogError = flag;
        // A policy that isn't a whole number still gets an entry, as SendBatch. Numbers are cast
        // unchecked, and LogEvent batches whatever isn't SendNow.
        if (map.TryGetValue("eventTypes", out var types) && types is Dictionary<string, object?> policy)
            foreach (var (name, value) in policy)
                reply.eventTypes[name] = value is long kind ? (EventType)kind : EventType.SendBatch;
        // Only the keys given as text are replaced; other entries of domains remain.
        if (map.TryGetValue("domains", out var domains) && domains is Dictionary<string, object?> bases)
            foreach (var (key, value) in bases)
                if (value is string address)
                    reply.domains[key] = address;
        return reply;
    }
}
