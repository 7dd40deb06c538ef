/*
 * Builds the diner by making nodes, giving them components and wiring those components together
 * through arrays. Baskets and drink spots are made before the stations, because the cookers, the
 * fryer and the fountain are handed the arrays they work with. The pans come last, since they need
 * both baskets and cookers: buns and toppings are wired straight to baskets, while meat is wired
 * to cookers that hold the baskets in turn. Station ids tie together pieces that must change as
 * one, such as the fryer, its baskets and its shutter, so each of them has to get the same id.
 */
namespace PepperLagoon.Game;

/// <summary>
/// Restaurant 13's kitchen, a diner in the borough: teal walls, a neon sign and windows on the bridge behind the
/// red counter, and in front the chrome griddle of patties above the burger baskets, the hot-dog roller above its
/// baskets, and the fryer above the fries, with the chrome pans along the front and the bin at the back. Stations
/// show as many places and baskets as their levels give; what is still to come waits behind a rolled-down shutter.
/// </summary>
public static class Restaurant13Kitchen
{
    // Where things stand, in world units: stations at the back, baskets in the middle, pans at the front.
    static readonly Vector3 GriddleAt = new(-5.5f, -1.35f, 0);
    /// <summary>
    /// The roller and the fryer stand over the middle one of their three baskets: -1.9 + 1.3 = -0.6
    /// for the hot dogs and 2.6 + 1.3 = 3.9 for the fries. Moving a station therefore means moving
    /// its row's start in Build as well.
    /// </summary>
    static readonly Vector3 RollerAt = new(-0.6f, -1.3f, 0);
    static readonly Vector3 FryerAt = new(3.9f, -1.3f, 0);
    static readonly Vector3 BinAt = new(2.9f, -4.35f, 0);
    /// <summary>
    /// Spots also takes this x for the drip tray, so the cups follow when the fountain moves
    /// sideways, but not when it moves up or down.
    /// </summary>
    static readonly Vector3 FountainAt = new(7.35f, -1.3f, 0);
    /// <summary>
    /// Equal to the width of a spot's tap area, so neighbouring areas meet edge to edge without
    /// overlapping; a smaller value would make them overlap.
    /// </summary>
    const float SpotSpacing = 0.85f;
    const float PlateRow = -3.2f;
    const float TrayY = -4.45f;
    /// <summary>
    /// Baskets are 1.25 wide, which leaves a gap of 0.05. The four burger baskets stand at -7.5,
    /// -6.2, -4.9 and -3.6, clear of the first hot-dog basket at -1.9.
    /// </summary>
    const float BasketStep = 1.3f;

    /// <summary>
    /// Shared by the whole row of pans. The three heaps are offsets within a pan: two side by side
    /// and a third between them, 0.13 higher, so they read as a pile.
    /// </summary>
    static readonly TrayLook Look = new()
    {
        Liner = "Liner",
        HeapSize = new(0.55f, 0.46f),
        Heaps = [(-0.36f, 0.05f), (0.36f, 0.05f), (0f, 0.18f)],
        Waiting = Colour.Rgb(0xC9C9C9),
        LockRise = 0.1f,
    };
    static readonly Vector2 BasketSize = new(1.25f, 0.75f);
    static readonly Vector2 PlaceSize = new(1.1f, 1.1f);

    /// <summary>
    /// Each call adds a full set of nodes, so a scene should get just one. A new station has to
    /// follow the same order: its baskets, then the station that takes them, then any pan that
    /// needs either.
    /// </summary>
    public static void Build(Scene scene)
    {
        // The menu holds more than the orders, because a basket can hold a plain bun or roll that
        // no customer asks for.
        KitchenRoom.Open(scene, DinerArt.Diner, DinerArt.Counter, DinerDishes.Menu(), DinerDishes.Orders());

        scene.Add(KitchenBin.Place(DinerRigs.TrashBin(), BinAt, new(1.2f, 1.5f)));
        var burgers = Baskets(scene, "BurgerBasket", -7.5f, 4, DinerIds.BurgerBaskets, grouped: true);
        var hotDogs = Baskets(scene, "HotDogBasket", -1.9f, 3, DinerIds.HotDogBaskets, grouped: true);
        // These baskets carry the fryer's own id, whereas the burger and hot-dog baskets have ids
        // apart from the griddle and the roller.
        var fries = Baskets(scene, "FriesBasket", 2.6f, 3, DinerIds.Fryer, grouped: false);
        scene.Add(Meats("Griddle", GriddleAt, DinerIds.Griddle, DinerIds.Patty, burgers, out var patties));
        scene.Add(Meats("Roller", RollerAt, DinerIds.Roller, DinerIds.Sausage, hotDogs, out var sausages));
        scene.Add(Fryer(fries));
        var spots = Spots(scene);
        scene.Add(Fountain(spots));
        // The shutters are added to the scene beside their stations, not inside them, because
        // these stations carry ShownWhenUnlocked and a shutter has to be seen while its station is
        // not.
        scene.Add(Shutter("FountainLocked", FountainAt, new(2.4f, 2.4f), DinerIds.Fountain));
        scene.Add(Shutter("RollerLocked", RollerAt, new(3.4f, 2.0f), DinerIds.Roller));
        // Set lower than the fryer and made taller so that it covers the fries baskets too: 3.3
        // high about y -1.9 reaches down to -3.55, past the basket row at -3.2.
        scene.Add(Shutter("FryerLocked", new(FryerAt.X, -1.9f, 0), new(4.2f, 3.3f), DinerIds.Fryer));
        scene.Add(Trays(burgers, hotDogs, patties, sausages));
    }

    /// <summary>Until a station comes into the diner, a shutter with a padlock is rolled down over its place.</summary>
    static Node Shutter(string name, Vector3 at, Vector2 size, int station) =>
        LockedStationCover.Place(
            name,
            at,
            size,
            station,
            DinerArt.Shutter,
            DinerArt.Padlock,
            lockDrop: 0f,
            sheetName: "Shutter"
        );

    /// <summary>A row of red baskets; the station's level dresses them and its count shows them.</summary>
    static ServePlateController[] Baskets(Scene scene, string name, float x, int count, int station, bool grouped)
    {
        var row = scene.Add(new Node($"{name}s"));
        var plates = new ServePlateController[count];
        for (var i = 0; i < count; i++)
        {
            // The tap area is as wide as the basket but 1.05 high instead of 0.75, and is raised
            // by 0.15, so that it takes in food standing above the rim.
            plates[i] = PlateSpot.Place(
                row,
                $"{name}{i + 1}",
                station,
                new(x + BasketStep * i, PlateRow, 0),
                BasketSize,
                DinerArt.Basket,
                new(0, 0.3f, 0),
                tap: new(BasketSize.X, 1.05f),
                tapOffset: new(0, 0.15f)
            );
        }
        // The fryer shows its own baskets as it sets up.
        if (grouped)
            row.AddComponent(new PlateLevelController { machineId = station, plates = plates });
        return plates;
    }

    /// <summary>A hot plate of three places of one meat, as many working as the station count gives; the patties'
    /// griddle shows its count in its front, the roller its level in its picture.</summary>
    static Node Meats(
        string name,
        Vector3 at,
        int station,
        int meat,
        ServePlateController[] plates,
        out Machine[] cookers
    )
    {
        // Positions below are local to this node, so the whole bank moves with its one placing.
        var bank = new Node(name) { LocalPosition = at };
        // The meat, not the station id, decides the kind of bank, so any meat other than the patty
        // would get the roller's picture, spacing and machine.
        var isGriddle = meat == DinerIds.Patty;
        var front = bank.Add(
            new Sprite("Body", isGriddle ? DinerArt.Griddle[0] : DinerArt.Roller[0])
            {
                Size = isGriddle ? new(5.0f, 1.7f) : new(3.3f, 1.8f),
                SortingOrder = KitchenLayers.Station,
            }
        );
        // Places run left, middle and right of the bank's centre: the griddle's at -1.45, 0 and
        // 1.45, the roller's at -1, 0 and 1.
        var step = isGriddle ? 1.45f : 1.0f;
        cookers = new Machine[3];
        for (var i = 0; i < cookers.Length; i++)
        {
            var place = bank.Add(new Node($"{name}{i + 1}") { LocalPosition = new((i - 1) * step, 0.15f, 0) });
            // The meat is the place's first child, as the cooker shows and hides it.
            place.Add(DinerRigs.GrillFood(meat));
            var clock = place.Add(new Node("ClockPos") { LocalPosition = new(0.3f, 0.95f, 0) });
            var looks = place.AddComponent(new MachineAnimationController());
            place.AddComponent(new TapArea { Size = PlaceSize, Offset = new(0, 0.05f) });
            // Both machines get the same wiring, but the roller's also takes the body sprite and
            // its level pictures. All three roller places share that one sprite.
            cookers[i] = isGriddle
                ? place.AddComponent(
                    new SausageMachine
                    {
                        id = station,
                        foodId = meat,
                        clockPos = clock,
                        plates = plates,
                        animationController = looks,
                        workingSfx = Sounds.Sizzle,
                        processSfx = Sounds.CookStart,
                        completeSfx = Sounds.Ready,
                        burnSfx = Sounds.Burn,
                    }
                )
                : place.AddComponent(
                    new SausageMachineLevel
                    {
                        id = station,
                        foodId = meat,
                        clockPos = clock,
                        plates = plates,
                        animationController = looks,
                        machineSprite = front,
                        machineSprites = DinerArt.Roller,
                        workingSfx = Sounds.Sizzle,
                        processSfx = Sounds.CookStart,
                        completeSfx = Sounds.Ready,
                        burnSfx = Sounds.Burn,
                    }
                );
        }
        // The bank gets the front only for the griddle. On the roller the machines already hold
        // that sprite, and two owners would compete over its picture, hence the null and the empty
        // list.
        bank.AddComponent(
            new StationBank
            {
                machineId = station,
                stations = cookers,
                front = isGriddle ? front : null,
                fronts = isGriddle ? DinerArt.Griddle : [],
            }
        );
        // The griddle has no shutter in Build, so it must not be hidden; the roller shares its id
        // with the shutter that stands in for it.
        if (!isGriddle)
            bank.AddComponent(new ShownWhenUnlocked { machineId = station });
        return bank;
    }

    /// <summary>
    /// One machine serves all three fries baskets, unlike the griddle and roller, where each place
    /// is a machine of its own with its own tap area.
    /// </summary>
    static Node Fryer(ServePlateController[] plates)
    {
        var fryer = new Node("Fryer") { LocalPosition = FryerAt };
        var body = fryer.Add(
            new Sprite("FryerBody", DinerArt.Fryer[0]) { Size = new(2.5f, 2.4f), SortingOrder = KitchenLayers.Station }
        );
        // Dresses the fryer's body under the station's id; FrenchFriedMachine below is not given
        // the body or its pictures.
        fryer.AddComponent(
            new PlateSpriteController
            {
                id = DinerIds.Fryer,
                PlateSprite = body,
                sprites = DinerArt.Fryer,
            }
        );
        var basket = fryer.Add(DinerRigs.FryBasket());
        basket.LocalPosition = new(0, 0.35f, 0);
        var clock = fryer.Add(new Node("ClockPos") { LocalPosition = new(0.95f, 1.2f, 0) });
        fryer.Add<MachineAnimationController>();
        fryer.AddComponent(new TapArea { Size = new(2.5f, 2.4f) });
        fryer.AddComponent(
            new FrenchFriedMachine
            {
                id = DinerIds.Fryer,
                foodId = DinerIds.Fries,
                clockPos = clock,
                plates = plates,
                workingSfx = Sounds.Bubble,
                completeSfx = Sounds.Ready,
            }
        );
        fryer.AddComponent(new ShownWhenUnlocked { machineId = DinerIds.Fryer });
        return fryer;
    }

    /// <summary>The spots on the drip tray under the fountain, one per fountain copy.</summary>
    static SodaPlateController[] Spots(Scene scene)
    {
        // The row sits at the fountain's x, so the tray and spots use local positions. The spots
        // come out at 6.5, 7.35 and 8.2 in the world.
        var row = scene.Add(new Node("SodaSpots") { LocalPosition = new(FountainAt.X, PlateRow, 0) });
        // The drip tray comes in with the fountain.
        var drip = row.Add(
            new Sprite("DripTray", DinerArt.Drip)
            {
                Size = new(2.6f, 0.34f),
                LocalPosition = new(0, -0.3f, 0),
                SortingOrder = KitchenLayers.Plate - 1,
            }
        );
        // Sits on the tray alone; the cup spots are handed to SodePlateLevel on the row, under the
        // same id.
        drip.AddComponent(new ShownWhenUnlocked { machineId = DinerIds.Fountain });
        var spots = new SodaPlateController[3];
        for (var i = 0; i < spots.Length; i++)
        {
            var spot = row.Add(new Node($"SodaPlate{i + 1}") { LocalPosition = new((i - 1) * SpotSpacing, 0, 0) });
            var picture = spot.Add(
                new Sprite("Spot", DinerArt.Cup[0]) { Size = new(0.5f, 0.75f), SortingOrder = KitchenLayers.Plate }
            );
            spot.AddComponent(new TapArea { Size = new(0.85f, 1.3f), Offset = new(0, 0.35f) });
            spots[i] = spot.AddComponent(
                new SodaPlateController
                {
                    id = DinerIds.Fountain,
                    dish = picture,
                    dishSprites = DinerArt.Cup,
                    dishOffset = new(0, 0.32f, 0),
                    autoServeEffect = KitchenTemplates.AutoServe,
                }
            );
        }
        row.AddComponent(new SodePlateLevel { machineId = DinerIds.Fountain, plates = spots });
        return spots;
    }

    /// <summary>
    /// Needs the array from Spots, so that must run first.
    /// </summary>
    static Node Fountain(SodaPlateController[] spots)
    {
        var station = new Node("SodaFountain") { LocalPosition = FountainAt };
        var pour = station.Add(DinerRigs.Pour());
        pour.LocalPosition = new(0, -0.55f, 0);
        var body = station.Add(
            new Sprite("Fountain", DinerArt.Fountain[0])
            {
                Size = new(2.2f, 2.2f),
                SortingOrder = KitchenLayers.Station,
            }
        );
        // This cup and those on the drip tray draw from the same DinerArt.Cup pictures, so
        // changing that art changes both.
        var cup = station.Add(
            new Sprite("Cup", DinerArt.Cup[0])
            {
                Size = new(0.42f, 0.63f),
                LocalPosition = new(0, -0.6f, 0),
                SortingOrder = KitchenLayers.StationPart,
            }
        );
        var clock = station.Add(new Node("ClockPos") { LocalPosition = new(0.95f, 0.9f, 0) });
        // The pour figure is named outright here; its only clip is SodaMachineController.Pouring,
        // and its stream stays hidden until that clip shows it.
        station.AddComponent(new MachineAnimationController { skeletonComponent = pour });
        station.AddComponent(new TapArea { Size = new(2.1f, 2.2f) });
        station.AddComponent(
            new SodaMachineController
            {
                id = DinerIds.Fountain,
                foodId = DinerIds.Soda,
                clockPos = clock,
                plates = spots,
                machineBody = body,
                machineBodyCoc = cup,
                machineBodiesSprites = DinerArt.Fountain,
                machineBodiesCoc = DinerArt.Cup,
                completeSfx = Sounds.Ready,
            }
        );
        station.AddComponent(new ShownWhenUnlocked { machineId = DinerIds.Fountain });
        return station;
    }

    /// <summary>
    /// Bases go to the cookers and toppings to the baskets, so swapping the arrays would send food
    /// to the wrong step. The pans stand 1.5 apart in two groups, each below its own baskets.
    /// </summary>
    static Node Trays(
        ServePlateController[] burgers,
        ServePlateController[] hotDogs,
        Machine[] patties,
        Machine[] sausages
    )
    {
        var row = new Node("Trays");
        var trays = new TrayRow(row, DinerArt.Pan, DinerArt.Padlock, TrayY, Look);
        // BunHolder reads its station id from the first basket, so the array passed must hold at
        // least one.
        BunHolder(trays, "BunPan", -7.4f, DinerIds.Bun, DinerArt.Buns, burgers);
        trays.Base("PattyPan", -5.9f, DinerArt.Patties, DinerIds.Patty, patties);
        trays.Topping("CheesePan", -4.4f, DinerArt.Slices, DinerIds.Cheese, burgers);
        BunHolder(trays, "RollPan", -2.3f, DinerIds.Roll, DinerArt.Rolls, hotDogs);
        trays.Base("SausagePan", -0.8f, DinerArt.Links, DinerIds.Sausage, sausages);
        trays.Topping("MustardPan", 0.7f, DinerArt.MustardBottle, DinerIds.Mustard, hotDogs);
        return row;
    }

    /// <summary>A pan of buns: a tap puts one in a free basket.</summary>
    static void BunHolder(TrayRow trays, string name, float x, int bun, Artwork heap, ServePlateController[] plates) =>
        trays
            .Other(name, x, heap, bun)
            .AddComponent(
                new BunMachine
                {
                    id = plates[0].id,
                    foodId = bun,
                    plates = plates,
                    sprites = DinerArt.Pan,
                }
            );
}
