/*
 * Plays the food market through taps and checks the saved step, the goods paid and whether the
 * market may open. Ladders.Home settles the game on a weekday, Open shows the panel, and
 * TakeCurrent takes whichever stall is marked current, so a walk is that call repeated. The
 * remaining tests cover a quit with the reward dialog open, the seconds around midnight and a
 * quota of zero.
 */
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Services;

namespace PepperLagoon.Tests.Offers;

/// <summary>The food market played by taps: its nine stalls walked with videos through the ad stand-in, the "x2"
/// stall that grants twice what it shows, its excluded bounds, and a take that the game's closing cannot repeat.</summary>
public class FoodMarketTests
{
    static int Step(TestGame game) => game.Data().foodMarketData.currentID;

    static TestGame Open(TestGame game) => game.Tap(FoodMarketController.IconName).Run(1.2);

    static int Quota(TestGame game) => game.Read(() => game.Gate().GetRemainQuota(FoodMarketController.AdsName));

    static int Rubies(TestGame game) => game.Read(() => DataController.Instance.Ruby);

    /// <summary>Takes the current stall by its free button, or by a video watched to its end.</summary>
    static TestGame TakeCurrent(TestGame game)
    {
        // Single demands exactly one visible stall marked current, so the search is made afresh
        // for each take and fails if the mark is missing or doubled.
        var element = game.Read(() =>
            game.App.FindAll<FoodMarketElement>().Single(e => e.Node.ActiveInHierarchy && e.isCurrentNode)
        );
        // A stall of the free type goes straight to the reward dialog; any other type needs the
        // video watched to its end and collected before the dialog comes.
        if (element.foodMarketNode.typeID == FoodMarketNode.Free)
            return game.Tap(element.view.freeBtn).ClaimReward();
        return game.Tap(element.view.watchBtn).WatchVideo().ClaimReward();
    }

    [Fact]
    public void The_nine_stalls_are_walked_by_videos_and_free_takes_and_then_the_market_closes_until_its_next_window()
    {
        using var game = Ladders.Home(DayOfWeek.Tuesday);
        var quota = Quota(game);
        Open(game);
        // Both balances are read before the first take, so the sums below cover the nine stalls
        // alone.
        var (rubies, gold) = (Rubies(game), game.Gold());
        for (var step = 0; step < FoodMarketConfig.Nodes; step++)
        {
            Assert.Equal(step, Step(game));
            var x2 = game.Read(() =>
                game.App.FindAll<FoodMarketElement>().Single(e => e.Node.ActiveInHierarchy && e.isCurrentNode)
            );
            if (step == 6)
            {
                // The ruby stall shows its listed three and grants twice that; the table keeps its three.
                Assert.Equal("x3", game.Read(() => x2.view.rewardElementController.Amount.Shown));
                Assert.True(x2.view.x2TagObj.ActiveSelf);
            }
            TakeCurrent(game);
        }
        // The ruby stall lists 3 and pays 2 * 3 = 6, and no other stall adds rubies.
        Assert.Equal(6, Rubies(game) - rubies);
        Assert.Equal(100 + 150 + 2 * 300, game.Gold() - gold);
        Assert.Equal(
            3,
            game.Read(() => FoodMarketController.Instance!.foodMarketConfig!.foodMarketNodes[6].rewardAmounts[0])
        );
        // The remaining quota equals the one read before the walk, although videos were watched on
        // the way.
        Assert.Equal(quota, Quota(game));
        Assert.False(game.IsShown("FoodMarketPanel"));
        Assert.False(game.IsShown(FoodMarketController.IconName));
        Assert.False(game.Read(() => FoodMarketController.Instance!.CanOpenFoodMarketPanel()));

        // Still closed on Wednesday; Saturday's window starts it afresh.
        game.ToWeekday(DayOfWeek.Wednesday);
        // Wednesday lies in the same window as Tuesday, so the count of 9 survives the reload and
        // keeps the icon away. Saturday lies in another window, which puts the count back to 0.
        Ladders.Settle(Progression.HomeRoadTests.Reload(game));
        Assert.Equal((9, false), (Step(game), game.IsShown(FoodMarketController.IconName)));
        game.ToWeekday(DayOfWeek.Saturday);
        Ladders.Settle(Progression.HomeRoadTests.Reload(game));
        Assert.Equal(0, Step(game));
        Assert.True(game.IsShown(FoodMarketController.IconName));
    }

    [Fact]
    public void A_stall_whose_dialog_is_still_open_as_the_game_quits_is_granted_and_taken_once()
    {
        using var game = Ladders.Home(DayOfWeek.Tuesday);
        var gold = game.Gold();
        // The run stops at 0.8 seconds with the dialog up and Claim not pressed, which is the
        // state the quit has to deal with.
        Open(game)
            .Tap(game.Read(() => game.App.FindAll<FoodMarketElement>().First(e => e.isCurrentNode).view.freeBtn))
            .Run(0.8);
        Assert.True(game.IsShown("RewardDialog"));
        using var again = Ladders.Restart(game);
        // One step and one payment of 100 gold: a lost reward would leave the gold unchanged, and
        // a repeated one would add 200.
        Assert.Equal((1, gold + 100), (Step(again), again.Gold()));
    }

    /// <summary>
    /// Each row gives the answers at 23:59:59, 00:00:00 and 00:00:01. The market is still shut at
    /// the midnight that begins Tuesday and already shut at the one that ends Wednesday, the
    /// opposite of the buffet train.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Monday, 23, false, false, true)]
    [InlineData(DayOfWeek.Wednesday, 23, true, false, false)]
    public void The_window_leaves_out_both_of_its_midnights(
        DayOfWeek day,
        int hour,
        bool before,
        bool atMidnight,
        bool after
    )
    {
        using var game = Ladders.Home(day, time: new TimeSpan(hour, 0, 0)).ToBeforeMidnight();
        bool Open() => game.Read(() => FoodMarketController.Instance!.CanOpenFoodMarketPanel());
        var seen = new List<bool> { Open() };
        for (var second = 0; second < 2; second++)
        {
            game.MoveClock(TimeSpan.FromSeconds(1));
            seen.Add(Open());
        }
        Assert.Equal([before, atMidnight, after], seen);
    }

    [Fact]
    public void A_quota_of_none_keeps_the_market_closed_inside_its_window()
    {
        // The pattern keeps everything up to the number as group 1 and swaps the number for 0. The
        // braces in ${1}0 keep the zero from being read as part of the group's number.
        // ServeBuiltIn asserts that the text changed, so a pattern that no longer matches fails
        // the test.
        using var game = Ladders.Home(
            DayOfWeek.Tuesday,
            serve: game =>
                Ladders.ServeBuiltIn(
                    game,
                    "player_classify_data",
                    @"(""adsName"": ""foodMarket"",\s*""adsQuota"": )\d+",
                    "${1}0"
                )
        );
        // Tuesday is an open day with the same levels won, so the zero quota alone explains the
        // missing icon.
        Assert.False(game.IsShown(FoodMarketController.IconName));
        Assert.False(game.Read(() => FoodMarketController.Instance!.CanOpenFoodMarketPanel()));
    }
}
