using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The live events' weekly calendar, worked out on the device in the player's own time zone. A rotation of four week
/// templates says on which days each event runs; the week's Monday picks the template. The switches can turn each
/// point event off, and gift box and Black Friday run to closing dates of their own. It is worked out once, as it is
/// made after remote configuration, and kept for the run: a run that crosses Monday keeps last week's windows.
/// </summary>
public sealed class LiveOpsCaculator : PersistentSingleton<LiveOpsCaculator>
{
    public const string TemplatesKey = nameof(LiveOpsCaculator);
    public const string SwitchesKey = "event_system_config";
    public const string DateFormat = "yyyy-MM-dd";

    public const string WC = "WC";
    public const string MC = "MC";
    public const string TH = "TH";
    public const string RD = "RD";
    public const string TR = "TR";
    public const string ITALY = "ITALY";
    public const string BBQ = "BBQ";
    public const string MINI = "MINI";

    /// <summary>The ids read from a template, in the order they are looked for.</summary>
    static readonly string[] TemplateIds = [WC, MC, TH, RD, TR, ITALY, BBQ];

    /// <summary>The switches in force: the defaults until a text is read.</summary>
    public EventSystemConfig eventSystemConfig = new();

    /// <summary>The week templates, in the order of the text.</summary>
    public List<LiveOpsGroup> liveOpsCaculatorConfigs = [];

    public readonly Dictionary<string, EventWindow> eventStates = [];

    /// <summary>1 when restaurant 52 (the Italian one) runs this week, else 0 (restaurant 51, the barbecue).</summary>
    public int MiniIndex { get; set; }

    public DateTime GBEndTime { get; set; } = DateTime.MinValue;
    public DateTime BFEndTime { get; set; } = DateTime.MinValue;

    /// <summary>The Monday of the week in force, 00:00 local.</summary>
    public DateTime Monday { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDuplicate)
            return;
        var remote = FirebaseServiceController.Instance;
        InitEventTimes(
            remote.GetEventSystemConfig(),
            remote.GetDataFromRemote(TemplatesKey, TemplatesKey),
            App.Time.Now
        );
    }

    DateTime Now => App.Time.Now;

    public bool IsInWCEvent() => eventSystemConfig.WorldCuisine && IsActive(WC);

    public bool IsInMCEvent() => eventSystemConfig.MasterChef && IsActive(MC);

    public bool IsInTHEvent() => eventSystemConfig.TreasureHunt && IsActive(TH);

    public bool IsInRDEvent() => IsActive(RD);

    public bool IsInTREvent() => IsActive(TR);

    public bool IsInMiniEvent() => eventSystemConfig.MiniEvent && IsActive(MINI);

    public bool IsInGBEvent() => eventSystemConfig.GiftBox && Now <= GBEndTime;

    public bool IsInBFEvent() => eventSystemConfig.BlackFriday && Now <= BFEndTime;

    /// <summary>The main leaderboard may run; its dates are the backend's.</summary>
    public bool WorldChampionshipActive() => eventSystemConfig.WorldChampionship;

    public DateTime WCEndTime => GetEventEndTime(WC);
    public DateTime MCEndTime => GetEventEndTime(MC);
    public DateTime THEndTime => GetEventEndTime(TH);
    public DateTime RDEndTime => GetEventEndTime(RD);
    public DateTime TREndTime => GetEventEndTime(TR);
    public DateTime MiniEndTime => GetEventEndTime(MINI);

    /// <summary>The World Cuisine theme of the week, from 0; -1 when there is none.</summary>
    public int WCIndex => ThemeIndex(WC);

    /// <summary>0 Master Chef, 1 the shipping-pizza theme; -1 when there is none.</summary>
    public int MCIndex => ThemeIndex(MC);

    int ThemeIndex(string id) => eventStates.TryGetValue(id, out var window) ? window.Theme - 1 : -1;

    public bool IsActive(string id) => eventStates.TryGetValue(id, out var window) && window.Contains(Now);

    public DateTime GetEventEndTime(string id) =>
        eventStates.TryGetValue(id, out var window) ? window.End : DateTime.MinValue;

    /// <summary>
    /// Works out the switches, the closing dates and this week's windows for the local time given. A damaged text
    /// is logged and costs only what it holds: bad switches keep the defaults, a bad closing date turns off only its
    /// own event, and a bad rotation from remote configuration gives way to the built-in one.
    /// </summary>
    public void InitEventTimes(string? switchesText, string? templatesText, DateTime now)
    {
        eventStates.Clear();
        eventSystemConfig = ReadSwitches(switchesText);
        liveOpsCaculatorConfigs = ReadTemplates(templatesText);
        Monday = MondayOf(now);

        GBEndTime = ClosingOf(eventSystemConfig.GiftBoxEndTime, nameof(EventSystemConfig.GiftBoxEndTime));
        BFEndTime = ClosingOf(eventSystemConfig.BlackFridayEndTime, nameof(EventSystemConfig.BlackFridayEndTime));

        var index = Monday.DayOfYear / 7 % 4;
        if (index >= liveOpsCaculatorConfigs.Count)
        {
            App?.Log.Error($"The live-ops calendar has no week template {index}; no weekly event runs");
            return;
        }
        var week = liveOpsCaculatorConfigs[index];
        foreach (var id in TemplateIds)
            SetEventState(week, id, Monday);

        var italy = eventStates[ITALY];
        var mini = italy.Found ? italy : eventStates[BBQ];
        MiniIndex = italy.Found ? 1 : 0;
        eventStates[MINI] = mini with { Theme = MiniIndex, Found = italy.Found || eventStates[BBQ].Found };
    }

    /// <summary>Local midnight of the Monday of the date's week; a Sunday belongs to the week that began six days
    /// before.</summary>
    public static DateTime MondayOf(DateTime now)
    {
        var day = (int)now.DayOfWeek;
        return now.Date.AddDays(day == 0 ? -6 : 1 - day);
    }

    /// <summary>The first entry of the template whose name begins with the id, or none.</summary>
    public static LiveOpsDayConfig? Start_End_Index_OnEvent(LiveOpsGroup week, string id) =>
        week.Events.Find(entry => entry.EventName.StartsWith(id, StringComparison.Ordinal));

    /// <summary>Stores the id's window of the week; an id the template does not name gets a window that is not
    /// found, ending the Sunday before.</summary>
    public void SetEventState(LiveOpsGroup week, string id, DateTime monday)
    {
        var entry = Start_End_Index_OnEvent(week, id);
        var (startDay, endDay) = entry is null ? (0, 0) : (entry.StartDay, entry.EndDay);
        var theme =
            entry is not null
            && int.TryParse(
                entry.EventName.AsSpan(id.Length),
                NumberStyles.None,
                CultureInfo.InvariantCulture,
                out var n
            )
                ? n
                : 0;
        eventStates[id] = new EventWindow(
            monday.AddDays(startDay - 2),
            monday.AddDays(endDay - 1),
            theme,
            entry is not null
        );
    }

    /// <summary>A date in the exact form yyyy-MM-dd, or null.</summary>
    public static DateTime? ParseDate(string? text) =>
        DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : null;

    DateTime ClosingOf(string text, string field)
    {
        if (ParseDate(text) is { } day)
            return day.AddDays(1);
        App?.Log.Error(
            $"The live-ops switch {field} \"{text}\" is not a date of the form {DateFormat}; that event is off"
        );
        return DateTime.MinValue;
    }

    EventSystemConfig ReadSwitches(string? text)
    {
        if (!string.IsNullOrWhiteSpace(text))
            try
            {
                return PlainJson.Read<EventSystemConfig>(text);
            }
            catch (Exception failure)
            {
                App?.Log.Error(
                    $"The live-ops switches \"{SwitchesKey}\" could not be read ({failure.Message}); the defaults are used"
                );
            }
        return new EventSystemConfig();
    }

    List<LiveOpsGroup> ReadTemplates(string? text)
    {
        if (LiveOpsTemplates.Parse(text, out var problem) is { Count: >= 4 } groups)
            return groups;
        var reason = problem.Length > 0 ? problem : "it has fewer than four week templates";
        App?.Log.Error(
            $"The live-ops calendar \"{TemplatesKey}\" could not be used ({reason}); the built-in one is used"
        );
        var builtIn = LiveOpsTemplates.Parse(BuiltIn.Text(TemplatesKey), out problem);
        return builtIn ?? [];
    }
}
