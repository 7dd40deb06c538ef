namespace PepperLagoon.Quarry;

/// <summary>The publisher's update switches: below the minimum version the game can only be updated, below the
/// target version it offers the update. Only the Android fields are read on this platform.</summary>
public sealed class ForceUpdateConfig : QuarryConfig
{
    public string q_core_popupUpdate_url_store_android = "";
    public string q_core_popupUpdate_url_store_ios = "";
    public string q_core_popupUpdate_minVersion_android = "";
    public string q_core_popupUpdate_minVersion_ios = "";
    public string q_core_popupUpdate_targetVersion_android = "";
    public string q_core_popupUpdate_targetVersion_ios = "";
}
