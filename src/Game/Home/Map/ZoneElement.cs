namespace PepperLagoon.Game;

/// <summary>
/// One zone in the zone list: its picture, its name and its keys. An unlocked zone counts the keys won in it
/// against those it holds; a locked one the keys won against those that open it. A tap on an unlocked zone other
/// than the one shown takes the map there.
/// </summary>
public sealed class ZoneElement : Button
{
    public static readonly Vector2 Area = new(1040, 180);
    static readonly string[] Names = ["Pepper Lagoon", "Paris", "Tokyo", "New York"];

    public ZoneElement(int zone)
        : base($"Zone{zone}")
    {
        zoneIndex = zone;
        SizeDelta = Area;
        Add(new Face(Palette.Sand, radius: 30)).Stretch();
        ImageUnlocked = Add(new Image("Picture", RestaurantLooks.ZoneMap(zone)) { BlocksPointer = false });
        ImageUnlocked.Anchor(new Vector2(0, 0.5f), new Vector2(20 + 190, 0));
        ImageUnlocked.SizeDelta = new Vector2(380, 140);
        ImageNotUnlocked = Add(
            new Image("Locked", RestaurantLooks.ZoneMap(zone))
            {
                BlocksPointer = false,
                Tint = Colour.Rgb(0x8E8A94),
                FillMethod = FillMethod.Horizontal,
            }
        );
        ImageNotUnlocked.Anchor(new Vector2(0, 0.5f), new Vector2(20 + 190, 0));
        ImageNotUnlocked.SizeDelta = new Vector2(380, 140);
        LockIcon = Add(new Image("Padlock", RestaurantLooks.Padlock) { PreserveAspect = true, BlocksPointer = false });
        LockIcon.Anchor(new Vector2(0, 0.5f), new Vector2(20 + 190, 0));
        LockIcon.SizeDelta = new Vector2(90, 105);
        Title = Add(
            new Label("Name", style: TextStyles.Heading) { Key = $"zone_name_{zone}", Fallback = NameOf(zone) }
        );
        Title.Anchor(new Vector2(0, 0.5f), new Vector2(440 + 280, 40));
        Title.SizeDelta = new Vector2(560, 60);
        Progress = Add(new ProgressBar("Keys", RestaurantLooks.Key, width: 560));
        Progress.Anchor(new Vector2(0, 0.5f), new Vector2(440 + 280, -36));
    }

    public static string NameOf(int zone) => Names[Math.Clamp(zone, 0, Names.Length - 1)];

    public readonly int zoneIndex;
    public bool unlocked;
    public Image ImageUnlocked { get; }
    public Image ImageNotUnlocked { get; }
    public Image LockIcon { get; }
    public Label Title { get; }
    public ProgressBar Progress { get; }

    /// <summary>Shows the zone's state and keys.</summary>
    public void Show(bool isUnlocked, int keys)
    {
        unlocked = isUnlocked;
        var total = Zones.TotalKeyInZones[zoneIndex];
        var unlock = Zones.UnlockKeyInZones[zoneIndex];
        LockIcon.SetActive(!isUnlocked);
        LockIcon.LocalScale = Vector3.One;
        ImageNotUnlocked.SetActive(!isUnlocked);
        ImageNotUnlocked.FillAmount = 1;
        if (isUnlocked)
            Progress.Show(Math.Min(keys - unlock, total), total);
        else
            Progress.Show(keys, unlock);
    }
}
