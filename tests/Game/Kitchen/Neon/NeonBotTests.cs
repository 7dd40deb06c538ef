using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Neon;

/// <summary>The bot runs the whole neon stand with every ingredient in: it wins, and has served every dish on the
/// menu, at the first and the top upgrade levels and with each booster that changes the kitchen.</summary>
public class NeonBotTests
{
    /// <summary>Customers of one or two dishes: plenty of single dishes, and a few pairs.</summary>
    static readonly string[] Customers =
    [
        "1",
        "2",
        "1",
        "1",
        "12",
        "1",
        "2",
        "1",
        "1",
        "11",
        "2",
        "1",
        "1",
        "2",
        "1",
        "1",
    ];

    static LevelData Record()
    {
        var dishes = Customers.Sum(customer => customer.Length);
        var level = Neon.Level(30, string.Join("_", Customers));
        level.objective = [dishes - 3, dishes - 3, dishes - 3];
        level.limit = [600, 600, 600];
        level.customerIntervals = [7, 7, 7];
        level.customerWaitTime = [70, 70, 70];
        return level;
    }

    public static TheoryData<int, ItemType?> Kitchens() =>
        new()
        {
            { 1, null },
            { 3, null },
            { 1, ItemType.Instant_Cook },
            { 1, ItemType.Anti_OverCook },
            { 1, ItemType.AutoServe },
        };

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void The_bot_wins_and_serves_every_dish_of_the_menu(int upgrade, ItemType? booster)
    {
        using var game = Neon.Play(Record(), upgrade, booster is { } chosen ? [chosen] : []);
        var served = new HashSet<int>();
        var bot = new Bot(game);
        LevelOutcome? outcome = null;
        while (outcome is null)
        {
            outcome = bot.PlayFor(1);
            served.UnionWith(game.Loop().servedFoods);
        }
        Assert.Equal(LevelOutcome.Won, outcome);
        Assert.Superset(served, NeonDishes.Orders().Select(dish => dish.FoodId).ToHashSet());
    }
}
