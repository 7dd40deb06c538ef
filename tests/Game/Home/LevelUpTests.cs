/*
 * Stages a win of level 3 with enough experience for two player levels, reloads the map, and
 * follows the panel from its single payout to the restaurant's levels.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Progression;

/// <summary>A win whose experience raises the player's level: one panel, three rubies, paid once.</summary>
public class LevelUpTests
{
    [Fact]
    public void Two_levels_gained_in_one_win_pay_three_rubies_once_and_then_the_restaurant_opens()
    {
        // Past the first levels, whose first wins lead elsewhere.
        using var game = HomeRoadTests.OnMap(won: 2);
        var (rubies, level) = game.In(() =>
        {
            var hub = DataController.Instance;
            hub.SetLevelState(1, 3, 1);
            var levels = LevelDataController.Instance;
            levels.lastestPassedLevel = levels.GetLevelData(1, 3);
            // The sum is the exact price of the current level and the next, with nothing over, so
            // the test also covers reaching a level on its last point.
            levels.collectedExperience = GameData.CostOfLevel(hub.Level) + GameData.CostOfLevel(hub.Level + 1);
            return (hub.Ruby, hub.Level);
        });
        HomeRoadTests.Reload(game);
        game.RunUntil(() => game.IsShown("LevelUpPanel"), 5, "the level-up panel").Run(0.6);
        Assert.Equal(level + 2, game.Hub().Level);
        // The second tap and the Escape try to collect again right after the claim.
        game.DoubleTap("Claim").Run(0.1).Escape().Run(1);
        Assert.Equal(rubies + 3, game.Hub().Ruby);
        game.Run(0.5).TurnDownGifts().RunUntil(() => game.IsShown("RestaurantPanel"), 5, "the restaurant's levels");
        Assert.False(game.IsShown("LevelUpPanel"));
    }
}
