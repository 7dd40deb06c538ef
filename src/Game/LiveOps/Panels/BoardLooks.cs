namespace PepperLagoon.Game;

/// <summary>How the roll-dice board and the truck race show among the week's events in the summary.</summary>
public static class BoardLooks
{
    public static readonly EventLook RollDice = new(
        EventKind.GiftBox,
        "emoji/game-die",
        Colour.Rgb(0x7A3FB8),
        Colour.Rgb(0xEFE4FA),
        "event_rd_title",
        "Roll Dice",
        "",
        "",
        "",
        "",
        "",
        ""
    );

    public static readonly EventLook TruckRace = new(
        EventKind.GiftBox,
        "emoji/delivery-truck",
        Colour.Rgb(0xD9662B),
        Colour.Rgb(0xFDEBDC),
        "event_tr_title",
        "Truck Race",
        "",
        "",
        "",
        "",
        "",
        ""
    );
}
