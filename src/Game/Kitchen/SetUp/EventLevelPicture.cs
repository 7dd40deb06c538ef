namespace PepperLagoon.Game;

/// <summary>A picture of an event kitchen that wears the picture of its station's level in the event store.</summary>
public sealed class EventLevelPicture : Component
{
    public int machineId;
    public Artwork[] sprites = [];

    protected override void OnCreate()
    {
        if (Node is Sprite picture && sprites.Length > 0)
            picture.Art = KitchenNumbers.ByLevel(sprites, KitchenNumbers.MachineLevel(machineId, isEvent: true));
    }
}
