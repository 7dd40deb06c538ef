/*
 * Feeds single messages to freshly made quests and checks how far each one counts. The table pairs
 * a quest definition with a message and the expected count; the first test turns each row into
 * JSON, builds the quest with QuestContent.Make and calls Handle directly, so no quest has to be
 * drawn first. The second test follows one quest past its threshold.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;

namespace PepperLagoon.Tests.Economy;

/// <summary>What each kind of quest counts from the bus.</summary>
public class QuestCountTests
{
    /// <summary>
    /// Extra is spliced into the definition's JSON, and a Counted of 0 means the quest must ignore
    /// the message. Earning 120 coins counts 120 while spending 300 counts nothing. An upgrade
    /// quest with isLevelQuest counts 1 for [3, 900] and 0 for [2, 400]; without it, [2, 400]
    /// counts the second number, 400.
    /// </summary>
    static readonly (string Kind, string Extra, CookingMessageType Type, object?[]? Payload, int Counted)[] Cases =
    [
        ("Coin", "", CookingMessageType.OnCoinChange, [120], 120),
        ("Coin", "", CookingMessageType.OnCoinChange, [-300], 0),
        ("Common", "", CookingMessageType.OnFoodServed, null, 1),
        ("Item", ", \"itemType\": 110000", CookingMessageType.OnUseItem, [110000], 1),
        ("Item", ", \"itemType\": 110000", CookingMessageType.OnUseItem, [100000], 0),
        ("Level", ", \"questType\": 0", CookingMessageType.OnWinGame, [0, 2, 1, 1], 1),
        ("Level", ", \"questType\": 1", CookingMessageType.OnWinGame, [0, 0, 1, 1], 1),
        ("Level", ", \"questType\": 1", CookingMessageType.OnWinGame, [0, 2, 0, 0], 0),
        ("Level", ", \"questType\": 2", CookingMessageType.OnWinGame, [0, 2, 0, 1], 1),
        ("Level", ", \"questType\": 3", CookingMessageType.OnWinGame, [0, 2, 1, 0], 1),
        ("Level", ", \"questType\": 4", CookingMessageType.OnWinGame, [2, 1, 1, 1], 1),
        ("Level", ", \"questType\": 4", CookingMessageType.OnWinGame, [1, 0, 0, 0], 0),
        ("Level", ", \"questType\": 7", CookingMessageType.OnWinGame, [2, 0, 0, 0], 0),
        ("Upgrade", ", \"isLevelQuest\": true", CookingMessageType.OnUpgradeMachine, [3, 900], 1),
        ("Upgrade", ", \"isLevelQuest\": true", CookingMessageType.OnUpgradeMachine, [2, 400], 0),
        ("Upgrade", ", \"isLevelQuest\": false", CookingMessageType.OnUpgradeMachine, [2, 400], 400),
    ];

    [Fact]
    public void Each_kind_counts_only_what_it_is_for_and_writes_its_file_at_once()
    {
        using var game = Played.Start();
        game.In(() =>
        {
            // The cases share one game and one folder, so the index goes into both name and id to
            // give each quest a file of its own.
            for (var i = 0; i < Cases.Length; i++)
            {
                var (kind, extra, type, payload, counted) = Cases[i];
                var text =
                    $$"""{"Quests": [{"kind": "{{kind}}", "name": "Case {{i}}", "id": {{i}}, "rewardThreshold": 3, "messageType": {{(int)type}}{{extra}}}]}""";
                // Single also catches a definition that was left out as faulty, which would
                // otherwise leave nothing to test.
                var quest = QuestContent.Make(game.App, text).Single();
                quest.Handle(new Message(type, payload));
                Assert.True(counted == quest.count, $"{kind}{extra} counted {quest.count} of {type}, not {counted}");
                var file = Path.Combine(game.Folder, quest.FilePath);
                // The file appears with the first thing counted; an ignored message must not write
                // one.
                Assert.Equal(counted > 0, File.Exists(file));
            }
        });
    }

    [Fact]
    public void A_completed_quest_goes_on_counting_and_says_it_is_completed()
    {
        using var game = Played.Start();
        game.In(() =>
        {
            var quest = QuestContent
                .Make(
                    game.App,
                    """{"Quests": [{"kind": "Common", "name": "Serve", "id": 1, "rewardThreshold": 2, "messageType": 151}]}"""
                )
                .Single();
            quest.Handle(new Message(CookingMessageType.OnFoodServed));
            Assert.Equal("1/2", quest.Progress);
            quest.Handle(new Message(CookingMessageType.OnFoodServed));
            quest.Handle(new Message(CookingMessageType.OnFoodServed));
            // The third serving takes the count to 3 of 2, and the progress reads "Completed"
            // where it would otherwise show "3/2".
            Assert.Equal((3, "Completed"), (quest.count, quest.Progress));
        });
    }
}
