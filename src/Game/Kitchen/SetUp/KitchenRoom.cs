namespace PepperLagoon.Game;

/// <summary>
/// What every kitchen opens with, in this order: the room behind, the counter over the customers' feet, the holder
/// the station clocks hang in, and the dish and order-icon factories with the restaurant's menu. Event kitchens'
/// order icons read their values from the event store.
/// </summary>
public static class KitchenRoom
{
    public static void Open(
        Scene scene,
        Artwork room,
        Artwork counter,
        IReadOnlyList<FoodTemplate> menu,
        IReadOnlyList<FoodTemplate> orders,
        bool isEvent = false
    )
    {
        KitchenPieces.Register(scene.App);
        scene.Add(new Sprite("Backdrop", room) { Size = new(24, 14), SortingOrder = KitchenLayers.Backdrop });
        scene.Add(
            new Sprite("Counter", counter)
            {
                Size = new(24, 0.7f),
                LocalPosition = new(0, 0.3f, 0),
                SortingOrder = KitchenLayers.Counter,
            }
        );
        if (scene.Find(MachineClockController.Holder) is null)
            scene.Add(new Node(MachineClockController.Holder));
        var dishes = scene.Add(new Node("Dishes"));
        dishes.AddComponent(new FoodFactory { foodTemplates = [.. menu] });
        dishes.AddComponent(new ProductFactory { productTemplates = [.. orders], isEvent = isEvent });
    }
}
