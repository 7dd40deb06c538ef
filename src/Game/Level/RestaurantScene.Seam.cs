namespace PepperLagoon.Game;

/// <summary>Stand-in for the first level's scene until level play exists: the lagoon and nothing to play.</summary>
static class RestaurantScene
{
    public const string FirstLevel = "Restaurant1_1";

    public static void Build(Scene scene)
    {
        scene.Add(new Node("Main Camera")).Add<Camera>();
        scene.Add(new Canvas("Canvas")).Add(new LagoonBackdrop()).Stretch();
    }
}
