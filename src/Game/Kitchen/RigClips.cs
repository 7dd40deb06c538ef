namespace PepperLagoon.Game;

/// <summary>
/// The clips station figures are made of: a clip that shows exactly some of a figure's parts, bubbles that swell
/// and pop, and puffs of steam or smoke that drift up, one after the other.
/// </summary>
public static class RigClips
{
    /// <summary>A clip that shows exactly these of a station's parts and hides the others.</summary>
    public static Clip Showing(string name, float seconds, string[] parts, params string[] shown)
    {
        var clip = new Clip(name, seconds);
        foreach (var part in parts)
            clip.Show(part, (0, shown.Contains(part)));
        return clip;
    }

    /// <summary>Two bubbles ("bubble1", "bubble2") swell and pop one after the other.</summary>
    public static Clip Bubbling(Clip clip, float seconds)
    {
        for (var i = 1; i <= 2; i++)
        {
            var start = seconds * (i - 1) / 2;
            clip.Scale(
                $"bubble{i}",
                Keys.At(0, 0f),
                Keys.At(start, 0f),
                Keys.At(start + seconds / 2 - 0.05f, 1.1f, Ease.OutSine),
                Keys.At(start + seconds / 2, 0f)
            );
        }
        return clip;
    }

    /// <summary>Two puffs (the name with 1 and 2) drift up and fade one after the other.</summary>
    public static Clip Rising(Clip clip, float seconds, string puff)
    {
        for (var i = 1; i <= 2; i++)
        {
            var start = seconds * (i - 1) / 2;
            clip.MoveY($"{puff}{i}", Keys.At(0, 0f), Keys.At(start, 0f), Keys.At(seconds, 0.45f, Ease.OutSine))
                .Fade(
                    $"{puff}{i}",
                    Keys.At(0, 0f),
                    Keys.At(start, 0f),
                    Keys.At(start + 0.1f, 0.9f),
                    Keys.At(seconds, 0f)
                );
        }
        return clip;
    }

    /// <summary>Hides parts until a clip shows them.</summary>
    public static void Hide(Rig rig, params string[] parts)
    {
        foreach (var part in parts)
            rig.Part(part)?.SetActive(false);
    }

    /// <summary>The skin name of a level: "1" to "3".</summary>
    public static string Level(int level) => level.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
