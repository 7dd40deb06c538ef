namespace PepperLagoon.Game;

/// <summary>The season pass's table: each level's experience and its free and VIP rewards.</summary>
public sealed class BattlePassLevelData
{
    public BattlePassElementData[] BattlePassElementDatas = [];
}

/// <summary>One level of the pass.</summary>
public sealed class BattlePassElementData
{
    public int Level;

    /// <summary>The experience that raises the pass from the level before to this one.</summary>
    public int Exp = 9999;

    /// <summary>Only the first entry is given.</summary>
    public BattlePassItemData[] FreeItem = [];

    /// <summary>At level 1 the first three entries are given together; elsewhere one entry, chosen among them
    /// when the first is a cosmetic.</summary>
    public BattlePassItemData[] VipItem = [];
}

public sealed class BattlePassItemData
{
    public int ItemId;
    public int ItemQuantity;
}
