namespace PepperLagoon.Engine;

/// <summary>A finished stereo sound. It never changes, so games share it; 16 bits a sample keep it small.</summary>
public sealed class Waveform
{
    const float FullScale = short.MaxValue;

    readonly short[] samples;

    internal Waveform(float[] interleaved, float gain, bool loops)
    {
        samples = new short[interleaved.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(interleaved[i] * gain * FullScale);
        Loops = loops;
    }

    /// <summary>Whether the end runs on into the beginning. If not, both are silent.</summary>
    public bool Loops { get; }

    public ReadOnlySpan<short> Samples => samples;
    public int Frames => samples.Length / 2;
    public float Seconds => (float)Frames / Mixer.SampleRate;

    public (float Left, float Right) this[int frame] =>
        (samples[2 * frame] / FullScale, samples[2 * frame + 1] / FullScale);
}
