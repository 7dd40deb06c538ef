namespace PepperLagoon.Engine;

/// <summary>
/// A named piece of motion: tracks that each drive one channel of one part, and events at times. Built by code,
/// fluently, and shared freely once built; a clip that has been played can no longer change.
/// <code>
/// new Clip("idle", 1.2f)
///     .MoveY("body", Ease.InOutSine, (0, 0), (0.6f, 0.04f), (1.2f, 0))
///     .Rotate("body/head", Ease.InOutSine, (0, -2), (0.6f, 2), (1.2f, -2))
///     .Art("body/head/eyes", (0, "eyes"), (1.1f, "eyes_shut"), (1.18f, "eyes"))
///     .Event(0.6f, "step");
/// </code>
/// Paths name parts below the clip's root, "" being the root itself.
/// </summary>
public sealed class Clip
{
    readonly List<ClipTrack> tracks = [];
    readonly List<ClipEvent> events = [];

    public Clip(string name, float length)
    {
        if (!(length >= 0))
            throw new ArgumentOutOfRangeException(nameof(length), $"The clip '{name}' needs a length of 0 or more.");
        Name = name;
        Length = length;
    }

    public string Name { get; }

    /// <summary>Seconds of one pass.</summary>
    public float Length { get; }

    public IReadOnlyList<ClipTrack> Tracks => tracks;

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events => events;

    internal bool IsFrozen { get; set; }

    // ---- motion ----

    public Clip MoveX(string target, params Key<float>[] keys) => Floats(target, Channel.X, keys);

    public Clip MoveX(string target, Ease ease, params (float Time, float Value)[] keys) =>
        MoveX(target, Eased(ease, keys));

    public Clip MoveY(string target, params Key<float>[] keys) => Floats(target, Channel.Y, keys);

    public Clip MoveY(string target, Ease ease, params (float Time, float Value)[] keys) =>
        MoveY(target, Eased(ease, keys));

    /// <summary>Moves along both axes: an X and a Y track from the same keys.</summary>
    public Clip Move(string target, params Key<Vector2>[] keys) =>
        MoveX(target, Array.ConvertAll(keys, k => Keys.At(k.Time, k.Value.X, k.Ease)))
            .MoveY(target, Array.ConvertAll(keys, k => Keys.At(k.Time, k.Value.Y, k.Ease)));

    public Clip Move(string target, Ease ease, params (float Time, Vector2 Value)[] keys) =>
        Move(target, Array.ConvertAll(keys, k => Keys.At(k.Time, k.Value, ease)));

    /// <summary>Degrees added to the rest rotation, anticlockwise.</summary>
    public Clip Rotate(string target, params Key<float>[] keys) => Floats(target, Channel.Rotation, keys);

    public Clip Rotate(string target, Ease ease, params (float Time, float Value)[] keys) =>
        Rotate(target, Eased(ease, keys));

    /// <summary>Multiplies the rest scale on both axes.</summary>
    public Clip Scale(string target, params Key<float>[] keys) =>
        Floats(target, Channel.ScaleX, keys).Floats(target, Channel.ScaleY, keys);

    public Clip Scale(string target, Ease ease, params (float Time, float Value)[] keys) =>
        Scale(target, Eased(ease, keys));

    public Clip ScaleX(string target, params Key<float>[] keys) => Floats(target, Channel.ScaleX, keys);

    public Clip ScaleX(string target, Ease ease, params (float Time, float Value)[] keys) =>
        ScaleX(target, Eased(ease, keys));

    public Clip ScaleY(string target, params Key<float>[] keys) => Floats(target, Channel.ScaleY, keys);

    public Clip ScaleY(string target, Ease ease, params (float Time, float Value)[] keys) =>
        ScaleY(target, Eased(ease, keys));

    /// <summary>Multiplies the rest alpha: of a group's fade where the node has one, else of its tint.</summary>
    public Clip Fade(string target, params Key<float>[] keys) => Floats(target, Channel.Alpha, keys);

    public Clip Fade(string target, Ease ease, params (float Time, float Value)[] keys) =>
        Fade(target, Eased(ease, keys));

    /// <summary>Multiplies the rest colour; the keys' alpha is not used (see <see cref="Fade(string, Key{float}[])"/>).</summary>
    public Clip Tint(string target, params Key<Colour>[] keys) =>
        Add(new ColourTrack(target, KeyCursor.Checked(keys, Name, target)));

    public Clip Tint(string target, Ease ease, params (float Time, Colour Value)[] keys) =>
        Tint(target, Array.ConvertAll(keys, k => Keys.At(k.Time, k.Value, ease)));

    public Clip Show(string target, params (float Time, bool Visible)[] keys) =>
        Add(
            new VisibleTrack(
                target,
                KeyCursor.Checked(Array.ConvertAll(keys, k => Keys.At(k.Time, k.Visible)), Name, target)
            )
        );

    /// <summary>Which picture the part shows from each key on (see <see cref="ArtTrack"/>).</summary>
    public Clip Art(string target, params (float Time, string? Art)[] keys) =>
        Add(new ArtTrack(target, KeyCursor.Checked(Array.ConvertAll(keys, k => Keys.At(k.Time, k.Art)), Name, target)));

    // ---- events ----

    public Clip Event(float time, string name)
    {
        Unfrozen();
        var place = events.Count;
        while (place > 0 && events[place - 1].Time > time)
            place--;
        events.Insert(place, new ClipEvent(Math.Clamp(time, 0, Length), name));
        return this;
    }

    Clip Floats(string target, Channel channel, Key<float>[] keys) =>
        Add(new FloatTrack(target, channel, KeyCursor.Checked(keys, Name, target)));

    Clip Add(ClipTrack track)
    {
        Unfrozen();
        tracks.Add(track);
        return this;
    }

    void Unfrozen()
    {
        if (IsFrozen)
            throw new InvalidOperationException($"The clip '{Name}' has been played and can no longer change.");
    }

    static Key<float>[] Eased(Ease ease, (float Time, float Value)[] keys) =>
        Array.ConvertAll(keys, k => Keys.At(k.Time, k.Value, ease));

    public override string ToString() => $"{Name} ({Length}s)";
}
