using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Fastfood;

/// <summary>The bot wins a level of the stand with every ingredient in, at the first and the top upgrade levels,
/// alone and with boosters, and has served every dish of the menu on the way.</summary>
public class FastfoodBotTests
{
    const string Wave = "12_3_21_4_13_2_31_1_4_23_1_32_4_2_13_12_3_4";

    public static TheoryData<int, bool> Runs() =>
        new()
        {
            { 1, false },
            { 3, false },
            { 1, true },
            { 3, true },
        };

    [Theory]
    [MemberData(nameof(Runs))]
    public void The_bot_wins_the_stand_and_serves_its_whole_menu(int upgrade, bool boosted)
    {
        var level = Stand.Level(Wave);
        // Dishes served is the objective, so that each dish is recorded as it lands.
        level.objectiveType = [Objectives.Dishes, Objectives.Dishes, Objectives.Dishes];
        level.objective = [36, 36, 36];
        level.limit = [400, 400, 400];
        ItemType[] boosters = boosted ? [ItemType.Instant_Cook, ItemType.Anti_OverCook, ItemType.AutoServe] : [];
        using var game = Stand.Open(level, upgrade, boosters).UntilPlaying();
        Assert.Equal(LevelOutcome.Won, new Bot(game).Play());
        var served = game.Loop().servedFoods;
        Assert.All(FastfoodDishes.Orders(), dish => Assert.Contains(dish.FoodId, served));
    }
}
