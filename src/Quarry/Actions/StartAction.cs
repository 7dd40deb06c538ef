namespace PepperLagoon.Quarry;

/// <summary>An action that begins a chain; always ready.</summary>
public abstract class StartAction : QAction, IStartAction, IContinuableAction
{
    public override bool CanInvoke() => true;
}
