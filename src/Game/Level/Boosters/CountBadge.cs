namespace PepperLagoon.Game;

/// <summary>A booster's count on a small red disc at a corner of its button: "3", "∞" or, with none owned, a
/// plus.</summary>
public sealed class CountBadge : Widget
{
    public const float Diameter = 64;

    public CountBadge(string name = "Count")
        : base(name)
    {
        SizeDelta = new Vector2(Diameter);
        Disc = Add(new Face(Palette.Ruby, FaceShape.Circle));
        Disc.Stretch();
        Number = Add(new Label("Number", style: TextStyles.Counter.Sized(34)));
        Number.Stretch(top: 2, bottom: 6);
    }

    public Face Disc { get; }
    public Label Number { get; }

    public string Text
    {
        get => Number.Text;
        set => Number.Text = value;
    }
}
