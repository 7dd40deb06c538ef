namespace PepperLagoon.Game;

/// <summary>
/// A ladder's panel: the standard dialog with the time left on a pill under its scene, and a clear cover that
/// swallows taps while the steps slide.
/// </summary>
public abstract class LadderDialog : Dialog
{
    protected LadderDialog(string title, string fallback, string name)
        : base(title, fallback, name: name) { }

    /// <summary>Adds the countdown and the tap cover; called once the scene is in the body.</summary>
    protected void Finish()
    {
        CountDown = Footer.Add(new TimerPill("CountDown", width: 300));
        LockUI = Add(new Widget("LockUI") { BlocksPointer = true });
        LockUI.Stretch();
        LockUI.SetActive(false);
    }

    public TimerPill CountDown { get; private set; } = null!;
    public Widget LockUI { get; private set; } = null!;
}
