namespace PepperLagoon.Game;

/// <summary>
/// A title on a ribbon: a red band with folded tails that reach out past its ends and hang below it, and the
/// title on the band in the game's text. The tails lie outside the rectangle, by <see cref="Reach"/> of its
/// height on each side.
/// </summary>
public sealed class Ribbon : Widget
{
    /// <summary>How far the tails reach beyond each end, as a share of the height.</summary>
    public const float Reach = 0.62f;

    public Ribbon(string? key = null, string? fallback = null, string name = "Ribbon")
        : base(name)
    {
        Title = Add(new Label("Title", style: TextStyles.Title) { Key = key, Fallback = fallback });
    }

    public Label Title { get; }

    public Colour Colour { get; set; } = Palette.Pepper;

    protected override void Draw(DrawContext context) => Shapes.Ribbon(context.Canvas, DrawRect, Colour);

    /// <summary>The title sits on the band's face, above its lip.</summary>
    protected override void ArrangeChildren()
    {
        var height = Size.Y;
        Title.Stretch(left: height * 0.3f, right: height * 0.3f, top: 4, bottom: height * 0.1f + 6);
    }
}
