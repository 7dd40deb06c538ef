using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// One gift's rules: videos fill it, a full gift is claimed through the reward dialog and starts again from
/// nothing, until the day's claims are used up. Its progress is kept in the save of its event.
/// </summary>
public sealed class GiftBoxElementController : Component
{
    public const string Source = "GiftBox";

    public GiftRowView view = null!;
    public GiftBoxType giftBoxType;
    public int ID;
    public GiftBoxElement blackGift = new();
    public int itemID;
    public int goldQuantity,
        rubyQuantity,
        itemQuantity,
        unlimitedTime;

    GiftBoxData giftBoxData =>
        giftBoxType == GiftBoxType.BlackFriday
            ? DataController.Instance.BlackFridayData
            : DataController.Instance.GiftBoxData;

    int Progress => giftBoxData.ListGiftProgress[ID];
    int Quota => giftBoxData.ListGiftQuota[ID];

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
    public void OnClickWatch()
    {
        if (AdsController.Instance is not { } ads)
            return;
        ads.ShowVideoReward(
            () =>
            {
                if (view.IsDestroyed || Progress >= blackGift.progress)
                    return;
                giftBoxData.ListGiftProgress[ID] += 1;
                DataController.Instance.SaveData(false);
                Refresh();
            },
            null,
            Source
        );
    }

    public void OnClickClaim()
    {
        if (Progress < blackGift.progress || Quota >= blackGift.quota)
            return;
        giftBoxData.ListGiftProgress[ID] = 0;
        giftBoxData.ListGiftQuota[ID] += 1;
        DataController.Instance.SaveData(false);
        Refresh();
        var booster = itemQuantity > 0;
        RewardPanelController.Instance?.Init(
            goldQuantity,
            rubyQuantity,
            unlimitedTime,
            booster ? [itemID] : null,
            booster ? [itemQuantity] : null,
            Source
        );
    }
}
