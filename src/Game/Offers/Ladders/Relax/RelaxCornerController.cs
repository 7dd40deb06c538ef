namespace PepperLagoon.Game;

/// <summary>
/// The relax corner on the home screen: a daily ladder of forty steps from the first win of 1-5. Video steps take
/// a video, the others are free; at four points an unlock-all offer opens first, and once it is taken every step
/// left of the day is free. The ladder and the unlock-all start afresh each local day.
/// </summary>
public sealed class RelaxCornerController : LadderController
{
    public const string IconName = "RelaxCornerBtn";
    public const string AdsName = "relaxCorner";
    public const int UnlockLevel = 5;

    /// <summary>From this step on no unlock-all offer opens.</summary>
    public const int LastOfferStep = 30;

    public RelaxCornerConfig? relaxCornerConfig;
    public RelaxCornerPanel? relaxCornerPanel;
    public RelaxCornerPackPanel? relaxCornerPackPanel;

    public static RelaxCornerController? Instance =>
        Application.Current?.Find<RelaxCornerController>() is { IsAlive: true } found ? found : null;

    static RelaxCornerData Data => DataController.Instance.gameData.relaxCornerData;

    protected override void OnStart()
    {
        relaxCornerConfig = LadderConfig.Read<RelaxCornerConfig>(RelaxCornerConfig.Key, table => table.Problem());
        (StartTime, EndTime) = WindowOf(App.Time.Today);
        var data = Data;
        if (Renew(ref data.currentID, ref data.lastEndTime, EndTime))
            data.HaveUnlockAll = false;
        ChecUnlockRelaxCorner();
    }

    /// <summary>Today from local midnight to the next, as game time stamps.</summary>
    public static (double Start, double End) WindowOf(DateTime today) =>
        (Stamp(today.Date), Stamp(today.Date.AddDays(1)));

    public bool CanOpenRelaxCornerPanel() =>
        relaxCornerConfig is not null
        && Data.currentID < RelaxCornerConfig.Steps
        && Won(UnlockLevel)
        && RemainQuota(AdsName) > 0;

    public override bool CanOpen => CanOpenRelaxCornerPanel();

    /// <summary>Shows the icon from the first win of 1-5 until midnight, and hides it once the last step is
    /// taken, whatever the quota.</summary>
    public void ChecUnlockRelaxCorner()
    {
        if (relaxCornerConfig is not null && Won(UnlockLevel))
            StartIconCountdown();
        else
            HideIcon();
        if (Data.currentID >= RelaxCornerConfig.Steps)
            HideIcon();
    }

    /// <summary>Whether the current step opens the unlock-all offer first: it carries a sale tag, the offer has
    /// not been taken today, and the ladder is not past its last offer.</summary>
    public bool CanShowUnlockAllPanel()
    {
        var current = Data.currentID;
        return relaxCornerConfig is not null
            && current < LastOfferStep
            && relaxCornerConfig.relaxCornerConfig[current].saleTag > 0
            && !Data.HaveUnlockAll;
    }

    /// <summary>The pack of the offer for the current step.</summary>
    public static int PackOf(int current) =>
        current switch
        {
            < 2 => 0,
            < 10 => 1,
            < 20 => 2,
            _ => 3,
        };

    protected override void OnIconClicked() => OnClickRelaxCornerBtn();

    protected override void OpenForRotation() => OnClickRelaxCornerBtn();

    public void OnClickRelaxCornerBtn()
    {
        if (relaxCornerConfig is null || IsShowing)
            return;
        if (CanShowUnlockAllPanel())
            ShowUnlockAllPanel(OpenRelaxCorner);
        else
            OpenRelaxCorner();
    }

    bool IsShowing =>
        relaxCornerPanel is { IsAlive: true, IsOpen: true } || relaxCornerPackPanel is { IsAlive: true, IsOpen: true };

    public void ShowUnlockAllPanel(Action? closed)
    {
        var current = Data.currentID;
        if (
            relaxCornerConfig is null
            || current >= LastOfferStep
            || relaxCornerPackPanel is { IsAlive: true, IsOpen: true }
        )
            return;
        relaxCornerPackPanel = RelaxCornerPackPanel.Open(this, overlay, PackOf(current), closed);
    }

    public void OpenRelaxCorner()
    {
        if (relaxCornerConfig is null || relaxCornerPanel is { IsAlive: true, IsOpen: true })
            return;
        relaxCornerPanel = RelaxCornerPanel.Open(this, overlay, TakeCallBack());
    }

    /// <summary>The unlock-all is held for the rest of the day: the ladder shows every step free, and the
    /// offer's goods are granted. A ladder already open keeps the close action it was opened with, so a chain
    /// of popups that opened it still goes on when it closes.</summary>
    public void OnUnlockAllTaken(RewardFormat goods)
    {
        Data.HaveUnlockAll = true;
        if (relaxCornerPanel is { IsAlive: true, IsOpen: true } open)
            open.Init(open.callBack ?? TakeCallBack());
        else
            OpenRelaxCorner();
        DataController.Instance.SaveData(false);
        LadderGoods.Grant(goods, RelaxCornerPackPanel.Source);
    }
}
