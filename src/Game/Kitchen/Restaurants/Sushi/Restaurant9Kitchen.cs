/*
 * Assembles the sushi bar's scene and wires its plates, machines and ingredient boxes together.
 * Build creates each station's plates first, hands them to the machines that serve onto them, and
 * passes both to the boxes along the front. The arrays made on the way are the links between these
 * objects, so the order of the calls in Build follows who needs whose array. Stations that can be
 * locked are built in full at the start and hidden by a component, while a separate curtain covers
 * the same spot. Positions are literal world units, so moving a station can mean moving its boxes
 * by hand.
 */
namespace PepperLagoon.Game;

/// <summary>
/// Restaurant 9's kitchen, the sushi bar: paper screens and an open view on a cherry tree behind the counter, and
/// in front the cutting boards above their serving boards, the hearth of clay soup pots above their bowl trays and
/// the tea urn above its saucers, with the fish, soup and topping boxes along the front and the bin in the corner.
/// Stations show as many copies and plates as their levels give; what is still to come hangs behind a curtain.
/// </summary>
public static class Restaurant9Kitchen
{
    // Where things stand, in world units.
    static readonly Vector3 BinAt = new(-7.75f, -4.3f, 0);
    const float BoardsX = -6.6f;
    /// <summary>
    /// Slightly more than the 1.6 width of a board and the 1.55 width of its tap area, so
    /// neighbours do not overlap.
    /// </summary>
    const float BoardSpacing = 1.65f;
    const float GetaX = -7.3f;
    /// <summary>
    /// Equal to the width in GetaSize, so the serving boards stand edge to edge at x = -7.3, -5.85,
    /// -4.4 and -2.95.
    /// </summary>
    const float GetaSpacing = 1.45f;
    /// <summary>
    /// Places the hearth, its curtain and, through X, the bowls. The miso and scallion boxes have
    /// their own x values in Trays and do not follow it.
    /// </summary>
    static readonly Vector3 HearthAt = new(1.6f, -1.55f, 0);
    const float PotSpacing = 1.5f;
    static readonly Vector3 UrnAt = new(6.7f, -1.45f, 0);
    /// <summary>
    /// Equal to the width of the saucers' tap areas, so these meet without overlapping; widening
    /// one without the other makes taps between two cups ambiguous.
    /// </summary>
    const float SaucerSpacing = 0.88f;
    const float StationRow = -1.5f;
    /// <summary>
    /// Shared by the serving boards, bowls and saucers, so all three rows line up.
    /// </summary>
    const float PlateRow = -3.2f;
    const float TrayRow = -4.35f;

    static readonly Vector2 TraySize = new(1.45f, 0.95f);
    static readonly Vector2 GetaSize = new(1.45f, 0.87f);
    static readonly Vector2 CoasterSize = new(1.3f, 0.78f);
    static readonly Vector2 SaucerSize = new(0.86f, 0.52f);

    public static void Build(Scene scene)
    {
        KitchenRoom.Open(scene, SushiArt.Bar, SushiArt.Counter, SushiDishes.Menu(), SushiDishes.Orders());

        scene.Add(KitchenBin.Place(SushiRigs.TrashBin(), BinAt));
        // Plates come before their machines because each machine is given its plate array when it
        // is created. The boards and pots come back through out parameters, since the scene needs
        // the node and Trays needs the machines.
        var geta = Geta(scene);
        scene.Add(Boards(geta, out var boards));
        var bowls = Bowls(scene);
        scene.Add(Hearth(bowls, out var pots));
        scene.Add(Urn(Saucers(scene)));
        // The curtains are added to the scene and not to the stations, because ShownWhenUnlocked
        // governs the station's own node and a curtain inside it would be hidden along with it.
        // The 4.7 width matches the stove's.
        scene.Add(Curtained("MisoStationLocked", HearthAt, new(4.7f, 2.3f), SushiIds.MisoStation));
        scene.Add(Curtained("TeaUrnLocked", UrnAt, new(2.3f, 2.3f), SushiIds.TeaStation));
        scene.Add(Trays(geta, boards, bowls, pots));
    }

    /// <summary>Until a station comes into the kitchen, an indigo curtain with a padlock hangs in its place.</summary>
    static Node Curtained(string name, Vector3 at, Vector2 size, int station) =>
        LockedStationCover.Place(
            name,
            at,
            size,
            station,
            SushiArt.Curtain,
            SushiArt.Padlock,
            lockDrop: 0.45f,
            sheetName: "Curtain"
        );

    /// <summary>The serving boards of the sashimi: as many stand as the boards' own level gives.</summary>
    static ServePlateController[] Geta(Scene scene)
    {
        var row = scene.Add(new Node("SashimiPlates"));
        var plates = new ServePlateController[4];
        for (var i = 0; i < plates.Length; i++)
            plates[i] = Plate(
                row,
                $"SashimiPlate{i + 1}",
                SushiIds.BoardStation,
                new(GetaX + GetaSpacing * i, PlateRow, 0),
                GetaSize,
                SushiArt.Geta,
                new(0, 0.28f, 0)
            );
        // The serving boards have an id of their own, BoardStation, apart from the SashimiStation
        // that fills them, so the number of plates and the number of cutting boards follow
        // different levels.
        row.AddComponent(new PlateLevelController { machineId = SushiIds.BoardStation, plates = plates });
        return plates;
    }

    /// <summary>
    /// Builds one plate for any of the three stations; the callers differ only in id, art, sizes
    /// and offsets.
    /// </summary>
    static ServePlateController Plate(
        Node row,
        string name,
        int station,
        Vector3 at,
        Vector2 size,
        Artwork[] art,
        Vector3 dishOffset,
        Vector2? tapArea = null
    )
    {
        var plate = row.Add(
            new Sprite(name, art[0])
            {
                Size = size,
                LocalPosition = at,
                SortingOrder = KitchenLayers.Plate,
            }
        );
        // Without a tapArea the plate's own size is used, centred on it. With one, the area is
        // raised by 0.8 of the dish's height offset so that it also takes in the food above the
        // plate: a bowl's offset of 0.3 lifts it by 0.24, a saucer's 0.36 by 0.288.
        plate.AddComponent(
            new TapArea { Size = tapArea ?? size, Offset = tapArea is null ? default : new(0, dishOffset.Y * 0.8f) }
        );
        // The sprite starts with the first level's art, and the controller gets the whole array
        // along with the sprite it applies to.
        return plate.AddComponent(
            new ServePlateController
            {
                id = station,
                dish = plate,
                dishSprites = art,
                dishOffset = dishOffset,
                autoServeEffect = KitchenTemplates.AutoServe,
            }
        );
    }

    /// <summary>
    /// MachineBank calls the lambda to furnish a station node and collects the machine it returns
    /// into boards. Every board captures the same plates array, so they all serve onto one shared
    /// row.
    /// </summary>
    static Node Boards(ServePlateController[] plates, out Machine[] boards) =>
        MachineBank.Place(
            "SashimiStation",
            "Sashimi",
            SushiIds.SashimiStation,
            new(BoardsX, StationRow, 0),
            BoardSpacing,
            station =>
            {
                var board = station.Add(
                    new Sprite("Board", SushiArt.Board[0])
                    {
                        Size = new(1.6f, 1.1f),
                        SortingOrder = KitchenLayers.Station,
                    }
                );
                var food = station.Add(SushiRigs.SashimiBoard());
                food.LocalPosition = new(0, 0.05f, 0);
                var clock = station.Add(new Node("ClockPos") { LocalPosition = new(0.62f, 0.75f, 0) });
                // The controller sits on the station node while the animated rig is a child of it,
                // so the rig has to be named here.
                station.AddComponent(new MachineAnimationController { skeletonComponent = food });
                station.AddComponent(new TapArea { Size = new(1.55f, 1.3f), Offset = new(0, 0.1f) });
                // This is the only station here given a burn sound; the soup and the tea are set
                // up without one.
                return station.AddComponent(
                    new SashimiMachineController
                    {
                        id = SushiIds.SashimiStation,
                        foodId = SushiIds.Sashimi,
                        clockPos = clock,
                        plates = plates,
                        machineSprites = SushiArt.Board,
                        machineSprite = board,
                        processSfx = Sounds.Chop,
                        completeSfx = Sounds.Ready,
                        burnSfx = Sounds.Burn,
                    }
                );
            },
            out boards
        );

    static ServePlateController[] Bowls(Scene scene)
    {
        var row = scene.Add(new Node("MisoPlates"));
        var plates = new ServePlateController[3];
        // Bowl positions are worked out in world units from HearthAt.X, giving x = 0.1, 1.6 and
        // 3.1. The pots reach the same x values as offsets inside the hearth node, so each bowl
        // stands below its pot as long as both use PotSpacing.
        for (var i = 0; i < plates.Length; i++)
            plates[i] = Plate(
                row,
                $"MisoPlate{i + 1}",
                SushiIds.MisoStation,
                new(HearthAt.X + PotSpacing * (i - 1), PlateRow, 0),
                CoasterSize,
                SushiArt.Coaster,
                new(0, 0.3f, 0),
                tapArea: new(1.3f, 1.15f)
            );
        return plates;
    }

    /// <summary>The hearth of soup pots: the front shows as many pots and bowls as the station count gives.</summary>
    static Node Hearth(ServePlateController[] bowls, out Machine[] pots)
    {
        var hearth = new Node("MisoStation") { LocalPosition = HearthAt };
        // Sorted one step below the pots, which stand in front of it at the Station order.
        var stove = hearth.Add(
            new Sprite("Stove", SushiArt.Stove[0])
            {
                Size = new(4.7f, 1.88f),
                LocalPosition = new(0, -0.25f, 0),
                SortingOrder = KitchenLayers.Station - 1,
            }
        );
        hearth.AddComponent(
            new PlateSpriteController
            {
                id = SushiIds.MisoStation,
                PlateSprite = stove,
                sprites = SushiArt.Stove,
            }
        );
        // One array serves three users: MultiMisoMachine below, the caller through the out
        // parameter, and from there the tofu box. It must be filled before the method goes on to
        // add MultiMisoMachine.
        pots = new Machine[3];
        for (var i = 0; i < pots.Length; i++)
        {
            // Local to the hearth, so i = 0, 1, 2 gives x = -1.5, 0 and 1.5 around its centre.
            var station = hearth.Add(new Node($"Miso{i + 1}") { LocalPosition = new((i - 1) * PotSpacing, 0.15f, 0) });
            var pot = station.Add(
                new Sprite("Pot", SushiArt.Pot[0]) { Size = new(1.4f, 1.1f), SortingOrder = KitchenLayers.Station }
            );
            var inside = station.Add(SushiRigs.MisoPot());
            var clock = station.Add(new Node("ClockPos") { LocalPosition = new(0.6f, 0.85f, 0) });
            station.AddComponent(new MachineAnimationController { skeletonComponent = inside });
            station.AddComponent(new TapArea { Size = new(1.4f, 1.4f), Offset = new(0, 0.2f) });
            pots[i] = station.AddComponent(
                new MisoMachineController
                {
                    id = SushiIds.MisoStation,
                    foodId = SushiIds.Miso,
                    clockPos = clock,
                    plates = bowls,
                    machineSprites = SushiArt.Pot,
                    machineSprite = pot,
                    processSfx = Sounds.Bubble,
                    completeSfx = Sounds.Ready,
                }
            );
        }
        // Takes the bowls' nodes rather than their controllers, and keeps them in the same order
        // as the pots, so index i is a pot and the bowl below it.
        hearth.AddComponent(new MultiMisoMachine { machines = pots, plates = [.. bowls.Select(bowl => bowl.Node)] });
        // The front has hidden its pots and bowls first; until the soup comes in, the curtain hangs alone.
        hearth.AddComponent(new ShownWhenUnlocked { machineId = SushiIds.MisoStation });
        return hearth;
    }

    static ServePlateController[] Saucers(Scene scene)
    {
        var row = scene.Add(new Node("TeaPlates"));
        var plates = new ServePlateController[3];
        // Centred under the urn: x = 5.82, 6.7 and 7.58.
        for (var i = 0; i < plates.Length; i++)
            plates[i] = Plate(
                row,
                $"TeaPlate{i + 1}",
                SushiIds.TeaStation,
                new(UrnAt.X + SaucerSpacing * (i - 1), PlateRow, 0),
                SaucerSize,
                SushiArt.Saucer,
                new(0, 0.36f, 0),
                tapArea: new(0.88f, 1.15f)
            );
        return plates;
    }

    static Node Urn(ServePlateController[] cups)
    {
        // The rig itself is the station node here, so name, position, clock and components go
        // straight onto it, and the animation controller is not pointed at a child rig as it is
        // for the boards and pots.
        var rig = SushiRigs.TeaUrn();
        rig.Name = "TeaUrn";
        rig.LocalPosition = UrnAt;
        var clock = rig.Add(new Node("ClockPos") { LocalPosition = new(0.85f, 0.95f, 0) });
        rig.Add<MachineAnimationController>();
        rig.AddComponent(
            new GreenTeaMachine
            {
                id = SushiIds.TeaStation,
                foodId = SushiIds.Tea,
                clockPos = clock,
                plates = cups,
                completeSfx = Sounds.Ready,
            }
        );
        // Sits on the rig, so it governs the urn and its clock together; the saucers are in a row
        // of their own in the scene.
        rig.AddComponent(new ShownWhenUnlocked { machineId = SushiIds.TeaStation });
        return rig;
    }

    static Node Trays(ServePlateController[] geta, Machine[] boards, ServePlateController[] bowls, Machine[] pots)
    {
        var row = new Node("Trays");
        Base(row, "FishTray", -5.6f, SushiArt.WholeFish, SushiIds.Sashimi, boards);
        // The wasabi's topping is kept because the ginger box takes it in its first list, so the
        // wasabi box has to be created before the ginger one.
        var wasabi = Topping(row, "WasabiTray", -4.1f, SushiArt.WasabiHeap, SushiIds.Wasabi, geta, []);
        Topping(row, "GingerTray", -2.6f, SushiArt.GingerHeap, SushiIds.Ginger, geta, [wasabi]);
        // The two soup boxes stand midway between the pots: 0.85 lies between 0.1 and 1.6, and
        // 2.35 between 1.6 and 3.1.
        Base(row, "MisoTray", 0.85f, SushiArt.Tofu, SushiIds.Miso, pots);
        Topping(row, "ScallionTray", 2.35f, SushiArt.ScallionHeap, SushiIds.Scallion, bowls, []);
        // Scenery only: it is given no ingredient, machine or plates, though it uses the boxes'
        // size and row so that it lines up with them.
        row.Add(Blossoms());
        return row;
    }

    /// <summary>
    /// A base ingredient goes to machines, where a topping goes to plates. Nothing else needs to
    /// refer to a base box, so no component is returned.
    /// </summary>
    static void Base(Node row, string name, float x, Artwork contents, int ingredient, Machine[] stations)
    {
        // Only the fish is laid out whole; the tofu is heaped like a topping.
        var tray = row.Add(Tray(name, x, contents, heap: ingredient != SushiIds.Sashimi));
        tray.AddComponent(
            new IngredientHolder
            {
                id = ingredient,
                sprites = SushiArt.Liner,
                machines = stations,
            }
        );
        Padlocked(row, name, x, ingredient);
    }

    static ToppingIngredient Topping(
        Node row,
        string name,
        float x,
        Artwork heap,
        int ingredient,
        ServePlateController[] plates,
        ToppingIngredient[] first
    )
    {
        var tray = row.Add(Tray(name, x, heap, heap: true));
        var topping = ToppingTray.Place<ToppingIngredient, ServePlateController>(
            row,
            tray,
            ingredient,
            SushiArt.Liner,
            plates,
            first
        );
        // The cover is given the same x and ingredient as the box, so the two share one spot and
        // one unlock.
        Padlocked(row, name, x, ingredient);
        return topping;
    }

    /// <summary>Until its ingredient comes into the kitchen, an empty, padlocked box waits in its place.</summary>
    static void Padlocked(Node row, string name, float x, int ingredient)
    {
        // Uses the box's size and first-level liner with a duller tint, so the locked box has the
        // same outline as the real one.
        LockedTrayCover.Place(
            row,
            name,
            new(x, TrayRow, 0),
            new Sprite("Tray", SushiArt.Liner[0]) { Size = TraySize, Tint = Colour.Rgb(0xD9CFC4) },
            SushiArt.Padlock,
            ingredient
        );
    }

    /// <summary>A box with a heap of what it holds, or one fish laid in it; the box grows richer with the level.</summary>
    static Node Tray(string name, float x, Artwork contents, bool heap)
    {
        // The liner and food go under a Contents child, while the tap area, and the holder or
        // topping added by the callers, belong to the outer node.
        var tray = new Node(name) { LocalPosition = new(x, TrayRow, 0) };
        var inside = tray.Add(new Node("Contents"));
        inside.Add(new Sprite("Liner", SushiArt.Liner[0]) { Size = TraySize, SortingOrder = KitchenLayers.Tray });
        if (heap)
            foreach (var (dx, dy) in new[] { (-0.36f, 0.1f), (0.36f, 0.1f), (0f, 0.22f) })
                inside.Add(
                    new Sprite("Heap", contents)
                    {
                        Size = new(0.55f, 0.46f),
                        LocalPosition = new(dx, dy, 0),
                        SortingOrder = KitchenLayers.Tray + 1,
                    }
                );
        else
            foreach (var (dx, dy) in new[] { (-0.12f, 0.06f), (0.12f, 0.26f) })
                inside.Add(
                    new Sprite("Fish", contents)
                    {
                        Size = new(1.0f, 0.5f),
                        LocalPosition = new(dx, dy, 0),
                        SortingOrder = KitchenLayers.Tray + 1,
                    }
                );
        tray.AddComponent(new TapArea { Size = TraySize });
        return tray;
    }

    /// <summary>A box of cherry blossom and a lantern by the hearth, for the look of the place.</summary>
    static Node Blossoms() =>
        StillLife.Place(
            "Blossoms",
            new(4.3f, TrayRow, 0),
            ("Box", SushiArt.Liner[1], TraySize, 0),
            new("Flower", SushiArt.Blossom, new(0.5f, 0.5f), new(-0.38f, 0.22f)),
            new("Flower", SushiArt.Blossom, new(0.58f, 0.58f), new(0.05f, 0.35f)),
            new("Flower", SushiArt.Lantern, new(0.48f, 0.48f), new(0.42f, 0.2f))
        );
}
