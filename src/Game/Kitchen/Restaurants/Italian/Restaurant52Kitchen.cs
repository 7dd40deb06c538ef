/*
 * Assembles the trattoria's kitchen in a scene by creating nodes, hanging components on them and
 * wiring the components to each other. Build is the one entry, and it runs from the receivers of
 * food back to their sources: plates exist before the machines that fill them, and trays come
 * after both. The exception is the ovens, which the peels need to know. The arrays returned by the
 * helpers carry these links, and the ids from ItalianIds tie each component to its station's data.
 * Places and sizes are set here, while counts and levels are left to the controllers.
 */
namespace PepperLagoon.Game;

/// <summary>
/// Restaurant 52's kitchen, the Italian trattoria on a summer terrace: plaster arches onto the Tuscan hills and a
/// pergola of vines behind the counter, and on the red and cream tiles three brick ovens over their wooden peels
/// with the flour box and the topping crates, the dessert whippers over their saucers, the wine cask and the
/// gelato cart. Every number comes from the event store; what is still to come waits under a striped awning.
/// </summary>
public static class Restaurant52Kitchen
{
    // Where things stand, in world units.
    static readonly float[] OvensX = [-6.7f, -4.7f, -2.7f];
    /// <summary>
    /// The ovens and their peels share the x positions in OvensX, so each oven stands straight
    /// above a peel, 2 units higher than PlateRow. The length of OvensX also sets how many of both
    /// are built.
    /// </summary>
    const float OvenRow = -1.2f;
    static readonly float[] WhippersX = [-0.3f, 1.1f];
    const float WhipperRow = -1.4f;
    static readonly Vector3 CaskAt = new(3.9f, -1.15f, 0);
    static readonly Vector3 CartAt = new(6.9f, -1.2f, 0);
    static readonly Vector3 BinAt = new(8.15f, -4.3f, 0);
    /// <summary>
    /// Shared by the pizza peels, the panna cotta saucers and the gelato plates, which keeps them
    /// in one line.
    /// </summary>
    const float PlateRow = -3.2f;
    const float TrayY = -4.4f;

    /// <summary>
    /// The heaps are offsets from the middle of a crate: two side by side and a third between them,
    /// a little higher.
    /// </summary>
    static readonly TrayLook Look = new()
    {
        Size = new(1.4f, 0.92f),
        Heaps = [(-0.36f, 0.1f), (0.36f, 0.1f), (0f, 0.24f)],
        HeapSize = new(0.55f, 0.46f),
        Waiting = Colour.Rgb(0xD6C8B6),
    };
    static readonly Vector2 PeelSize = new(1.6f, 1.0f);
    static readonly Vector2 SaucerSize = new(1.25f, 0.67f);

    /// <summary>
    /// Call this once for a fresh scene, since each call adds a whole new set of nodes. The room is
    /// opened first and the stations are added to it afterwards.
    /// </summary>
    public static void Build(Scene scene)
    {
        // The menu and the orders are passed separately because the bare pizza base is a dish the
        // kitchen has to know but no customer asks for.
        KitchenRoom.Open(
            scene,
            ItalianArt.Trattoria,
            ItalianArt.Counter,
            ItalianDishes.Menu(),
            ItalianDishes.Orders(),
            isEvent: true
        );

        scene.Add(TrashBin());
        // The order of these calls follows the references: peels take the ovens, whippers take the
        // saucers, the cart takes its cups, and the trays take all the places they can fill.
        var ovens = Ovens(scene);
        var peels = Peels(scene, ovens);
        // The saucers carry their own id, CreamPlates, but the number on show is looked up under
        // the whippers' station, CreamStation.
        var saucers = Saucers(
            scene,
            "CreamPlates",
            ItalianIds.CreamPlates,
            [-0.9f, 0.4f, 1.7f],
            ItalianIds.CreamStation
        );
        var whippers = Whippers(scene, saucers);
        scene.Add(Cask());
        // The gelato plates bear the id of the cart itself, and the 0 means that no controller
        // limits how many of the two are shown.
        var cups = Saucers(scene, "GelatoPlates", ItalianIds.GelatoStation, [6.2f, 7.5f], 0);
        scene.Add(Cart(cups));
        // The awning is centred on the middle oven and is 6.2 wide, so it reaches from about -7.8
        // to -1.6 and covers the three domes, whose outer edges lie near -7.7 and -1.7.
        scene.Add(Awning("PizzaStationLocked", new(-4.7f, -1.9f, 0), new(6.2f, 3.2f), ItalianIds.Oven));
        scene.Add(
            Awning("GelatoStationLocked", CartAt + new Vector3(0, -0.6f, 0), new(2.8f, 3.0f), ItalianIds.GelatoStation)
        );
        scene.Add(Trays(peels, whippers, saucers));
        // The hint and the peels refer to each other: the controller gets the peels when it is
        // made, and then each peel gets the controller. The peels must therefore exist already.
        var hint = scene.Add(new Node("PizzaHint"));
        var passive = hint.AddComponent(new PizzaPassiveTutorialController { plates = peels });
        foreach (var peel in peels)
            peel.pizzaPassiveTutorial = passive;
    }

    static Node TrashBin()
    {
        var rig = ItalianRigs.TrashBin();
        rig.LocalPosition = BinAt;
        rig.AddComponent(new TapArea { Size = new(1.2f, 1.5f) });
        rig.Add<TrashBinController>();
        return rig;
    }

    /// <summary>Three brick ovens, richer by the station's level, as many lit as its count gives; each takes the
    /// taps of its own mouth.</summary>
    static PizzaMachine[] Ovens(Scene scene)
    {
        // The ovens hang under one node, which also carries the controller that handles them as a
        // group.
        var bank = scene.Add(new Node("Ovens"));
        var ovens = new PizzaMachine[OvensX.Length];
        for (var i = 0; i < ovens.Length; i++)
        {
            var oven = bank.Add(new Node($"Oven{i + 1}") { LocalPosition = new(OvensX[i], OvenRow, 0) });
            var body = oven.Add(
                new Sprite("Dome", ItalianArt.Oven[0])
                {
                    Size = new(1.95f, 1.42f),
                    SortingOrder = KitchenLayers.Station,
                }
            );
            // The dome is a plain sprite outside the animated figure, so it gets its own component
            // to change its picture with the oven's level.
            body.AddComponent(new EventLevelPicture { machineId = ItalianIds.Oven, sprites = ItalianArt.Oven });
            var pizza = oven.Add(ItalianRigs.OvenPizza());
            pizza.LocalPosition = new(0, -0.38f, 0);
            var clock = oven.Add(new Node("ClockPos") { LocalPosition = new(0.75f, 0.5f, 0) });
            // The serving point has the same offset as the pizza figure, so a finished pizza
            // leaves from the spot where it was seen baking.
            var served = oven.Add(new Node("FoodPos") { LocalPosition = new(0, -0.38f, 0) });
            oven.AddComponent(new MachineAnimationController { skeletonComponent = pizza });
            oven.AddComponent(new TapArea { Size = new(1.8f, 1.35f) });
            // The order of cookableFoodIds must match the skins of OvenPizza: entry 0 is
            // margherita and skin "1", entry 1 basil and skin "2", entry 2 salami and skin "3".
            // Changing one list alone would show the wrong pizza in the oven.
            ovens[i] = oven.AddComponent(
                new PizzaMachine
                {
                    id = ItalianIds.Oven,
                    foodId = ItalianIds.Base,
                    clockPos = clock,
                    foodPos = served,
                    cookableFoodIds = ItalianIds.Pizzas,
                    processSfx = Sounds.OvenDoor,
                    completeSfx = Sounds.OvenBell,
                    burnSfx = Sounds.Burn,
                }
            );
        }
        bank.AddComponent(new MultiMachineController { machines = [.. ovens], isEvent = true });
        return ovens;
    }

    /// <summary>The wooden peels the pizzas are built on, as many as their level gives.</summary>
    static PizzaPlate[] Peels(Scene scene, PizzaMachine[] ovens)
    {
        var row = scene.Add(new Node("Peels"));
        var peels = new PizzaPlate[OvensX.Length];
        for (var i = 0; i < peels.Length; i++)
        {
            var peel = row.Add(
                new Sprite($"Peel{i + 1}", ItalianArt.Peel[0])
                {
                    Size = PeelSize,
                    LocalPosition = new(OvensX[i], PlateRow, 0),
                    SortingOrder = KitchenLayers.Plate,
                }
            );
            // The tap area is a little narrower than the 1.6 wide peel but taller than it, and
            // shifted up by 0.1 to take in the pizza lying on it.
            peel.AddComponent(new TapArea { Size = new(1.5f, 1.1f), Offset = new(-0.05f, 0.1f) });
            // Every peel gets the whole array of ovens, not just the one above it, so a pizza is
            // not bound to the oven in its own column.
            peels[i] = peel.AddComponent(
                new PizzaPlate
                {
                    id = ItalianIds.PizzaPlates,
                    dish = peel,
                    dishSprites = ItalianArt.Peel,
                    dishOffset = new(-0.08f, 0.05f, 0),
                    machines = ovens,
                }
            );
        }
        // The level that decides how many peels are shown is looked up under the oven's id,
        // although the peels themselves carry PizzaPlates.
        row.AddComponent(
            new PlateLevelController
            {
                machineId = ItalianIds.Oven,
                plates = [.. peels],
                isEvent = true,
            }
        );
        return peels;
    }

    /// <summary>
    /// Lays a row of dessert plates, one for each x in xs, for both the panna cotta and the gelato.
    /// The station is the id put on each plate, while shownBy is the station whose level decides
    /// how many appear. The name labels the row and, with a number from 1, each plate.
    /// </summary>
    static ServePlateController[] Saucers(Scene scene, string name, int station, float[] xs, int shownBy)
    {
        var row = scene.Add(new Node(name));
        var plates = new ServePlateController[xs.Length];
        for (var i = 0; i < plates.Length; i++)
        {
            var saucer = row.Add(
                new Sprite($"{name}{i + 1}", ItalianArt.Saucer[0])
                {
                    Size = SaucerSize,
                    LocalPosition = new(xs[i], PlateRow, 0),
                    SortingOrder = KitchenLayers.Plate,
                }
            );
            // The area is raised by 0.25 so that it reaches from 0.3 below the saucer's middle to
            // 0.8 above it, taking in the glass that stands at 0.35.
            saucer.AddComponent(new TapArea { Size = new(1.2f, 1.1f), Offset = new(0, 0.25f) });
            plates[i] = saucer.AddComponent(
                new ServePlateController
                {
                    id = station,
                    dish = saucer,
                    dishSprites = ItalianArt.Saucer,
                    dishOffset = new(0, 0.35f, 0),
                    autoServeEffect = KitchenTemplates.AutoServe,
                    isEvent = true,
                }
            );
        }
        // With 0 the row gets no controller, as for the gelato plates, and nothing here hides any
        // of them.
        if (shownBy != 0)
            row.AddComponent(
                new PlateLevelController
                {
                    machineId = shownBy,
                    plates = plates,
                    isEvent = true,
                }
            );
        return plates;
    }

    /// <summary>The marble dessert counter's cream whippers, each setting a panna cotta onto a free saucer.</summary>
    static Machine[] Whippers(Scene scene, ServePlateController[] saucers)
    {
        var bank = scene.Add(new Node("Whippers"));
        var whippers = new Machine[WhippersX.Length];
        for (var i = 0; i < whippers.Length; i++)
        {
            var station = bank.Add(new Node($"Whipper{i + 1}") { LocalPosition = new(WhippersX[i], WhipperRow, 0) });
            var body = station.Add(
                new Sprite("Whipper", ItalianArt.Whipper[0])
                {
                    Size = new(1.2f, 1.46f),
                    SortingOrder = KitchenLayers.Station,
                }
            );
            var cup = station.Add(ItalianRigs.Cup());
            cup.LocalPosition = new(0, -0.2f, 0);
            var clock = station.Add(new Node("ClockPos") { LocalPosition = new(0.5f, 0.75f, 0) });
            station.AddComponent(new MachineAnimationController { skeletonComponent = cup });
            station.AddComponent(new TapArea { Size = new(1.25f, 1.45f) });
            // All whippers share the one array of saucers, so either can fill any of them. The
            // machine also gets its body sprite and the level pictures directly, where an oven
            // leaves that to an EventLevelPicture.
            whippers[i] = station.AddComponent(
                new WhippedCreamMachine
                {
                    id = ItalianIds.CreamStation,
                    foodId = ItalianIds.PannaCotta,
                    clockPos = clock,
                    plates = saucers,
                    machineSprite = body,
                    machineSprites = ItalianArt.Whipper,
                    processSfx = Sounds.Whisk,
                    completeSfx = Sounds.Ready,
                    burnSfx = Sounds.Burn,
                    isEvent = true,
                }
            );
        }
        bank.AddComponent(new MultiMachineController { machines = whippers, isEvent = true });
        return whippers;
    }

    /// <summary>The wine cask, which pours a glass into each of its places, as many as its level gives.</summary>
    static Node Cask()
    {
        // The cask's figure is itself the station node, so the clock, the glasses and the machine
        // are attached straight to it, and moving the figure moves them all.
        var rig = ItalianRigs.Cask();
        rig.Name = "WineCask";
        rig.LocalPosition = CaskAt;
        var clock = rig.Add(new Node("ClockPos") { LocalPosition = new(0.95f, 0.95f, 0) });
        var places = new Node[3];
        // The three glasses stand at x -0.75, 0 and 0.75 under the tap. They are scaled to 0.62,
        // which brings a dish 1.4 wide down to about 0.87 so that it fits the narrow spacing.
        for (var i = 0; i < places.Length; i++)
            places[i] = rig.Add(
                new Node($"Glass{i + 1}")
                {
                    LocalPosition = new(-0.75f + 0.75f * i, -1.55f, 0),
                    LocalScale = new(0.62f, 0.62f, 1),
                }
            );
        // No skeletonComponent is named here, unlike at the other stations, because the controller
        // sits on the figure itself.
        rig.Add<MachineAnimationController>();
        // Stretched downwards to span from -1.75 to 1.15 around the cask's middle, so that taps on
        // the glasses at -1.55 count too.
        rig.AddComponent(new TapArea { Size = new(2.4f, 2.9f), Offset = new(0, -0.3f) });
        // The wine goes to the cask's own places through foodSpawnPos, so this station needs no
        // serving plates.
        rig.AddComponent(
            new WineMachine
            {
                id = ItalianIds.WineStation,
                foodId = ItalianIds.Wine,
                clockPos = clock,
                foodSpawnPos = places,
                workingSfx = Sounds.Pour,
                completeSfx = Sounds.Ready,
                isEvent = true,
            }
        );
        return rig;
    }

    /// <summary>The gelato cart, which scoops a cup onto each of its free plates on a tap.</summary>
    static Node Cart(ServePlateController[] cups)
    {
        var machine = new Node("GelatoCart") { LocalPosition = CartAt };
        var body = machine.Add(
            new Sprite("Cart", ItalianArt.Cart[0]) { Size = new(2.5f, 2.4f), SortingOrder = KitchenLayers.Station }
        );
        var scoop = machine.Add(ItalianRigs.Scoop());
        scoop.LocalPosition = new(0, 0.35f, 0);
        var clock = machine.Add(new Node("ClockPos") { LocalPosition = new(1.0f, 1.0f, 0) });
        // Only the scoop is animated. The cart's body stays still and is handed to the machine
        // together with its level pictures.
        machine.AddComponent(new MachineAnimationController { skeletonComponent = scoop });
        machine.AddComponent(new TapArea { Size = new(2.4f, 2.3f) });
        machine.AddComponent(
            new IceCreamMachine
            {
                id = ItalianIds.GelatoStation,
                foodId = ItalianIds.Gelato,
                clockPos = clock,
                plates = cups,
                machineBody = body,
                machineBodiesSprites = ItalianArt.Cart,
                workingSfx = Sounds.Whirr,
                completeSfx = Sounds.Ready,
                isEvent = true,
            }
        );
        // This gate and the one on the cart's awning use the same station id but opposite senses:
        // the cart appears once the station is unlocked, and the awning gives way.
        machine.AddComponent(new EventUnlockGate { machineId = ItalianIds.GelatoStation });
        return machine;
    }

    /// <summary>Until a station comes into the trattoria, a striped awning covers its place.</summary>
    static Node Awning(string name, Vector3 at, Vector2 size, int station)
    {
        var cover = new Node(name) { LocalPosition = at };
        // Raised two steps above the station layer, so that the cloth hides the bodies behind it.
        // The padlock is lifted further, to lie on the cloth.
        cover.Add(new Sprite("Awning", ItalianArt.Awning) { Size = size, SortingOrder = KitchenLayers.Station + 2 });
        cover.Add(
            new Sprite("Lock", ItalianArt.Padlock)
            {
                Size = new(0.6f, 0.6f),
                LocalPosition = new(0, -0.2f, 0),
                SortingOrder = KitchenLayers.StationPart + 3,
            }
        );
        // With isCover the gate works the other way round, showing its node while the station is
        // still locked.
        cover.AddComponent(new EventUnlockGate { machineId = station, isCover = true });
        return cover;
    }

    /// <summary>
    /// Sets out the row along the front, each tray linked to the places its ingredient can go. The
    /// left part serves the pizzas and the right part the panna cotta.
    /// </summary>
    static Node Trays(PizzaPlate[] peels, Machine[] whippers, ServePlateController[] saucers)
    {
        var row = new Node("Trays");
        var trays = new TrayRow(row, ItalianArt.Crate, ItalianArt.Padlock, TrayY, Look, isEvent: true);
        DoughBox(trays, peels);
        // The tomato tray is kept because the basil and salami trays take it as their last
        // argument: a pizza gets tomato and mozzarella before either of them, so this tray has to
        // be made first.
        var tomato = trays.Topping("TomatoTray", -5.9f, ItalianArt.TomatoHeap, ItalianIds.Margherita, peels);
        trays.Topping("BasilTray", -4.45f, ItalianArt.BasilHeap, ItalianIds.Basil, peels, tomato);
        trays.Topping("SalamiTray", -3.0f, ItalianArt.SalamiHeap, ItalianIds.Salami, peels, tomato);
        // Cream starts a dish, so it is a base tray and feeds the whippers. Berries finish one and
        // go to the saucers, where the set panna cotta stands.
        trays.Base("CreamTray", -0.3f, ItalianArt.CreamJug, ItalianIds.PannaCotta, whippers);
        trays.Topping("BerryTray", 1.15f, ItalianArt.BerryHeap, ItalianIds.Berries, saucers);
        // The olives are given no ingredient id and no target, so they are mere decoration.
        trays.Decor("Olives", 4.0f, ItalianArt.Olives, new(0.5f, 0.46f));
        return row;
    }

    /// <summary>The flour box: a tap lays a pizza base on the first free peel.</summary>
    static BunMachine DoughBox(TrayRow trays, PizzaPlate[] peels)
    {
        // The x of -7.4 is repeated in the Padlocked call below, and both must change together or
        // the padlock will not sit on the box.
        var box = trays.Row.Add(new Node("DoughBox") { LocalPosition = new(-7.4f, TrayY, 0) });
        box.Add(
            new Sprite("Box", ItalianArt.DoughBox[0]) { Size = new(1.45f, 0.97f), SortingOrder = KitchenLayers.Tray }
        );
        box.AddComponent(new TapArea { Size = new(1.45f, 0.97f) });
        // The box carries the id of the peels, so its level follows theirs, while foodId names
        // what it lays on them. The spread hands it a collection of its own with the same peels in
        // it.
        var holder = box.AddComponent(
            new BunMachine
            {
                id = ItalianIds.PizzaPlates,
                foodId = ItalianIds.Base,
                plates = [.. peels],
                sprites = ItalianArt.DoughBox,
                isEvent = true,
            }
        );
        // The padlock is tied to the ingredient id of the base, not to the PizzaPlates id that the
        // box itself uses.
        trays.Padlocked("DoughBox", -7.4f, ItalianIds.Base);
        return holder;
    }
}
