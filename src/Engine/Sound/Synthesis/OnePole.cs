namespace PepperLagoon.Engine;

/// <summary>The gentlest filter: a low-pass that rolls off 6 dB an octave, and the high-pass that is what it leaves.</summary>
struct OnePole
{
    float share;
    float smooth;

    /// <summary>Sets the cutoff; cheap enough to call as the cutoff slides.</summary>
    public void Tune(float hertz) => share = 1 - MathF.Exp(-2 * MathF.PI * hertz / Mixer.SampleRate);

    public float Low(float sample) => smooth += share * (sample - smooth);

    public float High(float sample) => sample - Low(sample);
}
