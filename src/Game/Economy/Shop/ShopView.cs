/*
 * Builds the shop dialog's widgets and holds no behaviour of its own. ShopController makes a new
 * view for each opening, listens to the tabs, attaches the card controllers and activates one of
 * the two overlapping pages.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The shop: its two tabs beside the player's rubies, and under them either the ruby tab's video offer or the
/// booster tab's cards, one per booster of the catalogue, five to a row.
/// </summary>
public sealed class ShopView : Dialog
{
    const int CardsPerRow = 5;

    public ShopView(IReadOnlyList<int> boosters)
        : base("shop_title", "Shop", name: "ShopPanel")
    {
        var header = Body.Add(Row());
        header.Spacing = 80;
        Tabs = header.Add(new TabBar("ShopTabs", tabWidth: 300));
        // Order matters: ShopController selects by index, 0 for rubies and 1 for boosters.
        RubyTab = Tabs.Add("shop_tab_rubies", "Rubies", Art.Ruby, "RubyTab");
        BoosterTab = Tabs.Add("shop_tab_boosters", "Boosters", Art.Gift, "BoosterTab");
        TxtRuby = header.Add(new CounterPill("ShopRubies", Art.Ruby, width: 240));

        var pages = Body.Add(new Widget("Pages") { SizeDelta = PageSize(boosters.Count) });
        RubyPanel = pages.Add(new ShopVideoCard());
        RubyPanel.Anchor(new Vector2(0.5f), Vector2.Zero);
        ItemPanel = pages.Add(
            new Grid("ItemPanel")
            {
                Columns = CardsPerRow,
                CellSize = ShopItemCard.Extent,
                Spacing = new Vector2(20),
            }
        );
        ItemPanel.Stretch();
        // The spread runs the query once, so each card joins the grid a single time; a lazy query
        // would add new cards on every enumeration.
        Cards = [.. boosters.Select(id => ItemPanel.Add(new ShopItemCard(id)))];
    }

    public TabBar Tabs { get; }
    public Tab RubyTab { get; }
    public Tab BoosterTab { get; }
    public CounterPill TxtRuby { get; }
    public ShopVideoCard RubyPanel { get; }
    public Grid ItemPanel { get; }
    public IReadOnlyList<ShopItemCard> Cards { get; }

    static Vector2 PageSize(int cards)
    {
        // Rounds up: 7 cards give 11 / 5 = 2 rows, and an empty catalogue still gets one.
        var rows = Math.Max(1, (cards + CardsPerRow - 1) / CardsPerRow);
        var width = CardsPerRow * ShopItemCard.Extent.X + (CardsPerRow - 1) * 20;
        // The 20 must match the grid's spacing. Two rows need 680; one needs only 330, so the
        // video card's 620 wins.
        return new Vector2(width, Math.Max(ShopVideoCard.Extent.Y, rows * ShopItemCard.Extent.Y + (rows - 1) * 20));
    }
}
