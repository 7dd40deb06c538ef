namespace PepperLagoon.Engine;

/// <summary>
/// The common moves of the interface, as clips named for the states they usually play: a panel that pops in
/// past its size and settles, shrinks away, a button that squashes under a tap, a station that pulses, a
/// warning that flickers, a picture that bobs while it waits. Each call builds a new clip.
/// </summary>
public static class Moves
{
    public const string Appear = "Appear";
    public const string Disappear = "Disappear";
    public const string Idle = "Idle";
    public const string Pulse = "Pulse";
    public const string Squash = "Squash";
    public const string Flicker = "Flicker";
    public const string Bob = "Bob";

    /// <summary>From nothing past full size, then settling on it.</summary>
    public static Clip Appearing(
        float seconds = 0.35f,
        float overshoot = 1.12f,
        string target = "",
        string name = Appear
    ) =>
        new Clip(name, seconds)
            .Scale(
                target,
                Keys.At(0, 0f),
                Keys.At(seconds * 0.6f, overshoot, Ease.OutQuad),
                Keys.At(seconds, 1f, Ease.InOutSine)
            )
            .Fade(target, Keys.At(0, 0f), Keys.At(seconds * 0.3f, 1f, Ease.OutQuad));

    /// <summary>A small swell, then down to nothing; the node stays shrunk until another state plays.</summary>
    public static Clip Disappearing(float seconds = 0.2f, string target = "", string name = Disappear) =>
        new Clip(name, seconds)
            .Scale(
                target,
                Keys.At(0, 1f),
                Keys.At(seconds * 0.3f, 1.06f, Ease.OutQuad),
                Keys.At(seconds, 0f, Ease.InQuad)
            )
            .Fade(target, Keys.At(seconds * 0.4f, 1f), Keys.At(seconds, 0f, Ease.InQuad));

    /// <summary>Grows a little and comes back, as a tapped station does.</summary>
    public static Clip Pulsing(float scale = 1.08f, float seconds = 0.24f, string target = "", string name = Pulse) =>
        new Clip(name, seconds).Scale(
            target,
            Keys.At(0, 1f),
            Keys.At(seconds * 0.4f, scale, Ease.OutQuad),
            Keys.At(seconds, 1f, Ease.InOutSine)
        );

    /// <summary>Wider and flatter for a moment, then springing back past its shape, as a pressed button does.</summary>
    public static Clip Squashing(
        float amount = 0.1f,
        float seconds = 0.22f,
        string target = "",
        string name = Squash
    ) =>
        new Clip(name, seconds)
            .ScaleX(
                target,
                Keys.At(0, 1f),
                Keys.At(seconds * 0.3f, 1 + amount, Ease.OutQuad),
                Keys.At(seconds * 0.65f, 1 - amount * 0.4f, Ease.InOutSine),
                Keys.At(seconds, 1f, Ease.InOutSine)
            )
            .ScaleY(
                target,
                Keys.At(0, 1f),
                Keys.At(seconds * 0.3f, 1 - amount, Ease.OutQuad),
                Keys.At(seconds * 0.65f, 1 + amount * 0.4f, Ease.InOutSine),
                Keys.At(seconds, 1f, Ease.InOutSine)
            );

    /// <summary>Dims and brightens <paramref name="times"/> times; loop it to keep warning.</summary>
    public static Clip Flickering(
        float seconds = 0.6f,
        int times = 2,
        float dimmest = 0.25f,
        string target = "",
        string name = Flicker
    )
    {
        times = Math.Max(1, times);
        var keys = new Key<float>[times * 2 + 1];
        keys[0] = Keys.At(0, 1f);
        for (var i = 0; i < times; i++)
        {
            var start = seconds * i / times;
            keys[i * 2 + 1] = Keys.At(start + seconds / times / 2, dimmest, Ease.InOutSine);
            keys[i * 2 + 2] = Keys.At(start + seconds / times, 1f, Ease.InOutSine);
        }
        return new Clip(name, seconds).Fade(target, keys);
    }

    /// <summary>Up and down by <paramref name="height"/> units, smoothly, once a pass; loop it.</summary>
    public static Clip Bobbing(float height = 0.08f, float seconds = 1.2f, string target = "", string name = Bob) =>
        new Clip(name, seconds).MoveY(target, Ease.InOutSine, (0, 0), (seconds / 2, height), (seconds, 0));

    /// <summary>A state with no motion: playing it puts back what the state before it moved.</summary>
    public static Clip Still(string name = Idle) => new(name, 0);
}
