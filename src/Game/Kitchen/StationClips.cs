namespace PepperLagoon.Game;

/// <summary>The small clip patterns a station rig is made of: a clip that shows just some parts, bubbles that
/// swell and pop, puffs that rise and fade.</summary>
public static class StationClips
{
    public static void Hide(Rig rig, params string[] parts)
    {
        foreach (var part in parts)
            rig.Part(part)!.SetActive(false);
    }

    /// <summary>A clip that shows exactly these of a station's parts and hides the others.</summary>
    public static Clip Showing(string name, float seconds, string[] parts, params string[] shown)
    {
        var clip = new Clip(name, seconds);
        foreach (var part in parts)
            clip.Show(part, (0, shown.Contains(part)));
        return clip;
    }

    /// <summary>Two bubbles, "bubble1" and "bubble2", swell and pop one after the other.</summary>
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

    /// <summary>Two puffs, named for <paramref name="puff"/> with 1 and 2, drift up and fade one after the
    /// other.</summary>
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

    /// <summary>A skin's name for an upgrade level.</summary>
    public static string Level(int level) => level.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
