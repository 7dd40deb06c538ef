namespace PepperLagoon.Game;

/// <summary>A paid impression of an in-game placement: what it earned after the service's share.</summary>
public sealed record InGameImpression(string PlacementId, string Currency, double NetRevenue)
{
    public override string ToString() => $"{PlacementId}: {NetRevenue} {Currency}";
}
