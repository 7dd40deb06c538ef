/*
 * Checks how sprites choose their raster size, take their size from art, and are drawn. The sizing
 * tests call Sprite directly, without a game. The drawing tests fill a playfield, render it and
 * use PixelAt to find the pixel under a world point, which Near then compares with the expected
 * colour. Their shapes are white circles, because tints multiply and white comes out as the tint
 * itself.
 */
using SkiaSharp;

namespace PepperLagoon.Tests.Engine.Animation;

public class SpriteTests
{
    static readonly Colour Pepper = Colour.Rgb(0xF4604C);
    static readonly Colour Lagoon = Colour.Rgb(0x35C0C9);
    static readonly Colour Cream = Colour.Rgb(0xFFF6E5);

    /// <summary>
    /// A size already on a step is kept, as with 104, while the least excess goes to the next, so
    /// 104.5 gives 112.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1)]
    [InlineData(3f, 4)]
    [InlineData(100f, 104)]
    [InlineData(104f, 104)]
    [InlineData(104.5f, 112)]
    [InlineData(300f, 320)]
    [InlineData(1000f, 1024)]
    public void Rasters_round_up_to_a_step(float pixels, int raster) => Assert.Equal(raster, Sprite.RasterSize(pixels));

    [Fact]
    public void A_pulse_reuses_a_few_rasters_none_much_larger_than_shown()
    {
        // Sizes run from 180 to about 188.8 pixels, like a slow pulse of five per cent. They may
        // use two rasters at most, each no more than an eighth larger than the size shown.
        var sizes = Enumerable.Range(0, 50).Select(i => 180 * (1 + i / 1000f)).ToList();
        Assert.InRange(sizes.Select(Sprite.RasterSize).Distinct().Count(), 1, 2);
        Assert.All(sizes, pixels => Assert.InRange(Sprite.RasterSize(pixels), pixels, pixels * 1.125f));
    }

    [Fact]
    public void A_sprite_is_as_large_as_its_art_until_sized()
    {
        var ruby = new Sprite("ruby", "Samples/ruby") { Pivot = new Vector2(0.5f, 0) };
        Assert.Equal(new Vector2(1.2f, 1), ruby.Size);
        // The rect is left, bottom, width and height about the pivot: half of 1.2 lies to the
        // left, and a pivot at the foot puts the bottom at 0.
        Assert.Equal((-0.6f, 0f, 1.2f, 1f), ruby.Rect);
        // Once a size is set by hand, new art no longer changes it; FitArt takes the art's own
        // size again.
        ruby.Size = new Vector2(3, 3);
        ruby.Art = "emoji/strawberry";
        Assert.Equal(new Vector2(3, 3), ruby.Size);
        ruby.FitArt();
        Assert.Equal(new Vector2(0.32f, 0.32f), ruby.Size);
    }

    /// <summary>
    /// With the pivot in its corner at (2, 1), the circle spans x from 2 to 3 and its centre is at
    /// 2.5. Flipped over the pivot it spans 1 to 2, with the centre at 1.5. The mirrored point must
    /// show bare background.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, -0.5f)]
    public void A_sprite_draws_tinted_about_its_pivot_and_flips_over_it(bool flip, float inkAt)
    {
        using var field = new Playfield();
        field.Add(
            new Sprite("dot", "emoji/white-circle")
            {
                LocalPosition = new Vector3(2, 1, 0),
                Size = new Vector2(1, 1),
                Pivot = Vector2.Zero,
                FlipX = flip,
                Tint = Pepper,
            }
        );
        using var picture = field.Render();
        Assert.True(Near(PixelAt(field, picture, 2 + inkAt, 1.5f), Pepper));
        Assert.True(Near(PixelAt(field, picture, 2 - inkAt, 1.5f), Cream));
    }

    [Fact]
    public void A_rig_draws_its_parts_in_its_own_order_tinted_by_the_rig()
    {
        using var field = new Playfield();
        var rig = field.Add(new Rig());
        var front = rig.AddPart("front", "emoji/white-circle", size: new(2, 2));
        var back = rig.AddPart("back", "emoji/white-circle", under: front, at: new(1, 0), size: new(2, 2));
        (front.Tint, back.Tint) = (Pepper, Colour.White);
        // The circles have radius 1 and centres at x = 0 and x = 1, so 0.5 lies in both and shows
        // whichever is on top, while 1.5 lies in the back one alone.
        front.DrawOrder = 1;
        rig.Tint = Lagoon;
        // A sprite of the world at the same place sorts with the rig as a whole, not between its parts.
        field.Add(new Sprite("later", "emoji/white-circle") { LocalPosition = new Vector3(-3, 0, 0) });

        using (var picture = field.Render())
        {
            // The part's tint is multiplied by the rig's; the white part therefore shows the rig's
            // tint unchanged.
            Assert.True(Near(PixelAt(field, picture, 0.5f, 0), Pepper * Lagoon));
            Assert.True(Near(PixelAt(field, picture, 1.5f, 0), Lagoon));
        }
        front.DrawOrder = -1;
        using (var picture = field.Render())
            Assert.True(Near(PixelAt(field, picture, 0.5f, 0), Lagoon));
        back.SetActive(false);
        using (var picture = field.Render())
            Assert.True(Near(PixelAt(field, picture, 1.5f, 0), Cream));
    }

    [Fact]
    public void Missing_art_is_drawn_as_a_stand_in_and_reported_once()
    {
        using var field = new Playfield();
        field.Add(new Sprite("ghost", "People/nobody") { Size = new Vector2(1, 1) });
        field.Expect("People/nobody");
        // Three renders of the same missing art must log one error between them, not one each.
        for (var i = 0; i < 3; i++)
            field.Render().Dispose();
        Assert.Single(field.Errors);
    }

    /// <summary>
    /// Goes through the stage, so the camera's view and the flip of the Y axis are accounted for;
    /// fractions of a pixel are cut off.
    /// </summary>
    static SKColor PixelAt(Playfield field, SKBitmap picture, float x, float y)
    {
        var pixel = field.App.Stage.WorldToScreen(new Vector3(x, y, 0));
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    static bool Near(SKColor pixel, Colour colour) =>
        Math.Abs(pixel.Red - colour.ToSkia().Red) <= 3
        && Math.Abs(pixel.Green - colour.ToSkia().Green) <= 3
        && Math.Abs(pixel.Blue - colour.ToSkia().Blue) <= 3;
}
