namespace PepperLagoon.Engine;

/// <summary>The gentle filters a voice can pass through: one-pole low- and high-passes and a resonant band-pass.</summary>
struct Filter(Filter.Kind kind, float resonance)
{
    public enum Kind
    {
        LowPass,
        HighPass,
        BandPass,
    }

    // Above this a cutoff is as good as open, and the band-pass's sums would blow up.
    const float HighestCutoff = 0.45f * Mixer.SampleRate;

    readonly float damping = 1 / resonance;
    float a;
    float b;
    float c;
    float first;
    float second;

    /// <summary>Tunes the filter; cheap enough to call each sample while a cutoff slides.</summary>
    public void Tune(float note)
    {
        var hertz = Math.Min(Curve.HertzOf(note), HighestCutoff);
        if (kind != Kind.BandPass)
        {
            a = 1 - MathF.Exp(-2 * MathF.PI * hertz / Mixer.SampleRate);
            return;
        }
        // A state-variable filter in trapezoidal form, which stays stable while its centre moves.
        var g = MathF.Tan(MathF.PI * hertz / Mixer.SampleRate);
        a = 1 / (1 + g * (g + damping));
        b = g * a;
        c = g * b;
    }

    public float Next(float sample)
    {
        switch (kind)
        {
            case Kind.LowPass:
                return first += a * (sample - first);
            case Kind.HighPass:
                return sample - (first += a * (sample - first));
            default:
                var v3 = sample - second;
                var v1 = a * first + b * v3;
                var v2 = second + b * first + c * v3;
                first = 2 * v1 - first;
                second = 2 * v2 - second;
                return damping * v1;
        }
    }
}
