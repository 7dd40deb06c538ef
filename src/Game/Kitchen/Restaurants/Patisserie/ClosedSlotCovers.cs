namespace PepperLagoon.Game;

/// <summary>Shuts every slot of a station that its count does not open yet, so a window with no oven behind it
/// shows a padlocked shutter rather than an empty glow.</summary>
public sealed class ClosedSlotCovers : Component
{
    public int machineId;
    public Node[] covers = [];

    protected override void OnCreate()
    {
        var count = StationCount.Of(machineId);
        for (var i = 0; i < covers.Length; i++)
            covers[i].SetActive(!count.Has(i));
    }
}
