namespace PepperLagoon.Game;

/// <summary>
/// What the mediation service tells about one ad: its unit, its format's text ("INTER", "REWARDED", "APPOPEN"),
/// the network that filled it and what it earned, in US dollars, with how exact that figure is.
/// </summary>
public sealed record AdInfo(
    string AdUnitId,
    string Format,
    string NetworkName,
    double Revenue,
    string RevenuePrecision = "estimated"
)
{
    public const string InterstitialFormat = "INTER";
    public const string RewardedFormat = "REWARDED";
    public const string AppOpenFormat = "APPOPEN";

    public override string ToString() => $"{Format} {AdUnitId} from {NetworkName}, revenue {Revenue}";
}
