namespace PepperLagoon.Game;

/// <summary>
/// The take of a ladder step that moves on only once its reward dialog has closed, as the food market's stalls and
/// the relax corner's steps are taken: only the current step answers, for free or by a video watched to its end.
/// Views here are not counted against the ladder's quota, which only decides whether the ladder is offered.
/// </summary>
public abstract class LadderStep : Component
{
    public bool isCurrentNode;
    public RewardFormat rewardFormat = new();
    Action? callBack;
    Action? taking;

    /// <summary>The ladder's label for the reward dialog and the video.</summary>
    protected abstract string Source { get; }

    /// <summary>The ladder's ad kind.</summary>
    protected abstract string AdsName { get; }

    /// <param name="onClaimed">Runs as the reward dialog closes.</param>
    /// <param name="onTaking">Told as the goods go to the reward dialog, before it has closed.</param>
    protected void SetUp(bool current, RewardFormat goods, Action? onClaimed, Action? onTaking)
    {
        isCurrentNode = current;
        rewardFormat = goods;
        callBack = onClaimed;
        taking = onTaking;
    }

    public void OnClickClaim()
    {
        if (!isCurrentNode)
            return;
        taking?.Invoke();
        LadderGoods.Grant(rewardFormat, Source, callBack);
    }

    public void OnWatchAdsClick()
    {
        if (!isCurrentNode || AdsController.Instance is not { } ads)
            return;
        if (!ads.CanShowAds(AdsName))
        {
            ads.ShowAdsWarning();
            return;
        }
        ads.ShowVideoReward(OnAdsSuccess, OnAdsFail, Source);
    }

    void OnAdsSuccess() => OnClickClaim();

    void OnAdsFail() { }
}
