using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>
/// The house style for shapes: a face in the base colour standing on a darker lip, a light strip
/// across its top, and, for things that stand on something, a soft shadow. The UI kit and the art
/// draw their buttons, panels, bars and badges with these.
/// </summary>
public static class Shapes
{
    /// <summary>The lip's height as a share of the shape's, when none is given.</summary>
    const float LipShare = 0.1f;

    const float ShadowAlpha = 0.22f;

    /// <summary>
    /// A rounded block. The lip takes the bottom of the rectangle, the face sits above it, and the
    /// strip is inset from the face's top. A negative lip picks one from the height.
    /// </summary>
    public static void Block(
        SKCanvas canvas,
        SKRect rect,
        Colour colour,
        float radius,
        float lip = -1,
        bool strip = true,
        bool shadow = false
    )
    {
        lip = LipOf(rect, lip);
        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height - lip) / 2);
        if (shadow)
            Shadow(canvas, rect, radius);
        using var paint = Fill(colour.Dark);
        if (lip > 0)
            canvas.DrawRoundRect(rect, radius, radius, paint);
        var face = new SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom - lip);
        paint.Color = colour.ToSkia();
        canvas.DrawRoundRect(face, radius, radius, paint);
        if (strip)
            Strip(canvas, face, colour, radius);
    }

    /// <summary>A block whose ends are half circles.</summary>
    public static void Pill(
        SKCanvas canvas,
        SKRect rect,
        Colour colour,
        float lip = -1,
        bool strip = true,
        bool shadow = false
    ) => Block(canvas, rect, colour, rect.Height, lip, strip, shadow);

    /// <summary>A round badge standing on its lip; the circle's bottom is the lip's.</summary>
    public static void Circle(
        SKCanvas canvas,
        SKPoint centre,
        float radius,
        Colour colour,
        float lip = -1,
        bool strip = true,
        bool shadow = false
    )
    {
        var rect = new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
        lip = LipOf(rect, lip);
        if (shadow)
            Shadow(canvas, rect, radius);
        using var paint = Fill(colour.Dark);
        canvas.DrawCircle(centre.X, centre.Y, radius, paint);
        var face = new SKPoint(centre.X, centre.Y - lip / 2);
        var faceRadius = radius - lip / 2;
        paint.Color = colour.ToSkia();
        canvas.DrawCircle(face, faceRadius, paint);
        if (!strip)
            return;
        paint.Color = colour.Light.ToSkia();
        canvas.DrawOval(face.X, face.Y - faceRadius * 0.52f, faceRadius * 0.62f, faceRadius * 0.3f, paint);
    }

    /// <summary>
    /// A dialog: a rim in one colour, with its own lip and shadow, around a flat face in another.
    /// The face is the rectangle inset by the rim on every side, and more at the bottom by the lip.
    /// </summary>
    public static SKRect Panel(SKCanvas canvas, SKRect rect, Colour rim, Colour face, float radius, float rimWidth)
    {
        Block(canvas, rect, rim, radius, lip: rimWidth * 0.7f, strip: false, shadow: true);
        var inner = new SKRect(
            rect.Left + rimWidth,
            rect.Top + rimWidth,
            rect.Right - rimWidth,
            rect.Bottom - rimWidth * 1.7f
        );
        using var paint = Fill(face);
        canvas.DrawRoundRect(inner, radius - rimWidth, radius - rimWidth, paint);
        return inner;
    }

    /// <summary>
    /// A title ribbon: a block across the rectangle with folded tails behind its ends, reaching out
    /// beyond the rectangle by a third of its height and hanging below it.
    /// </summary>
    public static void Ribbon(SKCanvas canvas, SKRect rect, Colour colour)
    {
        var height = rect.Height;
        var reach = height * 0.62f;
        var drop = height * 0.3f;
        using var paint = Fill(colour.Dark);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var edge = side < 0 ? rect.Left : rect.Right;
            var outer = edge + side * reach;
            var inner = edge - side * height * 0.2f;
            var tailTop = rect.Top + height * 0.3f;
            Polygon(
                canvas,
                paint,
                new(inner, tailTop),
                new(outer, tailTop),
                new(outer - side * height * 0.3f, (tailTop + rect.Bottom + drop) / 2),
                new(outer, rect.Bottom + drop),
                new(inner, rect.Bottom + drop)
            );

            // The fold where the tail tucks behind the band, darker still.
            paint.Color = colour.Dark.Dark.ToSkia();
            Polygon(
                canvas,
                paint,
                new(edge, rect.Bottom - height * 0.12f),
                new(edge, rect.Bottom + drop),
                new(edge - side * height * 0.28f, rect.Bottom + drop)
            );
            paint.Color = colour.Dark.ToSkia();
        }
        Block(canvas, rect, colour, height * 0.3f);
    }

    /// <summary>A bar filled from the left: a sunken track, and a fill in the house style.</summary>
    public static void Bar(SKCanvas canvas, SKRect rect, float fraction, Colour track, Colour fill)
    {
        var radius = rect.Height / 2;
        using var paint = Fill(track.Dark);
        canvas.DrawRoundRect(rect, radius, radius, paint);
        var inset = rect.Height * 0.14f;
        var inside = SKRect.Inflate(rect, -inset, -inset);
        paint.Color = track.ToSkia();
        canvas.DrawRoundRect(
            new SKRect(inside.Left, inside.Top + inset * 0.6f, inside.Right, inside.Bottom),
            radius,
            radius,
            paint
        );

        fraction = Math.Clamp(fraction, 0, 1);
        if (fraction <= 0)
            return;
        canvas.Save();
        // A short fill is the full pill clipped, so its left end stays round while its right end grows.
        canvas.ClipRect(new SKRect(inside.Left, rect.Top, inside.Left + inside.Width * fraction, rect.Bottom));
        Pill(canvas, inside, fill, lip: inside.Height * 0.16f);
        canvas.Restore();
    }

    /// <summary>A round gauge filled clockwise from the top, as a clock face shows time running out.</summary>
    public static void Dial(SKCanvas canvas, SKPoint centre, float radius, float fraction, Colour face, Colour fill)
    {
        using var paint = Fill(face.Dark);
        canvas.DrawCircle(centre, radius, paint);
        paint.Color = face.ToSkia();
        var inner = radius * 0.84f;
        canvas.DrawCircle(centre, inner, paint);
        fraction = Math.Clamp(fraction, 0, 1);
        if (fraction <= 0)
            return;
        paint.Color = fill.ToSkia();
        var wedge = inner * 0.86f;
        var bounds = new SKRect(centre.X - wedge, centre.Y - wedge, centre.X + wedge, centre.Y + wedge);
        if (fraction >= 1)
            canvas.DrawOval(bounds, paint);
        else
            canvas.DrawArc(bounds, -90, 360 * fraction, useCenter: true, paint);
    }

    /// <summary>The soft shadow of something standing on the ground, cast under its bottom edge.</summary>
    public static void Shadow(SKCanvas canvas, SKRect rect, float radius)
    {
        var softness = Math.Max(2, rect.Height * 0.06f);
        using var paint = Fill(Colour.Black.Faded(ShadowAlpha));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        var shadow = new SKRect(
            rect.Left + softness,
            rect.Top + softness * 2,
            rect.Right - softness,
            rect.Bottom + softness * 1.5f
        );
        canvas.DrawRoundRect(shadow, radius, radius, paint);
    }

    /// <summary>The light strip: a rounded band across the top of a face, inset from its edges.</summary>
    static void Strip(SKCanvas canvas, SKRect face, Colour colour, float radius)
    {
        var inset = Math.Max(2, Math.Min(face.Height * 0.12f, radius * 0.5f));
        // On a tall face the strip stays a strip instead of growing into a second face.
        var depth = Math.Min(face.Height * 0.42f, inset + Math.Max(radius, face.Height * 0.12f));
        var band = new SKRect(face.Left + inset * 1.6f, face.Top + inset, face.Right - inset * 1.6f, face.Top + depth);
        if (band.Width <= 0 || band.Height <= 0)
            return;
        var bandRadius = Math.Min(Math.Max(0, radius - inset), band.Height / 2);
        using var paint = Fill(colour.Light);
        canvas.DrawRoundRect(band, bandRadius, bandRadius, paint);
    }

    static void Polygon(SKCanvas canvas, SKPaint paint, params ReadOnlySpan<SKPoint> corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners, true);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    static float LipOf(SKRect rect, float lip) => lip < 0 ? MathF.Round(rect.Height * LipShare) : lip;

    static SKPaint Fill(Colour colour) =>
        new()
        {
            Color = colour.ToSkia(),
            IsAntialias = true,
            Style = SKPaintStyle.Fill,
        };
}
