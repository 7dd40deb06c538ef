namespace PepperLagoon.Game;

/// <summary>Stand-in for the in-level booster panel until it lands: it has no boosters to show.</summary>
public sealed class BuyBoostController : Component
{
    public void Init() { }

    public void OnContinue() { }

    public void DisplayActiveIcon() { }
}
