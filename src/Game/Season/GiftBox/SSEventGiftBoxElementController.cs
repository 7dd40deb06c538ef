using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// One box of the winter shop: videos fill it, a full box is claimed through the reward dialog and starts again
/// from nothing, until its claims are used up. Its progress lives in the season record, written before the dialog
/// grants, so that a claim is never paid twice and a restart loses nothing.
/// </summary>
public sealed class SSEventGiftBoxElementController : Component
{
    public const string Source = "SSGiftBox";

    public SSEventGiftBoxView view = null!;
    public int ID;
    public GiftBoxElement blackGift = new();
    public int itemID;
    public int goldQuantity,
        rubyQuantity,
        itemQuantity,
        unlimitedTime;

    static SSEventGiftBoxData Data => DataController.Instance.XmasGiftData!;

    int Progress => Data.ListGiftProgress[ID];
    int Quota => Data.ListGiftQuota[ID];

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
        view.imgIcon.Art = GiftBoxArt.sprIcons[GetItemIndex(gift.itemID, gift.quantity)];
        view.txtQuantity.Text =
            gift.itemID == RewardIds.UnlimitedEnergy
                ? ToolHelper.GetTextMinutes(gift.quantity)
                : string.Create(CultureInfo.InvariantCulture, $"x{gift.quantity}");
        view.txtSale.Text = string.Create(CultureInfo.InvariantCulture, $"-{gift.sale}%");
        Refresh();
    }

    /// <summary>The icon slot of a reward id; the amount becomes the goods of one claim. An id outside the table
    /// shows gold and grants nothing.</summary>
    public int GetItemIndex(int id, int quantity)
    {
        (goldQuantity, rubyQuantity, itemQuantity, unlimitedTime) = (0, 0, 0, 0);
        switch (id)
        {
            case RewardIds.Gold:
                goldQuantity = quantity;
                return 0;
            case RewardIds.Ruby:
                rubyQuantity = quantity;
                return 1;
            case RewardIds.UnlimitedEnergy:
                unlimitedTime = quantity;
                return 10;
        }
        var slot = GiftBoxElementController.GetItemIndex(id);
        if (slot is >= 2 and <= 9)
        {
            itemQuantity = quantity;
            return slot;
        }
        itemID = RewardIds.Gold;
        return 0;
    }

    void Refresh()
    {
        view.txtProgress.Text = string.Create(CultureInfo.InvariantCulture, $"{Progress}/{blackGift.progress}");
        var open = Quota < blackGift.quota;
        view.goWatch.SetActive(Progress < blackGift.progress && open);
        view.goClaim.SetActive(Progress >= blackGift.progress && open);
        view.goSold.SetActive(!open);
    }

    /// <summary>A video toward the box; only a video watched to its end counts, and no quota is asked.</summary>
    public void OnClickWatch() => AdsController.Instance?.ShowVideoReward(OnEarnReward, null, Source);

    public void OnEarnReward()
    {
        if (view.IsDestroyed || Progress >= blackGift.progress || Quota >= blackGift.quota)
            return;
        Data.ListGiftProgress[ID] += 1;
        DataController.Instance.SaveData(false);
        Refresh();
    }

    public void OnClickClaim()
    {
        if (Progress < blackGift.progress || Quota >= blackGift.quota)
            return;
        Data.ListGiftProgress[ID] = 0;
        Data.ListGiftQuota[ID] += 1;
        DataController.Instance.SaveData(false);
        Refresh();
        var item = itemQuantity != 0;
        // A box of an id the table does not know pays nothing; there is no empty dialog to show for it.
        if (!item && goldQuantity == 0 && rubyQuantity == 0 && unlimitedTime == 0)
            return;
        RewardPanelController.Instance?.Init(
            item ? 0 : goldQuantity,
            item ? 0 : rubyQuantity,
            item ? 0 : unlimitedTime,
            item ? [itemID] : [],
            item ? [itemQuantity] : [],
            Source
        );
    }
}
