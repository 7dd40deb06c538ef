using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>What a gift card shows: the prize and its amount, the sale, the videos watched toward it, and a video
/// button, a claim button or the sold-out stamp.</summary>
public interface IGiftCardView
{
    Image imgIcon { get; }
    Label txtQuantity { get; }
    Label txtSale { get; }
    Label txtProgress { get; }
    KitButton goWatch { get; }
    KitButton goClaim { get; }
    Face goSold { get; }
}

/// <summary>
/// One gift card's rules, for the gift box, Black Friday and the winter shop: videos fill it, a full gift is
/// claimed through the reward dialog and starts again from nothing, until its claims are used up. Its progress is
/// written to its event's record before the dialog grants, so that a claim is never paid twice and a restart
/// loses nothing. A gift of an id outside the table shows gold and pays nothing.
/// </summary>
public abstract class GiftCardController<TView> : Component
    where TView : Widget, IGiftCardView
{
    public TView view = null!;
    public int ID;
    public GiftBoxElement blackGift = new();
    public int itemID;
    public int goldQuantity,
        rubyQuantity,
        itemQuantity,
        unlimitedTime;

    /// <summary>The videos watched toward each gift of the event, and the claims of each.</summary>
    protected abstract List<int> ProgressList { get; }

    protected abstract List<int> QuotaList { get; }

    /// <summary>What the video and the reward dialog report as the source.</summary>
    protected abstract string AdSource { get; }

    int Progress => ProgressList[ID];
    int Quota => QuotaList[ID];

    /// <summary>The picture index of a reward id, 0 (gold) for an id outside the table.</summary>
    public static int GetItemIndex(int id) =>
        id switch
        {
            RewardIds.Gold => 0,
            RewardIds.Ruby => 1,
            100000 => 2,
            110000 => 3,
            120000 => 4,
            100100 => 5,
            100200 => 6,
            100300 => 7,
            130000 => 8,
            101000 => 9,
            RewardIds.UnlimitedEnergy => 10,
            _ => 0,
        };

    static bool IsBooster(int index) => index is >= 2 and <= 9;

    protected override void OnCreate()
    {
        view.goWatch.Clicked += OnClickWatch;
        view.goClaim.Clicked += OnClickClaim;
    }

    public void Init(int id, GiftBoxElement gift)
    {
        ID = id;
        blackGift = gift;
        itemID = gift.itemID;
        var index = GetItemIndex(gift.itemID);
        view.imgIcon.Art = GiftBoxArt.sprIcons[index];
        (goldQuantity, rubyQuantity, itemQuantity, unlimitedTime) = (0, 0, 0, 0);
        if (gift.itemID == RewardIds.Gold)
            goldQuantity = gift.quantity;
        else if (gift.itemID == RewardIds.Ruby)
            rubyQuantity = gift.quantity;
        else if (gift.itemID == RewardIds.UnlimitedEnergy)
            unlimitedTime = gift.quantity;
        else if (IsBooster(index))
            itemQuantity = gift.quantity;
        else
            itemID = RewardIds.Gold;
        view.txtQuantity.Text =
            gift.itemID == RewardIds.UnlimitedEnergy
                ? ToolHelper.GetTextMinutes(gift.quantity)
                : string.Create(CultureInfo.InvariantCulture, $"x{gift.quantity}");
        view.txtSale.Text = string.Create(CultureInfo.InvariantCulture, $"-{gift.sale}%");
        Refresh();
    }

    void Refresh()
    {
        view.txtProgress.Text = string.Create(CultureInfo.InvariantCulture, $"{Progress}/{blackGift.progress}");
        var open = Quota < blackGift.quota;
        view.goWatch.SetActive(Progress < blackGift.progress && open);
        view.goClaim.SetActive(Progress >= blackGift.progress && open);
        view.goSold.SetActive(!open);
    }

    /// <summary>A video toward the gift; only a video watched to its end counts.</summary>
    public void OnClickWatch() => AdsController.Instance?.ShowVideoReward(OnEarnReward, null, AdSource);

    public void OnEarnReward()
    {
        if (view.IsDestroyed || Progress >= blackGift.progress || Quota >= blackGift.quota)
            return;
        ProgressList[ID] += 1;
        DataController.Instance.SaveData(false);
        Refresh();
    }

    public void OnClickClaim()
    {
        if (Progress < blackGift.progress || Quota >= blackGift.quota)
            return;
        ProgressList[ID] = 0;
        QuotaList[ID] += 1;
        DataController.Instance.SaveData(false);
        Refresh();
        var booster = itemQuantity > 0;
        // A gift of an id the table does not know pays nothing; there is no empty dialog to show for it.
        if (!booster && goldQuantity == 0 && rubyQuantity == 0 && unlimitedTime == 0)
            return;
        RewardPanelController.Instance?.Init(
            goldQuantity,
            rubyQuantity,
            unlimitedTime,
            booster ? [itemID] : null,
            booster ? [itemQuantity] : null,
            AdSource
        );
    }
}
