using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Progression;
using PepperLagoon.Tests.Scenes;

namespace PepperLagoon.Tests.Offers;

/// <summary>The ladders across a week of visits to the home screen: which icons show on each day, and the start-up
/// chain's rotation opening them in turn.</summary>
public class LadderWeekTests
{
    static readonly string[] Icons =
    [
        BuffetTrainController.IconName,
        FoodMarketController.IconName,
        RelaxCornerController.IconName,
    ];

    static string Shown(TestGame game) => string.Join(" ", Icons.Where(game.IsShown));

    [Fact]
    public void Each_ladder_shows_on_its_own_weekdays_only()
    {
        using var game = Ladders.Home(DayOfWeek.Monday);
        var week = new List<string> { Shown(game) };
        foreach (
            var day in new[]
            {
                DayOfWeek.Tuesday,
                DayOfWeek.Wednesday,
                DayOfWeek.Thursday,
                DayOfWeek.Friday,
                DayOfWeek.Saturday,
                DayOfWeek.Sunday,
            }
        )
        {
            game.ToWeekday(day);
            Ladders.Settle(HomeRoadTests.Reload(game));
            week.Add(Shown(game));
        }
        const string relax = RelaxCornerController.IconName,
            market = FoodMarketController.IconName + " " + RelaxCornerController.IconName,
            train = BuffetTrainController.IconName + " " + RelaxCornerController.IconName;
        Assert.Equal([relax, market, market, train, train, market, relax], week);
    }

    [Fact]
    public void Before_their_levels_are_won_no_ladder_shows()
    {
        using var game = Ladders.Home(DayOfWeek.Thursday, won: 4);
        Assert.Equal("", Shown(game));
        game.ToWeekday(DayOfWeek.Saturday);
        Ladders.Settle(HomeRoadTests.Reload(game));
        Assert.Equal("", Shown(game));
    }

    /// <summary>Opens the home screen and tells which ladder the start-up chain opened, then closes it.</summary>
    static string Visit(TestGame game)
    {
        game.RunUntil(() => !game.Scenes().HaveSceneLoading, what: "the running change");
        game.Change("MainMenu");
        game.RunUntil(() => game.IsSettledOn("MainMenu"), what: "the home screen").Run(1.5);
        var opened =
            new[] { "BuffetTrainPanel", "FoodMarketPanel", "RelaxCornerPanel", "RelaxCornerPackPanel" }.FirstOrDefault(
                game.IsShown
            ) ?? "";
        Ladders.Settle(game);
        return opened;
    }

    [Fact]
    public void The_start_up_chain_opens_the_ladders_in_turn_and_skips_those_that_cannot_open()
    {
        using var game = Ladders.Home(DayOfWeek.Tuesday);
        using (game.App.Enter())
            game.App.Settings.SetInt(LadderRotation.IndexKey, 0);
        // Tuesday: no train, so the corner and the market take turns.
        Assert.Equal(
            ["RelaxCornerPanel", "FoodMarketPanel", "RelaxCornerPanel"],
            new[] { Visit(game), Visit(game), Visit(game) }
        );
        game.ToWeekday(DayOfWeek.Thursday);
        // Thursday: the market's turn passes to the train.
        Assert.Equal(["BuffetTrainPanel", "RelaxCornerPanel"], new[] { Visit(game), Visit(game) });
    }
}
