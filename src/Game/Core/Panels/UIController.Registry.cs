/*
 * Keeps one reference per panel kind, so that other code can reach a panel through the manager.
 * Reading a property only returns its field, while assigning one goes through Register, which
 * writes the field by reference and then pushes the kind on the stack that GetCurrentUi and
 * PopUiOutStack use. The back key reads neither these fields nor the kinds on the stack: it goes
 * by the list that Opened fills. The manager outlives scene changes, so a reference here may point
 * at a panel that is hidden or already destroyed, and a reader has to check IsLive or IsAlive
 * besides null.
 */
namespace PepperLagoon.Game;

// The registry: the open panel of each kind. Panels store themselves as they open and nothing clears a field
// on close. Every setter pushes its kind, even while back navigation is off; the special-customer shop
// pushes the shop's kind.
public sealed partial class UIController
{
    /// <summary>
    /// Each field is null until its property is first assigned, and afterwards holds the last panel
    /// stored, which keeps that object referenced after it closes. ClearStack leaves these fields
    /// alone: after it GetCurrentUi gives none while UIShop still returns the last shop.
    /// </summary>
    UIView? uIFeedback;
    UIView? uiSetting;
    UIView? uiRate;
    UIView? uiShop;
    UIView? uiCustomerShop;
    UIView? uiLanguage;
    UIView? uiLevelDetail;
    UIView? uiEventLevelDetail;
    UIView? uiQuest;
    UIView? uiDailyReward;
    UIView? uiItemMessage;
    UIView? uiUnlockRestaurant;
    UIView? uiUnlockKey;
    UIView? uiUpgradeWithRuby;
    UIView? uiEnergy;
    UIView? uiFreecoin;
    UIView? uiFreeRuby;
    UIView? uiLogin;
    UIView? uiLogout;
    UIView? uiLevelUp;
    UIView? uiReward;
    UIView? uiEventReward;
    UIView? uiCream;
    UIView? uiNoInternet;
    UIView? uiNoAds;
    UIView? uiAchivement;
    UIView? uiWatchAdsOrBuyItem;
    UIView? uiBuyItem;
    UIView? uiEventWinPanel;
    UIView? uiEventLosePanel;
    UIView? uiFreeGiftPanel;
    UIView? uiGiftCodePanel;
    UIView? uisubscribePanel;
    UIView? uiBPPoster;

    /// <summary>The open <c>FeedbackController</c>.</summary>
    public UIView? UIFeedback
    {
        get => uIFeedback;
        // The push does not look at the value. Assigning null empties the field but still adds a
        // FeedBackPanel entry, and storing the same panel twice adds two entries, which take two
        // pops to remove.
        set => Register(ref uIFeedback, value, UIType.FeedBackPanel);
    }

    /// <summary>The open <c>SettingPanelController</c>.</summary>
    public UIView? UISetting
    {
        get => uiSetting;
        // While CanBack is false this still pushes, but PopUiOutStack does nothing. A panel stored
        // and closed in that time leaves its entry on the stack until a later pop or ClearStack.
        set => Register(ref uiSetting, value, UIType.SettingPanel);
    }

    /// <summary>The open <c>RateUsController</c>.</summary>
    public UIView? UIRateGame
    {
        get => uiRate;
        set => Register(ref uiRate, value, UIType.RatePanel);
    }

    /// <summary>The open <c>ShopController</c>.</summary>
    public UIView? UIShop
    {
        get => uiShop;
        set => Register(ref uiShop, value, UIType.ShopPanel);
    }

    /// <summary>The open <c>CustomerShopPanelController</c>.</summary>
    public UIView? UICustomerShop
    {
        get => uiCustomerShop;
        // The field is separate from the shop's, so storing one panel leaves the other in place.
        // Only the kind is shared: after UIShop and then UICustomerShop are set, the stack holds
        // ShopPanel twice, and GetCurrentUi cannot tell which of the two is on top.
        set => Register(ref uiCustomerShop, value, UIType.ShopPanel);
    }

    /// <summary>The open <c>LanguagesPanel</c>.</summary>
    public UIView? UILanguage
    {
        get => uiLanguage;
        set => Register(ref uiLanguage, value, UIType.LanguagePanel);
    }

    /// <summary>The open <c>DetailPanelController</c>.</summary>
    public UIView? UISeleclLevel
    {
        get => uiLevelDetail;
        // The level detail panel goes on the stack as SelectLevelPanel, so code comparing
        // GetCurrentUi has to use that kind.
        set => Register(ref uiLevelDetail, value, UIType.SelectLevelPanel);
    }

    /// <summary>The open <c>EventLevelSelectorController</c>.</summary>
    public UIView? UIEventSeleclLevel
    {
        get => uiEventLevelDetail;
        // Event levels have a field and a kind of their own, so storing this panel does not
        // replace the one in UISeleclLevel.
        set => Register(ref uiEventLevelDetail, value, UIType.EventDetailPanel);
    }

    /// <summary>The open <c>QuestPanelController</c>.</summary>
    public UIView? UIQuest
    {
        get => uiQuest;
        set => Register(ref uiQuest, value, UIType.QuestPanel);
    }

    /// <summary>The open <c>DailyRewardController</c>.</summary>
    public UIView? UIDailyReward
    {
        get => uiDailyReward;
        set => Register(ref uiDailyReward, value, UIType.DailyRewardPanel);
    }

    /// <summary>The open <c>ItemMessagePanel</c>.</summary>
    public UIView? UIItemMessage
    {
        get => uiItemMessage;
        set => Register(ref uiItemMessage, value, UIType.ItemMessagePanel);
    }

    /// <summary>The open <c>RestaurantUnlockPanel</c>.</summary>
    public UIView? UIIUnlockRestaurant
    {
        get => uiUnlockRestaurant;
        set => Register(ref uiUnlockRestaurant, value, UIType.RestaurantUnlockPanel);
    }

    /// <summary>The open <c>KeyPanelController</c>.</summary>
    public UIView? UIUnlockKey
    {
        get => uiUnlockKey;
        // The kind's name turns the words round: UnlockKey here is KeyUnlockPanel on the stack, as
        // UnlockRestaurant above is RestaurantUnlockPanel.
        set => Register(ref uiUnlockKey, value, UIType.KeyUnlockPanel);
    }

    /// <summary>The open <c>UpgradeWithRubyPanel</c>.</summary>
    public UIView? UIUpgradeWithRuby
    {
        get => uiUpgradeWithRuby;
        set => Register(ref uiUpgradeWithRuby, value, UIType.UpgradeWithRubyPanel);
    }

    /// <summary>The open <c>EnergyPanelController</c>.</summary>
    public UIView? UIEnergy
    {
        get => uiEnergy;
        set => Register(ref uiEnergy, value, UIType.EnergyPanel);
    }

    /// <summary>The open <c>FreeCoinPanelController</c>.</summary>
    public UIView? UIFreecoin
    {
        get => uiFreecoin;
        set => Register(ref uiFreecoin, value, UIType.FreeCoinPanel);
    }

    /// <summary>The open <c>FreeRubyPanelController</c>.</summary>
    public UIView? UIFreeRuby
    {
        get => uiFreeRuby;
        set => Register(ref uiFreeRuby, value, UIType.FreeRubyPanel);
    }

    /// <summary>The open <c>LoginPanelController</c>.</summary>
    public UIView? UILogin
    {
        get => uiLogin;
        set => Register(ref uiLogin, value, UIType.LoginPanel);
    }

    /// <summary>The open <c>LogOutController</c>.</summary>
    public UIView? UILogOut
    {
        get => uiLogout;
        set => Register(ref uiLogout, value, UIType.LogoutPanel);
    }

    /// <summary>The open <c>LevelUpPanelController</c>.</summary>
    public UIView? UILevelUp
    {
        get => uiLevelUp;
        set => Register(ref uiLevelUp, value, UIType.LevelUpPanel);
    }

    /// <summary>The open <c>RewardPanelController</c>.</summary>
    public UIView? UIReward
    {
        get => uiReward;
        set => Register(ref uiReward, value, UIType.RewardPanel);
    }

    /// <summary>The open <c>EventRewardIntroController</c>.</summary>
    public UIView? UIEventReward
    {
        get => uiEventReward;
        // Kept apart from UIReward: with both assigned in turn, both stay readable, and the stack
        // has RewardPanel under EventRewardPanel.
        set => Register(ref uiEventReward, value, UIType.EventRewardPanel);
    }

    /// <summary>The open <c>IceCreamController</c>.</summary>
    public UIView? UICream
    {
        get => uiCream;
        set => Register(ref uiCream, value, UIType.IceCreamPanel);
    }

    /// <summary>The open <c>NoInternetPanel</c>.</summary>
    public UIView? UINoInternet
    {
        get => uiNoInternet;
        set => Register(ref uiNoInternet, value, UIType.NoInternetPanel);
    }

    /// <summary>The open <c>NoAdsPanelController</c>.</summary>
    public UIView? UINoAds
    {
        get => uiNoAds;
        set => Register(ref uiNoAds, value, UIType.NoAds);
    }

    /// <summary>The open <c>AchivementPanel</c>.</summary>
    public UIView? UIAchivement
    {
        get => uiAchivement;
        set => Register(ref uiAchivement, value, UIType.AchivementPanel);
    }

    /// <summary>The open <c>BuyOrWatchAdsItemPanel</c>.</summary>
    public UIView? UIWatchAdsOrBuyItem
    {
        get => uiWatchAdsOrBuyItem;
        // This offer and UIBuyItem below are distinct kinds, so a check for BuyItemPanel does not
        // match this one.
        set => Register(ref uiWatchAdsOrBuyItem, value, UIType.WatchOrBuyItemPanel);
    }

    /// <summary>The open <c>GamePlayBuyItemPanelController</c>.</summary>
    public UIView? UIBuyItem
    {
        get => uiBuyItem;
        set => Register(ref uiBuyItem, value, UIType.BuyItemPanel);
    }

    /// <summary>The open <c>EventWinPanelController</c>.</summary>
    public UIView? UIEventWinPanel
    {
        get => uiEventWinPanel;
        set => Register(ref uiEventWinPanel, value, UIType.EventWinPanel);
    }

    /// <summary>The open <c>EventLosePanel</c>.</summary>
    public UIView? UIEventLosePanel
    {
        get => uiEventLosePanel;
        // Storing the lose panel does not clear UIEventWinPanel. After a win and then a loss both
        // properties are non-null, so null checks do not show which result came last.
        set => Register(ref uiEventLosePanel, value, UIType.EventLosePanel);
    }

    /// <summary>The open <c>FreeGiftPanelController</c>.</summary>
    public UIView? UIFreeGiftPanel
    {
        get => uiFreeGiftPanel;
        set => Register(ref uiFreeGiftPanel, value, UIType.FreeGiftPanel);
    }

    /// <summary>The open <c>GiftCodePanelController</c>.</summary>
    public UIView? UIGiftCodePanel
    {
        get => uiGiftCodePanel;
        set => Register(ref uiGiftCodePanel, value, UIType.GiftCodePanel);
    }

    /// <summary>The open <c>SubscribePanelController</c>.</summary>
    public UIView? UISubscribePanel
    {
        get => uisubscribePanel;
        set => Register(ref uisubscribePanel, value, UIType.SubscribePanel);
    }

    /// <summary>The open <c>BattlePassPosterController</c>.</summary>
    public UIView? UIBPPoster
    {
        get => uiBPPoster;
        // A further panel kind needs the same three things: a field of its own, a property passing
        // that field by ref, and a UIType value, which should be unshared if GetCurrentUi is to
        // tell the panel apart.
        set => Register(ref uiBPPoster, value, UIType.BPPoster);
    }
}
