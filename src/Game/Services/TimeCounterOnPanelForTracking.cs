namespace PepperLagoon.Game;

/// <summary>
/// Times how long the player keeps the panels of six live features open, and reports each visit's whole seconds
/// as the feature's counter. Panels call a start as they appear and a stop as they close; nested calls of one
/// feature are counted, so only the outermost visit is timed. Time counts in scaled game time, so a paused game
/// adds nothing. One set of counters per game, on the component kept across scenes.
/// </summary>
public sealed class TimeCounterOnPanelForTracking : ServiceComponent<TimeCounterOnPanelForTracking>
{
    /// <summary>One feature's visit: its nesting count (not held at 0), its running seconds and whether it runs.</summary>
    public sealed class Visit(string name, string counterName, Action<OrbitController, string, long> send)
    {
        public string Name => name;
        public int requestStartTime;
        public float counter;
        public bool countering;

        public void Start(Application app)
        {
            if (++requestStartTime > 1)
                return;
            app.Log.Info("StartTime" + name);
            counter = 0;
            countering = true;
        }

        public void Stop(Application app)
        {
            if (--requestStartTime > 0)
                return;
            app.Log.Info("StopTime" + name);
            countering = false;
            if (OrbitController.Instance is { } facade)
                send(facade, counterName, (long)counter);
        }
    }

    public readonly Visit HolidayBattlePass = new(
        nameof(HolidayBattlePass),
        "9. Time_played",
        (facade, name, seconds) => facade.CounterLogHolidayBattlePass(name, false, seconds)
    );

    public readonly Visit HolidayContest = new(
        nameof(HolidayContest),
        "7. Time_played",
        (facade, name, seconds) => facade.CounterLogHolidayContest(name, false, seconds)
    );

    public readonly Visit HolidaySale = new(
        nameof(HolidaySale),
        "4. Time_played",
        (facade, name, seconds) => facade.CounterLogHolidaySale(name, false, seconds)
    );

    public readonly Visit HolidayNewMode = new(
        nameof(HolidayNewMode),
        "7. Time_played",
        (facade, name, seconds) => facade.CounterLogHolidayNewMode(name, false, seconds)
    );

    public readonly Visit DiceRoll = new(
        nameof(DiceRoll),
        "l_Time_played",
        (facade, name, seconds) => facade.CounterLogDiceRoll(name, false, seconds)
    );

    public readonly Visit TruckRace = new(
        nameof(TruckRace),
        "q_Time_played",
        (facade, name, seconds) => facade.CounterLogTruckRace(name, false, seconds)
    );

    IEnumerable<Visit> Visits => [HolidayBattlePass, HolidayContest, HolidaySale, HolidayNewMode, DiceRoll, TruckRace];

    protected override void OnUpdate()
    {
        foreach (var visit in Visits)
            if (visit.countering)
                visit.counter += Clock.DeltaTime;
    }

    static void On(Func<TimeCounterOnPanelForTracking, Visit> pick, bool start)
    {
        if (Instance is not { } counters)
            return;
        if (start)
            pick(counters).Start(counters.App);
        else
            pick(counters).Stop(counters.App);
    }

    public static void StartTimeHolidayBattlePass() => On(c => c.HolidayBattlePass, true);

    public static void StopTimeHolidayBattlePass() => On(c => c.HolidayBattlePass, false);

    public static void StartTimeHolidayContest() => On(c => c.HolidayContest, true);

    public static void StopTimeHolidayContest() => On(c => c.HolidayContest, false);

    public static void StartTimeHolidaySale() => On(c => c.HolidaySale, true);

    public static void StopTimeHolidaySale() => On(c => c.HolidaySale, false);

    public static void StartTimeHolidayNewMode() => On(c => c.HolidayNewMode, true);

    public static void StopTimeHolidayNewMode() => On(c => c.HolidayNewMode, false);

    public static void StartTimeDiceRoll() => On(c => c.DiceRoll, true);

    public static void StopTimeDiceRoll() => On(c => c.DiceRoll, false);

    public static void StartTimeTruckRace() => On(c => c.TruckRace, true);

    public static void StopTimeTruckRace() => On(c => c.TruckRace, false);
}
