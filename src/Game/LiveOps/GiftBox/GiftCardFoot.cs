namespace PepperLagoon.Game;

/// <summary>The foot of a gift card, the same on every gift panel: the pill of videos watched toward the gift (with a
/// small picture before the count where a panel has one) and, in one place under it, the video button, the claim
/// button and the sold-out stamp.</summary>
public static class GiftCardFoot
{
    public static (Label Progress, KitButton Watch, KitButton Claim, Face Sold) Add(
        Widget card,
        Colour pill,
        Colour sold,
        float buttonWidth,
        Artwork? mark = null
    )
    {
        var track = card.Add(
            new Image("ProgressPill")
            {
                Tint = pill,
                CornerRadius = 22,
                BlocksPointer = false,
            }
        );
        track.SizeDelta = new Vector2(150, 44);
        track.Anchor(new Vector2(0.5f, 0), new Vector2(0, 140));
        if (mark is not null)
            track.Add(View.Picture(mark, 34, "Flake")).Anchor(new Vector2(0, 0.5f), new Vector2(4, 0));
        var progress = track.Add(new Label("Progress", style: TextStyles.Counter.Sized(30)));
        progress.Stretch(mark is null ? 4 : 26, 4, 0, 3);
        var size = new Vector2(buttonWidth, 96);
        var watch = card.Add(new KitButton("Watch", ButtonKind.Video, "giftbox_watch", "Watch", size: size));
        watch.Anchor(new Vector2(0.5f, 0), new Vector2(0, 64));
        var claim = card.Add(new KitButton("Claim", ButtonKind.Go, "giftbox_claim", "Claim", size: size));
        claim.Anchor(new Vector2(0.5f, 0), new Vector2(0, 64));
        var stamp = Stamp.Add(card, "Sold", sold, size, "SoldText", "giftbox_sold", "Sold out");
        stamp.Anchor(new Vector2(0.5f, 0), new Vector2(0, 64));
        return (progress, watch, claim, stamp);
    }
}
