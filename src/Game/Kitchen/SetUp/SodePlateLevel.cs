namespace PepperLagoon.Game;

/// <summary>Shows as many plates as a station's count, while that station is unlocked; the plates may be of any
/// kind, the soda station's own among them.</summary>
public sealed class SodePlateLevel : Component
{
    public int machineId = 200;
    public IServePlate[] plates = [];
    public bool isEvent;

    protected override void OnCreate() => StationCount.Of(machineId, isEvent).Show(plates, plate => plate.Node);
}
