namespace PepperLagoon.Game;

/// <summary>Keeps a tester tool on screen only for testers.</summary>
public sealed class CheatActiveItself : Component
{
    protected override void OnEnable()
    {
        if (!DataController.Instance.IsTester)
            Node.SetActive(false);
    }
}
