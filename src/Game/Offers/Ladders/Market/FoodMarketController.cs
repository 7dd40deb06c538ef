namespace PepperLagoon.Game;

/// <summary>
/// The food market on the home screen: nine stalls open twice a week, Tuesday to Wednesday and then Saturday,
/// both bounds excluded, from the first win of 1-7 and while the market's video quota is not used up. Each
/// window starts the row afresh; within it the row does not start again once its last stall is taken.
/// </summary>
public sealed class FoodMarketController : LadderController
{
    public const string IconName = "FoodMarketBtn";
    public const string AdsName = "foodMarket";
    public const int UnlockLevel = 7;

    public FoodMarketConfig? foodMarketConfig;
    public FoodMarketPanel? currFoodMarketPanel;

    public static FoodMarketController? Instance =>
        Application.Current?.Find<FoodMarketController>() is { IsAlive: true } found ? found : null;

    static FoodMarketData Data => DataController.Instance.gameData.foodMarketData;

    protected override void OnStart()
    {
        foodMarketConfig = LadderConfig.Read<FoodMarketConfig>(FoodMarketConfig.Key, table => table.Problem());
        (StartTime, EndTime) = WindowOf(App.Time.Today);
        var data = Data;
        Renew(ref data.currentID, ref data.lastEndTime, EndTime);
        ChecUnlockFoodMarket();
    }

    /// <summary>The window the day belongs to: Sunday to Wednesday this week's Tuesday to Thursday, otherwise
    /// its Saturday to Sunday, at local midnight, as game time stamps.</summary>
    public static (double Start, double End) WindowOf(DateTime today)
    {
        var monday = Utils.GetMonday(today);
        var early = today.DayOfWeek <= DayOfWeek.Wednesday;
        return (Stamp(monday.AddDays(early ? 1 : 5)), Stamp(monday.AddDays(early ? 3 : 6)));
    }

    bool InWindow
    {
        get
        {
            var now = Now;
            return StartTime < now && now < EndTime;
        }
    }

    public bool CanOpenFoodMarketPanel() =>
        foodMarketConfig is not null
        && InWindow
        && Won(UnlockLevel)
        && Data.currentID < FoodMarketConfig.Nodes
        && RemainQuota(AdsName) > 0;

    public override bool CanOpen => CanOpenFoodMarketPanel();

    public void ChecUnlockFoodMarket()
    {
        if (foodMarketConfig is null || !InWindow || RemainQuota(AdsName) <= 0)
        {
            HideIcon();
            return;
        }
        if (Won(UnlockLevel))
            StartIconCountdown();
        else
            HideIcon();
        if (Data.currentID >= FoodMarketConfig.Nodes)
            HideIcon();
    }

    protected override void OnIconClicked() => OnClickFoodMarketPanel();

    protected override void OpenForRotation() => OnClickFoodMarketPanel();

    public void OnClickFoodMarketPanel()
    {
        if (foodMarketConfig is null || currFoodMarketPanel is { IsAlive: true, IsOpen: true })
            return;
        currFoodMarketPanel = FoodMarketPanel.Open(this, overlay, TakeCallBack());
    }
}
