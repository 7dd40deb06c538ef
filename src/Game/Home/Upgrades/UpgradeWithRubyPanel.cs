using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// Offered when the gold does not reach an upgrade's price: the gold held over the price, and the rubies
/// that stand for the rest. Paying takes those rubies and all the gold, and the upgrade goes ahead; without
/// the rubies nothing is paid.
/// </summary>
public sealed class UpgradeWithRubyPanel : UIView
{
    public int upgradeGold;
    public int ruby;
    public Action? afterUpgradeUsingRuby;
    public string upgradeDestination = "";
    bool paid;

    public UpgradeWithRubyDialog View => (UpgradeWithRubyDialog)Node;

    public static UpgradeWithRubyPanel Open(Widget parent, int price, Action callback, string label)
    {
        var dialog = new UpgradeWithRubyDialog();
        var panel = dialog.AddComponent(new UpgradeWithRubyPanel());
        panel.Init(price, callback, label);
        dialog.Open(parent);
        return panel;
    }

    public void Init(int price, Action callback, string label)
    {
        var hub = DataController.Instance;
        UIController.Instance?.UIUpgradeWithRuby = this;
        upgradeDestination = label;
        (upgradeGold, afterUpgradeUsingRuby) = (price, callback);
        ruby = UpgradePrices.TopUpRubies(price, hub.Gold);
        View.GoldAmount.Text = string.Create(CultureInfo.InvariantCulture, $"{hub.Gold}/{price}");
        View.Pay.Amount = ruby;
        View.Pay.CanAfford = hub.Ruby >= ruby;
        View.Pay.Clicked += OnClickUpgrade;
        View.Pay.Refused += OnClickUpgrade;
        if (View.Closer is { } closer)
        {
            closer.Clicked -= View.Close;
            closer.Clicked += OnClickClose;
        }
    }

    public void OnClickUpgrade()
    {
        var hub = DataController.Instance;
        if (paid)
            return;
        if (hub.Ruby < ruby)
        {
            App.Log.Info("Not enough rubies to top up the upgrade");
            NeedRubyPanel.Open((Widget)Node.Parent!, ruby - hub.Ruby);
            return;
        }
        paid = true;
        FirebaseServiceController.TrackingSpendGold(upgradeDestination, hub.Gold);
        FirebaseServiceController.TrackingSpendRuby(upgradeDestination, ruby);
        hub.Ruby -= ruby;
        hub.Gold = 0;
        hub.SaveData(false);
        afterUpgradeUsingRuby?.Invoke();
        View.Close();
    }

    /// <summary>Turned down: the panel goes, and while a video may play, free coins are offered instead.</summary>
    public void OnClickClose()
    {
        if (View.IsClosing)
            return;
        UIController.Instance?.PopUiOutStack();
        var parent = (Widget?)Node.Parent;
        View.Close();
        if (parent is not null && AdsController.Instance?.CanShowAds(FreeCoinPanelController.AdKind) == true)
            FreeCoinPanelController.Init(parent, FreeCoinPanelController.RandomGold(App.Chance), null);
    }

    public override void OnHide() => OnClickClose();
}

/// <summary>The looks of the ruby top-up: the gold held and asked, and the ruby price.</summary>
public sealed class UpgradeWithRubyDialog : Dialog
{
    public UpgradeWithRubyDialog()
        : base("upgrade_ruby_title", "Not enough gold", name: "UpgradeWithRubyPanel")
    {
        Body.Add(Text("upgrade_ruby_message", "Use rubies for the gold you are missing?", TextStyles.Body, lines: 2));
        Body.Add(Row(Picture(Art.Coin, 90), GoldAmount = Label(TextStyles.Heading, width: 360, name: "GoldAmount")));
        Pay = Footer.Add(PriceButton(Currency.Ruby, name: "TopUp"));
    }

    public Label GoldAmount { get; }
    public PriceButton Pay { get; }
}
