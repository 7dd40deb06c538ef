namespace PepperLagoon.Game;

/// <summary>On a squarer screen the camera sees more and looks a little higher, so the kitchen keeps its edges.</summary>
public sealed class CameraFitScreen : ScreenFit
{
    public const float TabletSize = 6.8f;
    public static readonly Vector3 TabletPosition = new(0, 1.8f, -10);
    public static readonly Vector3 WidePosition = new(0, 0, -10);

    public override void Fit()
    {
        if (Get<Camera>() is not { } camera)
            return;
        camera.Size = IsTablet ? TabletSize : Camera.DefaultSize;
        Node.Position = IsTablet ? TabletPosition : WidePosition;
    }
}
