/*
 * Assembles the patisserie as a tree of nodes and components, with Build as the entry point and
 * one helper for each kind of station. A plate row is made before its machine, because the machine
 * is handed the array of plates it serves onto. The mixers, the pie slots and the chiller are then
 * kept in locals until Trays wires the baskets to them. The methods only create nodes and set
 * fields, so cooking, tapping and levels are the work of the attached components. The pieces of
 * one station recognise each other by the same PatisserieIds number, which therefore has to match
 * on its plates, machine, cover and level components.
 */
namespace PepperLagoon.Game;

/// <summary>
/// Restaurant 6's kitchen, Patisserie Rose: the rose salon with its gilded mirrors and cake cabinets behind the
/// marble counter, and in front, left to right, the stand mixers that whip cream cakes, the apple-pie oven with its
/// three windows, the mousse oven, the cheesecake chiller and the teapot over its tray of cups, each above its own
/// plates, with the sponge, fruit and sauce baskets along the front and the bin in the corner. Stations show as many
/// copies, slots and plates as their levels give.
/// </summary>
public static class Restaurant6Kitchen
{
    // Where things stand, in world units.
    static readonly Vector3 BinAt = new(-8.15f, -4.3f, 0);
    /// <summary>
    /// The rows are heights that depend on each other: stations stand 1.7 above their plates (-1.5
    /// against -3.2) and the trays 1.15 below them, so moving one row alone changes the gaps.
    /// </summary>
    const float StationRow = -1.5f;
    const float PlateRow = -3.2f;
    const float TrayY = -4.35f;
    /// <summary>
    /// Station centres lie 3.4 apart up to the chiller. Three plates 1.05 wide at a spacing of 1.1
    /// take 2 * 1.1 + 1.05 = 3.25, which leaves 0.15 between neighbouring rows; a wider plate or
    /// spacing would make them overlap.
    /// </summary>
    const float MixersX = -6.2f;
    const float PieOvenX = -2.8f;
    const float MousseX = 0.6f;
    const float CheeseX = 4.0f;
    const float TeaX = 7.2f;

    /// <summary>The distance between two plates of a station, and two copies or slots above them.</summary>
    const float Spacing = 1.1f;
    /// <summary>
    /// Glows, pie slots and shutters are laid out with this one figure, so they stay aligned with
    /// each other. It must also match the windows painted in the oven's picture, and be no less
    /// than the slots' tap width of 0.9 if their taps are not to overlap.
    /// </summary>
    const float WindowSpacing = 0.92f;
    const float CupSpacing = 0.9f;

    /// <summary>
    /// One look serves the whole row of trays, as TrayRow takes it once. The width of 1.3 goes with
    /// the 1.4 steps between neighbouring trays in Trays, leaving a gap of 0.1.
    /// </summary>
    static readonly TrayLook Look = new()
    {
        Size = new(1.3f, 0.9f),
        Liner = "Liner",
        HeapSize = new(0.5f, 0.48f),
        Heaps = [(-0.34f, 0.12f), (0.34f, 0.12f), (0f, 0.24f)],
        BowlSize = new(0.95f, 0.7f),
        Waiting = Colour.Rgb(0xE6D3DA),
    };
    /// <summary>
    /// The tap area is taller than the plate and raised by 0.15, so it reaches from about 0.33
    /// below the plate's centre to 0.63 above it and takes in the dish, which sits 0.3 up. Its
    /// width stays under Spacing, which keeps neighbouring taps apart.
    /// </summary>
    static readonly Vector2 PlateSize = new(1.05f, 0.66f);
    static readonly Vector2 PlateTap = new(1.05f, 0.95f);

    /// <summary>
    /// Builds the whole restaurant into the given scene. The locals carry the wiring: cakePlates,
    /// for example, goes to the level controller, to the mixers that fill the plates and to the
    /// trays that top the cakes, and it must be the same array in each place.
    /// </summary>
    public static void Build(Scene scene)
    {
        KitchenRoom.Open(
            scene,
            PatisserieArt.Salon,
            PatisserieArt.Counter,
            PatisserieDishes.Menu(),
            PatisserieDishes.Orders()
        );

        scene.Add(KitchenBin.Place(PatisserieRigs.TrashBin(), BinAt, lidded: true));
        // The last argument asks for a PlateLevelController on the row, which the cream and pie
        // stations need to show the right number of plates.
        var cakePlates = Plates(scene, "Cake", PatisserieIds.CreamStation, MixersX, PatisserieArt.Plate, true);
        scene.Add(Mixers(cakePlates, out var mixers));
        var piePlates = Plates(scene, "Pie", PatisserieIds.PieStation, PieOvenX, PatisserieArt.Plate, true);
        scene.Add(PieOven(piePlates, out var slots));
        var moussePlates = Plates(scene, "Mousse", PatisserieIds.MousseStation, MousseX, PatisserieArt.Doily, false);
        scene.Add(MousseOven(moussePlates));
        // No PlateLevelController here, because Chiller puts a CheesePlateController on this same
        // row and two controllers would both govern its plates.
        var cheesePlates = Plates(scene, "Cheese", PatisserieIds.CheeseStation, CheeseX, PatisserieArt.Doily, false);
        // Chiller returns its controller instead of a node, since the cheesecake tray needs the
        // machine itself; the node to add is reached through it.
        var cheese = Chiller(cheesePlates);
        scene.Add(cheese.Node);
        scene.Add(Teapot(scene));
        // The covers are added beside the stations and not beneath them, because a cover is wanted
        // just while its station is locked, and a child would vanish along with a hidden parent.
        scene.Add(Covered("PieStationLocked", new(PieOvenX, StationRow, 0), new(2.6f, 2.0f), PatisserieIds.PieStation));
        scene.Add(
            Covered("MousseStationLocked", new(MousseX, StationRow, 0), new(1.9f, 2.0f), PatisserieIds.MousseStation)
        );
        scene.Add(
            Covered("CheeseStationLocked", new(CheeseX, StationRow, 0), new(1.9f, 2.1f), PatisserieIds.CheeseStation)
        );
        // The drop of 0.4 repeats the teapot's resting height in Teapot, so the two have to change
        // together.
        scene.Add(
            Covered("TeaStationLocked", new(TeaX, StationRow - 0.4f, 0), new(2.0f, 2.0f), PatisserieIds.TeaStation)
        );
        // The trays come after the stations because their arguments are the plates and machines
        // made above.
        scene.Add(Trays(cakePlates, mixers, slots, cheese, cheesePlates));
    }

    /// <summary>Until a station comes into the kitchen, a padlocked dust sheet stands in its place.</summary>
    static Node Covered(string name, Vector3 at, Vector2 size, int station) =>
        LockedStationCover.Place(name, at, size, station, PatisserieArt.Cover, PatisserieArt.Padlock);

    /// <summary>A row of three plates under a station; a plate row of its own shows as many as the station's
    /// count, where the station does not show them itself.</summary>
    static ServePlateController[] Plates(Scene scene, string kind, int station, float x, Artwork[] art, bool levelled)
    {
        // The row has no position of its own, so the plates' positions beneath it are still world
        // units.
        var row = scene.Add(new Node($"{kind}Plates"));
        var plates = new ServePlateController[3];
        for (var i = 0; i < plates.Length; i++)
        {
            // Plates are centred on x: for the mixers at -6.2 they stand at -7.3, -6.2 and -5.1.
            plates[i] = PlateSpot.Place(
                row,
                $"{kind}Plate{i + 1}",
                station,
                new(x + Spacing * (i - 1), PlateRow, 0),
                PlateSize,
                art,
                new(0, 0.3f, 0),
                tap: PlateTap,
                tapOffset: new(0, 0.15f)
            );
        }
        if (levelled)
            row.AddComponent(new PlateLevelController { machineId = station, plates = plates });
        return plates;
    }

    /// <summary>Three stand mixers; as many work as the station count gives.</summary>
    static Node Mixers(ServePlateController[] plates, out Machine[] mixers)
    {
        var bank = new Node("CreamStation");
        // Typed as Machine so that Trays can take mixers and pie slots through the same kind of
        // parameter.
        mixers = new Machine[3];
        for (var i = 0; i < mixers.Length; i++)
        {
            // The offsets are those of the plate row, so each mixer stands right above the plate
            // of the same index. That is for the eye only: each mixer receives the whole plate
            // array.
            var station = bank.Add(
                new Node($"Cream{i + 1}") { LocalPosition = new(MixersX + Spacing * (i - 1), StationRow, 0) }
            );
            var body = station.Add(
                new Sprite("Mixer", PatisserieArt.Mixer[0])
                {
                    Size = new(1.05f, 1.3f),
                    SortingOrder = KitchenLayers.Station,
                }
            );
            station.Add(
                new Sprite("Bowl", PatisserieArt.Bowl)
                {
                    Size = new(0.8f, 0.6f),
                    LocalPosition = new(-0.12f, -0.35f, 0),
                    SortingOrder = KitchenLayers.Station + 1,
                }
            );
            // The food shares the bowl's x of -0.12 and must move with it. Its parts start
            // inactive, so the bowl looks empty until a clip shows some of them.
            var food = station.Add(PatisserieRigs.CreamMixer());
            food.LocalPosition = new(-0.12f, -0.2f, 0);
            var clock = station.Add(new Node("ClockPos") { LocalPosition = new(0.4f, 0.8f, 0) });
            // The rig hangs below the node that holds the machine, so the controller has to be
            // pointed at it. On the mousse oven and the teapot the controller sits on the rig
            // itself and the field is left unset.
            station.AddComponent(new MachineAnimationController { skeletonComponent = food });
            station.AddComponent(new TapArea { Size = new(1.05f, 1.4f) });
            mixers[i] = station.AddComponent(
                new WhippedCreamMachine
                {
                    id = PatisserieIds.CreamStation,
                    foodId = PatisserieIds.CreamCake,
                    clockPos = clock,
                    plates = plates,
                    machineSprite = body,
                    machineSprites = PatisserieArt.Mixer,
                    processSfx = Sounds.Whisk,
                    completeSfx = Sounds.Ready,
                    burnSfx = Sounds.Burn,
                }
            );
        }
        bank.AddComponent(new StationBank { machineId = PatisserieIds.CreamStation, stations = mixers });
        return bank;
    }

    /// <summary>The pie oven: one body per station level, three windows that each bake a pie, and one glow that
    /// burns while its last-started pie bakes.</summary>
    static Node PieOven(ServePlateController[] plates, out Machine[] slots)
    {
        var oven = new Node("PieStation") { LocalPosition = new(PieOvenX, StationRow, 0) };
        // The three bodies lie on the same spot, one per level, and go to ApplePieMachineLevel.
        // The mixer does it differently, with a single sprite and an array of pictures.
        var bodies = new Node[3];
        for (var i = 0; i < bodies.Length; i++)
            bodies[i] = oven.Add(
                new Sprite($"PieOven{i + 1}", PatisserieArt.PieOven[i])
                {
                    Size = new(3.0f, 2.0f),
                    SortingOrder = KitchenLayers.Station,
                }
            );
        var glow = oven.Add(PatisserieRigs.PieGlow(WindowSpacing));
        glow.LocalPosition = new(0, -0.12f, 0);
        // The three pies share this one controller, and the rig's on and off clips move all three
        // glows together, so the windows cannot light up separately.
        var front = glow.AddComponent(new MachineAnimationController());
        var pies = new ApplePieMachineController[3];
        for (var i = 0; i < pies.Length; i++)
        {
            // Slots stand at -0.92, 0 and 0.92 from the oven's centre. The height of -0.12 is
            // repeated by the glow and the shutters and must stay equal in all three.
            var slot = oven.Add(new Node($"Pie{i + 1}") { LocalPosition = new((i - 1) * WindowSpacing, -0.12f, 0) });
            var pie = slot.Add(
                new Sprite("Pie", PatisserieArt.RawPie[0])
                {
                    Size = new(0.8f, 0.6f),
                    SortingOrder = KitchenLayers.StationPart,
                }
            );
            var clock = slot.Add(new Node("ClockPos") { LocalPosition = new(0.3f, 0.65f, 0) });
            slot.AddComponent(new TapArea { Size = new(0.9f, 0.95f) });
            pies[i] = slot.AddComponent(
                new ApplePieMachineController
                {
                    id = PatisserieIds.PieStation,
                    foodId = PatisserieIds.ApplePie,
                    clockPos = clock,
                    plates = plates,
                    animApplePie = front,
                    Cake = pie,
                    rawCakeSprite = PatisserieArt.RawPie,
                    cookedCakeSprite = PatisserieArt.ApplePie,
                    burnedCakeSprite = PatisserieArt.BurnedPie,
                    Count = i,
                    completeSfx = Sounds.Ready,
                    burnSfx = Sounds.Burn,
                }
            );
        }
        // The array is still an ApplePieMachineController[] behind the Machine[] type: reading it
        // is fine, but storing another kind of machine in it would throw at run time.
        slots = pies;
        // Shutters keep the order of the slots, so a cover's index is also the index of the pie it
        // hides. They sort one step above the pies and their padlocks two.
        var shutters = new Node[pies.Length];
        for (var i = 0; i < shutters.Length; i++)
        {
            shutters[i] = oven.Add(
                new Sprite($"PieShutter{i + 1}", PatisserieArt.Shutter)
                {
                    Size = new(0.84f, 0.84f),
                    LocalPosition = new((i - 1) * WindowSpacing, -0.12f, 0),
                    SortingOrder = KitchenLayers.StationPart + 1,
                }
            );
            shutters[i]
                .Add(
                    new Sprite("Lock", PatisserieArt.Padlock)
                    {
                        Size = new(0.4f, 0.4f),
                        SortingOrder = KitchenLayers.StationPart + 2,
                    }
                );
        }
        oven.AddComponent(new ClosedSlotCovers { machineId = PatisserieIds.PieStation, covers = shutters });
        oven.AddComponent(
            new ApplePieMachineLevel
            {
                id = PatisserieIds.PieStation,
                machine = pies,
                bodyMachine = bodies,
            }
        );
        oven.AddComponent(new ShownWhenUnlocked { machineId = PatisserieIds.PieStation });
        return oven;
    }

    /// <summary>The mousse oven: a tap sets a batch of mousse for every free doily.</summary>
    static Node MousseOven(ServePlateController[] plates)
    {
        // The closing 3 is the length in seconds of the rig's working clip and goes nowhere else:
        // the glow climbs from 0.5 to full at 1.5 seconds and is back at 0.5 at 3.
        var rig = PatisserieRigs.BatchStation(
            "MousseStation",
            PatisserieArt.MousseOven,
            new(1.7f, 1.9f),
            PatisserieArt.Glow,
            PatisserieArt.Steam,
            3
        );
        rig.LocalPosition = new(MousseX, StationRow, 0);
        var clock = rig.Add(new Node("ClockPos") { LocalPosition = new(0.7f, 0.9f, 0) });
        rig.Add<MachineAnimationController>();
        rig.AddComponent(new TapArea { Size = new(1.7f, 1.9f) });
        rig.AddComponent(
            new OvenMachineController
            {
                id = PatisserieIds.MousseStation,
                foodId = PatisserieIds.Mousse,
                clockPos = clock,
                plates = plates,
                completeSfx = Sounds.Ready,
            }
        );
        rig.AddComponent(new ShownWhenUnlocked { machineId = PatisserieIds.MousseStation });
        return rig;
    }

    /// <summary>The cheesecake chiller: its tray or its own tap sets cheesecakes on every free doily.</summary>
    static CheeseMachineController Chiller(ServePlateController[] plates)
    {
        var station = new Node("CheeseStation") { LocalPosition = new(CheeseX, StationRow, 0) };
        var rig = station.Add(
            PatisserieRigs.BatchStation(
                "Chiller",
                PatisserieArt.Chiller,
                new(1.7f, 2.0f),
                PatisserieArt.Frost,
                PatisserieArt.Frost,
                5
            )
        );
        var clock = station.Add(new Node("ClockPos") { LocalPosition = new(0.7f, 0.95f, 0) });
        station.AddComponent(new MachineAnimationController { skeletonComponent = rig });
        station.AddComponent(new TapArea { Size = new(1.7f, 2.0f) });
        var cheese = station.AddComponent(
            new CheeseMachineController
            {
                id = PatisserieIds.CheeseStation,
                foodId = PatisserieIds.Cheesecake,
                clockPos = clock,
                plates = plates,
                completeSfx = Sounds.Ready,
                autoServeEffect = KitchenTemplates.AutoServe,
            }
        );
        // The row is found again through the first plate's parent, which relies on the array being
        // non-empty and its plates already attached, as Plates leaves them.
        var row = plates[0].Node.Parent!;
        row.AddComponent(new CheesePlateController { machineId = PatisserieIds.CheeseStation, servePlates = plates });
        return cheese;
    }

    /// <summary>The teapot on its tray of cups: it pours into the first free cup and slides on.</summary>
    static Node Teapot(Scene scene)
    {
        var plates = new ServePlateController[3];
        var row = scene.Add(new Node("TeaPlates"));
        // The tray sorts one below the saucers so that they stand on it, and its 3.0 width holds
        // their span of 2 * 0.9 + 0.85 = 2.65.
        var tray = row.Add(
            new Sprite("TeaTray", PatisserieArt.TeaTray)
            {
                Size = new(3.0f, 0.9f),
                LocalPosition = new(TeaX, PlateRow - 0.05f, 0),
                SortingOrder = KitchenLayers.Plate - 1,
            }
        );
        tray.AddComponent(new ShownWhenUnlocked { machineId = PatisserieIds.TeaStation });
        for (var i = 0; i < plates.Length; i++)
        {
            var saucer = row.Add(
                new Sprite($"TeaPlate{i + 1}", PatisserieArt.Saucer[0])
                {
                    Size = new(0.85f, 0.53f),
                    LocalPosition = new(TeaX + CupSpacing * (i - 1), PlateRow, 0),
                    SortingOrder = KitchenLayers.Plate,
                }
            );
            // Raised by 0.25, the area reaches from 0.25 below the saucer's centre to 0.75 above
            // it, to take in the cup. At 0.88 wide it just fits the cup spacing of 0.9.
            saucer.AddComponent(new TapArea { Size = new(0.88f, 1.0f), Offset = new(0, 0.25f) });
            plates[i] = saucer.AddComponent(
                new ServePlateController
                {
                    id = PatisserieIds.TeaStation,
                    dish = saucer,
                    dishSprites = PatisserieArt.Saucer,
                    dishOffset = new(0, 0.3f, 0),
                    autoServeEffect = KitchenTemplates.AutoServe,
                }
            );
        }
        // One value is both the starting position and defaultKouchaPos, so the pot, which slides
        // from cup to cup, has its home where it first stood.
        var rest = new Vector3(TeaX, StationRow - 0.4f, 0);
        var pot = PatisserieRigs.Teapot();
        pot.Name = "TeaStation";
        pot.LocalPosition = rest;
        var clock = pot.Add(new Node("ClockPos") { LocalPosition = new(0.45f, 0.6f, 0) });
        pot.Add<MachineAnimationController>();
        pot.AddComponent(
            new KouchaMachineController
            {
                id = PatisserieIds.TeaStation,
                foodId = PatisserieIds.Tea,
                clockPos = clock,
                plates = plates,
                defaultKouchaPos = rest,
                completeSfx = Sounds.Clink,
                autoServeEffect = KitchenTemplates.AutoServe,
            }
        );
        pot.AddComponent(new ShownWhenUnlocked { machineId = PatisserieIds.TeaStation });
        return pot;
    }

    /// <summary>
    /// Base trays are given machines, where their ingredient starts cooking, while topping trays
    /// are given plates, where the finished dish waits.
    /// </summary>
    static Node Trays(
        ServePlateController[] cakePlates,
        Machine[] mixers,
        Machine[] pies,
        CheeseMachineController cheese,
        ServePlateController[] cheesePlates
    )
    {
        var row = new Node("Trays");
        var trays = new TrayRow(row, PatisserieArt.Liner, PatisserieArt.Padlock, TrayY, Look);
        trays.Base("CakeTray", -6.85f, PatisserieArt.CreamBowl, PatisserieIds.CreamCake, mixers, bowl: true);
        var berry = trays.Topping("RaspberryTray", -5.45f, PatisserieArt.Berries, PatisserieIds.Raspberry, cakePlates);
        // The berry tray is passed along because a rose goes on top of raspberries: the ids know
        // 6100 + 62 = 6162 and 6100 + 62 + 63 = 6225, but no cake with a rose alone.
        trays.Topping("RoseTray", -4.05f, PatisserieArt.RoseFlower, PatisserieIds.Rose, cakePlates, berry);
        trays.Base("PieTray", -2.65f, PatisserieArt.Apple, PatisserieIds.ApplePie, pies);
        // Base takes an array, so the single chiller is wrapped in one. The tray gets a
        // CheeseIngredientHolder besides, which the other base trays do without.
        var cheeseTray = trays.Base("CheeseTray", 2.95f, PatisserieArt.CheeseWedge, PatisserieIds.Cheesecake, [cheese]);
        cheeseTray.Add<CheeseIngredientHolder>();
        trays.Topping("CoulisTray", 4.35f, PatisserieArt.CoulisBowl, PatisserieIds.Coulis, cheesePlates, bowl: true);
        row.Add(Bouquet());
        return row;
    }

    /// <summary>A bouquet and a shortcake by the teapot, for the look of the place.</summary>
    static Node Bouquet() =>
        StillLife.Place(
            "Bouquet",
            new(TeaX, TrayY, 0),
            ("Stand", PatisserieArt.Plate[2], new(1.7f, 1.0f), -0.15f),
            new("Treat", PatisserieArt.Bouquet, new(0.65f, 0.65f), new(-0.4f, 0.2f)),
            new("Treat", PatisserieArt.Shortcake, new(0.65f, 0.65f), new(0.4f, 0.15f))
        );
}
