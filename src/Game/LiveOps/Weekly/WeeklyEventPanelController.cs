namespace PepperLagoon.Game;

/// <summary>
/// The rules every weekly point event's panel shares: the points and the bar, the milestone the claim pays, the
/// buttons that fit, the ticks of the milestones claimed, the countdown to the week's end, the claim through the
/// reward dialog, the gift tooltips and the info page. Each event's class states only what is its own.
/// </summary>
public abstract class WeeklyEventPanelController : UIView
{
    /// <summary>The milestone the claim pays, 1 to 3; 0 for none.</summary>
    public int rewardIndex;

    /// <summary>Run by the reward dialog after a claim, when the hub opened the panel in its after-level chain.</summary>
    public Action? callBack;

    HomePanel panel = null!;

    public abstract WeeklyEvent Weekly { get; }

    public WeeklyEventPanelView View => (WeeklyEventPanelView)Node;

    protected static EventSystemData Data => DataController.Instance.EventSystemData;

    static EventSystemController? HubController => EventSystemController.Instance;

    /// <summary>The picture of one point of the event.</summary>
    protected abstract Artwork PointIcon(EventKind kind);

    /// <summary>The end of the event's week.</summary>
    protected abstract DateTime EndTime(LiveOpsCaculator calendar);

    /// <summary>The event's last milestone was claimed: its button shows the mark.</summary>
    protected abstract void OnComplete(EventSystemController hub);

    protected abstract void Track(FirebaseServiceController remote, string action);

    public static WeeklyEventPanelController Open(Widget parent, WeeklyEvent weekly, EventKind kind, Action? callBack)
    {
        WeeklyEventPanelController controller =
            weekly == WeeklyEvent.WorldCuisine ? new WorldCuisinePanelController()
            : weekly == WeeklyEvent.MasterChef ? new MasterChefPanelController()
            : new TreasureHuntPanelController();
        var view = new WeeklyEventPanelView(weekly, EventLook.Of(kind), controller.PointIcon(kind));
        controller.callBack = callBack;
        view.AddComponent(controller);
        controller.Wire(view);
        controller.panel = HomePanel.Open(view, parent, UIType.EventRewardPanel, controller.AfterClose);
        return controller;
    }

    void Wire(WeeklyEventPanelView view)
    {
        view.goClaim.Clicked += OnClickClaim;
        view.goPlay.Clicked += OnClickPlay;
        view.goOK.Clicked += OnClose;
        view.Info.Clicked += () => OnClickInfo(true);
        view.infoPanel.Done.Clicked += () => OnClickInfo(false);
        for (var i = 0; i < view.goBtnGifts.Count; i++)
        {
            var threshold = i + 1;
            view.goBtnGifts[i].Clicked += () => OnClickGiftBtn(threshold);
        }
        view.CheatAdd.Clicked += () => OnCheat(5);
        view.CheatAddMore.Clicked += () => OnCheat(50);
        view.CheatReset.Clicked += OnCheatReset;
        Decorate(view);
        Opening(cheat: false);
        view.goCheat.SetActive(DataController.Instance.IsTester);
        StartRoutine(
            EndCountdown.On(View.CountDown.Counter, () => EndCountdown.To(EndTime(LiveOpsCaculator.Instance)))
        );
    }

    /// <summary>What an event adds to its panel's look.</summary>
    protected virtual void Decorate(WeeklyEventPanelView view) { }

    /// <summary>Points, bar, the milestone owed, the buttons and the ticks.</summary>
    void Opening(bool cheat)
    {
        var view = View;
        view.txtPoint.Text = Weekly.Points(Data).ToString(System.Globalization.CultureInfo.InvariantCulture);
        view.imgProgress.SetFraction(Weekly.Fill(Data), glides: false);
        rewardIndex = Weekly.Reward(Data);
        var complete = Weekly.IsComplete(Data);
        var owed = rewardIndex > 0;
        view.goPlay.SetActive(!owed && (cheat || !complete));
        if (!cheat)
            view.goOK.SetActive(!owed && complete);
        // A pending reward must be claimed: there is no way out but the claim.
        view.Closer?.SetActive(!owed);
        view.goClaim.SetActive(owed);
        var claimed = Weekly.Claimed(Data);
        for (var i = 0; i < view.goTicks.Count; i++)
            view.goTicks[i].SetActive(i < claimed);
        ShowOwedGift(rewardIndex);
        if (panel is not null)
            panel.onHide = owed ? () => { } : null;
    }

    /// <summary>Which gift shows that it waits to be claimed.</summary>
    protected virtual void ShowOwedGift(int milestone)
    {
        for (var i = 0; i < View.goBtnGifts.Count; i++)
            View.goBtnGifts[i].Get<Animator>()?.Play(i == milestone - 1 ? Moves.Pulse : Moves.Idle);
    }

    /// <summary>Pays the next milestone through the reward dialog, counts it as claimed, and closes.</summary>
    public void OnClickClaim()
    {
        if (panel.IsDone || rewardIndex is < 1 or > WeeklyEvent.Milestones)
            return;
        var index = rewardIndex;
        var step = Weekly.Step(index);
        // The claim is counted before the dialog grants, so a dialog cut short still pays what was counted.
        Weekly.SetClaimed(Data, Weekly.Claimed(Data) + 1);
        RewardPanelController.Instance?.Init(
            0,
            step.Rubies,
            step.Minutes,
            step.Items,
            step.Amounts,
            Weekly.Source,
            closeCallBack: callBack,
            isAddTimeItem: step.Timed
        );
        Track(FirebaseServiceController.Instance, "reward" + index);
        if (index == WeeklyEvent.Milestones && HubController is { } hub)
            OnComplete(hub);
        AfterClaim();
        panel.Close();
    }

    protected virtual void AfterClaim() { }

    /// <summary>The gift's tooltip stands over it, clear of the bar and its milestones.</summary>
    static readonly Vector3 TooltipRise = new(0, 170, 0);

    /// <summary>A milestone's gift lists what it pays.</summary>
    public void OnClickGiftBtn(int threshold)
    {
        if (threshold is < 1 or > WeeklyEvent.Milestones)
            return;
        if (App.Templates.Create(FrameworkTemplates.RewardTooltip) is not { } tooltip)
            return;
        View.Add(tooltip);
        var step = Weekly.Step(threshold);
        tooltip
            .Get<RewardTooltipControlelr>()
            ?.Init(step.Tooltip(), View.goBtnGifts[threshold - 1].Position + TooltipRise, step.Timed);
    }

    public void OnClickPlay() => panel.Act(() => MainMenuController.Instance?.OpenLastestRestaurant());

    public void OnClickInfo(bool active) => View.infoPanel.SetActive(active);

    public void OnClose() => panel.Close();

    /// <summary>Testers add points to see the milestones; nothing is saved here.</summary>
    public void OnCheat(int score)
    {
        Weekly.SetPoints(Data, Weekly.Points(Data) + score);
        Opening(cheat: true);
    }

    public void OnCheatReset()
    {
        Weekly.SetPoints(Data, 0);
        Weekly.SetClaimed(Data, 0);
        OnClose();
    }

    // The close action is not the panel's to run: only the reward dialog runs it, after a claim.
    void AfterClose() => EventPanels.BackToLevelSelect();
}
