using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Season;

/// <summary>Won levels of restaurant 1 during the winter season, whose decoration mode takes points but no
/// experience from wins.</summary>
public class SeasonPointsTests
{
    [Theory]
    [InlineData(10, 0, 9, 0)] // the win that unlocks the season
    [InlineData(10, 1, 10, 5)]
    [InlineData(11, 0, 10, 10)]
    public void A_win_pays_its_tier_of_points_but_the_first_win_of_1_10_pays_none(
        int id,
        int wins,
        int before,
        int points
    )
    {
        using var game = Levels
            .Open(
                Levels.Record(id: id, objective: 100, limit: 6),
                wins,
                setUp: hub =>
                {
                    for (var level = 1; level <= before; level++)
                        hub.SetLevelState(1, level, 1);
                }
            )
            .UntilPlaying();
        game.Do(loop => loop.IncreaseGold(120, false, Vector3.Zero));
        game.RunUntil(game.RevealEnded, 20, "the win's reveal");
        Assert.Equal((points, 0), (game.Pass().BpPoint, game.Pass().BpExp));
        Assert.Equal(points > 0, game.IsShown("BPPoint"));
    }
}
