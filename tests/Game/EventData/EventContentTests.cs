/*
 * Reads the built-in event restaurants and levels as JSON, without starting a game, and checks
 * them against the table in Restaurants and against each other. Both tests take their restaurants
 * from that table, so a row added there is covered by both. A change to a restaurant's stations or
 * progress locks has to be made in its row too, while the number of levels is taken from the data
 * itself.
 */
namespace PepperLagoon.Tests.EventRestaurants;

public class EventContentTests
{
    /// <summary>
    /// Each row holds the path, the expected levelProgressLock and the station ids. Both lists are
    /// compared in order, so a reordered station fails too.
    /// </summary>
    public static TheoryData<string, int[], int[]> Restaurants =>
        new()
        {
            { "Events/RestaurantsData/res_config_51", [3, 6, 10], [5100, 5110, 5115, 5120, 5125] },
            { "Events/RestaurantsData/res_config_52", [5, 10, 15], [5200, 5210, 5215, 5230, 5235, 5240] },
            {
                "SSEvents/RestaurantsData/res_config_1402",
                [5, 10, 15, 20, 25, 30, 35, 40],
                [140200, 140210, 140230, 140240]
            },
        };

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void Each_event_restaurant_ships_its_stations_and_every_level(string path, int[] blocks, int[] stations)
    {
        var restaurant = PlainJson.Read<RestaurantData>(BuiltIn.Text(path)!);
        Assert.Equal(blocks, restaurant.levelProgressLock);
        Assert.Equal(stations, restaurant.Machines.Select(machine => machine.id));
        Assert.NotEmpty(restaurant.shopUpgradeProgress);
        // An id may stand for an ingredient or a station of the restaurant, but not both.
        Assert.Empty(restaurant.Ingredients.Select(item => item.id).Intersect(stations));
        Assert.All(restaurant.Ingredients, item => Assert.Equal(3, item.golds.Length));
        Assert.All(restaurant.Machines, machine => Assert.Equal(3, machine.workTimes.Length));

        for (var n = 1; n <= restaurant.getMaxLevel(); n++)
        {
            var text = BuiltIn.Text($"Events/LevelsData/level_{restaurant.id}_{n}");
            Assert.NotNull(text);
            var level = PlainJson.Read<LevelData>(text);
            Assert.Equal((restaurant.id, n, 1), (level.chapter, level.id, level.key));
            Assert.All(
                new[] { level.objectiveType.Length, level.objective.Length, level.limit.Length, level.waves.Length },
                length => Assert.Equal(3, length)
            );
        }
        // Levels count from 1 to getMaxLevel, so a file numbered one higher would be a level the
        // restaurant does not count.
        Assert.Null(BuiltIn.Text($"Events/LevelsData/level_{restaurant.id}_{restaurant.getMaxLevel() + 1}"));
    }

    [Fact]
    public void Event_ingredients_never_share_an_id_with_a_regular_restaurant()
    {
        // Their values are read at the regular save's level of the same id.
        var regular = BuiltIn
            .Names("RestaurantsData")
            .Select(name => PlainJson.Read<RestaurantData>(BuiltIn.Text(name)!))
            .SelectMany(item => item.Ingredients.Select(x => x.id).Concat(item.Machines.Select(x => x.id)))
            .ToHashSet();
        var events = Restaurants
            .Select(row => PlainJson.Read<RestaurantData>(BuiltIn.Text((string)row[0])!))
            .SelectMany(item => item.Ingredients.Select(x => x.id))
            .ToList();
        // Distinct drops repeats, so equal counts mean that no two event ingredients share an id,
        // within one restaurant or across them.
        Assert.Equal(events.Count, events.Distinct().Count());
        Assert.DoesNotContain(events, regular.Contains);
    }
}
