namespace PepperLagoon.Game;

/// <summary>
/// The language choice: one switch per language, named as the language calls itself in the game's list; the
/// list scrolls at once to the language in use. A language without its own texts shows the English ones.
/// </summary>
public sealed class LanguagesPanel : UIView
{
    public static readonly string[] Names =
    [
        "English",
        "French",
        "Indonesia",
        "Deutsch",
        "Espanol",
        "Italian",
        "Chinese",
        "Korean",
        "Japanese",
        "Russian",
        "Portugal",
        "Vietnamese",
    ];

    public int index;
    public bool isScrolled;

    public LanguagesDialog View => (LanguagesDialog)Node;

    public static LanguagesPanel Init(Widget parent)
    {
        var dialog = new LanguagesDialog();
        var panel = dialog.AddComponent(new LanguagesPanel());
        var current = parent.App!.Texts.Language;
        foreach (var toggle in dialog.Toggles)
        {
            toggle.SetSilently(toggle.Name == current);
            var language = toggle.Name;
            toggle.Changed += on =>
            {
                if (on)
                    panel.Choose(language);
            };
        }
        dialog.Closer!.Clicked -= dialog.Close;
        dialog.Closer.Clicked += panel.OnHide;
        dialog.Open(parent);
        UIController.Instance?.UILanguage = panel;
        return panel;
    }

    protected override void OnStart()
    {
        index = Array.FindIndex(View.Toggles, toggle => toggle.Name == App.Texts.Language);
        if (index < 0)
            index = View.Toggles.Length - 1;
        isScrolled = true;
    }

    void Choose(string language)
    {
        App.Texts.Language = language;
        App.Log.Info($"Language chosen: {language}, shown: {App.Texts.Language}");
    }

    /// <summary>How far down the list sits for the language at this index: the row of four it is in.</summary>
    public static int GetContentScrollPos(int index) => index < 4 ? 0 : 310 * (index / 4) + 220;

    protected override void OnUpdate()
    {
        if (!isScrolled)
            return;
        var list = View.List;
        var target = Math.Min(GetContentScrollPos(index), list.MaxOffset.Y / LanguageList.Scale);
        var d = target - list.ScrollY;
        if (MathF.Abs(d) > 20)
        {
            var step = MathF.Max(600, 2 * MathF.Abs(d)) * App.Clock.DeltaTime;
            list.ScrollY += MathF.Sign(d) * MathF.Min(step, MathF.Abs(d));
        }
        else
            isScrolled = false;
    }

    public override void OnHide()
    {
        if (View.IsClosing)
            return;
        UIController.Instance?.PopUiOutStack();
        View.Close();
    }
}

public sealed class LanguagesDialog : Dialog
{
    public LanguagesDialog()
        : base("language_title", "Language", name: "LanguagePanel")
    {
        var group = new ToggleGroup();
        List = Body.Add(new LanguageList());
        Toggles = [.. LanguagesPanel.Names.Select(name => List.Add(name, group))];
    }

    public LanguageList List { get; }
    public Toggle[] Toggles { get; }
}
