namespace PepperLagoon.Game;

/// <summary>
/// The bubble that tells what the next gift box of an event restaurant holds: a cream card of reward tiles that
/// goes as soon as the player presses anywhere.
/// </summary>
public sealed class EventRewardTooltip : Widget, IPointerDownHandler
{
    public EventRewardTooltip(MiniGifts.Gift gift)
        : base("RewardTooltip")
    {
        BlocksPointer = true;
        var card = Add(new Face(Palette.Cream, FaceShape.Block) { Name = "Card" });
        var row = Add(
            new Row
            {
                Spacing = 12,
                Fit = Fit.Both,
                Name = "Gifts",
            }
        );
        row.Add(new RewardCell(Art.Ruby, "x" + gift.Rubies, CellSize.Small, "Ruby"));
        row.Add(
            new RewardCell(Art.Energy, ToolHelper.GetTextMinutes(MiniGifts.EnergyMinutes), CellSize.Small, "Energy")
        );
        foreach (var booster in gift.Boosters)
            row.Add(new RewardCell(PictureOf(booster), "x1", CellSize.Small, "Booster"));
        var width = 40 + (2 + gift.Boosters.Length) * (RewardCell.SizeOf(CellSize.Small).X + 12);
        SizeDelta = new Vector2(width, RewardCell.SizeOf(CellSize.Small).Y + 40);
        card.Stretch();
        row.Anchor(new Vector2(0.5f), Vector2.Zero);
    }

    /// <summary>Opens the bubble over a widget, above its top edge; any earlier bubble there goes first.</summary>
    public static EventRewardTooltip? Open(Widget over, int chapter, int segment)
    {
        var events = EventDataController.Instance;
        if (
            events is null
            || MiniGifts.OfSegment(chapter, events.GetLevelProgressUnlock(chapter), segment) is not { } gift
        )
            return null;
        foreach (var old in over.Children.OfType<EventRewardTooltip>().ToList())
            old.Destroy();
        var tip = over.Add(new EventRewardTooltip(gift));
        tip.Anchor(new Vector2(0.5f, 1), new Vector2(0, tip.SizeDelta.Y / 2 + 20));
        return tip;
    }

    static Artwork PictureOf(int booster) =>
        booster == (int)ItemType.Add_Seconds ? BoosterArt.AddSeconds : BoosterArt.AddCustomers;

    public void OnPointerDown(PointerEvent pointer) => Destroy();
}
