/*
 * Builds the street stall's scene by placing every station, plate and tray and wiring them to each
 * other by reference. Build is the way in, and its order follows the wiring: plates come first
 * because the machines take their arrays, and trays come last because they take both plates and
 * machines. Each machine method returns its node for the scene, and three of them also pass the
 * machine out for the trays. Station ids tie the rest together, since the curtains, the hidden
 * stations and the plates all go by them.
 */
namespace PepperLagoon.Game;

/// <summary>
/// Restaurant 10's kitchen, the street stall at night: town houses and red lanterns behind the counter, and in
/// front the takoyaki griddle above its boats, the charcoal grill above its skewer plates, and the pork pan and
/// bun steamer above the bun plates, with the crates along the front and the bin in the corner. Stations show as
/// many hollows, skewers and plates as their levels give; what is still to come hangs behind a curtain.
/// </summary>
public static class Restaurant10Kitchen
{
    // Where things stand, in world units.
    static readonly Vector3 BinAt = new(7.85f, -4.3f, 0);
    /// <summary>
    /// The boats are centred on this x as well, so moving the griddle sideways moves its plates
    /// along with it.
    /// </summary>
    static readonly Vector3 GriddleAt = new(-5.9f, -1.5f, 0);
    /// <summary>
    /// Just over the boat's width of 1.35, which leaves a gap of 0.05 between neighbours.
    /// </summary>
    const float BoatSpacing = 1.4f;
    static readonly Vector3 GrillAt = new(-1.0f, -1.55f, 0);
    const float SkewerSpacing = 0.85f;
    /// <summary>
    /// The length of this array sets how many skewer plates are made. The two centres lie 1.05 to
    /// either side of the grill's x of -1.0, and at 1.95 wide the plates keep 0.15 between them.
    /// </summary>
    static readonly float[] SkewerPlatesX = [-2.05f, 0.05f];
    static readonly Vector3 PanAt = new(3.3f, -1.5f, 0);
    static readonly Vector3 SteamerAt = new(6.4f, -1.45f, 0);
    /// <summary>
    /// The centre of the leftmost plate; the others follow to its right.
    /// </summary>
    const float BunPlatesX = 2.1f;
    const float BunPlateSpacing = 1.42f;
    const float PlateRow = -3.2f;
    const float TrayY = -4.35f;

    /// <summary>
    /// Size is not set here, so Lanterns, which reads Look.Size to match its crate to the trays,
    /// gets the value TrayLook starts with.
    /// </summary>
    static readonly TrayLook Look = new()
    {
        Liner = "Liner",
        HeapSize = new(0.55f, 0.46f),
        Heaps = [(-0.36f, 0.1f), (0.36f, 0.1f), (0f, 0.22f)],
        Waiting = Colour.Rgb(0xCFC2B4),
    };
    static readonly Vector2 BoatSize = new(1.35f, 0.81f);
    static readonly Vector2 LongSize = new(1.95f, 0.64f);
    static readonly Vector2 DishSize = new(1.38f, 0.83f);

    public static void Build(Scene scene)
    {
        // The room gets two lists: all seven dishes the kitchen can make, and the six that
        // customers may order, which leave out the bare bun.
        KitchenRoom.Open(scene, YataiArt.Street, YataiArt.Counter, YataiDishes.Menu(), YataiDishes.Orders());

        scene.Add(KitchenBin.Place(YataiRigs.TrashBin(), BinAt));
        // Boats adds its own row to the scene and returns only the controllers. The same array
        // goes to the griddle, which fills the boats, and to the trays, which top them.
        var boats = Boats(scene);
        scene.Add(Griddle(boats, out var griddle));
        var skewerPlates = SkewerPlates(scene);
        scene.Add(Grill(skewerPlates, out var grill));
        var bunPlates = BunPlates(scene);
        scene.Add(Pan(bunPlates, out var pan));
        // No machine comes out of this call because no tray supplies the steamer; it is tapped
        // itself and shares the bun plates with the pan.
        scene.Add(Steamer(bunPlates));
        scene.Add(Curtained("YakitoriStationLocked", GrillAt, new(3.0f, 2.2f), YataiIds.YakitoriStation));
        // One curtain covers both pan and steamer, as they share a station id. Its centre of 4.85
        // is midway between 3.3 and 6.4, and its width of 5.2 reaches from 2.25 to 7.45, past the
        // outer edges of both pictures.
        scene.Add(Curtained("PorkStationLocked", new(4.85f, -1.5f, 0), new(5.2f, 2.2f), YataiIds.PorkStation));
        scene.Add(Trays(boats, griddle, grill, bunPlates, pan));
    }

    /// <summary>Until a station comes into the stall, a red curtain with a padlock hangs in its place.</summary>
    static Node Curtained(string name, Vector3 at, Vector2 size, int station) =>
        LockedStationCover.Place(
            name,
            at,
            size,
            station,
            YataiArt.Curtain,
            YataiArt.Padlock,
            lockDrop: 0.45f,
            sheetName: "Curtain"
        );

    /// <summary>
    /// The tap area is 0.35 taller than the plate and sits 0.2 higher, so that it also takes in
    /// food standing above the rim. For a boat 0.81 high it runs from -0.38 to 0.78 around the
    /// plate's centre.
    /// </summary>
    static ServePlateController Plate(Node row, string name, int station, Vector3 at, Vector2 size, Artwork[] art) =>
        PlateSpot.Place(
            row,
            name,
            station,
            at,
            size,
            art,
            new(0, 0.3f, 0),
            tap: new(size.X, size.Y + 0.35f),
            tapOffset: new(0, 0.2f)
        );

    /// <summary>The takoyaki boats: the griddle shows one per station level.</summary>
    static ServePlateController[] Boats(Scene scene)
    {
        var row = scene.Add(new Node("TakoyakiPlates"));
        var plates = new ServePlateController[3];
        // The offset i - 1 runs over -1, 0 and 1, which puts the boats at x -7.3, -5.9 and -4.5,
        // the middle one right below the griddle.
        for (var i = 0; i < plates.Length; i++)
            plates[i] = Plate(
                row,
                $"TakoyakiPlate{i + 1}",
                YataiIds.TakoyakiStation,
                new(GriddleAt.X + BoatSpacing * (i - 1), PlateRow, 0),
                BoatSize,
                YataiArt.Boat
            );
        return plates;
    }

    static Node Griddle(ServePlateController[] boats, out Machine griddle)
    {
        var station = new Node("TakoyakiStation") { LocalPosition = GriddleAt };
        // Starts with the level 1 picture; the machine below gets this sprite together with all
        // three pictures.
        var body = station.Add(
            new Sprite("Griddle", YataiArt.Griddle[0])
            {
                Size = YataiRigs.GriddleSize,
                SortingOrder = KitchenLayers.Station,
            }
        );
        var hollows = station.Add(YataiRigs.TakoyakiGriddle());
        var clock = station.Add(new Node("ClockPos") { LocalPosition = new(1.0f, 0.75f, 0) });
        // One controller drives the whole griddle, because its hollows are a single rig, whereas
        // the grill needs one for each skewer.
        station.AddComponent(new MachineAnimationController { skeletonComponent = hollows });
        station.AddComponent(new TapArea { Size = new(2.3f, 1.4f) });
        // Handed out as a plain Machine, so that the batter tray can name it as the one it fills.
        griddle = station.AddComponent(
            new TakoyakiMachineController
            {
                id = YataiIds.TakoyakiStation,
                foodId = YataiIds.Takoyaki,
                clockPos = clock,
                plates = boats,
                machineSprites = YataiArt.Griddle,
                machineSprite = body,
                processSfx = Sounds.Sizzle,
                completeSfx = Sounds.Ready,
            }
        );
        return station;
    }

    /// <summary>The skewer plates: each shows once the chicken is in, and holds one skewer per grill level.</summary>
    static ServePlateController[] SkewerPlates(Scene scene)
    {
        var row = scene.Add(new Node("YakitoriPlates"));
        var plates = new ServePlateController[SkewerPlatesX.Length];
        for (var i = 0; i < plates.Length; i++)
        {
            // Built by hand and not through Plate, since a skewer plate holds several pieces and
            // needs its own controller with a list of places.
            var plate = row.Add(
                new Sprite($"YakitoriPlate{i + 1}", YataiArt.LongPlate[0])
                {
                    Size = LongSize,
                    LocalPosition = new(SkewerPlatesX[i], PlateRow, 0),
                    SortingOrder = KitchenLayers.Plate,
                }
            );
            var anchors = new Node[5];
            // Five places, 0.34 apart, run from -0.68 to 0.68 and so are centred on the plate.
            // They are children of the plate and move with it.
            for (var a = 0; a < anchors.Length; a++)
                anchors[a] = plate.Add(new Node($"Place{a + 1}") { LocalPosition = new(-0.68f + 0.34f * a, 0, 0) });
            // The plate is only 0.64 high, so the tap area is made 1.0 high and raised by 0.25 to
            // reach over the skewers.
            plate.AddComponent(new TapArea { Size = new(LongSize.X, 1.0f), Offset = new(0, 0.25f) });
            plates[i] = plate.AddComponent(
                new YakitoriServePlateController
                {
                    id = YataiIds.YakitoriStation,
                    foodId = YataiIds.Yakitori,
                    idMachine = YataiIds.YakitoriStation,
                    spawnPosition = anchors,
                    dish = plate,
                    dishSprites = YataiArt.LongPlate,
                    dishOffset = new(0, 0.3f, 0),
                    autoServeEffect = KitchenTemplates.AutoServe,
                }
            );
            plate.AddComponent(
                new PlateSpriteController
                {
                    id = YataiIds.YakitoriStation,
                    PlateSprite = plate,
                    sprites = YataiArt.LongPlate,
                }
            );
        }
        return plates;
    }

    static Node Grill(ServePlateController[] plates, out Machine grill)
    {
        var station = new Node("YakitoriStation") { LocalPosition = GrillAt };
        var body = station.Add(
            new Sprite("Grill", YataiArt.Konro[0]) { Size = new(3.2f, 1.3f), SortingOrder = KitchenLayers.Station }
        );
        var fronts = new MachineAnimationController[3];
        // Each skewer is its own rig with its own controller, collected in order from left to
        // right for the machine. The offsets are -0.85, 0 and 0.85 from the grill's centre.
        for (var i = 0; i < fronts.Length; i++)
        {
            var skewer = station.Add(YataiRigs.Skewer($"Skewer{i + 1}"));
            skewer.LocalPosition = new((i - 1) * SkewerSpacing, 0.25f, 0);
            fronts[i] = skewer.AddComponent(new MachineAnimationController { skeletonComponent = skewer });
        }
        var clock = station.Add(new Node("ClockPos") { LocalPosition = new(1.45f, 0.7f, 0) });
        station.AddComponent(new TapArea { Size = new(3.1f, 1.4f) });
        grill = station.AddComponent(
            new YakitoriMachineController
            {
                id = YataiIds.YakitoriStation,
                foodId = YataiIds.Yakitori,
                clockPos = clock,
                plates = plates,
                animationControllers = fronts,
                machineSprites = YataiArt.Konro,
                machineSprite = body,
                processSfx = Sounds.Charcoal,
                completeSfx = Sounds.Ready,
            }
        );
        // Uses the same id as the "YakitoriStationLocked" curtain; with different ids the curtain
        // and the grill could both show, or neither.
        station.AddComponent(new ShownWhenUnlocked { machineId = YataiIds.YakitoriStation });
        return station;
    }

    /// <summary>The bun plates: as many as their own level gives, from the level the pork comes in.</summary>
    static ServePlateController[] BunPlates(Scene scene)
    {
        var row = scene.Add(new Node("BunPlates"));
        var plates = new ServePlateController[4];
        // The plates stand at x 2.1, 3.52, 4.94 and 6.36, with 0.04 between them.
        for (var i = 0; i < plates.Length; i++)
            plates[i] = Plate(
                row,
                $"BunPlate{i + 1}",
                YataiIds.BunPlates,
                new(BunPlatesX + BunPlateSpacing * i, PlateRow, 0),
                DishSize,
                YataiArt.Dish
            );
        // Two ids meet here and must not be swapped: each plate carries YataiIds.BunPlates, while
        // this controller goes by the pork station.
        row.AddComponent(new PlateLevelController { machineId = YataiIds.PorkStation, plates = plates });
        return plates;
    }

    static Node Pan(ServePlateController[] plates, out Machine pan)
    {
        var station = new Node("PorkStation") { LocalPosition = PanAt };
        var slices = station.Add(YataiRigs.PorkPan());
        // The pan has a single picture for all levels, so the machine below gets no
        // machineSprites, unlike the griddle and the grill.
        station.Add(new Sprite("Pan", YataiArt.Pan) { Size = new(2.0f, 1.1f), SortingOrder = KitchenLayers.Station });
        var clock = station.Add(new Node("ClockPos") { LocalPosition = new(0.85f, 0.6f, 0) });
        station.AddComponent(new MachineAnimationController { skeletonComponent = slices });
        station.AddComponent(new TapArea { Size = new(2.0f, 1.2f) });
        // Its plates are the bun plates, since pork is no dish of its own in the menu but a layer
        // on a bun. This is the only machine here that is given a burn sound.
        pan = station.AddComponent(
            new GrillPorkMachine
            {
                id = YataiIds.PorkStation,
                foodId = YataiIds.Pork,
                clockPos = clock,
                plates = plates,
                processSfx = Sounds.Sizzle,
                completeSfx = Sounds.Ready,
                burnSfx = Sounds.Burn,
            }
        );
        station.AddComponent(new ShownWhenUnlocked { machineId = YataiIds.PorkStation });
        return station;
    }

    static Node Steamer(ServePlateController[] plates)
    {
        var holder = new Node("BunSteamer") { LocalPosition = SteamerAt };
        var contents = holder.Add(new Node("Contents"));
        contents.Add(
            new Sprite("Steamer", YataiArt.Steamer[0]) { Size = new(1.6f, 1.2f), SortingOrder = KitchenLayers.Station }
        );
        foreach (var (dx, dy) in new[] { (-0.35f, 0.35f), (0.35f, 0.35f), (0f, 0.5f) })
            contents.Add(
                new Sprite("Bun", YataiArt.BunHeap)
                {
                    Size = new(0.6f, 0.5f),
                    LocalPosition = new(dx, dy, 0),
                    SortingOrder = KitchenLayers.StationPart,
                }
            );
        // The steamer is always on: its steam drifts up and down above the buns.
        var steam = contents.Add(
            new Sprite("Steam", YataiArt.Steam)
            {
                Size = new(0.5f, 0.37f),
                LocalPosition = new(0.1f, 0.95f, 0),
                SortingOrder = KitchenLayers.StationPart,
            }
        );
        var drift = steam.Add<Animator>();
        drift.AddState(Moves.Bobbing(0.12f, 1.6f), loop: true);
        // Nothing here starts the drift by a call: the default state sets it off and the loop
        // keeps it going.
        drift.DefaultState = Moves.Bob;
        holder.AddComponent(new TapArea { Size = new(1.6f, 1.5f), Offset = new(0, 0.15f) });
        // Gets no clock and no ready sound, only one for the tap. It carries the pork station's
        // id, so it is unlocked together with the pan.
        holder.AddComponent(
            new BunMachine16
            {
                id = YataiIds.PorkStation,
                foodId = YataiIds.Bun,
                plates = plates,
                sprites = YataiArt.Steamer,
                clickAudio = Sounds.Steamer,
            }
        );
        holder.AddComponent(new ShownWhenUnlocked { machineId = YataiIds.PorkStation });
        return holder;
    }

    static Node Trays(
        ServePlateController[] boats,
        Machine griddle,
        Machine grill,
        ServePlateController[] bunPlates,
        Machine pan
    )
    {
        var row = new Node("Trays");
        var trays = new TrayRow(row, YataiArt.Crate, YataiArt.Padlock, TrayY, Look);
        // A Base tray names the machines that cook its food, while a Topping tray names the plates
        // its food is put on.
        trays.Base("TakoyakiTray", -6.6f, YataiArt.BatterJug, YataiIds.Takoyaki, [griddle]);
        var sauce = trays.Topping("SauceTray", -5.1f, YataiArt.SauceBottle, YataiIds.Sauce, boats);
        // Passing the sauce tray makes bonito depend on it, in line with the menu, where bonito
        // only comes on top of sauce.
        trays.Topping("BonitoTray", -3.6f, YataiArt.BonitoHeap, YataiIds.Bonito, boats, sauce);
        trays.Base("YakitoriTray", -1.0f, YataiArt.ChickenHeap, YataiIds.Yakitori, [grill]);
        trays.Base("PorkTray", 2.6f, YataiArt.PorkHeap, YataiIds.Pork, [pan]);
        trays.Topping("PicklesTray", 4.1f, YataiArt.PickleHeap, YataiIds.Pickles, bunPlates);
        row.Add(Lanterns());
        return row;
    }

    /// <summary>A crate of paper lanterns by the bin, for the look of the place.</summary>
    static Node Lanterns()
    {
        var stand = new Node("Lanterns") { LocalPosition = new(5.9f, TrayY, 0) };
        // Fixed to the level 2 crate at index 1. It is a plain sprite with no tap area and is not
        // made through TrayRow, so it serves no food.
        stand.Add(new Sprite("Crate", YataiArt.Crate[1]) { Size = Look.Size, SortingOrder = KitchenLayers.Tray });
        // The third number is the lantern's width and height. The lanterns sort one step above the
        // crate, or they could vanish behind it.
        foreach (var (dx, dy, size) in new[] { (-0.38f, 0.22f, 0.5f), (0.05f, 0.32f, 0.58f), (0.42f, 0.2f, 0.48f) })
            stand.Add(
                new Sprite("Lantern", YataiArt.Lantern)
                {
                    Size = new(size, size),
                    LocalPosition = new(dx, dy, 0),
                    SortingOrder = KitchenLayers.Tray + 1,
                }
            );
        return stand;
    }
}
