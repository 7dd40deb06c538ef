namespace PepperLagoon.Game;

/// <summary>
/// The standard popup. Behind it the screen dims and takes no taps; in front, a cream panel in a wooden rim
/// with a red ribbon title, an optional close button at its top right, a <see cref="Body"/> column and, once
/// asked for, a <see cref="Footer"/> row of buttons. It sizes itself to its content, never smaller than
/// <see cref="MinimumSize"/>, and shrinks as a whole when the screen is too small for it. It pops in past its
/// size and settles, and shrinks away on close, on real time, so it moves while the game is paused.
/// <see cref="Close"/> is its one way out: it animates, removes the dialog and then tells <see cref="Closed"/>.
/// </summary>
public class Dialog : View
{
    public static readonly Vector2 MinimumSize = new(800, 420);

    /// <summary>Room inside the rim around the content; the top leaves room for the ribbon's tails.</summary>
    public static readonly Padding Inside = new(64, 64, 122, 60);

    /// <summary>Kept free between the dialog and the screen's edges, beyond what sticks out of the panel.</summary>
    const float ScreenMargin = 24;

    const float RibbonHeight = 112;

    /// <summary>The ribbon's middle lies this far below the panel's top edge.</summary>
    const float RibbonDrop = 6;

    /// <summary>How far the close button's middle sits inside the panel's corner.</summary>
    const float CloseInset = 14;

    /// <summary>The close button's least width on the canvas, however far the dialog shrinks: a little over the
    /// 90 of a tap target, so that rounding never takes it under.</summary>
    const float SmallestClose = 92;

    const float AppearSeconds = 0.36f;
    const float DisappearSeconds = 0.22f;

    readonly Widget window;
    readonly Column content;
    readonly Image shield;
    readonly Animator animator;
    Row? footer;
    string measuredTitle = "";
    float closerScale = 1;
    float titleWidth;

    protected Dialog(string title, string? titleFallback = null, bool closable = true, string name = "Dialog")
        : base(name)
    {
        Backdrop = Add(new Image("Backdrop") { Tint = Palette.Dusk, BlocksPointer = true });
        window = Add(new Widget("Window"));
        Pop = window.Add(new FadeLayer("Pop"));
        Frame = Pop.Add(new PanelFrame());
        content = Pop.Add(new Column(Body = Column()) { Spacing = 36, Fit = Fit.Both });
        Ribbon = Pop.Add(new Ribbon(title, titleFallback));
        if (closable)
        {
            Closer = Pop.Add(IconButton.Close());
            Closer.Clicked += Close;
        }
        // While it shrinks away nothing in it answers, and nothing behind it yet.
        shield = Add(new Image("Shield") { Tint = Colour.Clear, BlocksPointer = true });
        shield.SetActive(false);

        animator = AddComponent(new Animator { UnscaledTime = true });
        animator
            .AddState(
                Moves
                    .Appearing(AppearSeconds, overshoot: 1.08f, target: "Window/Pop")
                    .Fade("Backdrop", Keys.At(0, 0f), Keys.At(AppearSeconds * 0.5f, 1f, Ease.OutQuad)),
                next: Moves.Idle
            )
            .AddState(Moves.Still())
            .AddState(
                Moves
                    .Disappearing(DisappearSeconds, target: "Window/Pop")
                    .Fade("Backdrop", Keys.At(0, 1f), Keys.At(DisappearSeconds, 0f, Ease.InQuad))
            );
        animator.StateEnded += OnStateEnded;
    }

    /// <summary>The dimmed screen behind the panel.</summary>
    public Image Backdrop { get; }

    /// <summary>The panel and everything on it, which pops and fades as one.</summary>
    public FadeLayer Pop { get; }

    public PanelFrame Frame { get; }
    public Ribbon Ribbon { get; }
    public IconButton? Closer { get; }

    /// <summary>What the dialog shows, top to bottom.</summary>
    public Column Body { get; }

    /// <summary>The row of buttons under the body, made on first use.</summary>
    public Row Footer => footer ??= content.Add(new Row { Spacing = 40, Fit = Fit.Both });

    public bool IsOpen => Scene is not null && !IsClosing;

    public bool IsClosing { get; private set; }

    /// <summary>The dialog has finished closing and is gone.</summary>
    public event Action? Closed;

    /// <summary>Puts the dialog over everything else in the parent, usually a canvas, and pops it in.</summary>
    public Dialog Open(Widget parent)
    {
        parent.Add(this);
        Stretch();
        App?.Audio.Play(Sounds.Popup);
        animator.Play(Moves.Appear);
        return this;
    }

    /// <summary>Shrinks the dialog away and then removes it. Calling it again while it closes does nothing.</summary>
    public void Close()
    {
        if (IsClosing || IsDestroyed)
            return;
        IsClosing = true;
        shield.SetActive(true);
        if (App is null)
        {
            Finish();
            return;
        }
        App.Audio.Play(Sounds.Close);
        animator.Play(Moves.Disappear);
    }

    void OnStateEnded(string state)
    {
        if (state == Moves.Disappear)
            Finish();
    }

    void Finish()
    {
        Destroy();
        Closed?.Invoke();
    }

    protected override void ArrangeChildren()
    {
        var needed = LayoutGroup.SizeOf(content);
        var band = RibbonWidth();
        var tails = RibbonHeight * Ribbon.Reach;
        // The ribbon's tails and the close button both need the room at the top corners.
        var corners = Closer is null ? tails : tails + IconButton.DefaultDiameter;
        var size = new Vector2(
            MathF.Max(MathF.Max(MinimumSize.X, needed.X + Inside.Width), band + 2 * corners),
            MathF.Max(MinimumSize.Y, needed.Y + Inside.Height)
        );
        window.SizeDelta = size;

        var above = RibbonHeight / 2 - RibbonDrop;
        var sides = Closer is null ? 0 : IconButton.DefaultDiameter / 2 - CloseInset;
        var outer = new Vector2(size.X + 2 * sides, size.Y + above) + new Vector2(2 * ScreenMargin);
        var room = Size;
        var scale = MathF.Min(1, MathF.Min(room.X / outer.X, room.Y / outer.Y));
        window.LocalScale = new Vector3(scale, scale, 1);
        // Centred with what sticks out above it, so the ribbon never meets the screen's top first.
        window.AnchoredPosition = new Vector2(0, -above * scale / 2);

        Backdrop.Stretch();
        shield.Stretch();
        Pop.Stretch();
        Frame.Stretch();
        content.Anchor(new Vector2(0.5f), new Vector2(0, (Inside.Bottom - Inside.Top) / 2));
        Ribbon.Anchor(new Vector2(0.5f, 1), new Vector2(0, -RibbonDrop));
        Ribbon.SizeDelta = new Vector2(MathF.Min(band, size.X - 2 * corners), RibbonHeight);
        Closer?.Anchor(Vector2.One, new Vector2(-CloseInset, -CloseInset));
        // A shrunk dialog keeps its way out a whole tap target. Set only when it changes, so that a press's
        // squash plays.
        var closer = MathF.Max(1, SmallestClose / (IconButton.DefaultDiameter * scale));
        if (Closer is not null && closer != closerScale)
            (Closer.LocalScale, closerScale) = (new Vector3(closer, closer, 1), closer);
    }

    /// <summary>The band's width for the title as it reads now, measured again only when the text changes.</summary>
    float RibbonWidth()
    {
        var shown = Ribbon.Title.Shown;
        if (shown != measuredTitle)
            (measuredTitle, titleWidth) = (
                shown,
                TextLayout.Measure(shown, TextStyles.Title, language: App?.Texts.Language).X
            );
        return MathF.Max(440, titleWidth + RibbonHeight * 0.6f + 40);
    }
}
