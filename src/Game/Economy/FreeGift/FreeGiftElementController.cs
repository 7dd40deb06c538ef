/*
 * Runs one gift row on its own copy of the gift's day state. A video raises tmpProgress; filling
 * the bar raises tmpQuota, so tmpQuota counts filled bars rather than claims. A claim empties the
 * bar, except the last one, which pushes tmpQuota to quota + 1 as the mark of a finished gift.
 * Each video and claim ends by redrawing the row and saving through the panel.
 */
using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// One gift of the free-gift panel: each video fills its bar by one; a full bar offers the claim, through the
/// reward dialog; a claim empties the bar while claims remain, and the last claim of the day ends the gift with
/// both buttons gone. Videos here do not ask the ad gate first.
/// </summary>
public sealed class FreeGiftElementController : Component
{
    public const string AdsName = "freeGift";
    public const string VideoSource = "FreeGift";
    public const string RewardSource = "FreeGift";
    const float CountDelay = 0.1f;

    public FreeGiftRowView view = null!;
    public FreeGiftPanelController panel = null!;
    public string adsName = AdsName;
    /// <summary>
    /// Position of the gift in the panel's freeGifts list; SaveToJson writes the state back by it,
    /// so it must match the list order.
    /// </summary>
    public int index;
    public int itemID;
    public int tmpProgress;
    public int progress;
    public int tmpQuota;
    public int quota;
    public int itemQuantity;
    public int goldQuantity;
    public int rubyQuantity;
    public int randomBoosters;

    protected override void OnCreate()
    {
        view.WatchAdsBtn.Clicked += OnClickShowVideo;
        view.ClaimBtn.Clicked += OnClickClaim;
    }

    /// <summary>
    /// Clears the four amounts first, then sets at most one of them from the item id. OnClickClaim
    /// picks its reward by which amount is above zero.
    /// </summary>
    public void Init(int index, FreeGift gift)
    {
        this.index = index;
        itemID = gift.itemID;
        (itemQuantity, goldQuantity, rubyQuantity, randomBoosters) = (0, 0, 0, 0);
        var known = itemID is GiftIds.Gold or GiftIds.Ruby or GiftIds.RandomBooster || GiftIds.IsBooster(itemID);
        view.IconSprite.Art = itemID == GiftIds.RandomBooster ? Art.Gift : GiftIds.ArtOf(itemID);
        view.TxtQuantity.Text = "x" + gift.quantity.ToString(CultureInfo.InvariantCulture);
        switch (itemID)
        {
            case GiftIds.Gold:
                goldQuantity = gift.quantity;
                break;
            case GiftIds.Ruby:
                rubyQuantity = gift.quantity;
                break;
            case GiftIds.RandomBooster:
                randomBoosters = gift.quantity;
                break;
            default:
                if (known)
                    itemQuantity = gift.quantity;
                break;
        }
        var (key, fallback) = Description(known ? itemID : GiftIds.Gold);
        if (key.Length > 0)
            view.TxtDescription.Show(key, fallback);
        else
            (view.TxtDescription.Key, view.TxtDescription.Text) = (null, fallback);
        tmpProgress = gift.tmpProgress;
        // At least 1, because UpdateDisplay divides by it; a table value of 0 then behaves as a
        // one-video gift, whose bar is hidden below.
        progress = Math.Max(1, gift.progress);
        tmpQuota = gift.tmpQuota;
        quota = Math.Max(1, gift.quota);
        view.Sale.SetActive(gift.sale != 0);
        view.TxtSale.Text = "-" + gift.sale.ToString(CultureInfo.InvariantCulture) + "%";
        view.ProgressBar.SetActive(progress != 1);
        UpdateDisplay();
    }

    static (string Key, string Fallback) Description(int id) =>
        id switch
        {
            GiftIds.Gold => ("free_gift_coin", "Coins"),
            GiftIds.Ruby => ("free_gift_gem", "Rubies"),
            GiftIds.RandomBooster => ("free_gift_rand_boost", "A surprise booster"),
            102000 => ("free_gift_icecream", "Icecream"),
            _ => (BoosterWords.NameKeyOf(id), DataController.Instance.GetItemName(id)),
        };

    public void UpdateDisplay()
    {
        // Clamping keeps the fill inside the track, and the float width avoids whole-number
        // division: 1 video of 4 gives 401 * 1 / 4 = 100.25.
        var bar = FreeGiftRowView.BarWidth * Math.Clamp(tmpProgress, 0, progress) / progress;
        view.ProgressMask.SizeDelta = new Vector2(bar, 40);
        view.ProgressMask.SetActive(tmpProgress > 0);
        // Strictly greater: at tmpQuota == quota the last bar is full but its claim is still
        // waiting, so the claim button must stay. Only the last claim goes past quota.
        if (tmpQuota > quota)
        {
            view.WatchAdsBtn.SetActive(false);
            view.ClaimBtn.SetActive(false);
            view.TxtQuota.Text = "0/" + quota.ToString(CultureInfo.InvariantCulture);
            view.TxtProgress.Text = string.Create(CultureInfo.InvariantCulture, $"{progress}/{progress}");
            return;
        }
        view.TxtProgress.Text = string.Create(CultureInfo.InvariantCulture, $"{tmpProgress}/{progress}");
        // Falls when the bar fills, not when the claim is pressed: with quota 2, the first full
        // bar already shows "1/2".
        view.TxtQuota.Text = string.Create(CultureInfo.InvariantCulture, $"{quota - tmpQuota}/{quota}");
        view.WatchAdsBtn.SetActive(tmpProgress < progress);
        view.ClaimBtn.SetActive(tmpProgress >= progress);
    }

    public void OnClickShowVideo() =>
        AdsController.Instance?.ShowVideoReward(() => After(CountDelay, AfterVideo), null, VideoSource);

    /// <summary>
    /// With progress 2 and quota 1, the first video gives tmpProgress 1, the second gives 2 and
    /// lifts tmpQuota to 1, which brings up the claim. Testing for equality counts each filled bar
    /// once. Once tmpQuota reaches quota, a further video still counts with the ads controller but
    /// leaves the bar alone.
    /// </summary>
    void AfterVideo()
    {
        AdsController.Instance?.OnWatchAdsCompleted(adsName);
        if (tmpQuota < quota)
        {
            tmpProgress++;
            if (tmpProgress == progress)
                tmpQuota++;
        }
        UpdateDisplay();
        SaveFreeGiftData();
    }

    public void OnClickClaim()
    {
        // Also stops a repeated press, since a claim leaves either an empty bar or tmpQuota above
        // quota.
        if (tmpProgress < progress || tmpQuota > quota)
            return;
        view.ClaimBtn.SetActive(false);
        var rewards = RewardPanelController.Instance;
        // One booster id is drawn at the claim and given randomBoosters times, not a new draw for
        // each piece.
        if (randomBoosters > 0 && DataController.Instance.GetRandomItemId() is var random and > 0)
            rewards?.Init(0, 0, 0, [random], [randomBoosters], RewardSource);
        else if (itemQuantity > 0)
            rewards?.Init(0, 0, 0, [itemID], [itemQuantity], RewardSource);
        else
            rewards?.Init(goldQuantity, rubyQuantity, 0, null, null, RewardSource);
        // With quota 2, the first claim finds tmpQuota 1 and empties the bar for another round;
        // the second finds 2 and makes it 3, keeping the bar full and ending the gift.
        if (tmpQuota == quota)
            tmpQuota++;
        else
            tmpProgress = 0;
        UpdateDisplay();
        SaveFreeGiftData();
    }

    public void SaveFreeGiftData() => panel.SaveToJson(index, tmpProgress, tmpQuota);
}
