namespace PepperLagoon.Game;

/// <summary>The outside addresses of this build: the store page, the support mail and three web pages.</summary>
public sealed class BuildLinks
{
    public const string ResourceName = "BuildLinks";

    public string storePage = "";
    public string supportAddress = "";
    public string privacyPolicyPage = "";
    public string developerPrivacyPage = "";
    public string newsCampaignPage = "";

    public static BuildLinks Load() => ConfigText.Parse<BuildLinks>(BuiltIn.Text(ResourceName), ResourceName);
}
