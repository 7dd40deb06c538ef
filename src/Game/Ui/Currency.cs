namespace PepperLagoon.Game;

/// <summary>What a price is paid in.</summary>
public enum Currency
{
    Coin,
    Ruby,
    Energy,
}
