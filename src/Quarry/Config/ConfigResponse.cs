using System.Text.Json;
using System.Text.Json.Serialization;

namespace PepperLagoon.Quarry;

/// <summary>The A/B service's reply, and the form it is kept in: every configuration value by key, the test the
/// player runs in and which keys belong to it, and campaign flags to echo back.</summary>
public sealed class ConfigResponse
{
    public string? runningAbTesting;
    public List<string>? abTestingFields;
    public Dictionary<string, bool>? campaignMeta;
    public Dictionary<string, JsonElement>? configs;

    [JsonIgnore]
    public Dictionary<string, JsonElement> Configs => configs ??= [];

    [JsonIgnore]
    public List<string> AbTestingField => abTestingFields ??= [];

    [JsonIgnore]
    public Dictionary<string, bool> CampaignMeta => campaignMeta ??= [];

    /// <summary>Each test key in order with its value, or null where the values lack it. A null in place of a key
    /// names nothing and is passed over.</summary>
    public Dictionary<string, JsonElement?> TestingConfigs()
    {
        var testing = new Dictionary<string, JsonElement?>();
        foreach (var name in AbTestingField.OfType<string>())
            testing[name] = Configs.TryGetValue(name, out var value) ? value : null;
        return testing;
    }

    public Dictionary<string, JsonElement> NonTestConfigs()
    {
        var fields = AbTestingField.ToHashSet();
        return Configs.Where(pair => !fields.Contains(pair.Key)).ToDictionary();
    }
}
