using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Sushi;

/// <summary>The bot's test level of the sushi bar: every ingredient in, and customers who between them order
/// every dish of the menu.</summary>
static class SushiBot
{
    /// <summary>Customers of one or two dishes: plenty of the three single dishes, and every larger one.</summary>
    static readonly string[] Customers =
    [
        "1",
        "2",
        "1",
        "3",
        "12",
        "1",
        "2",
        "1",
        "3",
        "11",
        "2",
        "1",
        "2",
        "1",
        "3",
        "1",
        "12",
        "1",
        "2",
    ];

    static LevelData Record()
    {
        var level = Sushi.Level(30, string.Join("_", Customers));
        return KitchenBot.Serving(level, Customers);
    }

    public static readonly KitchenBot Kitchen = new(
        Record,
        (level, upgrade, boosters) => Sushi.Play(level, upgrade, boosters),
        () => SushiDishes.Orders().Select(dish => dish.FoodId)
    );
}

public sealed class SushiBotTests() : KitchenBotTests(SushiBot.Kitchen);
