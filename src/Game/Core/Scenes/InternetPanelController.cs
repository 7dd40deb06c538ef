namespace PepperLagoon.Game;

/// <summary>The notice that the device is offline, with a way to its network settings. No screen opens it yet.</summary>
public sealed class InternetPanelController : Component
{
    public const string AppearState = "Appear";
    public const string DisappearState = "Disappear";

    public bool isClickOpenWifi;

    protected override void OnStart() => Node.Get<Animator>()?.Play(AppearState);

    /// <summary>A desktop has no network settings to open, so this closes the notice as its close button does.</summary>
    public void OnClickOpenWifi() => OnClose();

    public void OnClose()
    {
        Node.Get<Animator>()?.Play(DisappearState);
        StartRoutine(DestroySoon());
    }

    IEnumerable<Wait> DestroySoon()
    {
        yield return Wait.Real(0.2);
        Node.Destroy();
    }
}
