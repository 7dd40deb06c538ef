namespace PepperLagoon.Game;

/// <summary>
/// A guiding layer over a screen: the screen dims and takes no taps but for a window left bright around the one
/// thing to tap, a soft glow turns over it, a hand bounces toward it and a bubble says in one sentence what it does. The only tap that counts is on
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
        // Four panes around the window; far larger than any screen, so that no edge ever shows.
        foreach (var side in Sides)
            dims.Add(Add(new Image("Dim" + side) { Tint = Palette.Dusk, BlocksPointer = false }));
        spot = Add(new Widget("Spot") { BlocksPointer = false });
        Glow = spot.Add(new Image("Glow", Art.Rays) { Tint = Palette.Gold.Light.Faded(0.3f), BlocksPointer = false });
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

    static readonly string[] Sides = ["Top", "Bottom", "Left", "Right"];
    const float Far = 8000;
    const float WindowMargin = 16;
    readonly List<Image> dims = [];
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
        var centre = new Vector2(spot.LocalPosition.X, spot.LocalPosition.Y);
        var half = size / 2 + new Vector2(WindowMargin);
        dims[0].SizeDelta = new Vector2(Far * 2, Far);
        dims[0].Anchor(new Vector2(0.5f), new Vector2(0, centre.Y + half.Y + Far / 2));
        dims[1].SizeDelta = new Vector2(Far * 2, Far);
        dims[1].Anchor(new Vector2(0.5f), new Vector2(0, centre.Y - half.Y - Far / 2));
        dims[2].SizeDelta = new Vector2(Far, half.Y * 2);
        dims[2].Anchor(new Vector2(0.5f), new Vector2(centre.X - half.X - Far / 2, centre.Y));
        dims[3].SizeDelta = new Vector2(Far, half.Y * 2);
        dims[3].Anchor(new Vector2(0.5f), new Vector2(centre.X + half.X + Far / 2, centre.Y));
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
