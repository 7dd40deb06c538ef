namespace PepperLagoon.Game;

/// <summary>The grill of sausages and steaks: a lock covers every place the station count does not open.</summary>
public sealed class GrillMachineController : Component
{
    public Machine[] sausageMachines = [];
    public Machine[] steakMachines = [];
    public Node[] sausageLocks = [];
    public Node[] steakLocks = [];
    public bool isMachineWorking;
    public float timeStamp;

    protected override void OnCreate()
    {
        Lock(sausageMachines, sausageLocks);
        Lock(steakMachines, steakLocks);
    }

    static void Lock(Machine[] stations, Node[] locks)
    {
        if (stations.Length == 0)
            return;
        var count = StationCount.Of(stations[0].id);
        for (var i = 0; i < locks.Length; i++)
            locks[i].SetActive(!count.Has(i));
    }
}
