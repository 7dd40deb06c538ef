namespace PepperLagoon.Game;

/// <summary>
/// A plate where a station puts its dish: its picture, which follows the plate's level, a tap area (often a little
/// taller than the plate, so that a tap on the dish on it counts) and the rule that serves what it holds.
/// </summary>
public static class PlateSpot
{
    public static ServePlateController Place(
        Node row,
        string name,
        int station,
        Vector3 at,
        Vector2 size,
        Artwork[] art,
        Vector3 dishOffset,
        Vector2? tap = null,
        Vector2 tapOffset = default
    )
    {
        var plate = row.Add(
            new Sprite(name, art[0])
            {
                Size = size,
                LocalPosition = at,
                SortingOrder = KitchenLayers.Plate,
            }
        );
        plate.AddComponent(new TapArea { Size = tap ?? size, Offset = tapOffset });
        return plate.AddComponent(
            new ServePlateController
            {
                id = station,
                dish = plate,
                dishSprites = art,
                dishOffset = dishOffset,
                autoServeEffect = KitchenTemplates.AutoServe,
            }
        );
    }
}
