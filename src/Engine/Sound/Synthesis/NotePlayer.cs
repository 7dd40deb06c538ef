namespace PepperLagoon.Engine;

/// <summary>Synthesises one strike and adds it into a stereo mix.</summary>
static class NotePlayer
{
    // Keeps a slide or a bend from asking for a pitch above what the sample rate can carry.
    const float HighestStep = 0.45f;

    /// <param name="wraps">The mix is a loop: what runs past its end is added back at its beginning.</param>
    public static void Play(Strike strike, Span<float> mix, bool wraps, uint seed)
    {
        var patch = strike.Patch;
        var frames = mix.Length / 2;
        var first = (int)MathF.Round(strike.Start * Mixer.SampleRate);
        var count = (int)MathF.Ceiling((strike.Hold + patch.Envelope.Release) * Mixer.SampleRate);
        var angle = (patch.Pan + 1) * MathF.PI / 4;
        var gain = strike.Gain * patch.Volume;
        var (left, right) = (gain * MathF.Cos(angle), gain * MathF.Sin(angle));

        var oscillator = new Oscillator(patch.Wave, patch.Width, patch.Density, seed);
        var steady = strike.Pitch.IsSteady && patch.Bend.IsSteady && patch.Arpeggio is null && patch.Vibrato.IsNone;
        var step = Step(strike.Pitch.Start + patch.Bend.Start + patch.Transpose);
        var filters = Filters(patch)
            .Select(pair => (Filter: new Filter(pair.Kind, patch.Resonance), pair.Cutoff))
            .ToArray();
        foreach (ref var filter in filters.AsSpan())
            filter.Filter.Tune(filter.Cutoff.Start);

        for (var n = 0; n < count; n++)
        {
            var index = first + n;
            if (wraps)
                index %= frames;
            else if (index >= frames)
                break;

            var seconds = n / (float)Mixer.SampleRate;
            if (!steady)
                step = Step(
                    strike.Pitch.At(seconds)
                        + patch.Bend.At(seconds)
                        + patch.Transpose
                        + (patch.Arpeggio?.At(seconds) ?? 0)
                        + patch.Vibrato.At(seconds)
                );
            var sample = oscillator.Next(step);
            foreach (ref var filter in filters.AsSpan())
            {
                if (!filter.Cutoff.IsSteady)
                    filter.Filter.Tune(filter.Cutoff.At(seconds));
                sample = filter.Filter.Next(sample);
            }

            var tremolo = 1 - (patch.Tremolo.Depth - patch.Tremolo.At(seconds)) / 2;
            sample *= patch.Envelope.At(seconds, strike.Hold) * tremolo;
            mix[2 * index] += sample * left;
            mix[2 * index + 1] += sample * right;
        }
    }

    // In the order a patch's filters are applied: lows cut first, then the band, then the highs smoothed.
    static IEnumerable<(Filter.Kind Kind, Curve Cutoff)> Filters(Patch patch)
    {
        if (patch.HighPass is { } high)
            yield return (Filter.Kind.HighPass, high);
        if (patch.BandPass is { } band)
            yield return (Filter.Kind.BandPass, band);
        if (patch.LowPass is { } low)
            yield return (Filter.Kind.LowPass, low);
    }

    static float Step(float note) => Math.Min(Curve.HertzOf(note) / Mixer.SampleRate, HighestStep);
}
