namespace PepperLagoon.Game;

/// <summary>The top bar's counters of the live events' points in a level, under its right end: the leaderboard's
/// trophy, World Cuisine's globe and the roll-dice die, each shown only while its event counts; and on a Master
/// Chef level that event's run as this win would leave it, a bar toward the gift of its next milestone.</summary>
public sealed class EventPointCounters : View
{
    const float PillWidth = 200;
    const float MasterChefWidth = 290;

    /// <param name="masterChef">The theme the Master Chef week wears.</param>
    public EventPointCounters(EventKind masterChef = EventKind.MasterChef)
        : base("EventPoints")
    {
        var column = Add(
            new Column
            {
                Spacing = 10,
                Fit = Fit.Both,
                // Flush right, so the pills keep to the screen's edge beside the wider Master Chef bar.
                Align = new Vector2(1, 0.5f),
                Name = "EventCounters",
            }
        );
        Leaderboard = column.Add(new CounterPill("LBPoint", LevelArt.Trophy, width: PillWidth));
        WorldCuisine = column.Add(new CounterPill("WCPoint", LevelArt.Globe, width: PillWidth));
        RollDice = column.Add(new CounterPill("RDPoint", LevelArt.Dice, width: PillWidth));
        var look = EventLook.Of(masterChef);
        MasterChef = column.Add(new ProgressBar("MCProgress", look.Emblem, MasterChefWidth) { Fill = look.Deep });
        MasterChefGifts =
        [
            .. EventSystemDetailPanel.Milestones.Select(art =>
            {
                var gift = MasterChef.Add(Picture(art, 56, "Gift"));
                gift.Anchor(new Vector2(1, 0.5f), new Vector2(-24, 4));
                return (Node)gift;
            }),
        ];
        // Centred at the right edge as before: a Master Chef level's longer column grows up and down alike.
        column.Pivot = new Vector2(1, 0.5f);
        column.Anchor(new Vector2(1, 0.5f), new Vector2(-20, 0));
        SizeDelta = new Vector2(PillWidth + 40, 3 * 90);
    }

    public CounterPill Leaderboard { get; }
    public CounterPill WorldCuisine { get; }
    public CounterPill RollDice { get; }

    /// <summary>The Master Chef run: the points a win of this level would leave, against the next milestone.</summary>
    public ProgressBar MasterChef { get; }

    /// <summary>The gifts at the bar's end, one per milestone.</summary>
    public Node[] MasterChefGifts { get; }
}
