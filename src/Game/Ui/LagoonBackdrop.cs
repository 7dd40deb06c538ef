namespace PepperLagoon.Game;

/// <summary>
/// The sunny lagoon behind the start, loading and sign-in screens: the sky, the sea and the beach cover the
/// screen, and a palm stands at each side, however wide or narrow the screen is. It takes no taps.
/// </summary>
public sealed class LagoonBackdrop : Widget
{
    /// <summary>A palm's height as a share of the screen's, and its picture's own shape.</summary>
    const float PalmShare = 0.8f;
    const float PalmAspect = 600f / 820f;

    /// <summary>Where the sailboat floats, as a point of the lagoon's picture.</summary>
    static readonly Vector2 Mooring = new(1250, 690);

    const float BoatSide = 120;

    readonly Widget crabSpot;
    readonly Widget boatSpot;

    public LagoonBackdrop(string name = "Backdrop")
        : base(name)
    {
        // Taller screens lose sky before they lose beach.
        Picture = Add(new CoverPicture(Art.Lagoon, "Lagoon") { Focus = new Vector2(0.5f, 0.3f) });
        LeftPalm = Add(new Image("LeftPalm", Art.Palm) { BlocksPointer = false });
        RightPalm = Add(new Image("RightPalm", Art.Palm) { BlocksPointer = false, FlipX = true });
        // The boat floats in a window that cuts off the picture's own water, so the lagoon's shows instead.
        boatSpot = Add(new Mask("BoatSpot") { SizeDelta = new(BoatSide, BoatSide * 0.8f) });
        Boat = boatSpot.Add(
            new Image("Boat", Art.Sailboat)
            {
                PreserveAspect = true,
                BlocksPointer = false,
                Pivot = new(0.5f, 1),
                SizeDelta = new(BoatSide),
            }
        );
        Boat.Anchor(new Vector2(0.5f, 1), new Vector2(0, -6));
        Boat.AddComponent(new Animator { UnscaledTime = true, DefaultState = Moves.Bob })
            .AddState(Moves.Bobbing(height: 5, seconds: 2.4f), loop: true);
        // The crab bobs inside a spot that the layout places, so the layout does not undo its bob.
        crabSpot = Add(new Widget("CrabSpot") { SizeDelta = new(96) });
        Crab = crabSpot.Add(new Image("Crab", Art.Crab) { PreserveAspect = true, BlocksPointer = false });
        Crab.Stretch();
        Shell = Add(
            new Image("Shell", Art.Shell)
            {
                PreserveAspect = true,
                BlocksPointer = false,
                SizeDelta = new(64),
            }
        );
        Crab.AddComponent(new Animator { UnscaledTime = true, DefaultState = Moves.Bob })
            .AddState(Moves.Bobbing(height: 7, seconds: 0.9f), loop: true);
    }

    /// <summary>Life on the beach: a crab bobbing by the left palm, a shell by the right one and a boat on the sea.</summary>
    public Image Crab { get; }
    public Image Boat { get; }
    public Image Shell { get; }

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
        boatSpot.Anchor(new Vector2(0.5f), Picture.PointOf(Mooring, Size) + new Vector2(0, BoatSide * 0.4f));
        crabSpot.Anchor(Vector2.Zero, new Vector2(palm.X * 0.62f, Size.Y * 0.1f));
        Shell.Anchor(Vector2.UnitX, new Vector2(-palm.X * 0.58f, Size.Y * 0.07f));
    }
}
