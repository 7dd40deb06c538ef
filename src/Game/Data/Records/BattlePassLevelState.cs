namespace PepperLagoon.Game;

/// <summary>What the player claimed at one level of the season pass.</summary>
public sealed class BattlePassLevelState
{
    public int Level;
    public bool hasClaimedFree;
    public bool hasClaimedVip;

    /// <summary>The special gift chosen at this level; 0 while none is chosen.</summary>
    public int SpecialGiftID;

    public int SpecialGiftQuantity;
}
