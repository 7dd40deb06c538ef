using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Seasonal;

/// <summary>The bot's test level of the village: every ingredient in, and customers who between them order every
/// dish of the menu.</summary>
static class SeasonalBot
{
    /// <summary>Customers of one or two dishes: single dishes of both sizes, and a few pairs.</summary>
    static readonly string[] Customers =
    [
        "1",
        "2",
        "1",
        "2",
        "12",
        "1",
        "2",
        "2",
        "1",
        "21",
        "2",
        "1",
        "2",
        "1",
        "2",
        "1",
    ];

    static LevelData Record()
    {
        var level = PlainJson.Read<LevelData>(BuiltIn.Text("Events/LevelsData/level_1402_30")!);
        level.conditionType = [0, 0, 0];
        return KitchenBot.Serving(level, Customers);
    }

    public static readonly KitchenBot Kitchen = new(
        Record,
        (level, upgrade, boosters) =>
            Playtest.Seasonal.OpenRecord(TestGame.Start(), level, upgrade, boosters).UntilPlaying(),
        () => SeasonalDishes.Orders().Select(dish => dish.FoodId)
    );
}

public sealed class SeasonalKitchenBotTests() : KitchenBotTests(SeasonalBot.Kitchen);
