using System.Diagnostics;
using System.Globalization;

namespace PepperLagoon.Playtest;

/// <summary>
/// The game's process killed while it saves: a second process of this tool plays the real game on a data folder and
/// saves it over and over, a new amount of gold each time, saying so before and after each save; this one kills it
/// with SIGKILL at a random moment, starts it again on the same folder and checks that the save it loads holds the
/// last gold it finished saving or the one it was saving, and that nothing was found damaged and set aside.
/// </summary>
static class KilledWhileSaving
{
    const string Loaded = "loaded ";
    const string Saving = "saving ";
    const string Saved = "saved ";
    const string Damaged = "damaged ";

    /// <summary>Saves between frames of play: each save flushes to the disk, so most of the time is spent saving.</summary>
    const int SavesPerFrame = 5;

    [Command(
        "killed-saves [--times N] [--seed N]",
        "kills the game's process at random moments while it saves, N times (50 by default), starts it again each "
            + "time and checks it loads its last or its previous save, never a damaged or lost one"
    )]
    public static int Run(string[] arguments)
    {
        var times = Number(ref arguments, "--times", 50);
        var seed = Number(ref arguments, "--seed", 1);
        if (arguments.Length > 0 || times < 1)
            throw new UsageException();
        var chance = new Random(seed);
        var folder = Path.Combine(Path.GetTempPath(), $"pepper-lagoon-killed-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        var faults = new List<string>();
        var duringWrite = 0;
        var onTheNewOne = 0;
        var watch = Stopwatch.StartNew();
        try
        {
            // What the next start must find: the last gold saved, or the one whose save was under way.
            int[] allowed = [0];
            for (var kill = 1; kill <= times + 1 && faults.Count == 0; kill++)
            {
                var last = kill > times;
                using var child = Start(folder, once: last);
                var lines = new List<string>();
                var seen = new SemaphoreSlim(0);
                child.OutputDataReceived += (_, line) =>
                {
                    if (line.Data is null)
                        return;
                    lock (lines)
                        lines.Add(line.Data);
                    seen.Release();
                };
                child.BeginOutputReadLine();
                var found = WaitFor(lines, seen, Loaded, child);
                if (found is null)
                {
                    faults.Add($"start {kill}: the game did not load ({child.StandardError.ReadToEnd().Trim()})");
                    break;
                }
                var gold = int.Parse(found[Loaded.Length..], CultureInfo.InvariantCulture);
                if (allowed.Length == 2 && gold == allowed[1])
                    onTheNewOne++;
                if (!allowed.Contains(gold))
                    faults.Add($"start {kill}: loaded {gold} gold, not one of {string.Join(" or ", allowed)}");
                if (Read(lines, Damaged) is { } damaged)
                    faults.Add($"start {kill}: the save was damaged: {damaged[Damaged.Length..]}");
                if (last)
                {
                    child.WaitForExit();
                    break;
                }
                // Some saves first, then a moment anywhere in the next few dozen saves.
                WaitFor(lines, seen, Saved, child);
                Thread.Sleep(chance.Next(0, 120));
                child.Kill();
                child.WaitForExit();
                lock (lines)
                {
                    var saved = lines.Where(line => line.StartsWith(Saved, StringComparison.Ordinal)).ToList();
                    var lastSaved = int.Parse(saved[^1][Saved.Length..], CultureInfo.InvariantCulture);
                    var writing = lines[^1].StartsWith(Saving, StringComparison.Ordinal);
                    if (writing)
                        duringWrite++;
                    allowed = writing ? [lastSaved, lastSaved + 1] : [lastSaved];
                }
            }
        }
        finally
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException) { }
        }
        foreach (var fault in faults)
            Console.WriteLine(fault);
        Console.WriteLine(
            $"{times} kills in {watch.Elapsed.TotalSeconds:0} s, {duringWrite} of them while a save was under way "
                + $"({onTheNewOne} of those found it finished): "
                + $"{(faults.Count == 0 ? times : 0)} restarts on the last or the previous save, {faults.Count} failures"
        );
        return faults.Count == 0 ? 0 : 1;
    }

    [Command(
        "save-loop FOLDER [--once]",
        "the process that killed-saves kills: plays and saves on FOLDER until killed"
    )]
    public static int Loop(string[] arguments)
    {
        var once = SweepOptions.Has(ref arguments, "--once");
        if (arguments is not [var folder])
            throw new UsageException();
        var game = TestGame.Start(new TestSetup { Folder = folder });
        game.PastLogin();
        DataController hub;
        using (game.App.Enter())
            hub = DataController.Instance;
        var aside = Directory.EnumerateFiles(folder, DataController.FileName + ".damaged-*").FirstOrDefault();
        if (aside is not null || game.Errors.Count > 0)
            Console.WriteLine($"{Damaged}{aside ?? string.Join("; ", game.Errors)}");
        var gold = hub.Gold;
        Console.WriteLine($"{Loaded}{gold}");
        if (once)
        {
            game.Dispose();
            return 0;
        }
        for (var save = 0; ; save++)
        {
            using (game.App.Enter())
            {
                hub.Gold = ++gold;
                Console.WriteLine($"{Saving}{gold}");
                hub.SaveData(false);
                Console.WriteLine($"{Saved}{gold}");
            }
            if (save % SavesPerFrame == 0)
                game.Frame();
        }
    }

    static Process Start(string folder, bool once)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in (string[])["save-loop", folder, .. once ? ["--once"] : Array.Empty<string>()])
            start.ArgumentList.Add(argument);
        return Process.Start(start) ?? throw new InvalidOperationException("The game's process did not start.");
    }

    /// <summary>The first line that starts so, waiting for it while the process lives; null when it ended first.</summary>
    static string? WaitFor(List<string> lines, SemaphoreSlim seen, string start, Process child)
    {
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < TimeSpan.FromSeconds(120))
        {
            if (Read(lines, start) is { } line)
                return line;
            if (!seen.Wait(TimeSpan.FromMilliseconds(200)) && child.HasExited)
                return Read(lines, start);
        }
        return null;
    }

    static string? Read(List<string> lines, string start)
    {
        lock (lines)
            return lines.FirstOrDefault(line => line.StartsWith(start, StringComparison.Ordinal));
    }

    static int Number(ref string[] arguments, string name, int otherwise)
    {
        var at = Array.IndexOf(arguments, name);
        if (at < 0)
            return otherwise;
        if (at + 1 >= arguments.Length || !int.TryParse(arguments[at + 1], CultureInfo.InvariantCulture, out var n))
            throw new UsageException();
        arguments = [.. arguments[..at], .. arguments[(at + 2)..]];
        return n;
    }
}
