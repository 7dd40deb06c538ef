namespace PepperLagoon.Game;

/// <summary>A spot under the soda fountain's nozzle: it shows the drink standing there but never a plate of its
/// own, and takes its own tap area, which works while a drink stands on it.</summary>
public sealed class SodaPlateController : StandalonePlate
{
    protected override bool HasTapArea => true;

    protected override void Dress(int level) => dish?.SetActive(false);
}
