namespace PepperLagoon.Game;

/// <summary>A platter of the crab line: it takes its own tap area, which works while a crab lies on it.</summary>
public sealed class KingCrabPlateController : StandalonePlate
{
    /// <summary>Not read.</summary>
    public int idPlate;

    protected override bool HasTapArea => true;
}
