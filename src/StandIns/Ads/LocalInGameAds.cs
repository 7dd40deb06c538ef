namespace PepperLagoon.StandIns;

/// <summary>
/// In-game ads on this machine: billboards for the scenes to place, which load at once, count an impression
/// after a second on screen and report what happens to them as the service's log lines.
/// </summary>
public sealed class LocalInGameAds : IInGameAds
{
    public const string Currency = "USD";
    public const double RevenuePerView = 0.0004;

    readonly List<string> lines = [];

    public bool IsInitialized { get; private set; }
    public bool Interactive { get; set; } = true;

    /// <summary>Every call throws, as a broken service would.</summary>
    public bool Failing { get; set; }

    public IReadOnlyList<string> Lines => lines;

    public event Action<string>? Reported;
    public event Action<InGameImpression>? Impression;

    public void Initialize()
    {
        if (Failing)
            throw new StandInException("The in-game ads were told to fail.");
        IsInitialized = true;
    }

    public Widget CreatePlacement(string placementId, Vector2 size)
    {
        var board = new Billboard(this, placementId, size);
        Report($"Placement Loaded ({placementId})");
        return board;
    }

    internal void Viewed(Billboard board)
    {
        if (!IsInitialized)
            return;
        Report($"Placement Viewable ({board.PlacementId})");
        Impression?.Invoke(new InGameImpression(board.PlacementId, Currency, RevenuePerView));
    }

    internal void Tapped(Billboard board)
    {
        if (Interactive)
            Report($"Placement Clicked ({board.PlacementId})");
    }

    /// <summary>An impression as the service would report it, for tests of odd revenues.</summary>
    public void Impress(string placementId, double netRevenue) =>
        Impression?.Invoke(new InGameImpression(placementId, Currency, netRevenue));

    void Report(string line)
    {
        lines.Add(line);
        Reported?.Invoke(line);
    }
}
