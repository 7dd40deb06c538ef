/*
 * Checks that a dialog with content too tall for the screen is scaled down until its frame, ribbon
 * and close button all fit. The test opens Towering on the Welcome scene at three widths, maps the
 * parts to screen pixels, then closes the dialog by its button.
 */
using SkiaSharp;

namespace PepperLagoon.Tests.Ui;

public sealed class DialogTests
{
    /// <summary>A dialog whose content is taller than any screen the game runs on.</summary>
    sealed class Towering : Dialog
    {
        public Towering()
            : base("towering_title", "A towering dialog", name: "Towering") =>
            Body.Add(Column(Picture(Art.Coin, size: 1200), Text("towering_text", "Under it", TextStyles.Body)));
    }

    [Theory]
    [InlineData(1440, 1080)]
    [InlineData(1920, 1080)]
    [InlineData(2280, 1080)]
    public void A_dialog_too_big_for_the_screen_shrinks_to_stay_on_it(int width, int height)
    {
        using var game = TestGame.Start(new TestSetup { Scene = "Welcome", Screen = (width, height) });
        var dialog = new Towering().Open((Widget)game.Find("Canvas"));
        game.Run(0.5);

        var screen = SKRect.Create(0, 0, width, height);
        foreach (var part in new Widget[] { dialog.Frame, dialog.Ribbon, dialog.Closer! })
        {
            var (left, bottom, w, h) = part.Rect;
            // Two opposite corners are enough for an upright rectangle: if both are on the screen,
            // so is the rest.
            foreach (var corner in new[] { new Vector2(left, bottom), new Vector2(left + w, bottom + h) })
            {
                var pixel = part.LocalToScreen(corner);
                Assert.True(screen.Contains(pixel.X, pixel.Y), $"{part.Name} reaches {pixel} on {width}×{height}.");
            }
        }
        // Its close button is still a whole tap target, and the way out.
        var closer = dialog.Closer!;
        var (x, y, across, _) = closer.Rect;
        // Rect is in the button's own units and does not show the shrinking, so both bottom
        // corners are taken to world space and the distance between them is measured.
        var drawn = closer.ToWorld(new Vector2(x + across, y)).X - closer.ToWorld(new Vector2(x, y)).X;
        Assert.True(drawn >= 90, $"The close button is {drawn:0.#} across on {width}×{height}.");
        game.Tap("Close").Run(0.4);
        Assert.False(game.IsShown("Towering"));
    }
}
