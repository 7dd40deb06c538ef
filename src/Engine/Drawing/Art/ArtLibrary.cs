using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace PepperLagoon.Engine;

/// <summary>
/// Turns artwork into pixels, rasterised at the exact size it is shown at so that it stays sharp on
/// dense screens. Parsed pictures are kept for good per artwork and colours; rasterised ones per size, up to a
/// budget past which those drawn longest ago make room. The images returned are shared and must not be disposed, nor
/// kept beyond the draw that asked for them. A missing or broken picture is drawn as a pink tile with a question
/// mark, and reported through <c>found</c> so the caller can log its name.
/// </summary>
public static class ArtLibrary
{
    /// <summary>How many pixels the longer side of a sheet element is drawn at to find its ink.</summary>
    const int FramingPixels = 1024;

    /// <summary>The bytes of rasterised pictures kept; a screen that needs more at once keeps them all.</summary>
    public const long KeptBytes = 64L << 20;

    /// <summary>
    /// How long, in milliseconds, a picture is safe from making room after it was last asked for, and how long a
    /// picture put out waits before it is freed: a draw that has just been handed it may still be using it.
    /// </summary>
    const long GraceMilliseconds = 2000;

    static readonly Vector2 FallbackSize = new(64, 64);

    static readonly ConcurrentDictionary<Artwork, Lazy<SKPicture?>> Vectors = new();
    static readonly ConcurrentDictionary<(Artwork Art, int Width, int Height), Kept> Images = new();
    static readonly ConcurrentDictionary<(int Width, int Height), Lazy<SKImage>> Fallbacks = new();
    static readonly Lock Trimming = new();
    static readonly Queue<(SKImage Image, long PutOut)> PutOut = new();
    static long keptBytes;

    /// <summary>A rasterised picture, its size in bytes and when it was last asked for.</summary>
    sealed class Kept(Lazy<SKImage> image, long bytes)
    {
        public readonly Lazy<SKImage> Image = image;
        public readonly long Bytes = bytes;
        public long Asked;
        public int Counted;
    }

    public static SKImage Picture(Artwork art, int pixelWidth, int pixelHeight) =>
        Picture(art, pixelWidth, pixelHeight, out _);

    public static SKImage Picture(Artwork art, int pixelWidth, int pixelHeight, out bool found)
    {
        var (width, height) = (Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));
        var vector = Vector(art);
        found = vector is not null;
        if (vector is null)
            return Fallbacks.GetOrAdd((width, height), key => new(() => MissingArt.Draw(key.Width, key.Height))).Value;
        var kept = Images.GetOrAdd(
            (art, width, height),
            static (key, vector) =>
                new(new(() => Rasterise(vector, key.Width, key.Height)), (long)key.Width * key.Height * 4),
            vector
        );
        Volatile.Write(ref kept.Asked, Environment.TickCount64);
        var image = kept.Image.Value;
        if (Interlocked.Exchange(ref kept.Counted, 1) == 0 && Interlocked.Add(ref keptBytes, kept.Bytes) > KeptBytes)
            MakeRoom();
        return image;
    }

    /// <summary>How many pictures are kept rasterised, and their bytes: what the cache costs in memory.</summary>
    public static (int Count, long Bytes) Rasterised()
    {
        var (count, bytes) = (0, 0L);
        foreach (var kept in Images.Values)
            if (Volatile.Read(ref kept.Counted) == 1)
                (count, bytes) = (count + 1, bytes + kept.Bytes);
        return (count, bytes);
    }

    /// <summary>
    /// Puts out the pictures asked for longest ago until the kept ones fill three quarters of the budget, sparing
    /// those asked for within the grace, and frees those put out long enough ago.
    /// </summary>
    static void MakeRoom()
    {
        lock (Trimming)
        {
            var now = Environment.TickCount64;
            while (PutOut.TryPeek(out var old) && now - old.PutOut >= GraceMilliseconds)
                PutOut.Dequeue().Image.Dispose();
            if (Volatile.Read(ref keptBytes) <= KeptBytes)
                return;
            foreach (
                var (key, kept) in Images.Where(entry => entry.Value.Counted == 1).OrderBy(entry => entry.Value.Asked)
            )
            {
                if (
                    Volatile.Read(ref keptBytes) <= KeptBytes / 4 * 3
                    || now - Volatile.Read(ref kept.Asked) < GraceMilliseconds
                )
                    break;
                if (!Images.TryRemove(new KeyValuePair<(Artwork, int, int), Kept>(key, kept)))
                    continue;
                Interlocked.Add(ref keptBytes, -kept.Bytes);
                PutOut.Enqueue((kept.Image.Value, now));
            }
        }
    }

    /// <summary>
    /// Reads pictures ahead of their first draw, on whatever thread calls it, so that a screen's first frame finds
    /// them parsed.
    /// </summary>
    public static void Prepare(IEnumerable<Artwork> arts)
    {
        foreach (var art in arts)
            Vector(art);
    }

    /// <summary>Whether the artwork names a picture that exists and can be read.</summary>
    public static bool Exists(Artwork art) => Vector(art) is not null;

    /// <summary>The picture's own width and height, as its viewBox gives them.</summary>
    public static Vector2 NaturalSize(Artwork art) =>
        Vector(art) is { CullRect: var frame } ? new(frame.Width, frame.Height) : FallbackSize;

    static SKPicture? Vector(Artwork art) => Vectors.GetOrAdd(art, key => new(() => Load(key))).Value;

    static SKPicture? Load(Artwork art)
    {
        try
        {
            var (svg, needsFrame) = Source(art.Name) ?? default;
            if (svg is null)
                return null;
            return Parse(ArtColours.Apply(svg, art.Colours), needsFrame || art.Inked);
        }
        catch (Exception)
        {
            // A broken file is shown and reported like a missing one rather than taking the game down.
            return null;
        }
    }

    /// <summary>The SVG text that an artwork names, and whether it must be framed by its ink.</summary>
    static (string Svg, bool NeedsFrame)? Source(string name)
    {
        if (name.StartsWith(EmojiSet.Prefix, StringComparison.Ordinal))
            return EmojiSet.Shipped.Value?.Svg(name[EmojiSet.Prefix.Length..]) is { } emoji ? (emoji, false) : null;

        var hash = name.IndexOf('#');
        var file = BuiltIn.Text("Art/" + (hash < 0 ? name : name[..hash]), ".svg");
        if (file is null)
            return null;
        return hash < 0 ? (file, false) : SvgSheet.Extract(file, name[(hash + 1)..]);
    }

    /// <summary>
    /// Records the drawing on its own, so that the parsed document can go, framed by its viewBox or,
    /// for a sheet element, by the ink it leaves, so that it is drawn alone rather than at its place
    /// on the sheet.
    /// </summary>
    static SKPicture? Parse(string svg, bool needsFrame)
    {
        using var document = new SKSvg();
        if (document.FromSvg(svg) is not { CullRect: { Width: > 0, Height: > 0 } } picture)
            return null;
        if ((needsFrame ? Ink(picture) : picture.CullRect) is not { } frame)
            return null;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(frame).DrawPicture(picture);
        return recorder.EndRecording();
    }

    static SKImage Rasterise(SKPicture picture, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var frame = picture.CullRect;
        canvas.Scale(width / frame.Width, height / frame.Height);
        canvas.Translate(-frame.Left, -frame.Top);
        canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    /// <summary>The rectangle, in the picture's units, that holds all that it draws.</summary>
    static SKRect? Ink(SKPicture picture)
    {
        var frame = picture.CullRect;
        var scale = FramingPixels / Math.Max(frame.Width, frame.Height);
        var (width, height) = ((int)MathF.Ceiling(frame.Width * scale), (int)MathF.Ceiling(frame.Height * scale));
        using var image = Rasterise(picture, width, height);
        using var pixels = image.PeekPixels();
        return Ink(pixels) is { } ink
            ? new SKRect(
                frame.Left + ink.Left / scale,
                frame.Top + ink.Top / scale,
                frame.Left + ink.Right / scale,
                frame.Top + ink.Bottom / scale
            )
            : null;
    }

    /// <summary>The pixel rectangle that holds every pixel that is not fully transparent.</summary>
    static SKRectI? Ink(SKPixmap pixels)
    {
        int left = pixels.Width,
            top = pixels.Height,
            right = -1,
            bottom = -1;
        var alpha = pixels.GetPixelSpan<uint>();
        for (var y = 0; y < pixels.Height; y++)
        for (var x = 0; x < pixels.Width; x++)
            if (alpha[y * pixels.Width + x] >> 24 != 0)
                (left, top, right, bottom) = (
                    Math.Min(left, x),
                    Math.Min(top, y),
                    Math.Max(right, x),
                    Math.Max(bottom, y)
                );
        return right < 0 ? null : new SKRectI(left, top, right + 1, bottom + 1);
    }
}
