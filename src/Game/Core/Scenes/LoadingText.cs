using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>The progress text of both loading bars, such as "LOADING (82)%".</summary>
public static class LoadingText
{
    /// <summary>The whole text with a hole for the percent, so that each language places the number itself.</summary>
    public const string Key = "loading_of";
    public const string Fallback = "LOADING ({0})%";

    /// <summary>The bar's text for a share from 0 to 1. The share is read as the decimal it was meant to be, so
    /// 0.82f, which is a hair below 0.82, still gives 82.</summary>
    public static string For(float fillPercent) => For(WholePercent(fillPercent));

    public static string For(int percent) =>
        Application.Current?.Texts.Format(Key, Fallback, percent)
        ?? string.Format(CultureInfo.InvariantCulture, Fallback, percent);

    public static int WholePercent(float fillPercent) =>
        float.IsFinite(fillPercent) ? (int)decimal.Truncate((decimal)Math.Clamp(fillPercent, 0, 1) * 100) : 0;
}
