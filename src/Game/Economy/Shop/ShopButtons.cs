namespace PepperLagoon.Game;

/// <summary>
/// Puts the shop and the gifts around it on the home screen: the shop itself over the canvas, and along the
/// bottom edge group, right of the game's sign, the shop's stall, the ruby video, the free gift and the ad-free offer, which
/// slide away with the other icons while a popup is up; and the comeback gift's rules.
/// </summary>
public static class ShopButtons
{
    public const float Diameter = 130;
    const float Margin = 40;

    /// <summary>Clear of the game's sign in the bottom left corner.</summary>
    const float Left = 600;

    public static void Add(Widget canvas, Widget bottomEdge)
    {
        var row = bottomEdge.Add(
            new Row
            {
                Spacing = 36,
                Fit = Fit.Both,
                Name = "ShopButtons",
            }
        );
        row.Pivot = new Vector2(0, 0.5f);
        row.Anchor(new Vector2(0, 0), new Vector2(Left, Margin + Diameter / 2 + 14));

        var shopButton = row.Add(new IconButton("ShopButton", ShopArt.Stall, Palette.Pepper, Diameter));
        shopButton.Clicked += () => ShopController.Find()?.OpenShopPanel(ShopController.BoosterTab);

        var ruby = row.Add(new RubyVideoButton());
        row.AddComponent(new FreeRubyVideoRewards { menuVideoRewardBtn = ruby });

        var gift = row.Add(new IconButton("FreeGiftButton", Art.Gift, Palette.Lagoon, Diameter));
        row.AddComponent(new FreeGiftController { giftBtn = gift, overlay = canvas });

        var noAds = row.Add(new IconButton("NoAdsButton", ShopArt.NoAds, Palette.Cream, Diameter));
        row.AddComponent(new NoAdsBtnController { button = noAds, overlayCanvas = canvas });

        canvas.AddComponent(new ComebackGift());
        ShopController.AddTo(canvas, isInMenu: true);
    }
}
