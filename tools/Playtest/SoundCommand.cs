/*
 * Renders the named recipe to samples and writes them out as PCM WAV, header first. A recipe that
 * fails prints its message and returns 1 before the output file is created or overwritten.
 */
namespace PepperLagoon.Playtest;

/// <summary>Writes a synthesised sound to a WAV file, to listen to or to measure.</summary>
static class SoundCommand
{
    const int Failed = 1;
    const short Channels = 2;
    const short BitsPerSample = 16;

    [Command(
        "sound NAME OUT.wav",
        "synthesises a sound, such as Ui/click or Tunes/home, into a 16-bit stereo WAV file"
    )]
    static int Run(string[] arguments)
    {
        if (arguments is not [var name, var path])
            throw new UsageException();
        Waveform wave;
        try
        {
            wave = Synthesiser.Render(Recipe.Of(name));
        }
        catch (RecipeException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return Failed;
        }
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = wave.Samples.Length * sizeof(short);
        // 2 channels of 16 bits make 4 bytes for one moment of sound.
        const int blockAlign = Channels * BitsPerSample / 8;
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 4 for WAVE, 24 for the format chunk and
        // 8 for the data chunk's header make 36.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write(Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * blockAlign);
        writer.Write((short)blockAlign);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var sample in wave.Samples)
            writer.Write(sample);
        return 0;
    }
}
