/*
 * Builds the scene of one sweet-shop kitchen and wires its controllers together through shared
 * arrays. Build opens the room and makes three sets of serving places, each just before the
 * machine that fills it: plates for the irons, cups for the shaver, glasses for the press. The
 * trays come last, because they need the irons as well as the plates and cups. The ice and juice
 * stations are built in full from the start, with a curtain under the same station id, so that
 * cover and machine go by the same unlock.
 */
namespace PepperLagoon.Game;

/// <summary>
/// Restaurant 12's kitchen, the sweet shop on a sunny street: candy-coloured shop fronts behind the counter; in
/// front the heart waffle irons above their heart plates, the ice shaver above its cups and the juice press above
/// its glasses, with the crates along the front and the bin in the corner. Stations show as many irons, cups and
/// glasses as their levels give; what is still to come waits behind a striped curtain.
/// </summary>
public static class Restaurant12Kitchen
{
    // Where things stand, in world units.
    static readonly Vector3 BinAt = new(7.75f, -4.2f, 0);
    const float IronsX = -6.6f;
    /// <summary>
    /// Used for the irons and for the plates below them, giving x at -6.6, -4.9 and -3.2, so the
    /// two rows stay in line when it changes.
    /// </summary>
    const float IronSpacing = 1.7f;
    const float StationRow = -1.45f;
    static readonly Vector3 ShaverAt = new(-0.3f, -1.2f, 0);
    static readonly Vector3 JuicerAt = new(4.1f, -1.2f, 0);
    /// <summary>
    /// Wider than the tap area of 1.2 that a cup or glass gets, so neighbours do not share a tap.
    /// </summary>
    const float CupSpacing = 1.3f;
    const float PlateRow = -3.2f;
    const float TrayY = -4.35f;

    /// <summary>
    /// No Size is given here, so the trays keep whatever TrayLook has by default.
    /// </summary>
    static readonly TrayLook Look = new()
    {
        Liner = "Liner",
        HeapSize = new(0.55f, 0.46f),
        Heaps = [(-0.36f, 0.1f), (0.36f, 0.1f), (0f, 0.22f)],
        Waiting = Colour.Rgb(0xD8CCD4),
    };
    static readonly Vector2 PlateSize = new(1.55f, 0.78f);
    static readonly Vector2 CoasterSize = new(1.0f, 0.44f);

    /// <summary>
    /// Plates come before the irons and cups before the shaver, because a machine is handed its
    /// serving places when it is built. The irons then come back through an out parameter for the
    /// batter tray.
    /// </summary>
    public static void Build(Scene scene)
    {
        KitchenRoom.Open(
            scene,
            HarajukuArt.Street,
            HarajukuArt.Counter,
            HarajukuDishes.Menu(),
            HarajukuDishes.Orders()
        );

        scene.Add(KitchenBin.Place(HarajukuRigs.TrashBin(), BinAt));
        var plates = WafflePlates(scene);
        // The rigs are passed as methods, not as finished figures, so that the bank can make
        // separate ones for its irons. Plates and irons receive the same start and spacing.
        scene.Add(
            WaffleIronBank.Place(
                HarajukuRigs.WaffleIron,
                HarajukuRigs.WaffleFood,
                0.05f,
                HarajukuIds.WaffleStation,
                HarajukuIds.Waffle,
                new(IronsX, StationRow, 0),
                IronSpacing,
                plates,
                out var irons
            )
        );
        var cups = IceCups(scene);
        scene.Add(Shaver(cups));
        var glasses = JuiceGlasses(scene);
        scene.Add(Juicer(glasses));
        // The curtain stands at the machine's own position and takes the station's id, the same id
        // the machine's ShownWhenUnlocked gets; the two must stay equal for the one to give way to
        // the other.
        scene.Add(Curtained("IceStationLocked", ShaverAt, new(2.2f, 2.2f), HarajukuIds.IceStation));
        scene.Add(Curtained("JuiceStationLocked", JuicerAt, new(2.2f, 2.2f), HarajukuIds.JuiceStation));
        scene.Add(Trays(plates, irons, cups));
    }

    /// <summary>Until a station comes into the shop, a striped curtain with a padlock hangs in its place.</summary>
    static Node Curtained(string name, Vector3 at, Vector2 size, int station) =>
        LockedStationCover.Place(
            name,
            at,
            size,
            station,
            HarajukuArt.Curtain,
            HarajukuArt.Padlock,
            lockDrop: 0.5f,
            sheetName: "Curtain"
        );

    /// <summary>
    /// Puts a serving place on the common row. The tap area is never narrower than 1.2: a waffle
    /// plate keeps its own 1.55, while a coaster 1.0 wide is widened to 1.2 so that it is easier to
    /// hit.
    /// </summary>
    static ServePlateController Plate(
        Node row,
        string name,
        int station,
        float x,
        Vector2 size,
        Artwork[] art,
        float lift
    ) =>
        PlateSpot.Place(
            row,
            name,
            station,
            new(x, PlateRow, 0),
            size,
            art,
            new(0, lift, 0),
            tap: new(Math.Max(size.X, 1.2f), 1.2f),
            tapOffset: new(0, 0.3f)
        );

    /// <summary>The heart plates: as many stand on the counter as their own level gives.</summary>
    static ServePlateController[] WafflePlates(Scene scene)
    {
        var row = scene.Add(new Node("WafflePlates"));
        var plates = new ServePlateController[3];
        for (var i = 0; i < plates.Length; i++)
            plates[i] = Plate(
                row,
                $"WafflePlate{i + 1}",
                HarajukuIds.WafflePlates,
                IronsX + IronSpacing * i,
                PlateSize,
                HarajukuArt.Plate,
                0.3f
            );
        // The plates have an id apart from the irons' station, so the number of plates and the
        // number of irons follow separate levels.
        row.AddComponent(new PlateLevelController { machineId = HarajukuIds.WafflePlates, plates = plates });
        return plates;
    }

    /// <summary>The cups under the shaver: as many as its count, from the level it comes in.</summary>
    static ServePlateController[] IceCups(Scene scene)
    {
        var row = scene.Add(new Node("IceCups"));
        var cups = new ServePlateController[3];
        // Taking 1 from the index centres the row on the shaver: the cups stand at -1.6, -0.3 and
        // 1.0.
        for (var i = 0; i < cups.Length; i++)
            cups[i] = Plate(
                row,
                $"IceCup{i + 1}",
                HarajukuIds.IceStation,
                ShaverAt.X + CupSpacing * (i - 1),
                CoasterSize,
                HarajukuArt.Coaster,
                0.42f
            );
        // The cups have no id of their own; they follow the ice station, so one level governs both
        // shaver and cups.
        row.AddComponent(new PlateLevelController { machineId = HarajukuIds.IceStation, plates = cups });
        return cups;
    }

    /// <summary>
    /// Two rigs make up this machine, the body with its wheel and the ice pile, and each has its
    /// own animation controller. The one on the machine node is pointed at the ice, the one on the
    /// body is handed over as machineBody, and both rigs know the same cooking and idle clip names.
    /// </summary>
    static Node Shaver(ServePlateController[] cups)
    {
        var machine = new Node("IceStation") { LocalPosition = ShaverAt };
        var body = machine.Add(HarajukuRigs.Shaver());
        var ice = machine.Add(HarajukuRigs.IcePile());
        ice.LocalPosition = new(0, -0.75f, 0);
        var clock = machine.Add(new Node("ClockPos") { LocalPosition = new(0.8f, 0.95f, 0) });
        machine.AddComponent(new MachineAnimationController { skeletonComponent = ice });
        machine.AddComponent(
            new KachangMachine
            {
                id = HarajukuIds.IceStation,
                foodId = HarajukuIds.ShavedIce,
                clockPos = clock,
                plates = cups,
                machineBody = body.AddComponent(new MachineAnimationController()),
                workingSfx = Sounds.Whirr,
                completeSfx = Sounds.Ready,
            }
        );
        machine.AddComponent(new ShownWhenUnlocked { machineId = HarajukuIds.IceStation });
        return machine;
    }

    /// <summary>The glasses under the press, standing on their own: as many as its count, from the level it
    /// comes in.</summary>
    static JuicePlateController[] JuiceGlasses(Scene scene)
    {
        // These glasses use JuicePlateController where the plates and cups use
        // ServePlateController, so they are built by hand here and not through Plate. They still
        // share the row height, the coaster size and the spacing, and stand at 2.8, 4.1 and 5.4.
        var row = scene.Add(new Node("JuiceGlasses"));
        var glasses = new JuicePlateController[3];
        for (var i = 0; i < glasses.Length; i++)
        {
            var coaster = row.Add(
                new Sprite($"JuicePlate{i + 1}", HarajukuArt.Coaster[0])
                {
                    Size = CoasterSize,
                    LocalPosition = new(JuicerAt.X + CupSpacing * (i - 1), PlateRow, 0),
                    SortingOrder = KitchenLayers.Plate,
                }
            );
            // The glass takes its own tap area, since the kitchen gives it one.
            var tap = coaster.AddComponent(new TapArea { Size = new(1.2f, 1.2f), Offset = new(0, 0.3f) });
            // The coaster sprite is both the node that carries the controller and the dish whose
            // picture changes with the level.
            glasses[i] = coaster.AddComponent(
                new JuicePlateController
                {
                    id = HarajukuIds.JuiceStation,
                    dish = coaster,
                    dishSprites = HarajukuArt.Coaster,
                    dishOffset = new(0, 0.45f, 0),
                    autoServeEffect = KitchenTemplates.AutoServe,
                    tapBox = tap,
                }
            );
        }
        // Takes nodes and not plate controllers, so the glasses are turned into their nodes in the
        // same order.
        row.AddComponent(
            new StandalonePlateLevel
            {
                machineId = HarajukuIds.JuiceStation,
                plates = [.. glasses.Select(glass => glass.Node)],
            }
        );
        return glasses;
    }

    /// <summary>
    /// Has a single rig, so one animation controller pointed at the press is enough. The press also
    /// gets a tap area over its whole body.
    /// </summary>
    static Node Juicer(JuicePlateController[] glasses)
    {
        var station = new Node("JuiceStation") { LocalPosition = JuicerAt };
        var press = station.Add(HarajukuRigs.Juicer());
        var clock = station.Add(new Node("ClockPos") { LocalPosition = new(0.85f, 0.95f, 0) });
        station.AddComponent(new MachineAnimationController { skeletonComponent = press });
        station.AddComponent(new TapArea { Size = new(1.7f, 2.0f) });
        station.AddComponent(
            new JuiceMachineController
            {
                id = HarajukuIds.JuiceStation,
                foodId = HarajukuIds.Juice,
                clockPos = clock,
                plates = glasses,
                completeSfx = Sounds.Ready,
            }
        );
        // Pairs with the juice curtain placed in Build, which is given the same station id.
        station.AddComponent(new ShownWhenUnlocked { machineId = HarajukuIds.JuiceStation });
        return station;
    }

    /// <summary>
    /// Batter goes to the irons, cream and sprinkles to the waffle plates, and syrup to the ice
    /// cups, so a topping reaches only the dishes it belongs to. The syrup stands at -0.3, right in
    /// front of the shaver; juice and plain ice have no tray.
    /// </summary>
    static Node Trays(ServePlateController[] plates, Machine[] irons, ServePlateController[] cups)
    {
        var row = new Node("Trays");
        var trays = new TrayRow(row, HarajukuArt.Crate, HarajukuArt.Padlock, TrayY, Look);
        trays.Base("WaffleTray", -7.0f, HarajukuArt.BatterJug, HarajukuIds.Waffle, irons);
        trays.Topping("CreamTray", -5.4f, HarajukuArt.CreamHeap, HarajukuIds.Cream, plates);
        trays.Topping("SprinklesTray", -3.8f, HarajukuArt.SprinkleJar, HarajukuIds.Sprinkles, plates);
        trays.Topping("SyrupTray", -0.3f, HarajukuArt.SyrupBottle, HarajukuIds.Syrup, cups);
        return row;
    }
}
