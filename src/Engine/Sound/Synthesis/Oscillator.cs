namespace PepperLagoon.Engine;

/// <summary>
/// Makes one wave, a sample at a time, at a pitch that may change from sample to sample. The corners of pulses
/// and saws are rounded over a sample or two, which keeps high notes from folding back as harsh overtones.
/// </summary>
struct Oscillator(Wave wave, float width, float density, uint seed)
{
    // Crackle: a faint bed of hiss, and pops that swell in a third of a millisecond and fade over three.
    const float Bed = 0.08f;
    const float PopRise = 0.07f;
    const float PopFade = 0.9925f;

    Noise noise = new(seed);

    // A saw starts halfway up its ramp, where it crosses zero.
    float phase = wave == Wave.Saw ? 0.5f : 0;
    float pop;
    float popTarget;

    /// <param name="step">The fraction of a cycle that passes in one sample: the frequency over the sample rate.</param>
    public float Next(float step)
    {
        var at = phase;
        var sample = wave switch
        {
            Wave.Sine => Sine(at),
            Wave.Triangle => at < 0.25f ? 4 * at
            : at < 0.75f ? 2 - 4 * at
            : 4 * at - 4,
            Wave.Saw => 2 * at - 1 - Rounding(at, step),
            Wave.Pulse => (at < width ? 1 : -1)
                + Rounding(at, step)
                - Rounding(Wrap(at + 1 - width), step)
                - (2 * width - 1),
            Wave.Noise => noise.Next(),
            _ => Crackle(),
        };
        phase += step;
        if (phase >= 1)
            phase -= 1;
        return sample;
    }

    float Crackle()
    {
        var hiss = noise.Next();
        if ((noise.Next() + 1) / 2 < density / Mixer.SampleRate)
            popTarget = Math.Max(popTarget, 0.4f + 0.3f * (noise.Next() + 1));
        pop += (popTarget - pop) * PopRise;
        popTarget *= PopFade;
        return hiss * (Bed + pop);
    }

    // A parabola, bent once more towards a sine: within a thousandth of one, at a fraction of the cost.
    static float Sine(float at)
    {
        var t = at < 0.5f ? at : at - 1;
        var y = 8 * t - 16 * t * Math.Abs(t);
        return y + 0.225f * (y * Math.Abs(y) - y);
    }

    static float Wrap(float at) => at >= 1 ? at - 1 : at;

    // The difference between a sharp step and a smooth one, near each step (a polynomial band-limited step).
    static float Rounding(float at, float step)
    {
        if (at < step)
        {
            var t = at / step;
            return t + t - t * t - 1;
        }
        if (at > 1 - step)
        {
            var t = (at - 1) / step;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
