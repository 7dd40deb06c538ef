namespace PepperLagoon.Game;

/// <summary>How often one kind of rewarded video may be watched.</summary>
public sealed class AdsSetting
{
    public string adsName = "default";

    /// <summary>Views allowed per period.</summary>
    public int adsQuota = 1;

    /// <summary>Seconds between views.</summary>
    public int adsCooldown = 1800;
}
