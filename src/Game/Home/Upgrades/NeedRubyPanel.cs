/*
 * Open builds the dialog, attaches the panel to it, fills it through Init and only then shows it
 * under the parent. The caller works out the shortfall; nothing here reads or changes the ruby
 * balance. A tap on the button closes the notice before the shop is asked to open.
 */
using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>Says how many rubies a purchase is missing; its button closes it and opens the shop's ruby tab, where a
/// scene has a shop.</summary>
public sealed class NeedRubyPanel : UIView
{
    public int ruby;
    public bool isTouch;

    public NeedRubyDialog View => (NeedRubyDialog)Node;

    public static NeedRubyPanel Open(Widget parent, int missing)
    {
        var dialog = new NeedRubyDialog();
        var panel = dialog.AddComponent(new NeedRubyPanel());
        panel.Init(missing);
        dialog.Open(parent);
        return panel;
    }

    /// <summary>
    /// Needs the panel attached to its dialog first, because View casts Node.
    /// </summary>
    public void Init(int missing)
    {
        isTouch = false;
        ruby = missing;
        View.RubyAmount.Text = missing.ToString(CultureInfo.InvariantCulture);
        View.Buy.Clicked += OnClickBuy;
    }

    public void OnClickBuy()
    {
        // Only the first tap counts; another would close the notice and open the shop again.
        if (isTouch)
            return;
        isTouch = true;
        View.Close();
        ShopController.Find()?.OpenShopPanel(ShopController.RubyTab);
    }

    public void OnClickClose() => View.Close();

    public override void OnHide() => OnClickClose();
}

/// <summary>The looks of the missing-rubies notice.</summary>
public sealed class NeedRubyDialog : Dialog
{
    public NeedRubyDialog()
        : base("need_ruby_title", "Not enough rubies", name: "NeedRubyPanel")
    {
        Body.Add(Text("need_ruby_message", "You are missing", TextStyles.Body));
        Body.Add(Row(Picture(Art.Ruby, 100), RubyAmount = Label(TextStyles.Heading, width: 200, name: "RubyAmount")));
        Buy = Footer.Add(GoButton("need_ruby_ok", "OK", "NeedRubyOk"));
    }

    public Label RubyAmount { get; }
    public KitButton Buy { get; }
}
