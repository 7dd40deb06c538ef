using System.Text.Json;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Profile;

namespace PepperLagoon.Tests.Settings;

/// <summary>Names the player reads that come from data, not code: each has a key of its own in the English table,
/// so that every language can name it.</summary>
public class KeyedNamesTests
{
    static readonly Dictionary<string, string> English = JsonSerializer.Deserialize<Dictionary<string, string>>(
        BuiltIn.Text("Texts/English")!
    )!;

    [Fact]
    public void Every_booster_of_the_catalogue_and_every_customer_is_named_through_a_key()
    {
        using var game = Upgrades.AtHomeStart();
        var boosters = game.In(() => DataController.Instance.GetAllItemIds().Select(BoosterWords.NameKeyOf).ToList());
        Assert.NotEmpty(boosters);
        var missing = boosters
            .Concat(CustomerCatalogue.Everyone.Select(look => look.NameKey))
            .Where(key => !English.ContainsKey(key))
            .ToList();
        Assert.Empty(missing);
        Assert.Equal("ice_cream_item", game.In(() => BoosterWords.NameKeyOf(IceCreamItem.ItemId)));
    }
}
