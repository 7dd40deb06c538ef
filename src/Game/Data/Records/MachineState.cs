namespace PepperLagoon.Game;

/// <summary>The saved upgrade progress of one kitchen station, keyed by the station's id alone.</summary>
public sealed class MachineState : UpgradeState
{
    public MachineState() { }

    public MachineState(int id, int level, int timeStamp = 0, bool isUpgrading = false)
    {
        this.id = id;
        Set(level, timeStamp, isUpgrading);
    }
}
