namespace PepperLagoon.Game;

/// <summary>
/// The kit's greeting screen, kept as a scene of its own for the kit's pictures and tests: the lagoon, the logo
/// and a big Play button that opens the welcome dialog.
/// </summary>
static class WelcomeScene
{
    public const string Name = "Welcome";

    public static void Build(Scene scene)
    {
        scene.Add(new Node("Main Camera")).Add<Camera>();
        var canvas = scene.Add(new Canvas("Canvas"));
        LoginScene.Dress(canvas).Clicked += () => new WelcomeDialog().Open(canvas);
    }
}
