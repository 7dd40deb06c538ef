using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Neon;

/// <summary>The bot's test level of the neon stand: every ingredient in, and customers who between them order
/// every dish of the menu.</summary>
static class NeonBot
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
        var level = Neon.Level(30, string.Join("_", Customers));
        return KitchenBot.Serving(level, Customers);
    }

    public static readonly KitchenBot Kitchen = new(
        Record,
        (level, upgrade, boosters) => Neon.Play(level, upgrade, boosters),
        () => NeonDishes.Orders().Select(dish => dish.FoodId)
    );
}

public sealed class NeonBotTests() : KitchenBotTests(NeonBot.Kitchen);
