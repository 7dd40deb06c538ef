/*
 * Builds a rig for each customer look and checks that its pictures and clips exist, then that the
 * catalogue's looks differ from one another. Missing pictures are gathered over the whole loop, so
 * one failure names them all.
 */
namespace PepperLagoon.Tests.Customers;

public class PeopleArtTests
{
    [Fact]
    public void Every_customer_is_dressed_in_pictures_that_exist_and_no_two_look_alike()
    {
        using var game = TestGame.Start();
        using (game.App.Enter())
        {
            var missing = new List<string>();
            foreach (var look in CustomerCatalogue.Everyone)
            {
                var rig = CustomerRig.Build(look);
                var arts = rig.Parts.Select(part => part.Art).OfType<Artwork>();
                // Looks up each eye, brow and mouth picture by id, so the check does not depend on
                // which of them the new rig is showing.
                var dressed = CustomerRig
                    .Eyes.Concat(CustomerRig.Brows)
                    .Concat(CustomerRig.Mouths)
                    .Select(id => CustomerRig.Part(look, id));
                missing.AddRange(
                    arts.Concat(dressed).Where(art => !ArtLibrary.Exists(art)).Select(art => $"{look.Name}: {art.Name}")
                );
                Assert.All(CustomerClips.All, clip => Assert.True(rig.HasClip(clip.Name)));
            }
            Assert.Empty(missing);
        }
        var looks = CustomerCatalogue.Everyone.ToList();
        Assert.True(CustomerCatalogue.Regulars.Count >= 12);
        Assert.Equal(looks.Count, looks.Select(look => look.Id).Distinct().Count());
        // Two looks may share up to four of these five traits, but not all five.
        Assert.Equal(
            looks.Count,
            looks.Select(look => (look.Skin, look.Hair, look.HairColour, look.Body, look.Shirt)).Distinct().Count()
        );
        Assert.Equal(3, looks.Select(look => look.Age).Distinct().Count());
        Assert.All(CustomerCatalogue.Specials, look => Assert.Contains(look.Accessories, CustomerRig.IsAccessory));
    }
}
