namespace PepperLagoon.LocalBackend;

/// <summary>The two leaderboards that run side by side.</summary>
public enum ContestKind
{
    Main = 1,
    Season = 2,
}

/// <summary>One week of one leaderboard. Its times are UTC.</summary>
public sealed record Contest(string Id, ContestKind Kind, string ScoreType, DateTime Start, DateTime End)
{
    /// <summary>Shorter than a season, because the game recognises only this season's id and the last one's.</summary>
    static readonly TimeSpan ClaimWindow = TimeSpan.FromDays(56);

    public DateTime ClaimEnd => End + ClaimWindow;
}
