namespace PepperLagoon.Game;

/// <summary>The pictures of the offer ladders, their themes' colours, and the picture of a good.</summary>
public static class LadderArt
{
    const string Folder = "Offers/Ladders/";

    public static readonly Artwork TrainIcon = Folder + "train-icon";
    public static readonly Artwork Locomotive = Folder + "locomotive";
    public static readonly Artwork Wagon = Folder + "wagon";
    public static readonly Artwork Rails = Folder + "rails";
    public static readonly Artwork NoVideo = Folder + "no-video";
    public static readonly Artwork MarketIcon = Folder + "market-icon";
    public static readonly Artwork MarketStreet = Folder + "market-street";
    public static readonly Artwork Stall = Folder + "stall";
    public static readonly Artwork LoungeIcon = Folder + "lounge-icon";
    public static readonly Artwork Lounge = Folder + "lounge";
    public static readonly Artwork Deckchair = Folder + "deckchair";
    public static readonly Artwork SpaBasket = Folder + "spa-basket";
    public static readonly Artwork Lock = "emoji/locked";
    public static readonly Artwork Tick = "emoji/check-mark-button";
    public static readonly Artwork Arrow = "emoji/right-arrow";

    /// <summary>The train's four weekly sceneries, in the order of the themes.</summary>
    public static readonly IReadOnlyList<Artwork> Sceneries =
    [
        Folder + "buffet-meadow",
        Folder + "buffet-seaside",
        Folder + "buffet-autumn",
        Folder + "buffet-snow",
    ];

    /// <summary>Each theme's wagon and trim colours.</summary>
    public static readonly IReadOnlyList<(Colour Wagon, Colour Trim)> ThemeColours =
    [
        // Barn-red wagons stand out on the green meadow and the blue sky behind them.
        (Colour.Rgb(0xC8453A), Palette.Gold),
        (Palette.Lagoon, Palette.Cream),
        (Palette.Pepper, Palette.Gold),
        (Colour.Rgb(0x6C7BD8), Palette.Cream),
    ];

    public static Artwork Good(int id) => RewardArt.Slots[RewardElementController.GetSprite(id)];
}
