namespace PepperLagoon.Game;

/// <summary>
/// The pictures of a combo: a burst of rays behind a word that grows with the chain ("Good!", "Great!",
/// "Perfect!"), and the gold "+ N" that floats up from it.
/// </summary>
public static class ComboEffects
{
    /// <summary>The scene object that combo effects are shown under.</summary>
    public const string PauseName = "Pause";

    public const float EffectSeconds = 2.6f;

    static readonly (string Key, string Fallback, float Size, Colour Colour)[] Words =
    [
        ("combo_good", "Good!", 150, Palette.Go),
        ("combo_great", "Great!", 175, Palette.Video),
        ("combo_perfect", "Perfect!", 200, Palette.Pepper),
    ];

    public static readonly TextStyle BonusStyle = new TextStyle(50, Palette.Gold).Outlined(Palette.Ink, 6) with
    {
        Wrap = false,
    };

    /// <summary>The burst for link 3, 4 or 5.</summary>
    public static Widget Burst(int combo)
    {
        var (key, fallback, size, colour) = Words[Math.Clamp(combo - 3, 0, 2)];
        var burst = new Group($"Combo{combo}") { BlocksPointer = false, SizeDelta = new Vector2(size * 2) };
        var rays = burst.Add(
            new Image("Rays", PropArt.ComboRays.With("rays", colour)) { SizeDelta = new(size * 2.2f) }
        );
        rays.Anchor(new Vector2(0.5f));
        rays.RotateTo(120, EffectSeconds).Ease(Ease.Linear).Real();
        var word = burst.Add(
            Label.Keyed(
                key,
                fallback,
                new TextStyle(size * 0.36f, Colour.White).Outlined(colour.Dark, 7) with
                {
                    Wrap = false,
                },
                "Word"
            )
        );
        word.SizeDelta = new Vector2(size * 2.4f, size * 0.6f);
        word.Anchor(new Vector2(0.5f), new Vector2(0, size * 0.28f));
        burst.LocalScale = new Vector3(0.2f, 0.2f, 1);
        burst.ScaleTo(1, 0.3f).Ease(Ease.OutBack).Real();
        burst.FadeTo(0, 0.4f).Delay(EffectSeconds - 0.5f).Real();
        return burst;
    }

    /// <summary>A gold "+ N" that pops, rises and fades.</summary>
    public static Widget BonusText(string text)
    {
        var group = new Group("ComboText") { BlocksPointer = false, SizeDelta = new Vector2(220, 70) };
        var label = group.Add(new Label("Text", text, BonusStyle));
        label.Stretch();
        group.AddComponent(new ComboTextController { comboText = label });
        return group;
    }
}
