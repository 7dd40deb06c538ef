namespace PepperLagoon.Game;

/// <summary>
/// The lost event level's result: a grey ribbon, the restaurant and level, the restaurant's progress where it has
/// a row, the mini event's pack, and four ways on: play again for one energy, retry for rubies without energy, keep
/// playing with the continue offer, or go home.
/// </summary>
public sealed class EventLoseView : Dialog
{
    public const int RetryRubies = 34;

    public EventLoseView(int badges)
        : base("lose_title", "Level failed", closable: false, name: "EventLosePanel")
    {
        Ribbon.Colour = Colour.Rgb(0x8E7F86);
        Where = Body.Add(Text("level_where", "{0} · Level {1}", TextStyles.Heading, width: 640, name: "Where"));
        var progress = Body.Add(Row());
        progress.Name = "Progress";
        Progress = progress.Add(new EventProgressRow(Math.Max(1, badges)));
        Gift = progress.Add(new IconButton("Gift", "emoji/wrapped-gift", Palette.Pepper, diameter: 120));
        progress.SetActive(badges > 0);
        var more = Body.Add(Row());
        more.Name = "More";
        // Green goes on, gold spends and wood is the plain way out, as on every panel.
        KeepPlay = more.Add(new KitButton("KeepPlay", ButtonKind.Go, "event_keep_play", "Keep playing"));
        Retry = more.Add(new KitButton("Retry", ButtonKind.Gold, "event_retry", "Retry  {0}", Art.Ruby));
        Retry.Text.Show("event_retry", "Retry  {0}", RetryRubies);
        Pack = more.Add(new IconButton("EventPackButton", "emoji/package", Palette.Pepper, diameter: 120));
        Quit = Footer.Add(new KitButton("Quit", ButtonKind.Wood, "event_quit", "Home"));
        Replay = Footer.Add(new KitButton("Replay", ButtonKind.Go, "lose_replay", "Replay", Art.Energy));
    }

    public Label Where { get; }
    public EventProgressRow Progress { get; }
    public IconButton Gift { get; }
    public KitButton KeepPlay { get; }
    public KitButton Retry { get; }

    /// <summary>Opens the mini event's pack.</summary>
    public IconButton Pack { get; }
    public KitButton Quit { get; }
    public KitButton Replay { get; }
}
