using System.Text.Json;

namespace PepperLagoon.Quarry;

/// <summary>The configuration of the last successful fetch, kept in the data pool so that a start has it from the
/// first frame; the values worked out from it are computed once per reply.</summary>
public sealed class QConfigRepo(QuarrySdk sdk)
{
    public const string Key = "QUARRY_CONFIG_VER_2_";

    readonly Lock gate = new();
    ConfigResponse? response;
    Dictionary<string, JsonElement>? configs;
    Dictionary<string, JsonElement>? nonTestConfigs;
    Dictionary<string, JsonElement?>? testingConfigs;

    ConfigResponse Response => response ??= sdk.Pool.GetOrSet(Key, new ConfigResponse());

    public Dictionary<string, JsonElement> Configs
    {
        get
        {
            lock (gate)
                return configs ??= new(Response.Configs);
        }
    }

    public Dictionary<string, JsonElement> NonTestConfigs
    {
        get
        {
            lock (gate)
                return nonTestConfigs ??= Response.NonTestConfigs();
        }
    }

    public Dictionary<string, JsonElement?> TestingConfigs
    {
        get
        {
            lock (gate)
                return testingConfigs ??= Response.TestingConfigs();
        }
    }

    public string? RunningAbTesting
    {
        get
        {
            lock (gate)
                return Response.runningAbTesting;
        }
    }

    public Dictionary<string, bool> CampaignMeta
    {
        get
        {
            lock (gate)
                return Response.CampaignMeta;
        }
    }

    /// <summary>Replaces the stored configuration; the worked-out values follow the new one.</summary>
    public void Save(ConfigResponse reply)
    {
        lock (gate)
        {
            response = reply;
            configs = null;
            nonTestConfigs = null;
            testingConfigs = null;
            sdk.Pool.Save(Key, reply);
        }
    }
}
