namespace PepperLagoon.Tests.LiveOps;

/// <summary>A game holding only the calendar, on a clock that moves when told, in a time zone of the test's choice;
/// it keeps what the game logged so a test can read the complaints.</summary>
sealed class CalendarRig : IDisposable
{
    public CalendarRig(DateTime local, string zone = "UTC")
    {
        Zone = TimeZoneInfo.FindSystemTimeZoneById(zone);
        Clock = new ManualClock(new DateTimeOffset(local, Zone.GetUtcOffset(local)));
        App = new Application(
            new GameSetup
            {
                Seed = 1,
                Time = Clock,
                Zone = Zone,
            }
        );
        App.Log.Written += entry => Log.Add(entry.ToString());
        App.Scenes.Register("Calendar", _ => { });
        using (App.Enter())
            App.Scenes.Load("Calendar");
        App.Step(1 / 60.0);
    }

    public Application App { get; }
    public ManualClock Clock { get; }
    public TimeZoneInfo Zone { get; }
    public List<string> Log { get; } = [];

    /// <summary>The calendar worked out from the built-in texts, as at start.</summary>
    public T Ask<T>(Func<LiveOpsCaculator, T> question)
    {
        using var scope = App.Enter();
        return question(LiveOpsCaculator.Instance);
    }

    /// <summary>A calendar worked out afresh from these texts at the clock's time.</summary>
    public T AskWith<T>(string? switches, string? templates, Func<LiveOpsCaculator, T> question) =>
        Ask(calendar =>
        {
            calendar.InitEventTimes(switches, templates, App.Time.Now);
            return question(calendar);
        });

    public void SetClock(DateTime local) => Clock.Set(new DateTimeOffset(local, Zone.GetUtcOffset(local)));

    public void Dispose() => App.Quit();
}
