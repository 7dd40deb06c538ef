using System.Text.RegularExpressions;

namespace PepperLagoon.Engine;

/// <summary>
/// Fills in the named colours of a picture. Art writes a recolourable colour as
/// <c>var(--shirt, #F4604C)</c>, with its default after the comma, and its two shades as
/// <c>var(--shirt-dark)</c> and <c>var(--shirt-light)</c>. A colour given with
/// <see cref="Artwork.With"/> wins, and its shades follow it through <see cref="Colour.Dark"/> and
/// <see cref="Colour.Light"/>. Otherwise a shade keeps its own default, if it has one, or is the shade
/// of the colour's default, so an artist writes each default once.
/// </summary>
static partial class ArtColours
{
    const string DarkShade = "-dark";
    const string LightShade = "-light";

    [GeneratedRegex(@"var\(\s*--([A-Za-z0-9_-]+?)(-dark|-light)?\s*(?:,\s*([^)]*?))?\s*\)")]
    private static partial Regex Variable();

    public static string Apply(string svg, string colours)
    {
        if (!svg.Contains("var(", StringComparison.Ordinal))
            return svg;
        var given = Parse(colours);
        var defaults = new Dictionary<string, Colour>();
        foreach (Match match in Variable().Matches(svg))
            if (match.Groups[2].Length == 0 && Colour.TryParse(match.Groups[3].Value, out var colour))
                defaults.TryAdd(match.Groups[1].Value, colour);

        return Variable().Replace(svg, match => Resolve(match, given, defaults)?.Hex ?? match.Value);
    }

    /// <summary>The colours of an <see cref="Artwork"/>, the last one given for a name winning.</summary>
    public static Dictionary<string, Colour> Parse(string colours)
    {
        var parsed = new Dictionary<string, Colour>();
        foreach (var entry in colours.Split(';', StringSplitOptions.RemoveEmptyEntries))
            if (entry.Split('=') is [var name, var hex] && Colour.TryParse(hex, out var colour))
                parsed[name] = colour;
        return parsed;
    }

    static Colour? Resolve(Match match, Dictionary<string, Colour> given, Dictionary<string, Colour> defaults)
    {
        var name = match.Groups[1].Value;
        var shade = match.Groups[2].Value;
        Colour? own = Colour.TryParse(match.Groups[3].Value, out var fallback) ? fallback : null;
        if (given.TryGetValue(name + shade, out var exact))
            return exact;
        if (given.TryGetValue(name, out var colour))
            return Shade(colour, shade);
        if (own is not null)
            return own;
        return defaults.TryGetValue(name, out var byDefault) ? Shade(byDefault, shade) : null;
    }

    static Colour Shade(Colour colour, string shade) =>
        shade switch
        {
            DarkShade => colour.Dark,
            LightShade => colour.Light,
            _ => colour,
        };
}
