namespace PepperLagoon.Game;

/// <summary>One quest as the content writes it: its kind, the name its file takes, and every field of a quest.</summary>
public sealed class QuestDefinition
{
    /// <summary>"Coin", "Common", "Item", "Level" or "Upgrade".</summary>
    public string kind = "";
    public string name = "";
    public int id;
    public int tier = 1;
    public int coinReward;
    public int rewardThreshold;
    public string nameKey = "";
    public string defaultName = "";
    public string descriptionKey = "";
    public string description = "";
    public CookingMessageType messageType;

    /// <summary>The booster an item quest counts.</summary>
    public ItemType itemType = ItemType.Anti_OverCook;

    /// <summary>Which wins a level quest counts.</summary>
    public int questType;

    /// <summary>An upgrade quest counts stations at level 3 rather than gold spent.</summary>
    public bool isLevelQuest;
}

/// <summary>The quests of the game's content.</summary>
public sealed class QuestDefinitions
{
    public const string Resource = "quest_definitions";

    public List<QuestDefinition> Quests = [];
}
