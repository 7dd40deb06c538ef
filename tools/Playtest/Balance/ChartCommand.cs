/*
 * Plays every campaign level up to a chosen restaurant twice with the bot, at its first and third
 * stage, and turns the results into a chart. Run takes the options, plays the stages in parallel,
 * pairs the two results of each level into a Point, then passes the points to Draw. Draw returns
 * the SVG as text, which Run writes out and Picture rasterises into the PNG. The size constants
 * serve both, so the two pictures share one coordinate system.
 */
using System.Globalization;
using System.Text;

namespace PepperLagoon.Playtest;

/// <summary>
/// Draws the campaign's balance as an SVG: for every level in order, how far over the goal the bot ends its first
/// and third stages (at the default pace and middle tier, on the upgrades the campaign affords, on the proving
/// seed), and the gold in hand before the level after the upgrades are bought.
/// </summary>
public static class ChartCommand
{
    /// <summary>
    /// The borders hold the text around the plot: the title above, percentages at the left, gold at
    /// the right, restaurant names and the legend below. They leave a plot of 1380 by 560.
    /// </summary>
    const int Width = 1600;
    const int Height = 720;
    const int Left = 110;
    const int Right = 110;
    const int Top = 70;
    const int Bottom = 90;

    [Command(
        "balance-chart OUT.svg [--through RESTAURANT] [--seed N] [--jobs N]",
        "plays the campaign's first and third stages and draws the bot's margin over the goal and the gold in hand, "
            + "as an SVG and a PNG beside it"
    )]
    static int Run(string[] arguments)
    {
        // Each Take removes its flag and value from the arguments, so both must run before the
        // check below, which accepts nothing but a single remaining output path.
        var through = SweepOptions.Take(ref arguments, "--through") is { } t
            ? int.Parse(t, CultureInfo.InvariantCulture)
            : LevelsCommand.RestaurantCount;
        var options = SweepOptions.Take(ref arguments);
        if (arguments is not [var output])
            throw new UsageException();
        var records = CampaignRecords.FromGame();
        var purse = records.Purse();
        var levels = (
            from restaurant in records.Restaurants
            where restaurant.id <= through
            from level in Enumerable.Range(1, restaurant.getMaxLevel())
            select (Chapter: restaurant.id, Level: level)
        ).ToList();
        // Stages count from 0, so 0 and 2 are the first and third. Level i fills places 2i and
        // 2i+1, and Map keeps that order; the points below rely on it, level 3 of the list reading
        // results 6 and 7.
        var plays = levels
            .SelectMany(l => new[] { new LevelStage(l.Chapter, l.Level, 0), new LevelStage(l.Chapter, l.Level, 2) })
            .ToList();
        // The work runs on several threads that share the records and the purse, so it may only
        // read them. Each play gets its own unbounded copy of its level.
        var results = options.Map(
            plays,
            stage =>
                Trial.Play(
                    stage,
                    new TrialSetup(purse.UpgradesAt(stage.Chapter, stage.Level), 0, options.Seed, options.Pace)
                    {
                        Record = Unbounded(records, stage),
                    }
                )
        );
        var points = levels
            .Select(
                (l, i) =>
                    new Point(
                        l.Chapter,
                        l.Level,
                        Margin(records, plays[2 * i], results[2 * i]),
                        Margin(records, plays[2 * i + 1], results[2 * i + 1]),
                        purse.GoldAt(l.Chapter, l.Level)
                    )
            )
            .ToList();
        var svg = Draw(points);
        File.WriteAllText(output, svg);
        // A picture beside it, to look at where nothing shows an SVG.
        File.WriteAllBytes(Path.ChangeExtension(output, ".png"), Picture(svg));
        // A negative figure here means that the bot fell short of the goal on at least one level.
        Console.WriteLine(
            $"{output}: {points.Count} levels; first stages at least {points.Min(p => p.First):0}% over the goal, "
                + $"third stages at least {points.Min(p => p.Third):0}%"
        );
        return 0;
    }

    public sealed record Point(int Chapter, int Level, double First, double Third, int Gold);

    /// <summary>The record played to its limit, so that the bot's whole reach is read.</summary>
    static LevelData Unbounded(CampaignRecords records, LevelStage stage) =>
        LevelRecordText.Unbounded(records.Level(stage.Chapter, stage.Level)!);

    /// <summary>How far over the goal the bot ended, in percent of the goal.</summary>
    static double Margin(CampaignRecords records, LevelStage stage, TrialResult result)
    {
        // The goal comes from the campaign's own record, not the unbounded copy that was played,
        // whose goals are out of reach. The floor of 1 keeps the division below from a zero goal.
        var goal = Math.Max(1, records.Level(stage.Chapter, stage.Level)!.objective[stage.State]);
        // With a goal of 200, a count of 250 gives 25 and a count of 150 gives -25.
        return 100.0 * (result.Count - goal) / goal;
    }

    static byte[] Picture(string svg)
    {
        using var document = new Svg.Skia.SKSvg();
        var picture = document.FromSvg(svg) ?? throw new InvalidOperationException("The chart does not draw.");
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(Width, Height));
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var png = image.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        // The bytes are copied out before the image and its encoded data are disposed.
        return png.ToArray();
    }

    /// <summary>
    /// Needs at least one point, since Min and Max throw on an empty list. Points are spaced evenly
    /// by their place in the list, so the caller's order is the chart's order.
    /// </summary>
    public static string Draw(IReadOnlyList<Point> points)
    {
        // The invariant culture keeps the decimal mark a dot; a comma would split one coordinate
        // into two.
        static string F(double v) => v.ToString("0.#", CultureInfo.InvariantCulture);
        var plotWidth = Width - Left - Right;
        var plotHeight = Height - Top - Bottom;
        // The scale runs between multiples of 25 and always takes in 0 to 50, so its span is never
        // zero: margins from -30 to 60 give -50 to 75.
        var lowest = Math.Min(0, Math.Floor(points.Min(p => Math.Min(p.First, p.Third)) / 25) * 25);
        var highest = Math.Max(50, Math.Ceiling(points.Max(p => Math.Max(p.First, p.Third)) / 25) * 25);
        var mostGold = Math.Max(1000, Math.Ceiling(points.Max(p => p.Gold) / 1000.0) * 1000);
        // A single point sits in the middle, which avoids dividing zero by zero.
        double X(int i) => Left + plotWidth * (points.Count == 1 ? 0.5 : i / (double)(points.Count - 1));
        // SVG's y grows downwards, so the highest margin lands at the top. On a scale of -25 to
        // 75, a margin of 0 falls at 70 + 560 * 75 / 100 = 490.
        double Y(double margin) => Top + plotHeight * (highest - margin) / (highest - lowest);
        double G(double gold) => Top + plotHeight * (1 - gold / mostGold);
        var svg = new StringBuilder();
        svg.Append(
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{Width}\" height=\"{Height}\" viewBox=\"0 0 {Width} {Height}\" font-family=\"sans-serif\" font-size=\"22\">\n"
        );
        // SVG paints in document order, so the background must come first and the margin lines
        // after the gold area and the grid.
        svg.Append($"<rect width=\"{Width}\" height=\"{Height}\" fill=\"#fffaf2\"/>\n");
        svg.Append(
            $"<text x=\"{Left}\" y=\"40\" font-size=\"28\" font-weight=\"bold\" fill=\"#3b2a1a\">The bot's margin over the goal, and the gold in hand, level by level</text>\n"
        );
        // Gold in hand as a soft area behind the lines, on its own scale at the right.
        var area = new StringBuilder($"M {F(X(0))} {F(G(0))} ");
        for (var i = 0; i < points.Count; i++)
            area.Append($"L {F(X(i))} {F(G(points[i].Gold))} ");
        area.Append($"L {F(X(points.Count - 1))} {F(G(0))} Z");
        svg.Append(
            $"<path d=\"{area}\" fill=\"#f2c94c\" fill-opacity=\"0.35\" stroke=\"#d9a400\" stroke-width=\"1.5\"/>\n"
        );
        // Both ends are whole multiples of 25, so the steps meet 0 exactly and the heavier goal
        // line is drawn.
        for (var m = lowest; m <= highest; m += 25)
        {
            svg.Append(
                $"<line x1=\"{Left}\" x2=\"{Width - Right}\" y1=\"{F(Y(m))}\" y2=\"{F(Y(m))}\" stroke=\"{(m == 0 ? "#3b2a1a" : "#e4d8c8")}\" stroke-width=\"{(m == 0 ? 2 : 1)}\"/>\n"
            );
            svg.Append(
                $"<text x=\"{Left - 12}\" y=\"{F(Y(m) + 8)}\" text-anchor=\"end\" fill=\"#3b2a1a\">{F(m)}%</text>\n"
            );
        }
        for (var g = 0.0; g <= mostGold; g += mostGold / 4)
            svg.Append($"<text x=\"{Width - Right + 12}\" y=\"{F(G(g) + 8)}\" fill=\"#9a7400\">{F(g)}</text>\n");
        // Each restaurant's first level, marked and named.
        for (var i = 0; i < points.Count; i++)
            if (points[i].Level == 1)
            {
                svg.Append(
                    $"<line x1=\"{F(X(i))}\" x2=\"{F(X(i))}\" y1=\"{Top}\" y2=\"{Height - Bottom}\" stroke=\"#c8b8a4\" stroke-dasharray=\"6 6\"/>\n"
                );
                svg.Append(
                    $"<text x=\"{F(X(i) + 6)}\" y=\"{Height - Bottom + 30}\" fill=\"#3b2a1a\">R{points[i].Chapter}</text>\n"
                );
            }
        foreach (
            var (pick, colour, name, row) in new (Func<Point, double>, string, string, int)[]
            {
                (p => p.First, "#2f80ed", "first stages", 0),
                (p => p.Third, "#eb5757", "third stages", 1),
            }
        )
        {
            var line = string.Join(" ", points.Select((p, i) => $"{F(X(i))},{F(Y(pick(p)))}"));
            svg.Append($"<polyline points=\"{line}\" fill=\"none\" stroke=\"{colour}\" stroke-width=\"2.5\"/>\n");
            // The legend entries start at 130 and 550. A third series would start at 970 and run
            // into the gold entry at 990.
            var x = Left + 20 + row * 420;
            svg.Append($"<rect x=\"{x}\" y=\"{Height - 40}\" width=\"30\" height=\"8\" fill=\"{colour}\"/>\n");
            svg.Append($"<text x=\"{x + 40}\" y=\"{Height - 30}\" fill=\"#3b2a1a\">{name}, % over the goal</text>\n");
        }
        svg.Append(
            $"<rect x=\"{Left + 880}\" y=\"{Height - 44}\" width=\"30\" height=\"16\" fill=\"#f2c94c\" fill-opacity=\"0.6\"/>\n"
        );
        svg.Append(
            $"<text x=\"{Left + 920}\" y=\"{Height - 30}\" fill=\"#3b2a1a\">gold in hand after upgrades (right scale)</text>\n"
        );
        svg.Append("</svg>\n");
        return svg.ToString();
    }
}
