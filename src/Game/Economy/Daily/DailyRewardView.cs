namespace PepperLagoon.Game;

/// <summary>
/// The seven-day calendar: four days over three, the days as cards, and the green claim button under them.
/// </summary>
public sealed class DailyRewardView : Dialog
{
    public DailyRewardView()
        : base("daily_reward_title", "Daily rewards", name: "DailyRewardPanel")
    {
        var top = Body.Add(Row());
        top.Spacing = 24;
        var bottom = Body.Add(Row());
        bottom.Spacing = 24;
        var days = new List<DailyDayView>();
        for (var day = 1; day <= DailyRewardObjects.DaysPerPage; day++)
            days.Add((day <= 4 ? top : bottom).Add(new DailyDayView(day)));
        Days = days;
        ClaimBtn = Footer.Add(GoButton("BtnClaim", "Claim", "DailyClaim"));
        ClaimBtn.SizeDelta = new Vector2(360, 116);
    }

    public IReadOnlyList<DailyDayView> Days { get; }
    public KitButton ClaimBtn { get; }
}
