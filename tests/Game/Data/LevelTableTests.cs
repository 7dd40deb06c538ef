/*
 * Covers what a level's record answers for the player at hand, and what LevelDataController keeps
 * around it: the cached records, the current level and the boosters chosen for it. The answers
 * depend on the hub's state, so each test first sets wins, chapter or tier there and then asks the
 * level or the table. The last tests turn to the item catalogue and to configuration text that
 * cannot be parsed.
 */
namespace PepperLagoon.Tests.Data;

public class LevelTableTests
{
    /// <summary>
    /// Each column holds a different objective and wave, so an answer shows which column it came
    /// from. The wait times are equal, so that only the tier can change them.
    /// </summary>
    static LevelData Level(int chapter = 2, int id = 5) =>
        new()
        {
            chapter = chapter,
            id = id,
            objective = [100, 200, 300],
            waves = ["1_1", "2_2", "3_3"],
            customerWaitTime = [30, 30, 30],
        };

    /// <summary>
    /// The number of wins is the column's index, held at the last one: three wins would be index 3,
    /// past the end, and still answer 300 and "3_3".
    /// </summary>
    [Theory]
    [InlineData(0, 100, "1_1")]
    [InlineData(1, 200, "2_2")]
    [InlineData(2, 300, "3_3")]
    [InlineData(3, 300, "3_3")]
    public void A_level_answers_from_the_column_of_its_wins(int wins, int objective, string wave)
    {
        using var game = Played.Start();
        var level = Level();
        LevelDataController.Instance.levelsDataDictionary["2_5"] = level;
        game.Hub().SetLevelState(2, 5, wins);
        Assert.Equal((objective, wave), (level.Objective(), level.GetCurrentWave()));
    }

    /// <summary>
    /// The level belongs to chapter 2 in every case; it is the hub's current chapter that switches
    /// the adjustment off in chapter 1.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 25)]
    [InlineData(2, -1, 35)]
    [InlineData(2, 0, 30)]
    [InlineData(1, 1, 30)]
    public void Patience_is_five_seconds_shorter_for_winners_and_longer_for_strugglers(int chapter, int tier, int wait)
    {
        using var game = Played.Start();
        game.Hub().currentChapter = chapter;
        game.Hub().gameData.playerTier = tier;
        Assert.Equal(wait, Level().GetCustomerWaitTime());
    }

    [Fact]
    public void Level_records_are_read_once_and_kept_and_know_which_level_they_are()
    {
        using var game = Played.Start();
        var table = LevelDataController.Instance;
        var first = table.GetLevelData(1, 7);
        // The same instance has to come back, since a change made to a record would otherwise be
        // lost at the next lookup.
        Assert.Same(first, table.GetLevelData(1, 7));
        Assert.Equal((1, 7, 2), (first.chapter, first.id, first.objectiveType[0]));
        table.LoadLevel(1, 7);
        Assert.Same(first, table.currentLevel);
    }

    [Fact]
    public void A_booster_chosen_twice_and_put_back_once_stays_chosen()
    {
        using var game = Played.Start();
        var table = LevelDataController.Instance;
        // Ordinary choices are counted, so two additions less one removal leave the booster
        // chosen. Unlimited ones are merely on or off, and one removal below clears both
        // additions.
        table.AddItem(100000);
        table.AddItem(100000);
        table.RemoveItem(100000);
        Assert.True(table.CheckItemActive(100000));
        table.ConsumeItems();
        Assert.False(table.CheckItemActive(100000));
        table.AddItemUnlimited(120000);
        table.AddItemUnlimited(120000);
        table.RemoveItemUnlimited(120000);
        Assert.False(table.CheckItemUnlimited(120000));
    }

    [Fact]
    public void The_suggested_booster_follows_the_levels_objective_and_condition_once_unlocked()
    {
        using var game = Played.Start();
        var table = LevelDataController.Instance;
        var hub = game.Hub();
        // The three columns are alike, so the number of wins cannot change the suggestion.
        table.currentLevel = new LevelData
        {
            chapter = 3,
            id = 1,
            objectiveType = [1, 1, 1],
            conditionType = [1, 1, 1],
        };
        Assert.Equal(0, table.GetRecommendItemId());
        hub.SetLevelState(1, 12, 1); // unlocks the anti-burn booster
        Assert.Equal(100000, table.GetRecommendItemId());
        hub.SetLevelState(1, 2, 1); // unlocks double coins
        // Both boosters are open now and both suit the level, and double coins comes first.
        Assert.Equal(110000, table.GetRecommendItemId());
        table.currentLevel.objectiveType = [2, 2, 2];
        table.currentLevel.conditionType = [0, 0, 0];
        Assert.Equal(0, table.GetRecommendItemId());
    }

    [Fact]
    public void The_catalogue_answers_softly_for_what_it_lacks_and_names_the_level_after_the_unlock()
    {
        using var game = Played.Start();
        var hub = game.Hub();
        // An unknown id costs -1 and has an empty name, and the random pick gives 0 while no
        // booster is open.
        Assert.Equal((-1, "", 0), (hub.GetItemCost(4242), hub.GetItemName(4242), hub.GetRandomItemId()));
        Assert.Equal(100, hub.ExtraJobData.GetExtraJobId(15));
        Assert.Equal(8, hub.ExtraJobData.GetExtraJobId(1));
        Assert.Equal(new[] { 1, 14 }, hub.GetItemDataById(101000)!.GetUnlockCondition());
        Assert.Equal(2, new ItemData { unlock = "1_14_2" }.GetStateUnlock());
        // The booster opens by winning level 14, so the message names 15, the first level where it
        // can be used.
        Assert.Contains("15", hub.GetItemUnlockMessage(101000));
        hub.SetLevelState(1, 9, 1);
        Assert.Equal(102000, hub.GetRandomItemId());
    }

    [Fact]
    public void A_configuration_that_is_not_its_json_is_reported_once_and_the_built_in_copy_stands()
    {
        using var game = Played.Start();
        game.ExpectError("\"item_config\" is not the expected JSON");
        // The text is valid JSON, but items is a number where a list belongs. The built-in nine
        // items replace it, whereas null text further down gives an empty list.
        var items = ConfigText.Parse<ItemsData>("{\"items\": 7}", "item_config");
        Assert.Single(game.Errors);
        Assert.Equal(9, items.items.Length);
        Assert.Empty(ConfigText.Parse<ItemsData>(null, "item_config").items);
    }
}
