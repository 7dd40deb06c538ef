namespace PepperLagoon.Game;

/// <summary>
/// One step of the season's tutorial, a coach mark over the pass panel. It lifts its target through the dim layer
/// and takes taps only after a second of real time. A tap goes on to the next step; the decoration step presses
/// the panel's decoration button first and waits for it to play out; the last step opens the reward tab, where
/// the pass's rules show, and the tutorial goes.
/// </summary>
public sealed class HalloweenTUTState1 : Component
{
    public enum Kind
    {
        Next,
        Strengthen,
        RewardTab,
    }

    const float AcceptAfter = 1;

    public CoachMark mark = null!;
    public StateController stateController = null!;
    public SeasonTutorialMarks battlePassPanelController = null!;
    public Widget tutorial = null!;
    public Kind kind;
    public bool canClick;
    public bool clicked;

    /// <summary>How long the decoration plays before the next step, in seconds of real time.</summary>
    public float delay = 1.4f;

    protected override void OnCreate() => mark.Tapped += Tap;

    protected override void OnEnable()
    {
        canClick = false;
        mark.Show().HoldTapsFor(AcceptAfter);
        After(AcceptAfter, () => canClick = true, realTime: true);
    }

    void Tap()
    {
        switch (kind)
        {
            case Kind.Strengthen:
                OnClickStrengthen();
                break;
            case Kind.RewardTab:
                OnClickRewardTab();
                break;
            default:
                OnClick();
                break;
        }
    }

    public void OnClick()
    {
        if (canClick)
            stateController.OnChangeState(0);
    }

    public void OnClickStrengthen()
    {
        if (!canClick || clicked)
            return;
        clicked = true;
        battlePassPanelController.PressDecor();
        mark.Dim.Darkness = 0;
        mark.Bubble.SetActive(false);
        // The panel's own decoration plays under a mark that now only holds taps off.
        mark.Target = null;
        mark.Taps = CoachTaps.None;
        After(delay, () => stateController.OnChangeState(0), realTime: true);
    }

    public void OnClickRewardTab()
    {
        if (!canClick)
            return;
        battlePassPanelController.OpenRewardTab();
        tutorial.Destroy();
    }
}
