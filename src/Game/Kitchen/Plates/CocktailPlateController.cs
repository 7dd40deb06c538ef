namespace PepperLagoon.Game;

/// <summary>A glass the cocktail station pours into; it takes no taps of its own, since the station serves it.</summary>
public sealed class CocktailPlateController : StandalonePlate
{
    /// <summary>The station level read at creation.</summary>
    public int plateLevel;

    protected override bool HasTapArea => false;

    protected override void Dress(int level) => plateLevel = level;
}
