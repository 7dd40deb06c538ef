namespace PepperLagoon.Game;

/// <summary>
/// The two-tab pass: the decoration page, where candy canes become experience, and the reward page, marked with
/// a dot while a reward waits. Its host stands by the decorations, idling and answering a tap. The first showing
/// for a save gives a player without candy canes five, so that the lesson's first decoration works.
/// </summary>
public sealed class BattlePassSpecialPanelController : BattlePassPanelController
{
    const float IdleSeconds = 7;
    const float LookSeconds = 2;
    const float ReactionSeconds = 2;
    const int LessonCandy = 5;

    public BattlePassDecorPanel decorPanel = null!;
    public FigureView sgNPC = null!;
    public bool canClickChar = true;

    /// <summary>Which reaction plays next: 0 happy, 1 frustrated.</summary>
    public int index;

    Routine? idle;

    public Face notification => view.Notification!;

    protected override void OnCreate()
    {
        base.OnCreate();
        view.Tabs!.Changed += tab =>
        {
            if (tab == 0)
                OnClickTagDecor();
            else
                OnClickTagReward();
        };
        var host = sgNPC.Parent as Button;
        if (host is not null)
            host.Clicked += OnClickChar;
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        ShowDecor();
        AudioController.Instance?.PlayBattlePassBGMusic();
        CheckNotification();
        var tutorials = DataController.Instance.gameData.completedTutorialsString;
        if (!tutorials.Contains(SeasonKeys.Tutorial))
        {
            if (Season.CurrentBpPoint == 0)
                Season.CurrentBpPoint = LessonCandy;
            tutorials.Add(SeasonKeys.Tutorial);
            decorPanel.HandleData(false);
            SeasonPassTutorial.Show(this);
        }
        canClickChar = true;
        StartIdle();
    }

    void ShowDecor()
    {
        view.Tabs!.Selected = 0;
        view.DecorPanel!.SetActive(true);
        view.RewardPanel.SetActive(false);
        decorPanel.HandleData(false);
    }

    public void OnClickTagDecor()
    {
        view.DecorPanel!.SetActive(true);
        view.RewardPanel.SetActive(false);
        decorPanel.HandleData(false);
        CheckNotification();
    }

    public override void OnClickTagReward()
    {
        if (view.Tabs!.Selected != 1)
            view.Tabs.Selected = 1;
        view.DecorPanel!.SetActive(false);
        view.RewardPanel.SetActive(true);
        InitBattlePassReward();
        CheckNotification();
    }

    public override void CheckNotification() => notification.SetActive(Season.HasReward());

    void StartIdle()
    {
        idle?.Stop();
        idle = StartRoutine(IdleCycle());
    }

    IEnumerable<Wait> IdleCycle()
    {
        while (true)
        {
            sgNPC.Figure.Play(CustomerClips.Idle, loop: true);
            yield return Wait.Real(IdleSeconds);
            sgNPC.Figure.Play(CustomerClips.IdleNor, loop: false);
            yield return Wait.Real(LookSeconds);
        }
    }

    public void OnClickChar()
    {
        if (!canClickChar)
            return;
        canClickChar = false;
        idle?.Stop();
        sgNPC.Figure.Play(index == 0 ? CustomerClips.Happy : CustomerClips.Frustrating, loop: false);
        index = 1 - index;
        After(
            ReactionSeconds,
            () =>
            {
                canClickChar = true;
                StartIdle();
            },
            realTime: true
        );
    }

    protected override void OnCheated()
    {
        base.OnCheated();
        decorPanel.HandleData(false);
        // A hidden figure shows its pieces afresh as its tab opens.
        if (decorPanel.horseDecor.Node.ActiveInHierarchy)
            decorPanel.horseDecor.ShowPieces();
    }
}
