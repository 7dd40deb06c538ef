namespace PepperLagoon.Game;

/// <summary>Stand-in for the ad gate: there is none running yet.</summary>
public sealed partial class AdsController : Component
{
    public static AdsController? Instance => Application.Current?.Instance<AdsController>();

    public void InitAds() { }
}
