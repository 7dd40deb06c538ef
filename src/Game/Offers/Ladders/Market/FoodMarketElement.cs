namespace PepperLagoon.Game;

/// <summary>
/// The rules of one stall: the good it shows at its listed amount, the goods it grants (a copy of the amounts,
/// doubled on an "x2" stall, so the table itself never changes), and a take by its free button or by a video
/// that only the current stall answers. Views here are not counted against the market's quota.
/// </summary>
public sealed class FoodMarketElement : Component
{
    public const string Source = "FoodMarket";
    public const string adsName = FoodMarketController.AdsName;

    public FoodMarketStallView view = null!;
    public FoodMarketNode foodMarketNode = new();
    public bool isCurrentNode;
    public RewardFormat rewardFormat = new();
    Action? callBack;
    Action? taking;

    protected override void OnCreate()
    {
        view.freeBtn.Clicked += OnClickClaim;
        view.watchBtn.Clicked += OnWatchAdsClick;
        view.selectedObj.ScaleTo(1.04f, 0.5f).Real().Loop(-1, yoyo: true);
    }

    /// <param name="onTaking">Told as the goods go to the reward dialog, before it has closed.</param>
    public void Init(FoodMarketNode node, Action? onClaimed, Action? onTaking = null)
    {
        taking = onTaking;
        foodMarketNode = node;
        callBack = onClaimed;
        isCurrentNode = node.ID == DataController.Instance.gameData.foodMarketData.currentID;
        view.selectedObj.SetActive(isCurrentNode);
        view.unSelectedObj.SetActive(!isCurrentNode);
        view.lockObj.SetActive(!isCurrentNode);
        view.freeBtn.SetActive(node.typeID == FoodMarketNode.Free);
        view.watchBtn.SetActive(node.typeID == FoodMarketNode.Video);
        view.x2TagObj.SetActive(node.isX2Type == 1);
        var ids = node.rewardIDs ?? [];
        var amounts = node.rewardAmounts ?? [];
        if (ids.Length > 0)
            view.rewardElementController.Show(
                ids[0],
                ToolHelper.GetTextAmount(ids[0], amounts.Length > 0 ? amounts[0] : 0)
            );
        var granted = node.isX2Type == 1 ? [.. amounts.Select(amount => amount * 2)] : (int[])amounts.Clone();
        rewardFormat = LadderGoods.Split(ids, granted);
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
        if (!ads.CanShowAds(adsName))
        {
            ads.ShowAdsWarning();
            return;
        }
        ads.ShowVideoReward(OnAdsSuccess, OnAdsFail, Source);
    }

    void OnAdsSuccess() => OnClickClaim();

    void OnAdsFail() { }
}
