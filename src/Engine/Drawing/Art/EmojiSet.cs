/*
 * Turns a name from the emoji set into a standalone SVG document. Read parses the JSON into two
 * dictionaries, icons and aliases, which nothing changes afterwards, and Shipped does this lazily
 * on first use. ArtLibrary strips the prefix and calls Svg, which follows aliases until it meets
 * an icon, gathering mirrors and turns on the way, and Document then wraps that icon's body in the
 * matching transforms.
 */
using System.Globalization;
using System.Text.Json;

namespace PepperLagoon.Engine;

/// <summary>
/// The flat emoji set, read once from its JSON: each icon is an SVG body drawn on the set's grid,
/// and an alias names another icon, perhaps mirrored or turned.
/// </summary>
sealed class EmojiSet
{
    public const string Prefix = "emoji/";
    /// <summary>
    /// Bounds the lookups in Svg, so aliases that point at each other end in null instead of
    /// looping forever.
    /// </summary>
    const int LongestAliasChain = 8;

    /// <summary>The set shipped in the output, or null when the build did not copy it.</summary>
    public static readonly Lazy<EmojiSet?> Shipped = new(() =>
        BuiltIn.PathOf("Art/emoji/icons.json") is var path && File.Exists(path) ? Read(File.ReadAllBytes(path)) : null
    );

    readonly Dictionary<string, Icon> icons;
    readonly Dictionary<string, Alias> aliases;

    EmojiSet(Dictionary<string, Icon> icons, Dictionary<string, Alias> aliases)
    {
        this.icons = icons;
        this.aliases = aliases;
    }

    public static EmojiSet Read(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        // Holds only the fallback frame, so its body stays empty. Each side falls back by itself:
        // an icon giving just a width of 24 keeps the grid's left, top and height.
        var grid = new Icon(
            "",
            Number(root, "left", 0),
            Number(root, "top", 0),
            Number(root, "width", 16),
            Number(root, "height", 16)
        );

        var icons = new Dictionary<string, Icon>(StringComparer.Ordinal);
        if (root.TryGetProperty("icons", out var iconList))
            foreach (var icon in iconList.EnumerateObject())
                icons[icon.Name] = new Icon(
                    icon.Value.GetProperty("body").GetString() ?? "",
                    Number(icon.Value, "left", grid.Left),
                    Number(icon.Value, "top", grid.Top),
                    Number(icon.Value, "width", grid.Width),
                    Number(icon.Value, "height", grid.Height)
                );

        // A parent is not checked here; one that names nothing shows up only when Svg returns null
        // for the alias.
        var aliases = new Dictionary<string, Alias>(StringComparer.Ordinal);
        if (root.TryGetProperty("aliases", out var aliasList))
            foreach (var alias in aliasList.EnumerateObject())
                aliases[alias.Name] = new Alias(
                    alias.Value.GetProperty("parent").GetString() ?? "",
                    Flag(alias.Value, "hFlip"),
                    Flag(alias.Value, "vFlip"),
                    (int)Number(alias.Value, "rotate", 0)
                );
        return new EmojiSet(icons, aliases);
    }

    /// <summary>A whole SVG document for the named icon, or null when the set has no such name.</summary>
    public string? Svg(string name)
    {
        bool mirrored = false,
            flipped = false;
        var quarterTurns = 0;
        for (var step = 0; step < LongestAliasChain; step++)
        {
            // Icons are looked up before aliases, so an icon wins when both share a name.
            if (icons.TryGetValue(name, out var icon))
                return Document(icon, mirrored, flipped, quarterTurns);
            if (!aliases.TryGetValue(name, out var alias))
                return null;
            (name, mirrored, flipped, quarterTurns) = (
                alias.Parent,
                mirrored ^ alias.Mirrored,
                flipped ^ alias.Flipped,
                quarterTurns + alias.QuarterTurns
            );
        }
        return null;
    }

    /// <summary>
    /// The mirror is the inner group and the turn the outer, so the body is mirrored first. With x
    /// 0 and width 16, mirroring takes a point at 3 to 16 - 3 = 13, which stays inside the frame.
    /// </summary>
    static string Document(Icon icon, bool mirrored, bool flipped, int quarterTurns)
    {
        var (x, y, width, height) = (icon.Left, icon.Top, icon.Width, icon.Height);
        var body = icon.Body;
        if (mirrored || flipped)
            body = Invariant(
                $"<g transform=\"translate({(mirrored ? 2 * x + width : 0)} {(flipped ? 2 * y + height : 0)}) scale({(mirrored ? -1 : 1)} {(flipped ? -1 : 1)})\">{body}</g>"
            );
        // Turns add up along the chain, so 2 + 2 needs no group, while 3 + 2 gives 450 degrees,
        // the same as 90.
        if (quarterTurns % 4 != 0)
            body = Invariant(
                $"<g transform=\"rotate({quarterTurns * 90} {x + width / 2} {y + height / 2})\">{body}</g>"
            );
        return Invariant(
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" xmlns:xlink=\"http://www.w3.org/1999/xlink\" viewBox=\"{x} {y} {width} {height}\" width=\"{width}\" height=\"{height}\">{body}</svg>"
        );
    }

    /// <summary>
    /// Taking a FormattableString delays formatting until the culture is chosen; a plain string
    /// would use the current one, whose decimal comma could break the SVG numbers.
    /// </summary>
    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A missing property and one that is not a number both give the fallback.
    /// </summary>
    static float Number(JsonElement element, string name, float otherwise) =>
        element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number
            ? value.GetSingle()
            : otherwise;

    static bool Flag(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.True;

    sealed record Icon(string Body, float Left, float Top, float Width, float Height);

    sealed record Alias(string Parent, bool Mirrored, bool Flipped, int QuarterTurns);
}
