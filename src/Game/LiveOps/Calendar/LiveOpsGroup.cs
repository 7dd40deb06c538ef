namespace PepperLagoon.Game;

/// <summary>One week template of the calendar's rotation.</summary>
public sealed class LiveOpsGroup
{
    public List<LiveOpsDayConfig> Events = [];
}
