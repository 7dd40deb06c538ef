namespace PepperLagoon.Engine;

/// <summary>One playing of a sound. The game's thread steers it and the device's thread advances it.</summary>
public sealed class Voice
{
    const float EffectFadeSeconds = 0.02f;
    const float MusicFadeSeconds = 0.25f;

    readonly float volume;
    volatile bool stopped;
    volatile bool loops;
    volatile bool muted;
    int position;
    float fade;

    internal Voice(Sound sound, float volume)
    {
        Sound = sound;
        this.volume = volume;
    }

    public Sound Sound { get; }
    public bool IsPlaying => !stopped;

    internal Task<Waveform>? Waveform { get; set; }
    internal bool IsMusic { get; init; }
    internal bool IsOneShot => !IsMusic && !loops;
    internal bool HasBegun { get; private set; }
    internal bool HasEnded => stopped && fade == 0;

    internal bool Loops
    {
        get => loops;
        set => loops = value;
    }

    internal bool Muted
    {
        get => muted;
        set => muted = value;
    }

    /// <summary>Ends the sound with a fade just long enough not to click.</summary>
    public void Stop() => stopped = true;

    /// <summary>Adds the next frames to the mix. A sound that is still being synthesised starts when it is ready.</summary>
    internal void MixInto(Span<float> mix)
    {
        if (Waveform is not { IsCompletedSuccessfully: true, Result: var wave })
            return;
        var target = stopped || muted ? 0 : 1;
        var step = 1 / (Mixer.SampleRate * (IsMusic ? MusicFadeSeconds : EffectFadeSeconds));

        // A waveform that does not loop rises from silence by itself, and a fade would blunt its attack.
        if (!HasBegun && !wave.Loops)
            fade = target;
        HasBegun = true;

        for (var i = 0; i + 1 < mix.Length; i += 2)
        {
            fade += Math.Clamp(target - fade, -step, step);
            var gain = fade * volume;
            if (wave.Loops && !loops)
                gain *= Math.Min(1, (wave.Frames - position) * step);
            var (left, right) = wave[position];
            mix[i] += left * gain;
            mix[i + 1] += right * gain;

            position = (position + 1) % wave.Frames;
            if (position == 0 && !loops)
            {
                (stopped, fade) = (true, 0);
                return;
            }
        }
    }
}
