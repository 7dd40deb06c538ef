namespace PepperLagoon.Engine;

/// <summary>
/// How a text is drawn. <see cref="Size"/> is the largest size, in canvas units; a text that does not
/// fit its box shrinks, but never below <see cref="MinimumSize"/>. The outline is drawn under the fill
/// and reaches <see cref="OutlineWidth"/> beyond the glyphs' edges.
/// </summary>
public sealed record TextStyle(float Size, Colour Colour)
{
    /// <summary>The smallest text that still reads on the 1920×1080 canvas.</summary>
    public const float SmallestReadable = 22;

    public Colour Outline { get; init; } = Colour.Clear;
    public float OutlineWidth { get; init; }
    public TextAlign Align { get; init; } = TextAlign.Centre;
    public VerticalAlign Vertical { get; init; } = VerticalAlign.Middle;

    /// <summary>The distance between baselines, as a share of the font's own line height.</summary>
    public float LineSpacing { get; init; } = 1;
    public FontWeight Weight { get; init; } = FontWeight.Black;
    public float MinimumSize { get; init; } = SmallestReadable;

    /// <summary>Whether long text wraps onto more lines; when not, each line only shrinks.</summary>
    public bool Wrap { get; init; } = true;

    public bool HasOutline => OutlineWidth > 0 && Outline.A > 0;

    public TextStyle Outlined(Colour outline, float width) => this with { Outline = outline, OutlineWidth = width };

    public TextStyle Sized(float size) => this with { Size = size };
}
