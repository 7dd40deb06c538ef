using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>
/// A text that keeps its layout between frames: it is laid out again only when its text, its style
/// or the size of its box changes, so a label that does not change costs a draw and nothing more.
/// </summary>
public sealed class TextBlock(string text, TextStyle style)
{
    TextLayout? laid;

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    /// <summary>The language of the text, by its table's name, or null when it is not known.</summary>
    public string? Language { get; set; }

    public TextLayout Layout(Vector2 box)
    {
        if (laid is null || laid.Text != Text || laid.Language != Language || laid.Style != Style || laid.Box != box)
            laid = TextLayout.Lay(Text, Style, box, Language);
        return laid;
    }

    public void Draw(SKCanvas canvas, SKRect box) => Layout(new(box.Width, box.Height)).Draw(canvas, box);
}
