namespace PepperLagoon.Game;

/// <summary>
/// Puts the shop and the gifts around it on the home screen: the shop itself over the canvas; in the top bar's gap
/// between the experience and the gold (or, where the screen is too narrow for that gap, under the experience
/// bar), the shop's stall, the ruby video, the free gift and the ad-free offer,
/// which slide away with the other icons while a popup is up; and the comeback gift's rules.
/// </summary>
public static class ShopButtons
{
    /// <summary>As small as a tap area may be, so that four fit the gap.</summary>
    public const float Diameter = 92;

    const float Spacing = 6;

    public static void Add(Widget canvas, Widget topEdge)
    {
        var row = new Row
        {
            Spacing = Spacing,
            Fit = Fit.Both,
            Name = "ShopButtons",
        };
        var gap = topEdge.Add(new Gap(row));
        gap.Stretch();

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

    /// <summary>
    /// Holds the row in the top bar's gap when the gap is wide enough, and otherwise under the experience bar, clear
    /// of the columns of icons down both sides.
    /// </summary>
    sealed class Gap : Widget
    {
        /// <summary>The experience bar's left and right ends.</summary>
        const float BarStart = 420;

        const float GapStart = BarStart + ExperienceBar.Width;

        /// <summary>From the right edge to the gold counter's coin, which stands out of its pill.</summary>
        const float GapEnd = 60 + 240 + 40 + 300 + 30;

        const float Margin = 12;

        readonly Row row;

        public Gap(Row row)
            : base("ShopGap") => this.row = Add(row);

        protected override void ArrangeChildren()
        {
            var size = LayoutGroup.SizeOf(row);
            var room = Size.X - GapStart - GapEnd;
            if (room >= size.X + 2 * Margin)
                row.Anchor(new Vector2(0, 1), new Vector2(GapStart + room / 2, -HomeTopBar.Height / 2));
            else
                row.Anchor(
                    new Vector2(0, 1),
                    new Vector2(BarStart + size.X / 2, -HomeTopBar.Height - Margin - size.Y / 2)
                );
        }
    }
}
