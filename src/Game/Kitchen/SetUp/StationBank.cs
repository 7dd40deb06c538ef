namespace PepperLagoon.Game;

/// <summary>A bank of copies of one station: as many work as the station count gives, and its front shows as
/// many places as there are.</summary>
public sealed class StationBank : Component
{
    public int machineId;
    public Machine[] stations = [];
    public Sprite? front;
    public Artwork[] fronts = [];

    protected override void OnCreate()
    {
        var count = StationCount.Of(machineId);
        count.Show(stations, station => station.Node);
        if (front is not null && fronts.Length > 0)
            front.Art = KitchenNumbers.ByLevel(fronts, count.Count);
    }
}
