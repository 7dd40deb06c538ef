namespace PepperLagoon.Game;

/// <summary>The reward dialog as the panel manager sees it: the back key claims it, or only closes it once
/// claimed.</summary>
public sealed class RewardDialogView : UIView
{
    public RewardPanelController? owner;

    public override void OnHide() => owner?.OnHide();
}
