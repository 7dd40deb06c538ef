namespace PepperLagoon.Engine;

/// <summary>
/// A resonant band-pass, with a peak gain of one at its centre: a state-variable filter in trapezoidal form,
/// which stays stable while its centre slides.
/// </summary>
struct BandPass(float resonance)
{
    readonly float damping = 1 / resonance;
    float a;
    float b;
    float c;
    float first;
    float second;

    /// <summary>Sets the centre, below half the sample rate; cheap enough to call as the centre slides.</summary>
    public void Tune(float hertz)
    {
        var g = MathF.Tan(MathF.PI * hertz / Mixer.SampleRate);
        a = 1 / (1 + g * (g + damping));
        b = g * a;
        c = g * b;
    }

    public float Next(float sample)
    {
        var v3 = sample - second;
        var v1 = a * first + b * v3;
        var v2 = second + b * first + c * v3;
        first = 2 * v1 - first;
        second = 2 * v2 - second;
        return damping * v1;
    }
}
