/*
 * Builds the scene of one fast-food kitchen as trees of nodes and leaves the running of it to the
 * controllers hung on them. Build is the way in: it opens the room, makes the basket arrays, then
 * the machines that serve into those baskets, and last the trays that feed machines and baskets.
 * The arrays carry the wiring, so a machine, a bun crate and a topping tray given the same array
 * work on the same baskets. The class keeps only fixed positions and sizes; station and ingredient
 * ids tell the controllers which level and food they answer to.
 */
namespace PepperLagoon.Game;

/// <summary>
/// Restaurant 2's kitchen, the burger stand on the boardwalk: behind the counter a soda fountain, a flat-top grill
/// of patties and sausages and a fryer; below them the pass shelves of burger, hot-dog and fries baskets; in front
/// the bun crates, the pans of meat and toppings, and the bin. Stations show as many places, nozzles and baskets as
/// their levels give.
/// </summary>
public static class Restaurant2Kitchen
{
    // Where things stand, in world units: stations at the back, plates in the middle, trays at the front.
    static readonly Vector3 FountainAt = new(-7.0f, -1.5f, 0);
    /// <summary>
    /// The six cooking places are laid out in units local to this point, so moving it moves the
    /// meat, the clocks and the covers together.
    /// </summary>
    static readonly Vector3 GrillAt = new(-0.6f, -1.35f, 0);
    static readonly Vector3 FryerAt = new(5.1f, -1.4f, 0);
    static readonly Vector3 BinAt = new(7.9f, -1.55f, 0);
    /// <summary>
    /// Shared by the three shelves, whose centres at -3.6, 1.2 and 6.0 lie 4.8 apart; boards 4.4
    /// wide leave a gap of 0.4 between neighbours.
    /// </summary>
    const float PlateRow = -3.25f;
    const float TrayY = -4.45f;

    static readonly TrayLook Look = new()
    {
        Size = new(1.5f, 0.98f),
        Liner = "Pan",
        HeapSize = new(0.8f, 0.6f),
        Heaps = [(-0.36f, 0.18f), (0.36f, 0.18f), (0f, 0.3f)],
        Waiting = Colour.Rgb(0xD9D4CF),
    };
    static readonly Vector2 PlateSize = new(1.3f, 0.78f);
    static readonly Vector2 BoardSize = new(4.4f, 1.1f);
    static readonly Vector2 PlaceSize = new(0.88f, 1.0f);
    /// <summary>
    /// A place is 0.88 wide, so neighbouring tap areas end 0.02 short of each other. A step smaller
    /// than the width in PlaceSize would make them overlap.
    /// </summary>
    const float PlaceStep = 0.9f;

    /// <summary>
    /// The order follows the data: the basket arrays must exist before the grill and the fryer take
    /// them, and the trays need the patty and sausage machines that Grill hands back through its
    /// out parameters.
    /// </summary>
    public static void Build(Scene scene)
    {
        KitchenRoom.Open(
            scene,
            FastfoodArt.Boardwalk,
            FastfoodArt.Counter,
            FastfoodDishes.Menu(),
            FastfoodDishes.Orders()
        );

        scene.Add(KitchenBin.Place(FastfoodRigs.TrashBin(), BinAt, new(1.2f, 1.5f)));
        var burgers = Plates(scene, "BurgerPlates", -3.6f, FastfoodIds.BurgerPlates);
        var hotDogs = Plates(scene, "HotDogPlates", 1.2f, FastfoodIds.HotDogPlates);
        // The fries baskets go by the fryer's own id, and grouped is off so that no second
        // controller decides beside the fryer how many of them show.
        var fries = Plates(scene, "FriesPlates", 6.0f, FastfoodIds.Fryer, grouped: false);
        scene.Add(Grill(burgers, hotDogs, out var patties, out var sausages));
        scene.Add(Fryer(fries));
        scene.Add(Fountain());
        scene.Add(Trays(burgers, hotDogs, patties, sausages));
    }

    /// <summary>A pass shelf of three baskets; the station's level dresses them and its count shows them.</summary>
    static ServePlateController[] Plates(Scene scene, string name, float x, int station, bool grouped = true)
    {
        var board = scene.Add(new Node(name) { LocalPosition = new(x, PlateRow, 0) });
        var shelf = board.Add(
            new Sprite("Shelf", FastfoodArt.Board[0])
            {
                Size = BoardSize,
                LocalPosition = new(0, -0.12f, 0),
                SortingOrder = KitchenLayers.Station,
            }
        );
        // The shelf starts on the first picture; this controller holds both the sprite and the
        // whole set under the station's id, so it can change one for another.
        board.AddComponent(
            new PlateSpriteController
            {
                id = station,
                PlateSprite = shelf,
                sprites = FastfoodArt.Board,
            }
        );
        var plates = new ServePlateController[3];
        for (var i = 0; i < plates.Length; i++)
        {
            // The range [..^1] drops the plural "s", so "BurgerPlates" gives "BurgerPlate1" to
            // "BurgerPlate3"; a name passed in must end in one letter that can go. The offsets
            // come out as -1.4, 0 and 1.4, and a tap width of 1.3 stays below that step, so
            // neighbouring baskets do not share a tap.
            plates[i] = PlateSpot.Place(
                board,
                $"{name[..^1]}{i + 1}",
                station,
                new(-1.4f + 1.4f * i, 0.1f, 0),
                PlateSize,
                FastfoodArt.Basket,
                new(0, 0.3f, 0),
                tap: new(1.3f, 1.0f),
                tapOffset: new(0, 0.12f)
            );
        }
        // The fryer shows its own baskets as it sets up.
        if (grouped)
            board.AddComponent(new PlateLevelController { machineId = station, plates = plates });
        return plates;
    }

    /// <summary>
    /// Lays both meats on one flat top, patties bound for the burger baskets and sausages for the
    /// hot-dog baskets. The machines go back to the caller because the raw meat trays need them,
    /// while the padlocked covers are handed only to the grill's own controller.
    /// </summary>
    static Node Grill(
        ServePlateController[] burgers,
        ServePlateController[] hotDogs,
        out Machine[] patties,
        out Machine[] sausages
    )
    {
        var station = new Node("Grill") { LocalPosition = GrillAt };
        var front = station.Add(
            new Sprite("GrillTop", FastfoodArt.Grill[0])
            {
                Size = new(6.2f, 2.44f),
                SortingOrder = KitchenLayers.Station,
            }
        );
        // One picture serves both halves, and it goes by the patty grill's id; the sausage grill's
        // id plays no part in choosing it here.
        station.AddComponent(
            new PlateSpriteController
            {
                id = FastfoodIds.PattyGrill,
                PlateSprite = front,
                sprites = FastfoodArt.Grill,
            }
        );
        // Starting at -2.25 and 0.45 with a step of 0.9, the two calls give -2.25, -1.35, -0.45
        // and 0.45, 1.35, 2.25: six evenly spaced places centred on the grill. A new step or
        // number of places means moving both starting points.
        patties = Cookers(
            station,
            "Patty",
            FastfoodIds.PattyGrill,
            FastfoodIds.Patty,
            -2.25f,
            burgers,
            out var pattyLocks
        );
        sausages = Cookers(
            station,
            "Sausage",
            FastfoodIds.SausageGrill,
            FastfoodIds.Sausage,
            0.45f,
            hotDogs,
            out var sausageLocks
        );
        // Machines and covers are paired by index: the cover at index 1 lies over the machine at
        // index 1, so the arrays must keep the same order and length.
        station.AddComponent(
            new GrillMachineController
            {
                steakMachines = patties,
                sausageMachines = sausages,
                steakLocks = pattyLocks,
                sausageLocks = sausageLocks,
            }
        );
        return station;
    }

    /// <summary>One half of the grill: three places of one meat, as many working as the station count gives, and
    /// a cover with a padlock over each of the others.</summary>
    static Machine[] Cookers(
        Node grill,
        string meat,
        int station,
        int ingredient,
        float firstX,
        ServePlateController[] plates,
        out Node[] locks
    )
    {
        // The machines hang under this row but the covers hang straight from the grill. Both use
        // the same coordinates, which agree only while the row has no offset of its own.
        var row = grill.Add(new Node($"{meat}s"));
        var cookers = new Machine[3];
        locks = new Node[3];
        for (var i = 0; i < cookers.Length; i++)
        {
            var at = new Vector3(firstX + PlaceStep * i, 0.23f, 0);
            var place = row.Add(new Node($"{meat}{i + 1}") { LocalPosition = at });
            var food = place.Add(FastfoodRigs.GrillFood(ingredient));
            food.LocalScale = new(1.15f, 1.15f, 1);
            var clock = place.Add(new Node("ClockPos") { LocalPosition = new(0.28f, 0.78f, 0) });
            place.Add<MachineAnimationController>();
            place.AddComponent(new TapArea { Size = PlaceSize, Offset = new(0, 0.05f) });
            // The three cookers of a meat share one station id, one food and one basket array;
            // only the clock position and the node they sit on are their own.
            cookers[i] = place.AddComponent(
                new SausageMachine
                {
                    id = station,
                    foodId = ingredient,
                    clockPos = clock,
                    plates = plates,
                    workingSfx = Sounds.Sizzle,
                    processSfx = Sounds.CookStart,
                    completeSfx = Sounds.Ready,
                    burnSfx = Sounds.Burn,
                }
            );
            var cover = grill.Add(new Node($"{meat}Lock{i + 1}") { LocalPosition = at });
            cover.Add(
                new Sprite("Cover", FastfoodArt.GrillLock)
                {
                    Size = new(0.82f, 0.68f),
                    SortingOrder = KitchenLayers.StationPart,
                }
            );
            // One sorting order above the cover, so that the padlock is drawn over it and not
            // behind.
            cover.Add(
                new Sprite("Lock", FastfoodArt.Padlock)
                {
                    Size = new(0.42f, 0.42f),
                    LocalPosition = new(0, 0.05f, 0),
                    SortingOrder = KitchenLayers.StationPart + 1,
                }
            );
            locks[i] = cover;
        }
        // This group holds the three cookers of one meat, so patties and sausages form two
        // separate sets although they share a grill.
        row.AddComponent(new MultiMachineController { machines = cookers });
        return cookers;
    }

    /// <summary>
    /// Builds a single machine for a whole set of baskets, where the grill has a machine per place.
    /// Body, machine and baskets go by the fryer's id, while the fry basket's unlocking and the
    /// shutter go by the id of the fries.
    /// </summary>
    static Node Fryer(ServePlateController[] plates)
    {
        var fryer = new Node("Fryer") { LocalPosition = FryerAt };
        var body = fryer.Add(
            new Sprite("FryerBody", FastfoodArt.Fryer[0])
            {
                Size = new(2.6f, 2.43f),
                SortingOrder = KitchenLayers.Station,
            }
        );
        fryer.AddComponent(
            new PlateSpriteController
            {
                id = FastfoodIds.Fryer,
                PlateSprite = body,
                sprites = FastfoodArt.Fryer,
            }
        );
        var basket = fryer.Add(FastfoodRigs.FryBasket());
        basket.LocalPosition = new(0, 0.18f, 0);
        // The basket and the shutter below must be given the same food id, or the station could
        // show its basket and its cover by different dishes.
        fryer.AddComponent(new ToppingUnlockController { foodId = FastfoodIds.Fries, goToppings = [basket] });
        Shutter(fryer, new(0, 0.2f, 0), new(2.3f, 0.9f), FastfoodIds.Fries);
        var clock = fryer.Add(new Node("ClockPos") { LocalPosition = new(0.95f, 1.25f, 0) });
        fryer.Add<MachineAnimationController>();
        fryer.AddComponent(new TapArea { Size = new(2.6f, 2.4f) });
        fryer.AddComponent(
            new FrenchFriedMachine
            {
                id = FastfoodIds.Fryer,
                foodId = FastfoodIds.Fries,
                clockPos = clock,
                plates = plates,
                workingSfx = Sounds.Bubble,
                completeSfx = Sounds.Ready,
            }
        );
        return fryer;
    }

    /// <summary>The fountain: one body per level with as many nozzles, and a nozzle per copy that pours by itself.</summary>
    static Node Fountain()
    {
        var front = new Node("Fountain") { LocalPosition = FountainAt };
        var size = new Vector2(2.6f, 2.95f);
        var bodies = new Node[3];
        var colliders = new Node[3];
        // Levels count from 1 and the arrays from 0, so level 3 is stored at index 2. All three
        // bodies and tap areas are built up front on the same spot, and choosing among them is
        // left to the MultiWaterMachine.
        for (var level = 1; level <= 3; level++)
        {
            bodies[level - 1] = front.Add(
                new Sprite($"Body{level}", FastfoodArt.Fountain[level - 1])
                {
                    Size = size,
                    SortingOrder = KitchenLayers.Station,
                }
            );
            // The tap area has a node apart from the body sprite, so that the two can be handed
            // over as separate arrays.
            var collider = front.Add(new Node($"Tap{level}"));
            collider.AddComponent(new TapArea { Size = size });
            colliders[level - 1] = collider;
        }
        var nozzles = new Machine[3];
        // The order is centre, left, right and not left to right: index 0 stands at 0, index 1 at
        // -0.73 and index 2 at 0.73. Reordering the numbers changes which nozzle an index means.
        float[] xs = [0, -0.73f, 0.73f];
        for (var i = 0; i < nozzles.Length; i++)
        {
            var copy = front.Add(new Node($"Soda{i + 1}") { LocalPosition = new(xs[i], -0.72f, 0) });
            var rig = copy.Add(FastfoodRigs.Nozzle());
            rig.LocalScale = new(0.8f, 0.8f, 1);
            var spot = copy.Add(new Node("DrinkSpot"));
            var clock = copy.Add(new Node("ClockPos") { LocalPosition = new(0, 1.05f, 0) });
            copy.Add<MachineAnimationController>();
            // The pulse node is the whole fountain and is shared by the three machines, while the
            // spawn point and the clock belong to one copy.
            nozzles[i] = copy.AddComponent(
                new WaterMachine
                {
                    id = FastfoodIds.DrinkStation,
                    foodId = FastfoodIds.Soda,
                    clockPos = clock,
                    coffeeSpawnPos = spot,
                    pulseNode = front,
                    workingSfx = Sounds.Pour,
                    completeSfx = Sounds.Ready,
                }
            );
        }
        Shutter(front, new(0, -0.75f, 0), new(2.3f, 1.3f), FastfoodIds.Soda);
        front.AddComponent(
            new MultiWaterMachine
            {
                machines = nozzles,
                machineBodies = bodies,
                machineColliders = colliders,
            }
        );
        return front;
    }

    /// <summary>A station whose dish is still to come stands shut under a padlocked cover.</summary>
    static void Shutter(Node station, Vector3 at, Vector2 size, int dish)
    {
        // A child of the station, so the position is measured from the station's centre. Its
        // sorting orders start two above the station's parts, which keeps it in front of nozzles,
        // baskets and the like.
        var cover = station.Add(new Node("Shutter") { LocalPosition = at });
        cover.Add(
            new Sprite("Cover", FastfoodArt.GrillLock) { Size = size, SortingOrder = KitchenLayers.StationPart + 2 }
        );
        cover.Add(
            new Sprite("Lock", FastfoodArt.Padlock)
            {
                Size = new(0.6f, 0.6f),
                SortingOrder = KitchenLayers.StationPart + 3,
            }
        );
        // Takes the id of the dish, not of the station, so a caller must pass a food id.
        cover.AddComponent(new LockedTrayCover { foodId = dish });
    }

    /// <summary>
    /// Sets out the front row. Meat trays are given cookers, since raw meat goes to the grill,
    /// while topping trays and bun crates are given the baskets they fill. Each kind of food keeps
    /// to its own array: cheese and lettuce to the burgers, mustard to the hot dogs.
    /// </summary>
    static Node Trays(
        ServePlateController[] burgers,
        ServePlateController[] hotDogs,
        Machine[] patties,
        Machine[] sausages
    )
    {
        var row = new Node("Trays");
        var trays = new TrayRow(row, FastfoodArt.Pan, FastfoodArt.Padlock, TrayY, Look);
        BunHolder(trays, "BunCrate", -7.6f, FastfoodIds.Bun, FastfoodArt.BunBox, burgers);
        trays.Base("PattyTray", -5.8f, FastfoodArt.RawMeat(FastfoodIds.Patty), FastfoodIds.Patty, patties);
        trays.Topping("CheeseTray", -4.05f, FastfoodArt.CheeseWedge, FastfoodIds.Cheese, burgers);
        trays.Topping("LettuceTray", -2.3f, FastfoodArt.LeafyGreen, FastfoodIds.Lettuce, burgers);
        BunHolder(trays, "RollCrate", -0.3f, FastfoodIds.HotDogBun, FastfoodArt.RollBox, hotDogs);
        trays.Base("SausageTray", 1.7f, FastfoodArt.RawMeat(FastfoodIds.Sausage), FastfoodIds.Sausage, sausages);
        trays.Topping("MustardTray", 3.45f, FastfoodArt.MustardBottle, FastfoodIds.Mustard, hotDogs);
        // A picture only: no tap area, controller or food id is attached to it here.
        var caddy = row.Add(
            new Sprite("Condiments", FastfoodArt.Caddy)
            {
                Size = new(1.6f, 1.16f),
                LocalPosition = new(5.6f, TrayY + 0.05f, 0),
                SortingOrder = KitchenLayers.Tray,
            }
        );
        caddy.Name = "Condiments";
        return row;
    }

    /// <summary>A crate of buns: a tap puts one on a free basket, and it hands them out by itself as well.</summary>
    static void BunHolder(TrayRow trays, string name, float x, int bun, Artwork[] crates, ServePlateController[] plates)
    {
        // The crate is put together by hand instead of through the tray helpers, so it has to use
        // the same row and height itself to line up with its neighbours.
        var holder = trays.Row.Add(new Node(name) { LocalPosition = new(x, TrayY, 0) });
        var contents = holder.Add(new Node("Contents"));
        contents.Add(new Sprite("Crate", crates[0]) { Size = new(1.65f, 1.2f), SortingOrder = KitchenLayers.Tray });
        holder.AddComponent(new TapArea { Size = new(1.65f, 1.2f) });
        // The station id is read from the first basket, so the crate follows whichever baskets it
        // is given; an empty array would throw here.
        holder.AddComponent(
            new BunMachine
            {
                id = plates[0].id,
                foodId = bun,
                plates = plates,
                sprites = crates,
            }
        );
        // Passes the crate's own name, position and bun id, so that the padlock matches the crate
        // just built.
        trays.Padlocked(name, x, bun);
    }
}
