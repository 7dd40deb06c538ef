using System.Collections.Frozen;

namespace PepperLagoon.Engine;

/// <summary>
/// The language the player's system is set to, named as the platform's language list names it ("English",
/// "German", "ChineseSimplified"). The runtime here has no cultures of its own, so the desktop reads the locale
/// from the environment and sets it; tests set it directly.
/// </summary>
public sealed class SystemLanguage
{
    public const string Default = "English";

    static readonly FrozenDictionary<string, string> ByCode = new Dictionary<string, string>
    {
        ["ar"] = "Arabic",
        ["cs"] = "Czech",
        ["da"] = "Danish",
        ["de"] = "German",
        ["el"] = "Greek",
        ["en"] = "English",
        ["es"] = "Spanish",
        ["fi"] = "Finnish",
        ["fr"] = "French",
        ["he"] = "Hebrew",
        ["hu"] = "Hungarian",
        ["id"] = "Indonesian",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["nl"] = "Dutch",
        ["no"] = "Norwegian",
        ["nb"] = "Norwegian",
        ["pl"] = "Polish",
        ["pt"] = "Portuguese",
        ["ro"] = "Romanian",
        ["ru"] = "Russian",
        ["sv"] = "Swedish",
        ["th"] = "Thai",
        ["tr"] = "Turkish",
        ["uk"] = "Ukrainian",
        ["vi"] = "Vietnamese",
        ["zh"] = "ChineseSimplified",
    }.ToFrozenDictionary(StringComparer.OrdinalIgnoreCase);

    volatile string name = Default;

    /// <summary>Read from any thread.</summary>
    public string Name
    {
        get => name;
        set => name = value;
    }

    /// <summary>The language of a locale such as "de_DE.UTF-8" or "zh-TW"; <see cref="Default"/> for one
    /// this list does not know.</summary>
    public static string FromLocale(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale))
            return Default;
        var code = locale.Split('_', '-', '.', '@')[0];
        if (code.Equals("zh", StringComparison.OrdinalIgnoreCase))
            return
                locale.Contains("TW", StringComparison.OrdinalIgnoreCase)
                || locale.Contains("HK", StringComparison.OrdinalIgnoreCase)
                || locale.Contains("Hant", StringComparison.OrdinalIgnoreCase)
                ? "ChineseTraditional"
                : "ChineseSimplified";
        return ByCode.GetValueOrDefault(code, Default);
    }
}
