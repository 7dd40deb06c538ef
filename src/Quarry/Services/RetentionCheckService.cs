namespace PepperLagoon.Quarry;

/// <summary>
/// Counts the days since the first start and the days on which the game was started, and sends one retention log
/// on every new day the game starts (once the bootstrap has succeeded). It acts only at start: a game left open over
/// midnight counts the new day at its next start.
/// </summary>
public sealed class RetentionCheckService(QuarrySdk sdk)
{
    public const string LatestDateKey = "LATEST_DATE";

    int started;

    public int ActiveDays
    {
        get => sdk.Player.ActiveDays;
        set => sdk.Player.ActiveDays = value;
    }

    public DateTime FirstLoginDate => sdk.Player.FirstLoginDate;

    /// <summary>Whole days from the first start's date to today's; 0 when today is not later.</summary>
    public int Retention
    {
        get
        {
            var today = sdk.Time.Today;
            return today > FirstLoginDate ? (int)(today - FirstLoginDate).TotalDays : 0;
        }
    }

    /// <summary>Whether today is a later day than the last start's.</summary>
    public bool RetentionChanged
    {
        get
        {
            var latest = sdk.Pool.GetOrDefault(LatestDateKey, sdk.Time.ToUniversal(FirstLoginDate));
            return sdk.Time.Today > sdk.Time.ToLocal(latest).Date;
        }
    }

    public void Init()
    {
        if (Interlocked.Exchange(ref started, 1) == 1)
            return;
        Refresh();
        sdk.Pool.Save(LatestDateKey, sdk.Time.UtcNow);
    }

    /// <summary>Counts today and sends its log when today is new.</summary>
    public void Refresh() =>
        sdk.Pool.Compute<DateTime?>(
            LatestDateKey,
            (present, latest) =>
            {
                if (present)
                {
                    if (RetentionChanged)
                        CountToday();
                    return latest;
                }
                CountToday();
                return sdk.Time.ToUniversal(FirstLoginDate);
            }
        );

    void CountToday()
    {
        ActiveDays += 1;
        var firstDate = FirstLoginDate;
        new WaitInit(() => new QRetentionLog(sdk, firstDate).Send()).Schedule();
    }
}
