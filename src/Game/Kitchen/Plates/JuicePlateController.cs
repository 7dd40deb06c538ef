namespace PepperLagoon.Game;

/// <summary>A glass of the juice bar: it takes taps only where the kitchen gave it a tap area, and then its own,
/// which works while a juice stands on it.</summary>
public sealed class JuicePlateController : StandalonePlate
{
    protected override bool HasTapArea => tapBox is not null;
}
