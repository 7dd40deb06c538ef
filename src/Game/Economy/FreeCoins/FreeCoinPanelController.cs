using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The free-coin popup: one video for an amount of gold the caller chose. Its button turns off after a tap and
/// stays off, even after a video that failed to load. The earned video counts against its ad kind, the popup
/// goes, and the reward dialog grants the gold; the popup's callback becomes the dialog's, so it runs after the
/// grant is saved.
/// </summary>
public sealed class FreeCoinPanelController() : VideoOfferPanel(AdKind, VideoSource)
{
    public const string AdKind = "menuRewardCoin";
    public const string VideoSource = "FreeCoin";
    public const string RewardSource = "FreeCoin";

    public int rewardGoldAmount;

    /// <summary>Opens the popup when the ad gate allows its kind; otherwise nothing.</summary>
    public static void Spawn(int rewardAmount, Widget parent)
    {
        if (AdsController.Instance?.CanShowAds(AdKind) == true)
            Init(parent, rewardAmount, null);
    }

    /// <summary>Opens the popup for this much gold; the callback runs once it has gone, after any grant.</summary>
    public static FreeCoinPanelController Init(Widget parent, int gold, Action? callback)
    {
        var view = new VideoOfferView(
            "FreeCoinPanel",
            "free_coin_title",
            "Free coins",
            "emoji/money-bag",
            Palette.Gold.Light
        );
        var panel = view.AddComponent(
            new FreeCoinPanelController
            {
                view = view,
                rewardGoldAmount = gold,
                callBack = callback,
            }
        );
        panel.Show(
            parent,
            "+" + gold.ToString("N0", CultureInfo.InvariantCulture),
            panels => panels.UIFreecoin = panel
        );
        return panel;
    }

    /// <summary>The gold a video would bring: mostly 100 to 199, less often more, up to 499.</summary>
    public static int RandomGold(Chance chance)
    {
        var r = chance.Range(0f, 100f);
        return r < 70 ? chance.Range(100, 200)
            : r < 90 ? chance.Range(200, 300)
            : r < 98 ? chance.Range(300, 400)
            : chance.Range(400, 500);
    }

    /// <summary>The button turns off at the tap and stays off, even after a video that failed to load.</summary>
    public override void OnClickClaim()
    {
        if (closing)
            return;
        view.VideoRewardBtn.Interactable = false;
        base.OnClickClaim();
    }

    protected override Wait BeforeReward => Wait.Scaled(CloseSeconds);

    protected override void Grant(Action? closed) =>
        RewardPanelController.Instance?.Init(rewardGoldAmount, 0, 0, null, null, RewardSource, closeCallBack: closed);
}
