namespace PepperLagoon.Game;

/// <summary>Shows its object exactly while a station is still to come: a dust sheet, padlocked, in its place.</summary>
public sealed class LockedStationCover : Component
{
    public int machineId;

    protected override void OnCreate() => Node.SetActive(!KitchenNumbers.IsMachineUnlocked(machineId, isEvent: false));

    /// <summary>A kitchen's own cover (a sheet, a curtain, a shutter) over a station still to come, with its padlock
    /// a little below the middle.</summary>
    public static Node Place(
        string name,
        Vector3 at,
        Vector2 size,
        int station,
        Artwork sheet,
        Artwork padlock,
        float lockDrop = 0.1f,
        string sheetName = "Sheet"
    )
    {
        var cover = new Node(name) { LocalPosition = at };
        cover.Add(new Sprite(sheetName, sheet) { Size = size, SortingOrder = KitchenLayers.Station });
        cover.Add(
            new Sprite("Lock", padlock)
            {
                Size = new(0.6f, 0.6f),
                LocalPosition = new(0, -lockDrop, 0),
                SortingOrder = KitchenLayers.StationPart,
            }
        );
        cover.AddComponent(new LockedStationCover { machineId = station });
        return cover;
    }
}
