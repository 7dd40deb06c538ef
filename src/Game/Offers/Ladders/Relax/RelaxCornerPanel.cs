namespace PepperLagoon.Game;

/// <summary>
/// The rules of the relax corner's panel: the current step first and the next ones after it. A step moves the
/// ladder on once its reward dialog has closed, saved at once; after the fortieth the panel closes and the icon
/// goes.
/// </summary>
public sealed class RelaxCornerPanel : LadderPanel
{
    public RelaxCornerPanelView view = null!;
    public RelaxCornerController relaxCornerController = null!;
    public List<RelaxCornerElement> relaxCornerElements = [];
    public int currentId;
    readonly LadderClaim claim = new(() => DataController.Instance.gameData.relaxCornerData.currentID++);

    protected override LadderDialog Dialog => view;
    protected override double EndTime => relaxCornerController.EndTime;

    RelaxCornerConfig Config => relaxCornerController.relaxCornerConfig!;

    public static RelaxCornerPanel Open(RelaxCornerController controller, Widget parent, Action? closed)
    {
        var view = new RelaxCornerPanelView();
        var rules = Open(
            view,
            new RelaxCornerPanel { view = view, relaxCornerController = controller },
            parent,
            closed
        );
        rules.Init(closed);
        return rules;
    }

    protected override void OnCreate()
    {
        foreach (var step in view.StepViews)
            relaxCornerElements.Add(step.AddComponent(new RelaxCornerElement { view = step }));
    }

    public void Init(Action? closed)
    {
        callBack = closed;
        InitViewPort();
        StartCountdown();
    }

    public void InitViewPort()
    {
        currentId = DataController.Instance.gameData.relaxCornerData.currentID;
        if (currentId >= RelaxCornerConfig.Steps)
        {
            callBack = null;
            relaxCornerController.ChecUnlockRelaxCorner();
            Close();
            return;
        }
        StartRoutine(LayOut());
    }

    /// <summary>One lounger a frame, as the panel settles.</summary>
    IEnumerable<Wait> LayOut()
    {
        for (var i = 0; i < relaxCornerElements.Count; i++)
        {
            var element = relaxCornerElements[i];
            var step = currentId + i;
            element.view.SetActive(step < RelaxCornerConfig.Steps);
            if (step < RelaxCornerConfig.Steps)
                element.Init(Config.relaxCornerConfig[step], OnClaimComplete, () => claim.Taking());
            yield return Wait.NextFrame;
        }
    }

    public void OnClaimComplete()
    {
        if (claim.Advance() && IsAlive)
            InitViewPort();
    }

    protected override void OnDestroy() => claim.Advance();

    protected override void OnQuit() => claim.Advance();
}
