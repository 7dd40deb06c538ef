namespace PepperLagoon.Game;

/// <summary>
/// The boosters' vocabulary: the text keys of each booster's name and of its description, and the place of its
/// picture among the backpack's. Any other id has empty keys and the first picture.
/// </summary>
public static class BoosterWords
{
    public readonly record struct Entry(string NameKey, string DetailKey, int BackpackSprite);

    static readonly Dictionary<int, Entry> entries = new()
    {
        [(int)ItemType.Anti_OverCook] = new("anti_overcook_item", "shop_anti_overcook", 7),
        [(int)ItemType.Add_Customers] = new("add_customers_item", "shop_add_cus_item", 3),
        [(int)ItemType.Add_Seconds] = new("add_seconds_item", "shop_add_time_item", 4),
        [(int)ItemType.Second_Chance] = new("second_change_item", "shop_second_chance_item", 5),
        [(int)ItemType.Pudding] = new("pudding_item", "shop_pudding_item", 6),
        [(int)ItemType.Double_Coin] = new("double_coin_item", "shop_x2coins", 0),
        [(int)ItemType.Instant_Cook] = new("instant_cook_item", "shop_instant_cook_item", 1),
        [(int)ItemType.AutoServe] = new("auto_serve_item", "shop_auto_serve", 2),
        [BoosterArt.FrozenCombo] = new("frozen_combo", "shop_frozen_combo", 8),
    };

    public static Entry Of(int itemId) => entries.GetValueOrDefault(itemId, new Entry("", "", 0));

    /// <summary>The boosters a backpack lists, in order. The ice cream has no name or picture there.</summary>
    public static readonly IReadOnlyList<int> Backpack =
    [
        (int)ItemType.Double_Coin,
        (int)ItemType.Instant_Cook,
        (int)ItemType.AutoServe,
        (int)ItemType.Anti_OverCook,
        (int)ItemType.Pudding,
        (int)ItemType.Add_Customers,
        (int)ItemType.Add_Seconds,
        (int)ItemType.Second_Chance,
        BoosterArt.FrozenCombo,
    ];

    /// <summary>The key of a booster's name: its vocabulary's, else its catalogue name made into a key, so that a
    /// booster outside the vocabulary (the ice cream) is still translated.</summary>
    public static string NameKeyOf(int itemId) =>
        Of(itemId).NameKey is { Length: > 0 } key ? key : CatalogueKey(DataController.Instance.GetItemName(itemId));

    static string CatalogueKey(string name) => name.ToLowerInvariant().Replace(' ', '_') + "_item";

    /// <summary>
    /// A booster's name in the game's language: the text of its name made into a key ("Anti Overcook" gives
    /// "anti_overcook_item"), else the plain name from the catalogue.
    /// </summary>
    public static string ShopTitle(Application app, int itemId)
    {
        var name = DataController.Instance.GetItemName(itemId);
        return app.Texts.Get(CatalogueKey(name), name);
    }
}
