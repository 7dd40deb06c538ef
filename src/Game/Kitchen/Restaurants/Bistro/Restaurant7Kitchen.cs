namespace PepperLagoon.Game;

/// <summary>
/// Restaurant 7's kitchen, the Paris bistro: the green-panelled room with its tall windows on the rooftops behind
/// the counter, and in front, from left to right, the ice shaver over its glasses, the stove of cocottes above the
/// stew trivets, the tiled asparagus oven over its board, and the curry pot over its placemats, with the baskets
/// along the front and the bin in the corner. Stations show as many copies, plates and pieces as their levels give,
/// and those still to come wait under a padlocked dust sheet.
/// </summary>
public static class Restaurant7Kitchen
{
    // Where things stand, in world units.
    static readonly Vector3 BinAt = new(-8.1f, -4.3f, 0);
    static readonly Vector3 ShaverAt = new(-7.25f, -1.25f, 0);
    const float PotsX = -4.8f;
    const float PotSpacing = 1.5f;
    const float StewPlatesX = -5.25f;
    const float StewPlateSpacing = 1.3f;
    static readonly Vector3 OvenAt = new(0.85f, -1.15f, 0);
    static readonly Vector3 CurryAt = new(4.9f, -1.3f, 0);
    const float StationRow = -1.45f;
    const float PlateRow = -3.2f;
    const float TrayRow = -4.35f;

    static readonly Vector2 TrivetSize = new(1.25f, 0.75f);
    static readonly Vector2 MatSize = new(1.4f, 0.84f);
    static readonly Vector2 CoasterSize = new(1.05f, 0.63f);

    public static void Build(Scene scene)
    {
        KitchenRoom.Open(scene, BistroArt.Room, BistroArt.Counter, BistroDishes.Menu(), BistroDishes.Orders());

        scene.Add(KitchenBin.Place(BistroRigs.TrashBin(), BinAt));
        var stewPlates = PlateSpot.Row(
            scene,
            "Stew",
            BistroIds.StewPlates,
            new(StewPlatesX, PlateRow, 0),
            StewPlateSpacing,
            4,
            BistroArt.Trivet,
            TrivetSize,
            new(0, 0.3f, 0),
            levelled: true,
            counter: true
        );
        scene.Add(
            StewPotBank.Place(
                PotLook,
                BistroIds.StewStation,
                BistroIds.Stew,
                new(PotsX, StationRow, 0),
                PotSpacing,
                stewPlates,
                out var pots
            )
        );
        var kachangGlasses = PlateSpot.Row(
            scene,
            "Kachang",
            BistroIds.KachangStation,
            new(ShaverAt.X - 1.05f, PlateRow, 0),
            1.05f,
            3,
            BistroArt.Coaster,
            CoasterSize,
            new(0, 0.42f, 0),
            levelled: false,
            counter: true
        );
        scene.Add(Shaver(kachangGlasses));
        var board = AsparagusCorner.Board(
            scene,
            new(OvenAt.X, PlateRow, 0),
            BistroArt.Board,
            BistroIds.Asparagus,
            BistroIds.OvenStation,
            stewPlates
        );
        scene.Add(
            AsparagusCorner.Oven(
                BistroRigs.AsparagusOven(),
                OvenAt,
                BistroIds.OvenStation,
                BistroIds.Asparagus,
                board,
                Sounds.Ready
            )
        );
        var curryMats = PlateSpot.Row(
            scene,
            "Curry",
            BistroIds.CurryStation,
            new(CurryAt.X - 1.45f, PlateRow, 0),
            1.45f,
            3,
            BistroArt.Mat,
            MatSize,
            new(0, 0.22f, 0),
            levelled: false,
            counter: true
        );
        scene.Add(CurryPot(curryMats));
        scene.Add(Padlock("ShaverLocked", ShaverAt + new Vector3(0, 0.55f, 0), BistroIds.KachangStation));
        scene.Add(Covered("OvenLocked", OvenAt, new(2.3f, 2.3f), BistroIds.OvenStation));
        scene.Add(Covered("CurryPotLocked", CurryAt, new(2.2f, 2.3f), BistroIds.CurryStation));
        scene.Add(Trays(pots, stewPlates, curryMats, kachangGlasses));
    }

    /// <summary>Until a station comes into the kitchen, a padlocked dust sheet stands in its place.</summary>
    static Node Covered(string name, Vector3 at, Vector2 size, int station) =>
        LockedStationCover.Place(name, at, size, station, BistroArt.Cover, BistroArt.Padlock);

    /// <summary>The ice shaver stays in the kitchen while it is still to come, and shaves once as the level opens;
    /// a padlock hangs on it, and its glasses are away.</summary>
    static Node Padlock(string name, Vector3 at, int station)
    {
        var sign = new Node(name) { LocalPosition = at };
        sign.Add(
            new Sprite("Lock", BistroArt.Padlock) { Size = new(0.75f, 0.75f), SortingOrder = KitchenLayers.Clock }
        );
        sign.AddComponent(new LockedStationCover { machineId = station });
        return sign;
    }

    static readonly StewPotBank.Look PotLook = new(
        BistroArt.PotBack,
        BistroRigs.PotSize,
        BistroRigs.StewFood,
        BistroRigs.StewPot,
        new(1.45f, 1.5f)
    );

    static Node Shaver(ServePlateController[] glasses)
    {
        var machine = new Node("KachangMachine") { LocalPosition = ShaverAt };
        var body = machine.Add(BistroRigs.Shaver());
        var ice = machine.Add(BistroRigs.IcePile());
        ice.LocalPosition = new(0, -0.6f, 0);
        var clock = machine.Add(new Node("ClockPos") { LocalPosition = new(0.75f, 1.05f, 0) });
        machine.AddComponent(new MachineAnimationController { skeletonComponent = ice });
        machine.AddComponent(
            new KachangMachine
            {
                id = BistroIds.KachangStation,
                foodId = BistroIds.Kachang,
                clockPos = clock,
                plates = glasses,
                machineBody = body.AddComponent(new MachineAnimationController()),
                workingSfx = Sounds.Whirr,
                completeSfx = Sounds.Ready,
            }
        );
        return machine;
    }

    static Node CurryPot(ServePlateController[] mats)
    {
        var machine = new Node("CurryMachine") { LocalPosition = CurryAt };
        machine.Add(
            new Sprite("Back", BistroArt.CurryBack)
            {
                Size = BistroRigs.CurrySize,
                SortingOrder = KitchenLayers.Station,
            }
        );
        var curry = machine.Add(BistroRigs.CurryFood());
        var pot = machine.Add(BistroRigs.CurryPot());
        var clock = machine.Add(new Node("ClockPos") { LocalPosition = new(0.95f, 0.95f, 0) });
        machine.AddComponent(new MachineAnimationController { skeletonComponent = curry });
        machine.AddComponent(new TapArea { Size = new(2.0f, 2.0f) });
        machine.AddComponent(
            new CurryMachine
            {
                id = BistroIds.CurryStation,
                foodId = BistroIds.Curry,
                clockPos = clock,
                plates = mats,
                machineBody = pot.AddComponent(new MachineAnimationController()),
                workingSfx = Sounds.Bubble,
                completeSfx = Sounds.Ready,
            }
        );
        machine.AddComponent(new ShownWhenUnlocked { machineId = BistroIds.CurryStation });
        return machine;
    }

    static Node Trays(
        Machine[] pots,
        ServePlateController[] stewPlates,
        ServePlateController[] curryMats,
        ServePlateController[] glasses
    )
    {
        var trays = new TrayRow(new Node("Trays"), BistroArt.Basket, BistroArt.Padlock, TrayRow);
        trays.Topping("RedBeanTray", -6.6f, BistroArt.BeanHeap, BistroIds.RedBeans, glasses);
        trays.Base("ChickenTray", -4.85f, BistroArt.Chicken, BistroIds.Stew, pots);
        trays.Topping("CarrotTray", -3.35f, BistroArt.CarrotHeap, BistroIds.Carrots, stewPlates);
        trays.Topping("RiceTray", 4.9f, BistroArt.RiceHeap, BistroIds.Rice, curryMats);
        trays.Row.Add(BreadBoard());
        return trays.Row;
    }

    /// <summary>A board of bread and cheese by the curry, for the look of the place.</summary>
    static Node BreadBoard() =>
        StillLife.Place(
            "BreadBoard",
            new(7.55f, TrayRow, 0),
            ("Board", BistroArt.Board[0], new(1.9f, 0.76f), -0.15f),
            new("Baguette", BistroArt.Baguette, new(0.8f, 0.8f), new(-0.35f, 0.15f), Turn: -20),
            new("Cheese", BistroArt.Cheese, new(0.6f, 0.6f), new(0.4f, 0.1f))
        );
}
