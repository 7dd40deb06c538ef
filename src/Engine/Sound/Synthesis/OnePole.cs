namespace PepperLagoon.Engine;

/// <summary>The gentlest filter: a low-pass that rolls off 6 dB an octave, and the high-pass that is what it leaves.</summary>
struct OnePole
{
    // Above this a cutoff is as good as open.
    const float HighestCutoff = 0.45f * Mixer.SampleRate;

    float share;
    float smooth;

    /// <summary>Sets the cutoff, as a note number; cheap enough to call as the cutoff slides.</summary>
    public void Tune(float note) =>
        share = 1 - MathF.Exp(-2 * MathF.PI * Math.Min(Curve.HertzOf(note), HighestCutoff) / Mixer.SampleRate);

    public float Low(float sample) => smooth += share * (sample - smooth);

    public float High(float sample) => sample - Low(sample);
}
