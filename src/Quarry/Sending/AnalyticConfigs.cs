namespace PepperLagoon.Quarry;

/// <summary>The sending switches in force, taken again whenever a new configuration arrives.</summary>
public sealed class AnalyticConfigs(QuarrySdk sdk)
{
    volatile AnalyticConfig? instance;
    int hooked;

    public AnalyticConfig Instance
    {
        get => instance ??= sdk.Configs.Instance<AnalyticConfig>();
        set => instance = value;
    }

    /// <summary>Follows the configuration's updates from the first scene on.</summary>
    public void Init()
    {
        if (Interlocked.Exchange(ref hooked, 1) == 0)
            sdk.Configs.OnUpdateFromNet += (_, _) => Instance = sdk.Configs.Instance<AnalyticConfig>();
    }
}
