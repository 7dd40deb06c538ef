namespace PepperLagoon.Game;

/// <summary>On a squarer screen the background grows and rises to fill what the fitted camera sees; on a wide
/// one it stands as placed.</summary>
public sealed class BackgroundFitScreen : ScreenFit
{
    public static readonly Vector3 TabletPosition = new(0, 5, 10);
    public const float TabletScale = 1.9f;

    (Vector3 Position, Vector3 Scale)? placed;

    public override void Fit()
    {
        // What the scene placed, so a window made wide again gets it back.
        placed ??= (Node.LocalPosition, Node.LocalScale);
        if (IsTablet)
        {
            Node.LocalPosition = TabletPosition;
            Node.LocalScale = new Vector3(TabletScale);
        }
        else
            (Node.LocalPosition, Node.LocalScale) = placed.Value;
    }
}
