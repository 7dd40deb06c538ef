namespace PepperLagoon.Game;

/// <summary>The saved state of one booster: how many the player holds, whether its one free claim was used, and
/// what is left of a timed grant during which it is free to use.</summary>
public sealed class ItemState
{
    public int id = (int)ItemType.Anti_OverCook;
    public int quantity;
    public bool hasClaimFree;

    /// <summary>Seconds left of a timed, unlimited-use grant.</summary>
    public int time;

    /// <summary>Game stamp on the local clock when <see cref="time"/> was last counted.</summary>
    public double timeStamp;
}
