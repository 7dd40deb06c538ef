/*
 * Lays out one fixed-size summary line from an EventLook, with the card added first so that the
 * disc, title and time pill lie over it. The constructor creates the parts and ArrangeChildren
 * places them.
 */
namespace PepperLagoon.Game;

/// <summary>One running event in the summary: its emblem on its colour, its name and its time left.</summary>
public sealed class EventSummaryRow : View
{
    public static readonly Vector2 Extent = new(600, 128);

    /// <summary>
    /// The name only identifies the widget; the visible title comes from the look. Time gets no
    /// text here, so the row's owner has to write it.
    /// </summary>
    public EventSummaryRow(EventLook look, string name)
        : base(name)
    {
        SizeDelta = Extent;
        Card = Add(new Face(look.Light, radius: 30) { Name = "Card", Lip = 6 });
        Disc = Add(new Face(Palette.Cream, FaceShape.Circle) { Name = "Disc", Lip = 4 });
        Emblem = Disc.Add(Picture(look.Emblem, 92, "Emblem"));
        Title = Add(
            Text(
                look.TitleKey,
                look.Title,
                TextStyles.Heading.Sized(36) with
                {
                    Colour = look.Deep,
                },
                380,
                name: "Title"
            )
        );
        Pill = Add(new Face(look.Deep, radius: 18) { Name = "TimePill", Lip = 3 });
        Time = Pill.Add(new Label("Time", style: TextStyles.Timer.Sized(28)));
    }

    public Face Card { get; }
    public Face Disc { get; }
    public Image Emblem { get; }
    public Label Title { get; }
    public Face Pill { get; }
    public Label Time { get; }

    protected override void ArrangeChildren()
    {
        Card.Stretch();
        // Each x offset is a left edge plus half the width: 20 + 55 for the 110 disc, 150 + 190
        // for the 380 title, 150 + 110 for the 220 pill. Change both together.
        Disc.Anchor(new Vector2(0, 0.5f), new Vector2(20 + 55, 2));
        Disc.SizeDelta = new Vector2(110);
        Emblem.Anchor(new Vector2(0.5f), Vector2.Zero);
        Title.Anchor(new Vector2(0, 0.5f), new Vector2(150 + 190, 22));
        Pill.Anchor(new Vector2(0, 0.5f), new Vector2(150 + 110, -30));
        Pill.SizeDelta = new Vector2(220, 44);
        Time.Stretch(8, 8, 2, 6);
    }
}
