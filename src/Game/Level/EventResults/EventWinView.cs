namespace PepperLagoon.Game;

/// <summary>
/// The won event level's result: a festive ribbon in the restaurant's colour, the restaurant and level, the row of
/// the restaurant's progress with the next gift box beside it, the live-event points of the level when there are
/// any, and the continue button.
/// </summary>
public sealed class EventWinView : Dialog
{
    public EventWinView(int badges, Colour ribbon)
        : base("event_win_title", "Event level won!", closable: false, name: "EventWinPanel")
    {
        Ribbon.Colour = ribbon;
        Where = Body.Add(Text("level_where", "{0} · Level {1}", TextStyles.Heading, width: 640, name: "Where"));
        var progress = Body.Add(Row());
        progress.Name = "Progress";
        Progress = progress.Add(new EventProgressRow(badges));
        Gift = progress.Add(new IconButton("Gift", "emoji/wrapped-gift", Palette.Pepper, diameter: 120));
        Points = EventPointRow.AddTo(Body);
        Continue = Footer.Add(GoButton("event_continue", "Continue", "Continue"));
    }

    public Label Where { get; }
    public EventProgressRow Progress { get; }
    public IconButton Gift { get; }
    public EventPointRow Points { get; }
    public KitButton Continue { get; }
}
