namespace PepperLagoon.Game;

/// <summary>The first scene: a camera on the lagoon and an empty canvas, until the start-up screens exist.</summary>
static class BootScene
{
    public static void Build(Scene scene)
    {
        scene.Add(new Node("Main Camera")).Add<Camera>();
        scene.Add(new Canvas("Canvas"));
        scene.Add(new Node(nameof(FirebaseServiceController))).Add<FirebaseServiceController>();
        scene.Add(new Node(nameof(DatabaseController))).Add<DatabaseController>();
    }
}
