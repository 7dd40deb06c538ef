using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Steakhouse;

/// <summary>The bot's test level of the steakhouse: every ingredient in, and customers who between them order
/// every dish of the menu.</summary>
static class SteakhouseBot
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
        var level = KitchenAlone.Record(16, 30);
        level.customerSpeed = [6, 6, 6];
        return KitchenBot.Serving(level, Customers);
    }

    public static readonly KitchenBot Kitchen = new(
        Record,
        (level, upgrade, boosters) => Played.Start().OpenSteakhouseLevel(level, upgrade, boosters).UntilPlaying(),
        () => SteakhouseDishes.Orders().Select(dish => dish.FoodId)
    );
}

public sealed class SteakhouseBotTests() : KitchenBotTests(SteakhouseBot.Kitchen);
