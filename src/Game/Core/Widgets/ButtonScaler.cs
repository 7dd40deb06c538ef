namespace PepperLagoon.Game;

/// <summary>Shrinks its object while pressed and springs it back past its size on release, on real time so that
/// it answers while the game is paused.</summary>
public sealed class ButtonScaler : Component, IPointerDownHandler, IPointerUpHandler
{
    public Vector3 originScale;

    Tween? scaling;

    protected override void OnCreate()
    {
        if (originScale == Vector3.Zero)
            originScale = Node.LocalScale;
        if (originScale == Vector3.Zero)
            originScale = Vector3.One;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        scaling?.Kill();
        scaling = Node.ScaleTo(originScale * 0.8f, 0.1f).Real();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        scaling?.Kill();
        scaling = Node.ScaleTo(originScale * 1.1f, 0.2f).Real().Then(() => Node.ScaleTo(originScale, 0.1f).Real());
    }
}
