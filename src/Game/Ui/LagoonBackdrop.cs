namespace PepperLagoon.Game;

/// <summary>
/// The sunny lagoon behind the start, loading and sign-in screens: the sky, the sea and the beach cover the
/// screen, and a palm stands at each side, however wide or narrow the screen is. It takes no taps.
/// </summary>
public sealed class LagoonBackdrop : Widget
{
    /// <summary>A palm's height as a share of the screen's, and its picture's own shape.</summary>
    const float PalmShare = 0.86f;
    const float PalmAspect = 600f / 820f;

    public LagoonBackdrop(string name = "Backdrop")
        : base(name)
    {
        // Taller screens lose sky before they lose beach.
        Picture = Add(new CoverPicture(Art.Lagoon, "Lagoon") { Focus = new Vector2(0.5f, 0.3f) });
        LeftPalm = Add(new Image("LeftPalm", Art.Palm) { BlocksPointer = false });
        RightPalm = Add(new Image("RightPalm", Art.Palm) { BlocksPointer = false, FlipX = true });
    }

    public CoverPicture Picture { get; }
    public Image LeftPalm { get; }
    public Image RightPalm { get; }

    protected override void ArrangeChildren()
    {
        Picture.Stretch();
        var height = Size.Y * PalmShare;
        var palm = new Vector2(height * PalmAspect, height);
        LeftPalm.Pivot = RightPalm.Pivot = new Vector2(0.5f, 0);
        LeftPalm.Anchor(Vector2.Zero, new Vector2(palm.X * 0.16f, -height * 0.02f));
        RightPalm.Anchor(Vector2.UnitX, new Vector2(-palm.X * 0.16f, -height * 0.02f));
        LeftPalm.SizeDelta = RightPalm.SizeDelta = palm;
    }
}
