using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Cheesecake;

/// <summary>The bot's test level of the cheesecake shop: every ingredient in, and customers who between them order
/// every dish of the menu.</summary>
static class CheesecakeBot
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
        var level = Cheesecake.Level(30, string.Join("_", Customers));
        level.foodSpawnPercents = ["", "", ""];
        return KitchenBot.Serving(level, Customers);
    }

    public static readonly KitchenBot Kitchen = new(
        Record,
        (level, upgrade, boosters) => Cheesecake.Play(level, upgrade, boosters),
        () => CheesecakeDishes.Orders().Select(dish => dish.FoodId)
    );
}

public sealed class CheesecakeBotTests() : KitchenBotTests(CheesecakeBot.Kitchen);
