namespace PepperLagoon.Game;

/// <summary>
/// The rules of one stall: the good it shows at its listed amount, the goods it grants (a copy of the amounts,
/// doubled on an "x2" stall, so the table itself never changes), and a take by its free button or by a video.
/// </summary>
public sealed class FoodMarketElement : LadderStep
{
    public const string SourceLabel = "FoodMarket";
    public const string adsName = FoodMarketController.AdsName;

    public FoodMarketStallView view = null!;
    public FoodMarketNode foodMarketNode = new();

    protected override string Source => SourceLabel;
    protected override string AdsName => adsName;

    protected override void OnCreate()
    {
        view.freeBtn.Clicked += OnClickClaim;
        view.watchBtn.Clicked += OnWatchAdsClick;
        view.selectedObj.ScaleTo(1.04f, 0.5f).Real().Loop(-1, yoyo: true);
    }

    /// <param name="onTaking">Told as the goods go to the reward dialog, before it has closed.</param>
    public void Init(FoodMarketNode node, Action? onClaimed, Action? onTaking = null)
    {
        foodMarketNode = node;
        var ids = node.rewardIDs ?? [];
        var amounts = node.rewardAmounts ?? [];
        var granted = node.isX2Type == 1 ? [.. amounts.Select(amount => amount * 2)] : (int[])amounts.Clone();
        SetUp(
            node.ID == DataController.Instance.gameData.foodMarketData.currentID,
            LadderGoods.Split(ids, granted),
            onClaimed,
            onTaking
        );
        view.selectedObj.SetActive(isCurrentNode);
        view.unSelectedObj.SetActive(!isCurrentNode);
        view.lockObj.SetActive(!isCurrentNode);
        view.freeBtn.SetActive(node.typeID == FoodMarketNode.Free);
        view.watchBtn.SetActive(node.typeID == FoodMarketNode.Video);
        view.x2TagObj.SetActive(node.isX2Type == 1);
        if (ids.Length > 0)
            view.rewardElementController.Show(
                ids[0],
                ToolHelper.GetTextAmount(ids[0], amounts.Length > 0 ? amounts[0] : 0)
            );
    }
}
