namespace PepperLagoon.Game;

/// <summary>The dice board's tuning, the remote table "DiceRollConfig".</summary>
public sealed class RollDiceConfig
{
    public const string Key = "DiceRollConfig";

    /// <summary>Points of the board's loop; entry <see cref="Points"/> of the gifts is the chest's.</summary>
    public const int Points = 24;

    public const int KeysPerChest = 4;

    public int ChapterUnlock;
    public int LevelUnlock;
    public int StageUnlock;
    public int TokenSpawnRate;
    public int[] TokenDropRate = [];
    public int TokenPerSpin;
    public int[] DiceRate = [];
    public RoadMapGift[] RoadMapGifts = [];

    public RoadMapGift GiftAt(int point) =>
        point >= 0 && point < RoadMapGifts.Length ? RoadMapGifts[point] : new RoadMapGift();

    public RoadMapGift Chest => GiftAt(Points);
}

/// <summary>What one point of the board holds: gifts, or nothing, which makes it a key point.</summary>
public sealed class RoadMapGift
{
    public int Mile;
    public int[] ItemIDs = [];
    public int[] Amounts = [];

    public bool IsKey => ItemIDs.Length == 0;
}
