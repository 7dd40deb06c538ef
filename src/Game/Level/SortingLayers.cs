namespace PepperLagoon.Game;

/// <summary>The sorting layers of a level's world, back to front.</summary>
public static class SortingLayers
{
    public const int Default = 0;

    /// <summary>What flies over everything in the world: coins, hearts and dishes on their way to the top bar.</summary>
    public const int Upper = 10;
}
