namespace PepperLagoon.Game;

/// <summary>
/// The rules of one relax step: its goods, which button shows (claim-free for the day once the unlock-all is
/// held, else a video or the free button), and the sale tag and unlock-all button of the offer's video steps.
/// </summary>
public sealed class RelaxCornerElement : LadderStep
{
    public const string SourceLabel = "RelaxCorner";
    public const string adsName = RelaxCornerController.AdsName;

    /// <summary>The video steps whose tag and unlock-all button may show.</summary>
    public static readonly IReadOnlyList<int> OfferSteps = [1, 9, 19, 29];

    public RelaxStepView view = null!;
    public RelaxCornerNode relaxCornerNode = new();

    protected override string Source => SourceLabel;
    protected override string AdsName => adsName;

    static RelaxCornerData Data => DataController.Instance.gameData.relaxCornerData;

    protected override void OnCreate()
    {
        view.freeBtn.Clicked += OnClickClaim;
        view.claimFreeBtn.Clicked += OnClickClaim;
        view.watchBtn.Clicked += OnWatchAdsClick;
        view.unlockAllBtn.Clicked += OnUnlockAllClick;
        view.currentNode.ScaleTo(1.04f, 0.5f).Real().Loop(-1, yoyo: true);
    }

    /// <param name="onTaking">Told as the goods go to the reward dialog, before it has closed.</param>
    public void Init(RelaxCornerNode node, Action? onClaimed, Action? onTaking = null)
    {
        relaxCornerNode = node;
        SetUp(
            node.StepID == Data.currentID,
            LadderGoods.Split(node.rewardIDs, node.rewardAmounts),
            onClaimed,
            onTaking
        );
        view.lockObj.SetActive(!isCurrentNode);
        view.currentNode.SetActive(isCurrentNode);
        view.arrow.SetActive(node.StepID < RelaxCornerConfig.Steps - 1);
        var goods = LadderGoods.Pairs(node.rewardIDs, node.rewardAmounts).Take(2).ToList();
        for (var i = 0; i < view.rewardElementControllers.Count; i++)
        {
            var chip = view.rewardElementControllers[i];
            chip.SetActive(i < goods.Count);
            if (i < goods.Count)
                chip.Show(goods[i].Id, $"{goods[i].Amount}");
        }

        var video = node.StepType == RelaxCornerNode.Video;
        var unlocked = Data.HaveUnlockAll;
        view.claimFreeBtn.SetActive(unlocked);
        view.freeBtn.SetActive(!unlocked && !video);
        view.watchBtn.SetActive(!unlocked && video);
        var offer = !unlocked && video && OfferSteps.Contains(node.StepID);
        view.tagObj.SetActive(offer);
        view.percentTagTxt.Text = $"{node.saleTag}%";
        view.unlockAllBtn.SetActive(offer && isCurrentNode);
    }

    public void OnUnlockAllClick() => RelaxCornerController.Instance?.ShowUnlockAllPanel(null);
}
