using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>
/// A text laid out in a box: wrapped at spaces and between ideographs, shrunk until it fits, aligned,
/// and ready to draw many times. Laying out measures but draws nothing.
/// </summary>
public sealed class TextLayout
{
    /// <summary>The height of a line box, as a share of the size; <see cref="TextStyle.LineSpacing"/> scales it.</summary>
    const float LineHeight = 1.2f;

    /// <summary>Sizes closer than this are not worth another try while shrinking.</summary>
    const float SizeStep = 0.25f;

    TextLayout(
        string text,
        string? language,
        TextStyle style,
        Vector2 box,
        float size,
        bool fits,
        IReadOnlyList<TextLine> lines
    )
    {
        Text = text;
        Language = language;
        Style = style;
        Box = box;
        Size = size;
        Fits = fits;
        Lines = lines;
        var pad = style.HasOutline ? 2 * style.OutlineWidth : 0;
        Extent = new(
            lines.Count == 0 ? 0 : lines.Max(line => line.Width) + pad,
            BlockHeight(lines.Count, size, style) + pad
        );
    }

    public string Text { get; }

    /// <summary>The language the text is in, by its table's name, which picks how Han characters are drawn; null
    /// when it is not known.</summary>
    public string? Language { get; }

    public TextStyle Style { get; }
    public Vector2 Box { get; }

    /// <summary>The size the text is drawn at: the style's own, or smaller when it had to shrink.</summary>
    public float Size { get; }

    /// <summary>
    /// False when even at the smallest size the text overflows the box or a word had to be broken
    /// between its letters; the text is then drawn as well as it goes, and the caller may log it.
    /// </summary>
    public bool Fits { get; }

    public IReadOnlyList<TextLine> Lines { get; }

    /// <summary>The width of the widest line and the height of all lines, outline included.</summary>
    public Vector2 Extent { get; }

    public static TextLayout Lay(string text, TextStyle style, Vector2 box, string? language = null)
    {
        using var measurer = Measurer.AtReference();
        var segments = Segment.Cut(TextMarkup.Read(text, style.Colour), style.Weight, measurer, language);
        var pad = style.HasOutline ? style.OutlineWidth : 0;
        var room = new Vector2(Math.Max(0, box.X - 2 * pad), Math.Max(0, box.Y - 2 * pad));

        var smallest = Math.Min(style.MinimumSize, style.Size);
        var size = style.Size;
        if (Fit(segments, style, room, size, measurer) is null)
        {
            // Fitting only gets easier as the size falls, so the largest size that fits is found by halving.
            var (low, high) = (smallest, style.Size);
            var fitsAtAll = Fit(segments, style, room, low, measurer) is not null;
            while (fitsAtAll && high - low > SizeStep)
            {
                var middle = (low + high) / 2;
                if (Fit(segments, style, room, middle, measurer) is not null)
                    low = middle;
                else
                    high = middle;
            }
            size = low;
        }

        var lines = Fit(segments, style, room, size, measurer);
        var fits = lines is not null;
        lines ??= Wrap(segments, style, room.X / Scale(size), measurer, splitWords: true);
        return new TextLayout(text, language, style, box, size, fits, Place(lines, style, box, size));
    }

    /// <summary>The width and height a text takes at its style's size, wrapped at a width if it is given.</summary>
    public static Vector2 Measure(
        string text,
        TextStyle style,
        float width = float.PositiveInfinity,
        string? language = null
    ) =>
        Lay(
            text,
            style with
            {
                MinimumSize = style.Size,
                Align = TextAlign.Left,
                Vertical = VerticalAlign.Top,
            },
            new(width, float.PositiveInfinity),
            language
        ).Extent;

    /// <summary>Draws the text with the top left of its box at a point: outlines first, so no outline covers a fill.</summary>
    public void Draw(SKCanvas canvas, Vector2 topLeft)
    {
        using var paint = new SKPaint { IsAntialias = true };
        if (Style.HasOutline)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeCap = SKStrokeCap.Round;
            paint.StrokeWidth = 2 * Style.OutlineWidth;
            paint.Color = Style.Outline.ToSkia();
            DrawRuns(canvas, topLeft, paint, outline: true);
            paint.Style = SKPaintStyle.Fill;
        }
        DrawRuns(canvas, topLeft, paint, outline: false);
    }

    public void Draw(SKCanvas canvas, SKRect box) => Draw(canvas, new Vector2(box.Left, box.Top));

    void DrawRuns(SKCanvas canvas, Vector2 topLeft, SKPaint paint, bool outline)
    {
        foreach (var line in Lines)
        foreach (var run in line.Runs)
        {
            if (run.Glyphs is null)
                continue;
            if (!outline)
                paint.Color = run.Colour.ToSkia();
            canvas.DrawText(run.Glyphs, topLeft.X + line.Left + run.Offset, topLeft.Y + line.Baseline, paint);
        }
    }

    static float Scale(float size) => size / Measurer.ReferenceSize;

    static float BlockHeight(int lines, float size, TextStyle style) =>
        lines == 0 ? 0 : size * LineHeight * ((lines - 1) * style.LineSpacing + 1);

    /// <summary>The lines of the text at a size if they fit the room, or null.</summary>
    static List<List<Segment>>? Fit(
        List<Segment> segments,
        TextStyle style,
        Vector2 room,
        float size,
        Measurer measurer
    )
    {
        var width = room.X / Scale(size);
        var lines = Wrap(segments, style, width, measurer, splitWords: false);
        return Within(lines, style, room, size) ? lines : null;
    }

    static bool Within(List<List<Segment>> lines, TextStyle style, Vector2 room, float size) =>
        BlockHeight(lines.Count, size, style) <= room.Y
        && lines.All(line => line.Sum(segment => segment.Width) * Scale(size) <= room.X);

    /// <summary>
    /// Fills lines greedily, a segment at a time, in reference units. Spaces at the end of a line are
    /// dropped. A word wider than a whole line stays whole unless it may be split.
    /// </summary>
    static List<List<Segment>> Wrap(
        List<Segment> segments,
        TextStyle style,
        float width,
        Measurer measurer,
        bool splitWords
    )
    {
        var lines = new List<List<Segment>> { new() };
        var used = 0f;
        var spaces = new List<Segment>();
        foreach (var segment in segments)
        {
            switch (segment.Kind)
            {
                case SegmentKind.Break:
                    lines.Add([]);
                    (used, spaces) = (0, []);
                    continue;
                case SegmentKind.Space:
                    if (lines[^1].Count > 0)
                        spaces.Add(segment);
                    continue;
            }
            var gap = spaces.Sum(space => space.Width);
            IEnumerable<Segment> parts =
                splitWords && style.Wrap && segment.Width > width ? segment.Split(width, measurer) : [segment];
            foreach (var part in parts)
            {
                if (style.Wrap && lines[^1].Count > 0 && used + gap + part.Width > width)
                {
                    lines.Add([]);
                    (used, gap) = (0, 0);
                }
                else if (lines[^1].Count > 0)
                    lines[^1].AddRange(spaces);
                lines[^1].Add(part);
                used += gap + part.Width;
                (spaces, gap) = ([], 0);
            }
        }
        return lines;
    }

    /// <summary>Turns lines of segments into aligned lines of glyph runs at the final size.</summary>
    static List<TextLine> Place(List<List<Segment>> lines, TextStyle style, Vector2 box, float size)
    {
        using var measurer = new Measurer(size);
        var scale = Scale(size);
        var pad = style.HasOutline ? style.OutlineWidth : 0;
        var capHeight = measurer.Font(Fonts.Latin(style.Weight)).Metrics.CapHeight;
        var advance = size * LineHeight * style.LineSpacing;
        var height = BlockHeight(lines.Count, size, style);
        var top = style.Vertical switch
        {
            VerticalAlign.Top => pad,
            VerticalAlign.Bottom => box.Y - pad - height,
            _ => (box.Y - height) / 2,
        };
        // The capitals sit in the middle of each line box, which is what the eye takes for centred.
        var firstBaseline = top + size * LineHeight / 2 + capHeight / 2;

        var placed = new List<TextLine>();
        for (var index = 0; index < lines.Count; index++)
        {
            var pieces = new List<Piece>();
            foreach (var piece in lines[index].SelectMany(segment => segment.Pieces))
                if (pieces.Count > 0 && pieces[^1].Typeface == piece.Typeface && pieces[^1].Colour == piece.Colour)
                    pieces[^1] = pieces[^1] with
                    {
                        Text = pieces[^1].Text + piece.Text,
                        Width = pieces[^1].Width + piece.Width,
                    };
                else
                    pieces.Add(piece);

            var runs = new List<TextRun>();
            var offset = 0f;
            foreach (var piece in pieces)
            {
                var glyphs = SKTextBlob.Create(piece.Text, measurer.Font(piece.Typeface));
                runs.Add(new TextRun(piece.Text, piece.Typeface, piece.Colour, offset) { Glyphs = glyphs });
                offset += piece.Width * scale;
            }
            var text = string.Concat(pieces.Select(piece => piece.Text));
            var left = style.Align switch
            {
                TextAlign.Left => pad,
                TextAlign.Right => box.X - pad - offset,
                _ => (box.X - offset) / 2,
            };
            placed.Add(new TextLine(text, left, firstBaseline + index * advance, offset, runs));
        }
        return placed;
    }
}
