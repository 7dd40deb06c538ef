namespace PepperLagoon.Game;

/// <summary>
/// The buffet train on the home screen: a weekly ladder of twenty steps open from Thursday to Friday, both
/// bounds included, from the first win of 1-7. Its theme follows the week; taking the last step starts it again
/// from the first within the same window.
/// </summary>
public sealed class BuffetTrainController : LadderController
{
    public const string IconName = "BuffetTrainBtn";
    public const int UnlockLevel = 7;

    public static readonly IReadOnlyList<string> Themes = ["BF001", "BF002", "BF003", "BF004"];

    public BuffetTrainDataConfig? config;
    public string EventID = Themes[0];
    public BuffetTrainPanelController? panel;

    public static BuffetTrainController? Instance =>
        Application.Current?.Find<BuffetTrainController>() is { IsAlive: true } found ? found : null;

    static BuffetTrainData Data => DataController.Instance.gameData.buffetTrainData;

    protected override void OnStart()
    {
        config = LadderConfig.Read<BuffetTrainDataConfig>(BuffetTrainDataConfig.Key, table => table.Problem());
        (StartTime, EndTime) = WindowOf(App.Time.Today);
        EventID = ThemeOf(Utils.GetMonday(App.Time.Today));
        var data = Data;
        Renew(ref data.currentID, ref data.lastEndTime, EndTime);
        if (CanOpenPack())
            StartIconCountdown();
        else
            HideIcon();
    }

    /// <summary>This week's Thursday and Saturday at local midnight, as game time stamps.</summary>
    public static (double Start, double End) WindowOf(DateTime today)
    {
        var monday = Utils.GetMonday(today);
        return (Stamp(monday.AddDays(3)), Stamp(monday.AddDays(5)));
    }

    /// <summary>The week's theme from its Monday's day of the year: a new theme every seven days, four in turn.</summary>
    public static string ThemeOf(DateTime monday) => Themes[monday.DayOfYear / 7 % Themes.Count];

    public static int GetIndexPanelPrefab(string eventId) => Math.Max(0, Themes.ToList().IndexOf(eventId));

    public int GetIndexPanelPrefab() => GetIndexPanelPrefab(EventID);

    public bool CanOpenPack()
    {
        var now = Now;
        return config is not null
            && Won(UnlockLevel)
            && StartTime <= now
            && now <= EndTime
            && Data.currentID < BuffetTrainDataConfig.Steps;
    }

    public override bool CanOpen => CanOpenPack();

    protected override void OnIconClicked() => OnClickBuffetTrainIcon();

    protected override void OpenForRotation() => OnClickBuffetTrainIcon();

    public void OnClickBuffetTrainIcon()
    {
        if (config is null || panel is { IsAlive: true, IsOpen: true })
            return;
        panel = BuffetTrainPanelController.Open(this, overlay, TakeCallBack());
    }
}
