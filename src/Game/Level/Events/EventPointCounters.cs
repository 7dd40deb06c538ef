namespace PepperLagoon.Game;

/// <summary>The top bar's counters of the live events' points in a level, under its right end: the leaderboard's
/// trophy, World Cuisine's globe and the roll-dice die, each shown only while its event counts.</summary>
public sealed class EventPointCounters : View
{
    const float PillWidth = 200;

    public EventPointCounters()
        : base("EventPoints")
    {
        var column = Add(
            new Column
            {
                Spacing = 10,
                Fit = Fit.Both,
                Name = "EventCounters",
            }
        );
        Leaderboard = column.Add(new CounterPill("LBPoint", LevelArt.Trophy, width: PillWidth));
        WorldCuisine = column.Add(new CounterPill("WCPoint", LevelArt.Globe, width: PillWidth));
        RollDice = column.Add(new CounterPill("RDPoint", LevelArt.Dice, width: PillWidth));
        column.Stretch();
        SizeDelta = new Vector2(PillWidth + 40, 3 * 90);
    }

    public CounterPill Leaderboard { get; }
    public CounterPill WorldCuisine { get; }
    public CounterPill RollDice { get; }
}
