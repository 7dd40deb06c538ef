/*
 * Drives the achievement controller through its hooks and through the list on the home screen,
 * then reads back counts, rubies, badges and the save file. Calls on the controller are wrapped in
 * game.In, and Value reads one count the same way. Tests that look at the screen change progress
 * first and then reload, so that the home screen and its badges are built from the new counts.
 * Where a claim must have been saved, Saved parses the file itself.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using static PepperLagoon.Tests.Economy.Retention;

namespace PepperLagoon.Tests.Economy;

/// <summary>The achievements: what they count, the win-all rule, the list and its claims.</summary>
public class AchievementTests
{
    static int Value(TestGame game, AchivementID id) =>
        game.In(() => AchivementController.Instance.GetAchivementData(id).CurrentValue);

    [Fact]
    public void Each_hook_counts_its_own_achievements()
    {
        using var game = Played.Start();
        game.In(() =>
        {
            var achievements = AchivementController.Instance;
            achievements.OnServeFood(2113);
            achievements.OnServeFood(4000);
            achievements.OnWinUseItems([100000, 100200]);
            achievements.AddAchivementProgress(AchivementID.Achivement_2, 1);
            // Five combos in a row must add one count to each of three achievements, not one per
            // call, so each is reached once on the way from 2 to 6.
            foreach (var combo in new[] { 2, 3, 4, 5, 6 })
                achievements.OnDoCombo(combo);
        });
        Assert.Equal((1, 1), (Value(game, AchivementID.Achivement_4), Value(game, AchivementID.Achivement_26)));
        Assert.Equal(
            (1, 1, 0),
            (
                Value(game, AchivementID.Achivement_12),
                Value(game, AchivementID.Achivement_21),
                Value(game, AchivementID.Achivement_13)
            )
        );
        Assert.Equal(
            [1, 1, 1],
            new[] { AchivementID.Achivement_17, AchivementID.Achivement_18, AchivementID.Achivement_19 }.Select(id =>
                Value(game, id)
            )
        );
        Assert.Equal(1, Value(game, AchivementID.Achivement_2));

        // An amount of 0 is not a no-op: it takes the count from 1 back to 0.
        game.In(() => AchivementController.Instance.AddAchivementProgress(AchivementID.Achivement_2, 0));
        Assert.Equal(0, Value(game, AchivementID.Achivement_2));
        // Any write of the gold counts once, up or down.
        var writes = Value(game, AchivementID.Achivement_16);
        game.In(() => DataController.Instance.Gold -= 5);
        Assert.Equal(writes + 1, Value(game, AchivementID.Achivement_16));
    }

    [Fact]
    public void The_win_that_completes_a_pass_over_a_restaurant_counts_and_only_restaurants_1_to_3_have_one()
    {
        using var game = Played.Start();
        game.In(() =>
        {
            var hub = DataController.Instance;
            // The last entry of the unlock list serves as the number of the restaurant's last
            // level, which is why the loop below stops one short of it.
            var levels = hub.GetLevelProgressUnlock(1)[^1];
            for (var level = 1; level < levels; level++)
                hub.SetLevelState(1, level, 1);
            // The last level is won now; its state is stored after the rule is asked.
            AchivementController.Instance.CheckAchivementWinAllChapter(1, levels, 1);
            hub.SetLevelState(1, levels, 1);
            // A second pass needs every level won twice.
            AchivementController.Instance.CheckAchivementWinAllChapter(1, 3, 2);

            // Every level of restaurant 4 is stored at 3 before the rule is asked, so only the
            // restaurant itself can be the reason that nothing counts.
            for (var level = 1; level <= hub.GetLevelProgressUnlock(4)[^1]; level++)
                hub.SetLevelState(4, level, 3);
            AchivementController.Instance.CheckAchivementWinAllChapter(4, 1, 3);
        });
        // Of the three calls to the rule only the first may count. The second asks about a pass at
        // 2 while the levels stand at 1, and the third is for restaurant 4.
        Assert.Equal(1, Value(game, AchivementID.Achivement_23));
        Assert.Equal(0, Value(game, AchivementID.Achivement_26));
    }

    [Fact]
    public void A_claim_pays_the_tier_with_flying_rubies_and_the_third_sends_the_row_to_the_end()
    {
        using var game = Home(won: 4, rubies: 0);
        // Progress of 20 is enough for all three tiers of this achievement, so the claims below
        // need no further play.
        game.In(() => AchivementController.Instance.AddAchivementProgress(AchivementID.Achivement_2, 20));
        Reload(game);
        Assert.True(game.IsShown("SideMenuDot"));
        OpenSideMenu(game);
        Assert.True(game.IsShown("AchievementBadge"));
        game.Tap("Achievements").Run(0.8);
        // Opening the list is enough to clear the badge and the dot; nothing has been claimed yet.
        Assert.False(game.IsShown("AchievementBadge") || game.IsShown("SideMenuDot"));
        // A row's node is named after the number of its achievement id, and a row with a reward
        // waiting comes first.
        var row = game.Find(((int)AchivementID.Achivement_2).ToString());
        Assert.Equal(0, row.SiblingIndex);

        // One frame after the tap the 5 rubies are already in the balance and the claim is in the
        // save file, while the seven flying props are still on the canvas. The payment does not
        // wait for the animation.
        game.Tap(row.Find("BtnClaim")!).Frame();
        Assert.Equal(5, game.Hub().Ruby);
        Assert.Equal(7, game.In(() => game.Find("Canvas").Children.Count(child => child.Name == "Prop")));
        Assert.Equal(
            1,
            Saved(game).achivementDatas.ListAchivementData.Single(item => item.id == "Achivement_2").idDone
        );

        game.Run(2).Tap(row.Find("BtnClaim")!).Run(0.2).Tap(row.Find("BtnClaim")!).Run(0.2);
        // The three tiers pay 5, 15 and 30, which makes 50 from a start of 0.
        Assert.Equal(5 + 15 + 30, game.Hub().Ruby);
        var view = game.In(() => row.Get<ItemAchivement>()!.view);
        // With no tier left the row moves behind all the others, and its reward and both claim
        // buttons give way to the completed text.
        Assert.Equal(row.Parent!.Children.Count - 1, row.SiblingIndex);
        Assert.Equal((3, AchivementArt.Medals[3]), (view.ImgStars.Count, view.ImgMedal.Art));
        Assert.False(view.Reward.ActiveSelf || view.BtnClaim.ActiveSelf || view.BtnClaimDisable.ActiveSelf);
        Assert.True(view.TxtComplete.ActiveSelf);
        Assert.Equal(1f, view.ProgressBar.Fraction);

        game.Escape().Run(0.8);
        Assert.False(game.IsShown("AchivementPanel"));
        Assert.False(game.IsShown("AchievementBadge") || game.IsShown("SideMenuDot"));
    }

    [Fact]
    public void Progress_is_paired_with_its_configuration_by_id_whatever_the_order_of_either()
    {
        var start = TestGame.Start();
        // A remote table that cannot be read leaves the built-in one.
        PepperLagoon.Tests.Cloud.CloudPlay.Remote(start).Override(AchivementController.ConfigKey, "{ broken");
        // The broken table is set before Load, so the controller meets it while it starts and must
        // still end up with 24 achievements.
        using var game = Played.Load(start);
        var configured = game.In(() => AchivementController.Instance.Configured.Count());
        Assert.Equal(24, configured);
        game.In(() =>
        {
            // Upsets the saved list in three ways: reversed order, one configured entry missing,
            // and two ids without a configured row put in front with 1000 progress. If entries
            // were paired by position, those 1000s would land on real achievements and raise the
            // notification.
            var saved = DataController.Instance.AchievementData.ListAchivementData;
            saved.Reverse();
            saved.RemoveAll(item => item.id == "Achivement_5");
            saved.Insert(0, new AchivementData { id = "Achivement_99", CurrentValue = 1000 });
            saved.Insert(0, new AchivementData { id = "Achivement_11", CurrentValue = 1000 });
        });
        Assert.False(game.In(AchivementController.Instance.CheckAchivementNotification));
        // The entry for this id was removed above, so adding progress has to create it again
        // before 40 can count.
        game.In(() => AchivementController.Instance.AddAchivementProgress(AchivementID.Achivement_5, 40));
        Assert.True(game.In(AchivementController.Instance.CheckAchivementNotification));

        game.In(() => DataController.Instance.SetLevelState(1, 4, 1));
        OpenSideMenu(Reload(game)).Tap("Achievements").Run(0.8);
        var rows = game.In(() => game.App.Find<AchivementPanel>()!.Rows.Select(row => row.id).ToList());
        // One row per configured achievement: the two extra saved entries add none, and the
        // removed one is not missing.
        Assert.Equal(configured, rows.Count);
        Assert.DoesNotContain(AchivementID.Achivement_11, rows);
        // The achievement with a reward waiting leads the list, although its saved entry was
        // created last.
        Assert.Equal(((int)AchivementID.Achivement_5).ToString(), game.Find("Conten").Children[0].Name);
    }

    static TestGame OpenSideMenu(TestGame game) => game.Tap("SideMenuButton").Run(0.6);

    /// <summary>
    /// Reads the file on disk, so an assertion on it fails when a change has only been made in
    /// memory.
    /// </summary>
    static GameData Saved(TestGame game) =>
        DataController.ParseSave(NrbfString.Read(File.ReadAllBytes(game.SavePath())));
}
