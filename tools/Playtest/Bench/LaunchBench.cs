using System.Diagnostics;

namespace PepperLagoon.Playtest;

/// <summary>
/// Watches the game itself from outside: how soon after the process starts its first frame shows, first on an empty
/// data folder and again on the same one, and what it does minimised, where it should draw nothing and use next to no
/// processor. It is minimised the way a window manager does it, by marking the window hidden.
/// </summary>
static class LaunchBench
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    static readonly TimeSpan Sample = TimeSpan.FromSeconds(10);
    static readonly TimeSpan Settle = TimeSpan.FromSeconds(1);

    public static void Run(string program, Action<string> print)
    {
        print($"Program: {program}");
        var folder = Path.Combine(Path.GetTempPath(), "pepper-lagoon-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var fresh = GameProcess.Start(program, folder))
            {
                print(
                    $"First frame, empty data folder: {fresh.FirstFrame(Patience):0} ms after start ({MachineLoad.Now()})"
                );
                fresh.Close(Patience);
            }
            using var again = GameProcess.Start(program, folder);
            print(
                $"First frame, same folder again: {again.FirstFrame(Patience):0} ms after start ({MachineLoad.Now()}) "
                    + "(target under 1000 ms)"
            );
            Thread.Sleep(TimeSpan.FromSeconds(2));
            print(
                $"Shown, standing on its first screen: {again.ProcessorShare(Sample):P1} of a core, working set "
                    + $"{again.WorkingSet / (1024.0 * 1024):0} MB ({MachineLoad.Now()})"
            );
            if (!again.Minimise())
                print("Minimised: not measured, the window could not be marked hidden (xdotool and xprop are needed)");
            else
            {
                var shownBefore = again.Await(GameProcess.Minimised, Patience);
                // What the game does as it goes to the background (saves, last posts) is over within a moment; the
                // figure is what it costs to stay there.
                Thread.Sleep(Settle);
                var share = again.ProcessorShare(Sample);
                again.Restore();
                var shownAfter = again.Await(GameProcess.Restored, Patience);
                print(
                    $"Minimised for {Sample.TotalSeconds:0} s: {share:P1} of a core (target under 2%), "
                        + $"{shownAfter - shownBefore} frames drawn ({MachineLoad.Now()})"
                );
            }
            again.Close(Patience);
        }
        catch (GameProcessException failure)
        {
            print($"The game's own program could not be measured: {failure.Message}");
        }
        finally
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException) { }
        }
    }
}
