/*
 * Assembles the breakfast scene by creating nodes, attaching station components and handing them
 * references to one another. Build runs in dependency order: the plates come first, the griddle's
 * cookers are given those plates, and the trays are then given both. Bread therefore goes from its
 * tray to a cooker and on to a plate, while toppings go from their trays to the plates. The coffee
 * machine stands apart and needs none of these. Station and ingredient ids tie each component to
 * its upgrades and dishes, so copies of one station share an id.
 */
namespace PepperLagoon.Game;

/// <summary>
/// Restaurant 1's kitchen, the breakfast cafe on the lagoon: the terrace behind the counter, and in front a coffee
/// machine, a board of plates, a griddle of bread cookers, the topping trays and the bin. Stations show as many
/// copies, plates and cups as their levels give.
/// </summary>
public static class Restaurant1Kitchen
{
    // Where things stand, in world units.
    static readonly Vector3 BinAt = new(-7.8f, -4.15f, 0);
    static readonly Vector3 CoffeeAt = new(-6.5f, -1.75f, 0);
    static readonly Vector3 BoardAt = new(-1.3f, -1.9f, 0);
    static readonly Vector3 GriddleAt = new(5.5f, -1.5f, 0);
    /// <summary>
    /// Shared by the trays and the fruit bowl, so they stay on one line along the front.
    /// </summary>
    const float TrayY = -4.2f;
    const float CoffeeScale = 0.85f;

    /// <summary>
    /// Two pieces lie low at either side and a third sits higher between them, which makes the
    /// heap. At 1.7 wide, the topping trays, set 1.9 apart, keep a gap of 0.2.
    /// </summary>
    static readonly TrayLook Look = new()
    {
        Size = new(1.7f, 1.1f),
        Liner = "Liner",
        HeapSize = new(0.54f, 0.54f),
        Heaps = [(-0.4f, 0.18f), (0.4f, 0.18f), (0f, 0.28f)],
        Waiting = Colour.Rgb(0xD9CDBF),
        LockSize = 0.55f,
        LockRise = 0.2f,
    };
    /// <summary>
    /// Slightly narrower than the 1.8 step between plates, which leaves 0.1 between neighbours.
    /// </summary>
    static readonly Vector2 PlateSize = new(1.7f, 1.02f);

    public static void Build(Scene scene)
    {
        // The menu is passed twice, for the dishes the kitchen knows and for those that may be
        // ordered, so all six can be ordered. Each call builds its own list.
        KitchenRoom.Open(
            scene,
            BreakfastArt.Terrace,
            BreakfastArt.Counter,
            BreakfastDishes.Menu(),
            BreakfastDishes.Menu()
        );

        scene.Add(KitchenBin.Place(BreakfastRigs.TrashBin(), BinAt, lidded: true));
        var plates = Plates(out var plateBoard);
        scene.Add(plateBoard);
        var griddle = Griddle(plates, out var cookers);
        scene.Add(griddle);
        scene.Add(CoffeeMachine());
        scene.Add(Trays(plates, cookers));
    }

    /// <summary>
    /// Returns the plates for the cookers and trays to use, and hands the board node out separately
    /// so that Build can add it to the scene.
    /// </summary>
    static ServePlateController[] Plates(out Node board)
    {
        board = new Node("BreadPlates") { LocalPosition = BoardAt };
        var picture = board.Add(
            new Sprite("Board", BreakfastArt.Board[0]) { Size = new(6, 1.7f), SortingOrder = KitchenLayers.Station }
        );
        board.AddComponent(
            new DonutPlateLevel
            {
                id = BreakfastIds.BreadStation,
                dish = picture,
                dishSprites = BreakfastArt.Board,
            }
        );
        var plates = new ServePlateController[3];
        // Offsets are local to the board: -1.8, 0 and 1.8, which put the plates at -3.1, -1.3 and
        // 0.5 in the scene.
        for (var i = 0; i < plates.Length; i++)
        {
            plates[i] = PlateSpot.Place(
                board,
                $"Plate{i + 1}",
                BreakfastIds.BreadStation,
                new(-1.8f + 1.8f * i, 0.15f, 0),
                PlateSize,
                BreakfastArt.Plate,
                new(0, 0.32f, 0)
            );
        }
        // Unlike the plates' own offsets, these positions include BoardAt, so they are in scene
        // coordinates: x -1.3 for the middle, then -2.2 and -0.4. The 0.15 repeats the plates'
        // height above and must change with it.
        var middle = BoardAt + new Vector3(0, 0.15f, 0);
        board.AddComponent(
            new AlignPlatePosition
            {
                id = BreakfastIds.BreadStation,
                positionList = [middle, middle - new Vector3(0.9f, 0, 0), middle + new Vector3(0.9f, 0, 0)],
                servePlates = plates,
            }
        );
        // Gets the same array as AlignPlatePosition, so both work on the same plates in the same
        // left to right order.
        board.AddComponent(new PlateLevelController { machineId = BreakfastIds.BreadStation, plates = plates });
        return plates;
    }

    /// <summary>
    /// Builds three cookers under one station node and hands them out as Machine, the type the
    /// bread tray takes.
    /// </summary>
    static Node Griddle(ServePlateController[] plates, out Machine[] cookers)
    {
        var station = new Node("BreadStation") { LocalPosition = GriddleAt };
        var front = station.Add(
            new Sprite("Griddle", BreakfastArt.Griddle[0])
            {
                Size = new(5.9f, 2.66f),
                SortingOrder = KitchenLayers.Station,
            }
        );
        cookers = new Machine[3];
        for (var i = 0; i < cookers.Length; i++)
        {
            var rig = station.Add(BreakfastRigs.BreadCooker());
            // Every rig starts out named "BreadCooker"; numbering them tells the copies apart.
            rig.Name = $"Bread{i + 1}";
            // Local x is -1.9, 0 and 1.9, or 3.6, 5.5 and 7.4 in the scene. The clock is a child
            // of the rig, so it moves along with its cooker.
            rig.LocalPosition = new(-1.9f + 1.9f * i, -0.05f, 0);
            var clock = rig.Add(new Node("ClockPos") { LocalPosition = new(0.72f, 0.85f, 0) });
            rig.Add<MachineAnimationController>();
            // At 1.8 wide on a step of 1.9, neighbouring tap areas don't overlap, so one tap can't
            // reach two cookers.
            rig.AddComponent(new TapArea { Size = new(1.8f, 1.5f), Offset = new(0, 0.2f) });
            cookers[i] = rig.AddComponent(
                new Donut
                {
                    id = BreakfastIds.BreadStation,
                    foodId = BreakfastIds.Bread,
                    clockPos = clock,
                    plates = plates,
                    workingSfx = Sounds.SizzleLoop,
                    completeSfx = Sounds.Ready,
                    burnSfx = Sounds.Burn,
                }
            );
        }
        // Sits on the station rather than on a cooker, because it handles the three together along
        // with the shared griddle front.
        station.AddComponent(
            new DonutMachine
            {
                machineID = BreakfastIds.BreadStation,
                donut = cookers,
                sprMachines = BreakfastArt.Griddle,
                machineSprite = front,
            }
        );
        return station;
    }

    /// <summary>
    /// The last two arguments are the methods themselves, not rigs, so the stand can build a fresh
    /// spout and cup for each cup place.
    /// </summary>
    static readonly CoffeeStand.Look CoffeeLook = new(
        BreakfastArt.CoffeeTop,
        1.1f,
        BreakfastArt.CoffeeBody,
        -0.9f,
        2.1f,
        BreakfastRigs.CoffeeSpout,
        BreakfastRigs.CoffeeCupFigure
    );

    static Node CoffeeMachine() =>
        CoffeeStand.Place(
            "CoffeeMachine",
            CoffeeAt,
            CoffeeScale,
            BreakfastIds.CoffeeStation,
            BreakfastIds.Coffee,
            CoffeeLook
        );

    /// <summary>
    /// The bread tray feeds the cookers and stands at the griddle's own x, 5.5; the topping trays
    /// feed the plates.
    /// </summary>
    static Node Trays(ServePlateController[] plates, Machine[] cookers)
    {
        var row = new Node("Trays");
        var trays = new TrayRow(row, BreakfastArt.Liner, BreakfastArt.Padlock, TrayY, Look);
        trays.Base("BreadTray", 5.5f, BreakfastArt.Bread, BreakfastIds.Bread, cookers);
        // The jam and egg trays are kept because the banana and bacon trays are given them, so
        // each must be made first. This follows the menu, where banana comes only with jam and
        // bacon only with egg.
        var jam = trays.Topping("JamTray", -5.8f, BreakfastArt.Strawberry, BreakfastIds.Jam, plates);
        trays.Topping("BananaTray", -3.9f, BreakfastArt.BananaFruit, BreakfastIds.Banana, plates, jam);
        var egg = trays.Topping("EggTray", -2.0f, BreakfastArt.EggShell, BreakfastIds.Egg, plates);
        trays.Topping("BaconTray", -0.1f, BreakfastArt.BaconStrip, BreakfastIds.Bacon, plates, egg);
        row.Add(FruitBowl());
        return row;
    }

    /// <summary>A bowl of island fruit by the griddle, for the look of the place.</summary>
    static Node FruitBowl() =>
        StillLife.Place(
            "FruitBowl",
            new(2.5f, TrayY, 0),
            ("Bowl", BreakfastArt.Plate[1], new(1.5f, 0.9f), -0.2f),
            new("Pineapple", BreakfastArt.Pineapple, new(0.8f, 0.8f), new(-0.25f, 0.2f)),
            new("Coconut", BreakfastArt.Coconut, new(0.6f, 0.6f), new(0.3f, 0.05f), Layer: 2),
            new("Hibiscus", BreakfastArt.Hibiscus, new(0.45f, 0.45f), new(0.45f, 0.35f), Layer: 3)
        );
}
