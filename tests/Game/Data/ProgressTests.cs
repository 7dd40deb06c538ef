/*
 * Follows progress through restaurants: wins per level, the keys they grant, the blocks and
 * restaurants they open, and the kitchen upgrades. Most tests call Install to put a small
 * restaurant with known numbers into the hub, then Win or SetLevelState to play it, and read the
 * hub's answers. Wins set through the hub also grant keys, while those written straight to
 * gameData do not, and one test depends on that difference. Kitchen questions refer to the hub's
 * currentChapter, so it is set before they are asked.
 */
namespace PepperLagoon.Tests.Data;

/// <summary>
/// The restaurants made here have ids from 40 up, apart from the shipped ones that some tests read
/// or change.
/// </summary>
public class ProgressTests
{
    // A restaurant of the test's own, with a level record for each of its levels.
    static RestaurantData Install(TestGame game, int id, int levels, int[]? blocks = null, int keyRequired = 0)
    {
        // The hub has to be loaded already, because its restaurant list is extended below. Station
        // and ingredient ids derive from the restaurant's: 45 gets station 450 and ingredients 451
        // and 452. Without blocks given, all levels form a single block.
        var hub = game.Hub();
        var restaurant = new RestaurantData
        {
            id = id,
            keyRequired = keyRequired,
            levelProgressLock = blocks ?? [levels],
            shopUpgradeProgress = $"{id}0_2-{id}1_2-{id}0_3",
            machines =
            [
                new MachineData
                {
                    id = id * 10,
                    unlock = 8,
                    workTimes = [4, 3, 2],
                    machineCounts = [1, 2, 3],
                    upgradePrices = [0, 100, 400, 0],
                },
            ],
            ingredients =
            [
                new IngredientData
                {
                    id = id * 10 + 1,
                    golds = [10, 11, 12],
                    upgradePrices = [0, 50, 200, 0],
                },
                new IngredientData
                {
                    id = id * 10 + 2,
                    golds = [15, 16, 17],
                    upgradePrices = [0, 80, 300, 0],
                },
            ],
        };
        // An entry with the same id is left out first, so a lookup by id finds just the new one.
        hub.restaurantDatas = [.. hub.restaurantDatas.Where(other => other.id != id), restaurant];
        for (var n = 1; n <= levels; n++)
            LevelDataController.Instance.levelsDataDictionary[$"{id}_{n}"] = new LevelData { chapter = id, id = n };
        return restaurant;
    }

    /// <summary>
    /// Sets one win on each level rather than adding one, so naming a level again does not take it
    /// into a second pass.
    /// </summary>
    static void Win(DataController hub, int chapter, params int[] levels)
    {
        foreach (var level in levels)
            hub.SetLevelState(chapter, level, 1);
    }

    /// <summary>
    /// The next level is the first with fewer wins than the pass asks for: 4 after three wins, and
    /// 1 again once all 20 have one. An unknown restaurant answers with ten levels and a highest
    /// level of 1.
    /// </summary>
    [Fact]
    public void Levels_are_played_in_passes()
    {
        using var game = Played.Start();
        var hub = game.Hub();
        Install(game, 40, 20);
        Win(hub, 40, 1, 2, 3);
        Assert.Equal((4, 3), (hub.GetNextLevel(40), hub.GetHighestLevel(40)));
        Win(hub, 40, [.. Enumerable.Range(1, 20)]);
        Assert.Equal((1, 20), (hub.GetNextLevel(40), hub.GetHighestLevel(40)));
        Assert.Equal((10, 1), (hub.GetTotalLevelsPerRestaurant(99), hub.GetHighestLevel(99)));
    }

    /// <summary>
    /// The second win on level 2 must not add a key. The total is also written to the settings
    /// store.
    /// </summary>
    [Fact]
    public void A_level_grants_its_key_once_and_the_segment_is_recomputed()
    {
        using var game = Played.Start();
        var hub = game.Hub();
        Install(game, 41, 5);
        hub.SetLevelState(41, 2, 1);
        hub.SetLevelState(41, 2, 2);
        Assert.Equal([(41, 2)], hub.gameData.levelKeyGranted);
        Assert.Equal((1, 1), (hub.GetTotalKeyGranted(), hub.GetKeyGrantedInChap(41)));
        Assert.Equal(1, game.App.Settings.GetInt(PlayerClassifyController.TotalKeyKey));
    }

    [Fact]
    public void A_save_without_its_key_list_counts_the_keys_won_before_the_new_one()
    {
        using var game = Played.Start();
        var hub = game.Hub();
        Install(game, 41, 5);
        // These go to the record and bypass the hub, which leaves wins without keys, as in a save
        // that never had the list.
        hub.gameData.SetLevelState(41, 1, 1);
        hub.gameData.SetLevelState(41, 4, 3);
        Assert.Empty(hub.gameData.levelKeyGranted);

        // Levels 1 and 4 are counted from their wins before 3 is added. Level 4 has three wins but
        // still yields one key, so the total is 3.
        hub.SetLevelState(41, 3, 1);

        Assert.Equal([(41, 1), (41, 3), (41, 4)], hub.gameData.levelKeyGranted.Order());
        Assert.Equal(3, hub.GetTotalKeyGranted());
    }

    /// <summary>
    /// The hub looks in the settings store when the save has no claim, and this first question also
    /// writes the claim into the record. Setting a claim through the hub saves the file at once, as
    /// restaurant 4 shows.
    /// </summary>
    [Fact]
    public void A_claim_remembered_by_the_settings_store_is_copied_into_the_save()
    {
        using var game = Played.Start();
        var hub = game.Hub();
        game.App.Settings.SetInt("res_reward3", 1);
        Assert.True(hub.HasRestaurantRewarded(3));
        Assert.True(hub.gameData.HasRestaurantRewarded(3));
        Assert.False(hub.HasRestaurantRewarded(4));
        hub.SetRestaurantRewarded(4);
        Assert.True(
            DataController.ParseSave(NrbfString.Read(File.ReadAllBytes(game.SavePath()))).HasRestaurantRewarded(4)
        );
    }

    /// <summary>
    /// With level 3 still unwon, the focus is on 3 and the limit stays at 5. Once all five have a
    /// win, the focus returns to 1 and the limit still holds. A win on level 6, inside the second
    /// block, raises the limit to 10 and moves the focus to 7.
    /// </summary>
    [Fact]
    public void A_block_opens_when_its_predecessor_is_passed_in_keys_or_play()
    {
        using var game = Played.Start();
        var hub = game.Hub();
        Install(game, 42, 15, [5, 10, 15]);
        Win(hub, 42, 1, 2, 4, 5);
        Assert.Equal((5, 3), (hub.MaxLevelUnlockInChap(42), hub.GetFocusKeyLevel(42)));
        Win(hub, 42, 3);
        Assert.Equal((5, 1), (hub.MaxLevelUnlockInChap(42), hub.GetFocusKeyLevel(42)));
        Win(hub, 42, 6);
        Assert.Equal((10, 7), (hub.MaxLevelUnlockInChap(42), hub.GetFocusKeyLevel(42)));
    }

    [Fact]
    public void The_latest_restaurant_ends_the_run_of_open_ones()
    {
        using var game = Played.Start();
        var hub = game.Hub();
        // The player has no keys here, so 0 means open and 999 closed, whatever the shipped values
        // are.
        foreach (var restaurant in hub.restaurantDatas)
            restaurant.keyRequired = restaurant.id <= 6 ? 0 : 999;
        Assert.Equal(6, hub.LastestChapter);
        Assert.False(hub.IsRestaurantUnlocked(7));
        Assert.False(hub.IsRestaurantUnlocked(77));
        // Restaurant 2 now lacks its one key, and the run stops at 1 although 3 to 6 still ask for
        // none.
        hub.GetRestaurantById(2)!.keyRequired = 1;
        Assert.Equal(1, hub.LastestChapter);
    }

    /// <summary>
    /// The two ingredients are worth 10 + 15 = 25. Tier -1 pays half as much again, 37.5 cut to 37,
    /// and takes 0.7 of the 4 seconds; tier 1 keeps the value and takes 1.15 of the time, 4.6.
    /// </summary>
    [Theory]
    [InlineData(0, 25, 4f)]
    [InlineData(1, 25, 4.6f)]
    [InlineData(-1, 37, 2.8f)]
    public void The_tier_makes_dishes_richer_and_stations_quicker_for_players_who_struggle(
        int tier,
        int value,
        float work
    )
    {
        using var game = Played.Start();
        var hub = game.Hub();
        Install(game, 43, 5);
        hub.currentChapter = 43;
        hub.gameData.playerTier = tier;
        Assert.Equal(value, hub.GetFoodValue([431, 432]));
        Assert.Equal(work, hub.GetMachineWorkTime(430), 0.001f);
        Assert.Equal(4f, hub.GetMachineWorkTime(430, ignoreNoobMode: true));
        // In the first restaurant the tier changes nothing, so both readings must agree.
        hub.currentChapter = 1;
        Assert.Equal(hub.GetMachineWorkTime(110, ignoreNoobMode: true), hub.GetMachineWorkTime(110));
    }

    /// <summary>
    /// The station opens at level 8, so in the first pass it is closed at 3. After one win on all
    /// ten levels it is open at 3 too, but an unknown station stays closed.
    /// </summary>
    [Fact]
    public void A_later_pass_through_a_restaurant_opens_its_whole_kitchen()
    {
        using var game = Played.Start();
        var hub = game.Hub();
        Install(game, 44, 10);
        hub.currentChapter = 44;
        Win(hub, 44, 1, 2);
        Assert.False(hub.IsMachineUnlocked(440, 3));
        Assert.True(hub.IsMachineUnlocked(440, 8));
        Assert.True(hub.IsIngredientUnlocked(441, 1));
        Win(hub, 44, [.. Enumerable.Range(1, 10)]);
        Assert.True(hub.IsMachineUnlocked(440, 3));
        Assert.False(hub.IsMachineUnlocked(12345, 3));
    }

    [Fact]
    public void Upgrades_follow_the_saved_levels_and_stop_at_the_top()
    {
        using var game = Played.Start();
        var hub = game.Hub();
        Install(game, 45, 5);
        hub.currentChapter = 45;
        // Enough for each first upgrade, at 100, 50 and 80. The suggestions follow the order of
        // shopUpgradeProgress, where station 450 at level 2 comes first and ingredient 451 second.
        hub.Gold = 120;
        Assert.Equal([450], hub.GetAllUpgradeableMachines());
        Assert.Equal([451, 452], hub.GetAllUpgradeableIngredients());
        Assert.Equal(
            (450, 450, 451),
            (hub.GetRecommendUpgradeId(), hub.GetRecommendMachineUpgradeId(), hub.GetRecommendIngredientUpgradeId())
        );

        hub.SetMachineStage(450, 3, 0, false);
        hub.SetIngredientStage(451, 3, 0, false);
        // At the top level the price is a sum far out of reach, not the 0 that ends the price
        // lists, so a comparison with the player's gold cannot pass it as free.
        Assert.Equal((10_000_000, 1_000_000), (hub.GetMachineUpgradeCost(450), hub.GetIngredientUpgradeCost(451)));
        Assert.Equal(
            (2f, 2f, 3),
            (hub.GetMachineWorkTime(450), hub.GetMachineNextLevelWorkTime(450), hub.GetMachineCount(450))
        );
        // Every step in shopUpgradeProgress is now reached, so nothing is suggested, even though
        // 452 is still at its first level and is not in that list.
        Assert.Equal((-1, 12), (hub.GetRecommendUpgradeId(), hub.GetIngredientValue(451)));
        Assert.Empty(hub.GetAllUpgradeableMachines());
    }
}
