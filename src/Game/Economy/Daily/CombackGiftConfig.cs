namespace PepperLagoon.Game;

/// <summary>The comeback gift's built-in configuration, "CombackGiftConfig": the level to have won and the
/// tiers by whole hours away, in ascending order.</summary>
public sealed class CombackGiftConfig
{
    public const string Name = "CombackGiftConfig";

    /// <summary>The restaurant of the level to have won; 0 while not loaded.</summary>
    public int chapterUnlock;

    public int levelUnlock;
    public List<CombackGiftList> combackGiftLists = [];
}

/// <summary>One tier: the hours away it needs, and its ids and amounts, each joined by "_".</summary>
public sealed class CombackGiftList
{
    public int offHour;
    public string rewardIDs = "";
    public string rewardAmounts = "";
}
