namespace PepperLagoon.Game;

/// <summary>
/// A station's animation front over its rig: skins and clips by name on one track, with pause and resume.
/// Stations name their looks ("idle", "lv1" cooking, "lv2" ready, "lv3" burned) and skins by level ("1" to "3").
/// </summary>
public class MachineAnimationController : Component
{
    public Rig? skeletonComponent;
    public Rig? skeletonState;
    public string currentAnim = "";
    public float animDuration;
    public float animTimeStamp;

    /// <summary>The normal playing speed, which <see cref="Resume"/> restores.</summary>
    public float originTimeScale = 1;

    public string CurrentAnim => currentAnim;

    protected override void OnCreate() => Find();

    /// <summary>The rig when none was named: the node's own, else the first below it. A station may dress its
    /// fronts before their own set-up has run, so every use looks for it too.</summary>
    Rig? Find()
    {
        skeletonComponent ??= Node as Rig ?? GetInChildren<Rig>(includeInactive: true);
        skeletonState ??= skeletonComponent;
        return skeletonComponent;
    }

    public virtual void SetMachineSkin(string skinName) => Find()?.SetSkin(skinName);

    /// <summary>Puts the parts back to their set-up pose.</summary>
    public void UpdateSkin() => Find()?.SetupPose();

    public virtual void PlayAnimation(string anim, bool isLoop)
    {
        currentAnim = anim;
        Find();
        skeletonState?.Play(anim, isLoop);
        animTimeStamp = (float)Clock.Time;
        animDuration = skeletonState?.TrackTime ?? 0;
    }

    public virtual void PlayAnimation(string anim, bool isLoop, float timeScale)
    {
        currentAnim = anim;
        Find();
        skeletonState?.Play(anim, isLoop, timeScale);
        animTimeStamp = (float)Clock.Time;
    }

    public virtual void PlayAnimationWithDuration(string anim, bool isLoop, float duration)
    {
        PlayAnimation(anim, isLoop);
        UpdateAnimScaleTime(duration);
    }

    /// <summary>Sets the speed so that one pass of the current clip lasts that long.</summary>
    public void UpdateAnimScaleTime(float time)
    {
        if (skeletonState is not { } rig || !rig.HasClip(currentAnim) || time <= 0)
            return;
        rig.TimeScale = rig.ClipLength(currentAnim) / time;
    }

    public virtual void Pause()
    {
        if (skeletonState is not null)
            skeletonState.TimeScale = 0;
    }

    public virtual void Resume()
    {
        if (skeletonState is not null)
            skeletonState.TimeScale = originTimeScale;
    }

    public void PlayAnimationWithNewSkin(string anim, string skinName, bool isLoop, float timeScale)
    {
        currentAnim = anim;
        // The set-up pose brings back the parts' own pictures, so the new skin dresses them after it.
        skeletonComponent?.SetupPose();
        SetMachineSkin(skinName);
        skeletonState?.Play(anim, isLoop, timeScale);
        animTimeStamp = (float)Clock.Time;
    }
}
