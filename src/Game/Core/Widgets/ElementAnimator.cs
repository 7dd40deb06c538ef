namespace PepperLagoon.Game;

/// <summary>
/// Pops its object in past its size and back, or swells it a little and shrinks it away, then hides or destroys
/// it. The swell runs on real time and the settle on game time, so a paused game holds an element at its swell.
/// </summary>
public sealed class ElementAnimator : Component
{
    public const float SwellSeconds = 0.25f;
    public const float SettleSeconds = 0.1f;

    static readonly Vector3 Swollen = new(1.1f, 1.1f, 0);

    public AnimationMode animationMode;
    public bool startOnEnable;
    public bool hasToDestroy;
    public float speed = 1;
    public float delay;

    protected override void OnEnable()
    {
        if (startOnEnable)
            DoAnim(animationMode, delay);
    }

    public void DoAnim(AnimationMode mode, float delay)
    {
        animationMode = mode;
        this.delay = delay;
        Node.KillTweens();
        Node.LocalScale = mode == AnimationMode.Appear ? Vector3.Zero : Vector3.One;
        StartRoutine(Animate(mode, delay));
    }

    IEnumerable<Wait> Animate(AnimationMode mode, float wait)
    {
        if (wait > 0)
            yield return Wait.Scaled(wait);
        if (mode == AnimationMode.Appear)
            Node.ScaleTo(Swollen, speed * SwellSeconds)
                .Real()
                .Then(() => Node.ScaleTo(new Vector3(1, 1, 0), speed * SettleSeconds));
        else
            Node.ScaleTo(Swollen, speed * SwellSeconds)
                .Real()
                .Then(() => Node.ScaleTo(Vector3.Zero, speed * SettleSeconds).OnComplete(Gone));
    }

    void Gone()
    {
        if (hasToDestroy)
            Node.Destroy();
        else
            Node.SetActive(false);
    }
}
