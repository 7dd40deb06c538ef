namespace PepperLagoon.Game;

/// <summary>
/// Introduces one newly owned special customer: the popup pops in, stars drop in around the customer one after
/// another, a fanfare plays, and after three seconds the hint to tap shows. A tap closes it and runs its callback;
/// a tutorial may close it the same way.
/// </summary>
public sealed class UnlockCusomterPanelController : Component
{
    /// <summary>This customer's popup shows it standing at ease once the fanfare is over.</summary>
    const int RelaxesAfterFanfare = 2002;

    public int CustomerID;
    public Sound? clipReward = Sounds.Unlock;
    public Node? goTap;
    public FigureView? sgCustomer;
    public Node[] goStars = [];
    public Action? callBack;

    bool closing;

    protected override void OnStart()
    {
        Get<Animator>()?.Play(Moves.Appear);
        foreach (var star in goStars)
            star.MoveLocalY(0, 0.5f).Delay(App.Looks.Range(0f, 0.5f)).Ease(Ease.OutBounce).Real();
        AudioController.Instance?.PlaySfx(clipReward);
        sgCustomer?.Play(CustomerClips.HappyOut);
        StartRoutine(Reveal());
    }

    IEnumerable<Wait> Reveal()
    {
        yield return Wait.Real(1.8);
        if (CustomerID == RelaxesAfterFanfare)
            sgCustomer?.Play(CustomerClips.Idle);
        yield return Wait.Real(1.2);
        goTap?.SetActive(true);
    }

    public void OnClick()
    {
        if (closing)
            return;
        closing = true;
        Get<Animator>()?.Play(Moves.Disappear);
        callBack?.Invoke();
        App.Tweens.Delay(Node, 0.2f, Node.Destroy, realTime: true);
    }
}
