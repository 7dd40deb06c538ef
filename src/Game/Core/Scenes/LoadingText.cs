using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>The progress text of both loading bars, such as "LOADING (82)%".</summary>
public static class LoadingText
{
    public const string Key = "loading";
    public const string Fallback = "LOADING";

    /// <summary>The bar's text for a share from 0 to 1. The share is read as the decimal it was meant to be, so
    /// 0.82f, which is a hair below 0.82, still gives 82.</summary>
    public static string For(float fillPercent) => For(WholePercent(fillPercent));

    public static string For(int percent) =>
        (Application.Current?.Texts.Get(Key, Fallback) ?? Fallback)
        + " ("
        + percent.ToString(CultureInfo.InvariantCulture)
        + ")%";

    public static int WholePercent(float fillPercent) =>
        float.IsFinite(fillPercent) ? (int)decimal.Truncate((decimal)Math.Clamp(fillPercent, 0, 1) * 100) : 0;
}
