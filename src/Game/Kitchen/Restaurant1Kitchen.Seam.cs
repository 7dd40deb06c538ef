namespace PepperLagoon.Game;

/// <summary>Stand-in for the first restaurant's kitchen until it lands: the lagoon behind an empty counter.</summary>
public static class Restaurant1Kitchen
{
    public static void Build(Scene scene) =>
        scene.Add(new Sprite("Backdrop", Art.Lagoon) { Size = new Vector2(24, 13.5f), SortingOrder = -100 });
}
