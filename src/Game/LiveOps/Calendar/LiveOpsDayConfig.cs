namespace PepperLagoon.Game;

/// <summary>One entry of a week template: an event id with an optional theme number after it ("WC2"), and the days it
/// runs, numbered 2 for Monday to 8 for Sunday.</summary>
public sealed class LiveOpsDayConfig
{
    public string EventName = "";
    public int StartDay;
    public int EndDay;
}
