using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The player's level on the home screen's top: a star with the level's number and a bar of the experience
/// gathered towards the next. The experience of a win flies into it.
/// </summary>
public sealed class ExperienceBar : Widget
{
    public const float Width = 440;

    public ExperienceBar()
        : base("ExperienceBar")
    {
        SizeDelta = new Vector2(Width, ProgressBar.Height);
        Bar = Add(new ProgressBar("Experience", Art.Star, Width) { Fill = Palette.Gold });
        Level = Add(new Label("PlayerLevel", style: TextStyles.Counter.Sized(30)));
    }

    public ProgressBar Bar { get; }

    /// <summary>The number on the star.</summary>
    public Label Level { get; }

    /// <summary>Where the experience props land.</summary>
    public Widget Target => Bar.Icon;

    public void Show(int level, int gathered, int needed)
    {
        Level.Text = level.ToString(CultureInfo.InvariantCulture);
        Bar.Show(gathered, needed);
    }

    protected override void ArrangeChildren()
    {
        Bar.Stretch();
        Level.Anchor(new Vector2(0, 0.5f), new Vector2(ProgressBar.Height * 0.4f, 0));
        Level.SizeDelta = new Vector2(ProgressBar.Height, 40);
    }
}
