/*
 * Assembles the quay's scene: Build opens the room, then adds each station, the locked covers and
 * the trays. Plates are made before the machines that fill them, and the trays come last because
 * they are handed the machines and plates they serve. The same arrays are passed along, so wells,
 * pots, steamers and plates are wired by reference rather than looked up by name. Station ids from
 * QuayIds link a station's machines, pictures, covers and visibility. Play itself is left to the
 * controllers attached here.
 */
namespace PepperLagoon.Game;

/// <summary>
/// Restaurant 8's kitchen, the lobster quay: the blue boathouse with its portholes on the harbour behind the
/// counter, and on the deck, from left to right, the fryer with its wells, the lobster pots above their plates, the
/// crab steamers above their slate platters, and the cocktail bar where the shaker slides from glass to glass; the
/// crates along the front and the barrel bin in the corner. Stations show as many copies, wells, plates and glasses
/// as their levels give, and those still to come wait under a padlocked tarpaulin.
/// </summary>
public static class Restaurant8Kitchen
{
    // Where things stand, in world units.
    static readonly Vector3 BinAt = new(-8.1f, -4.3f, 0);
    /// <summary>
    /// The fryer is one node at this spot and its wells are placed relative to it, so moving this
    /// moves wells, padlocks and clocks together.
    /// </summary>
    static readonly Vector3 FryerAt = new(-6.45f, -1.55f, 0);
    const float WellSpacing = 1.3f;
    const float PotsX = -3.3f;
    const float PotSpacing = 1.45f;
    /// <summary>
    /// The leftmost of the four lobster plates; the others follow at steps of 1.3, which is
    /// narrower than the spacing of the pots.
    /// </summary>
    const float LobsterPlatesX = -3.95f;
    /// <summary>
    /// The leftmost crab column. Steamers and platters both count from here with the same spacing,
    /// and the cover and the crab crate sit one step right, at 2.75, under or over the middle
    /// column.
    /// </summary>
    const float CrabX = 1.35f;
    const float CrabSpacing = 1.4f;
    /// <summary>
    /// The glasses hang from a node at this spot, but the shaker belongs to the scene and takes its
    /// own position from this value.
    /// </summary>
    static readonly Vector3 BarAt = new(6.4f, -2.05f, 0);
    const float GlassSpacing = 1.0f;
    const float StationRow = -1.45f;
    const float PlateRow = -3.2f;
    /// <summary>
    /// Shares its name with the TrayRow class; as a value it is this height, and after "new" it is
    /// the type.
    /// </summary>
    const float TrayRow = -4.35f;

    static readonly Vector2 PlateSize = new(1.25f, 0.75f);

    /// <summary>
    /// Call this once for a scene that has no kitchen yet, since each call adds a full set of
    /// stations.
    /// </summary>
    public static void Build(Scene scene)
    {
        // The menu and the orders are handed over before any station is added.
        KitchenRoom.Open(scene, QuayArt.Boathouse, QuayArt.Counter, QuayDishes.Menu(), QuayDishes.Orders());

        scene.Add(KitchenBin.Place(QuayRigs.TrashBin(), BinAt));
        scene.Add(Fryer(out var wells));
        // The plates must exist before the pots, whose machines receive them, and are used again
        // by the lemon and butter trays.
        var lobsterPlates = LobsterPlates(scene);
        scene.Add(Pots(lobsterPlates, out var pots));
        // Made ahead of the steamers for the same reason: each steamer is given the whole row of
        // platters.
        var platters = Platters(scene);
        scene.Add(Steamers(platters, out var steamers));
        scene.Add(Bar(scene));
        // Three stations get a cover, and the same three carry ShownWhenUnlocked under the same
        // id, so cover and station go by one unlock. The lobster station has neither.
        scene.Add(Covered("ChickenStationLocked", FryerAt, new(3.6f, 2.2f), QuayIds.ChickenStation));
        scene.Add(
            Covered("CrabStationLocked", new(CrabX + CrabSpacing, StationRow, 0), new(3.9f, 2.1f), QuayIds.CrabStation)
        );
        // Raised by 0.45 from the bar's own centre, as the glasses and the shaker stand above it.
        scene.Add(
            Covered("CocktailStationLocked", BarAt + new Vector3(0, 0.45f, 0), new(3.6f, 2.0f), QuayIds.CocktailStation)
        );
        // Needs the arrays from all the steps above, so it has to stay after them.
        scene.Add(Trays(wells, pots, lobsterPlates, steamers));
    }

    /// <summary>Until a station comes into the kitchen, a padlocked tarpaulin is tied over its place.</summary>
    static Node Covered(string name, Vector3 at, Vector2 size, int station) =>
        LockedStationCover.Place(name, at, size, station, QuayArt.Cover, QuayArt.Padlock, sheetName: "Tarp");

    /// <summary>The fryer's wells: each fries either chicken on a basket of its own kind, and a well not yet open at
    /// this station count shows its padlock.</summary>
    static Node Fryer(out HauChickenMachineController[] wells)
    {
        var fryer = new Node("ChickenStation") { LocalPosition = FryerAt };
        var body = fryer.Add(
            new Sprite("Fryer", QuayArt.Fryer[0]) { Size = new(4.2f, 2.2f), SortingOrder = KitchenLayers.Station }
        );
        // The body starts with the first picture, and this component holds the full set for the
        // station's id; the other stations change their looks the same way.
        body.AddComponent(new PlateSpriteController { id = QuayIds.ChickenStation, sprites = QuayArt.Fryer });
        // This array is returned to Build and also given to the bank's controller below, so both
        // work with the same three wells.
        wells = new HauChickenMachineController[3];
        for (var i = 0; i < wells.Length; i++)
        {
            // With i from 0 to 2 the offsets are -1.3, 0 and 1.3, which centres the middle well on
            // the fryer.
            var well = fryer.Add(new Node($"Chicken{i + 1}") { LocalPosition = new((i - 1) * WellSpacing, 0.05f, 0) });
            // Both figures stand in the same place, and each gets its own animation controller
            // below, so that a well can show drumsticks or wings.
            var hau = well.Add(QuayRigs.FryerFront("FriedChicken", QuayArt.Drums));
            var wing = well.Add(QuayRigs.FryerFront("Wings", QuayArt.WingPieces));
            // Two steps above the figures' layer, so the padlock draws over whatever the well
            // shows.
            var padlock = well.Add(
                new Sprite("Lock", QuayArt.Padlock)
                {
                    Size = new(0.55f, 0.55f),
                    SortingOrder = KitchenLayers.StationPart + 2,
                }
            );
            var clock = well.Add(new Node("ClockPos") { LocalPosition = new(0.45f, 0.8f, 0) });
            well.AddComponent(new TapArea { Size = new(1.2f, 1.4f), Offset = new(0, 0.2f) });
            // Two food ids and two animation controllers go in as pairs: the "Hau" ones are for
            // drumsticks, the plain ones for wings. Crossing a pair would show one chicken while
            // the well holds the other.
            wells[i] = well.AddComponent(
                new HauChickenMachineController
                {
                    id = QuayIds.ChickenStation,
                    foodId = QuayIds.Wings,
                    foodIDHau = QuayIds.FriedChicken,
                    clockPos = clock,
                    locked = padlock,
                    dishOffset = new(0, 0.35f, 0),
                    animationControllerHau = hau.AddComponent(new MachineAnimationController()),
                    animationControllerChicken = wing.AddComponent(new MachineAnimationController()),
                    completeSfx = Sounds.Ready,
                }
            );
        }
        fryer.AddComponent(new MultiMachineChickenController { machineId = QuayIds.ChickenStation, machines = wells });
        fryer.AddComponent(new ShownWhenUnlocked { machineId = QuayIds.ChickenStation });
        return fryer;
    }

    /// <summary>
    /// Adds its row to the scene itself and returns the plates, since the caller needs the
    /// controllers rather than the node. The row stands at the origin, so the plates' positions are
    /// world positions: x -3.95, -2.65, -1.35 and -0.05.
    /// </summary>
    static ServePlateController[] LobsterPlates(Scene scene)
    {
        var row = scene.Add(new Node("LobsterPlates"));
        var plates = new ServePlateController[4];
        for (var i = 0; i < plates.Length; i++)
        {
            plates[i] = PlateSpot.Place(
                row,
                $"LobsterPlate{i + 1}",
                QuayIds.LobsterPlates,
                new(LobsterPlatesX + 1.3f * i, PlateRow, 0),
                PlateSize,
                QuayArt.Plate,
                new(0, 0.25f, 0),
                tap: new(1.25f, 1.0f),
                tapOffset: new(0, 0.2f)
            );
        }
        // The plates have an id of their own, apart from the pots' station, so the two are
        // levelled separately. Crab platters differ: they share the steamers' id.
        row.AddComponent(new PlateLevelController { machineId = QuayIds.LobsterPlates, plates = plates });
        return plates;
    }

    /// <summary>
    /// MachineBank runs the function below to furnish a station and collects the machines it
    /// returns. Each pot gets the same plates array, so a lobster is not tied to the plate below
    /// its pot.
    /// </summary>
    static Node Pots(ServePlateController[] plates, out Machine[] pots) =>
        MachineBank.Place(
            "LobsterStation",
            "Lobster",
            QuayIds.LobsterStation,
            new(PotsX, StationRow, 0),
            PotSpacing,
            station =>
            {
                station.Add(
                    new Sprite("Back", QuayArt.PotBack)
                    {
                        Size = QuayRigs.PotSize,
                        SortingOrder = KitchenLayers.Station,
                    }
                );
                var food = station.Add(QuayRigs.LobsterFood());
                // Drawn one step above the food, with the back on the station layer, so the
                // lobster and the water sit inside the pot.
                var front = station.Add(
                    new Sprite("Front", QuayArt.PotFront[0])
                    {
                        Size = QuayRigs.PotSize,
                        SortingOrder = KitchenLayers.StationPart + 1,
                    }
                );
                front.AddComponent(
                    new PlateSpriteController { id = QuayIds.LobsterStation, sprites = QuayArt.PotFront }
                );
                var clock = station.Add(new Node("ClockPos") { LocalPosition = new(0.6f, 0.75f, 0) });
                // The controller sits on the station and is pointed at the food figure. On the
                // fryer and the shaker it is added to the figure itself, so no such link is set.
                station.AddComponent(new MachineAnimationController { skeletonComponent = food });
                station.AddComponent(new TapArea { Size = new(1.4f, 1.5f) });
                return station.AddComponent(
                    new LobsterMachine
                    {
                        id = QuayIds.LobsterStation,
                        foodId = QuayIds.Lobster,
                        clockPos = clock,
                        plates = plates,
                        workingSfx = Sounds.Splash,
                        processSfx = Sounds.Bubble,
                        completeSfx = Sounds.Ready,
                        burnSfx = Sounds.Burn,
                    }
                );
            },
            out pots
        );

    /// <summary>
    /// Like the lobster plates, this adds its own row and returns the controllers for the steamers
    /// to use.
    /// </summary>
    static KingCrabPlateController[] Platters(Scene scene)
    {
        var row = scene.Add(new Node("CrabPlates"));
        var platters = new KingCrabPlateController[3];
        for (var i = 0; i < platters.Length; i++)
        {
            var platter = row.Add(
                new Sprite($"CrabPlate{i + 1}", QuayArt.Platter[0])
                {
                    Size = new(1.35f, 0.81f),
                    LocalPosition = new(CrabX + CrabSpacing * i, PlateRow, 0),
                    SortingOrder = KitchenLayers.Plate,
                }
            );
            platter.AddComponent(new TapArea { Size = new(1.3f, 1.0f), Offset = new(0, 0.2f) });
            // The index counts from 0 while the node's name counts from 1, so "CrabPlate1" has
            // idPlate 0. The sprite is both the node that carries the controller and the dish it
            // is given.
            platters[i] = platter.AddComponent(
                new KingCrabPlateController
                {
                    id = QuayIds.CrabStation,
                    idPlate = i,
                    dish = platter,
                    dishSprites = QuayArt.Platter,
                    dishOffset = new(0, 0.25f, 0),
                }
            );
        }
        // This component takes nodes instead of controllers, so the array is turned into one of
        // the platters' nodes, in the same order.
        row.AddComponent(
            new StandalonePlateLevel { machineId = QuayIds.CrabStation, plates = [.. platters.Select(p => p.Node)] }
        );
        return platters;
    }

    /// <summary>
    /// The caller receives the bank to add to the scene, and the steamers through the out parameter
    /// for the crab tray.
    /// </summary>
    static Node Steamers(KingCrabPlateController[] platters, out CrabMachineLevelController[] steamers)
    {
        var bank = new Node("CrabStation");
        steamers = new CrabMachineLevelController[3];
        for (var i = 0; i < steamers.Length; i++)
        {
            // Uses the platters' formula for x, so steamer i stands straight above platter i, 1.75
            // higher. The bank has no position of its own, so these are world positions.
            var slot = bank.Add(
                new Node($"Crab{i + 1}") { LocalPosition = new(CrabX + CrabSpacing * i, StationRow, 0) }
            );
            var body = slot.Add(
                new Sprite("Steamer", QuayArt.Steamer[0])
                {
                    Size = QuayRigs.SteamerSize,
                    SortingOrder = KitchenLayers.Station,
                }
            );
            body.AddComponent(new PlateSpriteController { id = QuayIds.CrabStation, sprites = QuayArt.Steamer });
            var crab = slot.Add(QuayRigs.CrabSteamer());
            // The padlock is passed to the controller as its locked sign, and its layer keeps it
            // in front of the lid.
            var padlock = slot.Add(
                new Sprite("Lock", QuayArt.Padlock)
                {
                    Size = new(0.55f, 0.55f),
                    SortingOrder = KitchenLayers.StationPart + 2,
                }
            );
            var clock = slot.Add(new Node("ClockPos") { LocalPosition = new(0.55f, 0.75f, 0) });
            slot.AddComponent(new MachineAnimationController { skeletonComponent = crab });
            slot.AddComponent(new TapArea { Size = new(1.35f, 1.4f), Offset = new(0, 0.1f) });
            // All three steamers share the one platters array, so the index of a steamer does not
            // limit which platter it can reach.
            steamers[i] = slot.AddComponent(
                new CrabMachineLevelController
                {
                    id = QuayIds.CrabStation,
                    foodId = QuayIds.KingCrab,
                    clockPos = clock,
                    locked = padlock,
                    plates = platters,
                    processSfx = Sounds.Bubble,
                    completeSfx = Sounds.Steamer,
                    burnSfx = Sounds.Burn,
                }
            );
        }
        bank.AddComponent(new CrabMachineLevel { machineId = QuayIds.CrabStation, machines = steamers });
        bank.AddComponent(new ShownWhenUnlocked { machineId = QuayIds.CrabStation });
        return bank;
    }

    /// <summary>The cocktail bar: its glasses in a row, and the shaker resting at the end of it.</summary>
    static Node Bar(Scene scene)
    {
        var bar = new Node("CocktailStation") { LocalPosition = BarAt };
        var top = bar.Add(
            new Sprite("Bar", QuayArt.Bar[0]) { Size = new(3.6f, 1.1f), SortingOrder = KitchenLayers.Station }
        );
        top.AddComponent(new PlateSpriteController { id = QuayIds.CocktailStation, sprites = QuayArt.Bar });
        var glasses = new CocktailPlateController[3];
        for (var i = 0; i < glasses.Length; i++)
        {
            // The glasses stand at -1.3, -0.3 and 0.7 from the bar's centre. The shift of -0.3
            // leaves room at the right end, where the shaker rests.
            var coaster = bar.Add(
                new Sprite($"CocktailPlate{i + 1}", QuayArt.Coaster[0])
                {
                    Size = new(0.95f, 0.57f),
                    LocalPosition = new((i - 1) * GlassSpacing - 0.3f, 0.2f, 0),
                    SortingOrder = KitchenLayers.Plate,
                }
            );
            glasses[i] = coaster.AddComponent(
                new CocktailPlateController
                {
                    id = QuayIds.CocktailStation,
                    dish = coaster,
                    dishSprites = QuayArt.Coaster,
                    dishOffset = new(0, 0.42f, 0),
                }
            );
        }
        // Works out to (8.25, -2.3) in world units. The controller gets the same value as the
        // shaker's home, so starting place and home must stay equal.
        var rest = BarAt + new Vector3(1.85f, -0.25f, 0);
        // Placed in the scene and not under the bar, so its position is in world units, like the
        // rest position. It is therefore added here, while the bar is returned for Build to add.
        var shaker = scene.Add(QuayRigs.Shaker());
        shaker.Name = "CocktailMachine";
        shaker.LocalPosition = rest;
        // The clock stays where it was made, so it hangs over the middle of the bar rather than on the shaker.
        var clock = bar.Add(new Node("ClockPos") { LocalPosition = new(0, 1.5f, 0) });
        shaker.Add<MachineAnimationController>();
        // The shaker's picture is drawn about one unit above its node, so the tap area is raised
        // by 1.0 to lie over it.
        shaker.AddComponent(new TapArea { Size = new(1.0f, 1.6f), Offset = new(0, 1.0f) });
        shaker.AddComponent(
            new CocktailMachineController
            {
                id = QuayIds.CocktailStation,
                foodId = QuayIds.Cocktail,
                clockPos = clock,
                plates = glasses,
                defaultKouchaPos = rest,
                completeSfx = Sounds.Pour,
            }
        );
        // Shaker and bar are separate nodes in the scene, so hiding one would not hide the other;
        // each needs its own component.
        shaker.AddComponent(new ShownWhenUnlocked { machineId = QuayIds.CocktailStation });
        bar.AddComponent(new ShownWhenUnlocked { machineId = QuayIds.CocktailStation });
        return bar;
    }

    /// <summary>
    /// Both chicken trays feed the same wells, the lobster goes to the pots, the toppings go to the
    /// lobster plates, and the crab goes to the steamers. Crates from -6.6 to -0.6 stand 1.5 apart.
    /// </summary>
    static Node Trays(
        HauChickenMachineController[] wells,
        Machine[] pots,
        ServePlateController[] lobsterPlates,
        CrabMachineLevelController[] steamers
    )
    {
        var trays = new TrayRow(new Node("Trays"), QuayArt.Crate, QuayArt.Padlock, TrayRow);
        Line(
            trays,
            new IngredientHauChicken { id = QuayIds.FriedChicken, machines = wells },
            "FriedChickenTray",
            -6.6f,
            QuayArt.ChickenHeap,
            Sounds.FryerDrop
        );
        Line(
            trays,
            new IngredientHauChicken { id = QuayIds.Wings, machines = wells },
            "WingsTray",
            -5.1f,
            QuayArt.WingHeap,
            Sounds.FryerDrop
        );
        trays.Base("LobsterTray", -3.6f, QuayArt.LobsterHeap, QuayIds.Lobster, pots);
        // The tray is kept because the butter tray below takes it as an argument.
        var lemon = trays.Topping("LemonTray", -2.1f, QuayArt.LemonHeap, QuayIds.Lemon, lobsterPlates);
        // Butter follows lemon, as on the menu: ids add up from 8100 to 8181 with lemon and 8263
        // with butter. Lobster with butter alone would be 8182, which is no dish, so this link to
        // the lemon tray matters.
        trays.Topping("ButterTray", -0.6f, QuayArt.ButterHeap, QuayIds.Butter, lobsterPlates, lemon);
        // No click sound is passed, so this tray keeps the one its class came with.
        Line(
            trays,
            new IngredientKingCrabController { id = QuayIds.KingCrab, machines = steamers },
            "CrabTray",
            CrabX + CrabSpacing,
            QuayArt.CrabHeap
        );
        trays.Row.Add(IceBucket());
        return trays.Row;
    }

    /// <summary>
    /// Finishes a tray whose type TrayRow does not make itself. The caller must have set the id and
    /// machines already, since the id is read here to place the crate.
    /// </summary>
    static void Line(TrayRow trays, LineTray tray, string name, float x, Artwork contents, Sound? click = null)
    {
        tray.sprites = QuayArt.Crate;
        // A null click means "keep the tray's own sound", not silence.
        tray.clickAudio = click ?? tray.clickAudio;
        trays.Other(name, x, contents, tray.id).AddComponent(tray);
    }

    /// <summary>A bucket of ice with bottles by the bar, for the look of the place.</summary>
    static Node IceBucket() =>
        StillLife.Place(
            "IceBucket",
            new(6.5f, TrayRow + 0.05f, 0),
            ("Crate", QuayArt.Crate[1], new(2.2f, 1.0f), -0.1f),
            new("Ice", QuayArt.Ice, new(0.55f, 0.55f), new(-0.6f, 0.2f)),
            new("Ice", QuayArt.Ice, new(0.55f, 0.55f), new(0.6f, 0.2f)),
            new("Ice", QuayArt.Bottle, new(0.45f, 0.75f), new(0f, 0.3f))
        );
}
