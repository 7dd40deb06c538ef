namespace PepperLagoon.Game;

/// <summary>The board under a cooker's plates, in the picture of the station's level.</summary>
public sealed class DonutPlateLevel : Component
{
    public int id = 100;
    public Sprite? dish;
    public Artwork[] dishSprites = [];

    protected override void OnCreate()
    {
        if (dish is not null && dishSprites.Length > 0)
            dish.Art = KitchenNumbers.ByLevel(dishSprites, KitchenNumbers.MachineLevel(id, isEvent: false));
    }
}
