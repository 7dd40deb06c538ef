using System.Diagnostics;

namespace PepperLagoon.Playtest;

/// <summary>
/// Where a screen's drawing time goes: the screen is drawn with each kind of thing on it hidden in turn, and the time
/// that a kind's absence saves is its share. Kinds that hold others (a panel, a button) save their children's time too.
/// </summary>
static class DrawingByKind
{
    const int Frames = 60;
    const int Kinds = 8;

    public static void Report(BenchWindow window, TestGame game, Action<string> print)
    {
        var nodes = game.App.Shown().ToList();
        var whole = Median(window, game);
        print($"  by kind (median {whole:0.00} ms with everything; the time saved with the kind hidden):");
        foreach (
            var kind in nodes.GroupBy(node => node.GetType()).OrderByDescending(group => group.Count()).Take(Kinds)
        )
        {
            var shown = kind.Where(node => node.ActiveSelf).ToList();
            foreach (var node in shown)
                node.SetActive(false);
            var without = Median(window, game);
            foreach (var node in shown)
                node.SetActive(true);
            print($"    {kind.Key.Name, -24} {shown.Count, 4} of them: {whole - without:0.00} ms");
        }
    }

    static double Median(BenchWindow window, TestGame game)
    {
        var times = new FrameTimes();
        for (var i = 0; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            game.App.Render(window.Canvas);
            window.Present();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            window.Pump();
        }
        return times.Median;
    }
}
