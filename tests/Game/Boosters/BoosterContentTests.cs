/*
 * Compares the shipped booster catalogue with the art, words and English texts that the panels
 * look up for it. These tests need no running game: they read the built-in data directly and check
 * that ids, keys and pictures agree. A booster added to the catalogue therefore fails here until
 * its picture and words exist too.
 */
namespace PepperLagoon.Tests.Boosters;

public sealed class BoosterContentTests
{
    static readonly Dictionary<string, string> English = System.Text.Json.JsonSerializer.Deserialize<
        Dictionary<string, string>
    >(BuiltIn.Text("Texts/English")!)!;

    [Fact]
    public void Every_booster_of_the_catalogue_has_a_picture_and_the_panels_have_all_theirs()
    {
        var items = PlainJson.Read<ItemsData>(BuiltIn.Text("item_config")!).items;
        Assert.All(
            items,
            item => Assert.True(BoosterArt.Of(item.id) is { } art && ArtLibrary.Exists(art), item.itemName)
        );
        // Pins the size of each sprite list; change these numbers together with the lists.
        Assert.Equal(
            (4, 5, 9),
            (BoosterArt.OfferSprites.Count, BoosterArt.ShopSprites.Count, BoosterArt.BackpackSprites.Count)
        );
        var all = BoosterArt.OfferSprites.Concat(BoosterArt.ShopSprites).Concat(BoosterArt.BackpackSprites);
        Assert.All(
            all.Append(BoosterArt.Box).Append(BoosterArt.BoxLid),
            art => Assert.True(ArtLibrary.Exists(art), art.Name)
        );
    }

    [Fact]
    public void Every_booster_but_the_ice_cream_has_its_words_its_backpack_picture_and_its_shop_title()
    {
        var items = PlainJson.Read<ItemsData>(BuiltIn.Text("item_config")!).items;
        // The ice cream is in the catalogue but not in the backpack, so it is left out of the
        // comparison.
        var named = items.Where(item => item.id != (int)ItemType.IceCream).ToList();
        // The frozen combo, out of the catalogue, keeps its place in the backpack for a save that still holds one.
        Assert.Equal(
            named.Select(item => item.id).Order(),
            BoosterWords.Backpack.Where(id => id != BoosterArt.FrozenCombo).Order()
        );
        foreach (var item in named)
        {
            var words = BoosterWords.Of(item.id);
            Assert.True(English.ContainsKey(words.NameKey) && English.ContainsKey(words.DetailKey), item.itemName);
            // BackpackSprite is an index into BackpackSprites, so reordering that list breaks the
            // words unless their indices move with it.
            Assert.Equal(BoosterArt.Of(item.id), BoosterArt.BackpackSprites[words.BackpackSprite]);
        }
        // The shop makes its title's key from the catalogue's name.
        foreach (var id in new[] { 100000, 110000, 120000, 130000, 101000 })
        {
            var name = items.Single(item => item.id == id).itemName;
            // A name such as "Instant Cook" gives the key "instant_cook_item", so renaming a
            // catalogue item also means renaming its text.
            Assert.True(English.ContainsKey(name.ToLowerInvariant().Replace(' ', '_') + "_item"), name);
        }
        Assert.Equal(new BoosterWords.Entry("", "", 0), BoosterWords.Of((int)ItemType.IceCream));
    }

    [Fact]
    public void The_offer_texts_are_all_there_and_the_seconds_fit_their_hole()
    {
        string[] keys =
        [
            "gp_item_add3cus",
            "gp_item_add1cus",
            "out_of_cus",
            "add_custom_seconds_item",
            "time_out",
            "gp_item_second_chance_description",
            "gp_item_second_chance",
        ];
        Assert.All(keys, key => Assert.True(English.ContainsKey(key), key));
        // The seconds are put in at {0}; a text without it would show no number.
        Assert.Contains("{0}", English["add_custom_seconds_item"]);
        Assert.Equal("{0} COINS", English["win_x2"]);
    }
}
