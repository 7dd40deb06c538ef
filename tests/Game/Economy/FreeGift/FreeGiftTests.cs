/*
 * Drives the free-gift panel row by row: videos fill a gift's bar, a full bar can be claimed, and
 * a daily quota limits the claims. Watch plays one video to its end and collects, while Label
 * reads a row's progress and quota as the player sees them. The day's progress is kept in a file
 * under the game's folder, so the tests restart, move the clock past midnight or damage that file
 * to see what the panel then shows.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using static PepperLagoon.Tests.Economy.Retention;

namespace PepperLagoon.Tests.Economy;

/// <summary>The free-gift panel: bars filled by videos, claims a day, the day's file and its reset.</summary>
public class FreeGiftTests
{
    /// <summary>
    /// The video's reward time plus a margin; Watch adds two more seconds as its limit for the
    /// Collect button.
    /// </summary>
    const double AdRun = PepperLagoon.StandIns.AdScreen.RewardSeconds + 0.4;

    static string GiftFile(TestGame game) => Path.Combine(game.Folder, FreeGiftPanelController.FilePath);

    /// <summary>Waits for a video to be ready, watches it through and collects.</summary>
    static TestGame Watch(TestGame game, string row) =>
        game.RunUntil(
                () => game.In(() => AdsController.Instance!.adsController.Any(ads => ads.IsVideoRewardAdsReady())),
                30,
                "a video"
            )
            .Tap(game.Find(row).Find("GiftVideo")!)
            .RunUntil(() => game.IsShown("Collect"), AdRun + 2, "the video's end")
            .Tap("Collect")
            .Run(0.6);

    /// <summary>
    /// Looks for the part inside its row, because the rows use the same part names and a search of
    /// the whole game could find another row's label.
    /// </summary>
    static string Label(TestGame game, string row, string part) =>
        game.In(() => ((Label)game.Find(row).Find(part)!).Shown);

    static TestGame Open(TestGame game) => game.Tap("FreeGiftButton").Run(0.8);

    [Fact]
    public void Two_videos_fill_a_bar_two_claims_end_the_gift_and_the_day_survives_a_restart()
    {
        using var game = Home(won: 4);
        // The second gift of the first list: rubies, two videos a bar, two claims a day.
        Open(game);
        Watch(game, "Gift2");
        Assert.Equal(("1/2", "2/2"), (Label(game, "Gift2", "GiftProgress"), Label(game, "Gift2", "GiftQuota")));
        Watch(game, "Gift2");
        // The quota drops from 2/2 to 1/2 when the second video fills the bar, before the claim is
        // tapped.
        Assert.Equal("1/2", Label(game, "Gift2", "GiftQuota"));
        var rubies = game.Hub().Ruby;
        game.Tap(game.Find("Gift2").Find("GiftClaim")!).Run(0.6).Tap("Claim").Run(3);
        Assert.Equal(rubies + 3, game.Hub().Ruby);

        Restart(game);
        Open(game);
        // The claim emptied the bar, and the quota still stands at one of two: both were read back
        // after the restart.
        Assert.Equal(("0/2", "1/2"), (Label(game, "Gift2", "GiftProgress"), Label(game, "Gift2", "GiftQuota")));
        Watch(game, "Gift2");
        Watch(game, "Gift2");
        game.Tap(game.Find("Gift2").Find("GiftClaim")!).Run(0.6).Tap("Claim").Run(3);
        Assert.Equal(rubies + 6, game.Hub().Ruby);
        Assert.Equal("0/2", Label(game, "Gift2", "GiftQuota"));
        // GiftVideo exists in other rows too, so the second half asks about Gift2's own button.
        Assert.False(
            game.IsShown("GiftVideo") && game.In(() => game.Find("Gift2").Find("GiftVideo")!.ActiveInHierarchy)
        );
        Assert.False(game.In(() => game.Find("Gift2").Find("GiftClaim")!.ActiveInHierarchy));

        // After midnight the gifts start afresh.
        game.MoveClock(TimeSpan.FromDays(1));
        // A day away can bring start-up gifts, which are turned down so that they do not cover the
        // free-gift button.
        Restart(game).TurnDownGifts();
        Open(game);
        Assert.Equal(("0/2", "2/2"), (Label(game, "Gift2", "GiftProgress"), Label(game, "Gift2", "GiftQuota")));
    }

    [Fact]
    public void A_random_booster_gift_grants_its_amount_of_one_unlocked_booster()
    {
        using var game = Home(won: 4);
        Open(game);
        Watch(game, "Gift3");
        Watch(game, "Gift3");
        game.Tap(game.Find("Gift3").Find("GiftClaim")!).Run(0.6);
        var bundle = game.In(() => RewardPanelController.Instance!.Bundle);
        // Single also fails if the gift grants two boosters or none.
        var booster = Assert.Single(bundle.itemIds);
        Assert.True(game.In(() => DataController.Instance.IsItemUnlocked(booster)));
        Assert.Equal([1], bundle.itemAmounts);
    }

    [Fact]
    public void A_damaged_gift_file_is_reported_and_the_table_stands_in()
    {
        using var game = Home(won: 4);
        Open(game);
        Watch(game, "Gift1");
        game.Escape().Run(0.8);
        // The file is broken while the panel is closed, so the next opening is the one that has to
        // cope with it.
        File.WriteAllText(GiftFile(game), "{ not json");
        var complaints = Complaints(game);
        game.TurnDownGifts();
        Open(game);
        Assert.Contains(complaints, message => message.Contains("gift file"));
        Assert.Equal(4, game.FindAll("GiftName").Count());
        // The row is back to the table's state, with no claim on offer.
        Assert.True(game.In(() => game.Find("Gift1").Find("GiftClaim")!.ActiveInHierarchy) is false);
    }

    [Fact]
    public void The_countdown_shows_the_time_to_local_midnight()
    {
        using var game = Home(won: 4);
        // Moves the clock to 30 seconds before the next local midnight: at 10:00:00 the shift is
        // 13:59:30.
        game.MoveClock(game.In(() => game.App.Time.Now.Date.AddDays(1).AddSeconds(-30) - game.App.Time.Now));
        Open(game);
        var shown = game.In(() => ((TimerPill)game.Find("GiftCountdown")).Counter.Shown);
        Assert.StartsWith("00:00:", shown);
        // Opening the panel uses up about a second of the 30, so the digits after "00:00:" may
        // read 28 to 30.
        Assert.InRange(int.Parse(shown[6..]), 28, 30);
    }
}
