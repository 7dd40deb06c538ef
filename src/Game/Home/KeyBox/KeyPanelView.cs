using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>The box that is not full yet: the keys won against those it needs, and a way back to the level that
/// wins the next one.</summary>
public sealed class KeyPanelView : Dialog
{
    public KeyPanelView(int keys, int levels)
        : base("key_panel_title", "Key box", name: "KeyPanel")
    {
        var row = Body.Add(Row(Picture(RestaurantLooks.Chest, 200), Picture(RestaurantLooks.Key, 120)));
        row.Name = "Chest";
        Count = Body.Add(Label(TextStyles.Heading, width: 400, name: "KeyCount"));
        Count.Text = string.Create(CultureInfo.InvariantCulture, $"{keys}/{levels}");
        Body.Add(Text("key_panel_message", "Win the levels' keys to open the box.", TextStyles.Body, 640, 2));
        Continue = Footer.Add(GoButton("key_panel_continue", "Continue", "Continue"));
    }

    public Label Count { get; }
    public KitButton Continue { get; }
}
