/*
 * Plays the daily calendar, the daily letter and the comeback gift through the home screen, using
 * taps, restarts and a movable clock. Home() leaves a save in which the calendar is unlocked and
 * today's reward is open, and most of the work then follows one order: move the clock, Restart,
 * wait with UntilShown for the panel the start-up chain offers. What carries over between visits
 * is the last claim date and received count in the settings, and lastTimeLogin in the game data.
 * Tests either claim their way to a state or write those values directly.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Progression;

namespace PepperLagoon.Tests.Economy;

/// <summary>The daily calendar, the daily letter and the comeback gift, as the start-up chain offers them.</summary>
public class DailyTests
{
    /// <summary>
    /// The video's reward time plus 0.4 seconds of margin, so the reward has been earned before the
    /// next tap looks for Collect.
    /// </summary>
    const double AdRun = PepperLagoon.StandIns.AdScreen.RewardSeconds + 0.4;

    /// <summary>
    /// Reads the stored view count for the doubling video; it tells a video that was counted from
    /// one that was merely played.
    /// </summary>
    static int DoubleViews(TestGame game) =>
        game.In(() =>
            AdsController.Instance!.adsDataCollection.GetAdsDataByName(DailyRewardController.DoubleKind).adsCount
        );

    /// <summary>
    /// Waits for the named node, up to the limit of 10, then runs 0.6 more so that a tap chained
    /// after it does not land on the panel's first frame.
    /// </summary>
    static TestGame UntilShown(TestGame game, string name) =>
        game.RunUntil(() => game.IsShown(name), 10, name).Run(0.6);

    /// <summary>The home screen of a player who has won up to 1-12 and not yet taken today's reward.</summary>
    static TestGame Home()
    {
        var game = Played.Start();
        game.In(() =>
        {
            // The loop includes UnlockLevel itself, since the calendar stays locked until that
            // level is won too.
            for (var level = 1; level <= DailyRewardController.UnlockLevel; level++)
                DataController.Instance.SetLevelState(1, level, 1);
            // A last date of -1 matches no current day, so today's reward counts as not taken.
            game.App.Settings.SetInt(DailyRewardController.LastDateKey, -1);
            DataController.Instance.SaveData(false);
        });
        // The reload has to follow the writes: the start-up chain walks as the home screen opens,
        // and only then meets the unlocked calendar.
        return HomeRoadTests.Reload(game);
    }

    /// <summary>Quits and starts again; the start-up chain walks as the home screen opens.</summary>
    static TestGame Restart(TestGame game) =>
        Played
            .Restart(game)
            .RunUntil(
                () => game.App.Scenes.Active.Name == "MainMenu" && game.App.Scenes.Get("Loading") is null,
                what: "home"
            )
            .Run(1);

    /// <summary>
    /// Writes today as the last claim date, which leaves the chain no daily panel to offer. This
    /// holds until the clock moves to another day.
    /// </summary>
    static void NoDailyToday(TestGame game) =>
        game.In(() => game.App.Settings.SetInt(DailyRewardController.LastDateKey, DailyRewardController.Today));

    [Fact]
    public void A_doubled_first_day_pays_twice_once_and_the_next_day_brings_day_two_and_the_letter()
    {
        using var game = Home();
        UntilShown(game, "DailyRewardPanel");
        Assert.True(game.In(() => game.Find("Day1").Get<DailyBtnController>()!.canClamed));
        // Read before the claim, so the later checks measure what the claim added and do not
        // depend on the starting gold.
        var gold = game.Hub().Gold;

        game.Tap("DailyClaim").Run(0.6);
        // Passes if the panel is gone or if it is still up with its claim button hidden. The &&
        // also keeps Find from looking for a button that went with the panel.
        Assert.False(game.IsShown("DailyRewardPanel") && game.In(() => game.Find("DailyClaim").ActiveInHierarchy));
        // The 1000 is the first day's gold with the doubling already in it. Waiting for the exact
        // sum means a wrong payout runs into the limit.
        game.Tap("Video").Run(AdRun).Tap("Collect").RunUntil(() => game.Hub().Gold == gold + 1000, 10, "the gold");
        Assert.Equal(1, DoubleViews(game));
        game.Run(3);
        Assert.False(game.In(DailyRewardController.CanClaimReward));

        // A restart on the same day must neither pay again nor offer the panel again, which shows
        // the claim was saved.
        Restart(game).Run(3);
        Assert.Equal(gold + 1000, game.Hub().Gold);
        Assert.False(game.IsShown("DailyRewardPanel"));

        // A day away is also the comeback gift's first tier, which the chain offers first.
        game.MoveClock(TimeSpan.FromDays(1));
        Restart(game);
        UntilShown(game, "Comeback").Tap("Claim").Run(3);
        UntilShown(game, "DailyRewardPanel");
        Assert.True(game.In(() => game.Find("Day2").Get<DailyBtnController>()!.canClamed));
        Assert.True(game.IsShown("DayClaimed"));
        game.Tap("DailyClaim").Run(0.6).Tap("Claim").Run(3);
        // The received count goes up by one a claim, so two days claimed read as 2.
        Assert.Equal(2, game.In(() => game.App.Settings.GetInt(DailyRewardController.ReceivedKey)));

        // The chain goes on from the saved grant to the day's letter.
        UntilShown(game, "RewardDialog");
        // The bundle is read while the dialog is open, before Claim hands it out.
        var letter = game.In(() => RewardPanelController.Instance!.Bundle);
        Assert.Equal(DailyLetterPanel.Minutes, letter.unlimitedEnergyTime);
        game.Tap("Claim").Run(3);
        Assert.True(game.Hub().IsUnlimitedEnergy());
    }

    [Fact]
    public void The_seventh_claim_turns_the_page_and_its_first_day_is_claimable_the_same_day()
    {
        using var game = Home();
        // Today's offer is turned down and the season intro closed, so nothing covers the side
        // menu when the test opens the calendar by hand.
        UntilShown(game, "DailyRewardPanel").Escape().Run(0.6).CloseSeasonIntro();
        game.In(() =>
        {
            game.App.Settings.SetInt(DailyRewardController.ReceivedKey, 6);
            // Six days received make Day7 the next one. The last claim lies three days back, and
            // the check below shows that missed days do not reset the count.
            game.App.Settings.SetInt(DailyRewardController.LastDateKey, DailyRewardController.Today - 3);
        });
        game.Tap("SideMenuButton").Run(0.8).Tap("DailyReward").Run(0.8);
        Assert.True(game.In(() => game.Find("Day7").Get<DailyBtnController>()!.canClamed));
        game.Tap("DailyClaim").Run(0.6).Tap("Claim").Run(3);
        // The seventh claim takes the count from 6 to 7, which fills the page: the weekly counter
        // goes from 0 to 1 and the received count returns to 0.
        Assert.Equal(
            (1, 0),
            game.In(() =>
                (
                    game.App.Settings.GetInt(DailyRewardController.WeeklyKey),
                    game.App.Settings.GetInt(DailyRewardController.ReceivedKey)
                )
            )
        );

        game.Tap("SideMenuButton").Run(0.8).Tap("SideMenuButton").Run(0.8).Tap("DailyReward").Run(0.8);
        var day = game.In(() => game.Find("Day1").Get<DailyBtnController>()!);
        // The reward list runs on from page to page, so index DaysPerPage, counted from zero, is
        // the first entry of the second page.
        var second = game.In(() => DailyRewardController.Load().DailyReward[DailyRewardObjects.DaysPerPage]);
        Assert.True(day.canClamed);
        Assert.Equal(second.Quantity, day.goldQuantity);
    }

    /// <summary>
    /// Being away 30 hours reaches the first tier (index 0), and 24 * 30 = 720 hours reaches the
    /// third (index 2).
    /// </summary>
    [Theory]
    [InlineData(30, 0)]
    [InlineData(24 * 30, 2)]
    public void Time_away_picks_the_last_tier_reached_and_the_next_visit_counts_from_then(int hours, int tier)
    {
        using var game = Home();
        NoDailyToday(game);
        Restart(game).Run(2);
        // The gift measures time away from lastTimeLogin, so this visit must have stamped it
        // before the clock moves.
        Assert.True(game.Hub().gameData.lastTimeLogin > 0);
        var config = game.In(() => game.App.Find<ComebackGift>()!.combackGiftConfig);
        var rubies = game.Hub().Ruby;

        game.MoveClock(TimeSpan.FromHours(hours));
        Restart(game);
        UntilShown(game, "Comeback");
        // A tier's amounts are one string split at underscores, and the second number is the one
        // paid in rubies.
        var amounts = config.combackGiftLists[tier].rewardAmounts.Split('_').Select(int.Parse).ToArray();
        Assert.Equal(amounts[1], game.In(() => RewardPanelController.Instance!.Bundle.rubyAmount));
        game.Tap("Claim").Run(4);
        Assert.Equal(rubies + amounts[1], game.Hub().Ruby);

        // The visit that gave the gift is the new reference, so a restart moments later counts
        // almost no time away.
        Restart(game).Run(3);
        Assert.False(game.IsShown("Comeback"));
    }

    [Fact]
    public void A_clock_set_back_keeps_the_gift_shut_without_moving_the_reference()
    {
        using var game = Home();
        NoDailyToday(game);
        Restart(game).Run(2);
        var reference = game.Hub().gameData.lastTimeLogin;

        game.MoveClock(TimeSpan.FromDays(-3));
        Restart(game).Run(3);
        Assert.False(game.IsShown("Comeback"));
        // Had the reference followed the clock back, merely returning to the right time would look
        // like three days away.
        Assert.Equal(reference, game.Hub().gameData.lastTimeLogin);

        // Back past the reference by more than a day, the gift opens again.
        game.MoveClock(TimeSpan.FromDays(4));
        // Three days back and four forward put the clock one day past the untouched reference, and
        // the playing time in between adds a little more.
        Restart(game);
        UntilShown(game, "Comeback");
    }

    [Fact]
    public void A_tier_that_pays_nothing_still_lets_the_chain_go_on()
    {
        using var game = Home();
        var went = false;
        game.In(() =>
        {
            var gift = game.App.Find<ComebackGift>()!;
            gift.combackGiftConfig.combackGiftLists =
            [
                new CombackGiftList
                {
                    // With an offHour of 0, the hour away set below is enough to reach this tier.
                    offHour = 0,
                    rewardIDs = "100400",
                    rewardAmounts = "5",
                },
            ];
            DataController.Instance.gameData.lastTimeLogin = Utils.ConvertToUnixTime(game.App.Time.Now) - 3600;
            gift.ShowComebackHomeGift(() => went = true);
        });
        // No Run stands between the call and this check, so the callback has to come without
        // waiting for a dialog to be claimed.
        Assert.True(went);
        Assert.False(game.IsShown("RewardDialog"));
    }
}
