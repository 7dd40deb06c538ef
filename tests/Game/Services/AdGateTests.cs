/*
 * Checks when the game may show an ad: rewarded kinds by their count and cooldown, interstitials
 * by level, trigger, gap and the player's purchases. The merge of settings is tested on a bare
 * AdsDataCollection; the other tests start a game through AdPlay and question its gate. The gate
 * keeps counts between questions, so the order and number of calls matter, and some tests set a
 * count beforehand to single out one rule.
 */
using PepperLagoon.Tests.Data;

namespace PepperLagoon.Tests.Services;

public class AdGateTests
{
    static AdsSetting Kind(string name) =>
        new()
        {
            adsName = name,
            adsQuota = 3,
            adsCooldown = 600,
        };

    [Fact]
    public void New_settings_are_merged_by_name_so_a_renamed_kind_is_counted_and_the_others_keep_their_counts()
    {
        var saved = new AdsDataCollection
        {
            adsCollection = [new("menuRewardCoin") { adsCount = 2 }, new("x2Daily") { adsCount = 1 }],
        };
        // The same number of kinds, one renamed: the saved list must not be kept as it was.
        saved.UpdateAdsCollection([Kind("menuRewardCoin"), Kind("x2DailyGift")]);
        Assert.Equal(["menuRewardCoin", "x2DailyGift"], saved.adsCollection.Select(entry => entry.adsName));
        saved.GetAdsDataByName("x2DailyGift").adsCount++;
        // The 1 comes from the increment just above: x2DailyGift started at 0. Had it inherited
        // the 1 of x2Daily, it would now stand at 2.
        Assert.Equal([2, 1], saved.adsCollection.Select(entry => entry.adsCount));

        saved.UpdateAdsCollection([Kind("menuRewardCoin"), Kind("x2DailyGift"), Kind("giftBox")]);
        Assert.Equal([2, 1, 0], saved.adsCollection.Select(entry => entry.adsCount));
    }

    [Fact]
    public void A_kind_that_is_not_configured_gets_one_view_per_half_hour_and_keeps_no_count()
    {
        using var game = AdPlay.Start();
        using (game.App.Enter())
        {
            var gate = game.Gate();
            // 1800 seconds is the half hour. A name without settings gets these defaults instead
            // of a null.
            Assert.Equal(
                (1, 1800),
                (gate.GetAdsSettingByName("nowhere").adsQuota, gate.GetAdsSettingByName("nowhere").adsCooldown)
            );
            // Because the view is not counted, the lookup still answers with an entry at 0 and
            // another view is allowed straight away.
            gate.OnWatchAdsCompleted("nowhere");
            Assert.Equal(0, gate.adsDataCollection.GetAdsDataByName("nowhere").adsCount);
            Assert.True(gate.CanShowAds("nowhere"));
        }
    }

    [Fact]
    public void The_cooldown_reads_in_whole_minutes_and_never_less_than_one()
    {
        using var game = AdPlay.Start();
        game.WatchVideo();
        int Minutes()
        {
            using (game.App.Enter())
                return game.Gate().GetAdsCooldown(AdPlay.Kind);
        }
        Assert.Equal(9, Minutes());
        game.ToAfterLastView(510);
        Assert.Equal(1, Minutes());
        // Only nine whole minutes were left just after the view, so after 900 seconds, fifteen
        // minutes, the cooldown is over. The reading still does not fall below 1.
        game.ToAfterLastView(900);
        Assert.Equal(1, Minutes());
    }
}

public class InterstitialTests
{
    // The table's rules: from level 2-3, never on pause, every second loss, every third win, 90 s apart.
    static bool Ask(TestGame game, int chap, int level, int trigger)
    {
        // Asking is not free of effects: the gate counts the trigger on the way to its answer, so
        // each call moves the next one nearer to a yes.
        using (game.App.Enter())
            return game.Gate().CanShowIntersAds(chap, level, trigger);
    }

    /// <summary>
    /// The chapter is compared before the level number, which is why 3-1 passes although 1 is below
    /// the configured 3.
    /// </summary>
    public static TheoryData<int, int, bool> Levels =>
        new()
        {
            { 1, 5, false }, // an earlier chapter, though its level number is past the configured one
            { 1, 12, false },
            { 2, 2, false },
            { 2, 3, true },
            { 3, 1, true },
        };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Interstitials_start_at_the_configured_level_in_every_chapter(int chap, int level, bool shows)
    {
        using var game = AdPlay.Start();
        // With two wins already counted, the question below is the third win, so a refusal can
        // only come from the level.
        using (game.App.Enter())
            game.Gate().adsFullConditionWinCount = 2;
        Assert.Equal(shows, Ask(game, chap, level, AdsController.WinTrigger));
    }

    [Fact]
    public void Triggers_are_skipped_by_count_and_a_show_clears_every_count_and_starts_the_gap()
    {
        using var game = AdPlay.Start();
        Assert.Equal(
            [false, false, true],
            [.. Enumerable.Range(0, 3).Select(_ => Ask(game, 3, 1, AdsController.WinTrigger))]
        );
        // Losses have a count of their own, so the wins above do not help: the first is refused
        // and the second allowed. The yes to the third win did not start the gap either, since no
        // ad was shown for it.
        Assert.Equal(
            [false, true],
            [.. Enumerable.Range(0, 2).Select(_ => Ask(game, 3, 1, AdsController.LoseTrigger))]
        );
        // A pause is refused however often it comes, yet each one is still counted, which gives
        // the show below something to clear.
        Assert.All(Enumerable.Range(0, 5), _ => Assert.False(Ask(game, 3, 1, AdsController.PauseTrigger)));
        Assert.Equal(5, game.Gate().adsFullConditionPauseCount);

        var closed = 0;
        using (game.App.Enter())
            game.Gate().ShowInterstitial(() => closed++, "Win");
        game.Run(0.5).Tap("Continue").Run(1);
        // The closed action runs once, after the ad has been dismissed with Continue.
        Assert.Equal(1, closed);
        Assert.Equal(
            (0, 0, 0, 1, 1),
            (
                game.Gate().adsFullConditionWinCount,
                game.Gate().adsFullConditionFailCount,
                game.Gate().adsFullConditionPauseCount,
                game.Gate().interstitialDisplayedCount,
                game.Hub().gameData.AdsInterstitialCount
            )
        );
        // The show reset the losses, so this one only brings the count to 1. The next would be due
        // by count, which leaves the gap as the reason for its refusal.
        Ask(game, 3, 1, AdsController.LoseTrigger);
        Assert.False(Ask(game, 3, 1, AdsController.LoseTrigger), "within 90 s of the last");
        // One second more than the gap. Two losses are then asked again, and only the second
        // answer is checked.
        game.Run(91);
        Ask(game, 3, 1, AdsController.LoseTrigger);
        Assert.True(Ask(game, 3, 1, AdsController.LoseTrigger));
    }

    [Fact]
    public void Removed_ads_an_ad_free_video_and_spending_past_the_threshold_each_stop_interstitials()
    {
        using var game = AdPlay.Start();
        using (game.App.Enter())
            game.Gate().adsFullConditionWinCount = 2;
        // Each question comes as a third win, so only the rule under test can refuse it.
        bool Now()
        {
            var shows = Ask(game, 3, 1, AdsController.WinTrigger);
            // The question has just counted a win, so the count is put back to 2 and the next
            // question is a third win again.
            game.Gate().adsFullConditionWinCount = 2;
            return shows;
        }

        game.App.Settings.SetFloat(
            AdsController.NoAdsVideoKey,
            (float)DataController.ConvertToUnixTime(game.App.Time.Now)
        );
        Assert.False(Now());
        // The stamp is kept as a float, which holds today's seconds only to the minute.
        game.MoveClock(TimeSpan.FromSeconds(1740));
        Assert.False(Now());
        // This makes 1740 + 130 = 1870 seconds since the video. Neighbouring floats of this size
        // lie 128 apart, so the stamp can be off by up to 64 seconds, and the clock is taken
        // clearly past the free time instead of to its edge.
        game.MoveClock(TimeSpan.FromSeconds(130));
        Assert.True(Now());

        // Reaching the threshold is enough: 5.99 stops the ads and 5.98 does not. The setting is
        // read at each question, so lowering it brings them back at once.
        game.App.Settings.SetFloat(PlayerClassifyController.SpendKey, 5.99f);
        Assert.False(Now());
        game.App.Settings.SetFloat(PlayerClassifyController.SpendKey, 5.98f);
        Assert.True(Now());

        // Tested last, straight after a yes, so that removing the ads is the one thing that has
        // changed.
        game.Hub().gameData.RemoveAds = 1;
        Assert.False(Now());
    }

    [Fact]
    public void Offline_or_with_nothing_loaded_the_closed_action_runs_at_once_and_nothing_is_counted()
    {
        using var game = AdPlay.Start();
        game.App.Network.IsReachable = false;
        var closed = 0;
        using (game.App.Enter())
            game.Gate().ShowInterstitial(() => closed++, "Pause");
        // The network is back for the second case, so the only obstacle left is the loaded
        // interstitial that Take removes.
        game.App.Network.IsReachable = true;
        game.Ads().Take(AdFormat.Interstitial);
        using (game.App.Enter())
            game.Gate().ShowInterstitial(() => closed++, "Pause");
        // Neither call is followed by a run or a tap, so both actions must have run inside
        // ShowInterstitial itself.
        Assert.Equal((2, 0), (closed, game.Gate().interstitialDisplayedCount));
    }
}
