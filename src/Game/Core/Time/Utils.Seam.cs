using System.Globalization;

namespace PepperLagoon.Game;

// Stand-in until the shared time helpers land.
public static partial class Utils
{
    /// <summary>This week's number in the year, on the universal clock, Monday first, weeks of four days or more.</summary>
    public static int GetWeekOfYear() =>
        CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(
            (Application.Current ?? throw new InvalidOperationException("No game is running.")).Time.UtcNow,
            CalendarWeekRule.FirstFourDayWeek,
            DayOfWeek.Monday
        );
}
