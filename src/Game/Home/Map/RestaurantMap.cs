namespace PepperLagoon.Game;

/// <summary>
/// One zone's map: a landscape wider than any screen that scrolls sideways, its four restaurants standing on the
/// road, and at the road's far end the button that lists the zones.
/// </summary>
public sealed class RestaurantMap : View
{
    /// <summary>The zones button's size and its centre from the screen's bottom right corner; the bottom edge's other
    /// buttons keep clear of it.</summary>
    public static readonly Vector2 SwitchZoneSize = new(340, 130);

    public static readonly Vector2 SwitchZoneCentre = new(-260, 190);

    public const float Width = 3400;

    /// <summary>Where the road passes each restaurant, from the map's top left.</summary>
    static readonly Vector2[] Spots = [new(620, 760), new(1380, 640), new(2140, 780), new(2780, 650)];

    public RestaurantMap(int zone)
        : base("RestaurantMap")
    {
        Zone = zone;
        var content = new Widget("Content") { SizeDelta = new Vector2(Width, Canvas.Reference.Y) };
        Land = content.Add(new Image("Land", RestaurantLooks.ZoneMap(zone)));
        Land.Stretch();
        Scroll = Add(new ScrollView("Map", content) { Horizontal = true, Vertical = false });
        Scroll.Stretch();
        Buttons =
        [
            .. Enumerable
                .Range(0, Zones.RestaurantsPerZone)
                .Select(i =>
                {
                    var button = content.Add(new RestaurantButton(Zones.FirstRestaurant(zone) + i));
                    button.Anchor(new Vector2(0, 1), new Vector2(Spots[i].X, -(Spots[i].Y - 240)));
                    button.LocalScale = new Vector3(1.25f, 1.25f, 1);
                    return button;
                }),
        ];
        SwitchZone = content.Add(
            new KitButton("SwitchZone", ButtonKind.Go, "home_zones", "Zones", "emoji/world-map", SwitchZoneSize)
        );
        SwitchZone.Anchor(new Vector2(1, 0), SwitchZoneCentre);
        Hint = content.Add(new Image("SwitchZoneHint", "emoji/backhand-index-pointing-down") { PreserveAspect = true });
        Hint.SizeDelta = new Vector2(110);
        Hint.Anchor(new Vector2(1, 0), new Vector2(-260, 330));
        Hint.BlocksPointer = false;
        Hint.SetActive(false);
        Sign = Add(new Face(Palette.Wood, FaceShape.Pill) { Name = "ZoneSign", BlocksPointer = false });
        Sign.Anchor(Vector2.Zero, new Vector2(290, 80));
        Sign.SizeDelta = new Vector2(460, 96);
        var title = Sign.Add(
            new Label("ZoneName", style: TextStyles.Button)
            {
                Key = $"zone_name_{zone}",
                Fallback = ZoneElement.NameOf(zone),
            }
        );
        title.Stretch(24, 24, 8, 16);
        Plane = content.Add(new Image("Airplane", "emoji/airplane") { PreserveAspect = true, BlocksPointer = false });
        Plane.SizeDelta = new Vector2(150);
        Plane.Anchor(new Vector2(0, 1), new Vector2(2500, -200));
        Clouds =
        [
            .. CloudSpots.Select(
                (spot, i) =>
                {
                    var cloud = content.Add(
                        new Image($"Cloud{i}", "emoji/cloud")
                        {
                            PreserveAspect = true,
                            BlocksPointer = false,
                            Tint = Colour.White.Faded(0.85f),
                        }
                    );
                    cloud.SizeDelta = new Vector2(spot.Z, spot.Z * 0.66f);
                    cloud.Anchor(new Vector2(0, 1), new Vector2(spot.X, -spot.Y));
                    return cloud;
                }
            ),
        ];
    }

    /// <summary>Where the clouds start, from the map's top left, and how wide each is.</summary>
    static readonly Vector3[] CloudSpots =
    [
        new(300, 120, 220),
        new(1250, 70, 170),
        new(2050, 150, 260),
        new(2950, 90, 190),
    ];

    /// <summary>The clouds that drift over the sky.</summary>
    public Image[] Clouds { get; }

    public int Zone { get; }
    public Image Land { get; }
    public ScrollView Scroll { get; }
    public RestaurantButton[] Buttons { get; }
    public KitButton SwitchZone { get; }
    public Image Hint { get; }
    public Image Plane { get; }

    /// <summary>The zone's name, on a board that stays put while the map scrolls.</summary>
    public Face Sign { get; }
}
