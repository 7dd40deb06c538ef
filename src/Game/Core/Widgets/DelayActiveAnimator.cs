namespace PepperLagoon.Game;

/// <summary>Holds an animator still for a while each time its object is shown, so that copies fall out of step.</summary>
public sealed class DelayActiveAnimator : Component
{
    public Animator? animator;
    public float delay;

    protected override void OnEnable()
    {
        if (animator is null)
            return;
        animator.Enabled = false;
        StartRoutine(Release());
    }

    IEnumerable<Wait> Release()
    {
        yield return Wait.Scaled(delay);
        animator!.Enabled = true;
    }
}
