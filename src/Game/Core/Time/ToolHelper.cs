using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>Texts of countdowns and large numbers, the configuration's dates, and the splitting of a reward
/// bundle by kind.</summary>
public static partial class ToolHelper
{
    /// <summary>Suffixes of the number formatters by groups of three digits: none, K, M, B, T, then letters.</summary>
    public static readonly IReadOnlyList<string> TextFormat = BuildTextFormat();

    static IReadOnlyList<string> BuildTextFormat()
    {
        var table = new List<string> { " ", " K", " M", " B", " T" };
        for (var letter = 'a'; letter <= 'z'; letter++)
            table.Add(" " + letter);
        for (var letter = 'a'; letter <= 'z'; letter++)
            table.Add(" a" + letter);
        return table;
    }

    /// <summary>A countdown: "1d 5h" from a day, "2h 5m" from an hour, else "05m:07s". Time already over
    /// reads as none left.</summary>
    public static string GetTextTime(double totalSeconds)
    {
        var span = TimeSpan.FromMilliseconds(Math.Round(Math.Max(0, totalSeconds) * 1000));
        if (span.Days >= 1)
            return $"{span.Days}d {span.Hours}h";
        if (span.Hours >= 1)
            return $"{span.Hours}h {span.Minutes}m";
        return $"{span.Minutes:00}m:{span.Seconds:00}s";
    }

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
