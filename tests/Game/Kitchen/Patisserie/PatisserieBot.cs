using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Patisserie;

/// <summary>The bot's test level of the patisserie: every ingredient in, and customers who between them order
/// every dish of the menu.</summary>
static class PatisserieBot
{
    /// <summary>Customers of one or two dishes, of sizes one to three, twice as many of one dish as there are dishes
    /// of that size.</summary>
    static readonly string[] Customers =
    [
        "1",
        "2",
        "1",
        "3",
        "12",
        "1",
        "1",
        "2",
        "13",
        "1",
        "2",
        "1",
        "11",
        "2",
        "3",
        "1",
        "1",
        "2",
        "1",
        "1",
    ];

    static LevelData Record()
    {
        var level = Patisserie.Level(20, percents: "", wave: string.Join("_", Customers));
        return KitchenBot.Serving(level, Customers);
    }

    public static readonly KitchenBot Kitchen = new(
        Record,
        (level, upgrade, boosters) => Patisserie.Open(level, upgrade, boosters),
        () => PatisserieDishes.Orders().Select(dish => dish.FoodId)
    );
}

public sealed class PatisserieBotTests() : KitchenBotTests(PatisserieBot.Kitchen);
