namespace PepperLagoon.Game;

/// <summary>Open and close sounds for a panel's animation or buttons to call.</summary>
public sealed class AudioOpenCloseSevice : Component
{
    public Sound? openSevice = Sounds.Open;
    public Sound? closeSevice = Sounds.Close;

    public void OpenSeviceAudio() => AudioController.Instance?.PlaySfx(openSevice);

    public void CloseSeviceAudio() => AudioController.Instance?.PlaySfx(closeSevice);
}
