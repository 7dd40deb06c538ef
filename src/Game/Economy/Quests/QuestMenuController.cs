namespace PepperLagoon.Game;

/// <summary>
/// The home screen's side of the quests. A moment after the screen opens it starts the quests' set-up, keeps the
/// button's lock and badges true, replays the progress made since the quests were last seen, one note after
/// another, and points once at the button the first time the quests are open. The button opens the quest panel,
/// or says how quests are unlocked.
/// </summary>
public sealed class QuestMenuController : Component
{
    /// <summary>The completed-tutorial id of the pointer to the quest button.</summary>
    public const int TutorialId = 7;

    const float OpeningWait = 0.25f;
    const float TapGuard = 0.5f;
    const float NoteSeconds = 2.25f;
    const float TutorialDelay = 1;

    public QuestButton questBtn = null!;
    public Widget cameraCanvas = null!;
    public QuestFloatUpNotification floatUpNotification = null!;

    /// <summary>Real time of the last tap taken.</summary>
    double clickTimeStamp = double.NegativeInfinity;

    QuestPanelController? panel;
    QuestTutorialOverlay? tutorial;

    static QuestController Quests => QuestController.Instance;

    public QuestPanelController? Panel => panel is { IsAlive: true } ? panel : null;

    protected override void OnCreate() => questBtn.Clicked += OnClickQuestBtn;

    protected override void OnStart()
    {
        floatUpNotification.SetActive(false);
        DisplayQuestIcon();
        StartRoutine(Opening());
    }

    IEnumerable<Wait> Opening()
    {
        yield return Wait.Real(OpeningWait);
        DisplayQuestIcon();
        Quests.InitiateQuest();
        if (!QuestController.IsQuestUnlocked())
            yield break;
        yield return Wait.Until(() => Quests.IsReady);
        // The notes wait for the loading cover to go, so that the player sees them.
        yield return Wait.Until(() =>
            App.Scenes.Get(SceneController.LoadingScene) is null
            && SceneController.Instance is not { HaveSceneLoading: true }
        );
        yield return Wait.For(FloatUp());
        // The pointer waits for the screen to be free: no panel, no collection, no detail panel.
        yield return Wait.Until(IsScreenFree);
        DisplayQuestTutorial();
    }

    protected override void OnUpdate()
    {
        DisplayQuestIcon();
        // The pointer stands aside while a panel is open over the home screen.
        Tutorial?.SetActive(UIController.Instance?.TopmostPanel is null);
    }

    bool IsScreenFree() =>
        UIController.Instance?.TopmostPanel is null
        && MainMenuController.Instance is not { IsCollecting: true }
        && MainMenuController.Instance?.detailPanel is not { ActiveInHierarchy: true };

    public void DisplayQuestIcon()
    {
        var unlocked = QuestController.IsQuestUnlocked();
        questBtn.LockLevel.SetActive(!unlocked);
        questBtn.Glyph.Tint = unlocked ? Colour.White : Colour.White with { A = 0.6f };
        questBtn.NewQuestNoti.SetActive(unlocked && Quests.newQuestActived);
        questBtn.QuestCompletedNoti.SetActive(unlocked && Quests.HasClaimableQuest());
    }

    public void OnClickQuestBtn()
    {
        if (App.Clock.RealTime - clickTimeStamp < TapGuard)
            return;
        clickTimeStamp = App.Clock.RealTime;
        if (!QuestController.IsQuestUnlocked())
        {
            Toast.Show(
                App,
                "daily_unlock_message",
                "Win level {0} of {1} to unlock the daily quests",
                QuestController.UnlockLevel,
                App.Texts.Get("res_name_1", "Breakfast Cafe")
            );
            return;
        }
        if (Panel is not null)
            return;
        Tutorial?.Destroy();
        tutorial = null;
        Quests.newQuestActived = false;
        DisplayQuestIcon();
        panel = QuestPanelController.Open(cameraCanvas, DisplayQuestIcon);
    }

    /// <summary>Replays each open quest's progress since its note last showed, 2.25 s apart.</summary>
    IEnumerable<Wait> FloatUp()
    {
        yield return Wait.NextFrame;
        foreach (var quest in Quests.activeQuests.ToList())
        {
            if (quest.isClaimed || quest.count == quest.tmpCount)
                continue;
            StartRoutine(floatUpNotification.Init(quest));
            yield return Wait.Real(NoteSeconds);
            quest.tmpCount = quest.count;
        }
        floatUpNotification.SetActive(false);
    }

    /// <summary>Points at the quest button once: the first time quests are open on the home screen.</summary>
    public void DisplayQuestTutorial()
    {
        var hub = DataController.Instance;
        if (!QuestController.IsQuestUnlocked() || hub.GetTutorialData().Contains(TutorialId))
            return;
        hub.GetTutorialData().Add(TutorialId);
        hub.SaveData(true);
        After(TutorialDelay, ShowTutorial, realTime: true);
    }

    void ShowTutorial() => tutorial = QuestTutorialOverlay.Over(questBtn);

    public QuestTutorialOverlay? Tutorial => tutorial is { IsAlive: true } ? tutorial : null;
}
