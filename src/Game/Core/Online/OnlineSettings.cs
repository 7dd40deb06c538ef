namespace PepperLagoon.Game;

/// <summary>
/// Where the publisher's services answer (the developer's are in the backend library's own settings asset). An empty
/// address means the game has been pointed nowhere, and the desktop then answers on this machine itself.
/// </summary>
public sealed class OnlineSettings
{
    public const string ResourceName = "OnlineSettings";

    public string publisherAbTesting = "";
    public string publisherAnalytics = "";

    public static OnlineSettings Load()
    {
        try
        {
            return BuiltIn.Text(ResourceName) is { } text ? PlainJson.Read<OnlineSettings>(text) : new OnlineSettings();
        }
        catch (FormatException)
        {
            return new OnlineSettings();
        }
    }
}
