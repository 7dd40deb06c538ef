/*
 * Reads restaurant 1's config and its fifteen level records and checks them by arithmetic alone;
 * no game is started. For each of a level's three stages the wave is split into customers and dish
 * sizes, and these are held against the dishes unlocked by then, the fixed first dish, the spawn
 * shares, the limit and the goal. The config and the menu are loaded once and only read. The last
 * test compares station prices and times with the gold of the first levels.
 */
namespace PepperLagoon.Tests.Kitchen;

/// <summary>
/// Restaurant 1's levels against its kitchen: every order can be cooked at its level, every wave fits its limit,
/// and every goal can be reached. A failure names the file and the field.
/// </summary>
public class KitchenContentTests
{
    static readonly RestaurantData Restaurant = PlainJson.Read<RestaurantData>(
        BuiltIn.Text("RestaurantsData/res_config_1")!
    );

    static readonly IReadOnlyList<FoodTemplate> Menu = BreakfastDishes.Menu();

    /// <summary>
    /// An ingredient missing from the config counts as locked, so its dish cannot be ordered at any
    /// level.
    /// </summary>
    static bool Unlocked(FoodTemplate dish, int level) =>
        dish.IngredientIds.All(id => Restaurant.GetIngredient(id) is { } item && item.unlock <= level);

    /// <summary>
    /// Counts each ingredient at the first entry of its prices. Called only on unlocked dishes,
    /// whose ingredients are known to exist.
    /// </summary>
    static int Value(FoodTemplate dish) => dish.IngredientIds.Sum(id => Restaurant.GetIngredient(id)!.golds[0]);

    public static TheoryData<int> Levels() => [.. Enumerable.Range(1, 15)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_order_of_a_level_can_be_cooked_there_and_every_goal_reached(int n)
    {
        var file = $"LevelsData/level_1_{n}";
        var level = PlainJson.Read<LevelData>(BuiltIn.Text(file)!);
        for (var stage = 0; stage < 3; stage++)
        {
            string Field(string name) => $"{file}: {name}[{stage}]";
            var customers = level.waves[stage].Split('_');
            // Customers are separated by '_' and each digit is one dish of that many ingredients:
            // "1_12_2" is three customers and the sizes 1, 1, 2, 2.
            var sizes = customers.SelectMany(customer => customer.Select(digit => digit - '0')).ToList();
            foreach (var size in sizes.Distinct())
                Assert.True(Menu.Any(dish => dish.IngredientIds.Length == size && Unlocked(dish, n)), Field("waves"));
            Assert.True(customers.Length >= 3, Field("waves"));
            // Zero means no fixed dish. Any other id must be on the menu just once, be unlocked,
            // and have the size of the first dish in the wave, whose place it takes.
            if (level.firstFoodIDFixed[stage] is not 0 and var fixedDish)
            {
                var dish = Menu.Single(dish => dish.FoodId == fixedDish);
                Assert.True(Unlocked(dish, n) && dish.IngredientIds.Length == sizes[0], Field("firstFoodIDFixed"));
            }
            // Entries are split at '-', with the dish id before the '_': "7_40-9_60" checks dishes
            // 7 and 9.
            foreach (var item in level.foodSpawnPercents[stage].Split('-', StringSplitOptions.RemoveEmptyEntries))
            {
                var id = int.Parse(item.Split('_')[0]);
                Assert.True(Menu.Any(dish => dish.FoodId == id && Unlocked(dish, n)), Field("foodSpawnPercents"));
            }
            Assert.True(level.customerIntervals[stage] >= 2, Field("customerIntervals"));
            Assert.True(level.customerSpeed[stage] > 0, Field("customerSpeed"));

            // What one wave pays when every dish is of the cheapest kind of its size.
            var cheapest = sizes.Sum(size =>
                Menu.Where(dish => dish.IngredientIds.Length == size && Unlocked(dish, n)).Min(Value)
            );
            var goal = level.objective[stage];
            // Type 2 limits the number of customers, so the wave must hold that many and one wave
            // has to be enough for the goal. If sizes 1, 1, 2 pay at least 10, 10 and 25, a gold
            // goal may be 45 at most; under a time limit it must be above 45 / 2 = 22.
            if (level.limitType[stage] == 2)
            {
                Assert.True(customers.Length >= level.limit[stage], Field("limit"));
                // Gold, customers or dishes, by the kind of goal: the most that can be counted on
                // from this wave.
                var reachable = level.objectiveType[stage] switch
                {
                    1 => cheapest,
                    2 => level.limit[stage],
                    _ => sizes.Count,
                };
                Assert.True(goal <= reachable, Field("objective"));
            }
            else
                // Waves come again while time is left; the goal must take more than one.
                Assert.True(level.objectiveType[stage] != 1 || goal > cheapest / 2, Field("objective"));
        }
    }

    [Fact]
    public void The_bread_station_comes_first_and_is_the_first_upgrade_within_reach()
    {
        var first = Restaurant.Machines.First();
        var coffee = Restaurant.GetMachine(BreakfastIds.CoffeeStation)!;
        // Adds up the first-stage goals of levels 1 to 3, taken as the gold a player has by then.
        // Goals of 100, 150 and 200 would make 450, and the first upgrade must cost less.
        var goldAfterThree = Enumerable
            .Range(1, 3)
            .Sum(n => PlainJson.Read<LevelData>(BuiltIn.Text($"LevelsData/level_1_{n}")!).objective[0]);
        Assert.Equal(BreakfastIds.BreadStation, first.id);
        // Index 1 is the price of going from the first level to the second; the bread station's
        // may equal the coffee station's but not exceed it.
        Assert.True(first.upgradePrices[1] < goldAfterThree && first.upgradePrices[1] <= coffee.upgradePrices[1]);
        Assert.All(Restaurant.Machines, machine => Assert.Equal([1, 2, 3], machine.machineCounts));
        Assert.True(first.workTimes[0] <= 4 && coffee.workTimes[0] <= 5);
        Assert.Equal([2, 15], Restaurant.levelProgressLock);
    }
}
