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

    [NonSerialized]
    public bool read;

    [NonSerialized]
    public bool used;

    [NonSerialized]
    public string metaData = "";
}
