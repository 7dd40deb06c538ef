/*
 * Builds the form of the tester tools and holds no behaviour of its own. The constructor makes the
 * three inputs, then the grid, then the buttons through the Button helper, and exposes them as
 * properties. TesterPanelController.Open attaches the click handlers, and its methods read the
 * inputs as text and parse them.
 */
namespace PepperLagoon.Game;

/// <summary>The tester tools: where to jump (chapter, level, stage) and a grid of buttons.</summary>
public sealed class TesterDialog : Dialog
{
    public TesterDialog()
        : base("tester_title", "Tester tools", name: "TesterPanel")
    {
        Chapter = Field("ChapterInput", "Chapter");
        Level = Field("LevelInput", "Level");
        Stage = Field("StageInput", "Stage");
        // Field hands back the input, so its Parent, the tile around it, is what goes into the
        // row.
        Body.Add(Row((Widget)Chapter.Parent!, (Widget)Level.Parent!, (Widget)Stage.Parent!));
        // The grid must be assigned before the first call to Button, which adds to it.
        Buttons = Body.Add(
            new Grid
            {
                Columns = 4,
                Spacing = new Vector2(16),
                CellSize = new Vector2(300, 100),
                Fit = Fit.Both,
                Name = "TesterButtons",
            }
        );
        // Buttons join the grid in the order of these calls; eleven of them in four columns take
        // three rows.
        Ruby = Button("CheatRuby", "+200 rubies");
        Gold = Button("CheatGold", "+5M gold");
        Jump = Button("CheatLevel", "Play level", ButtonKind.Go);
        Editor = Button("LevelEditor", "Level editor", ButtonKind.Video);
        // The amount is only a caption here. The number really given stands in
        // TesterPanelController.Open, so the two must be changed together, as for the boosters
        // below.
        UnlimitedTime = Button("AddUnlimitedTime", "+900 min energy");
        ItemTime = Button("AddItemTime", "+900 s boosters");
        ClearZone = Button("ClearThisZone", "Clear zone");
        CloudSave = Button("SaveDataFirebase", "Cloud save");
        ResetEvent = Button("ResetEvent", "Reset events", ButtonKind.Pepper);
        DeleteAll = Button("DeleteAll", "Delete all", ButtonKind.Pepper);
        ClearAll = Button("ClearAllData", "Clear data", ButtonKind.Pepper);
    }

    public TextInput Chapter { get; }
    public TextInput Level { get; }
    public TextInput Stage { get; }
    public Grid Buttons { get; }
    public KitButton Ruby { get; }
    public KitButton Gold { get; }
    public KitButton Jump { get; }
    public KitButton Editor { get; }
    public KitButton UnlimitedTime { get; }
    public KitButton ItemTime { get; }
    public KitButton ClearZone { get; }
    public KitButton CloudSave { get; }
    public KitButton ResetEvent { get; }
    public KitButton DeleteAll { get; }
    public KitButton ClearAll { get; }

    /// <summary>
    /// The size repeats the grid's CellSize and should change with it.
    /// </summary>
    KitButton Button(string name, string words, ButtonKind kind = ButtonKind.Wood)
    {
        // The tools are for the team, in English only.
        var button = Buttons.Add(new KitButton(name, kind, size: new Vector2(300, 100)));
        button.Text.Text = words;
        button.Text.Style = TextStyles.Button.Sized(32);
        return button;
    }

    /// <summary>A typed field on a sand tile, with its placeholder.</summary>
    public static TextInput Field(string name, string placeholder, float width = 260)
    {
        var box = new Widget(name + "Box") { SizeDelta = new Vector2(width, 90) };
        box.Add(new Face(Palette.Sand, radius: 24) { Lip = 0 }).Stretch();
        var input = box.Add(new TextInput(name) { Placeholder = placeholder, MaxLength = 40 });
        // With the default width of 260, these margins leave the input 232 by 78 inside its tile.
        input.Stretch(14, 14, 6, 6);
        return input;
    }
}
