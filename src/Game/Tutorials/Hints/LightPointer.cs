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

    /// <summary>Over the target's box, the hand bobbing above it and the note above the hand.</summary>
    public void Follow((Vector2 Min, Vector2 Max)? box, string text)
    {
        words.Text = text;
        if (box is not var (min, max))
        {
            hand.SetActive(false);
            note.Anchor(new Vector2(0.5f), Vector2.Zero);
            return;
        }
        hand.SetActive(true);
        var time = (float)(App?.Clock.RealTime ?? 0);
        var bob = 14 * MathF.Sin(time * MathF.Tau / 0.9f);
        var top = new Vector2((min.X + max.X) / 2, max.Y);
        hand.Anchor(new Vector2(0.5f), top + new Vector2(0, HandSize * 0.5f + bob));
        var half = Canvas.Reference / 2 - NoteSize / 2 - new Vector2(24);
        var at = top + new Vector2(0, HandSize + NoteSize.Y / 2 + 20);
        note.Anchor(new Vector2(0.5f), Vector2.Clamp(at, -half, half));
    }
}
