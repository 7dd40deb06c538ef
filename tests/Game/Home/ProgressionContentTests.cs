/*
 * Reads the built-in restaurant and level records as plain data, without starting a game, and
 * checks that their numbers agree with each other. The restaurants are loaded once into a sorted
 * array that the tests share, and the level counts taken from it drive the sums over keys and
 * zones. Level records are then looked up by restaurant and level number, so a wrong count in a
 * restaurant shows up as a missing level.
 */
namespace PepperLagoon.Tests.Progression;

/// <summary>The shipped progression: sixteen restaurants in four zones whose keys open the next restaurant and the
/// next zone exactly where the map says.</summary>
public class ProgressionContentTests
{
    /// <summary>
    /// Sorting by id makes the position in the array the id less one, which the zone sums and the
    /// tests that take the first restaurant rely on.
    /// </summary>
    static readonly RestaurantData[] Restaurants =
    [
        .. BuiltIn
            .Names("RestaurantsData")
            .Select(name => PlainJson.Read<RestaurantData>(BuiltIn.Text(name)!))
            .OrderBy(restaurant => restaurant.id),
    ];

    static int[] LevelCounts => [.. Restaurants.Select(restaurant => restaurant.getMaxLevel())];

    [Fact]
    public void Every_restaurant_needs_exactly_the_keys_of_the_restaurants_before_it()
    {
        Assert.Equal([15, 30, 40, 40, 30, 30, 30, 30, 30, 30, 35, 35, 30, 30, 35, 35], LevelCounts);
        var before = 0;
        foreach (var restaurant in Restaurants)
        {
            // The id stands on both sides only so that a failure names the restaurant. The running
            // sum asks 0 keys of restaurant 1, 15 of restaurant 2, 45 of restaurant 3 and 85 of
            // restaurant 4.
            Assert.Equal((restaurant.id, before), (restaurant.id, restaurant.keyRequired));
            before += restaurant.getMaxLevel();
        }
        // A zone is four restaurants in id order: the first holds 15 + 30 + 40 + 40 = 125 levels,
        // which is also what restaurant 5 requires.
        Assert.Equal(
            [125, 120, 130, 130],
            Enumerable.Range(0, 4).Select(zone => LevelCounts.Skip(4 * zone).Take(4).Sum())
        );
        Assert.Equal(["Breakfast Cafe", "Fastfood"], Restaurants.Take(2).Select(r => r.restaurantName));
    }

    [Fact]
    public void Every_level_has_a_record_holding_one_key_and_three_stages()
    {
        // Faults are gathered and asserted at the end, so one run reports every bad record instead
        // of stopping at the first.
        var faults = new List<string>();
        foreach (var restaurant in Restaurants)
            for (var id = 1; id <= restaurant.getMaxLevel(); id++)
            {
                var text = BuiltIn.Text($"LevelsData/level_{restaurant.id}_{id}");
                if (text is null)
                {
                    faults.Add($"{restaurant.id}-{id}: no record");
                    continue;
                }
                var level = PlainJson.Read<LevelData>(text);
                // The record repeats its own place, which must match the name it was loaded by; a
                // copied record left unedited is caught here.
                if ((level.chapter, level.id) != (restaurant.id, id))
                    faults.Add($"{restaurant.id}-{id}: names {level.chapter}-{level.id}");
                if (level.key is < 1 or > 3)
                    faults.Add($"{restaurant.id}-{id}: key {level.key}");
                if (level.objective.Length != 3 || level.waves.Length != 3)
                    faults.Add($"{restaurant.id}-{id}: not three stages");
            }
        Assert.Empty(faults);
    }

    [Fact]
    public void The_first_restaurant_grants_its_keys_at_one_win_up_to_level_ten_and_at_two_after()
    {
        var keys = Enumerable
            .Range(1, 15)
            .Select(id => PlainJson.Read<LevelData>(BuiltIn.Text($"LevelsData/level_1_{id}")!).key);
        Assert.Equal([.. Enumerable.Repeat(1, 10), .. Enumerable.Repeat(2, 5)], keys);
    }

    [Fact]
    public void Only_the_first_restaurant_ends_a_block_at_two_or_fifteen()
    {
        var first = Restaurants[0].levelProgressLock;
        Assert.Equal((2, 15), (first[0], first[^1]));
        foreach (var restaurant in Restaurants.Skip(1))
        {
            Assert.DoesNotContain(2, restaurant.levelProgressLock);
            Assert.DoesNotContain(15, restaurant.levelProgressLock);
            // Comparing the list with its sorted self proves that the block ends ascend.
            Assert.Equal(restaurant.levelProgressLock.Order(), restaurant.levelProgressLock);
        }
    }
}
