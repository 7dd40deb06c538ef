/*
 * Fills a dialog for one chapter, taking both the building's picture and the name's text key from
 * RestaurantLooks.
 */
namespace PepperLagoon.Game;

/// <summary>A restaurant that has just opened: its house over turning rays, and its name.</summary>
public sealed class NewRestaurantView : Dialog
{
    public NewRestaurantView(int chapter)
        : base("new_res_title", "New restaurant!", name: "NewRestaurantPanel")
    {
        var stage = Body.Add(new Widget("Stage") { SizeDelta = new Vector2(420, 340) });
        var rays = stage.Add(Picture(Art.Rays, 460, "Rays"));
        // Only the rays get the rotation; the building is their sibling, not their child, so it
        // stays upright.
        rays.AddComponent(new Rotate());
        stage.Add(Picture(RestaurantLooks.BuildingOf(chapter), 320, "Building"));
        var name = Body.Add(Label(TextStyles.Heading, width: 640, name: "Name"));
        name.Show(RestaurantLooks.NameKey(chapter));
        Go = Footer.Add(GoButton("new_res_go", "Let's go!", "Go"));
    }

    /// <summary>
    /// No click action is attached here, so whoever opens the dialog must add one.
    /// </summary>
    public KitButton Go { get; }
}
