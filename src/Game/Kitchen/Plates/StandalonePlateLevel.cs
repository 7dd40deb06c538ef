namespace PepperLagoon.Game;

/// <summary>Shows as many plates that stand on their own as their station's count gives, and none while it is
/// locked.</summary>
public sealed class StandalonePlateLevel : Component
{
    public int machineId;
    public Node[] plates = [];

    protected override void OnCreate() => StationCount.Of(machineId).Show(plates, plate => plate);
}
