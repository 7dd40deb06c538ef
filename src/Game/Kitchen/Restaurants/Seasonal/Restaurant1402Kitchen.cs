/*
 * Builds the Christmas village kitchen from four stations, their plates, the ingredient trays, the
 * bin and the covers for stations still locked. Build is the way in, and its order follows the
 * references: the boards need their plates, the pot needs both boards, and the trays need the pot
 * and the plates. Plates and Board add their nodes to the scene themselves, while Pot, Oven,
 * Freezer, Bowl, Drift and Trays return a node that Build must add. Each station node joins a
 * machine component with a rig, a tap area and a clock position, and the station id ties it to its
 * pictures and plates.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The seasonal restaurant's kitchen, a Christmas village at dusk: snowy roofs, a lit fir and strings of lights
/// behind the counter, and on the warm planks the copper chocolate pot between its two boards of pieces, the tiled
/// yule-log oven over its plates, the sundae machine over its cups and the punch bowl whose ladle fills a row of
/// glasses; the wicker baskets run along the front and the bin stands in the corner. Every number comes from the
/// event store; what is still to come waits under a snowdrift.
/// </summary>
public static class Restaurant1402Kitchen
{
    // Where things stand, in world units.
    static readonly Vector3 PotAt = new(-6.3f, -1.05f, 0);
    static readonly Vector3 OvenAt = new(-2.0f, -1.0f, 0);
    static readonly Vector3 FreezerAt = new(1.7f, -0.95f, 0);
    static readonly Vector3 BowlAt = new(5.6f, -1.25f, 0);
    static readonly Vector3 BinAt = new(8.15f, -4.3f, 0);
    /// <summary>
    /// One board and one plate on each side of the pot, 1.3 from its centre at -6.3. Index 0 is the
    /// dark chocolate on the left and index 1 the white on the right; Build relies on that order
    /// when it pairs boards with plates.
    /// </summary>
    static readonly float[] ChocolateX = [-7.6f, -5.0f];

    // The first plate of a station stands under it; more come at its sides.
    static readonly float[] CakeX = [-2.0f, -3.2f, -0.8f];
    /// <summary>
    /// Cups stand 1.15 apart, which equals the width in PlateSize, so they touch without
    /// overlapping. A wider plate or a closer step would make the pictures and their tap areas run
    /// into each other.
    /// </summary>
    static readonly float[] CupX = [1.7f, 0.55f, 2.85f];
    static readonly float[] GlassX = [5.6f, 4.3f, 6.9f];
    const float BoardRow = -2.5f;
    const float PlateRow = -3.35f;
    const float GlassRow = -3.0f;
    const float TrayY = -4.4f;
    const float PieceStep = 0.42f;

    /// <summary>
    /// Heap positions are offsets from the tray's middle: two side by side and a third raised
    /// between them. A heap 0.55 wide at 0.36 reaches 0.635, just inside the tray's half width of
    /// 0.7, so a larger heap or offset would spill over the edge.
    /// </summary>
    static readonly TrayLook Look = new()
    {
        Size = new(1.4f, 0.92f),
        Heaps = [(-0.36f, 0.1f), (0.36f, 0.1f), (0f, 0.24f)],
        HeapSize = new(0.55f, 0.46f),
        Waiting = Colour.Rgb(0xD0D8E0),
    };
    static readonly Vector2 PlateSize = new(1.15f, 0.62f);

    public static void Build(Scene scene)
    {
        KitchenRoom.Open(
            scene,
            SeasonalArt.Village,
            SeasonalArt.Counter,
            SeasonalDishes.Menu(),
            SeasonalDishes.Orders(),
            isEvent: true
        );

        scene.Add(KitchenBin.Place(SeasonalRigs.TrashBin(), BinAt, lidded: true));
        var chocolatePlates = Plates(scene, "ChocolatePlates", ChocolateX, SeasonalIds.ChocolateStation);
        var (dark, white) = (
            Board(scene, "DarkBoard", ChocolateX[0], SeasonalArt.PieceDark, chocolatePlates[0]),
            Board(scene, "WhiteBoard", ChocolateX[1], SeasonalArt.PieceWhite, chocolatePlates[1])
        );
        // White chocolate is an ingredient of its own, so its board and its plate are both tied to
        // it and must carry the same condition; with only one of them tied, a board could show
        // without its plate. The dark pair has no condition.
        white.Node.AddComponent(new ShownWithIngredient { ingredientId = SeasonalIds.WhiteChocolate });
        chocolatePlates[1].Node.AddComponent(new ShownWithIngredient { ingredientId = SeasonalIds.WhiteChocolate });
        scene.Add(Pot(dark, white, out var pot));
        var cakePlates = Plates(scene, "CakePlates", CakeX, SeasonalIds.CakeStation);
        scene.Add(Oven(cakePlates));
        var cups = Plates(scene, "SundaeCups", CupX, SeasonalIds.IcecreamStation);
        scene.Add(Freezer(cups));
        scene.Add(Bowl());
        // Covers are made for cake, sundae and punch; the chocolate station gets none. Each is
        // centred a little below its station, such as y -1.0 - 0.7 = -1.7 for the oven, so that it
        // also spreads down towards the plates.
        scene.Add(
            Drift("CakeStationLocked", OvenAt + new Vector3(0, -0.7f, 0), new(3.6f, 2.6f), SeasonalIds.CakeStation)
        );
        scene.Add(
            Drift(
                "IcecreamStationLocked",
                FreezerAt + new Vector3(0, -0.8f, 0),
                new(2.9f, 2.8f),
                SeasonalIds.IcecreamStation
            )
        );
        scene.Add(
            Drift("JuiceStationLocked", BowlAt + new Vector3(0, -0.6f, 0), new(4.2f, 2.6f), SeasonalIds.JuiceStation)
        );
        scene.Add(Trays(pot, chocolatePlates, cakePlates));
    }

    /// <summary>A row of plates of one station, as the station's own rules show them.</summary>
    static ServePlateController[] Plates(Scene scene, string name, float[] xs, int station)
    {
        // The row gets no position of its own, so the world positions in xs can serve as local
        // ones.
        var row = scene.Add(new Node(name));
        var plates = new ServePlateController[xs.Length];
        for (var i = 0; i < xs.Length; i++)
        {
            // Chocolate plates sit slightly lower, at -3.35 - 0.05 = -3.40, which leaves 0.9
            // between them and their board at -2.5.
            var y = station == SeasonalIds.ChocolateStation ? PlateRow - 0.05f : PlateRow;
            var plate = row.Add(
                new Sprite($"{name}{i + 1}", SeasonalArt.Plate[0])
                {
                    Size = PlateSize,
                    LocalPosition = new(xs[i], y, 0),
                    SortingOrder = KitchenLayers.Plate,
                }
            );
            // The sprite starts with the first level's picture. This component holds all three and
            // is keyed by the station, so one set of plate art serves three stations, each by its
            // own level.
            plate.AddComponent(new EventLevelPicture { machineId = station, sprites = SeasonalArt.Plate });
            // Taller than the 0.62 plate and shifted up, so that a tap on the dish standing on it
            // counts as well.
            plate.AddComponent(new TapArea { Size = new(PlateSize.X, 1.0f), Offset = new(0, 0.2f) });
            plates[i] = plate.AddComponent(
                new ServePlateController
                {
                    id = station,
                    dish = plate,
                    dishOffset = new(0, 0.28f, 0),
                    autoServeEffect = KitchenTemplates.AutoServe,
                    isEvent = true,
                }
            );
        }
        return plates;
    }

    /// <summary>A board of three chocolate pieces over its serving plate.</summary>
    static R1402ChocolateServePlate Board(Scene scene, string name, float x, Artwork piece, ServePlateController plate)
    {
        var board = scene.Add(
            new Sprite(name, SeasonalArt.Board)
            {
                Size = new(1.45f, 0.55f),
                LocalPosition = new(x, BoardRow, 0),
                SortingOrder = KitchenLayers.Plate,
            }
        );
        // For i = 0, 1 and 2 the offset (i - 1) * 0.42 gives -0.42, 0 and 0.42. The step equals a
        // piece's width, so the pieces lie edge to edge, centred, and take 1.26 of the board's
        // 1.45. The array keeps them from left to right.
        var pieces = new Node[3];
        for (var i = 0; i < pieces.Length; i++)
            pieces[i] = board.Add(
                new Sprite($"Piece{i + 1}", piece)
                {
                    Size = new(0.42f, 0.36f),
                    LocalPosition = new((i - 1) * PieceStep, 0.1f, 0),
                    SortingOrder = KitchenLayers.Dish,
                }
            );
        board.AddComponent(new TapArea { Size = new(1.45f, 0.75f), Offset = new(0, 0.05f) });
        return board.AddComponent(new R1402ChocolateServePlate { goFoods = pieces, servePlateController = plate });
    }

    /// <summary>The copper pot, brighter by its level, with the chocolate melting in it.</summary>
    static Node Pot(R1402ChocolateServePlate dark, R1402ChocolateServePlate white, out R1402ChocolateMachine pot)
    {
        // The body, melt and clock are placed relative to this node, so a new PotAt moves them
        // together. The boards and plates don't follow, since their x values are set apart in
        // ChocolateX.
        var station = new Node("ChocolatePot") { LocalPosition = PotAt };
        var body = station.Add(
            new Sprite("Pot", SeasonalArt.Pot[0]) { Size = new(2.1f, 1.7f), SortingOrder = KitchenLayers.Station }
        );
        body.AddComponent(
            new EventLevelPicture { machineId = SeasonalIds.ChocolateStation, sprites = SeasonalArt.Pot }
        );
        var melt = station.Add(SeasonalRigs.Melt());
        melt.LocalPosition = new(0, 0.42f, 0);
        var clock = station.Add(new Node("ClockPos") { LocalPosition = new(0.95f, 0.75f, 0) });
        station.AddComponent(new MachineAnimationController { skeletonComponent = melt });
        station.AddComponent(new TapArea { Size = new(2.0f, 1.7f) });
        // One pot serves both kinds, though foodId is set to dark chocolate here: both chocolate
        // trays name this machine as their target, each with its own chocolate id.
        pot = station.AddComponent(
            new R1402ChocolateMachine
            {
                id = SeasonalIds.ChocolateStation,
                foodId = SeasonalIds.DarkChocolate,
                clockPos = clock,
                blackPlate = dark,
                whitePlate = white,
                workingSfx = Sounds.Pour,
                completeSfx = Sounds.Ready,
                burnSfx = Sounds.Burn,
                isEvent = true,
            }
        );
        return station;
    }

    /// <summary>The tiled oven, richer by its level, with the log behind its window.</summary>
    static Node Oven(ServePlateController[] plates)
    {
        var station = new Node("CakeOven") { LocalPosition = OvenAt };
        var body = station.Add(
            new Sprite("Oven", SeasonalArt.Oven[0]) { Size = new(2.4f, 2.0f), SortingOrder = KitchenLayers.Station }
        );
        body.AddComponent(new EventLevelPicture { machineId = SeasonalIds.CakeStation, sprites = SeasonalArt.Oven });
        var log = station.Add(SeasonalRigs.Log());
        log.LocalPosition = new(0, -0.18f, 0);
        var clock = station.Add(new Node("ClockPos") { LocalPosition = new(1.05f, 0.8f, 0) });
        // The controller drives the log rig, while the oven's body is left to its level pictures.
        station.AddComponent(new MachineAnimationController { skeletonComponent = log });
        station.AddComponent(new TapArea { Size = new(2.3f, 1.9f) });
        station.AddComponent(
            new R1402CakeMachine
            {
                id = SeasonalIds.CakeStation,
                foodId = SeasonalIds.YuleLog,
                clockPos = clock,
                plates = plates,
                workingSfx = Sounds.OvenDoor,
                completeSfx = Sounds.OvenBell,
                burnSfx = Sounds.Burn,
                isEvent = true,
            }
        );
        return station;
    }

    /// <summary>The sundae machine, taller by its level, with its swirl behind the window.</summary>
    static Node Freezer(ServePlateController[] cups)
    {
        var station = new Node("SundaeMachine") { LocalPosition = FreezerAt };
        var body = station.Add(
            new Sprite("Freezer", SeasonalArt.Freezer[0])
            {
                Size = new(1.7f, 2.2f),
                SortingOrder = KitchenLayers.Station,
            }
        );
        body.AddComponent(
            new EventLevelPicture { machineId = SeasonalIds.IcecreamStation, sprites = SeasonalArt.Freezer }
        );
        var swirl = station.Add(SeasonalRigs.Swirl());
        swirl.LocalPosition = new(0, 0.3f, 0);
        var clock = station.Add(new Node("ClockPos") { LocalPosition = new(0.8f, 0.9f, 0) });
        station.AddComponent(new MachineAnimationController { skeletonComponent = swirl });
        station.AddComponent(new TapArea { Size = new(1.7f, 2.1f) });
        // No burn sound is set here, in line with the swirl rig, which has clips for idling and
        // churning but none for burning.
        station.AddComponent(
            new R1402IcecreamMachine
            {
                id = SeasonalIds.IcecreamStation,
                foodId = SeasonalIds.Icecream,
                clockPos = clock,
                plates = cups,
                workingSfx = Sounds.Pour,
                completeSfx = Sounds.Ready,
                isEvent = true,
            }
        );
        return station;
    }

    /// <summary>The punch bowl with its ladle over a row of glasses; the whole stand takes the taps.</summary>
    static Node Bowl()
    {
        var station = new Node("PunchBowl") { LocalPosition = BowlAt };
        var body = station.Add(
            new Sprite("Bowl", SeasonalArt.Bowl[0]) { Size = new(2.2f, 1.35f), SortingOrder = KitchenLayers.Station }
        );
        body.AddComponent(new EventLevelPicture { machineId = SeasonalIds.JuiceStation, sprites = SeasonalArt.Bowl });
        var glasses = new CocktailPlateController[GlassX.Length];
        for (var i = 0; i < glasses.Length; i++)
        {
            // Glasses are children of the stand, so BowlAt is subtracted from their world
            // positions: x becomes 0, -1.3 and 1.3, and y becomes -3.0 + 1.25 = -1.75.
            var spot = station.Add(
                new Sprite($"Glass{i + 1}", SeasonalArt.GlassSpot)
                {
                    Size = new(0.9f, 0.36f),
                    LocalPosition = new(GlassX[i] - BowlAt.X, GlassRow - BowlAt.Y, 0),
                    SortingOrder = KitchenLayers.Plate,
                }
            );
            glasses[i] = spot.AddComponent(
                new CocktailPlateController { id = SeasonalIds.JuiceStation, dishOffset = new(0, 0.42f, 0) }
            );
        }
        // A plain node wraps the rig. The machine gets this node as its moving body, while the
        // rig's clips tip the ladle inside it, so the two motions don't disturb each other. The
        // clock is a child too and travels with the ladle.
        var ladle = station.Add(new Node("Ladle") { LocalPosition = new(0, -0.15f, 0) });
        var rig = ladle.Add(SeasonalRigs.Ladle());
        var clock = ladle.Add(new Node("ClockPos") { LocalPosition = new(0.7f, 1.4f, 0) });
        station.AddComponent(new MachineAnimationController { skeletonComponent = rig });
        // One area serves bowl and glasses, which have no tap area of their own. The outer glasses
        // reach 1.3 + 0.45 = 1.75 sideways, inside the half width of 2.0, and the shift of -0.75
        // draws the area down over the row.
        station.AddComponent(new TapArea { Size = new(4.0f, 3.0f), Offset = new(0, -0.75f) });
        station.AddComponent(
            new R1402JuiceMachine
            {
                id = SeasonalIds.JuiceStation,
                foodId = SeasonalIds.Punch,
                clockPos = clock,
                movingBody = ladle,
                plates = glasses,
                autoServeEffect = KitchenTemplates.AutoServe,
                completeSfx = Sounds.Ready,
                isEvent = true,
            }
        );
        // The stand is gated without isCover, and its snowdrift carries the same component with
        // isCover set. Both must keep the same station id, or stand and cover would follow
        // different stations.
        station.AddComponent(new EventUnlockGate { machineId = SeasonalIds.JuiceStation });
        return station;
    }

    /// <summary>Until a station comes into the village, a snowdrift with a padlock lies in its place.</summary>
    static Node Drift(string name, Vector3 at, Vector2 size, int station)
    {
        var cover = new Node(name) { LocalPosition = at };
        cover.Add(new Sprite("Drift", SeasonalArt.Snowdrift) { Size = size, SortingOrder = KitchenLayers.Station });
        cover.Add(
            new Sprite("Lock", SeasonalArt.Padlock)
            {
                Size = new(0.6f, 0.6f),
                LocalPosition = new(0, 0.1f, 0),
                SortingOrder = KitchenLayers.StationPart,
            }
        );
        cover.AddComponent(new EventUnlockGate { machineId = station, isCover = true });
        return cover;
    }

    /// <summary>
    /// Lays out the front row. Chocolate trays are bound to the pot, where the chocolate melts
    /// first; bears and berries go on a finished chocolate or log, so those trays are bound to
    /// plates instead of a machine. Cookies and candy are ornament and carry no ingredient id.
    /// </summary>
    static Node Trays(R1402ChocolateMachine pot, ServePlateController[] chocolates, ServePlateController[] cakes)
    {
        var row = new Node("Trays");
        var trays = new TrayRow(row, SeasonalArt.Crate, SeasonalArt.Padlock, TrayY, Look, isEvent: true);
        ChocolateTray(trays, "DarkTray", -7.9f, SeasonalArt.DarkHeap, SeasonalIds.DarkChocolate, pot);
        trays.Topping("BearTray", -6.3f, SeasonalArt.BearHeap, SeasonalIds.Bear, chocolates);
        ChocolateTray(trays, "WhiteTray", -4.7f, SeasonalArt.WhiteHeap, SeasonalIds.WhiteChocolate, pot);
        trays.Topping("BerryTray", -2.0f, SeasonalArt.BerryHeap, SeasonalIds.Berries, cakes);
        trays.Decor("Cookies", 1.7f, SeasonalArt.Cookie, new(0.5f, 0.46f));
        trays.Decor("Candy", 4.9f, SeasonalArt.Candy, new(0.5f, 0.46f));
        return row;
    }

    /// <summary>
    /// Adds a crate that supplies one kind of chocolate to the pot. The chocolate id is given
    /// twice, to the tray and to the holder component, and the two must match; the holder has the
    /// pot as its one machine.
    /// </summary>
    static void ChocolateTray(
        TrayRow trays,
        string name,
        float x,
        Artwork heap,
        int chocolate,
        R1402ChocolateMachine pot
    )
    {
        var tray = trays.Other(name, x, heap, chocolate);
        tray.AddComponent(
            new R1402ChocolateIngredientHolder
            {
                id = chocolate,
                sprites = SeasonalArt.Crate,
                machines = [pot],
                isEvent = true,
            }
        );
    }
}
