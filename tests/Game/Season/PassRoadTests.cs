/*
 * Plays the season pass by taps and compares the tier, experience and candy canes with what the
 * rules of the road give. A cane turns into one point of experience, 30 points make a tier, and
 * what is left over carries on. AtPass starts a game, sets the pass state and opens the panel; the
 * tests then tap and read either the live pass through Pass or the stored one through Saved. Claim
 * and TakeReward work as a pair on the reward tab: the first taps a cell, the second accepts the
 * dialog and waits until the screen is free again.
 */
using System.Globalization;
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Progression;

namespace PepperLagoon.Tests.Season;

/// <summary>The winter pass played by taps: its first opening, decorations, the road from tier 1 to 30 with both
/// tracks claimed, restarts in between and the next season.</summary>
public class PassRoadTests
{
    /// <summary>
    /// Marks the first opening and the lesson as done, so that neither stands over the pass. The
    /// flag sits in the season's record and the lesson's key in the game data, which is why a new
    /// season can show its rules again without repeating the lesson.
    /// </summary>
    static void Seen(SSEventDataController season)
    {
        season.SSEventData.IsTheFirstTimeOpenPopup = false;
        DataController.Instance.gameData.completedTutorialsString.Add(SeasonKeys.Tutorial);
    }

    /// <summary>
    /// The change runs after Seen and before the pass opens, so the panel is first drawn from the
    /// state the test asked for.
    /// </summary>
    static TestGame AtPass(Action<SSEventDataController> change) =>
        TestGame
            .Start()
            .ToSeasonHome(season =>
            {
                Seen(season);
                change(season);
            })
            .OpenPass();

    /// <summary>
    /// True if at least one node of that name is active together with its parents. A name that
    /// matches nothing gives false, so a negative check also passes for a node that was never made.
    /// </summary>
    static bool Shown(TestGame game, string name) =>
        game.Read(() => game.FindAll(name).Any(node => node.ActiveInHierarchy));

    [Fact]
    public void The_first_opening_gives_five_candy_canes_for_the_lesson_and_shows_the_rules_once()
    {
        using var game = TestGame.Start().ToSeasonHome().OpenPass();
        Assert.True(Shown(game, SeasonPassTutorial.NodeName));
        // Five canes are the price of one decoration, so the lesson can be played from an empty
        // purse.
        Assert.Equal(5, game.Pass().BpPoint);
        Assert.Contains(SeasonKeys.Tutorial, game.Hub().gameData.completedTutorialsString);
        Assert.True(game.Counted("1. Start"));

        // The lesson's decoration step spends the five; its last step opens the rules on the reward tab.
        for (var step = 0; step < 4; step++)
            game.Run(2.5).FollowMark();
        // Each pass of the loop ran 2.5 seconds before its tap, to outlast both the step's first
        // second, when a tap is no answer, and the decoration played during the lesson.
        game.Run(0.5);
        Assert.False(Shown(game, SeasonPassTutorial.NodeName));
        Assert.Equal((0, 5), (game.Pass().BpPoint, game.Pass().BpExp));
        Assert.True(Shown(game, "RulesPanel"));
        game.Tap("RulesDone").Run(0.3);
        Assert.False(Shown(game, "RulesPanel"));
        // The pass plays the season's theme; the back key closes it, the home theme comes back, and it opens again
        // as it was left.
        Assert.Equal(Tunes.Season, game.App.Audio.Music.Clip);
        game.Escape().Run(0.8);
        Assert.False(Shown(game, BattlePassPanelView.NodeName));
        Assert.Equal(Tunes.Home, game.App.Audio.Music.Clip);
        game.OpenPass();
        Assert.False(Shown(game, "RulesPanel"));
        // Still zero: opening the pass again does not repeat the gift of five.
        Assert.Equal(0, game.Pass().BpPoint);

        // Play goes to the latest restaurant and the pass is made afresh next time.
        Assert.Equal(Tunes.Season, game.App.Audio.Music.Clip);
        game.Tap("Play").Run(1);
        Assert.False(Shown(game, BattlePassPanelView.NodeName));
        Assert.True(Shown(game, "RestaurantPanel"));
        Assert.Equal(Tunes.Home, game.App.Audio.Music.Clip);
    }

    [Fact]
    public void A_quick_decoration_from_10_experience_and_100_candy_canes_gains_three_tiers_and_attaches_the_first_piece()
    {
        // 10 experience and 100 canes make 110 points: three tiers of 30 take 90, which leads from
        // tier 1 to tier 4 with 20 left.
        using var game = AtPass(season => season.Set(1, 10, 100));
        Assert.False(Shown(game, "1CarrotNose"));
        // The tooltip names the tier of the next piece, so the carrot nose is due at tier 4, which
        // this decoration just reaches.
        Assert.Equal("Lv. 4", game.Read(() => ((Label)game.Find("TooltipLevel")).Shown));
        game.Tap("BtnQuickDecor").Run(5);
        Assert.Equal((4, 20, 0), (game.Pass().BpLevel, game.Pass().BpExp, game.Pass().BpPoint));
        Assert.True(Shown(game, "1CarrotNose"));
        Assert.False(Shown(game, "2CoalButtons"));
        var saved = game.Saved().BattlePassData;
        Assert.Equal((4, 20, 0), (saved.BpLevel, saved.BpExp, saved.BpPoint));
    }

    [Theory]
    [InlineData(0, 12, 1, 12)] // short of the tier: all of it becomes experience
    [InlineData(25, 20, 2, 15)] // one tier and what is left over
    public void A_quick_decoration_spends_every_cane_and_gains_the_tiers_they_pay_for(
        int experience,
        int points,
        int level,
        int left
    )
    {
        // In the second case 25 + 20 makes 45, which pays for one tier of 30 and leaves 15. In the
        // first, 12 stays below 30 and the tier does not move.
        using var game = AtPass(season => season.Set(1, experience, points));
        game.Tap("BtnQuickDecor").Run(4);
        var saved = game.Saved().BattlePassData;
        Assert.Equal((level, left, 0), (saved.BpLevel, saved.BpExp, saved.BpPoint));
        Assert.False(Shown(game, "DecorLock"));
    }

    [Fact]
    public void A_decoration_that_completes_a_tier_saves_the_new_tier_with_its_experience_taken_off()
    {
        // One decoration turns 28 into 33 experience: tier 4 is reached, 30 is taken off and 3
        // remain, while the canes go from 12 to 7.
        using var game = AtPass(season => season.Set(3, 28, 12));
        game.Tap("BtnDecor").Run(0.05);
        // Looked at after 0.05 seconds, while the decoration is still playing and the lock is up.
        Assert.True(Shown(game, "DecorLock"));
        game.Run(2.6);
        var saved = game.Saved().BattlePassData;
        Assert.Equal((4, 3, 7), (saved.BpLevel, saved.BpExp, saved.BpPoint));
        Assert.True(Shown(game, "1CarrotNose"));
        Assert.False(Shown(game, "DecorLock"));
    }

    [Fact]
    public void A_decoration_spends_five_a_quick_one_the_rest_and_without_canes_the_notice_shows_and_nothing_is_spent()
    {
        using var game = AtPass(season => season.Set(3, 0, 7));
        game.Tap("BtnDecor").Run(2);
        // Seven canes less the five spent leave two, which is below the price of another
        // decoration.
        Assert.Equal((2, 5), (game.Pass().BpPoint, game.Pass().BpExp));
        // The button turns gray but still takes taps: the next one brings up the notice and spends
        // nothing.
        Assert.Equal(BattlePassDecorView.Gray, game.Read(() => ((KitButton)game.Find("BtnDecor")).Face.Colour));
        game.Tap("BtnDecor").Run(0.2);
        Assert.True(Shown(game, "NoCandyNotice"));
        Assert.Equal((2, 5), (game.Pass().BpPoint, game.Pass().BpExp));
        game.Run(1.2);
        Assert.False(Shown(game, "NoCandyNotice"));
        game.Tap("BtnQuickDecor").Run(1.5);
        // The quick decoration has no minimum price: it spends the last two canes, and 5 + 2 gives
        // 7 experience, still within tier 3.
        Assert.Equal((0, 7, 3), (game.Pass().BpPoint, game.Pass().BpExp, game.Pass().BpLevel));
        // At the near tier the bauble shows the next piece.
        Assert.True(Shown(game, "AmorNode"));
        Assert.False(Shown(game, "AmorToolTip"));
    }

    [Theory]
    [InlineData("BtnDecor", "back", 4, 3, 35)]
    [InlineData("BtnDecor", "TagReward", 4, 3, 35)]
    [InlineData("BtnQuickDecor", "back", 3, 28, 40)]
    public void A_decoration_left_midway_keeps_what_it_spent_with_its_tier_and_the_tab_opens_again_unlocked(
        string button,
        string leave,
        int level,
        int experience,
        int points
    )
    {
        // A single decoration is booked at its start: 28 + 5 is 33, so tier 4 with 3 over and 35
        // canes stand even when it is left after 0.05 seconds. A quick one left that early has
        // spent nothing yet, so 3, 28 and 40 come back unchanged.
        using var game = AtPass(season => season.Set(3, 28, 40));
        game.Tap(button).Run(0.05);
        Assert.True(Shown(game, "DecorLock"));
        if (leave == "back")
            game.Escape().Run(1.5).OpenPass();
        else
            game.Tap(leave).Run(1.5).Tap("TagDecor").Run(0.3);
        // Tokens in flight, the lock and the notice must all be gone, or the reopened tab would
        // show remains of the decoration that was left.
        Assert.False(Shown(game, "DecorLock") || Shown(game, "CandyToken") || Shown(game, "NoCandyNotice"));
        var saved = game.Saved().BattlePassData;
        Assert.Equal((level, experience, points), (saved.BpLevel, saved.BpExp, saved.BpPoint));
        // A canes' spend is owed nothing more, and the tab answers again.
        game.Tap("BtnDecor").Run(2.6);
        // Exactly one price is missing, for example 35 down to 30, so the abandoned decoration
        // takes nothing more afterwards.
        Assert.Equal(points - BattlePassDecorPanel.DecorCost, game.Pass().BpPoint);
    }

    [Fact]
    public void A_testers_reset_takes_the_snowmans_pieces_off_with_the_tiers()
    {
        // Tier 10 is beyond the first piece's tier 4, so the nose is on the snowman before the
        // reset and its removal can be seen.
        using var game = AtPass(season =>
        {
            season.Set(10);
            DataController.Instance.IsTester = true;
        });
        Assert.True(Shown(game, "1CarrotNose"));
        game.Tap("CheatReset").Run(0.5);
        Assert.Equal(1, game.Pass().BpLevel);
        Assert.False(Shown(game, "1CarrotNose"));
        Assert.Equal("Lv. 4", game.Read(() => ((Label)game.Find("TooltipLevel")).Shown));
    }

    [Fact]
    public void A_season_without_decorations_opens_the_plain_pass_which_climbs_a_tier_every_half_second_saving_each()
    {
        var started = TestGame.Start();
        // The config is served before the home screen is reached. It has no HaveDecoration entry,
        // which is what leads to the plain pass without tabs.
        Services.AdPlay.Serve(
            started,
            SeasonKeys.ConfigKey,
            """{"ID":"Yule","StartDay":"2026/12/20","EndDay":"2027/1/10"}"""
        );
        using var game = SeasonRoad.Home(game: Services.AdPlay.Configured(started)).CloseDialogs();
        game.In(() =>
        {
            var season = SSEventDataController.Instance;
            season.SSEventData.IsTheFirstTimeOpenPopup = false;
            // Three tiers of 30 and five over.
            season.Set(1, 95);
        });
        // The short settle stops before the first half second is over, so the saved tier can still
        // be seen at 1.
        game.OpenPass(settle: 0.3);
        Assert.False(Shown(game, "TagReward"));
        Assert.Equal(1, game.Saved().BattlePassData.BpLevel);
        var tiers = new List<int>();
        // The stored tier is read every half second, which shows that each tier is saved as it is
        // climbed and not all at the end.
        for (var step = 0; step < 3; step++)
            tiers.Add(game.Run(0.5).Saved().BattlePassData.BpLevel);
        Assert.Equal([2, 3, 4], tiers);
        game.Run(1);
        Assert.Equal((4, 5), (game.Pass().BpLevel, game.Pass().BpExp));
        // The label names the tier being worked towards, so it reads 5 while the pass stands at
        // tier 4, with 5 of 30 points gathered.
        Assert.Equal(
            ("5", "5/30"),
            game.Read(() =>
                (
                    ((Label)game.Find("TxtLevel")).Shown,
                    game.App.FindAll<BattlePassPanelController>().Single().view.txtProgress.Shown
                )
            )
        );
    }

    /// <summary>Scrolls the strip to a tier, as a drag would, and taps a claim of it.</summary>
    static void Claim(TestGame game, int level, string cell)
    {
        using (game.App.Enter())
        {
            var element = (Widget)game.Find("Level" + level);
            ((ScrollView)game.Find("PassLevels")).ScrollTo(element);
            game.App.Stage.ScreenPointOf(element);
        }
        // Cells of different tiers and tracks hold a child of the same name, so the search goes
        // down from the tier to the track and then to the claim. The reward tab must already be
        // open.
        game.Tap(game.Find("Level" + level).Find(cell)!.Find("ClaimCell")!).Run(0.8);
    }

    /// <summary>
    /// Waits for the lock as well as the dialog to go, because the next claim could not be tapped
    /// while the lock is up. The time limits turn a missing or stuck reward into a failure.
    /// </summary>
    static TestGame TakeReward(TestGame game) =>
        game.RunUntil(() => game.IsShown("RewardDialog"), 5, "the reward")
            .Tap("Claim")
            .RunUntil(() => !game.IsShown("RewardDialog") && !game.IsShown("RewardLock"), 10, "the reward to land");

    [Fact]
    public void The_pass_climbs_from_tier_1_to_30_both_tracks_are_claimed_once_and_the_next_season_starts_afresh()
    {
        // Tier 30 lies 29 tiers above the first, so 29 times 30 canes, 870 in all, reach it
        // exactly with nothing over.
        using var game = AtPass(season => season.Set(1, 0, 29 * 30));
        game.Tap("BtnQuickDecor").Run(14);
        Assert.Equal((30, 0), (game.Pass().BpLevel, game.Pass().BpPoint));
        // Pieces are found by the number their name begins with, as in 1CarrotNose, and each
        // number up to the last must have an active child.
        for (var piece = 1; piece <= SnowmanArt.Pieces; piece++)
            Assert.True(
                game.Read(() =>
                    game.FindAll("HorseDecor")
                        .Single()
                        .Children.Any(child =>
                            child.Name.StartsWith(piece.ToString(CultureInfo.InvariantCulture)) && child.ActiveSelf
                        )
                )
            );
        // At the last tier no piece is left to announce, so both the bauble and its tooltip are
        // gone.
        Assert.False(Shown(game, "AmorNode") || Shown(game, "AmorToolTip"));
        Assert.Equal(BattlePassDecorView.Gray, game.Read(() => ((KitButton)game.Find("BtnQuickDecor")).Face.Colour));

        game.ToRewards();
        var (gold, rubies) = (game.Hub().Gold, game.Hub().Ruby);
        for (var level = 1; level <= 30; level++)
        {
            Claim(game, level, "FreeCell");
            TakeReward(game);
            // The restart falls between the two claims of tier 16, so the free track must come
            // back claimed while the VIP track can still be claimed.
            if (level == 16)
            {
                // Halfway, a restart: what was claimed stays claimed.
                Played.Restart(game);
                HomeRoadTests.Reload(game).CloseDialogs();
                game.OpenPass().ToRewards();
                Assert.False(game.Read(() => game.Find("Level16").Find("FreeCell")!.Find("ClaimCell")!.ActiveSelf));
            }
            Claim(game, level, "VipCell");
            // The VIP gift of tier 15 is a customer, who is shown in a panel of her own; no reward
            // dialog follows, so TakeReward would wait in vain.
            if (level == 15)
            {
                // The elf is greeted by her own panel and the pass comes back on its rewards.
                game.RunUntil(() => game.IsShown("UnlockCustomerPanel" + SeasonPassCosmetics.ElfHolly), 5, "the elf")
                    .Run(2.5);
                game.Tap("UnlockCustomerPanel" + SeasonPassCosmetics.ElfHolly).Run(1.5);
                Assert.Contains(SeasonPassCosmetics.ElfHolly, game.Hub().gameData.ListSpecialCustomers);
                Assert.True(Shown(game, "RewardPanel"));
            }
            else
                TakeReward(game);
        }
        var states = game.Pass().bpLevelStates;
        // Both tracks of 30 tiers have to be marked in the stored states, which the missing reward
        // flag and the hidden dot must agree with.
        Assert.Equal(30, states.Count(state => state.hasClaimedFree && state.hasClaimedVip));
        Assert.False(game.Read(() => SSEventDataController.Instance.HasReward()));
        Assert.False(Shown(game, "RewardDot"));
        Assert.Contains(SeasonPassCosmetics.SnowmanAvatar, game.Hub().gameData.ListSpecialAvatars);
        Assert.Contains(SeasonPassCosmetics.FrostFrame, game.Hub().gameData.ListSpecialFrame);
        Assert.True(game.Hub().Gold > gold && game.Hub().Ruby > rubies);

        // Nothing is left to claim after a restart, and nothing is paid again.
        Played.Restart(game);
        HomeRoadTests.Reload(game).CloseDialogs();
        (gold, rubies) = (game.Hub().Gold, game.Hub().Ruby);
        game.OpenPass().ToRewards();
        Assert.False(game.Read(() => game.FindAll("ClaimCell").Any(node => node.ActiveSelf)));
        Assert.Equal((gold, rubies), (game.Hub().Gold, game.Hub().Ruby));

        // The spring season: a fresh pass whose rules show again, without a second lesson.
        game.MoveClock(new DateTime(2027, 3, 2, 10, 0, 0) - game.Read(() => game.App.Time.Now));
        Played.Restart(game);
        HomeRoadTests.Reload(game).CloseDialogs();
        Assert.Equal("S2027-03", game.Record().EventID);
        // The new record starts with no tier states at all, so no claim of the winter carries
        // over.
        Assert.Equal((1, 0, 0), (game.Pass().BpLevel, game.Pass().BpPoint, game.Pass().bpLevelStates.Count));
        game.OpenPass();
        Assert.True(Shown(game, "RulesPanel"));
        // A second lesson would have left five canes here.
        Assert.Equal(0, game.Pass().BpPoint);
    }

    [Fact]
    public void An_owned_cosmetic_is_passed_over_for_good_and_a_big_spender_gets_single_VIP_gifts_doubled()
    {
        // The tier 10 frame is unlocked before the pass opens, so its cell has to offer something
        // else, and the user type is set to the value under which gifts are doubled.
        using var game = AtPass(season =>
        {
            season.Set(10);
            DataController.Instance.OnUnlockFrame(SeasonPassCosmetics.HollyFrame);
            season.App.Settings.SetInt(PlayerClassifyController.TypeUserKey, 4);
        });
        game.ToRewards();
        // Rubies stand in for the frame that is already owned.
        Assert.Equal(RewardIds.Ruby, game.Read(() => SSEventDataController.Instance.GetSpecialItemID(10)));
        // A cell of two or more entries is not doubled; one of a single entry is, and a free cell never.
        Assert.Equal("x20", game.Read(() => ((Label)game.Find("Level10").Find("VipCell")!.Find("Quantity")!).Shown));
        Assert.Equal("x20", game.Read(() => ((Label)game.Find("Level2").Find("VipCell")!.Find("Quantity")!).Shown));
        Assert.Equal("x5", game.Read(() => ((Label)game.Find("Level5").Find("FreeCell")!.Find("Quantity")!).Shown));
        Assert.Equal("30m", game.Read(() => ((Label)game.Find("Level1").Find("VipCell")!.Find("Gift2Amount")!).Shown));

        var rubies = game.Hub().Ruby;
        Claim(game, 2, "VipCell");
        TakeReward(game);
        // The claim pays the 20 that the cell showed, so the label and the payout agree on the
        // doubled amount.
        Assert.Equal(rubies + 20, game.Hub().Ruby);
        // The choice stands once made, even when the frame is given up elsewhere.
        game.In(() => DataController.Instance.gameData.ListSpecialFrame.Remove(SeasonPassCosmetics.HollyFrame));
        game.Tap("TagDecor").Run(0.3).ToRewards();
        Assert.Equal(RewardIds.Ruby, game.Read(() => SSEventDataController.Instance.GetSpecialItemID(10)));
    }
}
