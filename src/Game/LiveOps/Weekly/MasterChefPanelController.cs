namespace PepperLagoon.Game;

/// <summary>
/// Master Chef's panel, in either of its themes: medals for Master Chef, pizzas for the shipping-pizza week. Only
/// the gift of the milestone owed moves; after a claim none does.
/// </summary>
public sealed class MasterChefPanelController : WeeklyEventPanelController
{
    public Animator?[] giftAnimator = [];

    public override WeeklyEvent Weekly => WeeklyEvent.MasterChef;

    protected override Artwork PointIcon(EventKind kind) =>
        MCThemeMedal.Medals[kind == EventKind.ShippingPizza ? 1 : 0];

    /// <summary>The points' medal follows the week's theme.</summary>
    protected override void Decorate(WeeklyEventPanelView view) =>
        view.PointIcon.AddComponent(new MCThemeMedal { image = view.PointIcon });

    protected override DateTime EndTime(LiveOpsCaculator calendar) => calendar.MCEndTime;

    protected override void OnComplete(EventSystemController hub) => hub.OnCompleteMC();

    protected override void Track(FirebaseServiceController remote, string action) => remote.TrackingMCEvent(action);

    protected override void ShowOwedGift(int milestone)
    {
        giftAnimator = [.. View.goBtnGifts.Select(gift => gift.Get<Animator>())];
        foreach (var animator in giftAnimator)
            animator?.Play(Moves.Idle);
        if (milestone is >= 1 and <= WeeklyEvent.Milestones)
            giftAnimator[milestone - 1]?.Play(Moves.Pulse);
    }

    protected override void AfterClaim()
    {
        foreach (var animator in giftAnimator)
            animator?.Play(Moves.Idle);
    }
}
