using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace PepperLagoon.Game;

/// <summary>
/// The game's time base and a few small helpers. Game time stamps count seconds from 2000-01-01 00:00, not from
/// 1970. The helpers that need "now" read the current game's wall clock, so tests can move it.
/// </summary>
public static class Utils
{
    public static readonly DateTime Epoch = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    const string NonceAlphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";

    static WallClock Clock =>
        Application.Current?.Time ?? throw new InvalidOperationException("No game is running to tell the time.");

    /// <summary>Seconds from the epoch to the date-time, on the clock readings alone: a local date-time is not
    /// turned into universal time first, so a local stamp counts from local midnight of 2000-01-01.</summary>
    public static double ConvertToUnixTime(DateTime date) =>
        (date.Ticks - Epoch.Ticks) / (double)TimeSpan.TicksPerSecond;

    /// <summary>The epoch plus so many seconds, in universal time.</summary>
    public static DateTime ConvertFromUnixTime(double stamp) => Epoch.AddSeconds(stamp);

    /// <summary>The week of the year of today's universal date: weeks start on Monday and the first week is the
    /// first with four days in the year.</summary>
    public static int GetWeekOfYear() => GetWeekOfYear(Clock.UtcNow);

    public static int GetWeekOfYear(DateTime date) =>
        CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(date, CalendarWeekRule.FirstFourDayWeek, DayOfWeek.Monday);

    /// <summary>Midnight of this week's Monday, local time.</summary>
    public static DateTime GetMondayLocalTime() => GetMonday(Clock.Today);

    public static DateTime GetMonday(DateTime date)
    {
        var day = date.Date;
        return day.DayOfWeek == DayOfWeek.Sunday ? day.AddDays(-6) : day.AddDays(-((int)day.DayOfWeek - 1));
    }

    public static int GetHours(float seconds) => (int)(seconds / 3600);

    public static int GetMinutes(float seconds) => (int)(seconds / 60) % 60;

    public static int GetSeconds(float seconds) => (int)seconds % 60;

    /// <summary>Minutes as "h:mm:00" from an hour up (either sign), else "mm:00".</summary>
    public static string FormatTime(float minutes)
    {
        var whole = (int)minutes;
        return Math.Abs(whole) >= 60
            ? string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}:{2:00}", whole / 60, Math.Abs(whole % 60), 0)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", whole, 0);
    }

    /// <summary>Seconds as "h:mm:ss" from an hour up (either sign), else "mm:ss".</summary>
    public static string FormatTimeSecond(float seconds)
    {
        var whole = (int)seconds;
        return Math.Abs(whole) >= 3600
            ? string.Format(
                CultureInfo.InvariantCulture,
                "{0:0}:{1:00}:{2:00}",
                whole / 3600,
                Math.Abs(whole / 60 % 60),
                Math.Abs(whole % 60)
            )
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", whole / 60, Math.Abs(whole % 60));
    }

    /// <summary>Each character XORed with the key's character at the same place, the key repeating.</summary>
    public static string XOROperator(string input, string key)
    {
        if (key.Length == 0)
            return input;
        var output = new StringBuilder(input.Length);
        for (var i = 0; i < input.Length; i++)
            output.Append((char)(input[i] ^ key[i % key.Length]));
        return output.ToString();
    }

    /// <summary>SHA-256 of the text's UTF-8 bytes, in lower-case hexadecimal.</summary>
    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawNonce)));

    /// <summary>A nonce drawn from a cryptographic source, so it is not seeded like the game's chance: bytes
    /// below 64 pick from the alphabet, the rest are thrown away so every character is equally likely.</summary>
    public static string GenerateRandomString(int length)
    {
        if (length <= 0)
            throw new ArgumentException("Expected nonce to have positive length", nameof(length));
        var result = new StringBuilder(length);
        Span<byte> batch = stackalloc byte[16];
        while (result.Length < length)
        {
            RandomNumberGenerator.Fill(batch);
            foreach (var value in batch)
                if (result.Length < length && value < NonceAlphabet.Length)
                    result.Append(NonceAlphabet[value]);
        }
        return result.ToString();
    }
}
