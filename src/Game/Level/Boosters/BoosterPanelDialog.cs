/*
 * Builds the panel's widgets once, in the constructor, and exposes the message, toggles and Go
 * button as get-only properties for other code to reach.
 */
namespace PepperLagoon.Game;

/// <summary>The look of the in-level booster panel: the level's number, a row of boosters to tick, and Go.</summary>
public sealed class BoosterPanelDialog : Dialog
{
    public const string NodeName = "BoosterPanel";

    public BoosterPanelDialog(IReadOnlyList<int> itemIds)
        : base(title: "boost_panel_title", titleFallback: "Boosters", closable: false, name: NodeName)
    {
        Message = Label(TextStyles.Heading, width: 600, name: "Message");
        // Stored as a list, so the row below and later readers share the same views; a lazy query
        // would build new ones on each pass.
        Buttons = [.. itemIds.Select(id => new BoosterToggleView(id))];
        Body.Add(
            Column(
                Message,
                Text(
                    "boost_panel_hint",
                    "Tick the boosters to switch on for the rest of this level.",
                    TextStyles.Body,
                    width: 1040,
                    lines: 2
                ),
                Row([.. Buttons])
            )
        );
        Footer.Add(Continue = GoButton("boost_panel_go", "Go!", name: "Go"));
    }

    public Label Message { get; }
    /// <summary>
    /// In the order of the ids given, so index i here belongs to itemIds[i].
    /// </summary>
    public IReadOnlyList<BoosterToggleView> Buttons { get; }
    public KitButton Continue { get; }
}
