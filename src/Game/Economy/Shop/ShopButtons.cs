namespace PepperLagoon.Game;

/// <summary>
/// Puts the shop and the gifts around it on the home screen: the shop itself over the canvas; in the top bar's gap
/// between the experience and the gold, the shop's stall, the ruby video, the free gift and the ad-free offer,
/// which slide away with the other icons while a popup is up; and the comeback gift's rules.
/// </summary>
public static class ShopButtons
{
    /// <summary>As small as a tap area may be, so that four fit the gap.</summary>
    public const float Diameter = 92;

    const float Spacing = 6;

    /// <summary>The middle of the gap of the top bar, between the experience bar and the gold.</summary>
    static readonly Vector2 RowCentre = new(1061, -HomeTopBar.Height / 2);

    public static void Add(Widget canvas, Widget topEdge)
    {
        var row = topEdge.Add(
            new Row
            {
                Spacing = Spacing,
                Fit = Fit.Both,
                Name = "ShopButtons",
            }
        );
        row.Anchor(new Vector2(0, 1), RowCentre);

        var shopButton = row.Add(new IconButton("ShopButton", ShopArt.Stall, Palette.Pepper, Diameter));
        shopButton.Clicked += () => ShopController.Find()?.OpenShopPanel(ShopController.BoosterTab);

        var ruby = row.Add(new RubyVideoButton(Diameter));
        row.AddComponent(new FreeRubyVideoRewards { menuVideoRewardBtn = ruby });

        var gift = row.Add(new IconButton("FreeGiftButton", Art.Gift, Palette.Lagoon, Diameter));
        row.AddComponent(new FreeGiftController { giftBtn = gift, overlay = canvas });

        var noAds = row.Add(new IconButton("NoAdsButton", ShopArt.NoAds, Palette.Cream, Diameter));
        row.AddComponent(new NoAdsBtnController { button = noAds, overlayCanvas = canvas });

        canvas.AddComponent(new ComebackGift());
        ShopController.AddTo(canvas, isInMenu: true);
    }
}
