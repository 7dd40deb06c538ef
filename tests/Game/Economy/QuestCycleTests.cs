/*
 * Follows the quest cycle from its first draw to its renewal: InitiateQuest spreads the set-up
 * over several frames, IsReady tells when it is done, and one quest a tier becomes active.
 * Progress lives in one file a quest under GameEvent/Quests, which the tests count, read and
 * damage. Moving the clock and restarting decides whether the same cycle goes on or a new one is
 * drawn with its counts, bonus claim and video views back at zero.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using static PepperLagoon.Tests.Economy.Retention;

namespace PepperLagoon.Tests.Economy;

/// <summary>The quests' cycle: its draw, its files and how it outlives a restart.</summary>
public class QuestCycleTests
{
    static string QuestFolder(TestGame game) => Path.Combine(game.Folder, "GameEvent", "Quests");

    [Fact]
    public void Quests_wait_for_level_14_and_then_draw_one_quest_of_each_tier()
    {
        using var game = Home(won: QuestController.UnlockLevel - 1);
        game.In(() => QuestController.Instance.InitiateQuest());
        game.Run(1);
        Assert.Empty(Active(game));
        // Below the unlock level nothing is drawn and nothing is written, not even the folder.
        Assert.False(Directory.Exists(QuestFolder(game)));
        // The message arrives while no quest is active, and the game has to carry on regardless.
        game.Send(CookingMessageType.OnFoodServed);

        game.In(() => DataController.Instance.SetLevelState(1, QuestController.UnlockLevel, 1));
        game.In(() => QuestController.Instance.InitiateQuest());
        // A new cycle writes its files one a frame.
        var written = new List<int>();
        // The limit of 200 frames ends the loop if the set-up never finishes; the checks below
        // then fail.
        while (!Quests(game).IsReady && written.Count < 200)
        {
            game.Frame();
            written.Add(Directory.Exists(QuestFolder(game)) ? Directory.GetFiles(QuestFolder(game)).Length : 0);
        }
        // Pairs each frame's file count with the next: 0, 1, 2, 2 passes, while a jump from 0 to 2
        // means two files were written in one frame.
        Assert.All(written.Zip(written.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 1));
        Reload(game);
        var quests = Active(game);
        Assert.Equal([1, 2, 3], quests.Select(quest => quest.tier));
        Assert.All(quests, quest => Assert.Equal((0, false), (quest.count, quest.isClaimed)));
        Assert.True(Quests(game).newQuestActived);
        // Every definition has its file, the drawn ones marked active.
        var files = Directory.GetFiles(QuestFolder(game), "*.quest");
        Assert.Equal(game.In(() => QuestController.Instance.registerQuests.Count), files.Length);
        // The match is on the exact text, so it depends on the files being written without a space
        // after the colon.
        Assert.Equal(3, files.Count(file => File.ReadAllText(file).Contains("\"isActivated\":true")));
    }

    [Fact]
    public void Progress_outlives_a_restart_within_the_cycle_and_a_new_cycle_starts_from_zero()
    {
        using var game = Home();
        var drawn = Active(game).Select(quest => quest.id).ToList();
        game.In(() =>
        {
            // Progress, the claimed bonus and one watched video are all set here, because the new
            // cycle at the end must clear all three.
            QuestController.Instance.activeQuests[0].count = 2;
            QuestController.Instance.activeQuests[0].SaveToJson();
            QuestController.Instance.ClaimState = true;
            AdsController.Instance!.OnWatchAdsCompleted(QuestController.AdsNames[0]);
        });

        // Eleven hours stay inside the cycle; the two hours added further down make 13 and end it.
        game.MoveClock(TimeSpan.FromHours(11));
        Restart(game);
        Assert.Equal(drawn, Active(game).Select(quest => quest.id));
        Assert.Equal((2, 2), (Active(game)[0].count, Active(game)[0].tmpCount));
        Assert.True(Quests(game).ClaimState);
        Assert.False(Quests(game).newQuestActived);

        // A clock set back keeps the cycle, and its countdown never shows more than a whole cycle.
        game.MoveClock(TimeSpan.FromDays(-2));
        Restart(game);
        Assert.Equal(drawn, Active(game).Select(quest => quest.id));
        Assert.Equal(2, Active(game)[0].count);
        // The clock now stands 48 - 11 = 37 hours before the cycle's start, so without a cap the
        // countdown would show a whole cycle and 37 hours more.
        Assert.Equal(QuestController.CycleSeconds, game.In(() => Quests(game).SecondsLeft(Quests(game).CycleStart)));
        game.MoveClock(TimeSpan.FromDays(2));

        game.MoveClock(TimeSpan.FromHours(2));
        Restart(game);
        Assert.True(Quests(game).newQuestActived);
        Assert.All(Active(game), quest => Assert.Equal(0, quest.count));
        Assert.False(Quests(game).ClaimState);
        // The first row's video view was counted at the start of the test, and zero here gives the
        // row its video swap back.
        Assert.Equal(
            0,
            game.In(() => AdsController.Instance!.adsDataCollection.GetAdsDataByName("quest_ads_1").adsCount)
        );
    }

    [Fact]
    public void A_damaged_quest_file_is_reported_and_its_definition_stands()
    {
        using var game = Home();
        var first = Active(game)[0];
        game.In(() =>
        {
            first.count = 3;
            first.SaveToJson();
        });
        File.WriteAllText(Path.Combine(game.Folder, first.FilePath), "{\"count\": tw");
        // One hour is well inside the cycle, so the new draw below comes from the damaged file and
        // not from the time that passed.
        game.MoveClock(TimeSpan.FromHours(1));
        Restart(game);
        var log = File.ReadAllText(Path.Combine(game.Folder, DebugLog.FileName));
        Assert.Contains($"The quest file {first.FilePath} could not be read", log);
        // Two quests kept their marks; with only two a new cycle is drawn, and the game goes on.
        Assert.Equal(3, Active(game).Count);
        Assert.True(Quests(game).newQuestActived);
    }

    [Fact]
    public void Content_is_checked_as_it_is_read_and_a_tier_with_nothing_to_draw_is_skipped()
    {
        // The unreadable text in the first Make logs an error, which is announced here as
        // expected.
        using var game = Played.Start().ExpectError("quest definitions could not be read");
        var complaints = Complaints(game);
        game.In(() =>
        {
            Assert.Empty(QuestContent.Make(game.App, "{ not json"));
            // Two of the six entries survive. The second repeats a name, and so a file path; the
            // third repeats id 1; the fourth has an unknown kind; the fifth has a threshold of
            // zero.
            var quests = QuestContent.Make(
                game.App,
                """
                {"Quests": [
                  {"kind": "Common", "name": "Serve Lots", "id": 1, "tier": 1, "rewardThreshold": 5, "messageType": 151},
                  {"kind": "Common", "name": "Serve Lots", "id": 2, "tier": 1, "rewardThreshold": 5, "messageType": 151},
                  {"kind": "Common", "name": "Repeat", "id": 1, "tier": 3, "rewardThreshold": 5, "messageType": 151},
                  {"kind": "Dance", "name": "Dance", "id": 3, "tier": 3, "rewardThreshold": 5, "messageType": 151},
                  {"kind": "Level", "name": "Zero", "id": 4, "tier": 3, "rewardThreshold": 0, "messageType": 2},
                  {"kind": "Coin", "name": "Earn Gold", "id": 5, "tier": 3, "rewardThreshold": 9, "messageType": 7}
                ]}
                """
            );
            Assert.Equal([1, 5], quests.Select(quest => quest.id));
            Assert.Equal("GameEvent/Quests/Serve_Lots.quest", quests[0].FilePath);

            for (var level = 1; level <= QuestController.UnlockLevel; level++)
                DataController.Instance.SetLevelState(1, level, 1);
            // The shortened list must be in place before InitiateQuest, which draws from
            // registerQuests.
            QuestController.Instance.registerQuests = quests;
            QuestController.Instance.InitiateQuest();
        });
        game.RunUntil(() => Quests(game).IsReady, 5, "the set-up");
        Assert.Equal([1, 3], Active(game).Select(quest => quest.tier));
        // Tier 1 has a single quest and it is already active, so there is nothing to swap it for
        // and the call returns false.
        Assert.False(game.In(() => QuestController.Instance.RenewQuest(0)));
        // One complaint for the unreadable text and four for the entries left out make five; the
        // empty tier 2 is reported separately.
        Assert.Equal(5, complaints.Count(line => line.Contains("left out") || line.Contains("could not be read")));
        Assert.Contains(complaints, line => line.Contains("tier 2"));
    }
}
