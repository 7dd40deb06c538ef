/*
 * Tests the gift box and Black Friday panels and the mystery box by tapping through them in a
 * running game. Home serves the event switches, marks levels of the first chapter as won and
 * reloads the home screen so that both take effect. Watch plays one rewarded video for a gift, and
 * its panel must already be open. The results are read from the labels and from the two separate
 * data records, one for each event.
 */
using PepperLagoon.StandIns;
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Progression;
using PepperLagoon.Tests.Services;

namespace PepperLagoon.Tests.LiveOps;

/// <summary>The gift box and Black Friday, by videos and claims, and the mystery box of a won level.</summary>
public class GiftBoxTests
{
    /// <summary>
    /// Black Friday's last day is the test clock's own day and still counts as running, so moving
    /// the clock a few hours is enough to end it. The gift box stays open far beyond that.
    /// </summary>
    const string Switches =
        """{"GiftBox":true,"GiftBoxEndTime":"2067-12-31","BlackFriday":true,"BlackFridayEndTime":"2026-12-26"}""";

    /// <summary>
    /// The number of levels won decides what the home screen offers: with 6 there is no gift
    /// button, with 14 it wears a padlock, and with 15 the panel opens.
    /// </summary>
    static TestGame Home(int won = 15)
    {
        var game = TestGame.Start();
        AdPlay.Serve(game, "event_system_config", Switches);
        Played.Load(AdPlay.Configured(game));
        game.In(() =>
        {
            for (var level = 1; level <= won; level++)
                DataController.Instance.SetLevelState(1, level, 1);
        });
        return HomeRoadTests.Reload(game).Run(1.2);
    }

    /// <summary>
    /// Places count from 1, but the lists in the data count from 0: place 2 is index 1.
    /// </summary>
    static Node Gift(TestGame game, string panel, int place) => game.Find(panel).Find($"Gift{place}")!;

    static TestGame Watch(TestGame game, string panel, int place)
    {
        game.Tap(Gift(game, panel, place).Find("Watch")!);
        // Waits slightly longer than the video needs to earn its reward, then collects it.
        return game.Run(AdScreen.RewardSeconds + 0.2).Tap("Collect").Run(1);
    }

    static string Progress(TestGame game, string panel, int place) =>
        game.Read(() => ((Label)Gift(game, panel, place).Find("Progress")!).Text);

    [Fact]
    public void Videos_fill_a_gift_a_claim_pays_it_and_starts_it_again_until_its_claims_are_used_up()
    {
        // The built-in second gift: ten rubies for two videos, twice a day.
        using var game = Home();
        game.Tap("GiftBoxBtn").Run(0.8);
        var rubies = game.Hub().Ruby;
        for (var round = 1; round <= 2; round++)
        {
            Watch(game, "GiftBoxPanel", 2);
            Assert.Equal("1/2", Progress(game, "GiftBoxPanel", 2));
            Watch(game, "GiftBoxPanel", 2);
            // A full gift hides its Watch button, so further videos cannot be spent on it before
            // the claim.
            Assert.False(Gift(game, "GiftBoxPanel", 2).Find("Watch")!.ActiveInHierarchy);
            // The first Claim is the gift's own, the second belongs to the reward dialog.
            game.Tap(Gift(game, "GiftBoxPanel", 2).Find("Claim")!).Run(0.8).Tap("Claim").Run(3);
            Assert.Equal(rubies + 10 * round, game.Hub().Ruby);
            Assert.Equal("0/2", Progress(game, "GiftBoxPanel", 2));
        }
        Assert.True(Gift(game, "GiftBoxPanel", 2).Find("Sold")!.ActiveInHierarchy);
        // The quota counts claims used, not claims left. Both claims of place 2 show at index 1,
        // while its progress has gone back to 0.
        Assert.Equal([0, 2, 0, 0, 0], game.Hub().GiftBoxData.ListGiftQuota);
        Assert.Equal([0, 0, 0, 0, 0], game.Hub().GiftBoxData.ListGiftProgress);
        Assert.DoesNotContain(game.Hub().BlackFridayData.ListGiftQuota, quota => quota > 0);
    }

    [Fact]
    public void A_new_day_zeroes_the_progress_as_the_home_screen_starts_and_a_closed_panel_pops_no_one_elses_entry()
    {
        using var game = Home();
        game.Tap("GiftBoxBtn").Run(0.8);
        Watch(game, "GiftBoxPanel", 4);
        Watch(game, "GiftBoxPanel", 4);
        // Taken with the panel open: closing it must leave the stack at the same depth, or it
        // would have removed an entry belonging to something else.
        var stack = game.Read(() => UIController.Instance?.StackLenght() ?? 0);
        game.Tap(game.Find("GiftBoxPanel").Find("Close")!).Run(0.8);
        Assert.Equal(stack, game.Read(() => UIController.Instance?.StackLenght() ?? 0));

        // The day's mark comes with the first start of a new day: the hub zeroes the progress as the home screen
        // starts, before any tap, and uses the mark up.
        Assert.Equal(2, game.Hub().GiftBoxData.ListGiftProgress[3]);
        game.In(() => game.App.Settings.SetInt(LoginController.GiftBoxResetKey, 1));
        HomeRoadTests.Reload(game).Run(1.2);
        // The mark is removed once used, so a later start on the same day does not wipe the
        // progress again.
        Assert.False(game.Read(() => game.App.Settings.Has(LoginController.GiftBoxResetKey)));
        Assert.Equal([0, 0, 0, 0, 0], game.Hub().GiftBoxData.ListGiftProgress);
        game.Tap("GiftBoxBtn").Run(0.8);
        Assert.Equal("0/3", Progress(game, "GiftBoxPanel", 4));
    }

    [Fact]
    public void Before_the_events_open_no_gift_button_shows_and_before_its_level_the_button_wears_a_padlock()
    {
        using var early = Home(won: 6);
        Assert.False(early.IsShown("GiftBoxBtn"));
        Assert.False(early.IsShown("BlackFridayBtn"));

        using var game = Home(won: 14);
        Assert.True(game.Find("GiftBoxBtn").Find("Padlock")!.ActiveInHierarchy);
        game.Tap("GiftBoxBtn").Run(0.8);
        Assert.True(game.IsShown("GiftBoxLock"));
        Assert.False(game.IsShown("GiftBoxPanel"));
    }

    [Fact]
    public void A_panel_open_at_its_events_end_closes_itself()
    {
        using var game = Home();
        game.Tap("BlackFridayBtn").Run(0.8);
        // Thirteen hours carry the clock past the end of the event's last day. The panel goes
        // without a tap, and the home button goes with it.
        game.MoveClock(TimeSpan.FromHours(13)).Run(2);
        Assert.False(game.IsShown("BlackFridayPanel"));
        Assert.False(game.IsShown("BlackFridayBtn"));
    }

    /// <summary>
    /// The cases sit on both sides of two borders, 20 to 21 and 71 to 72, where the kind of prize
    /// changes. Each draw fills one of the four fields and leaves the others at zero.
    /// </summary>
    [Theory]
    [InlineData(20, 500, 0, 0, 0)]
    [InlineData(21, 0, 6, 0, 0)]
    [InlineData(71, 0, 0, 100100, 0)]
    [InlineData(72, 0, 0, 0, 15)]
    public void The_mystery_box_draw_picks_its_prize(int r, int gold, int ruby, int item, int minutes)
    {
        var prize = GiftBoxWinPanelController.Prize(r);
        Assert.Equal((gold, ruby, item, minutes), (prize.Gold, prize.Ruby, prize.Item, prize.Minutes));
    }

    [Fact]
    public void The_mystery_box_grants_as_it_opens_and_gives_the_box_back_only_when_closed_unopened()
    {
        using var game = Home();
        var back = 0;
        var canvas = game.Read(() => (Widget)game.App.Find<MainMenuController>()!.cameraCanvas!);
        game.In(() => GiftBoxWinPanelController.Open(canvas, GiftBoxType.Normal, () => back++));
        game.Run(0.8).Tap(game.Find("MysteryBox").Find("Close")!).Run(0.8);
        // Closing the box unopened runs the callback that gives it back.
        Assert.Equal(1, back);

        var gold = game.Hub().Gold;
        game.In(() => GiftBoxWinPanelController.Open(canvas, GiftBoxType.BlackFriday, () => back++).Earned(3));
        // The gold is there before a single frame has run, so closing the game during the
        // animation loses nothing.
        Assert.Equal(gold + 500, game.Hub().Gold);
        game.Run(3).Tap("ClaimBox").Run(1);
        // ClaimBox only closes the box: the gold is not paid twice, and the callback count stays
        // at 1.
        Assert.Equal((1, gold + 500), (back, game.Hub().Gold));
        Assert.False(game.IsShown("MysteryBox"));
    }
}
