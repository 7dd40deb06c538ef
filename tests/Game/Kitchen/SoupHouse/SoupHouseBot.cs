using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.SoupHouse;

/// <summary>The bot's test level of the soup house: every ingredient in, and customers who between them order
/// every dish of the menu.</summary>
static class SoupHouseBot
{
    /// <summary>Customers of one or two dishes, every dish size several times over.</summary>
    static readonly string[] Customers =
    [
        "1",
        "2",
        "3",
        "12",
        "3",
        "1",
        "2",
        "3",
        "13",
        "2",
        "1",
        "3",
        "2",
        "1",
        "3",
        "2",
        "1",
        "2",
    ];

    static LevelData Record()
    {
        var level = KitchenAlone.Record(14, 30);
        level.customerSpeed = [6, 6, 6];
        return KitchenBot.Serving(level, Customers);
    }

    public static readonly KitchenBot Kitchen = new(
        Record,
        (level, upgrade, boosters) => Played.Start().OpenSoupHouseLevel(level, upgrade, boosters).UntilPlaying(),
        () => SoupHouseDishes.Orders().Select(dish => dish.FoodId)
    );
}

public sealed class SoupHouseBotTests() : KitchenBotTests(SoupHouseBot.Kitchen);
