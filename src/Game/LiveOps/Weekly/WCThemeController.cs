namespace PepperLagoon.Game;

/// <summary>Shows the World Cuisine theme of the week among its themes: the first theme's dishes come from the far
/// east, the second's from the Mediterranean. An index outside the themes shows the nearest one.</summary>
public sealed class WCThemeController : Component
{
    static readonly Artwork[][] Dishes =
    [
        ["emoji/sushi", "emoji/steaming-bowl", "emoji/dumpling"],
        ["emoji/croissant", "emoji/shallow-pan-of-food", "emoji/spaghetti"],
    ];

    public List<Node> goWCThemes = [];

    protected override void OnStart()
    {
        foreach (var theme in goWCThemes)
            theme.SetActive(false);
        if (goWCThemes.Count > 0)
            goWCThemes[ThemeIndex.Clamp(LiveOpsCaculator.Instance.WCIndex, goWCThemes.Count)].SetActive(true);
    }

    /// <summary>Puts a row of each theme's dishes in the holder, with the controller that picks the week's.</summary>
    public static WCThemeController Dress(Widget holder)
    {
        var controller = holder.AddComponent(new WCThemeController());
        for (var i = 0; i < Dishes.Length; i++)
        {
            var row = holder.Add(
                new Row
                {
                    Spacing = 8,
                    Fit = Fit.Both,
                    Name = $"WCTheme{i + 1}",
                }
            );
            foreach (var dish in Dishes[i])
                row.Add(View.Picture(dish, 72, "Dish"));
            row.Anchor(new Vector2(0.5f), Vector2.Zero);
            controller.goWCThemes.Add(row);
        }
        return controller;
    }
}
