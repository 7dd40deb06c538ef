using PepperLagoon.Tests.Engine.Widgets;
using SkiaSharp;

namespace PepperLagoon.Tests.Engine.Drawing;

public sealed class StillPictureTests
{
    sealed class Dot : IStillDrawing
    {
        public int Drawn { get; private set; }

        public void DrawStill(SKCanvas canvas)
        {
            Drawn++;
            using var paint = new SKPaint { Color = SKColors.Red, IsAntialias = true };
            canvas.DrawCircle(10, 10, 8, paint);
        }
    }

    [Fact]
    public void KeepsStillDrawingAsPixelsUntilItsInputsOrPlaceChange()
    {
        var still = new StillPicture<int>();
        var dot = new Dot();
        using var paint = new SKPaint();
        using var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        var bounds = new SKRect(0, 0, 20, 20);
        bool Frame(int key) => still.TryDraw(canvas, key, bounds, dot, paint);

        // Drawn directly the first time, made on the second, then laid down as it is.
        Assert.Equal([false, true, true, true], [Frame(1), Frame(1), Frame(1), Frame(1)]);
        Assert.Equal(1, dot.Drawn);
        Assert.True(Pixels.Near(bitmap.GetPixel(10, 10), SKColors.Red));

        // New inputs, then a new place half a pixel over: each held still for a frame before its pixels are made.
        Assert.Equal([false, true], [Frame(2), Frame(2)]);
        canvas.Translate(20.5f, 0);
        Assert.Equal([false, true, true], [Frame(2), Frame(2), Frame(2)]);
        Assert.Equal(3, dot.Drawn);
        Assert.True(Pixels.Near(bitmap.GetPixel(31, 10), SKColors.Red));

        // A turned canvas is never drawn from pixels.
        canvas.RotateDegrees(10);
        Assert.Equal([false, false], [Frame(2), Frame(2)]);
    }

    [Fact]
    public void ALabelLaidDownFromItsPixelsLooksAsDrawnDirectly()
    {
        using var stand = new Stand(640, 360);
        var label = stand.Add(
            new Label(text: "Still water")
            {
                SizeDelta = new Vector2(420, 90),
                AnchoredPosition = new Vector2(13.3f, -7.6f),
                Tint = Colour.Rgb(0xFFD070).Faded(0.8f),
            }
        );
        stand.Frames();
        using var direct = stand.Picture();
        using var made = stand.Picture();
        using var kept = stand.Picture();

        foreach (var picture in new[] { made, kept })
            Assert.Equal(0, Differing(direct, picture));

        // Changed text shows at once, drawn directly, and is kept again a frame later.
        label.Text = "Moving water";
        stand.Frames();
        using var changed = stand.Picture();
        using var keptAgain = stand.Picture();
        Assert.NotEqual(0, Differing(direct, changed));
        Assert.Equal(0, Differing(changed, keptAgain));
    }

    /// <summary>Pixels that differ by more than rounding.</summary>
    static int Differing(SKBitmap a, SKBitmap b) =>
        a.Pixels.Zip(b.Pixels).Count(pair => !Pixels.Near(pair.First, pair.Second, slack: 3));
}
