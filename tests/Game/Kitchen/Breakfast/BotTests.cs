using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Breakfast;

/// <summary>The bot runs the whole breakfast cafe with every ingredient in: it wins, and has served every dish on the menu,
/// at the first and the top upgrade levels and with each booster that changes the kitchen.</summary>
public class BotTests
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
        var wave = string.Join("_", Customers);
        var dishes = Customers.Sum(customer => customer.Length);
        var level = KitchenAlone.Record(1, 15);
        level.waves = [wave, wave, wave];
        level.objectiveType = [Objectives.Dishes, Objectives.Dishes, Objectives.Dishes];
        level.objective = [dishes - 3, dishes - 3, dishes - 3];
        level.limit = [600, 600, 600];
        level.customerSpeed = [6, 6, 6];
        level.customerIntervals = [7, 7, 7];
        level.customerWaitTime = [70, 70, 70];
        return level;
    }

    public static TheoryData<int, ItemType?> Kitchens() =>
        new()
        {
            { 1, null },
            { 3, null },
            { 1, ItemType.Instant_Cook },
            { 1, ItemType.Anti_OverCook },
            { 1, ItemType.AutoServe },
        };

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void The_bot_wins_and_serves_every_dish_of_the_menu(int upgrade, ItemType? booster)
    {
        using var game = Played.Start().OpenBreakfastLevel(Record(), upgrade, booster is { } chosen ? [chosen] : []);
        game.UntilPlaying();
        var served = new HashSet<int>();
        var bot = new Bot(game);
        LevelOutcome? outcome = null;
        while (outcome is null)
        {
            outcome = bot.PlayFor(1);
            served.UnionWith(game.Loop().servedFoods);
        }
        Assert.Equal(LevelOutcome.Won, outcome);
        Assert.Superset(served, BreakfastDishes.Menu().Select(dish => dish.FoodId).ToHashSet());
    }
}
