namespace PepperLagoon.Game;

/// <summary>The languages, four to a row, in a list that scrolls; the chosen one is lit.</summary>
public sealed class LanguageList : ScrollView
{
    static readonly Vector2 Cell = new(280, 120);
    const float Gap = 35;

    /// <summary>How much shorter a row is here than the 310 units the scroll positions are counted in.</summary>
    public const float Scale = (120 + Gap) / 310f;

    readonly Grid grid;

    public LanguageList()
        : base(
            "LanguageList",
            new Grid
            {
                Columns = 4,
                CellSize = Cell,
                Spacing = new Vector2(24, Gap),
                Fit = Fit.Both,
            }
        )
    {
        grid = (Grid)Content;
        SizeDelta = new Vector2(4 * Cell.X + 3 * 24 + 20, 2 * Cell.Y + Gap + 40);
    }

    public Toggle Add(string language, ToggleGroup group)
    {
        var toggle = grid.Add(new Toggle(language) { SizeDelta = Cell, Group = group });
        toggle.OffLook = toggle.Add(new Face(Palette.Sand, radius: 30));
        toggle.OffLook.Stretch();
        toggle.OnLook = toggle.Add(new Face(Palette.Go, radius: 30));
        toggle.OnLook.Stretch();
        toggle.Add(new Label("Name", language, TextStyles.Button.Sized(36))).Stretch(10, 10, 0, 10);
        toggle.AddComponent(new SoundOnClick());
        return toggle;
    }

    /// <summary>Scrolls the list by the scroll position of the reference rows.</summary>
    public float ScrollY
    {
        get => Offset.Y / Scale;
        set => Offset = new Vector2(0, value * Scale);
    }
}
