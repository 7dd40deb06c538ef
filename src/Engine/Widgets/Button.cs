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

    /// <summary>How far past its size a released button springs before it settles.</summary>
    public const float OvershootScale = 1.05f;

    const float PressSeconds = 0.08f;
    const float SpringSeconds = 0.12f;
    const float SettleSeconds = 0.1f;

    /// <summary>Turns colours to their brightness, lifted a little, so a greyed button still reads.</summary>
    // csharpier-ignore
    static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix(
    [
        .25f, .5f, .1f, 0, .05f,
        .25f, .5f, .1f, 0, .05f,
        .25f, .5f, .1f, 0, .05f,
        0, 0, 0, 1, 0,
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
        squash = this.ScaleTo(Scaled(rest, PressedScale), PressSeconds).Real();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        IsPressed = false;
        if (!Squashes)
            return;
        squash?.Kill();
        var settled = rest;
        squash = this.ScaleTo(Scaled(settled, OvershootScale), SpringSeconds)
            .Real()
            .Then(() => this.ScaleTo(settled, SettleSeconds).Ease(Ease.InOutQuad).Real());
    }

    static Vector3 Scaled(Vector3 scale, float by) => new(scale.X * by, scale.Y * by, scale.Z);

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
