/*
 * Builds the fixed frame of the winter shop in its constructor and leaves the row of gifts empty.
 * SSEventPanelController creates it, then adds one SSEventGiftBoxView per configured box to
 * tfContent and runs the season's countdown on the counter inside txtCountDown.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The winter gift shop: the snowy stall over the title line, the boxes in a row of frosted cards, and the time
/// left to the season's end.
/// </summary>
public sealed class SSEventPanelView : Dialog
{
    public SSEventPanelView()
        : base("ssevent_shop_title", "Winter Gift Shop", name: nameof(SSEventPanelController))
    {
        var banner = Body.Add(new Widget("Banner") { SizeDelta = new Vector2(1300, 200) });
        banner.Add(new Face(SSEventArt.Night, radius: 40) { Lip = 8 }).Stretch();
        var stall = banner.Add(Picture(SSEventArt.Stall, 240, "Stall"));
        // Set after Picture, so this size replaces the 240 passed there: the stall is twice as
        // wide as it is high and stays under the banner's height of 200.
        stall.SizeDelta = new Vector2(360, 180);
        stall.Anchor(new Vector2(0, 0.5f), new Vector2(200, 0));
        var flakeLeft = banner.Add(Picture(SSEventArt.Snowflake, 60, "FlakeA"));
        flakeLeft.Anchor(new Vector2(1, 1), new Vector2(-70, -46));
        var flakeRight = banner.Add(Picture(SSEventArt.Snowflake, 44, "FlakeB"));
        flakeRight.Anchor(new Vector2(1, 0), new Vector2(-130, 40));
        var line = banner.Add(
            Text(
                "ssevent_shop_line",
                "Watch videos to unwrap the season's gifts!",
                TextStyles.Title.Sized(44) with
                {
                    Colour = SSEventArt.Ice,
                },
                780,
                2,
                "Line"
            )
        );
        line.Anchor(new Vector2(0.5f), new Vector2(170, 0));
        // Holds no cards yet; SSEventPanelController.Init adds them in the order of its box list.
        tfContent = Body.Add(
            new Row
            {
                Spacing = 26,
                Fit = Fit.Both,
                Name = "Gifts",
            }
        );
        txtCountDown = Body.Add(new TimerPill("CountDown", width: 320));
    }

    public Row tfContent { get; }
    public TimerPill txtCountDown { get; }
}
