namespace PepperLagoon.Game;

/// <summary>Stand-in for the popup that introduces a newly owned special customer: a tap closes it and runs its
/// callback.</summary>
public sealed class UnlockCusomterPanelController : Component
{
    public int CustomerID;
    public Action? callBack;

    public void OnClick()
    {
        callBack?.Invoke();
        Node.Destroy();
    }
}
