/*
 * Pictures the quests and achievements on the home screen. Home prepares the player's data and
 * opens the screen, and Settle waits until loading is over, the buttons exist and any unlocked
 * quests are ready. A screen then sets progress directly on the controllers inside App.Enter, and
 * only afterwards taps its way to the panel, so the panel opens on the finished state. Most of the
 * pictures differ only in that progress and in how long the game runs after the last tap.
 */
namespace PepperLagoon.Playtest;

/// <summary>The quests and the achievements: the home screen's buttons, the quest panel, its note and pointer,
/// and the achievement list.</summary>
static class EconomyScreens
{
    [Screen("retention-buttons")]
    static void Buttons(TestGame game)
    {
        Home(game);
        using (game.App.Enter())
        {
            QuestController.Instance.newQuestActived = false;
            var quest = QuestController.Instance.activeQuests[0];
            quest.count = quest.rewardThreshold;
            AchivementController.Instance.AddAchivementProgress(AchivementID.Achivement_2, 5);
        }
        // Past the note that replays the progress just made, with the side menu open.
        game.Run(3.2).Tap("SideMenuButton").Run(0.8);
    }

    [Screen("quests-swap-rubies")]
    static void SwapForRubies(TestGame game)
    {
        Home(game, change: hub => hub.gameData.ruby = 3);
        // Two ad kinds are reported as watched straight to the controller, so no ad has to play.
        using (game.App.Enter())
            foreach (var kind in QuestController.AdsNames.Take(2))
                AdsController.Instance!.OnWatchAdsCompleted(kind);
        game.Tap("Quests").Run(0.8).Tap("SwapForRubies").Run(0.5);
    }

    [Screen("retention-buttons-4x3", Width = 1440, Height = 1080)]
    static void ButtonsNarrow(TestGame game) => Buttons(game);

    [Screen("quests-locked")]
    static void Locked(TestGame game)
    {
        // Nine wins are short of the 14 that open the quests, so Settle does not wait for them to
        // be ready.
        Home(game, wins: 9);
        game.Tap("Quests").Run(0.8);
    }

    [Screen("quests-panel")]
    static void Panel(TestGame game)
    {
        Home(game, change: hub => hub.gameData.ruby = 12);
        using (game.App.Enter())
        {
            // Three stages of progress in one picture: the first quest complete, the second
            // halfway, the third just begun.
            var quests = QuestController.Instance.activeQuests;
            quests[0].count = quests[0].rewardThreshold;
            quests[1].count = quests[1].rewardThreshold / 2;
            quests[2].count = 1;
        }
        game.Tap("Quests").Run(1.5);
    }

    [Screen("quests-claimed")]
    static void Claimed(TestGame game)
    {
        Home(game);
        using (game.App.Enter())
        {
            // The first quest is complete and claimed, the second complete but unclaimed, so both
            // states show side by side.
            var quests = QuestController.Instance.activeQuests;
            quests[0].count = quests[0].rewardThreshold;
            quests[0].isClaimed = true;
            quests[1].count = quests[1].rewardThreshold;
        }
        game.Tap("Quests").Run(1.5);
    }

    [Screen("quests-claim")]
    static void Claim(TestGame game)
    {
        Home(game);
        using (game.App.Enter())
        {
            // The quest must reach its threshold before the panel opens, since the tap on
            // ClaimQuest below needs something to claim.
            var quest = QuestController.Instance.activeQuests[1];
            quest.count = quest.rewardThreshold;
        }
        game.Tap("Quests").Run(1).Tap("ClaimQuest").Run(0.45);
    }

    [Screen("quests-bonus")]
    static void Bonus(TestGame game)
    {
        Home(game);
        using (game.App.Enter())
            foreach (var quest in QuestController.Instance.activeQuests)
                (quest.count, quest.isClaimed) = (quest.rewardThreshold, true);
        game.Tap("Quests").Run(1.5);
    }

    [Screen("quests-next")]
    static void Next(TestGame game)
    {
        Home(game);
        using (game.App.Enter())
        {
            foreach (var quest in QuestController.Instance.activeQuests)
                (quest.count, quest.isClaimed) = (quest.rewardThreshold, true);
            // The one difference from Bonus: there every quest is claimed too, but ClaimState is
            // left as it was.
            QuestController.Instance.ClaimState = true;
        }
        game.Tap("Quests").Run(1.5);
    }

    [Screen("quests-note")]
    static void Note(TestGame game)
    {
        Home(game);
        using (game.App.Enter())
        {
            var quest = QuestController.Instance.activeQuests[0];
            quest.count = quest.rewardThreshold;
            // The quest is saved before the home screen is loaded again, so that the progress does
            // not rest on the old screen's state. The reload needs a second Settle, as Home's wait
            // was for the earlier screen.
            quest.SaveToJson();
            SceneController.Instance!.LoadScene("MainMenu", true);
        }
        Settle(game);
        game.CloseSeasonIntro(within: 2).Run(0.85);
    }

    [Screen("quests-tutorial")]
    static void Tutorial(TestGame game)
    {
        // Without setUp the tutorial id is not recorded as seen, which leaves the quests' pointer
        // to appear.
        Home(game, setUp: false);
        game.Run(2.2);
    }

    [Screen("achievements")]
    static void Achievements(TestGame game)
    {
        Home(game, change: hub => hub.gameData.ruby = 40);
        using (game.App.Enter())
        {
            var achievements = AchivementController.Instance;
            achievements.AddAchivementProgress(AchivementID.Achivement_2, 4);
            achievements.AddAchivementProgress(AchivementID.Achivement_1, 25);
            achievements.AddAchivementProgress(AchivementID.Achivement_23, 3);
            // Progress goes through the controller, but idDone is written straight to the record,
            // after the progress. Achivement_23 ends with 3 done and Achivement_17 with 1, while
            // the first two keep the idDone they had.
            achievements.GetAchivementData(AchivementID.Achivement_23).idDone = 3;
            achievements.AddAchivementProgress(AchivementID.Achivement_17, 30);
            achievements.GetAchivementData(AchivementID.Achivement_17).idDone = 1;
        }
        game.Tap("SideMenuButton").Run(0.6).Tap("Achievements").Run(1.2);
    }

    [Screen("achievements-claim")]
    static void AchievementClaim(TestGame game)
    {
        Home(game);
        using (game.App.Enter())
            AchivementController.Instance.AddAchivementProgress(AchivementID.Achivement_2, 20);
        game.Tap("SideMenuButton").Run(0.6).Tap("Achievements").Run(1.2).Tap("BtnClaim").Run(0.35);
    }

    /// <summary>
    /// The home screen with the quests and achievements on it, for a player who has won levels of restaurant 1
    /// (the quests open at 14); unless told otherwise the quests' pointer has been seen.
    /// </summary>
    static void Home(TestGame game, int wins = 14, Action<DataController>? change = null, bool setUp = true)
    {
        ProfileScreens.Home(
            game,
            wins,
            hub =>
            {
                // Recorded before change runs, so a screen's own change sees this entry and has
                // the last word.
                if (setUp)
                    hub.GetTutorialData().Add(QuestMenuController.TutorialId);
                change?.Invoke(hub);
            }
        );
        Settle(game);
    }

    static void Settle(TestGame game)
    {
        // The name alone is not enough: when Note reloads the home screen, the old one may still
        // be active under the same name. The wait therefore also asks that no load is under way
        // and the Loading scene is gone. A missing SceneController counts as not ready.
        game.RunUntil(
            () =>
                game.In(() => SceneController.Instance is { HaveSceneLoading: false })
                && game.App.Scenes.Active.Name == "MainMenu"
                && game.App.Scenes.Get("Loading") is null,
            what: "the home screen"
        );
        // Added only when no QuestMenuController is found, so a home screen that already has the
        // buttons does not get a second set.
        using (game.App.Enter())
            if (game.App.Find<QuestMenuController>() is null)
                RetentionButtons.Add(
                    (Widget)game.Find("Canvas"),
                    (EdgeRow)game.Find("EdgeRow"),
                    (SideMenu)game.Find("SideMenu")
                );
        game.Run(0.4).CloseSeasonIntro(within: 1);
        // Skipped while the quests are locked, as Locked needs; otherwise a wait for readiness
        // could run into its five second limit.
        if (game.In(QuestController.IsQuestUnlocked))
            game.RunUntil(() => game.In(() => QuestController.Instance.IsReady), 5, "the quests");
    }

    /// <summary>
    /// Runs a read inside the app's scope, for conditions that are checked from outside it. The
    /// scope closes on return, so read should give a finished value and not a lazy query.
    /// </summary>
    static T In<T>(this TestGame game, Func<T> read)
    {
        using (game.App.Enter())
            return read();
    }
}
