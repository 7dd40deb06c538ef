namespace PepperLagoon.Engine;

/// <summary>Keeps a pile of sounds under full scale: it turns the mix down, and rounds off what gets past.</summary>
sealed class Limiter
{
    const float Knee = 0.8f;
    const float Headroom = 0.19f;
    const float Attack = 1 / (0.001f * Mixer.SampleRate);
    const float Release = 1 / (0.15f * Mixer.SampleRate);

    float level = Knee;

    public void Apply(Span<float> samples)
    {
        for (var i = 0; i + 1 < samples.Length; i += 2)
        {
            var peak = Math.Max(Knee, Math.Max(Math.Abs(samples[i]), Math.Abs(samples[i + 1])));
            level += (peak - level) * (peak > level ? Attack : Release);
            samples[i] = RoundOff(samples[i] * (Knee / level));
            samples[i + 1] = RoundOff(samples[i + 1] * (Knee / level));
        }
    }

    static float RoundOff(float sample) =>
        Math.Abs(sample) <= Knee
            ? sample
            : MathF.CopySign(Knee + Headroom * MathF.Tanh((Math.Abs(sample) - Knee) / Headroom), sample);
}
