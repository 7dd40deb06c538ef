/*
 * Builds one restaurant's scene from nodes, rigs and shared kitchen parts. Build opens the room,
 * then calls a private method per station and adds the node each returns. Stands and Saucers hand
 * back plate arrays that the ovens and the chiller keep as the places for their food, and those
 * hand out their machines in turn, so plates come before machines and machines before the trays
 * that need both. Apart from the fixed positions and looks, nothing is kept here: after Build the
 * stations work through the references wired into their components.
 */
namespace PepperLagoon.Game;

/// <summary>
/// Restaurant 15's kitchen, a cheesecake shop in the city: a brick wall with a shop window on the skyline behind
/// the marble counter, and in front the coffee urn with its paper cups, the deck oven of layer cakes, the brick pie
/// oven and the cheesecake chiller, the cake stands that cakes and pies are dressed on, the chiller's plates, the
/// pastry boxes along the front and the bin in the corner. What is still to come waits under a striped awning.
/// </summary>
public static class Restaurant15Kitchen
{
    // Where things stand, in world units.
    static readonly Vector3 BinAt = new(7.85f, -4.3f, 0);
    /// <summary>
    /// The urn's awning uses this point as well, so moving it moves station and cover together.
    /// </summary>
    static readonly Vector3 UrnAt = new(-7.15f, -1.45f, 0);
    const float UrnScale = 0.8f;
    static readonly Vector3 OvensAt = new(-3.2f, -1.2f, 0);
    /// <summary>
    /// Windows sit at -1.45, 0 and 1.45 from the oven's middle. A window is 1.3 wide and its tap
    /// area 1.35, so anything under 1.35 would make neighbouring taps overlap.
    /// </summary>
    const float WindowSpacing = 1.45f;
    static readonly Vector3 PieOvenAt = new(1.05f, -1.25f, 0);
    /// <summary>
    /// Equal to the width of a pie and of its tap area, so the three slots lie edge to edge without
    /// overlapping.
    /// </summary>
    const float PieSpacing = 0.95f;
    static readonly Vector3 ChillerAt = new(5.2f, -1.2f, 0);
    /// <summary>
    /// The first stand's x; the others follow to the right, at -3.25, -1.75 and -0.25.
    /// </summary>
    const float StandsX = -4.75f;
    const float StandSpacing = 1.5f;
    const float SaucersX = 3.35f;
    /// <summary>
    /// The same as a saucer's width, so the plates touch; a wider SaucerSize needs a wider spacing.
    /// </summary>
    const float SaucerSpacing = 1.3f;
    const float PlateRow = -3.15f;
    const float TrayY = -4.35f;

    static readonly TrayLook Look = new()
    {
        Liner = "Liner",
        HeapSize = new(0.55f, 0.46f),
        Heaps = [(-0.36f, 0.05f), (0.36f, 0.05f), (0f, 0.18f)],
        Waiting = Colour.Rgb(0xCFC2B4),
        LockRise = 0.1f,
    };
    static readonly Vector2 StandSize = new(1.4f, 0.84f);
    static readonly Vector2 SaucerSize = new(1.3f, 0.78f);
    static readonly Vector2 PieSize = new(0.95f, 0.71f);

    public static void Build(Scene scene)
    {
        // The menu holds the bare layer cake, which the kitchen has to make before dressing it,
        // while the orders leave it out. Orders calls Menu again, so the two lists hold separate
        // template objects for the same dish ids.
        KitchenRoom.Open(
            scene,
            CheesecakeArt.Shop,
            CheesecakeArt.Counter,
            CheesecakeDishes.Menu(),
            CheesecakeDishes.Orders()
        );

        scene.Add(KitchenBin.Place(CheesecakeRigs.TrashBin(), BinAt, lidded: true));
        scene.Add(Urn());
        // The array is kept because the cake ovens, the pie oven and the topping trays are all
        // wired to these same stands.
        var stands = Stands(scene);
        scene.Add(Ovens(stands, out var ovens));
        scene.Add(PieOven(stands, out var pies));
        var saucers = Saucers(scene);
        scene.Add(Chiller(saucers, out var chiller));
        // A cover carries the id of the station it stands for. The pie and coffee covers reuse
        // their station's own position.
        scene.Add(Awning("PieStationLocked", PieOvenAt, new(3.4f, 2.3f), CheesecakeIds.PieStation));
        scene.Add(Awning("CoffeeStationLocked", UrnAt, new(2.4f, 3.0f), CheesecakeIds.CoffeeStation));
        // This cover has a position of its own because it shades the plates below as well as the
        // chiller: 3.6 high around y -1.9, it reaches down to -3.7, past the plate row at -3.15.
        // Moving ChillerAt or the saucers does not move it.
        scene.Add(
            Awning("CheesecakeStationLocked", new(5.25f, -1.9f, 0), new(4.9f, 3.6f), CheesecakeIds.CheesecakeStation)
        );
        // Comes last, since the trays take the plates and machines made above.
        scene.Add(Trays(stands, ovens, pies, chiller));
    }

    /// <summary>Until a station comes into the shop, a striped awning with a padlock shades its place.</summary>
    static Node Awning(string name, Vector3 at, Vector2 size, int station) =>
        LockedStationCover.Place(
            name,
            at,
            size,
            station,
            CheesecakeArt.Awning,
            CheesecakeArt.Padlock,
            lockDrop: 0.2f,
            sheetName: "Awning"
        );

    /// <summary>
    /// Shared by stands and saucers. The tap area is 0.4 taller than the plate and shifted up by
    /// 0.25, so it takes in the dish standing on it; a 1.4 by 0.84 stand gets 1.4 by 1.24. Its
    /// width stays the plate's, which keeps neighbours apart.
    /// </summary>
    static ServePlateController Plate(Node row, string name, int station, Vector3 at, Vector2 size, Artwork[] art) =>
        PlateSpot.Place(
            row,
            name,
            station,
            at,
            size,
            art,
            new(0, 0.32f, 0),
            tap: new(size.X, size.Y + 0.4f),
            tapOffset: new(0, 0.25f)
        );

    /// <summary>The cake stands, as many as their own level gives.</summary>
    static ServePlateController[] Stands(Scene scene)
    {
        var row = scene.Add(new Node("Stands"));
        // All four are built whatever the level; the controller added below gets the whole array
        // along with the id whose level counts.
        var plates = new ServePlateController[4];
        for (var i = 0; i < plates.Length; i++)
            plates[i] = Plate(
                row,
                $"Stand{i + 1}",
                CheesecakeIds.Stands,
                new(StandsX + StandSpacing * i, PlateRow, 0),
                StandSize,
                CheesecakeArt.Stand
            );
        row.AddComponent(new PlateLevelController { machineId = CheesecakeIds.Stands, plates = plates });
        return plates;
    }

    /// <summary>The deck oven: one window bakes per station level, each its own cake oven.</summary>
    static Node Ovens(ServePlateController[] stands, out Machine[] ovens)
    {
        var bank = new Node("CakeStation") { LocalPosition = OvensAt };
        // The first picture is only the start: the StationBank below gets this sprite together
        // with the pictures for all levels.
        var front = bank.Add(
            new Sprite("Ovens", CheesecakeArt.Ovens[0]) { Size = new(4.6f, 2.6f), SortingOrder = KitchenLayers.Station }
        );
        ovens = new Machine[3];
        for (var i = 0; i < ovens.Length; i++)
        {
            // Each window is a rig and a machine in one node, with its own clock, animation and
            // tap area, so the three cakes bake independently.
            var rig = bank.Add(CheesecakeRigs.CakeOven());
            rig.Name = $"Cake{i + 1}";
            rig.LocalPosition = new((i - 1) * WindowSpacing, -0.15f, 0);
            var clock = rig.Add(new Node("ClockPos") { LocalPosition = new(0.45f, 0.75f, 0) });
            rig.Add<MachineAnimationController>();
            rig.AddComponent(new TapArea { Size = new(1.35f, 1.3f) });
            // The ovens share one station id, and so one level. Their plates are the very array
            // the pies use, so cakes and pies compete for the same stands.
            ovens[i] = rig.AddComponent(
                new CakeMachine
                {
                    id = CheesecakeIds.CakeStation,
                    foodId = CheesecakeIds.Cake,
                    clockPos = clock,
                    plates = stands,
                    workingSfx = Sounds.CookStart,
                    processSfx = Sounds.Bubble,
                    completeSfx = Sounds.OvenBell,
                    burnSfx = Sounds.Burn,
                }
            );
        }
        bank.AddComponent(
            new StationBank
            {
                machineId = CheesecakeIds.CakeStation,
                stations = ovens,
                front = front,
                fronts = CheesecakeArt.Ovens,
            }
        );
        return bank;
    }

    /// <summary>The brick pie oven: one body per station level, its pies side by side in the mouth over one fire
    /// that burns while the last-started pie bakes.</summary>
    static Node PieOven(ServePlateController[] stands, out Machine[] pies)
    {
        var oven = new Node("PieStation") { LocalPosition = PieOvenAt };
        // All three bodies are made at one spot; ApplePieMachineLevel receives them below, index 0
        // being level 1.
        var bodies = new Node[3];
        for (var level = 1; level <= bodies.Length; level++)
            bodies[level - 1] = oven.Add(
                new Sprite($"Body{level}", CheesecakeArt.PieOven[level - 1])
                {
                    Size = new(3.4f, 2.0f),
                    SortingOrder = KitchenLayers.Station,
                }
            );
        var fire = oven.Add(CheesecakeRigs.PieFire());
        fire.LocalPosition = new(0, -0.6f, 0);
        // One controller for the single fire, handed to every pie slot, so any of them can change
        // the flames.
        var flames = fire.AddComponent(new MachineAnimationController { skeletonComponent = fire });
        pies = new Machine[3];
        for (var i = 0; i < pies.Length; i++)
        {
            var slot = oven.Add(new Node($"Pie{i + 1}") { LocalPosition = new((i - 1) * PieSpacing, -0.45f, 0) });
            // The pie is the slot's first child, as its oven shows and hides it.
            var pie = slot.Add(
                new Sprite("Pie", CheesecakeArt.RawPie[0])
                {
                    Size = PieSize,
                    SortingOrder = KitchenLayers.StationPart + 1,
                }
            );
            // The clock hangs high above its pie: 1.72 over a slot at -0.45 puts it at 1.27, clear
            // of the oven body, whose top is at 1.0.
            var clock = slot.Add(new Node("ClockPos") { LocalPosition = new(0.2f, 1.72f, 0) });
            slot.AddComponent(new TapArea { Size = new(0.95f, 1.3f), Offset = new(0, 0.2f) });
            // Count is the slot's index from 0, left to right. The sprite arrays go in whole, with
            // one picture per level.
            pies[i] = slot.AddComponent(
                new ApplePieMachineController
                {
                    id = CheesecakeIds.PieStation,
                    foodId = CheesecakeIds.Pie,
                    clockPos = clock,
                    plates = stands,
                    Cake = pie,
                    rawCakeSprite = CheesecakeArt.RawPie,
                    cookedCakeSprite = CheesecakeArt.Pie,
                    burnedCakeSprite = CheesecakeArt.BurnedPie,
                    animApplePie = flames,
                    Count = i,
                    completeSfx = Sounds.OvenBell,
                    burnSfx = Sounds.Burn,
                }
            );
        }
        // The slots are handed out as plain machines because the trays take those, while this
        // component wants the pie type. The cast holds as long as the loop above fills the array
        // with ApplePieMachineController only; another kind would throw here.
        oven.AddComponent(
            new ApplePieMachineLevel
            {
                id = CheesecakeIds.PieStation,
                machine = [.. pies.Cast<ApplePieMachineController>()],
                bodyMachine = bodies,
            }
        );
        // Uses the same station id as the awning placed in Build, so oven and cover follow the
        // same unlock.
        oven.AddComponent(new ShownWhenUnlocked { machineId = CheesecakeIds.PieStation });
        return oven;
    }

    /// <summary>The chiller's cheesecake plates: as many as the chiller's level gives, while it is in.</summary>
    static ServePlateController[] Saucers(Scene scene)
    {
        // These plates carry the chiller's station id instead of one of their own, so upgrading
        // the chiller also governs them.
        var row = scene.Add(new Node("CheesecakePlates"));
        var plates = new ServePlateController[4];
        for (var i = 0; i < plates.Length; i++)
            plates[i] = Plate(
                row,
                $"CheesecakePlate{i + 1}",
                CheesecakeIds.CheesecakeStation,
                new(SaucersX + SaucerSpacing * i, PlateRow, 0),
                SaucerSize,
                CheesecakeArt.Saucer
            );
        row.AddComponent(
            new CheesePlateController { machineId = CheesecakeIds.CheesecakeStation, servePlates = plates }
        );
        return plates;
    }

    /// <summary>
    /// Makes the one machine that fills the saucers; it never receives the cake stands.
    /// </summary>
    static Node Chiller(ServePlateController[] plates, out Machine chiller)
    {
        var station = new Node("CheesecakeStation") { LocalPosition = ChillerAt };
        // The chiller's body is its first child: a chiller still to come shows none of it.
        var body = station.Add(CheesecakeRigs.Chiller());
        var clock = station.Add(new Node("ClockPos") { LocalPosition = new(0.95f, 0.95f, 0) });
        station.AddComponent(new TapArea { Size = new(2.3f, 2.1f) });
        // The animation controller sits on the body rig, not on the station node, and plays that
        // rig's clips.
        chiller = station.AddComponent(
            new CheeseMachineController
            {
                id = CheesecakeIds.CheesecakeStation,
                foodId = CheesecakeIds.Cheesecake,
                clockPos = clock,
                plates = plates,
                animationController = body.AddComponent(new MachineAnimationController { skeletonComponent = body }),
                processSfx = Sounds.Chiller,
                completeSfx = Sounds.Ready,
                autoServeEffect = KitchenTemplates.AutoServe,
            }
        );
        return station;
    }

    /// <summary>
    /// Spout and Cup are passed as methods, not as finished rigs, so each call by the stand gives
    /// it a new figure.
    /// </summary>
    static readonly CoffeeStand.Look UrnLook = new(
        CheesecakeArt.UrnTop,
        1.2f,
        CheesecakeArt.UrnBody,
        -0.8f,
        2.3f,
        CheesecakeRigs.Spout,
        CheesecakeRigs.Cup
    );

    /// <summary>
    /// The urn takes no plates and hands out no machine, as no ingredient tray feeds it.
    /// </summary>
    static Node Urn()
    {
        var machine = CoffeeStand.Place(
            "CoffeeStation",
            UrnAt,
            UrnScale,
            CheesecakeIds.CoffeeStation,
            CheesecakeIds.Coffee,
            UrnLook
        );
        machine.AddComponent(new ShownWhenUnlocked { machineId = CheesecakeIds.CoffeeStation });
        return machine;
    }

    /// <summary>
    /// A base tray is given the machines its ingredient goes into, a topping tray the plates whose
    /// dishes it dresses. Within a dish's group the trays stand 1.5 apart, and 1.8 separates the
    /// groups: -2.9 to -1.1 and 0.4 to 2.2.
    /// </summary>
    static Node Trays(ServePlateController[] stands, Machine[] ovens, Machine[] pies, Machine chiller)
    {
        var row = new Node("Trays");
        var trays = new TrayRow(row, CheesecakeArt.Box, CheesecakeArt.Padlock, TrayY, Look);
        trays.Base("CakeTray", -5.9f, CheesecakeArt.BatterBowl, CheesecakeIds.Cake, ovens);
        trays.Topping("StrawberryTray", -4.4f, CheesecakeArt.Berries, CheesecakeIds.Strawberries, stands);
        trays.Topping("ChocolateTray", -2.9f, CheesecakeArt.ChocolateJar, CheesecakeIds.Chocolate, stands);
        trays.Base("PieTray", -1.1f, CheesecakeArt.Apples, CheesecakeIds.Pie, pies);
        // Vanilla gets every stand, as the cake toppings do, though the menu pairs it only with
        // pie; which dish accepts it is not settled here.
        trays.Topping("VanillaTray", 0.4f, CheesecakeArt.Tub, CheesecakeIds.Vanilla, stands);
        // Base takes an array, so the single chiller is wrapped in one. The tray is kept to give
        // it a component the others lack.
        var cheese = trays.Base("CheesecakeTray", 2.2f, CheesecakeArt.CheeseBlock, CheesecakeIds.Cheesecake, [chiller]);
        cheese.AddComponent(new CheeseIngredientHolder());
        return row;
    }
}
