namespace PepperLagoon.Game;

/// <summary>The week's progress on the dice board, the whole of its file.</summary>
public sealed class RollDicePlayerData
{
    public int CurrentMile;
    public int CurrentTokenOwned;
    public int CurrentKeyOwned;
    public bool ChestOpend;
    public bool IsTheFisrtTimeOpenPopup = true;
}
