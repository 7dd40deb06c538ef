using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Bakery;

/// <summary>The bot's test level of the bakery: every ingredient in, and customers who between them order
/// every dish of the menu.</summary>
static class BakeryBot
{
    /// <summary>Customers of one or two dishes, of sizes one to three.</summary>
    static readonly string[] Customers =
    [
        "1",
        "2",
        "3",
        "12",
        "1",
        "2",
        "3",
        "13",
        "2",
        "1",
        "3",
        "2",
        "1",
        "2",
        "3",
        "1",
    ];

    static LevelData Record()
    {
        var level = Bakery.Level(15, percents: "", wave: string.Join("_", Customers));
        return KitchenBot.Serving(level, Customers);
    }

    public static readonly KitchenBot Kitchen = new(
        Record,
        (level, upgrade, boosters) => Bakery.Open(level, upgrade, boosters),
        () => BakeryDishes.Orders().Select(dish => dish.FoodId)
    );
}

public sealed class BakeryBotTests() : KitchenBotTests(BakeryBot.Kitchen);
