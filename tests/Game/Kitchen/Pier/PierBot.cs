using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Pier;

/// <summary>The bot's test level of the pizzeria: every ingredient in, and customers who between them order
/// every dish of the menu.</summary>
static class PierBot
{
    /// <summary>Customers of one or two dishes: pizzas of two and three ingredients most, rolls and spritz.</summary>
    static readonly string[] Customers =
    [
        "1",
        "2",
        "3",
        "3",
        "2",
        "3",
        "12",
        "3",
        "2",
        "3",
        "1",
        "23",
        "3",
        "2",
        "3",
        "3",
        "1",
        "2",
        "3",
    ];

    static LevelData Record()
    {
        var level = Pier.Level(8, percents: "", wave: string.Join("_", Customers));
        return KitchenBot.Serving(level, Customers);
    }

    public static readonly KitchenBot Kitchen = new(
        Record,
        (level, upgrade, boosters) => Pier.Open(level, upgrade, boosters),
        () => PierDishes.Orders().Select(dish => dish.FoodId)
    );
}

public sealed class PierBotTests() : KitchenBotTests(PierBot.Kitchen);
