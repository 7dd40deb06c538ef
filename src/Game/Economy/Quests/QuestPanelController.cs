using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The rules of the quest panel: the countdown to the end of the cycle, a second at a time; the three rows; and
/// the all-done bonus of 30 minutes of unlimited energy and a booster, offered once a cycle when every quest is
/// claimed. Opened before the set-up has ended, it waits for the set-up and then fills itself, so it never offers
/// the bonus for quests it has not yet seen.
/// </summary>
public sealed class QuestPanelController : UIView
{
    public const int BonusMinutes = 30;
    public const string BonusSource = "Quest";

    const float TickSeconds = 1;

    readonly List<QuestElementController> rows = [];
    Action? onClosed;
    double timeStamp = double.NegativeInfinity;
    double questTimeStamp;

    /// <summary>Seconds left in the cycle as last shown.</summary>
    public double deltaTime;

    public QuestPanelView View => (QuestPanelView)Node;

    /// <summary>Where flights and the reward dialog go: the home screen's canvas.</summary>
    public Widget Overlay { get; private set; } = null!;

    public IReadOnlyList<QuestElementController> Rows => rows;

    static QuestController Quests => QuestController.Instance;

    public static QuestPanelController Open(Widget parent, Action? onClosed = null)
    {
        var view = new QuestPanelView();
        var panel = view.AddComponent(new QuestPanelController { Overlay = parent, onClosed = onClosed });
        if (view.Closer is { } closer)
        {
            closer.Clicked -= view.Close;
            closer.Clicked += panel.OnClickClose;
        }
        view.ClaimBtn.Clicked += panel.OnClickClaim;
        view.Closed += panel.AfterClose;
        view.Open(parent);
        return panel;
    }

    protected override void OnCreate()
    {
        Quests.InitiateQuest();
        questTimeStamp = Quests.CycleStart;
        for (var index = 0; index < QuestContent.Tiers; index++)
        {
            var row = View.Rows.Add(new QuestRowView($"Quest{index + 1}"));
            rows.Add(
                row.AddComponent(
                    new QuestElementController
                    {
                        questIndex = index,
                        adsName = QuestController.AdsNames[index],
                        view = row,
                        panel = this,
                    }
                )
            );
        }
        View.QuestTittle.Show("daily_tittle_mission_end", "MISSION END IN");
        Quests.Ready += OnQuestsReady;
        UpdatePanelDisplay();
        if (UIController.Instance is { } panels)
            panels.UIQuest = this;
    }

    protected override void OnDestroy() => Quests.Ready -= OnQuestsReady;

    void OnQuestsReady()
    {
        questTimeStamp = Quests.CycleStart;
        timeStamp = double.NegativeInfinity;
        foreach (var row in rows)
            row.UpdateElementDetail();
        UpdatePanelDisplay();
    }

    protected override void OnUpdate()
    {
        if (Clock.Time - timeStamp <= TickSeconds)
            return;
        timeStamp = Clock.Time;
        deltaTime = Quests.SecondsLeft(questTimeStamp);
        View.CountDown.Counter.ShowTextTime(deltaTime);
    }

    /// <summary>Shows the one thing the bonus area should: the hint while a quest is open, the mark once the bonus
    /// is taken, else the bonus button; and the bar of quests claimed.</summary>
    public void UpdatePanelDisplay()
    {
        var ready = Quests.IsReady;
        View.Bonus.SetActive(ready && Quests.activeQuests.Count > 0);
        View.ClaimBtn.SetActive(false);
        View.Tick.SetActive(false);
        View.GuideText.SetActive(false);
        if (!ready)
            return;
        if (Quests.HasUncompletedQuest() || Quests.HasClaimableQuest())
            View.GuideText.SetActive(true);
        else if (Quests.ClaimState)
        {
            View.Tick.SetActive(true);
            View.QuestTittle.Show("daily_tittle_mission_next", "NEXT MISSION IN");
        }
        else
            View.ClaimBtn.SetActive(Quests.IsAllClaimed);
        var total = Quests.activeQuests.Count;
        var done = Quests.activeQuests.Count(quest => quest.isClaimed && quest.IsCompleted);
        View.ProgressMask.Caption.Show("achi_complete_of", "Completed {0}/{1}", done, total);
        View.ProgressMask.SetFraction(total == 0 ? 0 : (float)done / total);
    }

    void OnClickClaim()
    {
        if (!Quests.IsReady || !Quests.IsAllClaimed || Quests.ClaimState || View.IsClosing)
            return;
        Quests.ClaimState = true;
        var booster = DataController.Instance.GetRandomItemId();
        RewardPanelController.Instance?.Init(
            0,
            0,
            BonusMinutes,
            booster > 0 ? [booster] : null,
            booster > 0 ? [1] : null,
            BonusSource
        );
        OnClickClose();
    }

    public void OnClickClose()
    {
        if (View.IsClosing)
            return;
        UIController.Instance?.PopUiOutStack();
        MainMenuController.Instance?.NotePanelClosed();
        View.Close();
    }

    public override void OnHide() => OnClickClose();

    void AfterClose() => onClosed?.Invoke();
}
