namespace PepperLagoon.Tests;

/// <summary>Measures rendered samples the way an ear would notice faults: clicks, clipping, the wrong pitch.</summary>
static class Listening
{
    const float FullScale = short.MaxValue;

    // A click is a step between two samples that stands far out from the steps around it: noise and bright
    // waves have big steps everywhere, a cut-off sine has one.
    const int Window = Mixer.SampleRate / 200;
    const float StandsOut = 8;
    const float Audible = 0.02f;

    public static float Peak(Waveform wave, float from = 0, float to = float.PositiveInfinity)
    {
        var peak = 0;
        var end = Math.Min(wave.Frames, to * Mixer.SampleRate);
        for (var frame = (int)(from * Mixer.SampleRate); frame < end; frame++)
            peak = Math.Max(
                peak,
                Math.Max(Math.Abs((int)wave.Samples[2 * frame]), Math.Abs((int)wave.Samples[2 * frame + 1]))
            );
        return peak / FullScale;
    }

    /// <summary>The louder of the first and the last frame, as a share of full scale.</summary>
    public static float Edge(Waveform wave) =>
        Math.Max(Peak(wave, 0, 1f / Mixer.SampleRate), Peak(wave, (wave.Frames - 1f) / Mixer.SampleRate));

    /// <summary>The time of the first click in either channel, or null.</summary>
    public static float? Click(ReadOnlySpan<short> interleaved)
    {
        for (var channel = 0; channel < 2; channel++)
        {
            var steps = new float[interleaved.Length / 2];
            for (var i = 1; i < steps.Length; i++)
                steps[i] = Math.Abs(interleaved[2 * i + channel] - interleaved[2 * (i - 1) + channel]) / FullScale;
            var sums = new double[steps.Length + 1];
            for (var i = 0; i < steps.Length; i++)
                sums[i + 1] = sums[i] + steps[i] * steps[i];
            for (var i = 1; i < steps.Length; i++)
            {
                var (from, to) = (Math.Max(0, i - Window), Math.Min(steps.Length, i + Window + 1));
                var around = Math.Sqrt((sums[to] - sums[from]) / (to - from));
                if (steps[i] > Audible && steps[i] > StandsOut * around)
                    return (float)i / Mixer.SampleRate;
            }
        }
        return null;
    }

    /// <summary>The seam of a loop: its last moment followed by its first, as it plays round.</summary>
    public static short[] Seam(Waveform wave, float seconds)
    {
        var samples = 2 * Math.Min(wave.Frames / 2, (int)(seconds * Mixer.SampleRate));
        return [.. wave.Samples[^samples..], .. wave.Samples[..samples]];
    }

    /// <summary>The frequency of a plain tone, from how often its left channel rises through zero in its first half.</summary>
    public static float Pitch(Waveform wave)
    {
        var (first, last, crossings) = (-1, -1, -1);
        for (var i = 1; i < wave.Frames / 2; i++)
        {
            if (wave[i - 1].Left < 0 && wave[i].Left >= 0)
                (first, last, crossings) = (first < 0 ? i : first, i, crossings + 1);
        }
        return crossings * (float)Mixer.SampleRate / (last - first);
    }
}
