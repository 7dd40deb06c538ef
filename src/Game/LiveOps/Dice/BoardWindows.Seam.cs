namespace PepperLagoon.Game;

/// <summary>
/// Stand-in for the calendar's windows of the dice board and the truck race until the calendar lands: both run
/// from Tuesday 00:00 to the end of Saturday of the player's week, as the built-in rotation has them every week.
/// </summary>
public static class BoardWindows
{
    static DateTime Monday(Application app) => WeeklyFile<object>.StartOfWeek(app.Time.Now);

    static DateTime Start(Application app) => Monday(app).AddDays(1);

    static DateTime End(Application app) => Monday(app).AddDays(6);

    static bool Runs(Application app) => app.Time.Now >= Start(app) && app.Time.Now < End(app);

    public static bool IsInRDEvent(Application app) => Runs(app);

    public static DateTime RDEndTime(Application app) => End(app);

    public static bool IsInTREvent(Application app) => Runs(app);

    public static DateTime TREndTime(Application app) => End(app);
}
