using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>
/// One line of literal text, tags and all, set in the shipped faces: what a player types is shown as typed.
/// It knows where each character position falls, for a caret and for underlining what is being composed.
/// </summary>
sealed class PlainLine : IDisposable
{
    readonly Measurer measurer;
    readonly List<FontRun> runs;
    readonly float[] starts;

    public PlainLine(string text, float size, FontWeight weight)
    {
        Text = text;
        measurer = new Measurer(size);
        runs = Fonts.Runs(text, weight);
        starts = new float[runs.Count + 1];
        for (var i = 0; i < runs.Count; i++)
            starts[i + 1] = starts[i] + Measure(runs[i], runs[i].Length);
        CapHeight = measurer.Font(Fonts.Latin(weight)).Metrics.CapHeight;
    }

    public string Text { get; }

    public float Width => starts[^1];

    /// <summary>The height of a capital, to centre the line on the eye's middle.</summary>
    public float CapHeight { get; }

    /// <summary>How far from the line's start a position of the text (0 to its length) falls.</summary>
    public float Advance(int index)
    {
        index = Math.Clamp(index, 0, Text.Length);
        for (var i = 0; i < runs.Count; i++)
            if (index <= runs[i].End)
                return starts[i] + Measure(runs[i], index - runs[i].Start);
        return Width;
    }

    /// <summary>The position of the text nearest to a distance from the line's start, among those given.</summary>
    public int Nearest(float x, IEnumerable<int> positions) =>
        positions.MinBy(position => MathF.Abs(Advance(position) - x));

    public void Draw(SKCanvas canvas, float x, float baseline, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        for (var i = 0; i < runs.Count; i++)
        {
            using var glyphs = SKTextBlob.Create(
                Text.Substring(runs[i].Start, runs[i].Length),
                measurer.Font(runs[i].Typeface)
            );
            if (glyphs is not null)
                canvas.DrawText(glyphs, x + starts[i], baseline, paint);
        }
    }

    float Measure(FontRun run, int length) =>
        length <= 0 ? 0 : measurer.Width(Text.Substring(run.Start, length), run.Typeface);

    public void Dispose() => measurer.Dispose();
}
