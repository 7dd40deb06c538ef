namespace PepperLagoon.Game;

/// <summary>One notification slot of a day: whether it is scheduled, its texts and its hour (8 or 19).</summary>
public sealed class NotificationElement
{
    public bool isValid;
    public string title = "";
    public string detail = "";
    public int hour;

    public NotificationElement() { }

    public NotificationElement(string title, string detail, int hour, bool isValid)
    {
        (this.title, this.detail, this.hour, this.isValid) = (title, detail, hour, isValid);
    }
}
