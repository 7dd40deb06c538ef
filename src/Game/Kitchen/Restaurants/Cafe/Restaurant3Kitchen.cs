/*
 * Puts together the cake parlour's scene through Build, the one public method. Build opens the
 * room with its menu and orders, then adds the stations, the covers of those still locked and the
 * trays. The order matters: plates are made before the machines that fill them, and trays come
 * last because they are handed both the plates and the machines. The private methods each build
 * one piece around figures from CafeRigs and art from CafeArt, and share the position constants,
 * so that plates line up with their stations.
 */
namespace PepperLagoon.Game;

/// <summary>
/// Restaurant 3's kitchen, the cake parlour: the striped room with its windows on the lagoon behind the counter,
/// and in front the wine cask, a bank of cake ovens, the waffle irons and the soft-serve freezer, each above its
/// plates, with the batter bowls and topping trays along the front and the bin in the corner. Stations show as many
/// copies, plates and glasses as their levels give.
/// </summary>
public static class Restaurant3Kitchen
{
    // Where things stand, in world units.
    static readonly Vector3 BinAt = new(-8.05f, -4.3f, 0);
    /// <summary>
    /// Each station has one anchor that its locked cover is placed from too, so moving the anchor
    /// moves both.
    /// </summary>
    static readonly Vector3 CaskAt = new(-7.1f, -1.5f, 0);
    static readonly Vector3 OvensAt = new(-3.5f, -1.45f, 0);
    const float IronsX = 0.6f;
    const float StationRow = -1.5f;
    const float PlateRow = -3.2f;
    const float TrayY = -4.35f;
    static readonly Vector3 FreezerAt = new(7.3f, -1.3f, 0);

    /// <summary>
    /// The step between ovens and between cake plates alike, which keeps a plate below each oven.
    /// </summary>
    const float Spacing = 1.4f;
    const float IronSpacing = 1.7f;

    static readonly TrayLook Look = new()
    {
        Liner = "Liner",
        HeapSize = new(0.5f, 0.5f),
        Waiting = Colour.Rgb(0xE6D3DA),
    };
    /// <summary>
    /// The cake and waffle rows take PlateSize through Plates, and the freezer's row takes
    /// SaucerSize.
    /// </summary>
    static readonly Vector2 PlateSize = new(1.45f, 0.87f);
    static readonly Vector2 SaucerSize = new(1.25f, 0.75f);

    public static void Build(Scene scene)
    {
        // The menu holds every dish that can lie on a plate, steps on the way included. The orders
        // leave out the bare waffle, so one can be made but is not asked for.
        KitchenRoom.Open(scene, CafeArt.Parlour, CafeArt.Counter, CafeDishes.Menu(), CafeDishes.Orders());

        scene.Add(KitchenBin.Place(CafeRigs.TrashBin(), BinAt));
        scene.Add(WineCask());
        // The row starts one step left of the bank's middle: -3.5 - 1.4 = -4.9, then -3.5 and
        // -2.1, the same places along x as the three ovens.
        var cakePlates = Plates(scene, "Cake", CafeIds.CakeStation, OvensAt.X - Spacing, Spacing, CafeArt.Plate);
        // The machines come back through the out parameter because the batter tray needs them
        // further down.
        scene.Add(Ovens(cakePlates, out var ovens));
        var wafflePlates = Plates(scene, "Waffle", CafeIds.WaffleStation, IronsX, IronSpacing, CafeArt.Board);
        // The two rig builders are passed as methods, not as finished rigs, so that the bank can
        // make figures for several irons. The irons start at the same x and use the same step as
        // the waffle plates.
        scene.Add(
            WaffleIronBank.Place(
                CafeRigs.WaffleIron,
                CafeRigs.WaffleFood,
                0.1f,
                CafeIds.WaffleStation,
                CafeIds.Waffle,
                new(IronsX, StationRow, 0),
                IronSpacing,
                wafflePlates,
                out var irons
            )
        );
        // Freezer adds its plates to the scene itself and returns only the machine, which is why
        // it takes the scene.
        scene.Add(Freezer(scene));
        // Only the wine, waffle and ice cream stations get a cover; the cake ovens have none.
        // LockedStationCover decides whether to show in OnCreate, so it does not follow a change
        // made later.
        scene.Add(Covered("WineCaskLocked", CaskAt, new(2.3f, 2.3f), CafeIds.WineStation));
        // The irons run from IronsX, so the cover is set one step along, at 0.6 + 1.7 = 2.3, the
        // middle of the three waffle plates.
        scene.Add(
            Covered(
                "WaffleStationLocked",
                new(IronsX + IronSpacing, StationRow, 0),
                new(2.2f, 2.0f),
                CafeIds.WaffleStation
            )
        );
        scene.Add(Covered("IceCreamMachineLocked", FreezerAt, new(2.2f, 2.4f), CafeIds.IceCreamStation));
        scene.Add(Trays(cakePlates, ovens, wafflePlates, irons));
    }

    /// <summary>Until a station comes into the kitchen, a padlocked dust sheet stands in its place.</summary>
    static Node Covered(string name, Vector3 at, Vector2 size, int station) =>
        LockedStationCover.Place(name, at, size, station, CafeArt.Cover, CafeArt.Padlock);

    /// <summary>
    /// Lays a row of three plates from x, one step apart, at the height of PlateRow. The array it
    /// returns is used twice: by the station that serves onto the plates and by the trays whose
    /// toppings go on them.
    /// </summary>
    static ServePlateController[] Plates(Scene scene, string kind, int station, float x, float step, Artwork[] art) =>
        PlateSpot.Row(
            scene,
            kind,
            station,
            new(x, PlateRow, 0),
            step,
            3,
            art,
            PlateSize,
            new(0, 0.28f, 0),
            levelled: true
        );

    /// <summary>
    /// Places three ovens as children of one bank, so their positions count from OvensAt. The bank
    /// goes back as the result and the machines through the out parameter.
    /// </summary>
    static Node Ovens(ServePlateController[] plates, out Machine[] ovens)
    {
        var bank = new Node("CakeStation") { LocalPosition = OvensAt };
        // Starts with the level 1 front. StationBank below is given this sprite together with the
        // pictures of all levels.
        var front = bank.Add(
            new Sprite("Ovens", CafeArt.Ovens[0]) { Size = new(4.6f, 2.6f), SortingOrder = KitchenLayers.Station }
        );
        ovens = new Machine[3];
        for (var i = 0; i < ovens.Length; i++)
        {
            // The ovens stand at -1.4, 0 and 1.4 from the middle of the bank.
            var rig = bank.Add(CafeRigs.CakeOven());
            rig.Name = $"Cake{i + 1}";
            rig.LocalPosition = new((i - 1) * Spacing, -0.2f, 0);
            var clock = rig.Add(new Node("ClockPos") { LocalPosition = new(0.5f, 0.75f, 0) });
            // Get finds the Animator that CakeOven put on the rig, so that method must go on
            // adding one.
            rig.AddComponent(
                new StateMachineAnimationController { animator = rig.Get<Animator>(), stateMachineSkeleton = rig }
            );
            rig.AddComponent(new TapArea { Size = new(1.3f, 1.3f) });
            // All ovens share one station id, and each is given the whole array of plates, not
            // just the plate below it.
            ovens[i] = rig.AddComponent(
                new CakeMachine
                {
                    id = CafeIds.CakeStation,
                    foodId = CafeIds.Cake,
                    clockPos = clock,
                    plates = plates,
                    workingSfx = Sounds.CookStart,
                    processSfx = Sounds.Bubble,
                    completeSfx = Sounds.Ready,
                    burnSfx = Sounds.Burn,
                }
            );
        }
        // Comes after the loop, when every place in the array holds a machine.
        bank.AddComponent(
            new StationBank
            {
                machineId = CafeIds.CakeStation,
                stations = ovens,
                front = front,
                fronts = CafeArt.Ovens,
            }
        );
        return bank;
    }

    /// <summary>
    /// Wine has no plates and no tray: the machine gets three places on the cask itself for its
    /// glasses.
    /// </summary>
    static Node WineCask()
    {
        var rig = CafeRigs.WineCask();
        rig.Name = "WineCask";
        rig.LocalPosition = CaskAt;
        var clock = rig.Add(new Node("ClockPos") { LocalPosition = new(0.95f, 1.05f, 0) });
        // The glasses stand at x -0.75, 0 and 0.75 from the middle of the cask. The scale of 0.62
        // makes whatever is put there smaller than on a plate.
        var places = new Node[3];
        for (var i = 0; i < places.Length; i++)
            places[i] = rig.Add(
                new Node($"Glass{i + 1}")
                {
                    LocalPosition = new(-0.75f + 0.75f * i, -0.62f, 0),
                    LocalScale = new(0.62f, 0.62f, 1),
                }
            );
        // The controller sits on the rig that holds the clips. In Freezer it sits on a plain node,
        // so there it has to be told which nozzle to play.
        rig.Add<MachineAnimationController>();
        rig.AddComponent(new TapArea { Size = new(2.5f, 2.5f) });
        rig.AddComponent(
            new WineMachine
            {
                id = CafeIds.WineStation,
                foodId = CafeIds.Wine,
                clockPos = clock,
                foodSpawnPos = places,
                workingSfx = Sounds.Pour,
                completeSfx = Sounds.Ready,
            }
        );
        // The cask stands in the kitchen from the level its wine is first ordered.
        rig.AddComponent(new ShownWhenUnlocked { machineId = CafeIds.WineStation });
        return rig;
    }

    /// <summary>
    /// The plates go under a node of their own in the scene, not under the machine, so what hides
    /// or moves the machine does not touch them.
    /// </summary>
    static Node Freezer(Scene scene)
    {
        var plates = new ServePlateController[3];
        var row = scene.Add(new Node("IceCreamPlates"));
        for (var i = 0; i < plates.Length; i++)
        {
            // The plates stand at x 5.85, 7.0 and 8.15. Their step of 1.15 equals the width of the
            // tap area, so neighbouring areas meet without overlapping.
            plates[i] = PlateSpot.Place(
                row,
                $"IceCreamPlate{i + 1}",
                CafeIds.IceCreamStation,
                new(FreezerAt.X - 1.45f + 1.15f * i, PlateRow - 0.05f, 0),
                SaucerSize,
                CafeArt.Saucer,
                new(0, 0.32f, 0),
                tap: new(1.15f, 1.0f),
                tapOffset: new(0, 0.2f)
            );
        }
        var machine = new Node("IceCreamMachine") { LocalPosition = FreezerAt };
        // The body changes with its level through machineBodiesSprites, while the nozzle in front
        // of it is a rig with skins.
        var body = machine.Add(
            new Sprite("Body", CafeArt.Freezer[0]) { Size = new(2.1f, 2.6f), SortingOrder = KitchenLayers.Station }
        );
        var nozzle = machine.Add(CafeRigs.FreezerNozzle());
        nozzle.LocalPosition = new(0, -0.12f, 0);
        var clock = machine.Add(new Node("ClockPos") { LocalPosition = new(0.85f, 1.05f, 0) });
        machine.AddComponent(new MachineAnimationController { skeletonComponent = nozzle });
        machine.AddComponent(new TapArea { Size = new(2.0f, 2.5f) });
        machine.AddComponent(
            new IceCreamMachine
            {
                id = CafeIds.IceCreamStation,
                foodId = CafeIds.IceCream,
                clockPos = clock,
                plates = plates,
                machineBody = body,
                machineBodiesSprites = CafeArt.Freezer,
                workingSfx = Sounds.Whirr,
                completeSfx = Sounds.Ready,
            }
        );
        machine.AddComponent(new ShownWhenUnlocked { machineId = CafeIds.IceCreamStation });
        return machine;
    }

    /// <summary>
    /// Lays out the ingredients. A base tray is given the machines that cook its food, and a
    /// topping tray the plates its topping goes on.
    /// </summary>
    static Node Trays(
        ServePlateController[] cakePlates,
        Machine[] ovens,
        ServePlateController[] wafflePlates,
        Machine[] irons
    )
    {
        var row = new Node("Trays");
        var trays = new TrayRow(row, CafeArt.Liner, CafeArt.Padlock, TrayY, Look);
        trays.Base("CakeTray", -6.35f, CafeArt.Batter, CafeIds.Cake, ovens, bowl: true);
        var berry = trays.Topping("StrawberryTray", -4.85f, CafeArt.Berry, CafeIds.Strawberry, cakePlates);
        var cocoa = trays.Topping("ChocolateTray", -3.35f, CafeArt.Cocoa, CafeIds.Chocolate, cakePlates);
        // Cream comes after either topping: the menu has it over strawberry and over chocolate but
        // never on a bare cake, so both trays are handed over.
        trays.Topping("CreamTray", -1.85f, CafeArt.Cherry, CafeIds.Cream, cakePlates, berry, cocoa);
        trays.Base("WaffleTray", 0.45f, CafeArt.WaffleBatter, CafeIds.Waffle, irons, bowl: true);
        var honey = trays.Topping("HoneyTray", 1.95f, CafeArt.HoneyPot, CafeIds.Honey, wafflePlates);
        // The waffle's toppings form a chain, each tray given the one before it: honey, then
        // blueberries, then whipped cream. This matches the menu, where FullWaffle holds all
        // three.
        var blue = trays.Topping("BlueberryTray", 3.45f, CafeArt.Blueberries, CafeIds.Blueberry, wafflePlates, honey);
        trays.Topping("WhipTray", 4.95f, CafeArt.Milk, CafeIds.Whip, wafflePlates, blue);
        row.Add(CupcakeStand());
        return row;
    }

    /// <summary>A stand of cupcakes by the freezer, for the look of the place.</summary>
    static Node CupcakeStand() =>
        StillLife.Place(
            "CupcakeStand",
            new(7.3f, TrayY, 0),
            ("Stand", CafeArt.Plate[1], new(1.7f, 1.0f), -0.15f),
            new("Treat", CafeArt.Cupcake, new(0.6f, 0.6f), new(-0.45f, 0.15f)),
            new("Treat", CafeArt.Cupcake, new(0.6f, 0.6f), new(0.45f, 0.15f)),
            new("Treat", CafeArt.Macaron, new(0.6f, 0.6f), new(0f, 0.3f))
        );
}
