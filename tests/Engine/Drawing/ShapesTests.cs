using SkiaSharp;

namespace PepperLagoon.Tests;

public sealed class ShapesTests
{
    static readonly Colour Go = Colour.Rgb(0x5CC93B);

    [Fact]
    public void ABlockStandsOnADarkerLipUnderALightStrip()
    {
        using var drawn = Pixels.Drawn(
            240,
            100,
            canvas => Shapes.Block(canvas, new SKRect(20, 10, 220, 90), Go, radius: 24)
        );

        Assert.True(Pixels.Near(drawn.GetPixel(120, 86), Go.Dark), "lip");
        Assert.True(Pixels.Near(drawn.GetPixel(120, 60), Go), "face");
        Assert.True(Pixels.Near(drawn.GetPixel(120, 22), Go.Light), "strip");
        Assert.Equal(0, drawn.GetPixel(21, 11).Alpha);
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 150)]
    [InlineData(1f, 290)]
    public void ABarFillsFromTheLeft(float fraction, int filledTo)
    {
        using var drawn = Pixels.Drawn(
            320,
            60,
            canvas => Shapes.Bar(canvas, new SKRect(10, 10, 310, 50), fraction, Colour.Rgb(0x9A5A2E), Go)
        );

        var filled = Enumerable.Range(10, 300).Count(x => Pixels.Near(drawn.GetPixel(x, 36), Go, slack: 6));
        Assert.InRange(filled, Math.Max(0, filledTo - 24), filledTo + 4);
    }

    [Fact]
    public void TheSampleSheetIsWritten()
    {
        var file = Path.Combine(Path.GetTempPath(), "PepperLagoon", "sample-sheet.png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);

        SampleSheet.Save(file);

        using var sheet = SKBitmap.Decode(file);
        Assert.Equal((SampleSheet.Width, SampleSheet.Height), (sheet.Width, sheet.Height));
    }
}
