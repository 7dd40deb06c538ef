using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Diner;

/// <summary>The bot's test level of the diner: every ingredient in, and customers who between them order
/// every dish of the menu.</summary>
static class DinerBot
{
    /// <summary>Customers of one or two dishes: plenty of the two single dishes, and every larger one.</summary>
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
        var level = Diner.Level(30, string.Join("_", Customers));
        level.foodSpawnPercents = ["", "", ""];
        return KitchenBot.Serving(level, Customers);
    }

    public static readonly KitchenBot Kitchen = new(
        Record,
        (level, upgrade, boosters) => Diner.Play(level, upgrade, boosters),
        () => DinerDishes.Orders().Select(dish => dish.FoodId)
    );
}

public sealed class DinerBotTests() : KitchenBotTests(DinerBot.Kitchen);
