namespace PepperLagoon.Game;

/// <summary>
/// The base of every popup panel. A panel closes through <see cref="OnHide"/>, which is also what the back key
/// runs on the topmost open panel; the panel manager learns of a panel as it becomes active, so a panel that
/// has its own <see cref="OnEnable"/> calls this one.
/// </summary>
public abstract class UIView : Component
{
    /// <summary>Closes the panel. Every panel gives its own closing.</summary>
    public virtual void OnHide() { }

    public virtual void OnShow() { }

    public virtual void OnShow(Node parent) { }

    protected override void OnEnable() => UIController.Instance?.Opened(this);
}
