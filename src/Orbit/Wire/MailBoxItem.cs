namespace PepperLagoon.Orbit;

/// <summary>One mailbox message. The last three fields stay on the device and are never encoded.</summary>
public sealed class MailBoxItem
{
    public string? id = "";
    public string? title = "";
    public string? body = "";
    public MailContentType type = MailContentType.Normal;
    public string? reward = "";
    public string? link = "";
    public long createdAt;

    [System.Text.Json.Serialization.JsonIgnore]
    public bool read;

    [System.Text.Json.Serialization.JsonIgnore]
    public bool used;

    [System.Text.Json.Serialization.JsonIgnore]
    public string metaData = "";
}
