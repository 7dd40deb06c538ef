namespace PepperLagoon.Game;

/// <summary>
/// A screen or panel built from the kit. Its helpers make the pieces with the house sizes and styles, so a
/// view reads as what it shows:
/// <code>
/// Body.Add(Column(
///     Picture(Art.Energy, size: 220),
///     Countdown = Label(TextStyles.Timer),
///     Refill = PriceButton(Currency.Ruby)));
/// </code>
/// Layout groups fit their content; a label gets a box as wide as asked and as tall as its lines.
/// </summary>
public abstract class View : Widget
{
    public const float Spacing = 24;
    public const float DefaultTextWidth = 640;

    protected View(string name)
        : base(name) { }

    /// <summary>Children top to bottom, centred, fitted to them.</summary>
    public static Column Column(params ReadOnlySpan<Widget> children) =>
        new(children) { Spacing = Spacing, Fit = Fit.Both };

    /// <summary>Children left to right, centred, fitted to them.</summary>
    public static Row Row(params ReadOnlySpan<Widget> children) => new(children) { Spacing = Spacing, Fit = Fit.Both };

    /// <summary>A picture in a square of this side, keeping its own shape.</summary>
    public static Image Picture(Artwork art, float size = 160, string name = "Picture") =>
        new(name, art)
        {
            SizeDelta = new Vector2(size),
            PreserveAspect = true,
            BlocksPointer = false,
        };

    /// <summary>A label to fill in later, such as a countdown.</summary>
    public static Label Label(TextStyle style, float width = DefaultTextWidth, int lines = 1, string name = "Label") =>
        new(name, style: style) { SizeDelta = BoxFor(style, width, lines) };

    /// <summary>A label showing the game's text for a key.</summary>
    public static Label Text(
        string key,
        string fallback,
        TextStyle style,
        float width = DefaultTextWidth,
        int lines = 1,
        string? name = null
    ) =>
        new(name ?? key, style: style)
        {
            Key = key,
            Fallback = fallback,
            SizeDelta = BoxFor(style, width, lines),
        };

    /// <summary>A green button that confirms; named after its English word unless named.</summary>
    public static KitButton GoButton(string key, string fallback, string? name = null) =>
        new(name ?? NameFor(fallback), ButtonKind.Go, key, fallback);

    /// <summary>A blue button with the clapper, that plays a video.</summary>
    public static KitButton VideoButton(string key, string fallback, string? name = null) =>
        new(name ?? NameFor(fallback), ButtonKind.Video, key, fallback, Art.Clapper);

    /// <summary>A gold button that spends an amount of a currency.</summary>
    public static PriceButton PriceButton(Currency currency, int amount = 0, string name = "Price") =>
        new(currency, amount, name);

    /// <summary>The round red close button.</summary>
    public static IconButton CloseButton() => IconButton.Close();

    /// <summary>The box for lines of a style: the line height and the outline on both sides.</summary>
    public static Vector2 BoxFor(TextStyle style, float width, int lines = 1) =>
        new(width, MathF.Ceiling(style.Size * 1.3f * style.LineSpacing * Math.Max(1, lines) + 2 * style.OutlineWidth));

    /// <summary>"Watch video" becomes "WatchVideo", so a tap in a test reads as the player sees it.</summary>
    static string NameFor(string text) =>
        string.Concat(
            text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(word => char.ToUpperInvariant(word[0]) + word[1..])
                .Select(word => new string([.. word.Where(char.IsLetterOrDigit)]))
        );
}
