namespace PepperLagoon.Game;

/// <summary>Stand-in for the full piggy bank's offer until the piggy bank lands: with purchases cut off the bank is
/// free, so taking it is all there is to offer, and it is taken at once.</summary>
public sealed class PiggyBankPanelFullController : Component
{
    public static void Spawn(int minValue, int maxValue) =>
        Application.Current?.Find<WinPanelController>()?.OnBuyPiggyBankInGame();
}
