using PepperLagoon.StandIns;
using static PepperLagoon.Tests.Boosters.OnTheStage;

namespace PepperLagoon.Tests.Boosters;

/// <summary>The continues and the second chance as a player meets them in a level of restaurant 1.</summary>
public sealed class ContinuesInPlayTests
{
    const int AddSeconds = (int)ItemType.Add_Seconds;
    const int SecondChance = (int)ItemType.Second_Chance;

    static TestGame WaitForOffer(TestGame game, double seconds) =>
        game.RunUntil(() => game.IsShown(ContinueOfferDialog.NodeName), seconds, "the continue offer").Run(1);

    /// <summary>Uses the owned rescue; play goes on once the offer has gone.</summary>
    static TestGame Use(TestGame game) =>
        game.Tap("Use").RunUntil(() => !game.IsShown(ContinueOfferDialog.NodeName), 1, "the offer to go");

    static GameController Loop(TestGame game) => game.In(() => GameController.Instance!);

    [Fact]
    public void A_missed_sixty_second_goal_flickers_at_ten_then_takes_a_booster_a_video_and_a_booster_and_no_fourth()
    {
        using var game = BoosterStage.Open(
            TestGame.Start(),
            untilPlay: false,
            adjust: level => (level.objective, level.limit) = ([100000, 100000, 100000], [60, 60, 60])
        );
        var loop = Loop(game);
        game.RunUntil(() => game.In(() => loop.isWarningLimit), 70, "the limit warning");
        Assert.Equal("10", loop.limitText!.Text);
        Assert.Equal(Moves.Flicker, loop.limitText.Get<Animator>()!.CurrentState);

        // The first offer of a player's life brings three, in a box opened over it.
        WaitForOffer(game, 15);
        Assert.Equal(3, game.Owned(AddSeconds));
        game.Tap("Open").RunUntil(() => !game.IsShown(ItemDeliveredView.NodeName), 6, "the delivery");
        Use(game);
        Assert.Equal((1f, 30, 1), (game.TimeScale(), loop.bonusTime, loop.itemUsed));

        // The second offer's video gives ten seconds, and the owned ones stay.
        WaitForOffer(game, 35).Tap("Watch").Run(AdScreen.RewardSeconds + 0.2).Tap("Collect");
        game.RunUntil(() => !game.IsShown(ContinueOfferDialog.NodeName), 2, "the offer to go");
        Assert.Equal((1f, 40, 2, 2), (game.TimeScale(), loop.bonusTime, loop.itemUsed, game.Owned(AddSeconds)));

        // A level gets one video continue, however many views are left.
        WaitForOffer(game, 15);
        Assert.False(game.IsShown("FreeItem"));
        Use(game);
        Assert.Equal((1f, 70, 3), (game.TimeScale(), loop.bonusTime, loop.itemUsed));

        game.RunUntil(() => game.IsShown("LosePanel"), 40, "the lose panel");
        Assert.False(game.IsShown(ContinueOfferDialog.NodeName));
    }

    [Fact]
    public void A_second_chance_on_a_no_throw_stage_costs_forty_rubies_once_and_refills_the_seated_customers()
    {
        var (game, customer) = Seated(1);
        using (game)
        {
            game.Holding(39)
                .Do(() =>
                {
                    // No dish may be thrown away.
                    LevelDataController.Instance.currentLevel.conditionType = [2, 2, 2];
                });
            var loop = Loop(game);
            // Plain toast is nobody's order: two quick taps on its plate throw it away.
            game.Tap("BreadTray").Run(4.1).Tap("Bread1");
            game.Do(() => customer.remainTime = 2).DoubleTap("Plate1");
            WaitForOffer(game, 2);
            Assert.Equal("Second chance", ((Dialog)game.Find(ContinueOfferDialog.NodeName)).Ribbon.Title.Shown);

            game.Tap("Buy").Run(0.3);
            Assert.Equal((39, 0), (game.In(() => game.Hub().Ruby), loop.itemUsed));

            game.Do(() => game.Hub().Ruby = 40).Run(0.1);
            game.DoubleTap("Buy");
            game.RunUntil(() => game.TimeScale() == 1, 1, "play to resume");
            Assert.Equal((0, 0, 1), (game.In(() => game.Hub().Ruby), game.Owned(SecondChance), loop.itemUsed));
            Assert.Empty(loop.throwFoods);
            Assert.InRange(customer.remainTime, customer.waitTime - 0.5f, customer.waitTime);
            game.RunUntil(() => loop.isPlaying, 1, "play to resume");
        }
    }
}
