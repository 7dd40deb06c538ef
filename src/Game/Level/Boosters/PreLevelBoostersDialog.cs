namespace PepperLagoon.Game;

/// <summary>
/// The boosters to take into the chosen level, opened from the level's start panel: the row of booster buttons,
/// a line on how they work, the backpack and OK. What is ticked here is used when Play starts the level.
/// </summary>
public sealed class PreLevelBoostersDialog : Dialog
{
    public const string NodeName = "LevelBoosters";

    PreLevelBoostersDialog(Widget overlay)
        : base(title: "boost_panel_title", titleFallback: "Boosters", name: NodeName)
    {
        Boosters = PreLevelBoosters.Build(overlay);
        Body.Add(
            Column(
                Text(
                    "pre_level_boosters_hint",
                    "Tick the boosters to take into this level.",
                    TextStyles.Body,
                    width: 820,
                    lines: 2
                ),
                Boosters
            )
        );
        Footer.Add(Backpack = new KitButton("Backpack", ButtonKind.Wood, "backpack_title", "Backpack", Art.Gift));
        Footer.Add(Ok = GoButton("item_ok", "OK"));
        Backpack.Clicked += () => BoostpackPanel.Spawn(overlay);
        Ok.Clicked += Close;
        AddComponent(new BackKeyAction(Close));
    }

    public Row Boosters { get; }
    public KitButton Backpack { get; }
    public KitButton Ok { get; }

    /// <summary>Opens over the home screen, with the booster message popup that its buttons explain with.</summary>
    public static PreLevelBoostersDialog Show(Widget overlay)
    {
        if (overlay.App?.Find<ItemMessagePanel>(includeInactive: true) is null)
            overlay.Add(ItemMessagePanel.Build());
        var dialog = new PreLevelBoostersDialog(overlay);
        ((Dialog)dialog).Open(overlay);
        return dialog;
    }
}
