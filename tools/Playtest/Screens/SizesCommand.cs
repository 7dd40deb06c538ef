using System.Globalization;
using SkiaSharp;

namespace PepperLagoon.Playtest;

/// <summary>
/// Brings up every screen of <c>Playtest screens</c>, or those named, and lists what is too small on it in canvas
/// units of the 1920×1080 reference: a shown label drawn under 22 units, and a button that answers taps in a box
/// under 90 units across. It reads the screens as they stand; it is a list to look at, not a check that fails.
/// </summary>
static class SizesCommand
{
    const float SmallestText = 22;
    const float SmallestTap = 90;

    static readonly Lock Output = new();

    [Command(
        "sizes [--jobs N] [NAME…]",
        "Lists the labels drawn under 22 canvas units and the buttons under 90 across on every screen, or those named"
    )]
    static int Run(string[] arguments)
    {
        var jobs = 3;
        var wanted = new List<string>();
        for (var i = 0; i < arguments.Length; i++)
            if (arguments[i] == "--jobs")
                jobs =
                    i + 1 < arguments.Length && int.TryParse(arguments[++i], out var n) && n > 0
                        ? n
                        : throw new UsageException();
            else
                wanted.Add(arguments[i]);
        var screens = ScreenList.Chosen(wanted);
        var found = 0;
        Parallel.ForEach(
            screens,
            new ParallelOptions { MaxDegreeOfParallelism = jobs },
            screen =>
            {
                try
                {
                    using var game = ScreenList.Show(screen);
                    using var surface = SKSurface.Create(
                        new SKImageInfo(game.App.Screen.PixelWidth, game.App.Screen.PixelHeight)
                    );
                    game.App.Render(surface.Canvas);
                    foreach (var line in Small(game.App))
                    {
                        Interlocked.Increment(ref found);
                        Say($"{screen.Mark.Name}: {line}");
                    }
                }
                catch (Exception fault)
                {
                    Say($"{screen.Mark.Name}: not shown: {fault.Message}");
                }
            }
        );
        Say($"{screens.Count} screens, {found} small things");
        return 0;
    }

    static IEnumerable<string> Small(Application app)
    {
        var shown = app.Shown();
        foreach (var node in shown)
            switch (node)
            {
                case Label label when label.Shown.Length > 0 && label.Tint.A > 0:
                    var size = label.TextLayout.Size * Units(label);
                    if (size < SmallestText)
                        yield return Say(
                            CultureInfo.InvariantCulture,
                            $"text {size:0.#} {label} \"{Trim(label.TextLayout.Text)}\""
                        );
                    break;
                case Button button when button.IsInteractableInTree:
                    var across = Math.Min(button.Size.X, button.Size.Y) * Units(button);
                    if (across < SmallestTap)
                        yield return Say(CultureInfo.InvariantCulture, $"tap {across:0.#} {button}");
                    break;
            }
    }

    /// <summary>How many canvas units one unit of the widget is: its scale over its canvas's.</summary>
    static float Units(Widget widget)
    {
        Node? canvas = widget;
        while (canvas is not null and not Canvas)
            canvas = canvas.Parent;
        var own = widget.LossyScale.Y;
        var root = canvas?.LossyScale.Y ?? 1;
        return root > 0 ? own / root : own;
    }

    static string Trim(string text) =>
        text.Length <= 40 ? text.ReplaceLineEndings(" ") : text[..40].ReplaceLineEndings(" ") + "…";

    static string Say(IFormatProvider format, FormattableString line) => line.ToString(format);

    static void Say(string line)
    {
        lock (Output)
            Console.WriteLine(line);
    }
}
