namespace PepperLagoon.Game;

/// <summary>The daily rewards, "daily_reward_data": four weekly pages of seven days, in order.</summary>
public sealed class DailyRewardObjects
{
    public const int DaysPerPage = 7;
    public const int Pages = 4;

    public List<DailyReward> DailyReward = [];

    /// <summary>The days of one page: up to seven, never past the end of the table.</summary>
    public List<DailyReward> Page(int week)
    {
        var start = week % Pages * DaysPerPage;
        return [.. DailyReward.Skip(start).Take(DaysPerPage)];
    }
}

/// <summary>One day's gift: a reward id and its amount (minutes for unlimited energy).</summary>
public sealed class DailyReward
{
    public int ItemID;
    public int Quantity;
}
