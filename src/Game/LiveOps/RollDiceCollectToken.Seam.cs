namespace PepperLagoon.Game;

/// <summary>Stand-in for a seat's roll-dice token until the board lands: no level is a roll-dice level yet, so it
/// never shows.</summary>
public sealed class RollDiceCollectToken : Component
{
    public void CheckRateAndShow() => Node.SetActive(false);

    public void CheckCanCollectAndCollect() { }
}
