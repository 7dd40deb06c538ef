namespace PepperLagoon.Engine;

/// <summary>
/// A window onto a larger <see cref="Content"/>: dragged, it follows the pointer and glides on when let go;
/// pulled past an end it gives a little and springs back. The wheel scrolls it too. A drag that starts on a
/// button inside it scrolls and does not click the button. Offsets run from the start: 0 is the top (or the
/// left), and <see cref="NormalizedPosition"/> is the same as a share of how far it can go.
/// </summary>
public class ScrollView : Widget, IDragHandler, IScrollHandler
{
    Vector2 offset;
    Vector2 grabOffset;
    Vector2 grabPointer;
    Tween? glide;
    Action? pending;

    public ScrollView(string name = "ScrollView", Widget? content = null)
        : base(name)
    {
        Viewport = Add(new Mask("Viewport") { BlocksPointer = true });
        Viewport.Stretch();
        Content = Viewport.Add(content ?? new Widget("Content"));
        Content.Pivot = new Vector2(0, 1);
        AddComponent(new ScrollMotion(this));
    }

    /// <summary>Clips the content and catches drags between its children.</summary>
    public Mask Viewport { get; }

    /// <summary>What scrolls. Its size along a scrolled axis is its own (a fitted column takes its children's);
    /// across an axis that does not scroll it fills the viewport.</summary>
    public Widget Content { get; }

    public bool Vertical { get; set; } = true;
    public bool Horizontal { get; set; }

    /// <summary>Whether a let-go drag glides on.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed a glide keeps after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>About how long, in seconds, content pulled past an end takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Canvas units scrolled by one step of the wheel.</summary>
    public float WheelStep { get; set; } = 80;

    /// <summary>The scroll position changed: its new normalized position.</summary>
    public event Action<Vector2>? Scrolled;

    public bool IsDragging { get; private set; }

    /// <summary>How fast the content glides, in canvas units a second, along the offset.</summary>
    public Vector2 Velocity { get; internal set; }

    /// <summary>How far the content is scrolled from its start: x to the right, y down. Beyond
    /// <see cref="MaxOffset"/> (or below 0) only while pulled past an end.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            StopGlide();
            Velocity = Vector2.Zero;
            MoveTo(Vector2.Clamp(value, Vector2.Zero, MaxOffset));
        }
    }

    /// <summary>How far the content can scroll along each axis.</summary>
    public Vector2 MaxOffset
    {
        get
        {
            var room = Vector2.Max(Vector2.Zero, ContentSize - Size);
            return new Vector2(Horizontal ? room.X : 0, Vertical ? room.Y : 0);
        }
    }

    /// <summary>The offset as a share of <see cref="MaxOffset"/>: (0, 0) at the top left, (1, 1) at the end.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var max = MaxOffset;
            return new Vector2(
                max.X > 0 ? Math.Clamp(offset.X / max.X, 0, 1) : 0,
                max.Y > 0 ? Math.Clamp(offset.Y / max.Y, 0, 1) : 0
            );
        }
        set => WhenLaidOut(() => Offset = Vector2.Clamp(value, Vector2.Zero, Vector2.One) * MaxOffset);
    }

    /// <summary>Scrolls so that the child (anywhere inside the content) stands at a share of the view: 0 at
    /// the start, 0.5 in the middle, 1 at the end; over some seconds of real time, or at once. The child is
    /// found where it was last laid out, so a list built this frame is scrolled from the next.</summary>
    public void ScrollTo(Widget child, float seconds = 0, float align = 0.5f)
    {
        var (left, bottom, width, height) = child.Rect;
        var corners = new[] { new Vector2(left, bottom + height), new Vector2(left + width, bottom) }
            .Select(corner => Content.FromWorld(child.ToWorld(corner)))
            .ToArray();
        // In the content's own units the origin is its top left and y runs up.
        var start = new Vector2(corners[0].X, -corners[0].Y);
        var size = new Vector2(corners[1].X - corners[0].X, corners[0].Y - corners[1].Y);
        GlideTo(start - (Size - size) * align, seconds);
    }

    /// <summary>Scrolls to an offset over some seconds of real time (at once for 0), ending within bounds.</summary>
    public void GlideTo(Vector2 target, float seconds) => WhenLaidOut(() => Glide(target, seconds));

    void Glide(Vector2 target, float seconds)
    {
        target = Vector2.Clamp(target, Vector2.Zero, MaxOffset);
        if (seconds <= 0 || App is null)
        {
            Offset = target;
            return;
        }
        StopGlide();
        Velocity = Vector2.Zero;
        var from = offset;
        glide = App
            .Tweens.Value(this, 0, 1, seconds, t => MoveTo(Vector2.Lerp(from, target, t)))
            .Ease(Ease.OutCubic)
            .Real();
    }

    internal bool IsGliding => glide is { IsPlaying: true };

    void StopGlide()
    {
        glide?.Kill();
        glide = null;
    }

    /// <summary>The content's size as it will be laid out: a fitted group is measured now.</summary>
    protected Vector2 ContentSize => LayoutGroup.SizeOf(Content);

    /// <summary>Sets the offset as it is, past the ends too, and moves the content there.</summary>
    internal void MoveTo(Vector2 next)
    {
        if (!Horizontal)
            next.X = 0;
        if (!Vertical)
            next.Y = 0;
        if (next == offset)
            return;
        offset = next;
        Content.AnchoredPosition = new Vector2(-offset.X, offset.Y);
        OnScrolled();
        Scrolled?.Invoke(NormalizedPosition);
    }

    /// <summary>After every move of the content, before the listeners hear of it.</summary>
    protected virtual void OnScrolled() { }

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopGlide();
        IsDragging = true;
        Velocity = Vector2.Zero;
        grabOffset = offset;
        // From where the press began, so the content stays under the finger for the first pixels too.
        grabPointer = this.ScreenToLocal(pointer.PressPosition);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var moved = this.ScreenToLocal(pointer.Position) - grabPointer;
        var wanted = grabOffset + new Vector2(-moved.X, moved.Y);
        var max = MaxOffset;
        var size = Size;
        MoveTo(new Vector2(Give(wanted.X, max.X, size.X), Give(wanted.Y, max.Y, size.Y)));
    }

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public void OnScroll(PointerEvent pointer)
    {
        // The wheel turned up shows what lies above; turned right, what lies to the right.
        var step = new Vector2(pointer.Scroll.X, -pointer.Scroll.Y) * WheelStep;
        if (!Vertical && Horizontal && step.X == 0)
            step.X = -step.Y;
        Offset = offset + step;
    }

    /// <summary>Past an end the content follows less and less, however far it is pulled.</summary>
    static float Give(float wanted, float max, float view)
    {
        var over =
            wanted < 0 ? wanted
            : wanted > max ? wanted - max
            : 0;
        if (over == 0 || view <= 0)
            return wanted;
        var given = (1 - 1 / (MathF.Abs(over) * 0.55f / view + 1)) * view * MathF.Sign(over);
        return wanted < 0 ? given : max + given;
    }

    protected override void ArrangeChildren()
    {
        // Across an axis that does not scroll the content fills the view; along one it keeps its own size.
        var size = ContentSize;
        Content.AnchorMin = new Vector2(0, Vertical || !Horizontal ? 1 : 0);
        Content.AnchorMax = new Vector2(Horizontal ? 0 : 1, 1);
        Content.Pivot = new Vector2(0, 1);
        Content.SizeDelta = new Vector2(Horizontal ? size.X : 0, Vertical || !Horizontal ? size.Y : 0);
        // Content that shrank under the offset is left past its end, and springs back like a pulled one.
        Content.AnchoredPosition = new Vector2(-offset.X, offset.Y);
        IsLaidOut = true;
        if (pending is { } scroll)
        {
            pending = null;
            scroll();
        }
    }

    /// <summary>Whether the view knows its size yet; scrolling asked for before that waits for it.</summary>
    protected bool IsLaidOut { get; private set; }

    /// <summary>Runs now when the view has been laid out, else at its first layout, when its size is known.</summary>
    protected void WhenLaidOut(Action scroll)
    {
        if (IsLaidOut)
            scroll();
        else
            pending = scroll;
    }
}
