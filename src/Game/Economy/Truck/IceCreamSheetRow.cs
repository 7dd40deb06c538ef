/*
 * Lays out one fixed-size row comparing a value now with its value at the next level. The
 * constructor places the picture, name and arrow for good, while Current and Next start without
 * text and are filled from outside.
 */
namespace PepperLagoon.Game;

/// <summary>One line of the truck's level sheet: a picture and a name, then this level's value, an arrow and
/// the next level's value in green.</summary>
public sealed class IceCreamSheetRow : Widget
{
    /// <summary>
    /// The offsets below are worked out for this width of 600. From the left, the picture spans 24
    /// to 88, the name 94 to 224, Current 232 to 382, the arrow 392 to 432 and Next 436 to 586.
    /// </summary>
    public static readonly Vector2 Extent = new(600, 96);

    public IceCreamSheetRow(string name, Artwork icon, string key, string fallback)
        : base(name)
    {
        SizeDelta = Extent;
        var card = Add(new Face(Palette.Cream, radius: 26, name: "Card") { Lip = 4 });
        card.Stretch();
        var picture = Add(View.Picture(icon, 64, "Icon"));
        picture.Anchor(new Vector2(0, 0.5f), new Vector2(24 + 32, 2));
        var title = Add(View.Text(key, fallback, TextStyles.Small.Sized(28), 130, 1, "Name"));
        title.Anchor(new Vector2(0, 0.5f), new Vector2(94 + 65, 0));
        Current = Add(View.Label(TextStyles.Heading.Sized(32), 150, name: "Current"));
        Current.Anchor(new Vector2(0, 0.5f), new Vector2(232 + 75, 0));
        var arrow = Add(View.Picture("emoji/right-arrow", 40, "Arrow"));
        arrow.Anchor(new Vector2(0, 0.5f), new Vector2(392 + 20, 0));
        Next = Add(View.Label(TextStyles.Heading.Sized(32) with { Colour = Colour.Rgb(0x3E8F27) }, 150, name: "Next"));
        Next.Anchor(new Vector2(1, 0.5f), new Vector2(-14 - 75, 0));
    }

    public Label Current { get; }
    public Label Next { get; }
}
