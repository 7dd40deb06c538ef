namespace PepperLagoon.Game;

/// <summary>
/// Fits a level's camera to the screen: the kitchen is 17.8 units wide and 10 high, and all of it stays in view.
/// A screen narrower than 16:9 sees more height, never less width, shared above and below the kitchen, whose
/// backdrop reaches past both edges for it.
/// </summary>
public sealed class LevelCameraFit : ScreenFit
{
    public const float Width = 17.8f;
    public const float Height = 10;

    public override void Fit()
    {
        if (Get<Camera>() is not { } camera)
            return;
        camera.Size = SizeFor(Aspect);
        Node.Position = new Vector3(0, 0, -10);
    }

    /// <summary>Half the height the camera must see for the whole kitchen to show at this aspect.</summary>
    public static float SizeFor(float aspect) => MathF.Max(Height / 2, Width / 2 / MathF.Max(aspect, 0.01f));
}
