namespace PepperLagoon.Game;

/// <summary>
/// What a lost level of the seasonal restaurant shows first: the block of five levels it belongs to with the gift
/// box that ends it, the live-event points the level still earned, the player's rubies, and two ways on: keep
/// playing, or close to the lose panel.
/// </summary>
public sealed class R1402LossProgressView : Dialog, ILossProgressView
{
    public R1402LossProgressView()
        : base("ssevent_loss_title", "So close!", closable: false, name: "R1402LossProgress")
    {
        Ribbon.Colour = SeasonalLooks.Pine;
        Body.Add(Text("ssevent_loss_note", "Win the level to come nearer the next gift.", TextStyles.Body, width: 640));
        var progress = Body.Add(Row());
        progress.Name = "Progress";
        Progress = progress.Add(new EventProgressRow(5));
        Gift = progress.Add(new IconButton("Gift", Art.Gift, SeasonalLooks.Berry, diameter: 120));
        Points = EventPointRow.AddTo(Body);
        Rubies = Body.Add(new RewardCell(Art.Ruby, "", CellSize.Small, "Rubies"));
        Close = Footer.Add(new KitButton("Close", ButtonKind.Wood, "ssevent_loss_close", "Close"));
        KeepPlay = Footer.Add(new KitButton("KeepPlay", ButtonKind.Go, "event_keep_play", "Keep playing"));
    }

    public EventProgressRow Progress { get; }
    public IconButton Gift { get; }
    public EventPointRow Points { get; }
    public RewardCell Rubies { get; }
    public new KitButton Close { get; }
    public KitButton KeepPlay { get; }
}
