using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen;

/// <summary>A kitchen as the bot plays it whole: its test level, how a test opens it, and its menu.</summary>
public sealed record KitchenBot(
    Func<LevelData> Record,
    Func<LevelData, int, ItemType[], TestGame> Open,
    Func<IEnumerable<int>> Menu
)
{
    /// <summary>A test level the bot plays whole: every stage's wave is these customers, its goal all but three of
    /// their dishes, with time and patience to spare.</summary>
    public static LevelData Serving(LevelData level, string[] customers)
    {
        var wave = string.Join("_", customers);
        var dishes = customers.Sum(customer => customer.Length);
        level.waves = [wave, wave, wave];
        level.objectiveType = [Objectives.Dishes, Objectives.Dishes, Objectives.Dishes];
        level.objective = [dishes - 3, dishes - 3, dishes - 3];
        level.limit = [600, 600, 600];
        level.customerIntervals = [7, 7, 7];
        level.customerWaitTime = [70, 70, 70];
        return level;
    }
}

/// <summary>The bot runs a kitchen with every ingredient in: it wins, and has served every dish on the menu, at the
/// first and the top upgrade levels and with each booster that changes the kitchen. Each kitchen's class runs
/// beside the others.</summary>
public abstract class KitchenBotTests(KitchenBot kitchen)
{
    public static TheoryData<int, ItemType?> Runs() =>
        new()
        {
            { 1, null },
            { 3, null },
            { 1, ItemType.Instant_Cook },
            { 1, ItemType.Anti_OverCook },
            { 1, ItemType.AutoServe },
        };

    [Theory]
    [MemberData(nameof(Runs))]
    public void The_bot_wins_and_serves_every_dish_of_the_menu(int upgrade, ItemType? booster)
    {
        using var game = kitchen.Open(kitchen.Record(), upgrade, booster is { } chosen ? [chosen] : []);
        var served = new HashSet<int>();
        var bot = new Bot(game);
        LevelOutcome? outcome = null;
        while (outcome is null)
        {
            outcome = bot.PlayFor(1);
            served.UnionWith(game.Loop().servedFoods);
        }
        Assert.Equal(LevelOutcome.Won, outcome);
        Assert.Superset(served, kitchen.Menu().ToHashSet());
    }
}
