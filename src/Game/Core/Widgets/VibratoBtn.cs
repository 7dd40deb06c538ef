namespace PepperLagoon.Game;

/// <summary>The vibration switch of the settings, kept in the save: a click flips it, written with the next save.</summary>
public sealed class VibratoBtn : Component
{
    public Image? btnImg;
    public Artwork? normalSprite;
    public Artwork? graySprite;
    public Image? icon;
    public Artwork? onIcon;
    public Artwork? offIcon;

    protected override void OnEnable() => Refresh();

    public void OnClick()
    {
        var data = DataController.Instance.gameData;
        data.vibrato = !data.vibrato;
        Refresh();
    }

    void Refresh()
    {
        var on = DataController.Instance.gameData.vibrato;
        btnImg?.Art = on ? normalSprite : graySprite;
        icon?.Art = on ? onIcon : offIcon;
    }
}
