namespace PepperLagoon.Game;

/// <summary>
/// Turns a configuration text into its record. A text that is not the record's JSON is reported once and the
/// built-in copy is used instead; when that fails too, or there is no text at all, the record's defaults stand.
/// The game always runs on.
/// </summary>
public static class ConfigText
{
    public static T Parse<T>(string? text, string builtInPath)
        where T : new()
    {
        if (string.IsNullOrWhiteSpace(text))
            return new T();
        if (TryParse<T>(text, builtInPath, out var parsed))
            return parsed;
        var builtIn = BuiltIn.Text(builtInPath);
        return builtIn is not null && builtIn != text && TryParse<T>(builtIn, builtInPath, out var fallback)
            ? fallback
            : new T();
    }

    /// <summary>The record a text holds, or false with one error logged that names the table.</summary>
    public static bool TryParse<T>(string text, string name, out T parsed)
        where T : new()
    {
        try
        {
            parsed = PlainJson.Read<T>(text);
            return true;
        }
        catch (FormatException fault)
        {
            Application.Current?.Log.Error($"The configuration \"{name}\" is not the expected JSON: {fault.Message}");
            parsed = new T();
            return false;
        }
    }
}
