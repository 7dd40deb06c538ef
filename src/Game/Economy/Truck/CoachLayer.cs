namespace PepperLagoon.Game;

/// <summary>
/// A guiding layer over a screen: the screen dims and takes no taps, a warm glow turns behind the one thing to
/// tap, a hand bounces toward it and a bubble says in one sentence what it does. The only tap that counts is on
/// that spot, which <see cref="Tapped"/> reports; the layer never does the action itself.
/// </summary>
public sealed class CoachLayer : Widget
{
    const float HandSize = 120;
    const float BubbleWidth = 620;

    readonly Widget spot;

    public CoachLayer(string name)
        : base(name)
    {
        BlocksPointer = true;
        Dim = Add(new Image("Dim") { Tint = Palette.Dusk, BlocksPointer = false });
        Dim.Stretch();
        spot = Add(new Widget("Spot") { BlocksPointer = false });
        Glow = spot.Add(new Image("Glow", Art.Rays) { Tint = Palette.Gold.Light.Faded(0.45f), BlocksPointer = false });
        Glow.RotateTo(-360, 16).Ease(Ease.Linear).Loop(-1).Real();
        TapArea = spot.Add(new Button("TapArea") { Squashes = false });
        TapArea.Stretch();
        TapArea.Clicked += () => Tapped?.Invoke();
        var holder = spot.Add(new Widget("HandHolder") { SizeDelta = new Vector2(HandSize), BlocksPointer = false });
        Hand = holder.Add(new Image("Hand", IceCreamArt.Hand) { PreserveAspect = true, BlocksPointer = false });
        Hand.Stretch();
        holder
            .AddComponent(new Animator { UnscaledTime = true, DefaultState = Moves.Bob })
            .AddState(Moves.Bobbing(22, 0.8f), loop: true);
        HandHolder = holder;
        Bubble = Add(
            new Face(Palette.Cream, radius: 34)
            {
                Name = "Bubble",
                Lip = 6,
                Shadow = true,
                BlocksPointer = false,
            }
        );
        Bubble.SizeDelta = new Vector2(BubbleWidth, 150);
        Words = Bubble.Add(View.Label(TextStyles.Body, BubbleWidth - 60, 2, "Words"));
        Words.Anchor(new Vector2(0.5f), new Vector2(0, 4));
        Stretch();
    }

    public Image Dim { get; }
    public Image Glow { get; }
    public Button TapArea { get; }
    public Image Hand { get; }
    public Widget HandHolder { get; }
    public Face Bubble { get; }
    public Label Words { get; }

    /// <summary>The highlighted spot was tapped.</summary>
    public event Action? Tapped;

    /// <summary>Puts the glow, the hand and the tap spot over the target, at least 90 units across, and the
    /// bubble beside it: above the target when it sits low on the screen, else below.</summary>
    public CoachLayer Point(Widget target, string key, string fallback)
    {
        App?.Stage.ScreenPointOf(target);
        var size = Vector2.Max(target.SizeDelta, new Vector2(90));
        spot.SizeDelta = size;
        spot.Position = target.Position;
        var glow = MathF.Max(size.X, size.Y) * 1.35f;
        Glow.SizeDelta = new Vector2(glow);
        Glow.Anchor(new Vector2(0.5f), Vector2.Zero);
        HandHolder.Anchor(new Vector2(0.5f, 1), new Vector2(0, HandSize / 2 + 10));
        Words.Show(key, fallback);
        var low = target.Position.Y < Position.Y;
        Bubble.Position = target.Position;
        var lift = size.Y / 2 + HandSize + 110;
        Bubble.LocalPosition += new Vector3(0, low ? lift : -lift, 0);
        // Kept on the screen, however large the target.
        var across = Canvas.Reference.X / 2 - BubbleWidth / 2 - 30;
        var up = Canvas.Reference.Y / 2 - Bubble.SizeDelta.Y / 2 - 30;
        Bubble.LocalPosition = Bubble.LocalPosition with
        {
            X = Math.Clamp(Bubble.LocalPosition.X, -across, across),
            Y = Math.Clamp(Bubble.LocalPosition.Y, -up, up),
        };
        return this;
    }
}
