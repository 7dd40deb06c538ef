using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Progression;

namespace PepperLagoon.Tests.Economy;

/// <summary>The home screen with the quest and achievement buttons, and quick looks at the quests.</summary>
static class Retention
{
    /// <summary>The home screen of a player who has won the first levels of restaurant 1, its opening over; unless
    /// told otherwise the pointer to the quest button has been seen.</summary>
    public static TestGame Home(int won = QuestController.UnlockLevel, int rubies = 0, bool pointerSeen = true)
    {
        var game = Played.Start();
        game.In(() =>
        {
            var hub = DataController.Instance;
            for (var level = 1; level <= won; level++)
                hub.SetLevelState(1, level, 1);
            hub.gameData.ruby = rubies;
            if (pointerSeen)
                hub.GetTutorialData().Add(QuestMenuController.TutorialId);
            hub.SaveData(false);
        });
        return Reload(game);
    }

    /// <summary>Opens the home screen again with the buttons in place, and lets the quests settle.</summary>
    public static TestGame Reload(TestGame game)
    {
        HomeRoadTests.Reload(game);
        WithButtons(game);
        game.Run(0.4);
        if (game.In(QuestController.IsQuestUnlocked))
            game.RunUntil(() => Quests(game).IsReady, 5, "the quests' set-up");
        return game;
    }

    /// <summary>The quest and achievement buttons on the home screen, unless the screen already has them.</summary>
    public static TestGame WithButtons(TestGame game)
    {
        game.In(() =>
        {
            if (game.App.Find<QuestMenuController>() is null)
                RetentionButtons.Add(
                    (Widget)game.Find("Canvas"),
                    (EdgeRow)game.Find("EdgeRow"),
                    (SideMenu)game.Find("SideMenu")
                );
        });
        return game;
    }

    /// <summary>Quits, starts again on the same folder and comes back to the home screen.</summary>
    public static TestGame Restart(TestGame game) => Reload(Played.Restart(game));

    public static QuestController Quests(TestGame game) => game.In(() => QuestController.Instance);

    public static List<Quest> Active(TestGame game) => game.In(() => QuestController.Instance.activeQuests.ToList());

    public static void Send(this TestGame game, CookingMessageType type, params object?[] data) =>
        game.In(() => MessageManager.Instance!.SendMessage(new Message(type, data.Length == 0 ? null : data)));

    /// <summary>Brings active quest <paramref name="index"/> to its threshold.</summary>
    public static void Complete(TestGame game, int index) =>
        game.In(() =>
        {
            var quest = QuestController.Instance.activeQuests[index];
            quest.count = quest.rewardThreshold;
            quest.SaveToJson();
        });

    /// <summary>The warnings and errors the game logs from now on.</summary>
    public static List<string> Complaints(TestGame game)
    {
        var heard = new List<string>();
        game.App.Log.Written += entry =>
        {
            if (entry.Level != LogLevel.Info)
                heard.Add(entry.Message);
        };
        return heard;
    }
}
