namespace PepperLagoon.Game;

/// <summary>
/// The free-gift panel: the time until the gifts start afresh at midnight, the player's rubies with a plus to
/// the shop, and the day's gift rows.
/// </summary>
public sealed class FreeGiftPanelView : Dialog
{
    public FreeGiftPanelView()
        : base("free_gift_title", "Free gifts", name: FreeGiftPanelController.PanelName)
    {
        var header = Body.Add(Row());
        header.Spacing = 60;
        CountdownText = header.Add(new TimerPill("GiftCountdown", Art.Clock, width: 300));
        Rubies = header.Add(new CounterPill("GiftRubies", Art.Ruby, withPlus: true, width: 260));
        Content = Body.Add(
            new Column
            {
                Spacing = 16,
                Fit = Fit.Both,
                Name = "GiftRows",
            }
        );
    }

    public TimerPill CountdownText { get; }
    public CounterPill Rubies { get; }
    public Column Content { get; }
}
