using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>Texts of countdowns and large numbers, the configuration's dates, and the splitting of a reward
/// bundle by kind.</summary>
public static partial class ToolHelper
{
    /// <summary>Suffixes of the number formatters by groups of three digits: none, K, M, B, T, then letters, of
    /// which "x" alone stands without a blank.</summary>
    public static readonly IReadOnlyList<string> TextFormat = BuildTextFormat();

    static IReadOnlyList<string> BuildTextFormat()
    {
        var table = new List<string> { " ", " K", " M", " B", " T" };
        for (var letter = 'a'; letter <= 'z'; letter++)
            table.Add(letter == 'x' ? "x" : " " + letter);
        for (var letter = 'a'; letter <= 'z'; letter++)
            table.Add(" a" + letter);
        return table;
    }

    /// <summary>The keys of the countdown's three shapes and of an amount of minutes, each holding its units in the
    /// player's language.</summary>
    public const string DaysHoursKey = "time_days_hours",
        HoursMinutesKey = "time_hours_minutes",
        MinutesSecondsKey = "time_minutes_seconds",
        MinutesKey = "time_minutes";

    /// <summary>A countdown: "1d 5h" from a day, "2h 5m" from an hour, else "05m:07s", with the units of the
    /// language shown. Time already over reads as none left.</summary>
    public static string GetTextTime(double totalSeconds)
    {
        var (key, fallback, numbers) = TimeWords(totalSeconds);
        return Words(key, fallback, numbers);
    }

    /// <summary>Shows a countdown on a label as <see cref="GetTextTime"/> words it, keyed, so that it takes the new
    /// language's units in the very frame the language changes rather than at its next tick.</summary>
    public static void ShowTextTime(this Label label, double totalSeconds)
    {
        var (key, fallback, numbers) = TimeWords(totalSeconds);
        label.Show(key, fallback, numbers);
    }

    static (string Key, string Fallback, object[] Numbers) TimeWords(double totalSeconds)
    {
        var span = TimeSpan.FromMilliseconds(Math.Round(Math.Max(0, totalSeconds) * 1000));
        if (span.Days >= 1)
            return (DaysHoursKey, "{0}d {1}h", [span.Days, span.Hours]);
        if (span.Hours >= 1)
            return (HoursMinutesKey, "{0}h {1}m", [span.Hours, span.Minutes]);
        return (MinutesSecondsKey, "{0:00}m:{1:00}s", [span.Minutes, span.Seconds]);
    }

    /// <summary>An amount of minutes, such as the unlimited energy of a reward: "15m" in English.</summary>
    public static string GetTextMinutes(int minutes) => Words(MinutesKey, "{0}m", minutes);

    /// <summary>An amount of a reward as a cell shows it: minutes of unlimited energy as minutes ("30m"), anything
    /// else as "x30".</summary>
    public static string GetTextAmount(int id, int amount) =>
        id == RewardIds.UnlimitedEnergy ? GetTextMinutes(amount) : "x" + amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>Outside a running game (a tool's table, a test of the numbers alone) the English units stand.</summary>
    static string Words(string key, string fallback, params object[] numbers) =>
        Application.Current?.Texts is { } texts
            ? texts.Format(key, fallback, numbers)
            : string.Format(CultureInfo.InvariantCulture, fallback, numbers);

    /// <summary>"year/month/day" as that date at midnight.</summary>
    /// <exception cref="FormatException">The text is not three whole numbers joined by "/", or no such date.</exception>
    public static DateTime GetDateTimeFromString(string text)
    {
        var parts = text.Split('/');
        if (
            parts.Length != 3
            || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var year)
            || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var month)
            || !int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var day)
        )
            throw new FormatException($"\"{text}\" is not a date written year/month/day");
        try
        {
            return new DateTime(year, month, day);
        }
        catch (ArgumentOutOfRangeException)
        {
            throw new FormatException($"\"{text}\" is no calendar date");
        }
    }

    /// <summary>
    /// Splits parallel id and amount arrays by kind. The four currencies are set, not added, so a later duplicate
    /// wins; every other id, 100700 included, goes to the item lists in order. A missing array is empty and a
    /// missing amount is 0.
    /// </summary>
    public static RewardFormat GetRewardFormat(int[]? ids, int[]? amounts)
    {
        var format = new RewardFormat();
        ids ??= [];
        amounts ??= [];
        for (var i = 0; i < ids.Length; i++)
        {
            var amount = i < amounts.Length ? amounts[i] : 0;
            switch (ids[i])
            {
                case RewardIds.Gold:
                    format.coin = amount;
                    break;
                case RewardIds.Ruby:
                    format.gem = amount;
                    break;
                case RewardIds.UnlimitedEnergy:
                    format.unlimited = amount;
                    break;
                case RewardIds.InviteCoin:
                    format.invite = amount;
                    break;
                default:
                    format.ids.Add(ids[i]);
                    format.amounts.Add(amount);
                    break;
            }
        }
        return format;
    }
}
