/*
 * Works the quest button, the panel and its three rows as a player would, then checks the result
 * in the controller, the gold and the rubies. Active gives the drawn quests in row order, so index
 * 0 belongs to Quest1, and most tests take a snapshot before the taps to compare with afterwards.
 * A row offers a swap by video first and for rubies once its video is used, and three claimed
 * quests open a bonus. The last test watches the home screen's notes, which replay progress made
 * elsewhere.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Progression;
using PepperLagoon.Tests.Scenes;
using static PepperLagoon.Tests.Economy.Retention;

namespace PepperLagoon.Tests.Economy;

/// <summary>The quest button, the quest panel and its rows, as the player taps them.</summary>
public class QuestPanelTests
{
    /// <summary>
    /// The rows share their part names, so a part is looked up inside its own row.
    /// </summary>
    static Node Row(TestGame game, int row, string part) => game.Find($"Quest{row}").Find(part)!;

    static TestGame OpenQuests(TestGame game) => game.Tap("Quests").Run(0.8);

    static string Text(TestGame game, string name) => game.In(() => ((Label)game.Find(name)).Shown);

    [Fact]
    public void The_locked_button_says_how_it_opens_and_a_double_tap_once_open_makes_one_panel()
    {
        // One level short of the unlock, and with the tutorial pointer not yet seen, so that the
        // later part of the test can meet it.
        using var game = Home(won: QuestController.UnlockLevel - 1, pointerSeen: false);
        Assert.True(game.IsShown("QuestLock"));
        OpenQuests(game);
        Assert.False(game.IsShown("QuestPanel"));
        Assert.Contains("level 14 of Breakfast Cafe", Text(game, "Message"));

        game.In(() => DataController.Instance.SetLevelState(1, QuestController.UnlockLevel, 1));
        // The first visit points at the button, and a tap there opens the quests.
        Reload(game).Run(2.5);
        Assert.True(game.IsShown("QuestTutorial"));
        OpenQuests(game);
        Assert.True(game.IsShown("QuestPanel"));
        Assert.False(game.IsShown("QuestTutorial"));
        // The tutorial is recorded as done by the tap on the button, which is why the next visit
        // shows no pointer.
        Assert.Contains(QuestMenuController.TutorialId, game.Hub().GetTutorialData());
        Assert.False(game.IsShown("QuestLock") || game.IsShown("NewQuests"));

        game.Escape().Run(0.6);
        Reload(game).Run(2.5);
        Assert.False(game.IsShown("QuestTutorial"));
        game.DoubleTap("Quests").Run(0.8);
        // The second tap of the pair must not put another panel on top of the first.
        Assert.Single(game.FindAll("QuestPanel"));
    }

    [Fact]
    public void A_ruby_swap_takes_exactly_five_rubies_and_a_player_short_of_them_pays_nothing()
    {
        // Five rubies are exactly the price of one swap, so the first leaves 0 and the second
        // cannot be paid.
        using var game = Home(rubies: 5);
        game.In(() =>
        {
            // The videos of both rows have been watched, so the rows offer rubies.
            AdsController.Instance!.OnWatchAdsCompleted("quest_ads_1");
            AdsController.Instance!.OnWatchAdsCompleted("quest_ads_2");
        });
        var before = Active(game);
        OpenQuests(game).Tap(Row(game, 1, "SwapForRubies")).Run(0.2);
        var after = Active(game);
        Assert.Equal(0, game.Hub().Ruby);
        Assert.NotEqual(before[0].id, after[0].id);
        // The swap stays within the tier and starts from zero; the second row's quest is left as
        // it was.
        Assert.Equal((1, 0), (after[0].tier, after[0].count));
        Assert.Equal(before[1].id, after[1].id);

        game.Tap(Row(game, 2, "SwapForRubies")).Run(0.6);
        // The refused swap must change neither the quest nor the balance, which could otherwise
        // fall below zero.
        Assert.Equal(before[1].id, Active(game)[1].id);
        Assert.Equal(0, game.Hub().Ruby);
        // Short of rubies, the shop opens on its ruby tab.
        Assert.Equal(ShopController.RubyTab, game.In(() => ShopController.Find()!.openTab));
    }

    [Fact]
    public void A_watched_video_swaps_the_quest_and_counts_against_that_row_only()
    {
        using var game = Home();
        var before = Active(game);
        OpenQuests(game).Tap(Row(game, 1, "SwapByVideo")).Run(PepperLagoon.StandIns.AdScreen.RewardSeconds + 0.2);
        game.Tap("Collect").Run(1);
        Assert.NotEqual(before[0].id, Active(game)[0].id);
        var counts = game.In(() =>
            QuestController
                .AdsNames.Select(kind => AdsController.Instance!.adsDataCollection.GetAdsDataByName(kind).adsCount)
                .ToList()
        );
        // The views are kept under one name a row, so the first row's video leaves the other two
        // at 0.
        Assert.Equal([1, 0, 0], counts);
        // One video a period for this row: it offers rubies now, and the others still offer videos.
        Assert.True(game.IsShown("SwapForRubies") && game.In(() => Row(game, 2, "SwapByVideo").ActiveInHierarchy));
    }

    [Fact]
    public void Claiming_every_quest_pays_its_gold_and_then_the_bonus_once_a_cycle()
    {
        using var game = Home();
        for (var index = 0; index < 3; index++)
            Complete(game, index);
        // Read after the quests are completed and before the first claim, so the difference is
        // what the claims pay.
        var gold = game.Hub().Gold;
        var quests = Active(game);
        OpenQuests(game).Tap(Row(game, 1, "ClaimQuest")).Run(0.2).Tap(Row(game, 2, "ClaimQuest")).Run(0.2);
        Assert.True(game.IsShown("Guide"));
        // Two of three are claimed at this point, so the guide still stands where the bonus button
        // will come.
        Assert.Equal("Completed 2/3", game.In(() => ((ProgressBar)game.Find("BonusProgress")).Caption.Shown));
        Assert.True(game.In(() => Row(game, 3, "ClaimQuest").ActiveInHierarchy));

        game.Tap(Row(game, 3, "ClaimQuest")).Run(0.2);
        Assert.Equal(gold + quests.Sum(quest => quest.coinReward), game.Hub().Gold);
        // The third claim brings the bonus button, and the tick waits until the bonus itself has
        // been taken.
        Assert.True(game.IsShown("BonusTick") is false && game.IsShown("ClaimBonus"));
        // The double tap tries to take the bonus twice; the bundle read next must still hold one
        // item and 30 minutes of energy.
        game.DoubleTap("ClaimBonus").Run(1);
        var dialog = game.In(() => RewardPanelController.Instance!.Bundle);
        Assert.Equal((30, 1), (dialog.unlimitedEnergyTime, dialog.itemAmounts.Single()));
        game.Tap("Claim").Run(3);
        Assert.True(game.Hub().IsUnlimitedEnergy());

        OpenQuests(game);
        // Opening the panel again shows the bonus as spent: a tick, no button and a countdown to
        // the next cycle.
        Assert.True(game.IsShown("BonusTick"));
        Assert.False(game.IsShown("ClaimBonus"));
        Assert.Equal("NEXT MISSION IN", Text(game, "CountdownTitle"));
    }

    [Fact]
    public void A_panel_opened_before_the_quests_are_set_up_offers_nothing_until_they_are()
    {
        // Starts without Retention's Home and unlocks the levels by hand, so that the panel can
        // open while the set-up is still unfinished.
        using var game = Played.Start();
        game.In(() =>
        {
            for (var level = 1; level <= QuestController.UnlockLevel; level++)
                DataController.Instance.SetLevelState(1, level, 1);
            QuestPanelController.Open(game.App.Scenes.Active.Add(new Canvas("Overlay")));
        });
        game.Frame();
        // A single frame is too short for the set-up, and this check makes sure that the test
        // really sees the unready state.
        Assert.False(Quests(game).IsReady);
        Assert.False(game.IsShown("ClaimBonus"));
        Assert.False(game.IsShown("Quest1"));

        // The extra frame lets the open panel notice that the quests are ready and build its rows.
        game.RunUntil(() => Quests(game).IsReady, 5, "the set-up").Frame();
        Assert.True(game.IsShown("Quest3"));
        Assert.True(game.IsShown("Guide"));
        Assert.False(game.IsShown("ClaimBonus"));
    }

    [Fact]
    public void Back_home_the_notes_replay_each_open_quest_that_moved_two_and_a_quarter_seconds_apart()
    {
        using var game = Home();
        game.In(() =>
        {
            // Three different cases: the first quest is complete and claimed and gets no note, the
            // second has moved by one, and the third has gone five past its threshold.
            var quests = QuestController.Instance.activeQuests;
            (quests[0].count, quests[0].isClaimed) = (quests[0].rewardThreshold, true);
            quests[1].count = 1;
            quests[2].count = quests[2].rewardThreshold + 5;
        });
        // Watched from the moment the home screen opens, whether or not the screen brings the buttons itself.
        game.Change("MainMenu");
        var shown = new List<(int Id, double At)>();
        for (var frame = 0; frame < 60 * 8; frame++)
        {
            game.Frame();
            if (game.IsSettledOn("MainMenu") && game.IsShown("SideMenu"))
                WithButtons(game);
            var note = game.In(() => game.App.Find<QuestFloatUpNotification>());
            // A note stays up for many frames, so it is recorded when it shows a different quest
            // from the last one recorded.
            if (note is { ActiveInHierarchy: true, Shown: { } quest } && (shown.Count == 0 || shown[^1].Id != quest.id))
                shown.Add((quest.id, game.App.Clock.RealTime));
        }
        var active = Active(game);
        Assert.Equal([active[1].id, active[2].id], shown.Select(note => note.Id));
        // The gap is measured by sampling once a frame, so it may come out up to two frames longer
        // than 2.25 seconds.
        Assert.InRange(shown[1].At - shown[0].At, 2.25, 2.25 + 2 * TestGame.FrameSeconds);
        // The replay brings tmpCount level with count, so the same progress is not left waiting
        // for another note.
        Assert.All(active.Skip(1), quest => Assert.Equal(quest.count, quest.tmpCount));
        // The third quest is complete but unclaimed, and that is what lights the mark on the
        // button.
        Assert.True(game.IsShown("QuestsClaimable"));
    }
}
