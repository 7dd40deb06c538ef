namespace PepperLagoon.Game;

/// <summary>Makes a popup that is no panel of its own answer the back key, by running its closing action.</summary>
public sealed class BackKeyAction(Action action) : UIView
{
    public override void OnHide() => action();
}
