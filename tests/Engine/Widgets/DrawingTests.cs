/*
 * Renders widgets to a bitmap and checks single pixels, covering image fills, group fading, mask
 * clipping, disabled greying and missing art. Each test builds a small Stand, adds widgets, runs
 * frames and takes a picture; At then turns a share of a widget's rectangle into a pixel colour.
 * Tinted areas are compared with some slack, and bare areas against the black background.
 */
using SkiaSharp;

namespace PepperLagoon.Tests.Engine.Widgets;

public class DrawingTests
{
    static readonly Colour Pepper = Colour.Rgb(0xF4604C);

    /// <summary>On a 480×270 screen a canvas unit is a quarter pixel, so an 800-unit image covers 200 pixels.</summary>
    static Stand Small() => new(480, 270);

    static SKColor At(SKBitmap picture, Widget widget, float x, float y)
    {
        var (left, bottom, width, height) = widget.Rect;
        // Shares count from the top, but the rectangle is measured up from its bottom, hence 1 -
        // y: a y of 0.1 lands at nine tenths of the height.
        var pixel = widget.LocalToScreen(new Vector2(left + x * width, bottom + (1 - y) * height));
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>
    /// Parses "x,y;x,y" into pairs. An empty string gives no points, and Assert.All passes on an
    /// empty list, so a case may leave either side blank.
    /// </summary>
    static (float X, float Y)[] Points(string points) =>
        points
            .Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(point => point.Split(',').Select(float.Parse).ToArray())
            .Select(xy => (xy[0], xy[1]))
            .ToArray();

    // Points are shares of the image from its top left.
    [Theory]
    [InlineData(FillMethod.None, FillOrigin.Default, true, 0.3f, "0.1,0.5;0.9,0.5", "")]
    [InlineData(FillMethod.Horizontal, FillOrigin.Default, true, 0.3f, "0.1,0.5;0.25,0.5", "0.35,0.5;0.9,0.5")]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, true, 0.3f, "0.9,0.5", "0.1,0.5;0.65,0.5")]
    [InlineData(FillMethod.Vertical, FillOrigin.Default, true, 0.5f, "0.5,0.9", "0.5,0.1")]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, true, 0.5f, "0.5,0.1", "0.5,0.9")]
    [InlineData(FillMethod.Radial, FillOrigin.Default, true, 0.25f, "0.75,0.25", "0.25,0.25;0.25,0.75;0.75,0.75")]
    [InlineData(FillMethod.Radial, FillOrigin.Default, false, 0.25f, "0.25,0.25", "0.75,0.25;0.75,0.75")]
    [InlineData(FillMethod.Radial, FillOrigin.Left, true, 0.6f, "0.25,0.25;0.75,0.25;0.9,0.55", "0.25,0.75;0.75,0.75")]
    [InlineData(FillMethod.Radial, FillOrigin.Default, true, 0, "", "0.5,0.5;0.75,0.25")]
    public void A_fill_shows_its_share_of_the_image_from_its_origin(
        FillMethod method,
        FillOrigin origin,
        bool clockwise,
        float amount,
        string inked,
        string empty
    )
    {
        // A radial fill sweeps about the centre from its origin. From the left, 0.6 clockwise is
        // 216 degrees: over the top to the right edge, then 36 degrees below it. The point
        // 0.9,0.55 lies about 7 degrees below and is inked; 0.75,0.75 lies at 45 and is empty.
        // With FillMethod.None the amount has no effect.
        using var stand = Small();
        var image = stand.Add(
            new Image
            {
                Tint = Pepper,
                SizeDelta = new Vector2(800),
                FillMethod = method,
                FillOrigin = origin,
                Clockwise = clockwise,
                FillAmount = amount,
            }
        );
        stand.Frames();
        using var picture = stand.Picture();

        Assert.All(Points(inked), point => Assert.True(Pixels.Near(At(picture, image, point.X, point.Y), Pepper)));
        Assert.All(Points(empty), point => Assert.Equal(SKColors.Black, At(picture, image, point.X, point.Y)));
    }

    [Fact]
    public void A_group_fades_its_tree_a_mask_cuts_its_children_and_a_disabled_button_greys()
    {
        using var stand = Small();
        var row = stand.Add(new Row { Spacing = 40, Fit = Fit.Both });
        var group = row.Add(new Group { Alpha = 0.5f, SizeDelta = new Vector2(300) });
        group.Add(new Image()).Stretch();
        var mask = row.Add(new Mask { SizeDelta = new Vector2(300), CornerRadius = 60 });
        var tall = mask.Add(new Image { Tint = Pepper, SizeDelta = new Vector2(300, 1000) });
        var button = row.Add(new Button { Interactable = false, SizeDelta = new Vector2(300) });
        button.Add(new Image { Tint = Pepper }).Stretch();
        stand.Frames();
        using var picture = stand.Picture();

        // An untinted image at half alpha over black comes to about 127.5 in each channel; the
        // slack absorbs rounding.
        Assert.True(Pixels.Near(At(picture, group, 0.5f, 0.5f), new SKColor(128, 128, 128), slack: 3));
        Assert.True(Pixels.Near(At(picture, mask, 0.5f, 0.5f), Pepper));
        // This point is 6 units in from both edges, about 76 from the centre of the corner's
        // circle of radius 60, so the rounding cuts it off.
        Assert.Equal(SKColors.Black, At(picture, mask, 0.02f, 0.02f));
        // A tenth down the 1000-unit image is 400 above its middle, while the mask reaches 150.
        Assert.Equal(SKColors.Black, At(picture, tall, 0.5f, 0.1f));
        var grey = At(picture, button, 0.5f, 0.5f);
        // Equal channels prove the tint's colour is gone, and the floor of 60 tells a greyed
        // button from one that was not drawn.
        Assert.True(grey.Red == grey.Green && grey.Green == grey.Blue && grey.Red > 60, $"{grey} is not grey");
    }

    [Fact]
    public void Art_is_drawn_at_its_pixel_size_in_steps_and_missing_art_is_reported_once()
    {
        using var stand = Small().Expect("missing or broken");
        var ruby = stand.Add(
            new Image(art: "Samples/ruby") { SizeDelta = new Vector2(480, 400), AnchoredPosition = new(-300, 0) }
        );
        var lost = stand.Add(
            new Image(art: "Samples/nowhere") { SizeDelta = new Vector2(400), AnchoredPosition = new(300, 0) }
        );
        stand.Frames();
        using (var picture = stand.Picture())
        {
            var gem = At(picture, ruby, 0.5f, 0.6f);
            Assert.True(gem.Red > 180 && gem.Green < 100, $"{gem} is not the ruby's red");
            Assert.True(Pixels.Near(At(picture, lost, 0.5f, 0.15f), Colour.Rgb(0xFF3E9E), slack: 40));
        }
        // Draws the missing art a second time, so that a report made on every drawing would break
        // the count below.
        stand.Picture().Dispose();
        Assert.Single(stand.Errors);

        // Growing an image by a fifth, frame by frame, makes a handful of rasters, each a little larger than needed.
        var sizes = Enumerable.Range(0, 60).Select(frame => 200 + frame * 40 / 60f).ToArray();
        var rasters = sizes.Select(Image.RasterSize).ToArray();
        // At size 200 the raster may be from 200 to 222: never smaller than the image, and at most
        // 7 percent plus 8 larger.
        Assert.All(sizes.Zip(rasters), pair => Assert.InRange(pair.Second, pair.First, pair.First * 1.07f + 8));
        // The last size, about 239, cannot fit a raster allowed for 200, so at least two are
        // needed; more than five would mean redrawing the art too often during a growth animation.
        Assert.InRange(rasters.Distinct().Count(), 2, 5);
    }
}
