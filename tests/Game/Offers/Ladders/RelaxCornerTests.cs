/*
 * Plays the relax corner's forty steps and its unlock-all offer through taps, checking the saved
 * step, the unlock flag and which panels are up. Most tests use Ladders.Home to land on a weekday,
 * often with LadderRoad.Relax placing the save at a given step, and then Open taps the icon. That
 * tap may bring up the offer before the ladder, in which case the offer must be closed before
 * Current can be used. Current is asked again after each take, since the current step has moved
 * on.
 */
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Offers;

/// <summary>The relax corner played by taps: its unlock-all offer and the forty steps it frees, the offer's packs and
/// where it opens nothing, the videos of the day, and its progress across a restart.</summary>
public class RelaxCornerTests
{
    static RelaxCornerData Data(TestGame game) => game.Data().relaxCornerData;

    static TestGame Open(TestGame game) => game.Tap(RelaxCornerController.IconName).Run(1.2);

    static RelaxCornerElement Current(TestGame game) =>
        game.Read(() =>
            game.App.FindAll<RelaxCornerElement>().Single(e => e.Node.ActiveInHierarchy && e.isCurrentNode)
        );

    [Fact]
    public void The_unlock_all_taken_at_step_one_frees_every_step_to_the_fortieth_and_the_corner_is_done_for_the_day()
    {
        using var game = Ladders.Home(DayOfWeek.Monday, won: 5);
        var gold = game.Gold();
        Open(game);
        Assert.True(game.IsShown("RelaxCornerPanel"));
        // Step 0 is free and pays 60 gold; the pack taken next pays 300, which together make the
        // sum checked below.
        game.Tap(Current(game).view.freeBtn).ClaimReward();
        Assert.Equal(1, Data(game).currentID);

        var step = Current(game).view;
        Assert.True(step.watchBtn.ActiveSelf && step.unlockAllBtn.ActiveSelf && step.tagObj.ActiveSelf);
        Assert.Equal("60%", game.Read(() => step.percentTagTxt.Shown));
        // The offer opened from the ladder must carry the same percentage as the tag on the step
        // it was opened from.
        game.Tap(step.unlockAllBtn).Run(1);
        Assert.Equal("60%", game.Read(() => ((Label)game.Find("TagText")).Shown));
        game.Tap("Take0").ClaimReward();
        Assert.True(Data(game).HaveUnlockAll);
        Assert.Equal(gold + 60 + 300, game.Gold());

        // Step 0 was taken above, so the loop starts at 1 and makes 39 takes, ending with the
        // saved step at 40.
        for (var taken = 1; taken < RelaxCornerConfig.Steps; taken++)
        {
            var view = Current(game).view;
            // With the unlock-all owned, the free claim button replaces both the video and the
            // ordinary free button, and the sale tag is gone.
            Assert.True(view.claimFreeBtn.ActiveSelf);
            Assert.False(view.watchBtn.ActiveSelf || view.freeBtn.ActiveSelf || view.tagObj.ActiveSelf);
            game.Tap(view.claimFreeBtn).ClaimReward();
        }
        Assert.Equal(40, Data(game).currentID);
        Assert.False(game.IsShown("RelaxCornerPanel"));
        Assert.False(game.IsShown(RelaxCornerController.IconName));

        using var again = Ladders.Restart(game);
        // The finished state is read from the save after the restart, so the corner stays shut for
        // the rest of Monday.
        Assert.Equal((40, true), (Data(again).currentID, Data(again).HaveUnlockAll));
        Assert.False(again.IsShown(RelaxCornerController.IconName));
        Assert.False(again.Read(() => RelaxCornerController.Instance!.CanOpenRelaxCornerPanel()));

        // A new day starts the corner afresh, without the unlock-all.
        again.ToWeekday(DayOfWeek.Tuesday);
        Ladders.Settle(Progression.HomeRoadTests.Reload(again));
        Assert.Equal((0, false), (Data(again).currentID, Data(again).HaveUnlockAll));
        Assert.True(again.IsShown(RelaxCornerController.IconName));
    }

    /// <summary>
    /// Each row names a step that carries an offer and the percentage its tag should show.
    /// </summary>
    [Theory]
    [InlineData(1, "60%")]
    [InlineData(9, "70%")]
    [InlineData(29, "70%")]
    public void The_icon_opens_the_offer_of_the_steps_pack_first_and_turning_it_down_opens_the_ladder(
        int at,
        string tag
    )
    {
        using var game = Ladders.Home(DayOfWeek.Sunday, LadderRoad.Relax(at), won: 5);
        Open(game);
        var pack = RelaxCornerController.PackOf(at);
        // The button's name ends in the pack's number, so finding it proves that the offer holds
        // the pack belonging to this step.
        Assert.True(game.IsShown($"Take{pack}"));
        Assert.Equal(tag, game.Read(() => ((Label)game.Find("TagText")).Shown));
        // Closing the offer without buying leads on to the ladder, still at the same step.
        game.Tap("Close").Run(1.2);
        Assert.False(game.IsShown("RelaxCornerPackPanel"));
        Assert.True(game.IsShown("RelaxCornerPanel"));
        Assert.Equal(at, Current(game).relaxCornerNode.StepID);
    }

    [Fact]
    public void At_midnight_the_ladder_closes_and_the_unlock_all_offer_over_it_stays_open_at_zero()
    {
        using var game = Ladders.Home(DayOfWeek.Monday, LadderRoad.Relax(1), won: 5);
        // This sets the clock to 23:59:39, 21 seconds before midnight. The short runs that follow
        // use about 3.4 of them, so the run of 20 seconds further down ends just past midnight.
        game.ToBeforeMidnight().MoveClock(TimeSpan.FromSeconds(-20));
        // Step 1 carries an offer, so the icon opens that first, and Close is needed to reach the
        // ladder.
        Open(game).Tap("Close").Run(1.2);
        Assert.True(game.IsShown("RelaxCornerPanel"));
        // The panel words its time left as the icon does.
        string Left(string owner) => game.Read(() => ((TimerPill)game.Find(owner).Find("CountDown")!).Counter.Shown);
        var icon = game.Read(() => ((BoardIcon)game.Find(RelaxCornerController.IconName)).CountDown.Shown);
        Assert.Equal(icon, Left("RelaxCornerPanel"));
        // The offer is opened again from the step, this time over the ladder, so that both panels
        // are up when midnight comes.
        game.Tap(Current(game).view.unlockAllBtn).Run(1);
        Assert.True(game.IsShown("RelaxCornerPackPanel"));

        game.Run(20);
        Assert.False(game.IsShown("RelaxCornerPanel"));
        Assert.True(game.IsShown("RelaxCornerPackPanel"));
        // The offer's timer stops at zero and does not run on below it.
        Assert.Equal("00m:00s", Left("RelaxCornerPackPanel"));
    }

    [Fact]
    public void A_video_step_is_taken_by_a_video_watched_to_its_end_and_stays_taken_after_a_restart()
    {
        using var game = Ladders.Home(DayOfWeek.Wednesday, LadderRoad.Relax(3), won: 5);
        Open(game);
        Assert.Equal(3, Data(game).currentID);
        var quota = game.Read(() => Services.AdPlay.Gate(game).GetRemainQuota(RelaxCornerController.AdsName));
        // A video closed before its end takes nothing.
        game.Tap(Current(game).view.watchBtn).Run(0.5);
        // The last node named Close is the video's own; the ladder must still be open afterwards,
        // with the step not taken and no reward dialog.
        game.Tap(game.FindAll("Close").Last()).Run(1);
        Assert.True(game.IsShown("RelaxCornerPanel"));
        Assert.Equal(3, Data(game).currentID);
        Assert.False(game.IsShown("RewardDialog"));

        game.Tap(Current(game).view.watchBtn).WatchVideo().ClaimReward();
        Assert.Equal(4, Data(game).currentID);
        // The quota read before both videos still holds after the one watched to its end.
        Assert.Equal(quota, game.Read(() => Services.AdPlay.Gate(game).GetRemainQuota(RelaxCornerController.AdsName)));
        using var again = Ladders.Restart(game);
        Assert.Equal(4, Data(again).currentID);
    }

    [Fact]
    public void A_sale_tag_from_step_thirty_on_opens_no_offer_and_the_icon_opens_the_ladder()
    {
        // The pattern finds step 30's sale tag of 0 in the built-in table and makes it 80. Written
        // without braces, ${1}80 would read as a group numbered 180.
        using var game = Ladders.Home(
            DayOfWeek.Friday,
            LadderRoad.Relax(30),
            won: 5,
            serve: game =>
                Ladders.ServeBuiltIn(
                    game,
                    "RelaxCornerConfig",
                    @"(""StepID"": 30,\s*""StepType"": \d+,\s*""saleTag"": )0",
                    "${1}80"
                )
        );
        // The tag alone does not bring an offer at step 30, whereas step 29 still opens one in the
        // test of the icon above.
        Assert.False(game.Read(() => RelaxCornerController.Instance!.CanShowUnlockAllPanel()));
        Open(game);
        Assert.False(game.IsShown("RelaxCornerPackPanel"));
        Assert.True(game.IsShown("RelaxCornerPanel"));
    }

    [Fact]
    public void An_unlock_all_taken_in_a_ladder_the_start_up_chain_opened_still_lets_the_chain_go_on()
    {
        // Ladders.Home is not used here because its Settle would close the very offer the start-up
        // chain opens. The game is started directly and waits for that offer.
        using var game = TestGame.Start();
        game.ToLadderHome(DayOfWeek.Monday, won: 12, change: LadderRoad.Relax(1), rotation: 1)
            .RunUntil(() => game.IsShown("RelaxCornerPackPanel"), 10, "the offer");
        // Turning the offer down opens the ladder, which carries the chain's next step.
        game.Tap("Close").Run(1.2);
        // The pack is bought from inside the ladder, so the purchase happens while the chain is
        // still waiting for the ladder to close.
        game.Tap(Current(game).view.unlockAllBtn).Run(1).Tap("Take0").ClaimReward();
        Assert.True(Data(game).HaveUnlockAll);
        // Resetting the stored date makes the daily reward due, which gives the chain something
        // visible to open next.
        using (game.App.Enter())
            game.App.Settings.SetInt(DailyRewardController.LastDateKey, -1);
        // Closing the ladder hands control back to the chain; the daily reward panel appearing
        // shows that the purchase did not break it.
        game.Tap("Close").Run(1.5);
        Assert.True(game.IsShown("DailyRewardPanel"));
    }

    [Fact]
    public void Every_step_is_taken_by_its_video_or_for_free_without_the_unlock_all()
    {
        using var game = Ladders.Home(DayOfWeek.Thursday, won: 5);
        Open(game);
        for (var step = 0; step < RelaxCornerConfig.Steps; step++)
        {
            // The element is fetched anew on each pass, and its StepID must match the loop's
            // count, so a skipped or repeated step fails at once.
            var current = Current(game);
            Assert.Equal(step, current.relaxCornerNode.StepID);
            // Checked on every step, this proves the offer button both present on the steps in
            // OfferSteps and absent on the rest.
            Assert.Equal(RelaxCornerElement.OfferSteps.Contains(step), current.view.unlockAllBtn.ActiveSelf);
            if (current.relaxCornerNode.StepType == RelaxCornerNode.Video)
                game.Tap(current.view.watchBtn).WatchVideo().ClaimReward();
            else
                game.Tap(current.view.freeBtn).ClaimReward();
        }
        Assert.Equal((40, false), (Data(game).currentID, Data(game).HaveUnlockAll));
        Assert.False(game.IsShown(RelaxCornerController.IconName));
    }

    /// <summary>
    /// The corner cannot be opened in either row, yet the icon differs: at 39 one step remains and
    /// it shows, at 40 nothing is left and it goes.
    /// </summary>
    [Theory]
    [InlineData(39, true)]
    [InlineData(40, false)]
    public void With_its_videos_used_up_the_icon_still_shows_until_the_last_step_is_taken(int at, bool shown)
    {
        using var game = Ladders.Home(DayOfWeek.Tuesday, LadderRoad.Relax(at), won: 5);
        // A count of 1000 puts the day's videos past their quota. The reload afterwards makes the
        // home screen judge the icon again with that count.
        using (game.App.Enter())
            Services.AdPlay.Gate(game).adsDataCollection.GetAdsDataByName(RelaxCornerController.AdsName).adsCount =
                1000;
        Ladders.Settle(Progression.HomeRoadTests.Reload(game));
        Assert.False(game.Read(() => RelaxCornerController.Instance!.CanOpenRelaxCornerPanel()));
        Assert.Equal(shown, game.IsShown(RelaxCornerController.IconName));
    }
}
