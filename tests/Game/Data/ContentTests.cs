/*
 * Reads the built-in JSON tables and checks them against one another: restaurants, the first
 * restaurant's fifteen levels, boosters, player segments and extra jobs. The restaurant list is
 * loaded once and shared by the tests, which find a restaurant at its id less one. Where a field
 * has to be written out, a test opens the raw text as well, since a parsed record shows a default
 * for a missing field.
 */
using System.Text.Json;

namespace PepperLagoon.Tests.Data;

/// <summary>The shipped tables that start-up reads: each parses, and holds what the game relies on.</summary>
public class ContentTests
{
    /// <summary>
    /// Sorted by id, so that Restaurants[id - 1] is the restaurant with that id. This holds only
    /// while ids run from 1 without a gap, which the first test checks.
    /// </summary>
    static readonly RestaurantData[] Restaurants =
    [
        .. BuiltIn
            .Names("RestaurantsData")
            .Select(name => PlainJson.Read<RestaurantData>(BuiltIn.Text(name)!))
            .OrderBy(restaurant => restaurant.id),
    ];

    /// <summary>
    /// Fails with the level's name when the record is missing, which tells more than a null passed
    /// on to the parser.
    /// </summary>
    static LevelData LevelRecord(int chapter, int level) =>
        PlainJson.Read<LevelData>(
            BuiltIn.Text($"LevelsData/level_{chapter}_{level}")
                ?? throw new Xunit.Sdk.XunitException($"Level {chapter}-{level} has no record")
        );

    [Fact]
    public void The_restaurants_are_one_to_sixteen_each_blocked_out_and_reachable_by_keys()
    {
        Assert.Equal(Enumerable.Range(1, 16), Restaurants.Select(restaurant => restaurant.id));
        // Adds up the levels of the restaurants already passed, one key for each level. Restaurant
        // 1 must therefore open with 0 keys, and restaurant 2 can ask for at most the 15 levels of
        // the first.
        var keysBefore = 0;
        foreach (var restaurant in Restaurants)
        {
            var blocks = restaurant.levelProgressLock;
            Assert.NotEmpty(blocks);
            // Each block must end later than the one before it. A single block has no pair to
            // compare and passes.
            Assert.True(blocks.Zip(blocks.Skip(1)).All(pair => pair.First < pair.Second), $"{restaurant.id}: blocks");
            Assert.True(restaurant.keyRequired <= keysBefore, $"{restaurant.id} needs more keys than exist before it");
            Assert.Equal($"Restaurant{restaurant.id}", restaurant.sceneName);
            keysBefore += restaurant.getMaxLevel();
        }
        var first = Restaurants[0];
        Assert.Equal(
            ("Breakfast Cafe", 0, 15, 2),
            (first.restaurantName, first.keyRequired, first.getMaxLevel(), first.levelProgressLock[0])
        );
        Assert.Equal(15, Restaurants[1].keyRequired);
        foreach (var (id, least) in new[] { (3, 21), (5, 15), (6, 18), (7, 11), (8, 9), (10, 18) })
            Assert.True(Restaurants[id - 1].getMaxLevel() >= least, $"restaurant {id} has too few levels");
    }

    [Fact]
    public void Stations_and_ingredients_are_known_by_their_ids_alone()
    {
        var stations = Restaurants.SelectMany(restaurant => restaurant.Machines).Select(machine => machine.id).ToList();
        var ingredients = Restaurants.SelectMany(restaurant => restaurant.Ingredients).Select(item => item.id).ToList();
        // Compared over all restaurants together, so an id used in two of them fails as well as
        // one used twice in the same kitchen.
        Assert.Equal(stations.Count, stations.Distinct().Count());
        Assert.Equal(ingredients.Count, ingredients.Distinct().Count());
        // Stations and ingredients are compared only within one restaurant here.
        foreach (var restaurant in Restaurants)
            Assert.Empty(restaurant.Machines.Select(m => m.id).Intersect(restaurant.Ingredients.Select(i => i.id)));
        // The first restaurant may have more stations, but 100 and 110 must be among them.
        Assert.Superset(
            new HashSet<int> { 100, 110 },
            Restaurants[0].Machines.Select(machine => machine.id).ToHashSet()
        );
    }

    [Fact]
    public void Every_kitchen_table_has_a_row_per_level_it_is_read_at()
    {
        foreach (var restaurant in Restaurants)
        {
            Assert.Equal(4, restaurant.ingredientDeliveredTime.Length);
            Assert.Equal(4, restaurant.machineDeliveredTime.Length);
            // In order: counts and work times have three rows, upgrade prices and rewards four.
            foreach (var machine in restaurant.Machines)
                Assert.Equal(
                    (3, 3, 4, 4),
                    (
                        machine.machineCounts.Length,
                        machine.workTimes.Length,
                        machine.upgradePrices.Length,
                        machine.rewardExps.Length
                    )
                );
            foreach (var item in restaurant.Ingredients)
                Assert.Equal((3, 4, 4), (item.golds.Length, item.upgradePrices.Length, item.rewardExps.Length));
            Assert.NotEmpty(restaurant.shopUpgradeProgress);
            // Steps are joined by '-', and each is an id and a target: "100_2-110_3" would be 100
            // to 2, then 110 to 3. The id may be a station or an ingredient of this restaurant,
            // and the target must be 2 or 3.
            foreach (var step in restaurant.shopUpgradeProgress.Split('-'))
            {
                var (id, target) = (int.Parse(step.Split('_')[0]), int.Parse(step.Split('_')[1]));
                Assert.True(
                    restaurant.IsMachineId(id) || restaurant.GetIngredient(id) is not null,
                    $"{restaurant.id}: {step}"
                );
                Assert.InRange(target, 2, 3);
            }
            // An ingredient's start level and unlock have no default: they must be written.
            using var raw = JsonDocument.Parse(BuiltIn.Text($"RestaurantsData/res_config_{restaurant.id}")!);
            // Looks for the properties in the raw text, because after parsing a missing level
            // would look the same as a written 0.
            foreach (var item in raw.RootElement.GetProperty("ingredients").EnumerateArray())
                Assert.True(
                    item.TryGetProperty("level", out _) && item.TryGetProperty("unlock", out _),
                    $"{restaurant.id}: {item}"
                );
        }
    }

    [Fact]
    public void The_first_restaurants_levels_teach_one_rule_at_a_time()
    {
        var levels = Enumerable.Range(1, 15).Select(n => LevelRecord(1, n)).ToArray();
        foreach (var level in levels)
        {
            var name = $"1-{level.id}";
            Assert.Equal(1, level.chapter);
            Assert.InRange(level.key, 1, 3);
            // Each of these tables needs exactly three entries; the next check asks the same of
            // the waves, dish shares and speeds.
            foreach (
                var table in new[]
                {
                    level.objectiveType,
                    level.objective,
                    level.limitType,
                    level.limit,
                    level.conditionType,
                    level.experiences,
                    level.customerIntervals,
                    level.customerWaitTime,
                    level.firstFoodIDFixed,
                }
            )
                Assert.Equal(3, table.Length);
            Assert.Equal((3, 3, 3), (level.waves.Length, level.foodSpawnPercents.Length, level.customerSpeed.Length));
            Assert.All(level.objectiveType, kind => Assert.InRange(kind, 1, 3));
            Assert.All(level.limitType, kind => Assert.InRange(kind, 1, 2));
            Assert.All(level.conditionType, kind => Assert.InRange(kind, 0, 3));
            Assert.All(level.customerSpeed, speed => Assert.True(speed > 0, name));
            // A wave such as "12_3" is two customers, one who wants dishes of sizes 1 and 2 and
            // one who wants a size 3. The pattern allows one to three dishes each, of sizes 1 to
            // 4, and rejects an empty customer left by a stray '_'.
            foreach (var customer in level.waves.SelectMany(wave => wave.Split('_')))
                Assert.Matches("^[1-4]{1,3}$", customer);
            using var raw = JsonDocument.Parse(BuiltIn.Text($"LevelsData/level_1_{level.id}")!);
            Assert.True(raw.RootElement.TryGetProperty("conditionType", out _), $"{name} must say it has no condition");
        }
        // The rule each level introduces is met first there.
        Assert.Equal(6, levels.First(level => level.limitType[0] == 1).id);
        // These searches look at the first entry only, so a later entry of an earlier level may
        // already use the rule.
        Assert.Equal(7, levels.First(level => level.objectiveType[0] == 2).id);
        Assert.Equal(13, levels.First(level => level.conditionType[0] == 1).id);
        // Index 14 is level 1-15, and it is the second entry of its condition that is checked.
        Assert.Equal((2, 2), (levels[14].conditionType[1], levels[14].key));
        // Levels 1-1 to 1-12 must not use condition 1 in their first two entries; the third is
        // left open.
        Assert.All(levels[..12], level => Assert.DoesNotContain(1, level.conditionType[..2]));
        foreach (var (n, dish) in new[] { (3, 1130), (5, 1115), (9, 1165) })
        {
            Assert.Equal(dish, levels[n - 1].firstFoodIDFixed[0]);
            // The slice stops before level n itself: for dish 1130 at level 3, levels 1 and 2 are
            // searched. The shares are joined into one text, so the dish is found in any entry.
            Assert.All(
                levels[..(n - 1)],
                level => Assert.DoesNotContain(dish.ToString(), string.Join(" ", level.foodSpawnPercents))
            );
        }
    }

    [Fact]
    public void The_booster_catalogue_names_each_booster_once_with_a_level_to_win()
    {
        // The id lists are sorted but not made distinct, so a booster listed twice fails just as a
        // missing one does.
        var items = PlainJson.Read<ItemsData>(BuiltIn.Text("item_config")!).items;
        // The frozen combo has no effect, so it stays out of the catalogue, where a random draw could give it.
        Assert.Equal(
            Enum.GetValues<ItemType>().Where(type => type != ItemType.Frozen_Combo).Select(type => (int)type).Order(),
            items.Select(item => item.id).Order()
        );
        foreach (var item in items)
        {
            // The unlock text must give exactly two numbers, a chapter and a level: "1_9" is level
            // 9 of restaurant 1, within its 15 levels. A level beyond the restaurant's last could
            // never be won, so the booster would stay locked.
            Assert.True(
                item.GetUnlockCondition() is [var chapter, var level]
                    && level <= Restaurants[chapter - 1].getMaxLevel(),
                item.unlock
            );
            Assert.True(item.cost > 0);
        }
        Assert.Equal("1_9", items.Single(item => item.id == 102000).unlock);
        Assert.Equal("1_14", items.Single(item => item.id == 101000).unlock);
    }

    [Fact]
    public void The_other_start_up_tables_hold_their_defaults()
    {
        var segments = PlainJson.Read<PlayerClassifyData>(BuiltIn.Text("player_classify_data")!);
        Assert.Equal((6, 6), (segments.adsSettingsCollection.Length, segments.adsFullConditions.Length));
        Assert.Equal([5.99f, 19.99f], segments.moneyThresholds);
        Assert.Equal([15, 30], segments.keyThresholds);
        Assert.Equal(0.5f, segments.winCoinCoefficient);
        Assert.All(segments.adsSettingsCollection, settings => Assert.NotEmpty(settings.adsSettings));

        // A job's id must be one of the level numbers of its own restaurant, so for chapter 1 it
        // may be 1 to 15.
        foreach (var job in PlainJson.Read<ExtraJobData>(BuiltIn.Text("extrajob_data")!).ExtraJobs)
            Assert.InRange(job.id, 1, Restaurants[job.chapter - 1].getMaxLevel());
        Assert.Equal("", PlainJson.Read<VersionApp>(BuiltIn.Text("version_data")!).androidVersion);
        Assert.Empty(PlainJson.Read<DeviceIdData>(BuiltIn.Text("deviceid_data")!).deviceId);
        // Trimmed first, so a line break at the end of the text does not matter.
        Assert.Equal("true", BuiltIn.Text("UpgradeDelivery")!.Trim());
    }
}
