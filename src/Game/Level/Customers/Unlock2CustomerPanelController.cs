namespace PepperLagoon.Game;

/// <summary>
/// Introduces the royal pair: the two walk in from either side for seven seconds, look about, a heart rises
/// between them, both cheer under a star with a fanfare, and the hint to tap shows. A tap closes it at once.
/// </summary>
public sealed class Unlock2CustomerPanelController : Component
{
    const float WalkSeconds = 7;
    const float Apart = 250;

    public Sound? clipReward = Sounds.Unlock;
    public Node? goHeart;
    public Node? goStar;
    public Node? goTap;
    public FigureView? sgCustomer;
    public FigureView? sgCustomer1;

    protected override void OnStart()
    {
        Get<Animator>()?.Play(Moves.Appear);
        StartRoutine(Meet());
    }

    IEnumerable<Wait> Meet()
    {
        sgCustomer?.MoveLocalX(-Apart, WalkSeconds).Ease(Ease.Linear).Real();
        sgCustomer1?.MoveLocalX(Apart, WalkSeconds).Ease(Ease.Linear).Real();
        yield return Wait.Real(WalkSeconds);
        sgCustomer?.Play(CustomerClips.IdleNor);
        sgCustomer1?.Play(CustomerClips.Idle);
        yield return Wait.Real(2);
        sgCustomer?.Play(CustomerClips.Idle);
        goHeart?.SetActive(true);
        yield return Wait.Real(2);
        sgCustomer?.Play(CustomerClips.HappyOut);
        sgCustomer1?.Play(CustomerClips.HappyOut);
        goStar?.SetActive(true);
        AudioController.Instance?.PlaySfx(clipReward);
        yield return Wait.Real(1);
        goTap?.SetActive(true);
    }

    public void OnClick() => Node.Destroy();
}
