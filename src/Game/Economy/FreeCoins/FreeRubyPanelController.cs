using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The free-ruby popup of the home screen's chain: one video for 2 to 4 rubies, drawn as it opens. The earned
/// video counts against its ad kind and the reward dialog grants the rubies, running the popup's callback after
/// the grant is saved.
/// </summary>
public sealed class FreeRubyPanelController : UIView
{
    public const string AdKind = "menuRewardRuby";
    public const string VideoSource = "FreeRubyPanel";
    public const string RewardSource = "FreeRuby";
    const float CloseSeconds = 0.2f;

    public string adsName = AdKind;
    public int rewardRubyAmount;
    public Action? callBack;
    public VideoOfferView view = null!;
    bool closing;

    /// <summary>Opens the popup when the ad gate allows its kind; otherwise nothing, and false.</summary>
    public static bool Spawn(Action? callBack, Widget parent)
    {
        if (AdsController.Instance?.CanShowAds(AdKind) != true)
            return false;
        Init(parent, callBack);
        return true;
    }

    public static FreeRubyPanelController Init(Widget parent, Action? callBack)
    {
        var view = new VideoOfferView(
            "FreeRubyPanel",
            "free_ruby_title",
            "Free rubies",
            ShopArt.RubyHeap,
            Palette.Ruby.Light
        );
        var panel = view.AddComponent(new FreeRubyPanelController { view = view, callBack = callBack });
        panel.rewardRubyAmount = Application.Current!.Chance.Range(
            ShopVideoController.MinRubies,
            ShopVideoController.MaxRubies + 1
        );
        view.Amount.Text = "+" + panel.rewardRubyAmount.ToString(CultureInfo.InvariantCulture);
        view.ShowQuota(AdsController.Instance?.GetRemainQuota(AdKind) ?? 0);
        if (view.Closer is { } closer)
        {
            closer.Clicked -= view.Close;
            closer.Clicked += panel.OnClickClose;
        }
        view.VideoRewardBtn.Clicked += panel.OnClickClaim;
        if (UIController.Instance is { } panels)
            panels.UIFreeRuby = panel;
        view.Open(parent);
        return panel;
    }

    public void OnClickClaim()
    {
        if (!closing)
            AdsController.Instance?.ShowVideoReward(OnEarnReward, null, VideoSource);
    }

    public void OnEarnReward()
    {
        if (closing)
            return;
        closing = true;
        AdsController.Instance?.OnWatchAdsCompleted(adsName);
        StartRoutine(Reward());
    }

    IEnumerable<Wait> Reward()
    {
        yield return Wait.Real(CloseSeconds);
        var next = callBack;
        callBack = null;
        RewardPanelController.Instance?.Init(0, rewardRubyAmount, 0, null, null, RewardSource, closeCallBack: next);
        view.Close();
    }

    public void OnClickClose()
    {
        if (closing)
            return;
        closing = true;
        var next = callBack;
        callBack = null;
        HomePopup.Close(view, next);
    }

    public override void OnHide() => OnClickClose();
}
