namespace PepperLagoon.Game;

/// <summary>An event's emblem on a card of its light colour, with the sunburst of its deep colour behind it and a
/// soft shadow under it: the picture at the head of every panel of the event.</summary>
public sealed class EventCard : View
{
    public EventCard(EventLook look, float side, string name = "EventCard")
        : base(name)
    {
        SizeDelta = new Vector2(side * 1.5f, side * 1.12f);
        Card = Add(
            new Face(look.Light, radius: 40)
            {
                Name = "Card",
                Lip = 8,
                Shadow = true,
            }
        );
        Rays = Add(
            new Image("Rays", Art.Rays)
            {
                Tint = look.Deep.Faded(0.28f),
                PreserveAspect = true,
                BlocksPointer = false,
            }
        );
        Emblem = Add(Picture(look.Emblem, side, "Emblem"));
        Side = side;
    }

    public float Side { get; }
    public Face Card { get; }
    public Image Rays { get; }
    public Image Emblem { get; }

    protected override void ArrangeChildren()
    {
        Card.Stretch();
        Rays.Anchor(new Vector2(0.5f), Vector2.Zero);
        Rays.SizeDelta = new Vector2(Size.Y * 1.05f);
        Emblem.Anchor(new Vector2(0.5f), new Vector2(0, 4));
        Emblem.SizeDelta = new Vector2(Side);
    }
}
