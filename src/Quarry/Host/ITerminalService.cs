namespace PepperLagoon.Quarry;

/// <summary>Runs when the game stops, after everyone else has heard of it, so that what they stored is kept.</summary>
public interface ITerminalService
{
    void OnPostStop();
}
