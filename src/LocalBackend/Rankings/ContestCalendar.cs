using static System.FormattableString;

namespace PepperLagoon.LocalBackend;

/// <summary>Derives the contests from the local date: weeks run Monday to Sunday, seasons three months.</summary>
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
                Invariant($"SS{seasonStart:yyyyMM}"),
                monday > seasonStart ? monday : seasonStart,
                nextMonday < closing ? nextMonday : closing
            );

        Contest Make(ContestKind kind, string scoreType, DateTime start, DateTime end) =>
            new(Invariant($"{scoreType}-{start:yyyyMMdd}"), kind, scoreType, ToUtc(start), ToUtc(end));

        // By offset, since a midnight that daylight saving skips cannot be converted.
        DateTime ToUtc(DateTime local) => local - clock.LocalTimeZone.GetUtcOffset(local);
    }
}
