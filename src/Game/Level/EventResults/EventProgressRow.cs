namespace PepperLagoon.Game;

/// <summary>
/// An event restaurant's progress around a result: a bar under a few level badges. A badge shows a passed level
/// in green with its tick, the next level to play in gold with its focus ring, and a later level in grey.
/// </summary>
public sealed class EventProgressRow : Widget
{
    public const float BadgeSize = 110;
    const float Width = 760;

    readonly List<Badge> badges = [];

    public EventProgressRow(int count)
        : base("ProgressRow")
    {
        SizeDelta = new Vector2(Width, BadgeSize + 20);
        Bar = Add(new ProgressBar("Bar", width: Width - BadgeSize) { Fill = Palette.Go });
        Bar.Anchor(new Vector2(0.5f), Vector2.Zero);
        for (var i = 0; i < count; i++)
        {
            var badge = Add(new Badge(i));
            var x = -Width / 2 + BadgeSize / 2 + i * (Width - BadgeSize) / Math.Max(1, count - 1);
            badge.Anchor(new Vector2(0.5f), new Vector2(x, 0));
            badges.Add(badge);
        }
    }

    public ProgressBar Bar { get; }

    public IReadOnlyList<Badge> Badges => badges;

    /// <summary>Draws the badges for these levels by the event store's states.</summary>
    public void Draw(EventDataController events, int chapter, IReadOnlyList<int> levels)
    {
        var next = events.GetNextLevel(chapter);
        for (var i = 0; i < badges.Count; i++)
        {
            var shown = i < levels.Count;
            badges[i].SetActive(shown);
            if (!shown)
                continue;
            var level = levels[i];
            badges[i]
                .Show(
                    level,
                    events.GetLevelState(chapter, level) > 0 ? BadgeLook.Passed
                        : level == next ? BadgeLook.Next
                        : BadgeLook.Later
                );
        }
    }

    public enum BadgeLook
    {
        Passed,
        Next,
        Later,
    }

    /// <summary>One level of the row: a round tile with the level's number, a tick when passed and a ring when it
    /// is the next to play.</summary>
    public sealed class Badge : Widget
    {
        readonly Face tile;

        public Badge(int index)
            : base($"Level{index + 1}")
        {
            SizeDelta = new Vector2(BadgeSize);
            Focus = Add(
                new Face(Palette.Gold, FaceShape.Circle)
                {
                    Lip = 0,
                    Strip = false,
                    Name = "Focus",
                }
            );
            Focus.Stretch(-10, -10, -10, -10);
            tile = Add(new Face(Palette.Sand, FaceShape.Circle) { Name = "Tile" });
            tile.Stretch();
            Number = Add(new Label("Number", style: TextStyles.Amount));
            Number.Stretch();
            Tick = Add(new Image("Tick", "emoji/check-mark-button") { PreserveAspect = true, BlocksPointer = false });
            Tick.SizeDelta = new Vector2(48);
            Tick.Anchor(new Vector2(1, 0), new Vector2(-12, 12));
        }

        public Face Focus { get; }
        public Label Number { get; }
        public Image Tick { get; }
        public BadgeLook Look { get; private set; }

        public void Show(int level, BadgeLook look)
        {
            Look = look;
            Number.Text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
            tile.Colour = look switch
            {
                BadgeLook.Passed => Palette.Go,
                BadgeLook.Next => Palette.Gold,
                _ => Colour.Rgb(0xB9AEA3),
            };
            Tick.SetActive(look == BadgeLook.Passed);
            Focus.SetActive(look == BadgeLook.Next);
            LocalScale = look == BadgeLook.Next ? new Vector3(1.12f, 1.12f, 1) : Vector3.One;
        }
    }
}
