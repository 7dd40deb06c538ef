namespace PepperLagoon.Game;

/// <summary>
/// A gift event's panel. The gift box is sunny: a lagoon banner with gift boxes. Black Friday is its night
/// twin: an ink banner with gold lettering and black boxes. Under the banner, the gifts in a row and the time left.
/// </summary>
public sealed class GiftBoxPanelView : Dialog
{
    public GiftBoxPanelView(GiftBoxType type)
        : base(
            type == GiftBoxType.BlackFriday ? "blackfriday_title" : "giftbox_title",
            type == GiftBoxType.BlackFriday ? "Black Friday" : "Gift Box",
            name: type == GiftBoxType.BlackFriday ? "BlackFridayPanel" : "GiftBoxPanel"
        )
    {
        var night = type == GiftBoxType.BlackFriday;
        var banner = Body.Add(new Widget("Banner") { SizeDelta = new Vector2(1300, 150) });
        banner.Add(new Face(night ? Colour.Rgb(0x2B2230) : Palette.Lagoon, radius: 40) { Lip = 8 }).Stretch();
        var box = night ? GiftBoxArt.BlackBox : GiftBoxArt.Box;
        banner.Add(Picture(box, 130, "BoxLeft")).Anchor(new Vector2(0, 0.5f), new Vector2(110, 4));
        banner.Add(Picture(box, 130, "BoxRight")).Anchor(new Vector2(1, 0.5f), new Vector2(-110, 4));
        var line = banner.Add(
            Text(
                night ? "blackfriday_line" : "giftbox_line",
                night ? "Deals of the night! Watch videos to unlock them." : "Watch videos to unwrap today's gifts!",
                TextStyles.Title.Sized(40) with
                {
                    Colour = night ? Palette.Gold : Colour.White,
                },
                800,
                2,
                "Line"
            )
        );
        line.Anchor(new Vector2(0.5f));
        tfContent = Body.Add(
            new Row
            {
                Spacing = 28,
                Fit = Fit.Both,
                Name = "Gifts",
            }
        );
        txtCountDown = Body.Add(new TimerPill("CountDown", width: 300));
        CardColour = night ? Colour.Rgb(0xE9E0F0) : Palette.Cream;
    }

    public Row tfContent { get; }
    public TimerPill txtCountDown { get; }
    public Colour CardColour { get; }
}
