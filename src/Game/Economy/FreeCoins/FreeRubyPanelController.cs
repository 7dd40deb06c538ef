using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The free-ruby popup of the home screen's chain: one video for 2 to 4 rubies, drawn as it opens. The earned
/// video counts against its ad kind and the reward dialog grants the rubies, running the popup's callback after
/// the grant is saved.
/// </summary>
public sealed class FreeRubyPanelController() : VideoOfferPanel(AdKind, VideoSource)
{
    public const string AdKind = "menuRewardRuby";
    public const string VideoSource = "FreeRubyPanel";
    public const string RewardSource = "FreeRuby";

    public int rewardRubyAmount;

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
        panel.Show(
            parent,
            "+" + panel.rewardRubyAmount.ToString(CultureInfo.InvariantCulture),
            panels => panels.UIFreeRuby = panel
        );
        return panel;
    }

    protected override Wait BeforeReward => Wait.Real(CloseSeconds);

    protected override void Grant(Action? closed) =>
        RewardPanelController.Instance?.Init(0, rewardRubyAmount, 0, null, null, RewardSource, closeCallBack: closed);
}
