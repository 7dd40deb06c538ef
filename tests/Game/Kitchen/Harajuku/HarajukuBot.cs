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
        var level = Harajuku.Level(30, string.Join("_", Customers));
        return KitchenBot.Serving(level, Customers);
    }

    public static readonly KitchenBot Kitchen = new(
        Record,
        (level, upgrade, boosters) => Harajuku.Play(level, upgrade, boosters),
        () => HarajukuDishes.Orders().Select(dish => dish.FoodId)
    );
}

public sealed class HarajukuBotTests() : KitchenBotTests(HarajukuBot.Kitchen);
