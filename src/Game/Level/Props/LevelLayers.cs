namespace PepperLagoon.Game;

/// <summary>The sorting layers of a level: what flies to the top bar is drawn over the kitchen and the customers.</summary>
public static class LevelLayers
{
    public const string UpperName = "Upper";

    /// <summary>Flying dishes, coins and hearts.</summary>
    public const int Upper = 5;
}
