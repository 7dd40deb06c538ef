/*
 * Builds the steakhouse scene in code: Build opens the room with its menu and orders, then adds
 * each station as a node tree carrying the components that run it. The bun plates tie the food
 * line together, since one array goes to the grill, the warmer, the asparagus board and the herb
 * tray. The grill is handed back as well, so that the pork tray can load it. The cocktail bar
 * stands apart, with glasses that only its shaker receives. The class keeps no changing state:
 * parts find each other through arguments, and components are tied to their stations by
 * SteakhouseIds.
 */
namespace PepperLagoon.Game;

/// <summary>
/// Restaurant 16's kitchen, the roof-top steakhouse: the city's towers at night behind the counter and a string of
/// bulbs overhead, and in front, from left to right, the roasting oven over its slate of asparagus, the charcoal
/// grill and the bun warmer over the bun plates, and the marble cocktail bar with its shaker, with the crates
/// along the front and the bin in the corner. Stations show as many copies, plates and glasses as their levels
/// give, and those still to come wait under a buckled grill cover.
/// </summary>
public static class Restaurant16Kitchen
{
    // Where things stand, in world units.
    static readonly Vector3 BinAt = new(7.9f, -4.3f, 0);
    static readonly Vector3 OvenAt = new(-6.3f, -1.15f, 0);
    static readonly Vector3 GrillAt = new(-2.4f, -1.5f, 0);
    static readonly Vector3 WarmerAt = new(0.95f, -1.45f, 0);
    static readonly Vector3 BarAt = new(5.2f, -2.05f, 0);
    /// <summary>
    /// The x of the first plate; the others follow to the right at -2.1, -0.7 and 0.7, under the
    /// grill and the warmer.
    /// </summary>
    const float BunPlatesX = -3.5f;
    const float BunPlateSpacing = 1.4f;
    const float GlassSpacing = 1.05f;
    const float PlateRow = -3.2f;
    /// <summary>
    /// Shared by the tray row and the citrus crate, so that the decoration lines up with the
    /// working crates.
    /// </summary>
    const float TrayY = -4.35f;

    static readonly Vector2 PlateSize = new(1.38f, 0.83f);

    /// <summary>
    /// The order follows the arguments: the bun plates must exist before the grill, the warmer, the
    /// asparagus board and the trays, the board before its oven, and the grill before the trays.
    /// Moving a step above the one that makes its argument will not compile.
    /// </summary>
    public static void Build(Scene scene)
    {
        KitchenRoom.Open(
            scene,
            SteakhouseArt.Room,
            SteakhouseArt.Counter,
            SteakhouseDishes.Menu(),
            SteakhouseDishes.Orders()
        );

        scene.Add(KitchenBin.Place(SteakhouseRigs.TrashBin(), BinAt));
        var bunPlates = BunPlates(scene);
        scene.Add(Grill(bunPlates, out var grill));
        scene.Add(Warmer(bunPlates));
        // The board takes its x from the oven and its y from the plate row, so moving OvenAt
        // sideways carries both along. It is also given the bun plates, which links the asparagus
        // to the dishes on them.
        var board = AsparagusCorner.Board(
            scene,
            new(OvenAt.X, PlateRow, 0),
            SteakhouseArt.Board,
            SteakhouseIds.Asparagus,
            SteakhouseIds.OvenStation,
            bunPlates
        );
        scene.Add(
            AsparagusCorner.Oven(
                SteakhouseRigs.AsparagusOven(),
                OvenAt,
                SteakhouseIds.OvenStation,
                SteakhouseIds.Asparagus,
                board,
                Sounds.OvenBell
            )
        );
        scene.Add(Bar(scene));
        scene.Add(Covered("OvenLocked", OvenAt, new(2.3f, 2.3f), SteakhouseIds.OvenStation));
        // The cover is centred between the glasses and the shaker, not on the bar: at x 6.1 and
        // 2.6 wide it spans 4.8 to 7.4, which takes in the shaker's resting place at 7.05. Only
        // the oven and the bar get covers here.
        scene.Add(
            Covered(
                "CocktailStationLocked",
                BarAt + new Vector3(0.9f, 0.45f, 0),
                new(2.6f, 2.0f),
                SteakhouseIds.CocktailStation
            )
        );
        scene.Add(Trays(grill, bunPlates));
    }

    /// <summary>Until a station comes onto the roof, a buckled grill cover with a padlock stands in its place.</summary>
    static Node Covered(string name, Vector3 at, Vector2 size, int station) =>
        LockedStationCover.Place(
            name,
            at,
            size,
            station,
            SteakhouseArt.Cover,
            SteakhouseArt.Padlock,
            sheetName: "Cover"
        );

    /// <summary>The bun plates: as many as their own level gives.</summary>
    static ServePlateController[] BunPlates(Scene scene)
    {
        // The row is given no position of its own, so the plates inside it can use the same world
        // units as the constants above.
        var row = scene.Add(new Node("BunPlates"));
        var plates = new ServePlateController[4];
        for (var i = 0; i < plates.Length; i++)
        {
            // The tap area is 1.3 wide against a spacing of 1.4, which leaves a gap of 0.1 between
            // neighbours, so one tap cannot fall on two plates. It is 0.83 + 0.35 = 1.18 high and
            // raised by 0.2 to take in the food standing on the plate.
            plates[i] = PlateSpot.Place(
                row,
                $"BunPlate{i + 1}",
                SteakhouseIds.BunPlates,
                new(BunPlatesX + BunPlateSpacing * i, PlateRow, 0),
                PlateSize,
                SteakhouseArt.Plate,
                new(0, 0.3f, 0),
                tap: new(1.3f, PlateSize.Y + 0.35f),
                tapOffset: new(0, 0.2f)
            );
        }
        // All four plates are built whatever the level; this controller holds the whole array
        // under the plates' own id, apart from the grill's.
        row.AddComponent(new PlateLevelController { machineId = SteakhouseIds.BunPlates, plates = plates });
        return plates;
    }

    /// <summary>
    /// Returns the node for the scene and hands out the machine on it separately, because the pork
    /// tray needs the machine and not the node.
    /// </summary>
    static Node Grill(ServePlateController[] plates, out Machine grill)
    {
        var station = new Node("PorkStation") { LocalPosition = GrillAt };
        var body = station.Add(
            new Sprite("Grill", SteakhouseArt.Grill[0])
            {
                Size = SteakhouseRigs.GrillSize,
                SortingOrder = KitchenLayers.Station,
            }
        );
        body.AddComponent(new PlateSpriteController { id = SteakhouseIds.PorkStation, sprites = SteakhouseArt.Grill });
        var slices = station.Add(SteakhouseRigs.PorkGrill());
        var clock = station.Add(new Node("ClockPos") { LocalPosition = new(0.85f, 0.6f, 0) });
        // The animated slices are a child of the station, so the controller has to be told which
        // rig to play.
        station.AddComponent(new MachineAnimationController { skeletonComponent = slices });
        station.AddComponent(new TapArea { Size = new(2.0f, 1.2f) });
        grill = station.AddComponent(
            new GrillPorkMachine
            {
                id = SteakhouseIds.PorkStation,
                foodId = SteakhouseIds.Pork,
                clockPos = clock,
                plates = plates,
                processSfx = Sounds.Sizzle,
                completeSfx = Sounds.Ready,
                burnSfx = Sounds.Burn,
            }
        );
        return station;
    }

    /// <summary>The bun warmer gives a bun on each tap to the first free plate.</summary>
    static Node Warmer(ServePlateController[] plates)
    {
        var holder = new Node("BunWarmer") { LocalPosition = WarmerAt };
        var contents = holder.Add(new Node("Contents"));
        contents.Add(
            new Sprite("Warmer", SteakhouseArt.Warmer[0])
            {
                Size = new(1.6f, 1.2f),
                SortingOrder = KitchenLayers.Station,
            }
        );
        // Two buns side by side and a third between them, 0.16 higher, make a small heap. They use
        // the StationPart layer, while the warmer's body uses Station.
        foreach (var (dx, dy) in new[] { (-0.35f, 0.42f), (0.35f, 0.42f), (0f, 0.58f) })
            contents.Add(
                new Sprite("Bun", SteakhouseArt.BunHeap)
                {
                    Size = new(0.55f, 0.5f),
                    LocalPosition = new(dx, dy, 0),
                    SortingOrder = KitchenLayers.StationPart,
                }
            );
        holder.AddComponent(new TapArea { Size = new(1.6f, 1.5f), Offset = new(0, 0.15f) });
        holder.AddComponent(
            new BunMachine16
            {
                id = SteakhouseIds.PorkStation,
                foodId = SteakhouseIds.Bun,
                plates = plates,
                sprites = SteakhouseArt.Warmer,
                clickAudio = Sounds.Steamer,
            }
        );
        return holder;
    }

    /// <summary>The cocktail bar: its glasses in a row, and the shaker resting at the end of it.</summary>
    static Node Bar(Scene scene)
    {
        var bar = new Node("CocktailStation") { LocalPosition = BarAt };
        var top = bar.Add(
            new Sprite("Bar", SteakhouseArt.Bar[0]) { Size = new(3.6f, 1.1f), SortingOrder = KitchenLayers.Station }
        );
        top.AddComponent(new PlateSpriteController { id = SteakhouseIds.CocktailStation, sprites = SteakhouseArt.Bar });
        var glasses = new CocktailPlateController[3];
        for (var i = 0; i < glasses.Length; i++)
        {
            var coaster = bar.Add(
                new Sprite($"CocktailPlate{i + 1}", SteakhouseArt.Coaster[0])
                {
                    Size = new(0.95f, 0.57f),
                    LocalPosition = new((i - 1) * GlassSpacing - 0.3f, 0.2f, 0),
                    SortingOrder = KitchenLayers.Plate,
                }
            );
            // The coaster is both the node that holds the controller and the dish it shows; the
            // drink is placed 0.42 above it.
            glasses[i] = coaster.AddComponent(
                new CocktailPlateController
                {
                    id = SteakhouseIds.CocktailStation,
                    dish = coaster,
                    dishSprites = SteakhouseArt.Coaster,
                    dishOffset = new(0, 0.42f, 0),
                }
            );
        }
        // In world units, (7.05, -2.3). The shaker is added to the scene and not to the bar, so
        // the bar's position has to be added in here.
        var rest = BarAt + new Vector3(1.85f, -0.25f, 0);
        var shaker = scene.Add(SteakhouseRigs.Shaker());
        shaker.Name = "CocktailMachine";
        shaker.LocalPosition = rest;
        // The clock is a child of the shaker and so travels with it whenever the shaker is moved.
        var clock = shaker.Add(new Node("ClockPos") { LocalPosition = new(0.45f, 1.75f, 0) });
        shaker.Add<MachineAnimationController>();
        shaker.AddComponent(new TapArea { Size = new(1.0f, 1.6f), Offset = new(0, 1.0f) });
        shaker.AddComponent(
            new CocktailMachineController
            {
                id = SteakhouseIds.CocktailStation,
                foodId = SteakhouseIds.Cocktail,
                clockPos = clock,
                plates = glasses,
                defaultKouchaPos = rest,
                completeSfx = Sounds.Pour,
            }
        );
        // The shaker is not a child of the bar, so showing or hiding the bar does not reach it.
        // Each needs its own component, with the same station id.
        shaker.AddComponent(new ShownWhenUnlocked { machineId = SteakhouseIds.CocktailStation });
        bar.AddComponent(new ShownWhenUnlocked { machineId = SteakhouseIds.CocktailStation });
        return bar;
    }

    static Node Trays(Machine grill, ServePlateController[] bunPlates)
    {
        var trays = new TrayRow(new Node("Trays"), SteakhouseArt.Crate, SteakhouseArt.Padlock, TrayY);
        // A base goes to machines, so the single grill is wrapped in an array; the herbs are a
        // topping and go to the plates instead.
        trays.Base("PorkTray", -3.1f, SteakhouseArt.PorkHeap, SteakhouseIds.Pork, [grill]);
        trays.Topping("HerbTray", -1.5f, SteakhouseArt.HerbHeap, SteakhouseIds.Chimichurri, bunPlates);
        trays.Row.Add(CitrusCrate());
        return trays.Row;
    }

    /// <summary>A crate of lemons and limes under the bar, for the look of the place.</summary>
    static Node CitrusCrate() =>
        StillLife.Place(
            "CitrusCrate",
            new(4.9f, TrayY, 0),
            ("Crate", SteakhouseArt.Crate[0], TrayRow.TraySize, 0),
            new("Fruit", SteakhouseArt.Lemon, new(0.5f, 0.5f), new(-0.38f, 0.12f)),
            new("Fruit", SteakhouseArt.Lime, new(0.5f, 0.5f), new(0.38f, 0.12f)),
            new("Fruit", SteakhouseArt.Lemon, new(0.5f, 0.5f), new(0f, 0.26f))
        );
}
