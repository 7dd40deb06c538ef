namespace PepperLagoon.Game;

/// <summary>
/// Picks a customer's animation and voice from its patience. A waiting customer changes mood only when a pass of
/// its present animation has ended, so faces never snap from one mood to the next mid-gesture; now and then an
/// idle customer looks around.
/// </summary>
public sealed class CustomerAnimationController : Component
{
    /// <summary>Out of 100: an idle pass ends in a look around when a draw from 0 to 99 is above this.</summary>
    const int LookAroundAbove = 75;

    public Rig? skeletonAnimation;
    public Sound? hiClip;
    public Sound? happyClip;
    public Sound? aggryClip;
    public Sound? sadClip;
    public string currentAnim = "";
    public float animTimeStamp;
    public bool isCompleted;

    float Now => (float)Clock.Time;

    protected override void OnCreate()
    {
        if (skeletonAnimation is not { } rig)
            return;
        rig.Started += _ => isCompleted = false;
        rig.LoopEnded += OnLoopEnded;
    }

    void OnLoopEnded(string clip)
    {
        isCompleted = true;
        if (currentAnim == CustomerClips.Idle && App.Looks.Range(0, 100) > LookAroundAbove)
        {
            PlayAnimation(CustomerClips.IdleNor, true);
            Say(happyClip);
        }
    }

    /// <summary>Every customer animation loops; <paramref name="isLoop"/> is kept for its callers.</summary>
    public void PlayAnimation(string anim, bool isLoop)
    {
        currentAnim = anim;
        skeletonAnimation?.Play(anim, loop: true);
        animTimeStamp = Now;
        isCompleted = false;
    }

    /// <summary>Shows the mood of the patience left: content above half, uneasy down to a quarter, then cross.</summary>
    public void UpdateWaitingAnimation(float percentTimeRemain, bool isTut)
    {
        if (!isTut && !(isCompleted && Now > animTimeStamp))
            return;
        if (percentTimeRemain > 0.5f)
        {
            if (currentAnim != CustomerClips.Idle)
                PlayAnimation(CustomerClips.Idle, true);
        }
        else if (percentTimeRemain > 0.25f)
        {
            if (currentAnim != CustomerClips.Discomfort)
            {
                PlayAnimation(CustomerClips.Discomfort, true);
                Say(aggryClip);
            }
        }
        else if (currentAnim != CustomerClips.Frustrating)
        {
            PlayAnimation(CustomerClips.Frustrating, true);
            Say(sadClip);
        }
    }

    public void PlayHiClip() => Say(hiClip);

    public void PlayHappyClip() => Say(happyClip);

    /// <summary>Faces the other way: the figure is mirrored when <paramref name="isFlip"/>.</summary>
    public void SetSkeletonState(bool isFlip)
    {
        if (skeletonAnimation is { } rig)
            rig.LocalScale = rig.LocalScale with { X = MathF.Abs(rig.LocalScale.X) * (isFlip ? -1 : 1) };
    }

    void Say(Sound? clip) => AudioController.Instance?.PlaySfx(clip);
}
