namespace PepperLagoon.Game;

/// <summary>The hand and the note of a light hint, which stop no tap.</summary>
public sealed class LightPointer : Widget
{
    const float HandSize = 120;
    static readonly Vector2 NoteSize = new(560, 130);

    readonly Image hand;
    readonly Face note;
    readonly Label words;

    public LightPointer()
        : base("LightPointer")
    {
        BlocksPointer = false;
        Stretch();
        hand = Add(View.Picture("emoji/backhand-index-pointing-down", HandSize, "HandPicture"));
        hand.BlocksPointer = false;
        note = Add(
            new Face(Palette.Cream, radius: 30)
            {
                Name = "Note",
                Lip = 6,
                Shadow = true,
            }
        );
        note.SizeDelta = NoteSize;
        words = note.Add(View.Label(TextStyles.Body, NoteSize.X - 60, 2, "Words"));
        words.Anchor(new Vector2(0.5f), Vector2.Zero);
    }

    /// <summary>
    /// Over the target's box, the hand bobbing above it and the note above the hand; a target too near the top of
    /// the screen for both (a customer's order) has them below it instead, so the note never hides the hand.
    /// </summary>
    public void Follow((Vector2 Min, Vector2 Max)? box, Label said)
    {
        words.ShowAs(said);
        if (box is not var (min, max))
        {
            hand.SetActive(false);
            note.Anchor(new Vector2(0.5f), Vector2.Zero);
            return;
        }
        hand.SetActive(true);
        var time = (float)(App?.Clock.RealTime ?? 0);
        var bob = 14 * MathF.Sin(time * MathF.Tau / 0.9f);
        var half = Canvas.Reference / 2 - NoteSize / 2 - new Vector2(24);
        var reach = HandSize + NoteSize.Y / 2 + 20;
        var above = max.Y + reach <= half.Y;
        var side = above ? 1 : -1;
        var edge = new Vector2((min.X + max.X) / 2, above ? max.Y : min.Y);
        hand.Art = above ? "emoji/backhand-index-pointing-down" : "emoji/backhand-index-pointing-up";
        hand.Anchor(new Vector2(0.5f), edge + new Vector2(0, side * (HandSize * 0.5f + bob)));
        note.Anchor(new Vector2(0.5f), Vector2.Clamp(edge + new Vector2(0, side * reach), -half, half));
    }
}
