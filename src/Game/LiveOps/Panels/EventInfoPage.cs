namespace PepperLagoon.Game;

/// <summary>An event's rules on a card over its panel, with the emblem small at the top and a button to go
/// back.</summary>
public sealed class EventInfoPage : View
{
    public EventInfoPage(EventLook look)
        : base("InfoPage")
    {
        BlocksPointer = true;
        Back = Add(
            new Face(Palette.Cream, radius: PanelFrame.Radius - PanelFrame.Rim)
            {
                Name = "InfoBack",
                Lip = 0,
                Strip = false,
            }
        );
        Content = Add(
            Column(
                Picture(look.Emblem, 150, "InfoEmblem"),
                Text(look.InfoKey, look.Info, TextStyles.Body, 720, 4, "InfoText"),
                Done = GoButton("event_info_ok", "Got it", "InfoClose")
            )
        );
    }

    public Face Back { get; }
    public Column Content { get; }
    public KitButton Done { get; }

    protected override void ArrangeChildren()
    {
        Back.Stretch();
        Content.Anchor(new Vector2(0.5f), Vector2.Zero);
    }
}
