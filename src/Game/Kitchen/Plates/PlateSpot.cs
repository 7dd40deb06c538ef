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

    /// <summary>A row of one station's plates, a step apart from the first; a levelled row shows as many plates
    /// as the station's level gives. A plate's tap is the plate, or for plates on the counter under their station
    /// (<paramref name="counter"/>) the <see cref="CounterTap"/>.</summary>
    public static ServePlateController[] Row(
        Scene scene,
        string kind,
        int station,
        Vector3 first,
        float step,
        int count,
        Artwork[] art,
        Vector2 size,
        Vector3 dishOffset,
        bool levelled,
        bool counter = false
    )
    {
        var tap = counter ? CounterTap(step) : (Vector2?)null;
        var tapOffset = counter ? CounterTapLift : default;
        var row = scene.Add(new Node($"{kind}Plates"));
        var plates = new ServePlateController[count];
        for (var i = 0; i < plates.Length; i++)
            plates[i] = Place(
                row,
                $"{kind}Plate{i + 1}",
                station,
                first + new Vector3(step * i, 0, 0),
                size,
                art,
                dishOffset,
                tap,
                tapOffset
            );
        if (levelled)
            row.AddComponent(new PlateLevelController { machineId = station, plates = plates });
        return plates;
    }

    /// <summary>The tap of a counter's plate: as wide as the step between plates leaves room for (at most 1.3), and
    /// tall enough, lifted over the plate, that a tap on the dish on it, a glass or a bowl among them, counts.</summary>
    public static Vector2 CounterTap(float step) => new(Math.Min(step - 0.05f, 1.3f), 1.2f);

    public static readonly Vector2 CounterTapLift = new(0, 0.25f);
}
