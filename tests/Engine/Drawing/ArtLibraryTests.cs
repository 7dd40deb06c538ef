namespace PepperLagoon.Tests;

public sealed class ArtLibraryTests
{
    static readonly Colour Teal = Colour.Rgb(0x35C0C9);

    [Theory]
    [InlineData("Samples/ruby", 120, 100)]
    [InlineData("Samples/sheet#star", 100, 100)]
    [InlineData("Samples/sheet#coin", 80, 86)]
    [InlineData("emoji/strawberry", 32, 32)]
    [InlineData("emoji/backhand-index-pointing-right", 32, 32)]
    public void PicturesRasteriseAtTheAskedSize(string name, float naturalWidth, float naturalHeight)
    {
        var image = ArtLibrary.Picture(name, 97, 61, out var found);

        Assert.True(found);
        Assert.Equal((97, 61), (image.Width, image.Height));
        Assert.InRange(Pixels.Inked(Pixels.Of(image)), 0.2, 1);
        var size = ArtLibrary.NaturalSize(name);
        Assert.Equal(naturalWidth, size.X, 0.5);
        Assert.Equal(naturalHeight, size.Y, 0.5);
    }

    [Fact]
    public void AnImageIsMadeOncePerArtworkColoursAndSize()
    {
        Artwork ruby = "Samples/ruby";

        Assert.Same(ArtLibrary.Picture(ruby, 40, 30), ArtLibrary.Picture(new Artwork("Samples/ruby"), 40, 30));
        Assert.NotSame(ArtLibrary.Picture(ruby, 40, 30), ArtLibrary.Picture(ruby, 41, 30));
        Assert.NotSame(ArtLibrary.Picture(ruby, 40, 30), ArtLibrary.Picture(ruby.With("gem", Teal), 40, 30));
    }

    [Fact]
    public void AMirroredEmojiIsItsParentTurnedOver()
    {
        using var left = Pixels.Of(ArtLibrary.Picture("emoji/backhand-index-pointing-left", 64, 64));
        using var right = Pixels.Of(ArtLibrary.Picture("emoji/backhand-index-pointing-right", 64, 64));

        var differing = 0;
        for (var y = 0; y < 64; y++)
        for (var x = 0; x < 64; x++)
            if (!Pixels.Near(right.GetPixel(x, y), left.GetPixel(63 - x, y), slack: 8))
                differing++;
        // Only edge pixels may differ, where antialiasing falls on the other side; unmirrored, a quarter do.
        Assert.InRange(differing, 0, 64 * 64 / 25);
    }

    [Fact]
    public void NamedColoursAndTheirShadesAreReplaced()
    {
        // The ruby's face is var(--gem, #E0244B); its lip below is var(--gem-dark), with no default of its own.
        using var plain = Pixels.Of(ArtLibrary.Picture("Samples/ruby", 120, 100));
        using var teal = Pixels.Of(ArtLibrary.Picture(new Artwork("Samples/ruby").With("gem", Teal), 120, 100));

        Assert.True(Pixels.Near(plain.GetPixel(30, 40), Colour.Rgb(0xE0244B)));
        Assert.True(Pixels.Near(plain.GetPixel(60, 88), Colour.Rgb(0xE0244B).Dark));
        Assert.True(Pixels.Near(teal.GetPixel(30, 40), Teal));
        Assert.True(Pixels.Near(teal.GetPixel(60, 88), Teal.Dark));
        Assert.True(Pixels.Near(teal.GetPixel(25, 20), Teal.Light));
    }

    [Theory]
    [InlineData("Samples/no-such-picture")]
    [InlineData("Samples/sheet#no-such-symbol")]
    [InlineData("emoji/no-such-emoji")]
    [InlineData("")]
    public void AMissingPictureIsReportedAndDrawnAsAPinkTile(string name)
    {
        var image = ArtLibrary.Picture(name, 48, 32, out var found);

        Assert.False(found);
        Assert.False(ArtLibrary.Exists(name));
        Assert.Equal((48, 32), (image.Width, image.Height));
        using var pixels = Pixels.Of(image);
        Assert.True(Pixels.Has(pixels, Colour.Rgb(0xFF3E9E)));
        Assert.True(Pixels.Has(pixels, Colour.White));
    }
}
