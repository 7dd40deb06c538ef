using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PepperLagoon.Desktop;

/// <summary>
/// The sound device: an SDL stream of 44.1 kHz float stereo that asks the game's mixer for each block it is about to
/// play. Without a device the game plays on in silence.
/// </summary>
sealed unsafe class AudioOutput : IDisposable
{
    const int Channels = 2;
    const int BytesPerFrame = Channels * sizeof(float);

    readonly Mixer mixer;
    readonly float[] block = new float[4096];
    GCHandle self;
    SDL_AudioStream* stream;

    AudioOutput(Mixer mixer) => this.mixer = mixer;

    /// <summary>Opens the default device and connects the mixer to it; null, with a line in the log, when there is
    /// none.</summary>
    public static AudioOutput? Open(Mixer mixer, DebugLog log)
    {
        QuietAlsa.Apply();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log.Warning($"No sound device could be opened ({Sdl.Error()}); the game plays on in silence.");
            return null;
        }
        var output = new AudioOutput(mixer);
        output.self = GCHandle.Alloc(output);
        var spec = new SDL_AudioSpec
        {
            format = BitConverter.IsLittleEndian ? SDL_AudioFormat.SDL_AUDIO_F32LE : SDL_AudioFormat.SDL_AUDIO_F32BE,
            channels = Channels,
            freq = Mixer.SampleRate,
        };
        output.stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &spec,
            &Fill,
            GCHandle.ToIntPtr(output.self)
        );
        if (output.stream is null)
        {
            log.Warning($"No sound device could be opened ({Sdl.Error()}); the game plays on in silence.");
            output.Dispose();
            return null;
        }
        mixer.Connect();
        SDL_ResumeAudioStreamDevice(output.stream);
        log.Info($"Sound plays through {SDL_GetCurrentAudioDriver() ?? "an unnamed driver"}.");
        return output;
    }

    // Runs on SDL's audio thread. An exception must not cross into C, so a failing block plays as silence.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(IntPtr userdata, SDL_AudioStream* stream, int additional, int total)
    {
        if (GCHandle.FromIntPtr(userdata).Target is not AudioOutput output)
            return;
        var frames = (additional + BytesPerFrame - 1) / BytesPerFrame;
        while (frames > 0)
        {
            var samples = output.block.AsSpan(0, Math.Min(frames * Channels, output.block.Length));
            try
            {
                output.mixer.Read(samples);
            }
            catch (Exception)
            {
                samples.Clear();
            }
            fixed (float* start = samples)
                SDL_PutAudioStreamData(stream, (IntPtr)start, samples.Length * sizeof(float));
            frames -= samples.Length / Channels;
        }
    }

    public void Dispose()
    {
        if (stream is not null)
        {
            // Destroying the stream closes the device and waits for a callback that is under way.
            SDL_DestroyAudioStream(stream);
            stream = null;
        }
        if (self.IsAllocated)
            self.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
