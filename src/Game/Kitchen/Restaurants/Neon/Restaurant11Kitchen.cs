namespace PepperLagoon.Game;

/// <summary>
/// Restaurant 11's kitchen, the hot-dog stand under the neon signs: towers and glowing signs behind the counter;
/// in front the bun warmer and the roller grill above their paper boats, the soda fountain above its spots on the
/// drip tray, the crates along the front and the bin in the corner. The grill rolls as many links as its count
/// gives and the warmer fills as many boats as their level; a fountain still to come waits behind its shutter.
/// </summary>
public static class Restaurant11Kitchen
{
    // Where things stand, in world units.
    static readonly Vector3 BinAt = new(7.75f, -4.2f, 0);
    static readonly Vector3 WarmerAt = new(-6.9f, -1.5f, 0);
    static readonly Vector3 GrillAt = new(-2.6f, -1.45f, 0);
    const float LinkSpacing = 1.1f;
    static readonly Vector3 FountainAt = new(4.2f, -1.25f, 0);
    const float SpotSpacing = 1.45f;
    const float BoatsX = -5.0f;
    const float BoatSpacing = 1.6f;
    const float PlateRow = -3.2f;
    const float TrayY = -4.35f;

    static readonly TrayLook Look = new()
    {
        Liner = "Liner",
        HeapSize = new(0.55f, 0.46f),
        Heaps = [(-0.36f, 0.1f), (0.36f, 0.1f), (0f, 0.22f)],
        Waiting = Colour.Rgb(0x9C96B8),
    };
    static readonly Vector2 BoatSize = new(1.5f, 0.8f);
    static readonly Vector2 GrillSize = new(3.6f, 1.46f);
    static readonly Vector2 FountainSize = new(2.1f, 2.52f);

    public static void Build(Scene scene)
    {
        KitchenRoom.Open(scene, NeonArt.Street, NeonArt.Counter, NeonDishes.Menu(), NeonDishes.Orders());

        scene.Add(KitchenBin.Place(NeonRigs.TrashBin(), BinAt));
        var boats = Boats(scene);
        scene.Add(Warmer(boats));
        scene.Add(Grill(boats, out var links));
        var spots = Spots(scene);
        scene.Add(Fountain(spots));
        scene.Add(Shuttered("SodaFountainLocked", FountainAt, new(2.3f, 2.2f), NeonIds.SodaFountain));
        scene.Add(Trays(boats, links));
    }

    /// <summary>Until a station comes into the stand, a rolled-down shutter with a padlock stands in its place.</summary>
    static Node Shuttered(string name, Vector3 at, Vector2 size, int station) =>
        LockedStationCover.Place(
            name,
            at,
            size,
            station,
            NeonArt.Shutter,
            NeonArt.Padlock,
            lockDrop: 0.45f,
            sheetName: "Shutter"
        );

    /// <summary>The paper boats: as many stand on the counter as their own level gives.</summary>
    static ServePlateController[] Boats(Scene scene)
    {
        var row = scene.Add(new Node("HotDogPlates"));
        var plates = new ServePlateController[4];
        for (var i = 0; i < plates.Length; i++)
        {
            plates[i] = PlateSpot.Place(
                row,
                $"HotDogPlate{i + 1}",
                NeonIds.BunPlates,
                new(BoatsX + BoatSpacing * i, PlateRow, 0),
                BoatSize,
                NeonArt.Boat,
                new(0, 0.3f, 0),
                tap: new(BoatSize.X, BoatSize.Y + 0.35f),
                tapOffset: new(0, 0.2f)
            );
        }
        row.AddComponent(new PlateLevelController { machineId = NeonIds.BunPlates, plates = plates });
        return plates;
    }

    /// <summary>The bun warmer puts a bun into each empty boat on the counter by itself; its glass case grows richer
    /// with the boats' level.</summary>
    static Node Warmer(ServePlateController[] boats)
    {
        var holder = new Node("BunWarmer") { LocalPosition = WarmerAt };
        var contents = holder.Add(new Node("Contents"));
        var body = contents.Add(
            new Sprite("Warmer", NeonArt.Warmer[0]) { Size = new(1.8f, 1.35f), SortingOrder = KitchenLayers.Station }
        );
        foreach (var (dx, dy) in new[] { (-0.3f, 0.0f), (0.3f, 0.0f), (0f, 0.2f) })
            contents.Add(
                new Sprite("Bun", NeonArt.Bun[0])
                {
                    Size = new(0.9f, 0.68f),
                    LocalPosition = new(dx, dy, 0),
                    SortingOrder = KitchenLayers.StationPart,
                }
            );
        holder.AddComponent(
            new PlateSpriteController
            {
                id = NeonIds.BunPlates,
                PlateSprite = body,
                sprites = NeonArt.Warmer,
            }
        );
        // Two hands reach into the warmer, one for every other boat, so it fills one boat more than the boats'
        // level: as many as stand on the counter.
        for (var first = 0; first < 2; first++)
            holder.AddComponent(
                new BurgerBunHolder
                {
                    id = NeonIds.BunPlates,
                    foodId = NeonIds.Bun,
                    plates = [.. boats.Where((_, i) => i % 2 == first)],
                    clickAudio = Sounds.Tray,
                }
            );
        return holder;
    }

    /// <summary>The roller grill: three places for links, as many rolling as the grill's count gives; each place
    /// takes its own taps.</summary>
    static Node Grill(ServePlateController[] boats, out Machine[] links)
    {
        var grill = new Node("SausageGrill") { LocalPosition = GrillAt };
        var body = grill.Add(
            new Sprite("Rollers", NeonArt.Roller[0]) { Size = GrillSize, SortingOrder = KitchenLayers.Station }
        );
        links = new Machine[3];
        for (var i = 0; i < links.Length; i++)
        {
            var place = grill.Add(new Node($"Sausage{i + 1}") { LocalPosition = new((i - 1) * LinkSpacing, 0.12f, 0) });
            var link = place.Add(NeonRigs.Link($"Link{i + 1}"));
            var clock = place.Add(new Node("ClockPos") { LocalPosition = new(0.38f, 0.62f, 0) });
            place.AddComponent(new MachineAnimationController { skeletonComponent = link });
            place.AddComponent(new TapArea { Size = new(1.05f, 1.1f), Offset = new(0, 0.1f) });
            links[i] = place.AddComponent(
                new SausageMachineLevel
                {
                    id = NeonIds.SausageGrill,
                    foodId = NeonIds.Sausage,
                    clockPos = clock,
                    plates = boats,
                    machineSprite = body,
                    machineSprites = NeonArt.Roller,
                    processSfx = Sounds.Roller,
                    completeSfx = Sounds.Ready,
                    burnSfx = Sounds.Burn,
                }
            );
        }
        grill.AddComponent(new MultiMachineController { machines = links });
        return grill;
    }

    /// <summary>The spots on the drip tray in front of the fountain, one per fountain copy.</summary>
    static SodaPlateController[] Spots(Scene scene)
    {
        var row = scene.Add(new Node("SodaSpots") { LocalPosition = new(FountainAt.X, PlateRow, 0) });
        row.Add(
            new Sprite("DripTray", NeonArt.Drip)
            {
                Size = new(4.6f, 0.6f),
                LocalPosition = new(0, -0.12f, 0),
                SortingOrder = KitchenLayers.Plate - 1,
            }
        );
        var spots = new SodaPlateController[3];
        for (var i = 0; i < spots.Length; i++)
        {
            var spot = row.Add(new Node($"SodaPlate{i + 1}") { LocalPosition = new((i - 1) * SpotSpacing, 0, 0) });
            var picture = spot.Add(
                new Sprite("Spot", NeonArt.Cup[0]) { Size = new(0.5f, 0.75f), SortingOrder = KitchenLayers.Plate }
            );
            spot.AddComponent(new TapArea { Size = new(1.2f, 1.3f), Offset = new(0, 0.35f) });
            spots[i] = spot.AddComponent(
                new SodaPlateController
                {
                    id = NeonIds.SodaFountain,
                    dish = picture,
                    dishSprites = NeonArt.Cup,
                    dishOffset = new(0, 0.32f, 0),
                    autoServeEffect = KitchenTemplates.AutoServe,
                    foodServeSfx = Sounds.Fizz,
                }
            );
        }
        row.AddComponent(new SodePlateLevel { machineId = NeonIds.SodaFountain, plates = spots });
        return spots;
    }

    static Node Fountain(SodaPlateController[] spots)
    {
        var station = new Node("SodaFountain") { LocalPosition = FountainAt };
        var pour = station.Add(NeonRigs.Pour());
        pour.LocalPosition = new(0, -0.55f, 0);
        var body = station.Add(
            new Sprite("Fountain", NeonArt.Fountain[0]) { Size = FountainSize, SortingOrder = KitchenLayers.Station }
        );
        var cup = station.Add(
            new Sprite("Cup", NeonArt.Cup[0])
            {
                Size = new(0.42f, 0.63f),
                LocalPosition = new(0, -0.85f, 0),
                SortingOrder = KitchenLayers.StationPart,
            }
        );
        var clock = station.Add(new Node("ClockPos") { LocalPosition = new(1.05f, 0.9f, 0) });
        station.AddComponent(new MachineAnimationController { skeletonComponent = pour });
        station.AddComponent(new TapArea { Size = new(2.1f, 2.4f) });
        station.AddComponent(
            new SodaMachineController
            {
                id = NeonIds.SodaFountain,
                foodId = NeonIds.Soda,
                clockPos = clock,
                plates = spots,
                machineBody = body,
                machineBodyCoc = cup,
                machineBodiesSprites = NeonArt.Fountain,
                machineBodiesCoc = NeonArt.Cup,
                foodServeSfx = Sounds.Fizz,
                completeSfx = Sounds.Ready,
            }
        );
        station.AddComponent(new ShownWhenUnlocked { machineId = NeonIds.SodaFountain });
        return station;
    }

    static Node Trays(ServePlateController[] boats, Machine[] links)
    {
        var row = new Node("Trays");
        var trays = new TrayRow(row, NeonArt.Crate, NeonArt.Padlock, TrayY, Look);
        trays.Base("SausageTray", -6.6f, NeonArt.LinkHeap, NeonIds.Sausage, links);
        trays.Topping("MayoTray", -3.4f, NeonArt.MayoBottle, NeonIds.Mayo, boats);
        trays.Topping("NoriTray", -1.8f, NeonArt.NoriHeap, NeonIds.Nori, boats);
        return row;
    }
}
