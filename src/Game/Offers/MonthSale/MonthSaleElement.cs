namespace PepperLagoon.Game;

/// <summary>
/// One pack's rules: taken once per sale. The take records the pack in the save before the reward dialog grants
/// its goods, so a pack is never paid twice, and the dialog's own save (or its grant as the game closes) keeps
/// what it gave.
/// </summary>
public sealed class MonthSaleElement : Component
{
    public MonthSalePackView view = null!;
    public string packID = "";
    public Action? callBack;
    public int[] rewardIDs = [];
    public int[] rewardAmounts = [];
    public RewardFormat rewardFormat = new();

    static MonthSaleData Saved => DataController.Instance.gameData.monthSaleData;

    public bool Taken => Saved.hasBoughtPack.Contains(packID);

    bool HasGoods =>
        rewardFormat.gem > 0 || rewardFormat.coin > 0 || rewardFormat.unlimited > 0 || rewardFormat.ids.Count > 0;

    protected override void OnCreate() => view.unlockAllBtn.Clicked += onPackTaken;

    public void Init(string packId, MonthSaleRewardConfig goods, Action onTaken)
    {
        packID = packId;
        rewardIDs = goods.rewardIDs ?? [];
        rewardAmounts = goods.rewardAmounts ?? [];
        rewardFormat = ToolHelper.GetRewardFormat(rewardIDs, rewardAmounts);
        var taken = Taken;
        view.remainTxt.Show("remaining_of", "Remaining:  {0}/1", taken ? 0 : 1);
        // A pack the configuration gives no goods (fewer records than packs) has nothing to take.
        view.unlockAllBtn.Interactable = !taken && HasGoods;
        view.unlockAllBtn.SetActive(!taken);
        view.Taken.SetActive(taken);
        callBack = taken ? null : onTaken;
        ShowGoods();
    }

    void ShowGoods()
    {
        foreach (var old in view.Goods.Children.ToList())
            old.Destroy();
        void Cell(Artwork art, string amount) => view.Goods.Add(new RewardCell(art, amount, CellSize.Small));
        if (rewardFormat.gem > 0)
            Cell(RewardArt.Ruby, ToolHelper.GetTextAmount(RewardIds.Ruby, rewardFormat.gem));
        if (rewardFormat.coin > 0)
            Cell(RewardArt.Gold, ToolHelper.GetTextAmount(RewardIds.Gold, rewardFormat.coin));
        if (rewardFormat.unlimited > 0)
            Cell(
                RewardArt.UnlimitedEnergy,
                ToolHelper.GetTextAmount(RewardIds.UnlimitedEnergy, rewardFormat.unlimited)
            );
        for (var i = 0; i < rewardFormat.ids.Count; i++)
            Cell(
                BoosterArt.Of(rewardFormat.ids[i]) ?? RewardArt.Other,
                ToolHelper.GetTextAmount(rewardFormat.ids[i], rewardFormat.amounts[i])
            );
    }

    /// <summary>The take button: with purchases cut off, a pack is free.</summary>
    public void onPackTaken()
    {
        if (Taken || !HasGoods || callBack is not { } closed || RewardPanelController.Instance is not { } dialog)
            return;
        Saved.hasBoughtPack.Add(packID);
        callBack = null;
        view.unlockAllBtn.Interactable = false;
        dialog.Init(
            rewardFormat.coin,
            rewardFormat.gem,
            rewardFormat.unlimited,
            [.. rewardFormat.ids],
            [.. rewardFormat.amounts],
            MonthSaleController.Source,
            canDouble: false,
            closeCallBack: closed
        );
    }
}
