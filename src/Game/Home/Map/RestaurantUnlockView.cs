using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>A closed restaurant: its house, its name and the keys it needs against the keys won so far, with a
/// way back to the restaurant where keys are won now.</summary>
public sealed class RestaurantUnlockView : Dialog
{
    public RestaurantUnlockView(int chapter, int keys, int required)
        : base("res_locked_title", "Restaurant closed", name: "RestaurantUnlockPanel")
    {
        Body.Add(Picture(RestaurantLooks.BuildingOf(chapter), 280, "Building"));
        var name = Body.Add(Label(TextStyles.Heading, width: 640, name: "Name"));
        if (chapter <= 0)
            name.Show("res_comming_soon", "Coming soon");
        else
            name.Show(RestaurantLooks.NameKey(chapter));
        var row = Body.Add(Row(Picture(RestaurantLooks.Key, 90)));
        row.Name = "Condition";
        Condition = row.Add(Label(TextStyles.Heading, width: 260, name: "Keys"));
        Condition.Text = chapter <= 0 ? "" : string.Create(CultureInfo.InvariantCulture, $"{keys}/{required}");
        row.SetActive(chapter > 0);
        FindButton = Footer.Add(GoButton("res_find", "Win keys", "Find"));
    }

    public Label Condition { get; }
    public KitButton FindButton { get; }
}
