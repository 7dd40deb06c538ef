namespace PepperLagoon.Game;

/// <summary>
/// Plays a sound when its button is clicked, so every button of the kit answers a tap with the same click.
/// A button that is not interactable stays silent, as it does nothing else either.
/// </summary>
public sealed class SoundOnClick : Component, IPointerClickHandler
{
    public Sound Sound { get; set; } = Sounds.Click;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Node is Button { IsInteractableInTree: false })
            return;
        App.Audio.Play(Sound);
    }
}
