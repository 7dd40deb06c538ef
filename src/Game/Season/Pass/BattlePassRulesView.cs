/*
 * Builds the rules card once, hidden or shown as a whole by its owner, with a dimmed layer behind
 * it and three rows made by Rule. The decoration flag changes only the second row, and Done is
 * handed out because closing is left to whoever listens to it.
 */
namespace PepperLagoon.Game;

/// <summary>The pass's rules, a card over the panel: how candy canes are won, what they turn into, and what each
/// tier gives.</summary>
public sealed class BattlePassRulesView : Widget
{
    public BattlePassRulesView(bool decoration)
        : base("RulesPanel")
    {
        BlocksPointer = true;
        // Covers the panel beneath and takes the taps beside the card, so nothing under the rules
        // can be pressed; such a tap does not close them.
        Add(new Image("RulesDim") { Tint = Palette.Dusk, BlocksPointer = true }).Stretch();
        var card = Add(new Group("RulesCard") { BlocksPointer = true, SizeDelta = new Vector2(1120, 700) });
        card.Anchor(new Vector2(0.5f), Vector2.Zero);
        card.Add(new PanelFrame()).Stretch();
        var ribbon = card.Add(new Ribbon("seasonPass_rules_title", "How the pass works"));
        ribbon.SizeDelta = new Vector2(640, 112);
        // The centre lies 6 below the card's edge and half the height is 56, so the ribbon stands
        // out 50 above the card.
        ribbon.Anchor(new Vector2(0.5f, 1), new Vector2(0, -6));
        var rows = card.Add(
            new Column
            {
                Spacing = 30,
                Fit = Fit.Both,
                Name = "Rules",
            }
        );
        rows.Anchor(new Vector2(0.5f), new Vector2(0, 10));
        rows.Add(Rule(SeasonArt.Candy, "seasonPass_rule_win", "Win levels to collect candy canes: 5, 10 or 15 a win."));
        // Must agree with the pass on show: canes are spent on decorations in one, and fill the
        // bar directly in the other.
        rows.Add(
            decoration
                ? Rule(
                    SeasonPassArt.Snowflake,
                    "seasonPass_rule_decorate",
                    "Spend candy canes to decorate the snowman and climb the tiers."
                )
                : Rule(
                    SeasonPassArt.Snowflake,
                    "seasonPass_rule_tiers",
                    "Candy canes fill the bar and climb the tiers."
                )
        );
        rows.Add(
            Rule(Art.Gift, "seasonPass_rule_gifts", "Every tier has a free gift and a VIP gift, open to everyone.")
        );
        Done = card.Add(View.GoButton("seasonPass_rules_ok", "Got it!", "RulesDone"));
        Done.Anchor(new Vector2(0.5f, 0), new Vector2(0, 116));
    }

    public KitButton Done { get; }

    /// <summary>
    /// A row is 110 + 30 + 760 = 900 wide, leaving 110 on each side of the 1120 card. The text key
    /// also serves as the row's name.
    /// </summary>
    static Row Rule(Artwork art, string key, string fallback)
    {
        var row = new Row
        {
            Spacing = 30,
            Fit = Fit.Both,
            Name = key,
        };
        var tile = row.Add(new Face(SeasonPassArt.Ice, FaceShape.Circle, name: "RuleTile") { Lip = 5 });
        tile.SizeDelta = new Vector2(110);
        tile.Add(View.Picture(art, 76, "RulePicture")).Anchor(new Vector2(0.5f), Vector2.Zero);
        row.Add(View.Text(key, fallback, TextStyles.Body, 760, 2, "RuleText"));
        return row;
    }
}
