using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>
/// Something to press. Its look is its children (a background image, a label, an icon). A press squashes it
/// and the release lets it spring back with a little overshoot, on real time so that it answers while the
/// game is paused. A click is a press and a release over the same button without a drag; each one is written
/// to the log as "Clicked &lt;name&gt;". A button that is not interactable, or lies in a group that is not,
/// is greyed and ignores the pointer.
/// </summary>
public class Button : Widget, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const float PressedScale = 0.9f;
    const float PressSeconds = 0.08f;
    const float ReleaseSeconds = 0.25f;

    static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix([
        .25f,
        .5f,
        .1f,
        0,
        .05f,
        .25f,
        .5f,
        .1f,
        0,
        .05f,
        .25f,
        .5f,
        .1f,
        0,
        .05f,
        0,
        0,
        0,
        1,
        0,
    ]);

    Tween? squash;
    Vector3 rest = Vector3.One;

    public Button(string name = "Button")
        : base(name) => BlocksPointer = true;

    public event Action? Clicked;

    /// <summary>Whether a press squashes the button; off for buttons that move in other ways.</summary>
    public bool Squashes { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Neither the button nor any widget above it has been made not interactable.</summary>
    public bool IsInteractableInTree
    {
        get
        {
            for (Node? node = this; node is not null; node = node.Parent)
                if (node is Widget { Interactable: false })
                    return false;
            return true;
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        IsPressed = true;
        if (!Squashes)
            return;
        if (squash is not { IsPlaying: true })
            rest = LocalScale;
        squash?.Kill();
        squash = this.ScaleTo(new Vector3(rest.X * PressedScale, rest.Y * PressedScale, rest.Z), PressSeconds).Real();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        IsPressed = false;
        if (!Squashes)
            return;
        squash?.Kill();
        squash = this.ScaleTo(rest, ReleaseSeconds).Ease(Ease.OutBack).Real();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsInteractableInTree)
            return;
        App?.Log.Info($"Clicked {Name}");
        OnClick();
        Clicked?.Invoke();
    }

    /// <summary>What a kind of button does on a click before its listeners hear of it.</summary>
    protected virtual void OnClick() { }

    protected internal override void BeginChildren(DrawContext context)
    {
        if (IsInteractableInTree)
            return;
        using var paint = new SKPaint { ColorFilter = Grey };
        // The stage restores the canvas after the children, which composites this layer greyed.
        context.Canvas.SaveLayer(paint);
    }
}
