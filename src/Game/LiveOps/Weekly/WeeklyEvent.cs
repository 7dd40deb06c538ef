namespace PepperLagoon.Game;

/// <summary>
/// The three weekly point events differ only in this table: where their points and claims are saved, the three
/// milestones and what each pays, and the names their claims are reported under. Reaching a milestone makes it
/// claimable; claims are taken one milestone at a time, in order, so a jump past two milestones pays both.
/// </summary>
public sealed class WeeklyEvent
{
    public const int Milestones = 3;

    public static readonly WeeklyEvent WorldCuisine = new()
    {
        Id = LiveOpsCaculator.WC,
        Source = "WorldCuisine",
        Analytics = "event_world_cuisine",
        Notification = 1,
        Points = data => data.WCPoint,
        SetPoints = (data, value) => data.WCPoint = value,
        Claimed = data => data.WCThreshold,
        SetClaimed = (data, value) => data.WCThreshold = value,
        Steps =
        [
            new(50, 0, 15, [120000, 100000], [5, 5], Timed: true),
            new(200, 2, 20, [120000, 100000], [10, 10], Timed: true),
            new(500, 5, 25, [120000, 100000], [15, 15], Timed: true),
        ],
    };

    public static readonly WeeklyEvent MasterChef = new()
    {
        Id = LiveOpsCaculator.MC,
        Source = "MasterChef",
        Analytics = "event_master_chef",
        Notification = 2,
        Points = data => data.MCPoint,
        SetPoints = (data, value) => data.MCPoint = value,
        Claimed = data => data.MCThreshold,
        SetClaimed = (data, value) => data.MCThreshold = value,
        Steps =
        [
            new(5, 0, 15, [102000], [5], Timed: false),
            new(10, 0, 15, [120000], [1], Timed: false),
            new(15, 0, 15, [120000, 100000], [1, 1], Timed: false),
        ],
    };

    public static readonly WeeklyEvent TreasureHunt = new()
    {
        Id = LiveOpsCaculator.TH,
        Source = "TreasuerHunt",
        Analytics = "event_treasure_hunt",
        Notification = 3,
        Points = data => data.THPoint,
        SetPoints = (data, value) => data.THPoint = value,
        Claimed = data => data.THThreshold,
        SetClaimed = (data, value) => data.THThreshold = value,
        Steps =
        [
            new(5, 2, 15, [], [], Timed: false),
            new(15, 0, 15, [100000], [10], Timed: true),
            new(30, 5, 15, [120000], [15], Timed: true),
        ],
    };

    public static IReadOnlyList<WeeklyEvent> All => [WorldCuisine, MasterChef, TreasureHunt];

    /// <summary>The calendar's id of the event.</summary>
    public required string Id { get; init; }

    /// <summary>The source label of its grants.</summary>
    public required string Source { get; init; }

    /// <summary>The cloud analytics event of its progress, whose "action" says what happened.</summary>
    public required string Analytics { get; init; }

    /// <summary>Its place among the hub's notification dots.</summary>
    public required int Notification { get; init; }

    public required Func<EventSystemData, int> Points { get; init; }
    public required Action<EventSystemData, int> SetPoints { get; init; }
    public required Func<EventSystemData, int> Claimed { get; init; }
    public required Action<EventSystemData, int> SetClaimed { get; init; }
    public required WeeklyMilestone[] Steps { get; init; }

    /// <summary>The points of the last milestone, which fill the bar.</summary>
    public int Goal => Steps[^1].Points;

    /// <summary>How many milestones the points reach, 0 to 3.</summary>
    public int Reached(EventSystemData data) => Steps.Count(step => Points(data) >= step.Points);

    /// <summary>The milestone the next claim pays, 1 to 3: the one after the last claimed, once reached; else 0.</summary>
    public int Reward(EventSystemData data)
    {
        var claimed = Math.Clamp(Claimed(data), 0, Milestones);
        return Reached(data) > claimed ? claimed + 1 : 0;
    }

    /// <summary>Every milestone is claimed.</summary>
    public bool IsComplete(EventSystemData data) => Claimed(data) >= Milestones;

    public float Fill(EventSystemData data) => Math.Clamp((float)Points(data) / Goal, 0, 1);

    /// <summary>The milestone of a number from 1 to 3, clamped into the table.</summary>
    public WeeklyMilestone Step(int milestone) => Steps[Math.Clamp(milestone, 1, Milestones) - 1];
}
