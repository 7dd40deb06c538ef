namespace PepperLagoon.Game;

/// <summary>A tooltip of one text that fades in and goes at the next press anywhere. Its object is the group
/// that fades.</summary>
public sealed class TxtToolTip : Component
{
    public Sound? btnClickAudio = Sounds.Click;
    public bool destroyed;
    public Group? canvasGroup;
    public Label? _text;

    protected override void OnEnable()
    {
        destroyed = false;
        canvasGroup = Node as Group;
        if (canvasGroup is null)
            return;
        canvasGroup.Alpha = 0;
        canvasGroup.FadeTo(1, NoInternetToolTip.FadeSeconds).Real();
    }

    public void Init(string text) => _text?.Text = text;

    /// <summary>Shows the game's text for a key, so that it follows a change of language while it is up.</summary>
    public void Init(string key, string fallback) => _text?.Show(key, fallback);

    protected override void OnUpdate() => ToolTipClosing.CloseOnPress(this, ref destroyed, btnClickAudio, canvasGroup);
}
