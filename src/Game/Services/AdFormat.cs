namespace PepperLagoon.Game;

/// <summary>The full-screen ad formats that the mediation service loads and shows.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
}
