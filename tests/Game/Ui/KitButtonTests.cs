/*
 * Checks when kit buttons click, refuse, make a sound and change colour. Each test places a button
 * on the start screen, counts its events and collects the sounds played from then on. Colour is
 * judged from a real render through FaceColour rather than from a property.
 */
using SkiaSharp;
using static PepperLagoon.Tests.Ui.OnTheStartScreen;

namespace PepperLagoon.Tests.Ui;

public sealed class KitButtonTests
{
    [Fact]
    public void A_disabled_button_neither_clicks_nor_sounds_until_it_is_enabled()
    {
        using var game = TestGame.Start();
        var button = Place(game, new KitButton("Later", ButtonKind.Wood, "later", "Later") { Interactable = false });
        var clicks = 0;
        button.Clicked += () => clicks++;
        var heard = Heard(game);

        game.Tap("Later");
        // The tuple compares both at once, so neither a click nor a sound may come from the
        // disabled button.
        Assert.Equal((0, 0), (clicks, heard.Count));

        button.Interactable = true;
        game.Tap("Later");
        Assert.Equal(1, clicks);
        Assert.Equal(new[] { Sounds.Click }, heard);
    }

    [Fact]
    public void A_price_the_player_cannot_pay_is_greyed_and_refuses_rather_than_clicks()
    {
        using var game = TestGame.Start();
        var price = Place(game, new PriceButton(Currency.Ruby, 40, "Refill"));
        var (clicks, refusals) = (0, 0);
        price.Clicked += () => clicks++;
        price.Refused += () => refusals++;
        var heard = Heard(game);

        var gold = FaceColour(game, price);
        Assert.True(gold.Red > gold.Blue + 80, $"An affordable price is gold, not {gold}.");
        game.Tap("Refill");

        price.CanAfford = false;
        var grey = FaceColour(game, price);
        // Grey means red and blue nearly equal, within 12 levels, where gold needs red more than
        // 80 above blue.
        Assert.True(Math.Abs(grey.Red - grey.Blue) < 12, $"An unaffordable price is grey, not {grey}.");
        // The half second lets the refusal's movement end, so that the rotation checked below is
        // back to 0.
        game.Tap("Refill").Run(0.5);

        Assert.Equal((1, 1), (clicks, refusals));
        Assert.Equal(new[] { Sounds.Click, Sounds.Refuse }, heard);
        Assert.Equal(0, price.LocalRotation, 3);
    }

    /// <summary>The colour drawn near the right end of a button's face, clear of its icon and its word.</summary>
    static SKColor FaceColour(TestGame game, KitButton button)
    {
        var (left, bottom, width, height) = button.Rect;
        // Samples 26 units in from the right edge and 45% of the way up, converted to screen
        // pixels because the bitmap has the screen's pixel size.
        var pixel = button.LocalToScreen(new Vector2(left + width - 26, bottom + height * 0.45f));
        using var bitmap = new SKBitmap(game.App.Screen.PixelWidth, game.App.Screen.PixelHeight);
        using (var canvas = new SKCanvas(bitmap))
            game.App.Render(canvas);
        return bitmap.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
