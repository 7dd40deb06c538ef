namespace PepperLagoon.Game;

/// <summary>
/// Restaurant 14's kitchen, the New York soup house: the brick wall with its steel windows on the Hudson behind the
/// counter, and in front, from left to right, the wine rack with its glasses, the range of Dutch ovens above the
/// stew boards, and the chowder stockpot above its bowls, with the market crates along the front and the steel
/// can in the corner. Stations show as many copies, plates and glasses as their levels give, and those still to
/// come wait under a roped tarp.
/// </summary>
public static class Restaurant14Kitchen
{
    // Where things stand, in world units.
    static readonly Vector3 BinAt = new(-8.1f, -4.3f, 0);
    static readonly Vector3 RackAt = new(-6.75f, -1.15f, 0);
    const float PotsX = -4.0f;
    const float PotSpacing = 1.55f;
    const float BoardsX = -4.45f;
    const float BoardSpacing = 1.35f;
    static readonly Vector3 StockpotAt = new(3.5f, -1.05f, 0);
    const float BowlSpacing = 1.45f;
    const float StationRow = -1.45f;
    const float PlateRow = -3.2f;
    const float TrayY = -4.35f;

    static readonly Vector2 BoardSize = new(1.3f, 0.78f);
    static readonly Vector2 SaucerSize = new(1.35f, 0.81f);

    public static void Build(Scene scene)
    {
        KitchenRoom.Open(
            scene,
            SoupHouseArt.Room,
            SoupHouseArt.Counter,
            SoupHouseDishes.Menu(),
            SoupHouseDishes.Orders()
        );

        scene.Add(KitchenBin.Place(SoupHouseRigs.TrashBin(), BinAt));
        var boards = PlateSpot.Row(
            scene,
            "Stew",
            SoupHouseIds.StewPlates,
            new(BoardsX, PlateRow, 0),
            BoardSpacing,
            4,
            SoupHouseArt.Board,
            BoardSize,
            new(0, 0.3f, 0),
            levelled: true,
            counter: true
        );
        scene.Add(
            StewPotBank.Place(
                PotLook,
                SoupHouseIds.StewStation,
                SoupHouseIds.Stew,
                new(PotsX, StationRow, 0),
                PotSpacing,
                boards,
                out var pots
            )
        );
        var bowls = PlateSpot.Row(
            scene,
            "Chowder",
            SoupHouseIds.SoupStation,
            new(StockpotAt.X - BowlSpacing, PlateRow, 0),
            BowlSpacing,
            3,
            SoupHouseArt.Saucer,
            SaucerSize,
            new(0, 0.36f, 0),
            levelled: false,
            counter: true
        );
        scene.Add(Stockpot(bowls));
        scene.Add(WineRack());
        scene.Add(Covered("StockpotLocked", StockpotAt, new(2.2f, 2.3f), SoupHouseIds.SoupStation));
        scene.Add(Covered("WineRackLocked", RackAt, new(2.1f, 2.2f), SoupHouseIds.WineStation));
        scene.Add(Trays(pots, boards, bowls));
    }

    /// <summary>Until a station comes into the kitchen, a roped tarp with a padlock stands in its place.</summary>
    static Node Covered(string name, Vector3 at, Vector2 size, int station) =>
        LockedStationCover.Place(name, at, size, station, SoupHouseArt.Tarp, SoupHouseArt.Padlock, sheetName: "Tarp");

    static readonly StewPotBank.Look PotLook = new(
        SoupHouseArt.OvenBack,
        SoupHouseRigs.PotSize,
        SoupHouseRigs.StewFood,
        SoupHouseRigs.StewPot,
        new(1.5f, 1.5f)
    );

    /// <summary>The stockpot needs no tap: it simmers a batch of chowder whenever one of its bowls is free.</summary>
    static Node Stockpot(ServePlateController[] bowls)
    {
        var machine = new Node("SoupMachine") { LocalPosition = StockpotAt };
        var body = machine.Add(
            new Sprite("Body", SoupHouseArt.Stockpot[0])
            {
                Size = SoupHouseRigs.StockpotSize,
                SortingOrder = KitchenLayers.Station,
            }
        );
        var chowder = machine.Add(SoupHouseRigs.Chowder());
        var clock = machine.Add(new Node("ClockPos") { LocalPosition = new(1.05f, 1.05f, 0) });
        machine.AddComponent(new MachineAnimationController { skeletonComponent = chowder });
        machine.AddComponent(
            new SoupMachine
            {
                id = SoupHouseIds.SoupStation,
                foodId = SoupHouseIds.Chowder,
                clockPos = clock,
                plates = bowls,
                machineBody = body,
                machineBodiesSprites = SoupHouseArt.Stockpot,
                workingSfx = Sounds.Bubble,
                completeSfx = Sounds.Ladle,
            }
        );
        return machine;
    }

    static Node WineRack()
    {
        var rig = SoupHouseRigs.WineRack();
        rig.Name = "WineRack";
        rig.LocalPosition = RackAt;
        var clock = rig.Add(new Node("ClockPos") { LocalPosition = new(0.85f, 1.0f, 0) });
        var places = new Node[3];
        for (var i = 0; i < places.Length; i++)
            places[i] = rig.Add(
                new Node($"Glass{i + 1}")
                {
                    LocalPosition = new(-0.62f + 0.62f * i, -1.55f, 0),
                    LocalScale = new(0.6f, 0.6f, 1),
                }
            );
        rig.Add<MachineAnimationController>();
        rig.AddComponent(new TapArea { Size = new(2.1f, 3.1f), Offset = new(0, -0.45f) });
        rig.AddComponent(
            new WineMachine
            {
                id = SoupHouseIds.WineStation,
                foodId = SoupHouseIds.Wine,
                clockPos = clock,
                foodSpawnPos = places,
                workingSfx = Sounds.Pour,
                completeSfx = Sounds.Ready,
            }
        );
        // The rack stands in the kitchen from the level its wine is first ordered.
        rig.AddComponent(new ShownWhenUnlocked { machineId = SoupHouseIds.WineStation });
        return rig;
    }

    static Node Trays(Machine[] pots, ServePlateController[] boards, ServePlateController[] bowls)
    {
        var trays = new TrayRow(new Node("Trays"), SoupHouseArt.Crate, SoupHouseArt.Padlock, TrayY);
        trays.Base("BeefTray", -4.05f, SoupHouseArt.Beef, SoupHouseIds.Stew, pots);
        trays.Topping("PotatoTray", -2.45f, SoupHouseArt.PotatoHeap, SoupHouseIds.Potatoes, boards);
        var crackers = trays.Topping("CrackerTray", 2.7f, SoupHouseArt.CrackerHeap, SoupHouseIds.Crackers, bowls);
        trays.Topping("BaconTray", 4.3f, SoupHouseArt.BaconHeap, SoupHouseIds.Bacon, bowls, crackers);
        trays.Row.Add(BreadBoard());
        return trays.Row;
    }

    /// <summary>A board of pretzels and bagels by the chowder, for the look of the place.</summary>
    static Node BreadBoard() =>
        StillLife.Place(
            "BreadBoard",
            new(7.4f, TrayY, 0),
            ("Board", SoupHouseArt.Board[0], new(1.9f, 1.14f), -0.1f),
            new("Pretzel", SoupHouseArt.Pretzel, new(0.75f, 0.75f), new(-0.38f, 0.12f), Turn: -12),
            new("Bagel", SoupHouseArt.Bagel, new(0.62f, 0.62f), new(0.4f, 0.08f))
        );
}
