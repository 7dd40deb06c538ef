/*
 * Assembles the pizzeria's scene in one pass. Build opens the room and then calls one private
 * builder per station; each makes the nodes and sprites and attaches the controllers that run
 * them, with the ids of PierIds tying a controller to its station. The builders hand arrays to one
 * another: the oven's slots go to the boards, the boards to the dough box and the topping crates,
 * the roll baskets to the grill and the roll holder, and the grill's places to the shrimp crate.
 * The order of calls in Build follows from that. Mouths, boards, grill places, baskets and glasses
 * are each built three times, whatever the level, and left to their controllers to show.
 */
namespace PepperLagoon.Game;

/// <summary>
/// Restaurant 4's kitchen, the pizzeria on the pier: the sea and its lighthouse behind the customers, and in front
/// the brick oven with its three mouths over the pizza boards, the dough box that fills them, the shrimp grill over
/// its roll baskets, and the spritz bar over its glasses, with the topping crates along the front and the barrel
/// bin in the corner. Stations show as many mouths, places, boards and glasses as their levels give.
/// </summary>
public static class Restaurant4Kitchen
{
    // Where things stand, in world units.
    static readonly Vector3 OvenAt = new(-4.2f, -1.3f, 0);
    /// <summary>
    /// The box is 1.4 wide and so ends at x -7.05, clear of the first board, whose left edge is at
    /// -6.625.
    /// </summary>
    static readonly Vector3 DoughAt = new(-7.75f, -3.05f, 0);
    static readonly Vector3 GrillAt = new(1.9f, -1.5f, 0);
    /// <summary>
    /// The roll basket fills the gap between two rows: it spans x -1.15 to 0.05, while the last
    /// pizza board ends at -1.775 and the first basket's tap area begins at 0.05 (1.9 - 1.25 -
    /// 0.6). A wider PlaceStep would push that tap area over the rolls.
    /// </summary>
    static readonly Vector3 RollsAt = new(-0.55f, -3.05f, 0);
    static readonly Vector3 BarAt = new(6.35f, -1.35f, 0);
    static readonly Vector3 BinAt = new(8.15f, -4.2f, 0);
    /// <summary>
    /// Spaces both the mouths and the boards, so each board stands straight under a mouth, at x
    /// -5.85, -4.2 and -2.55.
    /// </summary>
    const float MouthStep = 1.65f;
    /// <summary>
    /// Spaces the grill's places and the baskets under them, and is also the unit of width for the
    /// grill's tap areas. The baskets are exactly as wide (1.25), so they stand edge to edge.
    /// </summary>
    const float PlaceStep = 1.25f;
    const float GlassStep = 1.1f;
    /// <summary>
    /// The height shared by boards, roll baskets and glasses; the glasses stand 0.1 lower.
    /// </summary>
    const float PlateRow = -3.15f;
    /// <summary>
    /// The height of the front row. Crates, their locked covers and the decoration all use it,
    /// which keeps a cover exactly over its crate.
    /// </summary>
    const float TrayRow = -4.4f;

    static readonly Vector2 BoardSize = new(1.55f, 0.97f);
    static readonly Vector2 BasketSize = new(1.25f, 0.75f);
    static readonly Vector2 CoasterSize = new(1.0f, 0.5f);
    /// <summary>
    /// Serves as the crate's picture size, its tap area and the size of its locked cover. Crates
    /// stand 1.45 apart, so a width of 1.4 leaves 0.05 between neighbours.
    /// </summary>
    static readonly Vector2 TraySize = new(1.4f, 0.93f);

    public static void Build(Scene scene)
    {
        KitchenRoom.Open(scene, PierArt.Pier, PierArt.Counter, PierDishes.Menu(), PierDishes.Orders());

        scene.Add(KitchenBin.Place(PierRigs.TrashBin(), BinAt, new(1.2f, 1.5f)));
        // The slots come back through the out parameter and must exist before the boards are made,
        // since each board is given all of them.
        var oven = scene.Add(Oven(out var slots));
        var boards = Boards(scene, slots);
        scene.Add(DoughBox(boards));
        Toppings(scene, boards);
        // The grill and the roll holder below take this same array, so rolls and shrimp meet on
        // the same plates and add up to a ShrimpRoll.
        var baskets = Baskets(scene);
        scene.Add(Grill(baskets, out var places));
        scene.Add(RollBasket(baskets));
        // The cover is a node of the scene and not a child of the grill, because the grill carries
        // ShownWhenUnlocked and a child would share its visibility. It is shifted 0.6 to the left
        // and is wider than the grill's body (4.4 against 3.6), towards the roll basket, which is
        // locked by the same station.
        scene.Add(
            Covered("GrillLocked", GrillAt + new Vector3(-0.6f, -0.4f, 0), new(4.4f, 2.9f), PierIds.GrillStation)
        );
        scene.Add(Bar(scene));
        var trays = scene.Add(new Node("Trays"));
        // Needs the places that Grill handed out, so it cannot move above that call. Taking the
        // grill's x puts the shrimp crate under the middle place.
        Base(trays, "ShrimpTray", GrillAt.X, PierArt.Shrimps, PierIds.Shrimp, places);
        Decor(trays);
        // Children[0] is the oven's body only because Oven adds it before anything else. A child
        // added ahead of it would be passed as the background instead.
        oven.AddComponent(new DelayCookingController { bg = oven.Children[0] });
    }

    /// <summary>The brick oven: one body by station level, and a slot in each mouth, shut and padlocked where the
    /// station count does not reach.</summary>
    static Node Oven(out PizzaMachineController[] slots)
    {
        var oven = new Node("Oven") { LocalPosition = OvenAt };
        // Must stay the first child: Build picks it out by its index.
        var body = oven.Add(
            new Sprite("OvenBody", PierArt.Oven[0]) { Size = new(5.6f, 3.1f), SortingOrder = KitchenLayers.Station }
        );
        oven.AddComponent(
            new PlateSpriteController
            {
                id = PierIds.Oven,
                PlateSprite = body,
                sprites = PierArt.Oven,
            }
        );
        // Slots and taps are filled side by side, so entry i of both belongs to the same mouth.
        // The index runs from 0, while the node names count from 1.
        slots = new PizzaMachineController[3];
        var taps = new TapArea[3];
        for (var i = 0; i < slots.Length; i++)
        {
            // Relative to the oven: x is -1.65, 0 and 1.65. The door below is given the same
            // position, so it lands exactly over its mouth.
            var at = new Vector3((i - 1) * MouthStep, -0.7f, 0);
            var slot = oven.Add(new Node($"Oven{i + 1}") { LocalPosition = at });
            // The peel under the pizza comes first: the slot shows it while it bakes.
            slot.Add(
                new Sprite("Peel", PierArt.Peel)
                {
                    Size = new(1.3f, 0.5f),
                    LocalPosition = new(0, -0.4f, 0),
                    SortingOrder = KitchenLayers.StationPart + 1,
                }
            );
            // Child order and drawing order are separate here. The peel is the first child, yet
            // its SortingOrder puts it one step above the embers and the fire, which share
            // StationPart; the door and padlock come at three and four steps above.
            slot.Add(
                new Sprite("Mouth", PierArt.Mouth)
                {
                    Size = PierRigs.MouthSize,
                    SortingOrder = KitchenLayers.Station + 1,
                }
            );
            slot.Add(
                new Sprite("Embers", PierArt.Embers)
                {
                    Size = new(1.2f, 0.34f),
                    LocalPosition = new(0, -0.42f, 0),
                    SortingOrder = KitchenLayers.StationPart,
                }
            );
            var fire = slot.Add(PierRigs.OvenFire());
            var smoke = slot.Add(PierRigs.OvenSmoke());
            var clock = slot.Add(new Node("ClockPos") { LocalPosition = new(0.55f, 0.62f, 0) });
            // The smoke rig's clips are named by the Baking, Burned and Idle constants of
            // PizzaMachineController, so this rig belongs with the slot controller added below.
            // The grill's and the bar's rigs are tied to their own machines in the same way.
            slot.AddComponent(new MachineAnimationController { skeletonComponent = smoke });
            taps[i] = slot.AddComponent(new TapArea { Size = new(1.45f, 1.2f) });
            // The door hangs from the oven beside the slot, not inside it, so hiding the slot does
            // not hide the door. It has to be made before the slot's controller, which takes over
            // its padlock.
            var shut = Shut(oven, $"Oven{i + 1}Shut", at, i);
            // The body given here is the fire, not the bricks, because the three Fire pictures are
            // the ones that go with this slot's level; the bricks are dressed by the
            // PlateSpriteController above. The dish offset of -0.22 is also the height of the soot
            // in PierRigs.OvenSmoke, so the two should move together or the soot will no longer
            // lie over the pizza.
            slots[i] = slot.AddComponent(
                new PizzaMachineController
                {
                    id = PierIds.Oven,
                    foodId = PierIds.Dough,
                    countMachine = i,
                    clockPos = clock,
                    machineBody = fire,
                    locked = shut.locked,
                    machineBodiesSprites = PierArt.Fire,
                    dishOffset = new(0, -0.22f, 0),
                    dishScale = 0.82f,
                    completeSfx = Sounds.OvenBell,
                    foodServeSfx = Sounds.Serve,
                }
            );
        }
        // Added after the loop, when both arrays are full; the front needs every slot together
        // with its tap area.
        oven.AddComponent(new PizzaMultiMachineController { machines = slots, tapBoxes = taps });
        return oven;
    }

    /// <summary>The iron door and padlock over a mouth the station count does not reach.</summary>
    static PizzaMachineBase Shut(Node oven, string name, Vector3 at, int index)
    {
        var shut = oven.Add(new Node(name) { LocalPosition = at });
        var door = shut.Add(
            new Sprite("Door", PierArt.Door) { Size = PierRigs.MouthSize, SortingOrder = KitchenLayers.StationPart + 3 }
        );
        var padlock = shut.Add(
            new Sprite("Lock", PierArt.Padlock)
            {
                Size = new(0.5f, 0.5f),
                LocalPosition = new(0, -0.05f, 0),
                SortingOrder = KitchenLayers.StationPart + 4,
            }
        );
        // Carries the oven's id and the same zero-based index as the mouth behind it, so door and
        // mouth are counted alike. The component is returned so that the caller can reach its
        // padlock.
        return shut.AddComponent(
            new PizzaMachineBase
            {
                id = PierIds.Oven,
                countMachine = index,
                machineBody = door,
                locked = padlock,
            }
        );
    }

    /// <summary>
    /// Makes the row of boards under the oven. Every board gets the whole array of slots and not
    /// just the mouth above it, so a pizza is not bound to one mouth.
    /// </summary>
    static PizzaPlateController[] Boards(Scene scene, PizzaMachineController[] slots)
    {
        var row = scene.Add(new Node("PizzaBoards"));
        var boards = new PizzaPlateController[3];
        for (var i = 0; i < boards.Length; i++)
        {
            var board = row.Add(
                new Sprite($"PizzaBoard{i + 1}", PierArt.Board[0])
                {
                    Size = BoardSize,
                    LocalPosition = new(OvenAt.X + (i - 1) * MouthStep, PlateRow, 0),
                    SortingOrder = KitchenLayers.Plate,
                }
            );
            // At 1.5 wide on a step of 1.65, neighbouring tap areas stay 0.15 apart and a tap can
            // only mean one board.
            board.AddComponent(new TapArea { Size = new(1.5f, 1.05f), Offset = new(0, 0.05f) });
            boards[i] = board.AddComponent(
                new PizzaPlateController
                {
                    id = PierIds.BoardStation,
                    foodId = PierIds.Dough,
                    dish = board,
                    dishSprites = PierArt.Board,
                    machine = slots,
                    dishOffset = new(-0.06f, 0.12f, 0),
                }
            );
        }
        row.AddComponent(new PizzaController { machineId = PierIds.BoardStation, plates = boards });
        return boards;
    }

    /// <summary>
    /// The box has no station of its own: picture and holder both use the boards' id, so it goes by
    /// their level. It deals out the bare Dough number, to which the toppings are added, as in
    /// Dough + Tomato for a Marinara.
    /// </summary>
    static Node DoughBox(PizzaPlateController[] boards)
    {
        var box = new Node("DoughBox") { LocalPosition = DoughAt };
        var picture = box.Add(
            new Sprite("Box", PierArt.DoughBox[0]) { Size = new(1.4f, 1.05f), SortingOrder = KitchenLayers.Tray }
        );
        // The box grows richer with the boards it serves.
        box.AddComponent(
            new PlateSpriteController
            {
                id = PierIds.BoardStation,
                PlateSprite = picture,
                sprites = PierArt.DoughBox,
            }
        );
        box.AddComponent(new TapArea { Size = new(1.4f, 1.05f) });
        box.AddComponent(
            new IngredientsPizzaHolder
            {
                id = PierIds.BoardStation,
                foodId = PierIds.Dough,
                plates = boards,
            }
        );
        return box;
    }

    /// <summary>
    /// Tomato is made first because the other three name it as the topping that must go before
    /// them, while its own list is empty. This agrees with PierIds, where every pizza's sum
    /// includes Tomato; a new sauce would need its own entry in these lists.
    /// </summary>
    static void Toppings(Scene scene, PizzaPlateController[] boards)
    {
        var row = scene.Add(new Node("Toppings"));
        var tomato = Topping(row, "TomatoTray", -6.35f, PierArt.Tomatoes, PierIds.Tomato, boards, [], bowl: true);
        Topping(row, "MozzarellaTray", -4.9f, PierArt.Cheese, PierIds.Mozzarella, boards, [tomato]);
        Topping(row, "PepperoniTray", -3.45f, PierArt.Salami, PierIds.Pepperoni, boards, [tomato]);
        Topping(row, "MushroomTray", -2.0f, PierArt.Mushrooms, PierIds.Mushroom, boards, [tomato]);
    }

    /// <summary>
    /// Makes the crate, its topping component and its locked cover from one x and one ingredient
    /// id, so the cover matches the crate it hides. The topping is returned so that later crates
    /// can name it in their own list of what goes first.
    /// </summary>
    static ToppingIngredientPizza Topping(
        Node row,
        string name,
        float x,
        Artwork heap,
        int ingredient,
        PizzaPlateController[] boards,
        ToppingIngredientPizza[] first,
        bool bowl = false
    )
    {
        var tray = row.Add(Tray(name, x, heap, bowl));
        var topping = ToppingTray.Place<ToppingIngredientPizza, PizzaPlateController>(
            row,
            tray,
            ingredient,
            PierArt.Crate,
            boards,
            first
        );
        Padlocked(row, name, x, ingredient);
        return topping;
    }

    /// <summary>
    /// The counterpart of Topping for food that has to be cooked: its holder is given machines
    /// rather than plates, so the shrimp go to the grill's places and not straight onto a roll.
    /// </summary>
    static void Base(Node row, string name, float x, Artwork heap, int ingredient, Machine[] stations)
    {
        var tray = row.Add(Tray(name, x, heap, bowl: false));
        tray.AddComponent(
            new IngredientHolder
            {
                id = ingredient,
                sprites = PierArt.Crate,
                machines = stations,
            }
        );
        Padlocked(row, name, x, ingredient);
    }

    /// <summary>A crate with a heap of what it holds, or a bowl of sauce; the crate grows richer with the level.</summary>
    static Node Tray(string name, float x, Artwork heap, bool bowl)
    {
        // The pictures hang from the inner Contents node, while the tap area and the components
        // added by the callers sit on the tray itself. Moving or scaling the contents therefore
        // leaves the tap area as it is.
        var tray = new Node(name) { LocalPosition = new(x, TrayRow, 0) };
        var inside = tray.Add(new Node("Contents"));
        inside.Add(new Sprite("Crate", PierArt.Crate[0]) { Size = TraySize, SortingOrder = KitchenLayers.Tray });
        if (bowl)
        {
            inside.Add(
                new Sprite("Bowl", PierArt.SauceBowl)
                {
                    Size = new(0.85f, 0.57f),
                    LocalPosition = new(-0.2f, 0.12f, 0),
                    SortingOrder = KitchenLayers.Tray + 1,
                }
            );
            // The bowl reaches x 0.225 and this heap begins at 0.155, so they overlap a little;
            // the heap takes one sorting step more to lie in front.
            inside.Add(
                new Sprite("Heap", heap)
                {
                    Size = new(0.45f, 0.45f),
                    LocalPosition = new(0.38f, 0.18f, 0),
                    SortingOrder = KitchenLayers.Tray + 2,
                }
            );
        }
        else
            foreach (var (dx, dy) in new[] { (-0.36f, 0.1f), (0.36f, 0.1f), (0f, 0.24f) })
                inside.Add(
                    new Sprite("Heap", heap)
                    {
                        Size = new(0.5f, 0.5f),
                        LocalPosition = new(dx, dy, 0),
                        SortingOrder = KitchenLayers.Tray + 1,
                    }
                );
        tray.AddComponent(new TapArea { Size = TraySize });
        return tray;
    }

    /// <summary>Until its ingredient comes into the kitchen, an empty, padlocked crate waits in its place.</summary>
    static void Padlocked(Node row, string name, float x, int ingredient)
    {
        LockedTrayCover.Place(
            row,
            name,
            new(x, TrayRow, 0),
            new Sprite("Crate", PierArt.Crate[0]) { Size = TraySize, Tint = Colour.Rgb(0xD9CBB8) },
            PierArt.Padlock,
            ingredient,
            lockRise: 0.12f
        );
    }

    /// <summary>
    /// Places the baskets at x 0.65, 1.9 and 3.15, each straight under a place of the grill. Their
    /// tap areas are 1.2 wide on a step of 1.25, which keeps them just apart.
    /// </summary>
    static ServePlateController[] Baskets(Scene scene)
    {
        var row = scene.Add(new Node("RollBaskets"));
        var baskets = new ServePlateController[3];
        for (var i = 0; i < baskets.Length; i++)
        {
            baskets[i] = PlateSpot.Place(
                row,
                $"RollBasket{i + 1}",
                PierIds.GrillStation,
                new(GrillAt.X + (i - 1) * PlaceStep, PlateRow, 0),
                BasketSize,
                PierArt.Basket,
                new(0, 0.2f, 0),
                tap: new(1.2f, 1.0f),
                tapOffset: new(0, 0.15f)
            );
        }
        row.AddComponent(new PizzaPlateLevelController { machineId = PierIds.GrillStation, servePlates = baskets });
        return baskets;
    }

    /// <summary>The shrimp grill: a place per copy on its grate, and one tap area per station level over as many
    /// places, through which the copies take their taps.</summary>
    static Node Grill(ServePlateController[] baskets, out Machine[] places)
    {
        var grill = new Node("Grill") { LocalPosition = GrillAt };
        var body = grill.Add(
            new Sprite("GrillBody", PierArt.Grill[0]) { Size = new(3.6f, 2.0f), SortingOrder = KitchenLayers.Station }
        );
        var colliders = new Node[3];
        for (var level = 1; level <= 3; level++)
        {
            // Each area grows to the right from a fixed left edge at -1.875. Level 1 is centred on
            // -1.25 and 1.25 wide; level 2 on -0.625 and 2.5 wide, ending at 0.625; level 3 on 0
            // and 3.75 wide, ending at 1.875. The half step in the centre is what holds the left
            // edge still as the width grows.
            var collider = grill.Add(
                new Node($"GrillTap{level}") { LocalPosition = new(-PlaceStep + (level - 1) * PlaceStep / 2, 0.25f, 0) }
            );
            collider.AddComponent(new TapArea { Size = new(PlaceStep * level, 1.3f) });
            // The three areas overlap, so all start switched off; they are handed over in level
            // order, with the one for a single place at index 0.
            collider.SetActive(false);
            colliders[level - 1] = collider;
        }
        places = new Machine[3];
        for (var i = 0; i < places.Length; i++)
        {
            var place = grill.Add(new Node($"Shrimp{i + 1}") { LocalPosition = new((i - 1) * PlaceStep, 0.32f, 0) });
            var food = place.Add(PierRigs.GrillFood());
            var frost = place.Add(
                new Sprite("AntiBurn", "emoji/snowflake")
                {
                    Size = new(0.34f, 0.34f),
                    LocalPosition = new(-0.4f, 0.35f, 0),
                    SortingOrder = KitchenLayers.StationPart + 2,
                }
            );
            var clock = place.Add(new Node("ClockPos") { LocalPosition = new(0.35f, 0.7f, 0) });
            place.AddComponent(new MachineAnimationController { skeletonComponent = food });
            // All copies are given the same body to dress, since the grate is one picture, and the
            // same baskets, so shrimp from any place can go to any roll.
            places[i] = place.AddComponent(
                new ServePlatePizzaController
                {
                    id = PierIds.GrillStation,
                    foodId = PierIds.Shrimp,
                    clockPos = clock,
                    plates = baskets,
                    antiOverCookEffect = frost,
                    machineSprite = body,
                    machineSprites = PierArt.Grill,
                    processSfx = Sounds.Sizzle,
                    completeSfx = Sounds.Ready,
                    burnSfx = Sounds.Burn,
                }
            );
            // The front reads the base id of its copies, so both are set.
            places[i].id = PierIds.GrillStation;
        }
        // Comes after both loops, because it takes the finished arrays of places and tap areas.
        grill.AddComponent(new MultiMachineController { machines = places, machineColliders = colliders });
        grill.AddComponent(new ShownWhenUnlocked { machineId = PierIds.GrillStation });
        return grill;
    }

    /// <summary>
    /// Rolls go by the grill's station id and have none of their own, so they are shown and locked
    /// together with the grill.
    /// </summary>
    static Node RollBasket(ServePlateController[] baskets)
    {
        var holder = new Node("Rolls") { LocalPosition = RollsAt };
        holder.Add(
            new Sprite("Basket", PierArt.RollBasket) { Size = new(1.2f, 0.9f), SortingOrder = KitchenLayers.Tray }
        );
        holder.AddComponent(
            new BurgerBunHolder
            {
                id = PierIds.GrillStation,
                foodId = PierIds.Roll,
                plates = baskets,
            }
        );
        holder.AddComponent(new ShownWhenUnlocked { machineId = PierIds.GrillStation });
        return holder;
    }

    /// <summary>The spritz bar over its glasses, which it fills by itself.</summary>
    static Node Bar(Scene scene)
    {
        // The glasses are added to the scene here, while the bar itself is returned for the caller
        // to add. They therefore stand in world units, at x 5.25, 6.35 and 7.45, and do not move
        // with the bar's node.
        var row = scene.Add(new Node("SpritzGlasses"));
        var glasses = new ServePlateController[3];
        for (var i = 0; i < glasses.Length; i++)
        {
            glasses[i] = PlateSpot.Place(
                row,
                $"Spritz{i + 1}",
                PierIds.BarStation,
                new(BarAt.X + (i - 1) * GlassStep, PlateRow - 0.1f, 0),
                CoasterSize,
                PierArt.Coaster,
                new(0, 0.45f, 0),
                tap: new(1.0f, 1.2f),
                tapOffset: new(0, 0.4f)
            );
        }
        row.AddComponent(new PizzaCocktailController { machineId = PierIds.BarStation, plates = glasses });

        var bar = new Node("SpritzBar") { LocalPosition = BarAt };
        var body = bar.Add(
            new Sprite("BarBody", PierArt.Bar[0]) { Size = new(2.6f, 2.79f), SortingOrder = KitchenLayers.Station }
        );
        bar.AddComponent(
            new PlateSpriteController
            {
                id = PierIds.BarStation,
                PlateSprite = body,
                sprites = PierArt.Bar,
            }
        );
        var tap = bar.Add(PierRigs.BarTap());
        // BarTap sets no position for its rig, so it is put under the bar's spout here, after it
        // has been added.
        tap.LocalPosition = new(0, -0.55f, 0);
        var clock = bar.Add(new Node("ClockPos") { LocalPosition = new(0.95f, 0.9f, 0) });
        bar.AddComponent(new MachineAnimationController { skeletonComponent = tap });
        bar.AddComponent(new TapArea { Size = new(2.4f, 2.5f) });
        // Given the glasses directly, as the grill is given its baskets, so the drink goes from
        // machine to glass without a crate or a holder in between.
        bar.AddComponent(
            new PizzaCocktailMachineController
            {
                id = PierIds.BarStation,
                foodId = PierIds.Spritz,
                clockPos = clock,
                plates = glasses,
                workingSfx = Sounds.Pour,
                completeSfx = Sounds.Ready,
            }
        );
        bar.AddComponent(new ShownWhenUnlocked { machineId = PierIds.BarStation });
        return bar;
    }

    /// <summary>Until a station comes into the kitchen, a roped sheet stands in its place, padlocked.</summary>
    static Node Covered(string name, Vector3 at, Vector2 size, int station) =>
        LockedStationCover.Place(name, at, size, station, PierArt.Cover, PierArt.Padlock);

    /// <summary>A crate of lemons and a pot of basil by the bar, for the look of the place.</summary>
    static void Decor(Node row)
    {
        // The two crates carry on the 1.45 step of the topping row and repeat the heap offsets
        // used in Tray, so they look like the others. They get no tap area and no ingredient, and
        // always show the second crate picture, whatever the level.
        foreach (var (x, art) in new[] { (4.6f, PierArt.Lemon), (6.05f, PierArt.Basil) })
            row.Add(
                StillLife.Place(
                    "Decor",
                    new(x, TrayRow, 0),
                    ("Crate", PierArt.Crate[1], TraySize, 0),
                    new("Heap", art, new(0.5f, 0.5f), new(-0.36f, 0.1f)),
                    new("Heap", art, new(0.5f, 0.5f), new(0.36f, 0.1f)),
                    new("Heap", art, new(0.5f, 0.5f), new(0f, 0.24f))
                )
            );
    }
}
