namespace PepperLagoon.Engine;

/// <summary>Mixes the music, one-shots and loops of one game into the stream that an audio device reads.</summary>
public sealed class Mixer
{
    /// <summary>Frames a second. A frame is two floats: left, then right.</summary>
    public const int SampleRate = 44100;

    /// <summary>How many voices sound at once; one more makes the oldest one-shot give way.</summary>
    public const int MaxVoices = 24;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly SoundBank bank = new();
    readonly Limiter limiter = new();
    bool connected;

    public Mixer() => Music = new MusicSource(this);

    /// <summary>An effect, a loop or a tune was started, whether or not a device is there to hear it.</summary>
    public event Action<Sound>? Played;

    /// <summary>A recipe is missing or malformed. Raised on the thread that asked for the sound.</summary>
    public event Action<string>? Failed;

    public MusicSource Music { get; }

    /// <summary>Plays a sound once, over whatever else is playing.</summary>
    public void Play(Sound sound, float volume = 1) => Start(new Voice(sound, volume));

    /// <summary>Plays a sound round and round until the voice is stopped.</summary>
    public Voice Loop(Sound sound, float volume = 1) => Start(new Voice(sound, volume) { Loops = true });

    /// <summary>A device will now call <see cref="Read"/>. Until then nothing is synthesised or kept.</summary>
    public void Connect()
    {
        if (connected)
            return;
        connected = true;
        if (Music.Voice is { IsPlaying: true } tune)
            Admit(tune, Recipe.Of(tune.Sound));
    }

    /// <summary>Fills the buffer with the next frames. Called on the device's thread.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(samples);
            voices.RemoveAll(voice => voice.HasEnded);
        }
        limiter.Apply(samples);
    }

    internal Voice Start(Voice voice)
    {
        try
        {
            var recipe = Recipe.Of(voice.Sound);
            if (connected)
                Admit(voice, recipe);
        }
        catch (RecipeException fault)
        {
            voice.Stop();
            Failed?.Invoke(fault.Message);
            return voice;
        }
        Played?.Invoke(voice.Sound);
        return voice;
    }

    void Admit(Voice voice, Recipe recipe)
    {
        voice.Waveform = bank.Render(recipe);
        lock (gate)
        {
            if (!IsEcho(voice) && MakeRoomFor(voice))
                voices.Add(voice);
            else
                voice.Stop();
        }
    }

    // Copies of a one-shot that start on the same frame would only add up to one loud copy.
    bool IsEcho(Voice voice) =>
        voice.IsOneShot
        && voices.Exists(other => other is { IsOneShot: true, HasBegun: false } && other.Sound == voice.Sound);

    bool MakeRoomFor(Voice voice)
    {
        voices.RemoveAll(other => other is { IsPlaying: false, HasBegun: false });
        if (voices.Count(other => other.IsPlaying) < MaxVoices)
            return true;
        var oldest = voices.Find(other => other is { IsPlaying: true, IsOneShot: true });
        oldest?.Stop();
        return oldest is not null || voice.IsMusic;
    }
}
