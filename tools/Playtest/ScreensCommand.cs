/*
 * Draws the chosen screens in parallel, each in a game of its own, and saves one PNG per screen
 * under the name in its mark. A screen that throws is reported and counted while the others carry
 * on, and any failure makes the exit code 1.
 */
namespace PepperLagoon.Playtest;

static class ScreensCommand
{
    static readonly Lock Output = new();

    [Command("screens DIR [NAME…]", "Writes a picture of every screen and panel, or of those named, into DIR")]
    static int Screens(string[] arguments)
    {
        if (arguments.Length < 1)
            throw new UsageException();
        var folder = arguments[0];
        var wanted = arguments[1..];
        var screens = ScreenList.Chosen(wanted);
        var failures = 0;
        Parallel.ForEach(
            screens,
            screen =>
            {
                var path = Path.Combine(folder, screen.Mark.Name + ".png");
                try
                {
                    using var game = ScreenList.Show(screen);
                    game.Picture(path);
                    Report($"wrote {path}");
                }
                catch (Exception fault)
                {
                    // Screens finish on several threads at once, so a plain increment could lose a
                    // failure.
                    Interlocked.Increment(ref failures);
                    Report($"{screen.Mark.Name}: {fault.Message}");
                }
            }
        );
        Report($"{screens.Count - failures} written, {failures} failed");
        return failures == 0 ? 0 : 1;
    }

    static void Report(string line)
    {
        lock (Output)
            Console.WriteLine(line);
    }
}
