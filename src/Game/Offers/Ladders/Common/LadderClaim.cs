namespace PepperLagoon.Game;

/// <summary>
/// A step whose ladder moves on only once the reward dialog has closed. The move is made and saved exactly once:
/// when the dialog closes, or, should the panel or the game go first while the dialog still owes the goods, then,
/// since the dialog grants what it owes as the game closes. So a step is neither taken twice nor lost.
/// </summary>
public sealed class LadderClaim(Action advance)
{
    bool pending;

    public void Taking() => pending = true;

    /// <summary>Moves the ladder on and saves, if a take is waiting; true when it did.</summary>
    public bool Advance()
    {
        if (!pending)
            return false;
        pending = false;
        advance();
        DataController.Instance.SaveData(false);
        return true;
    }
}
