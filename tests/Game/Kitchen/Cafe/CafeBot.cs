using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Cafe;

/// <summary>The bot's test level of the parlour: every ingredient in, and customers who between them order
/// every dish of the menu.</summary>
static class CafeBot
{
    /// <summary>Customers of one or two dishes, two of each dish of sizes one to three and three of the largest.</summary>
    static readonly string[] Customers =
    [
        "1",
        "2",
        "3",
        "4",
        "12",
        "3",
        "1",
        "2",
        "3",
        "13",
        "2",
        "4",
        "2",
        "3",
        "1",
        "4",
        "2",
        "1",
        "3",
    ];

    static LevelData Record()
    {
        var level = Cafe.Level(21, percents: "", wave: string.Join("_", Customers));
        return KitchenBot.Serving(level, Customers);
    }

    public static readonly KitchenBot Kitchen = new(
        Record,
        (level, upgrade, boosters) => Cafe.Open(level, upgrade, boosters),
        () => CafeDishes.Orders().Select(dish => dish.FoodId)
    );
}

public sealed class CafeBotTests() : KitchenBotTests(CafeBot.Kitchen);
