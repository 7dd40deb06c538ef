namespace PepperLagoon.Game;

/// <summary>Stand-in for a station's clock until the stations land: it never shows the burn warning.</summary>
public sealed class MachineClockController : Component
{
    public bool isInRedFire;

    public void HideClock(bool hide) { }
}
