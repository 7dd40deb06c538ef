namespace PepperLagoon.Game;

/// <summary>
/// The month sale on the home screen. At each home start it picks the current sale (the first window of the
/// configuration that holds now and whose level has been won), follows it in the save (another sale empties the
/// list of packs taken), and shows its icon with the time left while a pack of it is still to take. Its panel is
/// the template made for that sale; a sale with none shows its icon and opens nothing.
/// </summary>
public sealed class MonthSaleController : Component
{
    public const string Source = "MonthSale";
    public const int Packs = 3;

    public BoardIcon monthSaleIcon = null!;
    public Label timeCountDownTxt = null!;
    public Widget cameraCanvas = null!;

    /// <summary>The panels, one per sale, each named by the sale it belongs to.</summary>
    public List<MonthSalePanelTemplate> monthSalePanelPrefabs = [];

    /// <summary>The icon's decorations, one per sale, named by its id.</summary>
    public List<Widget> monthSaleIconSkeleton = [];

    public MonthSalePanelTemplate? currentSalePanelPrefab;
    public MonthSaleConfig monthSaleConfig = new();
    public DateTime startTime,
        endTime;
    public MonthSaleNode currentEventConfig = new();
    public MonthSalePanelController? currentSalePanel;
    public Action? callBack;

    Routine? countdown;

    public static MonthSaleController? Instance =>
        Application.Current?.Find<MonthSaleController>(includeInactive: true);

    static MonthSaleData Saved => DataController.Instance.gameData.monthSaleData;

    protected override void OnCreate() => monthSaleIcon.Clicked += OnClickMonthSaleBtn;

    protected override void OnStart()
    {
        monthSaleIcon.SetActive(false);
        OnCreateConfig();
        monthSaleConfig = MonthSaleConfig.Read(App);
        currentEventConfig = GetCurrentEventDataConfig();
        if (Saved.ID != currentEventConfig.ID)
        {
            Saved.ID = currentEventConfig.ID;
            Saved.hasBoughtPack.Clear();
        }
        MakeTemplates();
        currentSalePanelPrefab = monthSalePanelPrefabs.LastOrDefault(t => t.HashEventID == currentEventConfig.ID);
        CheckCanShowPacks();
    }

    /// <summary>The built-in default, written to the data folder at every start for the configuration's tools;
    /// the sale itself is never read from it.</summary>
    public void OnCreateConfig()
    {
        App.Files.WriteText(MonthSaleConfig.Key, PlainJson.Write(MonthSaleConfig.Default()));
        App.Log.Info("Config created " + App.Files.Root);
    }

    /// <summary>A template and an icon decoration for every sale of the configuration whose id names a month.</summary>
    void MakeTemplates()
    {
        foreach (var node in monthSaleConfig.monthSaleNodes)
        {
            if (
                MonthSaleTheme.Of(node.ID) is not { } theme
                || monthSalePanelPrefabs.Exists(t => t.HashEventID == node.ID)
            )
                continue;
            monthSalePanelPrefabs.Add(new MonthSalePanelTemplate(node.ID, theme));
            var decoration = monthSaleIcon.Glyph.Add(
                new Image(node.ID, theme.Emblem) { PreserveAspect = true, BlocksPointer = false }
            );
            decoration.SizeDelta = new Vector2(54);
            decoration.Anchor(new Vector2(0, 1), new Vector2(14, -10));
            decoration.SetActive(false);
            monthSaleIconSkeleton.Add(decoration);
        }
    }

    /// <summary>A sale is offered while it has a sale id and fewer than three of its packs were taken.</summary>
    public bool CanShowPack() => currentEventConfig.ID.Length > 0 && Saved.hasBoughtPack.Count < Packs;

    /// <summary>The first window that holds now and whose level is won; none (an empty id) when no window does, and
    /// then the sale's days stay as they were.</summary>
    public MonthSaleNode GetCurrentEventDataConfig()
    {
        if (Choose(monthSaleConfig.monthSaleNodes, App.Time.Now, App.Log) is not var (node, start, end))
            return new MonthSaleNode();
        (startTime, endTime) = (start, end);
        return node;
    }

    public static (MonthSaleNode Node, DateTime Start, DateTime End)? Choose(
        IEnumerable<MonthSaleNode> nodes,
        DateTime now,
        DebugLog log
    )
    {
        foreach (var node in nodes)
        {
            DateTime start,
                end;
            try
            {
                (start, end) = (GetDateTimeFromString(node.timeStart), GetDateTimeFromString(node.timeEnd));
            }
            catch (FormatException fault)
            {
                log.Warning($"The month sale \"{node.ID}\" is skipped: {fault.Message}");
                continue;
            }
            if (start <= now && now <= end && DataController.Instance.GetLevelState(node.chapter, node.level) >= 1)
                return (node, start, end);
        }
        return null;
    }

    /// <summary>A day written year/month/day, at its 00:00, read from the first three parts of the text; an empty
    /// text is the earliest day there is, so a window without days never holds.</summary>
    public static DateTime GetDateTimeFromString(string text) =>
        text.Length == 0
            ? DateTime.MinValue
            : ToolHelper.GetDateTimeFromString(string.Join('/', text.Split('/').Take(3)));

    public void CheckCanShowPacks()
    {
        if (CanShowPack())
        {
            countdown ??= StartRoutine(IconCountdown());
            return;
        }
        StopAllRoutines();
        countdown = null;
        monthSaleIcon.SetActive(false);
    }

    /// <summary>The icon with this sale's decoration, counting down to its end each real second, hidden at 0.</summary>
    IEnumerable<Wait> IconCountdown()
    {
        monthSaleIcon.SetActive(true);
        foreach (var decoration in monthSaleIconSkeleton)
            decoration.SetActive(decoration.Name == currentEventConfig.ID);
        if (MonthSaleTheme.Of(currentEventConfig.ID) is { } theme)
        {
            monthSaleIcon.Glyph.Art = theme.Icon;
            monthSaleIcon.Face.Colour = theme.Poster;
        }
        while (true)
        {
            var left = Math.Truncate(
                DataController.ConvertToUnixTime(endTime) - DataController.ConvertToUnixTime(App.Time.Now)
            );
            if (left <= 0)
            {
                monthSaleIcon.SetActive(false);
                yield break;
            }
            timeCountDownTxt.ShowTextTime(left);
            yield return Wait.Real(1);
        }
    }

    /// <summary>The rotation's opening; the close action runs once the panel has gone.</summary>
    public void OpenMonthSalePannel(Action? closed)
    {
        if (currentSalePanelPrefab is not { } template || currentSalePanel is { IsAlive: true, IsClosing: false })
            return;
        callBack = closed;
        currentSalePanel = MonthSalePanelController.Open(cameraCanvas, template, this, closed);
    }

    public void OnClickMonthSaleBtn() => OpenMonthSalePannel(null);

    /// <summary>The packs' goods, by pack; a pack without a record gives nothing.</summary>
    public MonthSaleRewardConfig RewardsOf(int pack) =>
        pack < monthSaleConfig.monthSaleRewardConfigs.Count
            ? monthSaleConfig.monthSaleRewardConfigs[pack]
            : new MonthSaleRewardConfig { rewardIDs = [], rewardAmounts = [] };
}
