namespace PepperLagoon.Engine;

/// <summary>What a <c>.sound</c> file says.</summary>
public sealed class Recipe
{
    public float Seconds => 0.1f;

    public static Recipe Of(Sound sound) => new();
}
