namespace PepperLagoon.Game;

/// <summary>What covers the screen while a sign-in runs: the game dims, takes no taps, and a clock turns.</summary>
public static class SignInOverlay
{
    public const string Template = "SignInOverlay";

    /// <summary>Over the game's screens, under the sign-in's own dialog.</summary>
    public const int SortingOrder = 900;

    public static Node Build()
    {
        var canvas = new Canvas(Template) { SortingOrder = SortingOrder };
        canvas.Add(new Image("Backdrop") { Tint = Palette.Dusk, BlocksPointer = true }).Stretch();
        var spinner = canvas.Add(new Image("Spinner", "emoji/hourglass-not-done") { SizeDelta = new(140) });
        spinner.AnchoredPosition = new Vector2(0, 50);
        spinner.AddComponent(new Turning());
        var caption = canvas.Add(Label.Keyed("signing_in", "Signing in…", TextStyles.Title, name: "Caption"));
        caption.SizeDelta = new Vector2(900, 80);
        caption.AnchoredPosition = new Vector2(0, -80);
        return canvas;
    }

    /// <summary>Turns clockwise on real time, so it moves while the game is paused.</summary>
    sealed class Turning : Component
    {
        const float DegreesPerSecond = 100;

        protected override void OnUpdate() => Node.LocalRotation -= DegreesPerSecond * Clock.RealDeltaTime;
    }
}
