namespace PepperLagoon.Game;

/// <summary>
/// One step of guidance: the screen dims but for a window over the thing to tap, a hand nudges toward it and a
/// chef says one short sentence. It follows its target as that moves, and holds off every tap it is not asking
/// for, so a stray tap never lands on the kitchen behind it. Every tutorial, hint and overlay is made of these.
/// </summary>
public sealed class CoachMark : Widget
{
    /// <summary>How far the window reaches past the target's own box, in canvas units.</summary>
    public const float Margin = 18;

    /// <summary>The smallest window: a tap area at least this wide is easy to hit.</summary>
    public const float SmallestWindow = 120;

    const float BubbleWidth = 720;
    const float BubbleHeight = 180;
    const float HandSize = 130;
    const float Edge = 24;

    readonly Widget[] blockers = new Widget[4];
    readonly Button windowButton;
    readonly Button anywhereButton;
    readonly Widget handHolder;
    readonly Image hand;
    readonly Image glow;
    double heldUntil;
    (Vector2 Min, Vector2 Max)? window;

    public CoachMark(string name = "CoachMark")
        : base(name)
    {
        BlocksPointer = false;
        Dim = Add(new CoachDim());
        Dim.Stretch();
        glow = Add(new Image("Glow", Art.Rays) { Tint = Palette.Gold.Light.Faded(0.3f), BlocksPointer = false });
        glow.SetActive(false);
        for (var i = 0; i < blockers.Length; i++)
            blockers[i] = Add(new Widget($"Blocker{i}") { BlocksPointer = true });
        windowButton = Add(new Button("WindowTap") { Squashes = false });
        windowButton.Clicked += () => Tap();
        handHolder = Add(new Widget("Hand") { SizeDelta = new Vector2(HandSize), BlocksPointer = false });
        hand = handHolder.Add(View.Picture("emoji/backhand-index-pointing-down", HandSize, "HandPicture"));
        hand.Stretch();
        Bubble = Add(
            new Face(Palette.Cream, radius: 34)
            {
                Name = "Bubble",
                Lip = 7,
                Shadow = true,
            }
        );
        Bubble.SizeDelta = new Vector2(BubbleWidth, BubbleHeight);
        var chef = Bubble.Add(View.Picture("emoji/man-cook", 130, "Chef"));
        chef.Anchor(new Vector2(0, 0.5f), new Vector2(92, 4));
        Words = Bubble.Add(View.Label(TextStyles.Body, BubbleWidth - 220, 3, "Words"));
        Words.Anchor(new Vector2(0, 0.5f), new Vector2(178 + (BubbleWidth - 220) / 2, 2));
        anywhereButton = Add(new Button("AnywhereTap") { Squashes = false });
        anywhereButton.Stretch();
        anywhereButton.Clicked += () => Tap();
        Stretch();
    }

    public CoachDim Dim { get; }

    public Face Bubble { get; }

    public Label Words { get; }

    /// <summary>What the mark points at; none dims the whole screen and shows no hand.</summary>
    public CoachTarget? Target { get; set; }

    public CoachTaps Taps { get; set; } = CoachTaps.Window;

    public bool ShowsHand { get; set; } = true;

    /// <summary>Where along the window's width the hand points, from its left edge (0) to its right (1).</summary>
    public float HandAlong { get; set; } = 0.68f;

    /// <summary>Slow rays turning behind the window, for a thing the player is meeting for the first time.</summary>
    public bool Glows { get; set; }

    /// <summary>A place for the bubble, in the mark's own units; none puts it beside the window.</summary>
    public Vector2? BubbleAt { get; set; }

    /// <summary>Each counted tap; the owner decides whether the mark goes.</summary>
    public event Action? Tapped;

    /// <summary>The window as last placed, in the mark's own units.</summary>
    public (Vector2 Min, Vector2 Max)? Window => window;

    /// <summary>Puts a new mark over a whole canvas or panel, hidden until <see cref="Show"/>.</summary>
    public static CoachMark On(Widget parent, string name, CoachTarget? target, string key, string fallback)
    {
        var mark = parent.Add(new CoachMark(name) { Target = target });
        mark.Stretch();
        mark.Say(key, fallback);
        mark.SetActive(false);
        return mark;
    }

    public CoachMark Say(string key, string fallback, params object?[] args)
    {
        Words.Show(key, fallback, args);
        return this;
    }

    /// <summary>Shows the mark on top of its siblings, with a small pop of the bubble.</summary>
    public CoachMark Show()
    {
        SiblingIndex = Parent is null ? 0 : Parent.Children.Count - 1;
        SetActive(true);
        Bubble.LocalScale = new Vector3(0.85f);
        Bubble.ScaleTo(1, 0.22f).Real().Ease(Ease.OutBack);
        return this;
    }

    /// <summary>Taps count only after this many seconds of real time, so a tap meant for the kitchen a moment
    /// ago is not taken as an answer.</summary>
    public CoachMark HoldTapsFor(float seconds)
    {
        heldUntil = (App?.Clock.RealTime ?? 0) + seconds;
        return this;
    }

    void Tap()
    {
        if (App is { } app && app.Clock.RealTime < heldUntil)
            return;
        Tapped?.Invoke();
    }

    protected override void ArrangeChildren()
    {
        var size = Size;
        var half = size / 2;
        window = Target?.BoundsIn(this) is var (min, max) ? Grow(min, max) : null;
        var time = (float)(App?.Clock.RealTime ?? 0);
        var breath = 0.5f - 0.5f * MathF.Cos(time * MathF.Tau / 1.2f);
        Dim.Hole = window;
        Dim.Breath = breath;

        var blocksAll = Taps is CoachTaps.None or CoachTaps.Anywhere || window is null;
        PlaceBlockers(blocksAll ? null : window, half);
        anywhereButton.SetActive(Taps == CoachTaps.Anywhere);
        var windowTaps = Taps == CoachTaps.Window && window is not null;
        windowButton.SetActive(windowTaps);
        if (windowTaps && window is var (wmin, wmax))
            Place(windowButton, (wmin + wmax) / 2, wmax - wmin);

        glow.SetActive(Glows && window is not null);
        if (Glows && window is var (glo, ghi))
        {
            // One turn every sixteen seconds, against the clock; around a large window it stays a halo, not a sky.
            var across = MathF.Min(MathF.Max(ghi.X - glo.X, ghi.Y - glo.Y) * 1.35f, 900);
            Place(glow, (glo + ghi) / 2, new Vector2(across));
            glow.LocalRotation = -time * 360 / 16;
        }

        var showHand = ShowsHand && window is not null;
        handHolder.SetActive(showHand);
        if (window is var (lo, hi))
        {
            var centre = (lo + hi) / 2;
            var fromAbove = centre.Y < half.Y * 0.35f;
            var bob = 16 * MathF.Sin(time * MathF.Tau / 0.9f);
            var x = Math.Clamp(lo.X + (hi.X - lo.X) * HandAlong, -half.X + HandSize, half.X - HandSize);
            var y = fromAbove ? hi.Y + HandSize * 0.45f + bob : lo.Y - HandSize * 0.45f - bob;
            Place(handHolder, new Vector2(x, y), new Vector2(HandSize));
            hand.Art = fromAbove ? "emoji/backhand-index-pointing-down" : "emoji/backhand-index-pointing-up";
            Place(Bubble, BubbleAt ?? BesideWindow(lo, hi, fromAbove, half), Bubble.SizeDelta);
        }
        else
            Place(Bubble, BubbleAt ?? Vector2.Zero, Bubble.SizeDelta);
    }

    static (Vector2, Vector2) Grow(Vector2 min, Vector2 max)
    {
        var centre = (min + max) / 2;
        var half = Vector2.Max((max - min) / 2 + new Vector2(Margin), new Vector2(SmallestWindow / 2));
        return (centre - half, centre + half);
    }

    /// <summary>Beside the window on the side with more room, clear of the hand, inside the screen.</summary>
    static Vector2 BesideWindow(Vector2 lo, Vector2 hi, bool fromAbove, Vector2 half)
    {
        var bubble = new Vector2(BubbleWidth, BubbleHeight) / 2;
        var reach = HandSize * 1.1f + bubble.Y;
        var above = hi.Y + reach;
        var below = lo.Y - reach;
        var y = fromAbove
            ? (above + bubble.Y <= half.Y - Edge ? above : below)
            : (below - bubble.Y >= -half.Y + Edge ? below : above);
        y = Math.Clamp(y, -half.Y + Edge + bubble.Y, half.Y - Edge - bubble.Y);
        var x = Math.Clamp((lo.X + hi.X) / 2, -half.X + Edge + bubble.X, half.X - Edge - bubble.X);
        return new Vector2(x, y);
    }

    /// <summary>Four walls around the window, or one over everything when there is none to leave open.</summary>
    void PlaceBlockers((Vector2 Min, Vector2 Max)? open, Vector2 half)
    {
        if (open is not var (lo, hi))
        {
            Place(blockers[0], Vector2.Zero, half * 2);
            for (var i = 1; i < blockers.Length; i++)
                blockers[i].SetActive(false);
            blockers[0].SetActive(true);
            return;
        }
        lo = Vector2.Clamp(lo, -half, half);
        hi = Vector2.Clamp(hi, -half, half);
        Wall(0, new Vector2(-half.X, hi.Y), half); // above
        Wall(1, -half, new Vector2(half.X, lo.Y)); // below
        Wall(2, new Vector2(-half.X, lo.Y), new Vector2(lo.X, hi.Y)); // left
        Wall(3, new Vector2(hi.X, lo.Y), new Vector2(half.X, hi.Y)); // right
    }

    void Wall(int index, Vector2 min, Vector2 max)
    {
        var wall = blockers[index];
        var size = Vector2.Max(max - min, Vector2.Zero);
        wall.SetActive(size.X > 0 && size.Y > 0);
        Place(wall, (min + max) / 2, size);
    }

    static void Place(Widget child, Vector2 centre, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = new Vector2(0.5f);
        child.Pivot = new Vector2(0.5f);
        child.SizeDelta = size;
        child.AnchoredPosition = centre;
    }
}
