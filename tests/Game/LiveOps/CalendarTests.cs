/*
 * Checks the calendar that decides which events run, from a text of switches and a rotation of
 * week templates. Week, Entry and Rotation write those texts, and CalendarRig supplies a clock and
 * a time zone the test controls. AskWith works the windows out afresh at the clock's time, while
 * Ask only questions the calendar as it stands. Moving the clock with SetClock therefore does not
 * choose a new week until AskWith is called again.
 */
namespace PepperLagoon.Tests.LiveOps;

public class CalendarTests
{
    static string Week(params string[] entries) => "[" + string.Join(",", entries) + "]";

    /// <summary>
    /// Days count from 2 for Monday to 8 for Sunday, so the defaults cover a whole week. In a
    /// string opened with $$, single braces are plain JSON and only double braces insert a value.
    /// </summary>
    static string Entry(string name, int start = 2, int end = 8) =>
        $$"""{"EventName":"{{name}}","StartDay":{{start}},"EndDay":{{end}}}""";

    /// <summary>Four copies of one week, so that every Monday picks it.</summary>
    static string Rotation(params string[] entries) =>
        "[" + string.Join(",", Enumerable.Repeat(Week(entries), 4)) + "]";

    /// <summary>
    /// The rows fit the whole weeks in the Monday's day of the year, taken modulo 4. 2025-12-29 is
    /// day 363, 363 / 7 gives 51, and 51 % 4 is 3; 2027-01-04 is day 4, which gives 0.
    /// </summary>
    [Theory]
    // The Monday's day of the year picks the template, so weeks around New Year can repeat one.
    [InlineData("2024-12-31 10:00", "2024-12-30", 0)]
    [InlineData("2025-01-06 00:00", "2025-01-06", 0)]
    [InlineData("2026-01-04 23:59", "2025-12-29", 3)]
    [InlineData("2026-12-26 11:30", "2026-12-21", 2)]
    [InlineData("2027-01-10 12:00", "2027-01-04", 0)]
    public void The_week_starts_on_its_Monday_and_its_day_of_the_year_picks_the_template(
        string now,
        string monday,
        int template
    )
    {
        // Each template names its own theme, WC1 to WC4, so the theme index read back, 0 to 3,
        // tells which template was picked.
        var templates = "[" + string.Join(",", Enumerable.Range(0, 4).Select(i => Week(Entry($"WC{i + 1}")))) + "]";
        using var rig = new CalendarRig(DateTime.Parse(now));
        var (week, index) = rig.AskWith(null, templates, c => (c.Monday, c.WCIndex));
        Assert.Equal((DateTime.Parse(monday), template), (week, index));
    }

    /// <summary>
    /// The zones range from far ahead of UTC to far behind it, with some that are not whole hours
    /// away. The answers must be the same in each, because the calendar works in local time.
    /// </summary>
    [Theory]
    [InlineData("UTC")]
    [InlineData("Pacific/Kiritimati")]
    [InlineData("Pacific/Pago_Pago")]
    [InlineData("Asia/Kathmandu")]
    [InlineData("America/St_Johns")]
    public void With_the_built_in_texts_the_weeks_run_in_any_zone_and_on_far_dates(string zone)
    {
        using var rig = new CalendarRig(new DateTime(2026, 12, 26, 11, 30, 0), zone);
        var saturday = rig.Ask(c =>
            (c.IsInWCEvent(), c.IsInMCEvent(), c.IsInTHEvent(), c.IsInMiniEvent(), c.MiniIndex, c.MCIndex, c.WCEndTime)
        );
        Assert.Equal((true, true, true, true, 0, 0, new DateTime(2026, 12, 28)), saturday);
        // From Saturday 11:30 to midnight is 12.5 hours, and Sunday adds 24.
        Assert.Equal(TimeSpan.FromHours(36.5), rig.Ask(c => c.WCEndTime - rig.App.Time.Now));
        Assert.True(rig.Ask(c => c.IsInGBEvent() && c.IsInBFEvent()));

        // One second into Monday the old week is over. The calendar is worked out again from the
        // same built-in texts, and the theme indexes go from 0 to 1.
        rig.SetClock(new DateTime(2026, 12, 28, 0, 0, 1));
        var nextWeek = rig.AskWith(
            FirebaseServiceController.LoadLocalData(LiveOpsCaculator.SwitchesKey),
            FirebaseServiceController.LoadLocalData(LiveOpsCaculator.TemplatesKey),
            c => (c.IsInMCEvent(), c.MCIndex, c.MiniIndex, c.WCIndex)
        );
        Assert.Equal((true, 1, 1, 1), nextWeek);

        rig.SetClock(new DateTime(2031, 6, 11, 18, 0, 0));
        var far = rig.AskWith(
            FirebaseServiceController.LoadLocalData(LiveOpsCaculator.SwitchesKey),
            FirebaseServiceController.LoadLocalData(LiveOpsCaculator.TemplatesKey),
            c => c.IsInWCEvent() && c.IsInMCEvent() && c.IsInTHEvent() && c.IsInMiniEvent() && c.IsInRDEvent()
        );
        Assert.True(far);
    }

    [Fact]
    public void A_window_covers_whole_local_days_with_both_ends_included()
    {
        var templates = Rotation(Entry("TH"), Entry("RD", 3, 5));
        using var rig = new CalendarRig(new DateTime(2027, 1, 4, 0, 0, 0));
        // Moves the clock and asks without working the windows out again, so each answer is
        // measured against the week of January 4.
        bool At(DateTime now, Func<LiveOpsCaculator, bool> question)
        {
            rig.SetClock(now);
            return rig.Ask(question);
        }
        // The answer is not used; the call is there to set the calendar from these templates.
        rig.AskWith(null, templates, c => 0);
        Assert.True(At(new(2027, 1, 4), c => c.IsInTHEvent()));
        // A window closes at the midnight after its last day, with that instant still inside and
        // the next second outside. RD runs from day 3 to day 5, so it opens on Tuesday the 5th at
        // 00:00 and closes on Friday the 8th at 00:00.
        Assert.True(At(new(2027, 1, 11), c => c.IsInTHEvent()));
        Assert.False(At(new(2027, 1, 11, 0, 0, 1), c => c.IsInTHEvent()));
        Assert.False(At(new(2027, 1, 4, 23, 59, 59), c => c.IsInRDEvent()));
        Assert.True(At(new(2027, 1, 5), c => c.IsInRDEvent()));
        Assert.True(At(new(2027, 1, 8), c => c.IsInRDEvent()));
        Assert.False(At(new(2027, 1, 8, 0, 0, 1), c => c.IsInRDEvent()));
    }

    [Fact]
    public void Entries_match_by_the_first_name_that_begins_with_the_id_and_read_their_theme_number()
    {
        using var rig = new CalendarRig(new DateTime(2027, 1, 6, 9, 0, 0));
        var read = rig.AskWith(
            null,
            Rotation(Entry("MC"), Entry("MC2"), Entry("WCx"), Entry("BBQ", 4, 4), Entry("ITALY", 3, 3)),
            c => (c.MCIndex, c.WCIndex, c.MiniIndex, c.MiniEndTime, c.IsInMiniEvent())
        );
        // MC is found before MC2 and has no number, so its index is -1, and WCx has none that can
        // be read either. The mini event ends on January 6, which is ITALY's end on day 3 and not
        // BBQ's on day 4, although BBQ stands first in the week. At 9:00 on the 6th it is already
        // over.
        Assert.Equal((-1, -1, 1, new DateTime(2027, 1, 6), false), read);
    }

    [Fact]
    public void An_id_the_week_does_not_name_ends_the_Sunday_before_and_an_unknown_id_has_no_window()
    {
        using var rig = new CalendarRig(new DateTime(2027, 1, 6, 9, 0, 0));
        var read = rig.AskWith(
            null,
            Rotation(Entry("TH")),
            c =>
                (
                    c.IsInMiniEvent(),
                    c.MiniEndTime,
                    c.IsInWCEvent(),
                    c.WCEndTime,
                    c.GetEventEndTime("XX"),
                    c.IsActive("XX")
                )
        );
        // Known events missing from the week get January 3 as their end, the Sunday before its
        // Monday, so they read as already past. An id the calendar does not know gets
        // DateTime.MinValue.
        Assert.Equal(
            (false, new DateTime(2027, 1, 3), false, new DateTime(2027, 1, 3), DateTime.MinValue, false),
            read
        );
    }

    [Fact]
    public void A_switch_turns_its_event_off_but_its_end_and_theme_still_answer()
    {
        using var rig = new CalendarRig(new DateTime(2027, 1, 6, 9, 0, 0));
        var read = rig.AskWith(
            """{"WorldCuisine":false,"MiniEvent":false,"WorldChampionship":false}""",
            Rotation(Entry("WC2"), Entry("TH"), Entry("BBQ")),
            c =>
                (
                    c.IsInWCEvent(),
                    c.WCIndex,
                    c.WCEndTime,
                    c.IsInTHEvent(),
                    c.IsInMiniEvent(),
                    c.WorldChampionshipActive()
                )
        );
        // World cuisine is off, yet its index 1 from WC2 and its end at the midnight after Sunday
        // still answer. TH is not named in the switches and keeps running.
        Assert.Equal((false, 1, new DateTime(2027, 1, 11), true, false, false), read);
    }

    [Fact]
    public void Gift_box_runs_through_its_whole_closing_day()
    {
        using var rig = new CalendarRig(new DateTime(2023, 3, 31, 23, 59, 59));
        // The closing date carries no time, and the whole of that day counts: 23:59:59 is still
        // inside. Black Friday is not named here and stays off.
        const string switches = """{"GiftBox":true,"GiftBoxEndTime":"2023-03-31"}""";
        Assert.True(rig.AskWith(switches, null, c => c.IsInGBEvent() && !c.IsInBFEvent()));
        rig.SetClock(new DateTime(2023, 4, 1, 0, 0, 1));
        Assert.False(rig.Ask(c => c.IsInGBEvent()));
    }

    [Fact]
    public void Damaged_texts_are_logged_and_cost_only_what_they_hold()
    {
        using var rig = new CalendarRig(new DateTime(2026, 12, 26, 11, 30, 0));
        // A bad closing date turns off its own event alone: the other and the week's windows stand.
        var badDate = rig.AskWith(
            """{"GiftBox":true,"GiftBoxEndTime":"31/12/2067","BlackFriday":true,"BlackFridayEndTime":"2067-12-31"}""",
            Rotation(Entry("WC1")),
            c => (c.IsInGBEvent(), c.IsInBFEvent(), c.IsInWCEvent())
        );
        Assert.Equal((false, true, true), badDate);
        Assert.Contains(rig.Log, line => line.Contains("GiftBoxEndTime") && line.Contains("31/12/2067"));

        // Switches that cannot be read keep the defaults; a rotation that cannot be used gives way to the built-in one.
        foreach (var templates in new[] { "{ not json", "[[]]", """[[{"EventName":"WC1"}]]""", "" })
        {
            var fallen = rig.AskWith(
                "{ \"GiftBox\": tru",
                templates,
                c => (c.IsInGBEvent(), c.IsInWCEvent(), c.MiniIndex)
            );
            // Gift box is off by default, and the mini index of 0 is what the built-in rotation
            // gives for this date.
            Assert.Equal((false, true, 0), fallen);
        }
        Assert.Contains(rig.Log, line => line.Contains("event_system_config"));
        // One log line for each of the four bad rotations; the log gathers over the rig's whole
        // life, so the valid rotation before them must have added none.
        Assert.Equal(4, rig.Log.Count(line => line.Contains("built-in one is used")));
    }
}
