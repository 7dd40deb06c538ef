namespace PepperLagoon.Game;

/// <summary>
/// The game's one sound manager: the music source, one-shot effects, and the music and effects switches kept in
/// the settings store. A missing clip is skipped by every play operation. Switching effects off silences new
/// effects only; a loop already sounding goes on until its owner stops it.
/// </summary>
public sealed class AudioController : Component
{
    public const string MusicKey = "music_audio";
    public const string SfxKey = "sfx_audio";

    /// <summary>The dish sound plays at most once in this much game time.</summary>
    public const float DishCooldown = 0.2f;

    public Sound? tapNoneClip = Sounds.TapNone;
    public Sound? dishEffectClip = Sounds.Dish;

    /// <summary>The seasonal event's theme.</summary>
    public Sound? HalloweenBGM = Tunes.Season;
    public Sound? HomeBGM = Tunes.Home;

    /// <summary>The last clip given to <see cref="PlayMusic"/>.</summary>
    public Sound? lastMusic;

    /// <summary>The dish sound is cooling down.</summary>
    public bool isPlayDisEffect;
    public bool isSfxMute;
    public bool isMusicMute;
    public Sound? orderAppear = Sounds.Order;

    /// <summary>The running manager; null until one has had its first frame.</summary>
    public static AudioController? Instance => Application.Current?.Instance<AudioController>();

    MusicSource musicSource => App.Audio.Music;

    public bool Music
    {
        get => App.Settings.GetInt(MusicKey, 1) == 1;
        set
        {
            App.Settings.SetInt(MusicKey, value ? 1 : 0);
            isMusicMute = !value;
            if (value)
                musicSource.Play();
            else
                musicSource.Stop();
        }
    }

    public bool SFX
    {
        get => App.Settings.GetInt(SfxKey, 1) == 1;
        set
        {
            App.Settings.SetInt(SfxKey, value ? 1 : 0);
            isSfxMute = !value;
        }
    }

    protected override void OnStart()
    {
        // A later copy is neither registered nor removed. There is one music source per game, so it leaves the
        // music to the manager that runs.
        if (App.Instance<AudioController>() is { IsAlive: true } running && running != this)
            return;
        App.SetInstance(this);
        isMusicMute = !Music;
        isSfxMute = !SFX;
        Node.KeepAcrossScenes();
        PlayHomeMusic();
    }

    protected override void OnDestroy()
    {
        if (App.Instance<AudioController>() == this)
            App.SetInstance<AudioController>(null);
    }

    /// <summary>Plays the clip once, over whatever else sounds.</summary>
    public void PlaySfx(Sound? clip)
    {
        if (isSfxMute || clip is null)
            return;
        App.Audio.Play(clip);
    }

    /// <summary>Starts the clip looping for an object, such as a station's filling sound. The caller stops the
    /// returned voice when its work ends; the loop also ends when the object is deactivated or destroyed.</summary>
    public void PlaySfx(Sound? clip, out Voice? source, Node owner)
    {
        source = null;
        if (isSfxMute || clip is null)
            return;
        source = App.Audio.Loop(clip);
        owner.AddComponent(new LoopingSound(source));
    }

    /// <summary>Puts the clip on the music source and plays it, unless music is switched off.</summary>
    public void PlayMusic(Sound? clip, bool isLoop)
    {
        musicSource.Clip = clip;
        musicSource.Loops = isLoop;
        lastMusic = clip;
        if (!isMusicMute && clip is not null)
            musicSource.Play();
    }

    /// <summary>The home theme, unless it is already on the music source.</summary>
    public void PlayHomeMusic()
    {
        if (HomeBGM is null || musicSource.Clip == HomeBGM)
            return;
        musicSource.Clip = HomeBGM;
        musicSource.Loops = true;
        if (!isMusicMute)
            musicSource.Play();
    }

    /// <summary>The seasonal theme, from its start.</summary>
    public void PlayBattlePassBGMusic()
    {
        musicSource.Clip = HalloweenBGM;
        musicSource.Loops = true;
        if (!isMusicMute && HalloweenBGM is not null)
            musicSource.Play();
    }

    public void PauseMusic() => musicSource.Muted = true;

    public void UnPauseMusic() => musicSource.Muted = false;

    public void PlayTapNone() => PlaySfx(tapNoneClip);

    /// <summary>The dish sound, at most once per <see cref="DishCooldown"/> of game time, so a paused game keeps
    /// it cooling down.</summary>
    public void PlayDisEffect()
    {
        if (isPlayDisEffect)
            return;
        PlaySfx(dishEffectClip);
        isPlayDisEffect = true;
        After(DishCooldown, () => isPlayDisEffect = false);
    }

    public void PlayOrderAppear() => PlaySfx(orderAppear);
}
