namespace PepperLagoon.Quarry;

/// <summary>Runs when the game comes back, before anyone else hears of it.</summary>
public interface IPioneerService
{
    void OnPreContinue();
}
