namespace PepperLagoon.Game;

/// <summary>
/// A button's click sound. It sounds either on the pointer's click on its object or, with
/// <see cref="isNeedOnClickFuncion"/>, from <see cref="OnClick"/>, which it binds to its button's click; exactly
/// one of the two sounds for a button.
/// </summary>
public sealed class ButtonClickAudio : Component, IPointerClickHandler
{
    public Sound? btnClickAudio = Sounds.Click;
    public bool isNeedOnClickFuncion;

    protected override void OnCreate()
    {
        if (Node is Button button)
            button.Clicked += OnClick;
    }

    protected override void OnDestroy()
    {
        if (Node is Button button)
            button.Clicked -= OnClick;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!isNeedOnClickFuncion)
            AudioController.Instance?.PlaySfx(btnClickAudio);
    }

    public void OnClick()
    {
        if (isNeedOnClickFuncion)
            AudioController.Instance?.PlaySfx(btnClickAudio);
    }
}
