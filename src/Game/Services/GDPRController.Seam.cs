namespace PepperLagoon.Game;

/// <summary>Stand-in for the consent step: there is no ad mediation to start yet, so consent is done at once.</summary>
public sealed class GDPRController : Component
{
    public bool DoneDGPR;

    public void ShowGDPR() => DoneDGPR = true;
}
