namespace PepperLagoon.Game;

/// <summary>
/// The rules of the unlock-all offer: it shows the pack of the step it opened for, "60%" on the first and "70%"
/// on the others, and counts down to midnight, where it stops and the offer stays open. Taking it closes it
/// without its close action and hands over to the corner, which holds the unlock-all and grants the pack's goods;
/// closing it otherwise runs the action, which opens the ladder when the offer came first.
/// </summary>
public sealed class RelaxCornerPackPanel : LadderPanel
{
    public const string Source = "RelaxCornerPack";

    public RelaxCornerPackView view = null!;
    public RelaxCornerController controller = null!;
    public int packID;
    public RelaxCornerPackConfig packConfig = new();
    public RewardFormat rewardFormat = new();

    protected override LadderDialog Dialog => view;
    protected override double EndTime => controller.EndTime;

    /// <summary>At midnight the offer stays, stopped at 0; only the ladder's own panel closes there.</summary>
    protected override bool ClosesAtEnd => false;

    public static RelaxCornerPackPanel Open(RelaxCornerController controller, Widget parent, int pack, Action? closed)
    {
        var view = new RelaxCornerPackView();
        var rules = Open(view, new RelaxCornerPackPanel { view = view, controller = controller }, parent, closed);
        rules.Init(pack, closed);
        return rules;
    }

    public void Init(int pack, Action? closed)
    {
        callBack = closed;
        packID = pack;
        packConfig = controller.relaxCornerConfig!.relaxCornerPackConfig[pack];
        rewardFormat = LadderGoods.Split(packConfig.rewardIDs, packConfig.rewardAmounts);
        for (var p = 0; p < view.takeButtons.Count; p++)
        {
            view.takeButtons[p].SetActive(p == pack);
            view.rewardPanels[p].SetActive(p == pack);
        }
        var row = view.rewardPanels[pack];
        foreach (var (id, amount) in LadderGoods.Pairs(packConfig.rewardIDs, packConfig.rewardAmounts))
            row.Add(new RewardCell(LadderArt.Good(id), ToolHelper.GetTextAmount(id, amount), CellSize.Small));
        view.tagTxt.Text = pack == 0 ? "60%" : "70%";
        view.takeButtons[pack].Clicked += OnUnlockAllTaken;
        StartCountdown();
    }

    public void OnUnlockAllTaken()
    {
        if (!IsOpen)
            return;
        callBack = null;
        Close();
        controller.OnUnlockAllTaken(rewardFormat);
    }
}
