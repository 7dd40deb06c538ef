namespace PepperLagoon.Game;

/// <summary>
/// The asparagus oven and the board before it: each bake lays one piece per oven level on the board, where a plate
/// of the restaurant's takes it as the asparagus of its dish. The oven shows only once its station is unlocked.
/// </summary>
public static class AsparagusCorner
{
    public static AsparagusIngredientPlate Board(
        Scene scene,
        Vector3 at,
        Artwork[] art,
        int asparagus,
        int oven,
        ServePlateController[] plates
    )
    {
        var board = scene.Add(
            new Sprite("AsparagusPlate", art[0])
            {
                Size = new(2.3f, 0.92f),
                LocalPosition = at,
                SortingOrder = KitchenLayers.Plate,
            }
        );
        var anchors = new Node[3];
        for (var i = 0; i < anchors.Length; i++)
            anchors[i] = board.Add(
                new Node($"Piece{i + 1}")
                {
                    LocalPosition = new(-0.68f + 0.68f * i, 0.22f, 0),
                    LocalScale = new(0.72f, 0.72f, 1),
                }
            );
        board.AddComponent(new TapArea { Size = new(2.2f, 1.0f), Offset = new(0, 0.15f) });
        return board.AddComponent(
            new AsparagusIngredientPlate
            {
                id = asparagus,
                idMachine = oven,
                dish = board,
                dishSprites = art,
                plates = plates,
                spawnPosition = anchors,
            }
        );
    }

    public static Node Oven(Rig rig, Vector3 at, int oven, int asparagus, AsparagusIngredientPlate board, Sound ready)
    {
        rig.Name = "AsparagusOven";
        rig.LocalPosition = at;
        var clock = rig.Add(new Node("ClockPos") { LocalPosition = new(0.95f, 1.0f, 0) });
        rig.Add<MachineAnimationController>();
        rig.AddComponent(new TapArea { Size = new(2.1f, 2.1f) });
        rig.AddComponent(
            new OvenMachineController
            {
                id = oven,
                foodId = asparagus,
                clockPos = clock,
                plates = [board],
                completeSfx = ready,
            }
        );
        rig.AddComponent(new ShownWhenUnlocked { machineId = oven });
        return rig;
    }
}
