namespace PepperLagoon.Engine;

/// <summary>
/// How loud a note is over its life: it rises, falls to the sustain level while held, and dies away when let go.
/// The rise and each fall have a floor, because a sound that starts, drops or stops at once clicks.
/// </summary>
sealed record Envelope
{
    public const float ShortestAttack = 0.001f;
    public const float ShortestFall = 0.005f;

    public Envelope(float attack, float decay, float sustain, float release)
    {
        Attack = Math.Max(attack, ShortestAttack);
        Decay = Math.Max(decay, ShortestFall);
        Sustain = sustain;
        Release = Math.Max(release, ShortestFall);
    }

    public float Attack { get; }
    public float Decay { get; }
    public float Sustain { get; }
    public float Release { get; }

    /// <summary>How long a note held for so long is heard: one that decays to nothing is done when it gets there.</summary>
    public float Length(float hold) => Sustain == 0 && hold >= Attack + Decay ? Attack + Decay : hold + Release;

    /// <summary>
    /// The level at a time into a note that is let go after <paramref name="hold"/> seconds. The rise and the
    /// release are quarter sines, so a loop's last note fading out over its first note fading in keeps its power.
    /// </summary>
    public float At(float seconds, float hold)
    {
        if (seconds < hold)
            return Held(seconds);
        var gone = (seconds - hold) / Release;
        return gone >= 1 ? 0 : Held(hold) * MathF.Cos(MathF.PI / 2 * gone);
    }

    float Held(float seconds)
    {
        if (seconds < Attack)
            return MathF.Sin(MathF.PI / 2 * seconds / Attack);
        if (seconds >= Attack + Decay)
            return Sustain;
        var left = 1 - (seconds - Attack) / Decay;
        return Sustain + (1 - Sustain) * left * left;
    }
}
