using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Profile;

/// <summary>The tips of the level detail's goals.</summary>
public class LevelDetailTests
{
    [Theory]
    [InlineData("ObjectiveTip", "Earn 70 coins before the level ends.", true)]
    [InlineData("LimitTip", "Only so many customers come: reach the goal before the last one leaves.", false)]
    public void A_goals_picture_explains_it_until_the_next_press(string tip, string text, bool amount)
    {
        using var game = Upgrades.Home(gold: 0).Tap("Restaurant1").Run(0.8);
        game.Tap(tip).Run(0.2);

        Assert.Equal(text, game.Read(() => ((Label)game.Find("TipText")).Shown));
        Assert.Equal(amount, game.IsShown("TipAmount"));
        if (amount)
            Assert.Equal("70", game.Read(() => ((Label)game.Find("TipAmount")).Text));

        // The tap that opened it does not close it; the next press anywhere does, and only the tip.
        game.Run(0.5);
        Assert.True(game.IsShown("TipPanel"));
        game.TapAt(new Vector2(1800, 1040)).Run(0.2);
        Assert.False(game.IsShown("TipPanel"));
        Assert.True(game.IsShown("RestaurantPanel"));
    }
}

/// <summary>The announcement of a booster that a won level unlocked.</summary>
public class BoosterUnlockedTests
{
    [Theory]
    [InlineData(100000, "Anti Overcook")]
    [InlineData(110000, "Double Coins")]
    [InlineData(120000, "Instant Cook")]
    [InlineData(130000, "Auto Serve")]
    public void It_names_the_booster_and_goes_on_once_by_Continue_or_the_back_key(int id, string name)
    {
        foreach (var back in new[] { false, true })
        {
            using var game = Upgrades.Home(gold: 0);
            var goneOn = 0;
            var panel = game.Read(() =>
                UnlockItemPanelController.Spawn((Widget)game.Find("Canvas"), id, () => goneOn++)
            );
            game.Run(0.5);
            Assert.Equal(name, game.Read(() => ((Label)game.Find("BoosterName")).Shown));
            Assert.Equal(
                UnlockItemPanelController.itemIcons[Array.IndexOf(UnlockItemPanelController.Boosters, id)],
                panel.view.ItemImage.Art
            );

            if (back)
                game.Escape().Escape();
            else
                game.DoubleTap("Continue");
            game.Run(0.6);

            Assert.Equal(1, goneOn);
            Assert.False(game.IsShown("UnlockItemPanel"));
        }
    }

    [Fact]
    public void The_four_announced_boosters_unlock_at_levels_of_their_own_that_no_other_first_win_takes()
    {
        using var game = Upgrades.Home(gold: 0);
        var levels = game.Read(() =>
            UnlockItemPanelController
                .Boosters.Select(id =>
                    string.Join("_", DataController.Instance.GetItemDataById(id)!.GetUnlockCondition())
                )
                .ToList()
        );
        // The first wins of 1-6, 1-7, 1-9 and 1-10 open the piggy bank, the rating, the truck and the poster.
        Assert.Equal(levels.Count, levels.Distinct().Count());
        Assert.DoesNotContain(levels, level => level is "1_6" or "1_7" or "1_9" or "1_10");
    }
}
