using SkiaSharp;

namespace PepperLagoon.Playtest;

/// <summary>
/// Compares the keys the game asks for with the language tables. Every screen of <c>Playtest screens</c> is brought
/// up by taps; what its texts asked for (and the fallback the code gave) is gathered, and each table is told the keys
/// it lacks and the keys nothing uses. With <c>--check</c> every screen is also shown in every language at 4:3, 16:9
/// and 19:9, and any missing key, missing glyph or label that overflows its box fails the run.
/// </summary>
static partial class TextsCommand
{
    /// <summary>The three shapes of screen the check shows, at half the reference height: a label fits or not by
    /// the canvas's units, which do not change with the pixel count.</summary>
    static readonly (string Name, int Width, int Height)[] Shapes =
    [
        ("4:3", 720, 540),
        ("16:9", 960, 540),
        ("19:9", 1140, 540),
    ];

    static readonly Lock Output = new();

    [Command(
        "texts [--check [--pictures DIR]] [--jobs N] [NAME…]",
        "Lists the keys each language table lacks or never uses; --check also shows every screen, or those named, in "
            + "every language at 4:3, 16:9 and 19:9 and fails on a missing key, a missing glyph, an overflowing label or a text too small to read, "
            + "and --pictures writes what it showed into DIR"
    )]
    static int Run(string[] arguments)
    {
        var check = arguments.Contains("--check");
        var jobs = 3;
        string? pictures = null;
        var wanted = new List<string>();
        for (var i = 0; i < arguments.Length; i++)
            switch (arguments[i])
            {
                case "--check":
                    break;
                case "--jobs":
                    jobs =
                        i + 1 < arguments.Length && int.TryParse(arguments[++i], out var n) && n > 0
                            ? n
                            : throw new UsageException();
                    break;
                case "--pictures":
                    pictures = i + 1 < arguments.Length ? arguments[++i] : throw new UsageException();
                    break;
                default:
                    wanted.Add(arguments[i]);
                    break;
            }

        var screens = ScreenList.Chosen(wanted);
        if (screens.Count == 0)
            throw new UsageException();
        var tables = Tables();
        var findings = new Findings();

        Parallel.ForEach(
            screens,
            new ParallelOptions { MaxDegreeOfParallelism = jobs },
            screen =>
            {
                try
                {
                    using var game = ScreenList.Show(screen);
                    if (check)
                        Tour(game, screen.Mark.Name, tables, findings, pictures);
                    else
                    {
                        Render(game);
                        foreach (var label in Labels(game.App))
                            if (label.Key is null && Words().IsMatch(label.Text))
                                findings.Literal(screen.Mark.Name, label.ToString(), label.Text);
                    }
                    findings.Asked(screen.Mark.Name, game.App.Texts.Asked);
                }
                catch (Exception fault)
                {
                    findings.Broken(screen.Mark.Name, fault.Message);
                }
            }
        );

        var failures = findings.Report(tables, everyScreen: wanted.Count == 0, check);
        Say(
            check
                ? $"{screens.Count} screens in {tables.Count} languages at {Shapes.Length} shapes: {failures} failures"
                : $"{screens.Count} screens, {findings.KeyCount} keys asked"
        );
        return check && failures > 0 ? 1 : 0;
    }

    /// <summary>Every language of the language panel with the table it ships, or null when it ships none.</summary>
    static Dictionary<string, IReadOnlyDictionary<string, string>?> Tables()
    {
        using var game = TestGame.Start().ExpectError("text table");
        return LanguagesPanel.Names.ToDictionary(language => language, game.App.Texts.TableOf);
    }

    /// <summary>Shows the screen as it stands in each language and shape, and looks at every label on it.</summary>
    static void Tour(
        TestGame game,
        string screen,
        Dictionary<string, IReadOnlyDictionary<string, string>?> tables,
        Findings findings,
        string? pictures
    )
    {
        var app = game.App;
        foreach (var (language, table) in tables)
        {
            if (table is null)
                continue;
            app.Texts.Language = language;
            foreach (var (shape, width, height) in Shapes)
            {
                app.Screen.Resize(width, height);
                game.Frame();
                if (pictures is null)
                    Render(game);
                else
                    game.Picture(Path.Combine(pictures, language, $"{screen}-{shape.Replace(':', 'x')}.png"));
                var where = $"{screen} in {language} at {shape}";
                // Every label shown is looked at, not only those that log: a label logs an overflow once per
                // text, and an amount such as "x100" reads the same in every language and shape.
                foreach (var label in Labels(app))
                {
                    if (label.Overflow() is { } overflow)
                        findings.Overflow(where, overflow);
                    else if (label.TextLayout is { Text.Length: > 0, Size: < TextStyle.SmallestReadable } small)
                        findings.Overflow(
                            where,
                            $"{label} draws its text at {small.Size:0.#} units, under the smallest readable: {small.Text}"
                        );
                    if (Fonts.Missing(label.Shown) is { Count: > 0 } missing)
                        findings.Glyphs(where, label.ToString(), string.Concat(missing));
                }
            }
        }
    }

    static IEnumerable<Label> Labels(Application app) => app.Shown().OfType<Label>();

    /// <summary>Draws a frame, so that every label shown lays out its text, without writing a picture.</summary>
    static void Render(TestGame game)
    {
        using var surface = SKSurface.Create(new SKImageInfo(game.App.Screen.PixelWidth, game.App.Screen.PixelHeight));
        game.App.Render(surface.Canvas);
    }

    /// <summary>Two letters in a row: a label showing them may be showing words.</summary>
    [System.Text.RegularExpressions.GeneratedRegex(@"\p{L}\p{L}")]
    private static partial System.Text.RegularExpressions.Regex Words();

    public static void Say(string line)
    {
        lock (Output)
            Console.WriteLine(line);
    }
}
