using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// A free reward cell: the first entry of its level's free list, claimable once the pass has reached the level.
/// A claim is marked and saved before the goods are granted through the reward dialog, so a restart can never pay
/// it twice. Gold is granted as gold.
/// </summary>
public class BpItemController : Component
{
    public const string Source = "BattlePassNormal";
    public const string ReachTierTip = "seasonPass_bp_reachtier_tooltip";
    public const string ClaimedTip = "seasonPass_bp_claimedrewardtap_tooltip";
    const float ClaimedAlpha = 0.6f;

    public BpItemView view = null!;
    public SeasonPassTip tooltipController = null!;
    public int itemId;
    public int level;
    public int itemQuantity;
    public int multiple = 1;

    protected static SSEventDataController Season => SSEventDataController.Instance;

    protected static BattlePassPanelController? Panel => BattlePassController.Instance?.BattlePassPanelController;

    protected override void OnCreate()
    {
        view.claimBtn.Clicked += OnClaim;
        view.lockBtn.Clicked += OnClickShowLockMessage;
        view.claimedBtn.Clicked += OnClickShowClaimMessage;
    }

    /// <summary>The picture of a reward id: the table's for plain rewards, the avatar's or frame's own for those.</summary>
    public static Artwork GetItemSpriteIndex(int itemId)
    {
        if (itemId == RewardIds.Gold)
            return RewardArt.Gold;
        if (itemId < RewardIds.FirstCosmetic)
            return SeasonPassArt.ItemSprites[SeasonPassArt.IndexOf(itemId)];
        var profile = PlayerProfileController.Instance;
        var text = itemId.ToString(CultureInfo.InvariantCulture);
        return BattlePassHelper.GetRewardTypeByID(itemId) switch
        {
            BPRewardType.Avatar => profile.GetAvatar(text),
            BPRewardType.Frame => profile.GetFrame(text) ?? SeasonPassArt.ItemSprites[0],
            _ => SeasonPassArt.ItemSprites[0],
        };
    }

    public virtual void SetupUI(BattlePassItemData[] bpDatas, int level, bool canClaim, bool hasClaimed)
    {
        view.SetActive(bpDatas.Length > 0);
        if (bpDatas.Length == 0)
            return;
        var first = bpDatas[0];
        itemId = first.ItemId;
        this.level = level;
        itemQuantity = first.ItemQuantity * multiple;
        view.quantityTxt.Text = ToolHelper.GetTextAmount(itemId, itemQuantity);
        view.bgGroup.Alpha = hasClaimed ? ClaimedAlpha : 1;
        view.claimBtn.SetActive(canClaim && !hasClaimed);
        view.claimedBtn.SetActive(hasClaimed);
        view.quantityTxt.SetActive(!hasClaimed);
        view.lockBtn.SetActive(!canClaim);
        view.itemImg.Art = GetItemSpriteIndex(itemId);
        view.claimBtn.Get<Animator>()?.Play(canClaim && !hasClaimed ? Moves.Pulse : Moves.Idle);
        view.Arrange(canClaim && !hasClaimed);
    }

    public virtual void OnClaim()
    {
        // A second tap in the same frame, or a cell set up again while its dialog opens, pays nothing.
        if (!view.claimBtn.ActiveSelf)
            return;
        OnClaimDisplay();
        Season.ClaimFreeBpIttem(level);
        DataController.Instance.SaveData(false);
        var (gold, rubies, minutes, invites) = (0, 0, 0, 0);
        int[] ids = [];
        int[] amounts = [];
        switch (itemId)
        {
            case RewardIds.SeasonInviteCoin:
                invites = itemQuantity;
                break;
            case RewardIds.UnlimitedEnergy:
                minutes = itemQuantity;
                break;
            case RewardIds.Ruby:
                rubies = itemQuantity;
                break;
            case RewardIds.Gold:
                gold = itemQuantity;
                break;
            default:
                (ids, amounts) = ([itemId], [itemQuantity]);
                break;
        }
        RewardPanelController.Instance?.Init(gold, rubies, minutes, ids, amounts, Source, invitationAmount: invites);
        Panel?.CheckNotification();
    }

    public virtual void OnClaimDisplay()
    {
        view.claimedBtn.SetActive(true);
        view.quantityTxt.SetActive(false);
        view.claimBtn.SetActive(false);
        view.Arrange(claimable: false);
        view.bgGroup.Alpha = ClaimedAlpha;
        Panel?.CheckNotification();
    }

    public void OnClickShowLockMessage() =>
        tooltipController.Show(view, App.Texts.Get(ReachTierTip, "Climb tiers to get this reward!"));

    public void OnClickShowClaimMessage() => tooltipController.Show(view, App.Texts.Get(ClaimedTip, "Reward claimed!"));
}
