namespace PepperLagoon.Game;

/// <summary>
/// What a declined continue offer in the barbecue shows first: the grill's emblem on an ember ribbon, the four
/// levels around the highest one won with the gift box that ends them, the live-event points the level still
/// earned, and three ways on: keep playing, retry for rubies, or go home.
/// </summary>
public sealed class EventLossProgressView : Dialog, ILossProgressView
{
    public EventLossProgressView()
        : base("event_loss_title", "Don't let the grill go cold!", closable: false, name: "EventLossProgress")
    {
        Ribbon.Colour = EventResultLooks.Ribbon(EventDataController.BarbecueChapter);
        var head = Body.Add(Row());
        head.Name = "Head";
        head.Add(Picture(EventLook.Of(EventKind.Mini51).Emblem, size: 130));
        head.Add(
            Text(
                "event_loss_note",
                "Win this level to move the row on to its gift.",
                TextStyles.Body,
                width: 520,
                lines: 2
            )
        );
        var progress = Body.Add(Row());
        progress.Name = "Progress";
        Progress = progress.Add(new EventProgressRow(4));
        Gift = progress.Add(new IconButton("Gift", "emoji/wrapped-gift", Palette.Pepper, diameter: 120));
        Points = EventPointRow.AddTo(Body);
        Retry = Footer.Add(new KitButton("Retry", ButtonKind.Gold, "event_retry", "Retry  {0}", Art.Ruby));
        Retry.Text.Show("event_retry", "Retry  {0}", EventLoseView.RetryRubies);
        Quit = Footer.Add(new KitButton("Quit", ButtonKind.Wood, "event_quit", "Home"));
        KeepPlay = Footer.Add(new KitButton("KeepPlay", ButtonKind.Go, "event_keep_play", "Keep playing"));
    }

    public EventProgressRow Progress { get; }
    public IconButton Gift { get; }
    public EventPointRow Points { get; }
    public KitButton Retry { get; }
    public KitButton Quit { get; }
    public KitButton KeepPlay { get; }
}
