namespace PepperLagoon.Engine;

/// <summary>Synthesises one strike and adds it into a stereo mix.</summary>
static class NotePlayer
{
    // Keeps pitches and cutoffs below what the sample rate can carry; a band-pass tuned above it would blow up.
    const float Highest = 0.45f * Mixer.SampleRate;

    // Pitch, cutoffs and loudness are worked out once a block, well under a millisecond, and the loudness is
    // drawn straight between blocks, so it never steps. Only the waves and filters run every sample.
    const int Block = 32;
    const float SecondsPerSample = 1f / Mixer.SampleRate;

    /// <summary>
    /// Adds the strike into the frames of the mix from <paramref name="from"/> up to <paramref name="to"/>. The strike
    /// is always synthesised from its own start, so a frame comes out the same whichever slice it is added in.
    /// </summary>
    /// <param name="wraps">The mix is a loop: what runs past its end is added back at its beginning.</param>
    public static void Play(Strike strike, Span<float> mix, bool wraps, uint seed, int from, int to)
    {
        var patch = strike.Patch;
        var frames = mix.Length / 2;
        var first = (int)MathF.Round(strike.Start * Mixer.SampleRate);
        var length = (int)MathF.Ceiling(patch.Envelope.Length(strike.Hold) * Mixer.SampleRate);
        var needed = Needed(first, length, frames, wraps, from, to);
        if (needed == 0)
            return;
        var (hasHigh, hasBand, hasLow) = (
            patch.HighPass is not null,
            patch.BandPass is not null,
            patch.LowPass is not null
        );
        var angle = (patch.Pan + 1) * MathF.PI / 4;
        var (left, right) = (MathF.Cos(angle), MathF.Sin(angle));

        var oscillator = new Oscillator(patch.Wave, patch.Width, patch.Density, seed);
        var (high, low, band) = (new OnePole(), new OnePole(), new BandPass(patch.Resonance));
        var frame = first % frames;
        var gain = Gain(strike, 0);

        // Blocks are counted from the strike's start, and the slice only decides where to stop.
        for (var start = 0; start < needed; start += Block)
        {
            var end = Math.Min(start + Block, length);
            var seconds = start * SecondsPerSample;
            var step = Step(strike, seconds);
            if (patch.HighPass is { } highCut)
                high.Tune(Hertz(highCut.At(seconds)));
            if (patch.BandPass is { } centre)
                band.Tune(Hertz(centre.At(seconds)));
            if (patch.LowPass is { } lowCut)
                low.Tune(Hertz(lowCut.At(seconds)));
            var slope = (Gain(strike, end * SecondsPerSample) - gain) / (end - start);

            for (var n = start; n < Math.Min(end, needed); n++)
            {
                var sample = oscillator.Next(step);
                if (hasHigh)
                    sample = high.High(sample);
                if (hasBand)
                    sample = band.Next(sample);
                if (hasLow)
                    sample = low.Low(sample);
                sample *= gain;
                gain += slope;
                if (frame >= from && frame < to)
                {
                    mix[2 * frame] += sample * left;
                    mix[2 * frame + 1] += sample * right;
                }
                if (++frame == frames)
                    frame = 0;
            }
        }
    }

    // How many of the strike's samples must be made to reach the last one that falls in the slice; none if none do.
    static int Needed(int first, int count, int frames, bool wraps, int from, int to)
    {
        if (!wraps)
            return first < to && first + count > from ? Math.Min(first + count, to) - first : 0;
        var needed = 0;
        for (var round = 0; from + round * frames < first + count; round++)
        {
            if (to + round * frames > first)
                needed = Math.Min(to + round * frames, first + count) - first;
        }
        return needed;
    }

    static float Step(Strike strike, float seconds)
    {
        var patch = strike.Patch;
        var note =
            strike.Pitch.At(seconds)
            + patch.Bend.At(seconds)
            + patch.Transpose
            + (patch.Arpeggio?.At(seconds) ?? 0)
            + patch.Vibrato.At(seconds);
        return Hertz(note) / Mixer.SampleRate;
    }

    static float Hertz(float note) => Math.Min(Curve.HertzOf(note), Highest);

    static float Gain(Strike strike, float seconds)
    {
        var patch = strike.Patch;
        var gain = strike.Gain * patch.Volume * patch.Envelope.At(seconds, strike.Hold);
        return patch.Tremolo.IsNone ? gain : gain * (1 - (patch.Tremolo.Depth - patch.Tremolo.At(seconds)) / 2);
    }
}
