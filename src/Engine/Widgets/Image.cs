using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>
/// A picture, or without one a plain colour with rounded corners if asked. <see cref="Tint"/> multiplies its
/// colours (and is the colour itself when there is no picture). A fill shows only part of it: a share of its
/// width or height, or of a turn for a clock face. It stops the pointer unless told otherwise.
/// The picture is rasterised at the pixels it covers, rounded up to a step that grows with the size, so that
/// it is sharp on any screen and a growing or shrinking image makes a new raster only now and then.
/// </summary>
public class Image : Widget, ITinted
{
    /// <summary>Rasters are made in steps of a sixteenth of the next power of two, and never finer than this.</summary>
    const int SmallestStep = 8;

    Artwork? missing;

    public Image(string name = "Image", Artwork? art = null)
        : base(name)
    {
        BlocksPointer = true;
        Art = art;
    }

    /// <summary>The picture, or null for a plain colour.</summary>
    public Artwork? Art { get; set; }

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Keeps the picture's own shape, as large as fits the rectangle and in its middle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Mirrors the picture left to right.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the picture top to bottom.</summary>
    public bool FlipY { get; set; }

    public float CornerRadius { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(float.IsNaN(value) ? 0 : value, 0, 1);
    } = 1;

    public FillOrigin FillOrigin { get; set; }

    /// <summary>Which way a radial fill turns from its origin, as seen on screen.</summary>
    public bool Clockwise { get; set; } = true;

    protected internal override void Draw(DrawContext context)
    {
        if (Tint.A <= 0 || context.Alpha <= 0 || (FillMethod != FillMethod.None && FillAmount <= 0))
            return;
        var rect = DrawRect;
        if (Art is { } fitted && PreserveAspect)
            rect = Fitted(rect, ArtLibrary.NaturalSize(fitted));
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        var canvas = context.Canvas;
        var save = canvas.Save();
        ClipFill(canvas, rect);
        var paint = context.Paint;
        paint.Reset();
        paint.IsAntialias = true;
        if (Art is not { } art)
        {
            paint.Color = context.Skia(Tint);
            if (CornerRadius > 0)
                canvas.DrawRoundRect(rect, CornerRadius, CornerRadius, paint);
            else
                canvas.DrawRect(rect, paint);
        }
        else
        {
            var picture = ArtLibrary.Picture(
                art,
                RasterSize(rect.Width * context.PixelScale.X),
                RasterSize(rect.Height * context.PixelScale.Y),
                out var found
            );
            if (!found && missing != art)
            {
                missing = art;
                context.App.Log.Error($"{this} shows art that is missing or broken: '{art.Name}'");
            }
            var tint = Tint.Faded(context.Alpha);
            using var filter =
                tint == Colour.White ? null : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
            paint.ColorFilter = filter;
            if (CornerRadius > 0)
                canvas.ClipRoundRect(new SKRoundRect(rect, CornerRadius), antialias: true);
            if (FlipX || FlipY)
                canvas.Scale(FlipX ? -1 : 1, FlipY ? -1 : 1, rect.MidX, rect.MidY);
            context.DrawImage(picture, rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), paint);
            paint.ColorFilter = null;
        }
        canvas.RestoreToCount(save);
    }

    /// <summary>The pixels to rasterise at for a side that covers this many: a little more, in steps.</summary>
    public static int RasterSize(float pixels)
    {
        var needed = Math.Max(1, (int)MathF.Ceiling(pixels - 0.01f));
        var step = Math.Max(SmallestStep, (int)BitOperations.RoundUpToPowerOf2((uint)needed) / 16);
        return (needed + step - 1) / step * step;
    }

    static SKRect Fitted(SKRect rect, Vector2 natural)
    {
        if (natural.X <= 0 || natural.Y <= 0)
            return rect;
        var scale = Math.Min(rect.Width / natural.X, rect.Height / natural.Y);
        var (width, height) = (natural.X * scale, natural.Y * scale);
        return SKRect.Create(rect.MidX - width / 2, rect.MidY - height / 2, width, height);
    }

    /// <summary>Clips the canvas to the part of the rectangle that the fill shows.</summary>
    void ClipFill(SKCanvas canvas, SKRect rect)
    {
        if (FillMethod == FillMethod.None || FillAmount >= 1)
            return;
        var amount = FillAmount;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                var width = rect.Width * amount;
                canvas.ClipRect(
                    FillOrigin == FillOrigin.Right
                        ? rect with
                        {
                            Left = rect.Right - width,
                        }
                        : rect with
                        {
                            Right = rect.Left + width,
                        }
                );
                break;
            case FillMethod.Vertical:
                // Drawing runs y down, so the bottom of the picture is the rectangle's larger y.
                var height = rect.Height * amount;
                canvas.ClipRect(
                    FillOrigin == FillOrigin.Top
                        ? rect with
                        {
                            Bottom = rect.Top + height,
                        }
                        : rect with
                        {
                            Top = rect.Bottom - height,
                        }
                );
                break;
            case FillMethod.Radial:
                var start = FillOrigin switch
                {
                    FillOrigin.Right => 0f,
                    FillOrigin.Bottom => 90f,
                    FillOrigin.Left => 180f,
                    _ => -90f,
                };
                var reach = MathF.Sqrt(rect.Width * rect.Width + rect.Height * rect.Height) / 2;
                var (x, y) = (rect.MidX, rect.MidY);
                using (var builder = new SKPathBuilder())
                {
                    builder.MoveTo(x, y);
                    builder.ArcTo(
                        new SKRect(x - reach, y - reach, x + reach, y + reach),
                        start,
                        (Clockwise ? 360 : -360) * amount,
                        forceMoveTo: false
                    );
                    builder.Close();
                    using var wedge = builder.Detach();
                    canvas.ClipPath(wedge, antialias: true);
                }
                break;
        }
    }
}
