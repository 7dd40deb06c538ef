/*
 * Reads the quests and achievements that ship with the game through the same Make methods the game
 * uses, and checks them against the English text table. Both tests start collecting complaints
 * before they parse, because a bad entry is reported and left out and not thrown. The rest are
 * rules the content must keep: enough quests a tier, no missing texts and no achievement without
 * its entry.
 */
using System.Text.Json;
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;

namespace PepperLagoon.Tests.Economy;

/// <summary>The shipped quests and achievements: every entry is read without complaint, each tier can always
/// be drawn and swapped, and every text they name is in the English table.</summary>
public class EconomyContentTests
{
    static readonly Dictionary<string, string> English = JsonSerializer.Deserialize<Dictionary<string, string>>(
        BuiltIn.Text("Texts/English")!
    )!;

    /// <summary>
    /// Messages a shipped quest may not wait for; the first test rejects a definition that names
    /// one.
    /// </summary>
    static readonly CookingMessageType[] NeverSent =
    [
        CookingMessageType.OnLoseGame,
        CookingMessageType.OnUpgradeIngredient,
        CookingMessageType.OnOpenLevelSelect,
    ];

    [Fact]
    public void Every_tier_has_two_quests_that_are_always_open_and_every_quest_has_its_texts()
    {
        using var game = Played.Start();
        var complaints = Retention.Complaints(game);
        var quests = game.In(() => QuestContent.Make(game.App, BuiltIn.Text(QuestDefinitions.Resource)));
        Assert.Empty(complaints);
        // One quest of a tier is drawn and a swap needs another, hence two. Item quests are not
        // counted, as the tier must manage without them.
        for (var tier = 1; tier <= QuestContent.Tiers; tier++)
            Assert.True(quests.Count(quest => quest.tier == tier && quest is not ItemQuest) >= 2, $"tier {tier}");
        Assert.All(
            quests,
            quest =>
            {
                Assert.DoesNotContain(quest.messageType, NeverSent);
                Assert.False(quest.isActivated);
                Assert.True(English.ContainsKey(quest.nameKey), quest.nameKey);
                // Looking up a missing key throws, so this checks both that the description exists
                // and that it has a place for the number.
                Assert.Contains("{0}", English[quest.descriptionKey]);
            }
        );
    }

    [Fact]
    public void Every_counted_achievement_is_configured_with_its_texts_and_nothing_else_is()
    {
        using var game = Played.Start();
        var complaints = Retention.Complaints(game);
        var config = game.In(() =>
            AchivementConfig.Make(game.App, BuiltIn.Text(AchivementController.ConfigKey), "test")
        )!;
        Assert.Empty(complaints);
        var ids = config.Achivement.Select(entry => entry.id).ToList();
        var uncounted = new[] { AchivementID.Achivement_0, AchivementID.Achivement_11, AchivementID.Achivement_22 };
        // Both sides are sorted and compared whole, so a missing, an extra or a repeated id fails.
        Assert.Equal(Enum.GetNames<AchivementID>().Except(uncounted.Select(id => id.ToString())).Order(), ids.Order());
        foreach (var id in new[] { "Achivement_23", "Achivement_24", "Achivement_25" })
            Assert.Equal([1, 2, 3], config.Achivement.Single(entry => entry.id == id).Target);
        Assert.All(ids, id => Assert.Contains("{0}", English["achi_Des_" + id]));
        Assert.All(ids, id => Assert.True(English.ContainsKey("achi_Name_" + id), id));
    }
}
