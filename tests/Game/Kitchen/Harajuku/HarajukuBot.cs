using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Harajuku;

/// <summary>The bot's test level of the sweet shop: every ingredient in, and customers who between them order
/// every dish of the menu.</summary>
static class HarajukuBot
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
        "2",
        "1",
    ];

    static LevelData Record()
    {
        var dishes = Customers.Sum(customer => customer.Length);
        var level = Harajuku.Level(30, string.Join("_", Customers));
        level.objective = [dishes - 3, dishes - 3, dishes - 3];
        level.limit = [600, 600, 600];
        level.customerIntervals = [7, 7, 7];
        level.customerWaitTime = [70, 70, 70];
        return level;
    }

    public static readonly KitchenBot Kitchen = new(
        Record,
        (level, upgrade, boosters) => Harajuku.Play(level, upgrade, boosters),
        () => HarajukuDishes.Orders().Select(dish => dish.FoodId)
    );
}

public sealed class HarajukuBotTests() : KitchenBotTests(HarajukuBot.Kitchen);
