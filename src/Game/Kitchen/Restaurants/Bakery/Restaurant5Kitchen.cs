namespace PepperLagoon.Game;

/// <summary>
/// Restaurant 5's kitchen, the Montmartre bakery: the cream room with its shop windows on the roofs of Paris behind
/// the marble counter, and in front the brick hearth with its three arched croissant ovens, the crêpe cart with its
/// pans and the orange press, each above its plates, boards or coasters, with the dough, batter and topping baskets
/// along the front and the bin in the corner. Stations show as many copies, plates and glasses as their levels give;
/// an arch still to come is shut by a wooden hatch.
/// </summary>
public static class Restaurant5Kitchen
{
    // Where things stand, in world units.
    static readonly Vector3 BinAt = new(-8.05f, -4.3f, 0);
    static readonly Vector3 HearthAt = new(-4.9f, -1.45f, 0);
    static readonly Vector3 CartAt = new(1.2f, -1.6f, 0);
    static readonly Vector3 PressAt = new(6.4f, -1.35f, 0);
    const float PlateRow = -3.2f;
    const float TrayY = -4.35f;

    /// <summary>The distance between two arches of the hearth, two pans of the cart, two plates below them.</summary>
    const float Spacing = 1.6f;
    const float CoasterSpacing = 1.1f;

    static readonly TrayLook Look = new()
    {
        Liner = "Liner",
        HeapSize = new(0.56f, 0.5f),
        Heaps = [(-0.36f, 0.14f), (0.36f, 0.14f), (0f, 0.26f)],
        BowlRise = 0.22f,
        Waiting = Colour.Rgb(0xD9D3E2),
    };
    static readonly Vector2 PlateSize = new(1.45f, 0.87f);
    static readonly Vector2 CoasterSize = new(1.15f, 0.72f);

    public static void Build(Scene scene)
    {
        KitchenRoom.Open(scene, BakeryArt.Room, BakeryArt.Counter, BakeryDishes.Menu(), BakeryDishes.Orders());

        scene.Add(KitchenBin.Place(BakeryRigs.TrashBin(), BinAt));
        var croissantPlates = Plates(
            scene,
            "Croissant",
            BakeryIds.CroissantStation,
            HearthAt.X - Spacing,
            BakeryArt.Plate
        );
        scene.Add(Hearth(croissantPlates, out var ovens));
        var crepePlates = Plates(scene, "Crepe", BakeryIds.CrepeStation, CartAt.X - Spacing, BakeryArt.Board);
        scene.Add(Cart(crepePlates, out var pans));
        scene.Add(Press(scene));
        scene.Add(Covered("CrepeStationLocked", CartAt, new(2.4f, 2.2f), BakeryIds.CrepeStation));
        scene.Add(Covered("JuiceStationLocked", PressAt, new(2.2f, 2.4f), BakeryIds.JuiceStation));
        scene.Add(Trays(croissantPlates, ovens, crepePlates, pans));
    }

    /// <summary>Until a station comes into the kitchen, a padlocked dust sheet stands in its place.</summary>
    static Node Covered(string name, Vector3 at, Vector2 size, int station) =>
        LockedStationCover.Place(name, at, size, station, BakeryArt.Cover, BakeryArt.Padlock);

    static ServePlateController[] Plates(Scene scene, string kind, int station, float x, Artwork[] art) =>
        PlateSpot.Row(
            scene,
            kind,
            station,
            new(x, PlateRow, 0),
            Spacing,
            3,
            art,
            PlateSize,
            new(0, 0.28f, 0),
            levelled: true
        );

    /// <summary>The brick hearth, richer with its level, with a croissant oven in each arch; an arch the station
    /// count does not open is shut by a hatch.</summary>
    static Node Hearth(ServePlateController[] plates, out Machine[] ovens)
    {
        var hearth = new Node("CroissantStation") { LocalPosition = HearthAt };
        var wall = hearth.Add(
            new Sprite("Hearth", BakeryArt.Hearth[0]) { Size = new(5.0f, 3.0f), SortingOrder = KitchenLayers.Station }
        );
        wall.AddComponent(
            new PlateSpriteController
            {
                id = BakeryIds.CroissantStation,
                PlateSprite = wall,
                sprites = BakeryArt.Hearth,
            }
        );
        ovens = new Machine[3];
        var hatches = new Node[3];
        for (var i = 0; i < ovens.Length; i++)
        {
            var arch = new Vector3((i - 1) * Spacing, -0.32f, 0);
            var rig = hearth.Add(BakeryRigs.CroissantOven());
            rig.Name = $"Croissant{i + 1}";
            rig.LocalPosition = arch;
            var clock = rig.Add(new Node("ClockPos") { LocalPosition = new(0.5f, 0.75f, 0) });
            rig.Add<MachineAnimationController>();
            rig.AddComponent(new TapArea { Size = new(1.3f, 1.4f) });
            ovens[i] = rig.AddComponent(
                new CroissantMachine
                {
                    id = BakeryIds.CroissantStation,
                    foodId = BakeryIds.Croissant,
                    clockPos = clock,
                    plates = plates,
                    processSfx = Sounds.OvenDoor,
                    completeSfx = Sounds.Ready,
                    burnSfx = Sounds.Burn,
                }
            );
            hatches[i] = hearth.Add(
                new Sprite($"Hatch{i + 1}", BakeryArt.Hatch)
                {
                    Size = new(1.2f, 1.38f),
                    LocalPosition = arch + new Vector3(0, 0.02f, 0),
                    SortingOrder = KitchenLayers.StationPart,
                }
            );
            hatches[i]
                .Add(
                    new Sprite("Lock", BakeryArt.Padlock)
                    {
                        Size = new(0.5f, 0.5f),
                        LocalPosition = new(0, 0.05f, 0),
                        SortingOrder = KitchenLayers.StationPart + 1,
                    }
                );
        }
        hearth.AddComponent(
            new CroissantMachineSpriteController { croissantMachines = ovens, crepeLockSprites = hatches }
        );
        return hearth;
    }

    /// <summary>The crêpe cart: its picture shows as many lit burners as there are pans, and each pan, a picture of
    /// the station's level, fries one crêpe.</summary>
    static Node Cart(ServePlateController[] plates, out Machine[] pans)
    {
        var cart = new Node("CrepeStation") { LocalPosition = CartAt };
        var pictures = new Sprite[3];
        for (var i = 0; i < pictures.Length; i++)
            pictures[i] = cart.Add(
                new Sprite($"Cart{i + 1}", BakeryArt.Griddle[i])
                {
                    Size = new(5.4f, 2.6f),
                    SortingOrder = KitchenLayers.Station,
                }
            );
        pans = new Machine[3];
        for (var i = 0; i < pans.Length; i++)
        {
            var station = cart.Add(new Node($"Crepe{i + 1}") { LocalPosition = new((i - 1) * Spacing, 0.54f, 0) });
            var pan = station.Add(
                new Sprite("Pan", BakeryArt.Pan[0]) { Size = new(1.6f, 0.8f), SortingOrder = KitchenLayers.Station + 1 }
            );
            var food = station.Add(BakeryRigs.CrepeFood());
            var clock = station.Add(new Node("ClockPos") { LocalPosition = new(0.6f, 0.6f, 0) });
            station.AddComponent(new MachineAnimationController { skeletonComponent = food });
            station.AddComponent(new TapArea { Size = new(1.5f, 1.1f) });
            pans[i] = station.AddComponent(
                new BreadMachine
                {
                    id = BakeryIds.CrepeStation,
                    foodId = BakeryIds.Crepe,
                    clockPos = clock,
                    plates = plates,
                    machineSprite = pan,
                    machineSprites = BakeryArt.Pan,
                    workingSfx = Sounds.Sizzle,
                    completeSfx = Sounds.Ready,
                    burnSfx = Sounds.Burn,
                }
            );
        }
        cart.AddComponent(new CrepeMachineSpriteController { crepeMachines = pans, crepeSprites = pictures });
        return cart;
    }

    /// <summary>The orange press, which fills every free coaster with a glass of juice at once.</summary>
    static Node Press(Scene scene)
    {
        var plates = new ServePlateController[3];
        var row = scene.Add(new Node("JuicePlates"));
        for (var i = 0; i < plates.Length; i++)
        {
            var coaster = row.Add(
                new Sprite($"JuicePlate{i + 1}", BakeryArt.Coaster[0])
                {
                    Size = CoasterSize,
                    LocalPosition = new(PressAt.X - CoasterSpacing + CoasterSpacing * i, PlateRow - 0.05f, 0),
                    SortingOrder = KitchenLayers.Plate,
                }
            );
            coaster.AddComponent(new TapArea { Size = new(1.05f, 1.1f), Offset = new(0, 0.3f) });
            coaster.AddComponent(
                new PlateSpriteController
                {
                    id = BakeryIds.JuiceStation,
                    PlateSprite = coaster,
                    sprites = BakeryArt.Coaster,
                }
            );
            plates[i] = coaster.AddComponent(
                new OrangePlate
                {
                    id = BakeryIds.JuiceStation,
                    dishOffset = new(0, 0.42f, 0),
                    autoServeEffect = KitchenTemplates.AutoServe,
                }
            );
        }
        var press = BakeryRigs.OrangePress();
        press.Name = "JuiceStation";
        press.LocalPosition = PressAt;
        var clock = press.Add(new Node("ClockPos") { LocalPosition = new(0.85f, 1.05f, 0) });
        press.Add<MachineAnimationController>();
        press.AddComponent(new TapArea { Size = new(1.9f, 2.4f) });
        press.AddComponent(
            new OvenMachineController
            {
                id = BakeryIds.JuiceStation,
                foodId = BakeryIds.OrangeJuice,
                clockPos = clock,
                plates = plates,
                completeSfx = Sounds.Pour,
            }
        );
        press.Add<OrangeJuiceMachine>();
        press.AddComponent(new ShownWhenUnlocked { machineId = BakeryIds.JuiceStation });
        return press;
    }

    static Node Trays(
        ServePlateController[] croissantPlates,
        Machine[] ovens,
        ServePlateController[] crepePlates,
        Machine[] pans
    )
    {
        var row = new Node("Trays");
        var trays = new TrayRow(row, BakeryArt.Liner, BakeryArt.Padlock, TrayY, Look);
        trays.Base("CroissantTray", -6.5f, BakeryArt.Dough(1), BakeryIds.Croissant, ovens);
        trays.Topping("ChocolateTray", -5.0f, BakeryArt.ChocolateBar, BakeryIds.Chocolate, croissantPlates);
        trays.Topping("AlmondTray", -3.5f, BakeryArt.Almonds, BakeryIds.Almond, croissantPlates, bowl: true);
        trays.Base("CrepeTray", -0.4f, BakeryArt.CrepeBatter, BakeryIds.Crepe, pans, bowl: true);
        var spread = trays.Topping("HazelnutTray", 1.2f, BakeryArt.Hazelnuts, BakeryIds.Hazelnut, crepePlates);
        trays.Topping("BananaTray", 2.8f, BakeryArt.BananaBunch, BakeryIds.Banana, crepePlates, spread);
        row.Add(OrangeBasket());
        return row;
    }

    /// <summary>A basket of oranges by the press, for the look of the place.</summary>
    static Node OrangeBasket() =>
        StillLife.Place(
            "OrangeBasket",
            new(PressAt.X, TrayY, 0),
            ("Basket", BakeryArt.Liner[1], new(1.7f, 1.05f), -0.1f),
            new("Fruit", BakeryArt.Orange, new(0.6f, 0.6f), new(-0.45f, 0.2f)),
            new("Fruit", BakeryArt.Orange, new(0.6f, 0.6f), new(0.45f, 0.2f)),
            new("Fruit", BakeryArt.Baguette, new(0.6f, 0.6f), new(0f, 0.32f))
        );
}
