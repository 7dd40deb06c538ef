namespace PepperLagoon.Game;

/// <summary>The summary of the week's events: a row for each running one, two to a line, under the title.</summary>
public sealed class EventsPopupView : Dialog
{
    /// <summary>The rows by index: leaderboard, World Cuisine, Master Chef, Treasure Hunt, restaurant 51, restaurant
    /// 52, roll dice, truck race.</summary>
    public const int Rows = 8;

    public EventsPopupView(int masterChefTheme, int leaderboardTheme)
        : base("event_summary_title", "This week's events", name: "EventsPopup")
    {
        Ribbon.Colour = Palette.Lagoon;
        Grid = Body.Add(
            new Grid("EventRows")
            {
                CellSize = EventSummaryRow.Extent,
                Spacing = new Vector2(24, 18),
                Columns = 2,
            }
        );
        EventLook[] looks =
        [
            LeaderboardLooks.Of(leaderboardTheme),
            EventLook.Of(EventKind.WorldCuisine),
            EventLook.Of(masterChefTheme == 1 ? EventKind.ShippingPizza : EventKind.MasterChef),
            EventLook.Of(EventKind.TreasureHunt),
            EventLook.Of(EventKind.Mini51),
            EventLook.Of(EventKind.Mini52),
            BoardLooks.RollDice,
            BoardLooks.TruckRace,
        ];
        string[] names = ["LBRow", "WCRow", "MCRow", "THRow", "Mini51Row", "Mini52Row", "RDRow", "TRRow"];
        for (var i = 0; i < Rows; i++)
            goEvents.Add(Grid.Add(new EventSummaryRow(looks[i], names[i])));
        Ok = Footer.Add(GoButton("event_summary_go", "Let's go!", "LetsGo"));
        FitRows();
    }

    /// <summary>The grid as tall as the rows that show.</summary>
    public void FitRows()
    {
        var lines = Math.Max(1, (goEvents.Count(row => row.ActiveSelf) + 1) / 2);
        Grid.SizeDelta = new Vector2(2 * EventSummaryRow.Extent.X + 24, lines * (EventSummaryRow.Extent.Y + 18) - 18);
    }

    public Grid Grid { get; }
    public List<EventSummaryRow> goEvents { get; } = [];
    public KitButton Ok { get; }
}
