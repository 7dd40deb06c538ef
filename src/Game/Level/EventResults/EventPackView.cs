using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The mini event's pack: a crate of goods under a ribbon in the restaurant's colour, what it holds, how long the event
/// still runs, and one button to take it; once taken the button greys out.
/// </summary>
public sealed class EventPackView : Dialog
{
    public EventPackView(EventPack pack, int chapter)
        : base("event_pack_title", "Event pack", name: "EventPack")
    {
        Ribbon.Colour = EventResultLooks.Ribbon(chapter);
        var head = Body.Add(Row());
        head.Name = "Head";
        head.Add(Picture("emoji/package", size: 150));
        head.Add(
            Text("event_pack_note", "A crate of goods for the event's kitchen.", TextStyles.Body, width: 460, lines: 2)
        );
        var goods = Body.Add(
            new Row
            {
                Spacing = 16,
                Fit = Fit.Both,
                Name = "Goods",
            }
        );
        goods.Add(Cell(RewardIds.Ruby, pack.Rubies.ToString(CultureInfo.InvariantCulture)));
        goods.Add(
            Cell(
                RewardIds.UnlimitedEnergy,
                pack.UnlimitedMinutes.ToString(CultureInfo.InvariantCulture) + RewardPanelController.minuteTranslate
            )
        );
        for (var i = 0; i < pack.ItemIds.Length; i++)
            goods.Add(Cell(pack.ItemIds[i], "x" + pack.ItemAmounts[i].ToString(CultureInfo.InvariantCulture)));
        Countdown = Body.Add(new TimerPill("Countdown", Art.Clock, width: 300));
        Take = Footer.Add(GoButton("event_pack_take", "Take it", "Take"));
        Taken = Footer.Add(new KitButton("Taken", ButtonKind.Gold, "event_pack_taken", "Taken"));
        Taken.Interactable = false;
        Taken.SetActive(false);
    }

    static RewardCell Cell(int id, string amount) =>
        new(RewardArt.Slots[RewardElementController.GetSprite(id)], amount, CellSize.Small);

    public TimerPill Countdown { get; }
    public KitButton Take { get; }
    public KitButton Taken { get; }
}
