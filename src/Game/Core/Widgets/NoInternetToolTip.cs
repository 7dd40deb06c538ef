namespace PepperLagoon.Game;

/// <summary>
/// The "no connection" notice: it fades in beside the thing that needed the network and goes at the next press
/// anywhere. Opened from a button's release, it stays until the following press.
/// </summary>
public sealed class NoInternetToolTip : Component
{
    public const float FadeSeconds = 0.1f;

    /// <summary>How far above the asking thing's middle the notice's card stands, clear of it.</summary>
    public const float Rise = 150;

    /// <summary>The notice, placed at the asking thing; its card stands above that place.</summary>
    public Node? Object;
    public Sound? btnClickAudio = Sounds.Click;
    public bool destroyed;
    public Group? canvasGroup;

    protected override void OnEnable()
    {
        destroyed = false;
        if (canvasGroup is null)
            return;
        canvasGroup.Alpha = 0;
        canvasGroup.FadeTo(1, FadeSeconds).Real();
    }

    public void Init(Node target) =>
        After(
            FadeSeconds,
            () =>
            {
                Object?.SetActive(true);
                Object?.Position = target.Position;
            },
            realTime: true
        );

    protected override void OnUpdate() => ToolTipClosing.CloseOnPress(this, ref destroyed, btnClickAudio, canvasGroup);
}
