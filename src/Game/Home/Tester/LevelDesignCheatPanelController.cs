/*
 * Fills a form of text fields from a LevelData and builds a new LevelData from the fields on
 * saving. Open wires the buttons and calls Init, which prefers a saved file and otherwise takes
 * the configured level. The chapter and id in originData, not the labels on screen, decide which
 * file Save and Delete act on and which level Reset shows. Row names tie the two classes together:
 * a name used in Show or OnClickSave must also stand in LevelEditorDialog.RowNames.
 */
using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The level editor of the tester tools: a level's configuration, three fields a row (one per stage), saved
/// as a level-design file in the data folder. The files are the editor's own; play never reads them. Save,
/// Reset and Delete do nothing for a level that has no record.
/// </summary>
public sealed class LevelDesignCheatPanelController : UIView
{
    public const string Folder = "LevelsData";

    /// <summary>
    /// The record last passed to SetupData, or null when the level has none. Typing in the fields
    /// does not change it.
    /// </summary>
    public LevelData? originData;

    public LevelEditorDialog View => (LevelEditorDialog)Node;

    /// <summary>
    /// Chapter 1, level 2 gives "LevelsData/level_1_2.json". Loading, saving and deleting share
    /// this method, so they agree on the name.
    /// </summary>
    public static string PathOf(int chapter, int level) =>
        string.Create(CultureInfo.InvariantCulture, $"{Folder}/level_{chapter}_{level}.json");

    public static LevelDesignCheatPanelController Open(Widget parent, int chapter, int level)
    {
        var dialog = new LevelEditorDialog();
        var editor = dialog.AddComponent(new LevelDesignCheatPanelController());
        dialog.Save.Clicked += editor.OnClickSave;
        dialog.Reset.Clicked += editor.OnClickReset;
        dialog.Delete.Clicked += editor.OnClickDelete;
        dialog.Open(parent);
        editor.Init(chapter, level);
        return editor;
    }

    public void Init(int chapter, int level)
    {
        // A saved design wins over the configuration. If its text cannot be read as a LevelData,
        // the FormatException is logged and control falls through to the configured level; the
        // damaged file stays in place until Save overwrites it or Delete removes it.
        if (App.Files.ReadText(PathOf(chapter, level)) is { } saved)
        {
            try
            {
                SetupData(PlainJson.Read<LevelData>(saved));
                View.Status.Text = "Exist";
                return;
            }
            catch (FormatException fault)
            {
                App.Log.Warning($"The level-design file of {chapter}-{level} is damaged: {fault.Message}");
            }
        }
        // The record check comes first, so the configuration is not asked for a level it does not
        // have; null then marks the editor as having nothing to save.
        SetupData(TesterPanelController.HasLevelRecord(chapter, level) ? Configured(chapter, level) : null);
    }

    static LevelData Configured(int chapter, int level) =>
        EventCheats.IsEventChapter(chapter)
            ? LevelDataController.Instance.GetEventLevelData(chapter, level)
            : LevelDataController.Instance.GetLevelData(chapter, level);

    /// <summary>
    /// Null puts the word "null" in the chapter and id labels and leaves the other fields
    /// untouched.
    /// </summary>
    public void SetupData(LevelData? data)
    {
        originData = data;
        if (data is null)
        {
            View.Chapter.Text = View.Id.Text = "null";
            return;
        }
        Show(data);
    }

    void Show(LevelData data)
    {
        View.Chapter.Text = Text(data.chapter);
        View.Id.Text = Text(data.id);
        View.Key.Text = Text(data.key);
        Fill("experiences", data.experiences);
        Fill("objectiveType", data.objectiveType);
        Fill("objective", data.objective);
        Fill("limitType", data.limitType);
        Fill("limit", data.limit);
        Fill("conditionType", data.conditionType);
        Fill("waves", data.waves);
        Fill("foodSpawnPercents", data.foodSpawnPercents);
        // Speeds may have a fraction, so they are formatted here with the invariant culture,
        // matching the float.Parse in OnClickSave; a decimal comma would not read back correctly.
        Fill("customerSpeed", [.. data.customerSpeed.Select(speed => speed.ToString(CultureInfo.InvariantCulture))]);
        Fill("customerIntervals", data.customerIntervals);
        Fill("customerWaitTime", data.customerWaitTime);
    }

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    void Fill(string row, int[] values) => Fill(row, [.. values.Select(Text)]);

    /// <summary>
    /// Fits the values to the row's fields: missing ones become empty and extra ones are not shown.
    /// With three fields, values 5 and 7 give "5", "7" and "". A row name absent from Rows throws.
    /// </summary>
    void Fill(string row, string[] values)
    {
        var fields = View.Rows[row];
        for (var i = 0; i < fields.Length; i++)
            fields[i].Text = i < values.Length ? values[i] : "";
    }

    public void OnClickSave()
    {
        if (originData is not { } origin)
            return;
        // The whole form is parsed before the file is written, so a field that is not a number, an
        // empty one included, leaves the earlier file as it was.
        try
        {
            // The chapter and id are copied from the loaded record because the form shows them as
            // labels, not as inputs.
            var data = new LevelData
            {
                chapter = origin.chapter,
                id = origin.id,
                key = Int(View.Key.Text),
                objectiveType = Ints("objectiveType"),
                objective = Ints("objective"),
                limitType = Ints("limitType"),
                limit = Ints("limit"),
                conditionType = Ints("conditionType"),
                experiences = Ints("experiences"),
                waves = Texts("waves"),
                foodSpawnPercents = Texts("foodSpawnPercents"),
                customerSpeed =
                [
                    .. View.Rows["customerSpeed"]
                        .Select(field => float.Parse(field.Text.Trim(), CultureInfo.InvariantCulture)),
                ],
                customerIntervals = Ints("customerIntervals"),
                customerWaitTime = Ints("customerWaitTime"),
                firstFoodIDFixed = [0, 0, 0],
            };
            App.Files.WriteText(PathOf(origin.chapter, origin.id), PlainJson.Write(data));
            View.Status.Text = "Saved";
        }
        catch (FormatException)
        {
            View.Status.Text = "Not a number";
        }
    }

    /// <summary>
    /// Spaces around the number and a leading sign are accepted, but separators and fractions are
    /// not: " -3 " gives -3, while "1,000" and "2.5" throw the FormatException that OnClickSave
    /// catches.
    /// </summary>
    static int Int(string text) => int.Parse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    int[] Ints(string row) => [.. View.Rows[row].Select(field => Int(field.Text))];

    /// <summary>
    /// These rows hold free text, so it is kept exactly as typed, without trimming or checking.
    /// </summary>
    string[] Texts(string row) => [.. View.Rows[row].Select(field => field.Text)];

    public void OnClickReset()
    {
        if (originData is not { } origin)
            return;
        // Only the fields go back to the configured values. The saved file and originData stay, so
        // the reset reaches the file only through a later Save.
        Show(Configured(origin.chapter, origin.id));
        View.Status.Text = "Reseted";
    }

    public override void OnHide() => View.Close();

    public void OnClickDelete()
    {
        if (originData is not { } origin)
            return;
        // The status changes only when Delete reports success. The fields and originData remain,
        // so Save can write the file again.
        if (App.Files.Delete(PathOf(origin.chapter, origin.id)))
            View.Status.Text = "Deleted";
    }
}

/// <summary>The editor's looks: the level named at the top, its key, and a row of three fields per setting.</summary>
public sealed class LevelEditorDialog : Dialog
{
    /// <summary>
    /// The order here is the order in which rows join the grid. Each name serves as the caption,
    /// the key in Rows and the stem of the field names.
    /// </summary>
    public static readonly string[] RowNames =
    [
        "experiences",
        "objectiveType",
        "objective",
        "limitType",
        "limit",
        "conditionType",
        "waves",
        "foodSpawnPercents",
        "customerSpeed",
        "customerIntervals",
        "customerWaitTime",
    ];

    public LevelEditorDialog()
        : base("editor_title", "Level editor", name: "LevelEditor")
    {
        Chapter = Label(TextStyles.Heading, 200, name: "EditorChapter");
        Id = Label(TextStyles.Heading, 200, name: "EditorId");
        Key = Field("key");
        Status = Label(TextStyles.Heading, 300, name: "EditorStatus");
        // Field returns the input, but the layout needs the box around it, hence the Parent.
        Body.Add(Row(Chapter, Id, Caption("key"), (Widget)Key.Parent!, Status));
        var grid = Body.Add(
            new Grid
            {
                Columns = 2,
                CellSize = new Vector2(780, 70),
                Spacing = new Vector2(30, 8),
                Fit = Fit.Both,
                Name = "EditorRows",
            }
        );
        foreach (var name in RowNames)
        {
            // The suffix is the index into the row's array, so "limit0" to "limit2" are the fields
            // of "limit".
            TextInput[] fields = [Field(name + "0"), Field(name + "1"), Field(name + "2")];
            Rows[name] = fields;
            var row = grid.Add(
                new Row
                {
                    Spacing = 10,
                    Fit = Fit.Both,
                    Name = name,
                }
            );
            row.Add(Caption(name));
            foreach (var field in fields)
                row.Add((Widget)field.Parent!);
        }
        Save = Footer.Add(GoButton("editor_save", "Save", "EditorSave"));
        Reset = Footer.Add(new KitButton("EditorReset", ButtonKind.Wood, "editor_reset", "Reset"));
        Delete = Footer.Add(new KitButton("EditorDelete", ButtonKind.Pepper, "editor_delete", "Delete"));
    }

    public Label Chapter { get; }
    public Label Id { get; }
    public TextInput Key { get; }
    public Label Status { get; }
    /// <summary>
    /// The initializer runs before the constructor body, so the dictionary is ready when the loop
    /// there fills it.
    /// </summary>
    public Dictionary<string, TextInput[]> Rows { get; } = [];
    public KitButton Save { get; }
    public KitButton Reset { get; }
    public KitButton Delete { get; }

    static Label Caption(string text) =>
        new("Caption", text, TextStyles.Small with { Align = TextAlign.Left }) { SizeDelta = new Vector2(250, 60) };

    /// <summary>
    /// Returns the inner input and not its box, so a caller must add the input's Parent to the
    /// layout. The margins leave the input 144 by 56 inside the 160 by 64 box.
    /// </summary>
    static TextInput Field(string name)
    {
        var box = new Widget(name + "Box") { SizeDelta = new Vector2(160, 64) };
        box.Add(new Face(Palette.Sand, radius: 18) { Lip = 0 }).Stretch();
        var input = box.Add(new TextInput(name, TextInput.DefaultStyle.Sized(28)) { MaxLength = 200 });
        input.Stretch(8, 8, 4, 4);
        return input;
    }
}
