namespace PepperLagoon.Game;

/// <summary>The animation front of a station whose looks are states of an animator rather than clips of a rig.</summary>
public sealed class StateMachineAnimationController : MachineAnimationController
{
    public Animator? animator;
    public Rig? stateMachineSkeleton;

    // The animator keeps its own states; there is no clip track to take.
    protected override void OnCreate() { }

    public override void SetMachineSkin(string skinName) => stateMachineSkeleton?.SetSkin(skinName);

    public override void PlayAnimation(string anim, bool isLoop)
    {
        currentAnim = anim;
        animator?.Play(anim);
        animTimeStamp = (float)Clock.Time;
    }

    public override void Pause()
    {
        if (animator is not null)
            animator.Enabled = false;
    }

    public override void Resume()
    {
        if (animator is not null)
            animator.Enabled = true;
    }
}
