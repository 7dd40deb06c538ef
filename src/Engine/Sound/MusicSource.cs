namespace PepperLagoon.Engine;

/// <summary>Plays one tune at a time.</summary>
public sealed class MusicSource
{
    readonly Mixer mixer;

    internal MusicSource(Mixer mixer) => this.mixer = mixer;

    /// <summary>What <see cref="Play"/> plays. Putting another tune here stops the one that is playing.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool Loops
    {
        get;
        set
        {
            field = value;
            Voice?.Loops = value;
        }
    }

    /// <summary>A muted tune goes on unheard.</summary>
    public bool Muted
    {
        get;
        set
        {
            field = value;
            Voice?.Muted = value;
        }
    }

    public bool IsPlaying => Voice is { IsPlaying: true };

    internal Voice? Voice { get; private set; }

    /// <summary>Plays the clip, if there is one, from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;
        Voice = new Voice(Clip, volume: 1)
        {
            IsMusic = true,
            Loops = Loops,
            Muted = Muted,
        };
        mixer.Start(Voice);
    }

    public void Stop()
    {
        Voice?.Stop();
        Voice = null;
    }
}
