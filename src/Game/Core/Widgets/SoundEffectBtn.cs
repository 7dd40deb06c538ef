namespace PepperLagoon.Game;

/// <summary>The music or the effects switch of the settings: its face and icon show whether that sound is on,
/// and a click flips it.</summary>
public sealed class SoundEffectBtn : Component
{
    public Artwork? onSprite;
    public Artwork? offSprite;
    public Image? Btn;
    public bool isMusic;
    public Image? icon;
    public Artwork? musicOn;
    public Artwork? musicOff;
    public Artwork? fxOn;
    public Artwork? fxOff;

    protected override void OnEnable() => Refresh();

    public void OnMusicClick()
    {
        if (AudioController.Instance is { } audio)
            audio.Music = !audio.Music;
        Refresh();
    }

    public void OnFXClick()
    {
        if (AudioController.Instance is { } audio)
            audio.SFX = !audio.SFX;
        Refresh();
    }

    /// <summary>Reads the switch from the settings, so it shows right before the sound manager has started.</summary>
    void Refresh()
    {
        var on = App.Settings.GetInt(isMusic ? AudioController.MusicKey : AudioController.SfxKey, 1) == 1;
        Btn?.Art = on ? onSprite : offSprite;
        icon?.Art = isMusic ? (on ? musicOn : musicOff) : (on ? fxOn : fxOff);
    }
}
