/*
 * Builds the static dialog for an event not yet open. EventLockPanelController creates it, wires
 * Ok and does the closing.
 */
namespace PepperLagoon.Game;

/// <summary>A locked event: its emblem greyed behind the padlocked sign, and the level that opens it.</summary>
public sealed class EventLockView : Dialog
{
    public EventLockView(EventLook look)
        : base(look.TitleKey, look.Title, name: "EventLock")
    {
        Ribbon.Colour = look.Deep;
        // The fixed stage lets card and sign overlap: the 330-wide card spans x -205 to 125 and
        // the sign 35 to 205, both inside the stage's 210 each way.
        var stage = Body.Add(new Widget("LockStage") { SizeDelta = new Vector2(420, 300) });
        var card = stage.Add(new EventCard(look, 220));
        card.Emblem.Tint = Colour.Rgb(0xB8B0A8);
        card.Anchor(new Vector2(0.5f), new Vector2(-40, 20));
        Sign = stage.Add(Picture(look.LockSign, 170, "LockSign"));
        Sign.Anchor(new Vector2(0.5f), new Vector2(120, -60));
        Message = Body.Add(Text(look.LockKey, look.Lock, TextStyles.Body, 700, 2, "LockMessage"));
        Ok = Footer.Add(GoButton("event_lock_ok", "OK"));
    }

    public Image Sign { get; }
    public Label Message { get; }
    public KitButton Ok { get; }
}
