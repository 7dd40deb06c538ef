/*
 * Builds the event kitchen in one call: Build opens the room with its menu and orders, then adds
 * the bin, the plate rows, the stations, the tarp and the trays. The helpers are chained by what
 * they hand back: a plate row is made first, its station takes that array as its plates, and the
 * trays come last because they take both stations and boards. The board array is thus shared by
 * its level controller, the three racks and the topping trays. Static fields hold only positions,
 * sizes and the tray look, so no built node is remembered between calls.
 */
namespace PepperLagoon.Game;

/// <summary>
/// Restaurant 51's kitchen, the backyard barbecue at golden hour: a picket fence, the garden shed and strings of
/// party bulbs behind the counter, and on the stone patio the barrel grill over its rib boards, the charcoal
/// brazier over its skewer platters and the lemonade jar, with the crates along the front and the striped bin in
/// the corner. Every number comes from the event store; what is still to come waits under a roped tarp.
/// </summary>
public static class Restaurant51Kitchen
{
    // Where things stand, in world units.
    static readonly Vector3 GrillAt = new(-4.6f, -1.35f, 0);
    /// <summary>
    /// The platter row and the tarp are placed from this point too, so they move with the brazier;
    /// the skewer tray has its own x of 1.2 in Trays and has to be moved separately.
    /// </summary>
    static readonly Vector3 BrazierAt = new(1.2f, -1.55f, 0);
    static readonly Vector3 JarAt = new(6.0f, -1.2f, 0);
    static readonly Vector3 BinAt = new(8.15f, -4.3f, 0);
    /// <summary>
    /// Also the width of a rack's tap area, so the three areas meet edge to edge without
    /// overlapping, centred at -1.35, 0 and 1.35 from the grill's middle.
    /// </summary>
    const float RackStep = 1.35f;
    /// <summary>
    /// Boards 1.5 wide leave a gap of 0.1 at this step; their middles fall at x -6.2, -4.6 and
    /// -3.0.
    /// </summary>
    const float BoardStep = 1.6f;
    /// <summary>
    /// Platters 1.55 wide keep the same gap of 0.1, at x -0.45, 1.2 and 2.85. The first starts at
    /// -1.225, clear of the last board, which ends at -2.25.
    /// </summary>
    const float PlatterStep = 1.65f;
    const float SkewerStep = 0.85f;
    const float PlateRow = -3.2f;
    const float TrayY = -4.4f;

    static readonly TrayLook Look = new()
    {
        Heaps = [(-0.36f, 0.1f), (0.36f, 0.1f), (0f, 0.24f)],
        HeapSize = new(0.55f, 0.46f),
        Waiting = Colour.Rgb(0xD6C8B6),
    };
    /// <summary>
    /// The tap area in Boards is derived from this size, so resizing the board resizes what can be
    /// tapped.
    /// </summary>
    static readonly Vector2 BoardSize = new(1.5f, 0.9f);
    static readonly Vector2 PlatterSize = new(1.55f, 0.72f);

    public static void Build(Scene scene)
    {
        // The same event flag is repeated on the stations, plates and level controllers below; a
        // new one needs it as well to stay on the event's side.
        KitchenRoom.Open(
            scene,
            BarbecueArt.Yard,
            BarbecueArt.Counter,
            BarbecueDishes.Menu(),
            BarbecueDishes.Orders(),
            isEvent: true
        );

        scene.Add(TrashBin());
        // Has to come before the grill, because each rack is given this array when it is created.
        var boards = Boards(scene);
        scene.Add(Grill(boards, out var racks));
        var platters = Platters(scene);
        scene.Add(Brazier(platters, out var brazier));
        scene.Add(Jar());
        // Lowered by 0.6 to y -2.15, the cover's height of 3.0 runs from -3.65 to -0.65, which
        // takes in the platter row at -3.2 as well as the brazier.
        scene.Add(Tarp("SkewerStationLocked", BrazierAt + new Vector3(0, -0.6f, 0), new(3.4f, 3.0f)));
        // The out values of Grill and Brazier are needed here, so the trays cannot be built before
        // the stations.
        scene.Add(Trays(racks, boards, brazier));
    }

    static Node TrashBin()
    {
        var rig = BarbecueRigs.TrashBin();
        rig.LocalPosition = BinAt;
        rig.AddComponent(new TapArea { Size = new(1.2f, 1.5f) });
        rig.Add<TrashBinController>();
        return rig;
    }

    /// <summary>The cutting boards the racks are laid on, as many as their level gives.</summary>
    static ServePlateController[] Boards(Scene scene)
    {
        // The row node is left without a position, so the boards below use world coordinates,
        // unlike the racks, which are placed relative to their grill.
        var row = scene.Add(new Node("RibBoards"));
        // All three boards are created whatever the level; the controller added after the loop is
        // handed the full array.
        var boards = new ServePlateController[3];
        for (var i = 0; i < boards.Length; i++)
        {
            var board = row.Add(
                new Sprite($"RibBoard{i + 1}", BarbecueArt.Board[0])
                {
                    Size = BoardSize,
                    LocalPosition = new(GrillAt.X + BoardStep * (i - 1), PlateRow, 0),
                    SortingOrder = KitchenLayers.Plate,
                }
            );
            // The extra 0.3 of height with a lift of half that keeps the lower edge on the board's
            // own edge and extends the area only upwards, over the food lying on it.
            board.AddComponent(new TapArea { Size = new(BoardSize.X, BoardSize.Y + 0.3f), Offset = new(0, 0.15f) });
            boards[i] = board.AddComponent(
                new ServePlateController
                {
                    id = BarbecueIds.RibsBoards,
                    dish = board,
                    dishSprites = BarbecueArt.Board,
                    dishOffset = new(-0.05f, 0.25f, 0),
                    autoServeEffect = KitchenTemplates.AutoServe,
                    isEvent = true,
                }
            );
        }
        // Follows the rib station's id, not the boards' own id, and needs the array filled, so it
        // is added after the loop.
        row.AddComponent(
            new PlateLevelController
            {
                machineId = BarbecueIds.RibsStation,
                plates = boards,
                isEvent = true,
            }
        );
        return boards;
    }

    /// <summary>The barrel grill, shinier by its level, with a rack of ribs on each place of its grate; the grill
    /// shows as many places as the station count gives, and each place takes its own taps.</summary>
    static Node Grill(ServePlateController[] boards, out Machine[] racks)
    {
        var grill = new Node("RibGrill") { LocalPosition = GrillAt };
        // One body picture serves the whole grill; every rack below gets the same node as its
        // machineSprite.
        var body = grill.Add(
            new Sprite("Grill", BarbecueArt.Grill[0]) { Size = new(4.6f, 3.06f), SortingOrder = KitchenLayers.Station }
        );
        racks = new Machine[3];
        for (var i = 0; i < racks.Length; i++)
        {
            // Offsets are relative to the grill: for i = 0 the rack stands at -1.35, which is x
            // -5.95 and y -0.85 in the world.
            var place = grill.Add(new Node($"Rack{i + 1}") { LocalPosition = new((i - 1) * RackStep, 0.5f, 0) });
            var food = place.Add(BarbecueRigs.Rack());
            var clock = place.Add(new Node("ClockPos") { LocalPosition = new(0.4f, 0.7f, 0) });
            // The machine below gets no reference to this controller; the two are tied only by
            // sitting on the same node, so keep them together.
            place.AddComponent(new MachineAnimationController { skeletonComponent = food });
            place.AddComponent(new TapArea { Size = new(RackStep, 1.3f), Offset = new(0, -0.1f) });
            // The three racks are copies of one station: they share its id, and each is given all
            // the boards, not just the one in front of it.
            racks[i] = place.AddComponent(
                new BreadMachine
                {
                    id = BarbecueIds.RibsStation,
                    foodId = BarbecueIds.Ribs,
                    clockPos = clock,
                    plates = boards,
                    machineSprite = body,
                    machineSprites = BarbecueArt.Grill,
                    workingSfx = Sounds.Sizzle,
                    completeSfx = Sounds.Ready,
                    burnSfx = Sounds.Burn,
                    isEvent = true,
                }
            );
        }
        grill.AddComponent(new MultiMachineController { machines = racks, isEvent = true });
        return grill;
    }

    /// <summary>The platters the skewers go to, once the brazier is lit.</summary>
    static ServePlateController[] Platters(Scene scene)
    {
        var row = scene.Add(new Node("SkewerPlatters"));
        var platters = new ServePlateController[3];
        for (var i = 0; i < platters.Length; i++)
        {
            var platter = row.Add(
                new Sprite($"SkewerPlatter{i + 1}", BarbecueArt.Platter[0])
                {
                    Size = PlatterSize,
                    LocalPosition = new(BrazierAt.X + PlatterStep * (i - 1), PlateRow, 0),
                    SortingOrder = KitchenLayers.Plate,
                }
            );
            // At 1.1 high and lifted by 0.2, the area reaches from -0.35 to 0.75 around the
            // platter's middle, so it takes in the skewers lying above the picture.
            platter.AddComponent(new TapArea { Size = new(PlatterSize.X, 1.1f), Offset = new(0, 0.2f) });
            platters[i] = platter.AddComponent(
                new ServePlateController
                {
                    id = BarbecueIds.SkewerPlates,
                    dish = platter,
                    dishSprites = BarbecueArt.Platter,
                    dishOffset = new(0, 0.22f, 0),
                    autoServeEffect = KitchenTemplates.AutoServe,
                    isEvent = true,
                }
            );
        }
        // Tied to the skewer station's id, the same one the brazier's gate and the tarp read.
        row.AddComponent(
            new PlateLevelController
            {
                machineId = BarbecueIds.SkewerStation,
                plates = platters,
                isEvent = true,
            }
        );
        return platters;
    }

    /// <summary>The charcoal brazier: a tray lays skewers on its coals, one figure per station level, and the done
    /// skewers go to every free platter.</summary>
    static Node Brazier(ServePlateController[] platters, out Machine brazier)
    {
        var station = new Node("SkewerStation") { LocalPosition = BrazierAt };
        var body = station.Add(
            new Sprite("Brazier", BarbecueArt.Brazier[0])
            {
                Size = new(3.4f, 1.38f),
                SortingOrder = KitchenLayers.Station,
            }
        );
        // Three figures belong to a single machine here, unlike the grill, where each rack is a
        // machine of its own. They are passed on as an array, left to right.
        var fronts = new MachineAnimationController[3];
        for (var i = 0; i < fronts.Length; i++)
        {
            var skewer = station.Add(BarbecueRigs.Skewer($"Skewer{i + 1}"));
            skewer.LocalPosition = new((i - 1) * SkewerStep, 0.35f, 0);
            fronts[i] = skewer.AddComponent(new MachineAnimationController { skeletonComponent = skewer });
        }
        var clock = station.Add(new Node("ClockPos") { LocalPosition = new(1.5f, 0.75f, 0) });
        // One area covers the whole brazier, so a tap is not tied to a particular skewer.
        station.AddComponent(new TapArea { Size = new(3.3f, 1.4f) });
        brazier = station.AddComponent(
            new YakitoriMachineController
            {
                id = BarbecueIds.SkewerStation,
                foodId = BarbecueIds.Skewer,
                clockPos = clock,
                plates = platters,
                animationControllers = fronts,
                machineSprites = BarbecueArt.Brazier,
                machineSprite = body,
                processSfx = Sounds.Sizzle,
                completeSfx = Sounds.Ready,
                isEvent = true,
            }
        );
        // Uses the same id as the tarp's gate with isCover left false, so exactly one of the two
        // is active: when unlocked, true != false shows the station and true != true hides the
        // tarp.
        station.AddComponent(new EventUnlockGate { machineId = BarbecueIds.SkewerStation });
        return station;
    }

    /// <summary>The lemonade jar, fuller of lemon slices by its level, with a tap per copy that fills a glass by
    /// itself; its front takes the taps.</summary>
    static Node Jar()
    {
        var front = new Node("LemonadeJar") { LocalPosition = JarAt };
        // Shared by the bodies and the tap areas, which keeps the two matched at each level.
        var size = new Vector2(2.6f, 2.95f);
        var bodies = new Node[3];
        var colliders = new Node[3];
        // Levels count from 1 in the node names but from 0 in the arrays. The three bodies and
        // areas lie on the same spot, and MultiWaterMachine receives them all.
        for (var level = 1; level <= 3; level++)
        {
            bodies[level - 1] = front.Add(
                new Sprite($"Body{level}", BarbecueArt.Jar[level - 1])
                {
                    Size = size,
                    SortingOrder = KitchenLayers.Station,
                }
            );
            var collider = front.Add(new Node($"Tap{level}"));
            collider.AddComponent(new TapArea { Size = size });
            colliders[level - 1] = collider;
        }
        var taps = new Machine[3];
        // Ordered middle, left, right, so the first copy stands centred under the jar; in the
        // world the three are at x 6.0, 5.3 and 6.7.
        float[] xs = [0, -0.7f, 0.7f];
        for (var i = 0; i < taps.Length; i++)
        {
            var copy = front.Add(new Node($"Lemonade{i + 1}") { LocalPosition = new(xs[i], -1.55f, 0) });
            copy.Add(BarbecueRigs.Tap());
            var spot = copy.Add(new Node("GlassSpot"));
            var clock = copy.Add(new Node("ClockPos") { LocalPosition = new(0, 0.95f, 0) });
            copy.Add<MachineAnimationController>();
            // No plates are given, only the spot where the glass appears; pulseNode is the whole
            // jar, shared by the three copies.
            taps[i] = copy.AddComponent(
                new WaterMachine
                {
                    id = BarbecueIds.LemonadeStation,
                    foodId = BarbecueIds.Lemonade,
                    clockPos = clock,
                    coffeeSpawnPos = spot,
                    pulseNode = front,
                    workingSfx = Sounds.Pour,
                    completeSfx = Sounds.Ready,
                    isEvent = true,
                }
            );
        }
        front.AddComponent(
            new MultiWaterMachine
            {
                machines = taps,
                machineBodies = bodies,
                machineColliders = colliders,
                isEvent = true,
            }
        );
        return front;
    }

    /// <summary>Until a station comes into the yard, a green tarp is roped over its place.</summary>
    static Node Tarp(string name, Vector3 at, Vector2 size)
    {
        var cover = new Node(name) { LocalPosition = at };
        cover.Add(new Sprite("Tarp", BarbecueArt.Tarp) { Size = size, SortingOrder = KitchenLayers.Station });
        cover.Add(
            new Sprite("Lock", BarbecueArt.Padlock)
            {
                Size = new(0.6f, 0.6f),
                LocalPosition = new(0, -0.1f, 0),
                SortingOrder = KitchenLayers.StationPart,
            }
        );
        // The station is fixed here whatever name and place are passed in, so a tarp for another
        // station would also need its id as a parameter.
        cover.AddComponent(new EventUnlockGate { machineId = BarbecueIds.SkewerStation, isCover = true });
        return cover;
    }

    static Node Trays(Machine[] racks, ServePlateController[] boards, Machine brazier)
    {
        var row = new Node("Trays");
        // The helper is given the row node and fills it; only the row is returned, and Build adds
        // it to the scene.
        var trays = new TrayRow(row, BarbecueArt.Crate, BarbecueArt.Padlock, TrayY, Look, isEvent: true);
        trays.Base("RibsTray", -7.0f, BarbecueArt.RibsHeap, BarbecueIds.Ribs, racks);
        var sauce = trays.Topping("SauceTray", -5.45f, BarbecueArt.SauceBottle, BarbecueIds.Sauce, boards);
        // Takes the sauce tray as its last argument, so the sauce has to be created first.
        trays.Topping("SlawTray", -3.9f, BarbecueArt.SlawBowl, BarbecueIds.Slaw, boards, sauce);
        // Base takes an array of machines, so the single brazier is wrapped in one, while the ribs
        // pass all three racks.
        trays.Base("SkewerTray", 1.2f, BarbecueArt.SkewerHeap, BarbecueIds.Skewer, [brazier]);
        // Decor trays get no ingredient id and no target, only a picture and its size.
        trays.Decor("Lemons", 4.2f, BarbecueArt.LemonHeap, new(0.5f, 0.46f));
        trays.Decor("Corn", -1.5f, BarbecueArt.Corn, new(0.5f, 0.46f));
        return row;
    }
}
