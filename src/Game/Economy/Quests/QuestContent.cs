namespace PepperLagoon.Game;

/// <summary>
/// Makes the quests from the content's definitions, in content order. A definition that would break the draws
/// (an unknown kind, a repeated id or file name, a tier outside 1 to 3, a threshold of 0) is reported and left
/// out; a content file that cannot be read is reported and leaves no quests, and the game goes on without them.
/// </summary>
public static class QuestContent
{
    public const int Tiers = 3;

    public static List<Quest> Load(Application app) => Make(app, BuiltIn.Text(QuestDefinitions.Resource));

    public static List<Quest> Make(Application app, string? text)
    {
        if (text is null)
        {
            app.Log.Error($"There are no quest definitions (\"{QuestDefinitions.Resource}\"); quests are off");
            return [];
        }
        QuestDefinitions content;
        try
        {
            content = PlainJson.Read<QuestDefinitions>(text);
        }
        catch (FormatException fault)
        {
            app.Log.Error($"The quest definitions could not be read ({fault.Message}); quests are off");
            return [];
        }
        var quests = new List<Quest>();
        foreach (var definition in content.Quests ?? [])
        {
            if (definition is null)
                continue;
            var problem =
                definition.tier is < 1 or > Tiers ? "has no tier from 1 to 3"
                : definition.rewardThreshold <= 0 ? "needs a threshold above 0"
                : string.IsNullOrWhiteSpace(definition.name) ? "has no name"
                : quests.Any(other => other.id == definition.id) ? "repeats an id"
                : quests.Any(other => other.ContentName.Replace(' ', '_') == definition.name.Replace(' ', '_'))
                    ? "repeats a file name"
                : null;
            var quest = problem is null ? Of(definition) : null;
            if (quest is null)
            {
                app.Log.Warning($"The quest \"{definition.name}\" {problem ?? "is of no known kind"}; it is left out");
                continue;
            }
            quests.Add(quest);
        }
        return quests;
    }

    static Quest? Of(QuestDefinition definition)
    {
        Quest? quest = definition.kind switch
        {
            "Coin" => new CoinQuest(),
            "Common" => new CommonQuest(),
            "Item" => new ItemQuest { itemType = definition.itemType },
            "Level" => new LevelQuest { questType = definition.questType },
            "Upgrade" => new UpgradeQuest { isLevelQuest = definition.isLevelQuest },
            _ => null,
        };
        if (quest is null)
            return null;
        quest.ContentName = definition.name;
        quest.id = definition.id;
        quest.tier = definition.tier;
        quest.coinReward = definition.coinReward;
        quest.rewardThreshold = definition.rewardThreshold;
        quest.nameKey = definition.nameKey;
        quest.defaultName = definition.defaultName;
        quest.descriptionKey = definition.descriptionKey;
        quest.description = definition.description;
        quest.messageType = definition.messageType;
        return quest;
    }
}
