namespace PepperLagoon.Game;

/// <summary>
/// A weekly event's button on the home screen: its picture on a round face, a red badge when something waits
/// there, a note at the bottom (the dice tokens or the race place) and the time left on a pill beneath.
/// </summary>
public sealed class BoardIcon : Button
{
    public const float Diameter = 130;
    const float PillHeight = 44;

    public BoardIcon(string name, Artwork glyph, Colour colour)
        : base(name)
    {
        SizeDelta = new Vector2(Diameter);
        Face = Add(new Face(colour, FaceShape.Circle) { Lip = 8, Shadow = true });
        Face.Stretch();
        Glyph = Add(new Image("Glyph", glyph) { PreserveAspect = true, BlocksPointer = false });
        Glyph.Stretch(24, 24, 18, 30);
        Bar = Add(
            new Image("Bar")
            {
                Tint = Palette.Ink.Faded(0.55f),
                CornerRadius = 14,
                BlocksPointer = false,
            }
        );
        Bar.SizeDelta = new Vector2(112, 30);
        Bar.Anchor(new Vector2(0.5f, 0), new Vector2(0, 20));
        Fill = Bar.Add(
            new Image("Fill")
            {
                Tint = Palette.Go,
                CornerRadius = 14,
                BlocksPointer = false,
            }
        );
        Fill.Stretch();
        Note = Add(new Label("Note", style: TextStyles.Counter.Sized(28)));
        // Sized for the edge row, which draws its icons at four fifths: the note must still read at 22 units there,
        // and its box is tall enough that "0/120" keeps that size.
        Note.SizeDelta = new Vector2(126, 44);
        Note.Anchor(new Vector2(0.5f, 0), new Vector2(0, 22));
        var pill = Add(
            new Image("TimePill")
            {
                Tint = Palette.Ink.Faded(0.86f),
                CornerRadius = PillHeight / 2,
                BlocksPointer = false,
            }
        );
        pill.SizeDelta = new Vector2(160, PillHeight);
        pill.Anchor(new Vector2(0.5f, 0), new Vector2(0, -PillHeight / 2 - 4));
        CountDown = pill.Add(new Label("CountDownText", style: TextStyles.Timer.Sized(28)));
        CountDown.Stretch(6, 6, 0, 2);
        Badge = Add(
            new Face(Palette.Pepper, FaceShape.Circle, name: "Notification") { Lip = 4, BlocksPointer = false }
        );
        Badge.SizeDelta = new Vector2(48);
        Badge.Anchor(Vector2.One, new Vector2(-14, -14));
        var mark = Badge.Add(new Label("Mark", "!", TextStyles.Counter.Sized(34)));
        mark.Stretch(0, 0, 0, 4);
        Badge.SetActive(false);
        AddComponent(new SoundOnClick());
    }

    public Face Face { get; }
    public Image Glyph { get; }
    public Image Bar { get; }
    public Image Fill { get; }
    public Label Note { get; }
    public Label CountDown { get; }
    public Face Badge { get; }

    /// <summary>Fills the bar to a share, 0 to 1.</summary>
    public void SetFill(float share)
    {
        var clamped = Math.Clamp(share, 0, 1);
        Fill.AnchorMax = new Vector2(clamped, 1);
        Fill.SetActive(clamped > 0);
    }
}
