namespace PepperLagoon.Game;

/// <summary>
/// A sub-panel of the truck's panel, such as the card that explains how the truck works. Showing it pops it in
/// and puts it on the back stack; hiding it shrinks it away, takes it off the stack and puts it aside 0.2 s later.
/// </summary>
public sealed class IceCreamPanelController : UIView
{
    const float HideSeconds = 0.2f;

    public Animator animator = null!;
    bool shown;

    public override void OnShow()
    {
        if (shown)
            return;
        shown = true;
        Node.SetActive(true);
        UIController.Instance?.PushUitoStack(UIType.IceCreamPanel);
        animator.Play(Moves.Appear);
    }

    public override void OnHide()
    {
        if (!shown)
            return;
        shown = false;
        animator.Play(Moves.Disappear);
        UIController.Instance?.PopUiOutStack();
        After(HideSeconds, () => Node.SetActive(false));
    }
}
