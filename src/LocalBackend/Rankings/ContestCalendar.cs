using static System.FormattableString;

namespace PepperLagoon.LocalBackend;

/// <summary>Derives the contests from the local date: weeks run Monday to Sunday; seasons run three months from the
/// first of March, June, September and December, and their weekly boards are named as the game names its season
/// ("S2026-12" from December 2026 to February 2027), so that the game knows them for its season's.</summary>
public static class ContestCalendar
{
    const int DaysPerWeek = 7;
    const int MonthsPerSeason = 3;
    const int ScoreTypes = 4;

    /// <summary>A season's last leaderboard closes this long before the season itself.</summary>
    static readonly TimeSpan SeasonMargin = TimeSpan.FromHours(1);

    /// <summary>The main contest comes first: the game takes the first one that is not its season's.</summary>
    public static IEnumerable<Contest> RunningAt(TimeProvider clock)
    {
        var now = clock.GetLocalNow().DateTime;
        var week = DateOnly.FromDateTime(now).DayNumber / DaysPerWeek; // Day 0 was a Monday.
        var monday = DateTime.MinValue.AddDays(week * DaysPerWeek);
        var nextMonday = monday.AddDays(DaysPerWeek);
        yield return Make(ContestKind.Main, Invariant($"G{week % ScoreTypes + 1:000}"), monday, nextMonday);

        var seasonStart = new DateTime(now.Year, now.Month, 1).AddMonths(-(now.Month % MonthsPerSeason));
        var closing = seasonStart.AddMonths(MonthsPerSeason) - SeasonMargin;
        if (now < closing)
            yield return Make(
                ContestKind.Season,
                SeasonId(seasonStart),
                monday > seasonStart ? monday : seasonStart,
                nextMonday < closing ? nextMonday : closing
            );

        Contest Make(ContestKind kind, string scoreType, DateTime start, DateTime end) =>
            new(Invariant($"{scoreType}-{start:yyyyMMdd}"), kind, scoreType, ToUtc(start), ToUtc(end));

        static string SeasonId(DateTime start) => Invariant($"S{start:yyyy-MM}");

        // By offset, since a midnight that daylight saving skips cannot be converted.
        DateTime ToUtc(DateTime local) => local - clock.LocalTimeZone.GetUtcOffset(local);
    }
}
