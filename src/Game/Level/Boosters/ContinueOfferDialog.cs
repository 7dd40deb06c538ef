namespace PepperLagoon.Game;

/// <summary>
/// The look of the continue offer: on the left the rescue booster with its effect and either Use (with the
/// count owned) or a ruby price; on the right, when a video is allowed, the smaller rescue for a video with the
/// views left; under them the rubies the player has.
/// </summary>
public sealed class ContinueOfferDialog : Dialog
{
    public const string NodeName = "ContinueOffer";

    static readonly Vector2 CardSize = new(500, 560);

    public ContinueOfferDialog()
        : base(title: "time_out", titleFallback: "Time's up!", name: NodeName)
    {
        // The close button declines the offer, which the panel decides; it does not simply close.
        Closer!.Clicked -= Close;

        ItemIcon = Picture(BoosterArt.AddSeconds, 210, "ItemIcon");
        Description = Label(TextStyles.Body, width: 440, lines: 2, name: "Description");
        UseItem = new KitButton("Use", ButtonKind.Go, "item_use", "Use");
        Quantity = UseItem.Add(new CountBadge("Quantity"));
        Quantity.Anchor(Vector2.One, new Vector2(-6, -6));
        BuyItem = PriceButton(Currency.Ruby, BuyOrWatchAdsItemPanel.Price, "Buy");
        BuyOrUse = Card("BuyOrUse", Palette.Sand, ItemIcon, Description, UseItem, BuyItem);

        ItemIconAds = Picture(BoosterArt.AddSecondsVideo, 210, "ItemIconAds");
        AdsDescription = Label(TextStyles.Body, width: 440, lines: 2, name: "AdsDescription");
        Watch = VideoButton("item_free", "Free", name: "Watch");
        RemainQuota = Label(TextStyles.Small, width: 440, name: "RemainQuota");
        FreeItem = Card("FreeItem", Palette.Video.Light, ItemIconAds, AdsDescription, Watch, RemainQuota);

        Rubies = new CounterPill("Rubies", Art.Ruby, width: 240);
        Body.Add(Column(Row(BuyOrUse, FreeItem), Rubies));
    }

    public Image ItemIcon { get; }
    public Label Description { get; }
    public KitButton UseItem { get; }
    public CountBadge Quantity { get; }
    public PriceButton BuyItem { get; }

    /// <summary>The booster's own card, with Use or the price.</summary>
    public Widget BuyOrUse { get; }

    public Image ItemIconAds { get; }
    public Label AdsDescription { get; }
    public KitButton Watch { get; }
    public Label RemainQuota { get; }

    /// <summary>The video's card.</summary>
    public Widget FreeItem { get; }

    public CounterPill Rubies { get; }

    static Widget Card(string name, Colour colour, params ReadOnlySpan<Widget> lines)
    {
        var card = new Widget(name) { SizeDelta = CardSize };
        card.Add(new Face(colour, radius: 40) { Lip = 0, Strip = false }).Stretch();
        card.Add(new Column(lines) { Spacing = 22, Fit = Fit.Both }).Anchor(new Vector2(0.5f));
        return card;
    }
}
