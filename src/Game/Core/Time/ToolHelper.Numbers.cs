using System.Globalization;

namespace PepperLagoon.Game;

public static partial class ToolHelper
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    static readonly (double Scale, string Suffix)[] Ladder = [(1e12, " T"), (1e9, " B"), (1e6, " M"), (1e3, " K")];

    /// <summary>Below 1000 the whole number; above, two decimals and the suffix of its group of three digits
    /// ("1.25 K", "12 K" with ".00" dropped); empty past the table.</summary>
    public static string FormatDouble(double value)
    {
        if (value < 1000)
            return Math.Truncate(value).ToString("0", Invariant);
        var group = (int)(Math.Floor(Math.Log10(value)) / 3);
        if (group >= TextFormat.Count)
            return "";
        var text = (value / Math.Pow(1000, group)).ToString("0.00", Invariant);
        if (text.EndsWith(".00", StringComparison.Ordinal))
            text = text[..^3];
        return text + TextFormat[group];
    }

    /// <summary>As <see cref="FormatDouble"/>, but 0 is "0" and values within two orders of magnitude of 1 show
    /// their whole part.</summary>
    public static string FormatDouble2(double value)
    {
        if (value == 0)
            return "0";
        var magnitude = Math.Log10(value);
        if (!double.IsNaN(magnitude) && (int)magnitude is >= -2 and <= 2)
            return Math.Truncate(value).ToString("0", Invariant);
        return FormatDouble(value);
    }

    public static string FormatFloat(float value) => string.Format(Invariant, "{0:0.##}", value);

    /// <summary>Up to 999 as it is, then two decimals with K, M, B or T, and scientific from 10^15.</summary>
    public static string FormatLong(long value)
    {
        if (value <= 999)
            return value.ToString(Invariant);
        return Laddered(value);
    }

    /// <summary>The same ladder on a multiplier, with two decimals below 1000 too.</summary>
    public static string FormatMultiplier(double value) =>
        value < 1000 ? value.ToString("0.00", Invariant) : Laddered(value);

    static string Laddered(double value)
    {
        if (value >= 1e15)
            return value.ToString("0.00e0", Invariant);
        foreach (var (scale, suffix) in Ladder)
            if (value >= scale)
                return (value / scale).ToString("0.00", Invariant) + suffix;
        return value.ToString("0.00", Invariant);
    }
}
