using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace PepperLagoon.Playtest;

/// <summary>The game's own program, started with its frame reports on, whose lines are read as they come.</summary>
sealed class GameProcess : IDisposable
{
    /// <summary>The beginnings of the game's frame reports.</summary>
    public const string FirstFrameShown = "first frame shown",
        Minimised = "minimised",
        Restored = "restored";

    readonly Process process;
    readonly BlockingCollection<(string Line, TimeSpan At)> lines = [];

    GameProcess(Process process) => this.process = process;

    /// <summary>The game's own program as it is built beside this tool.</summary>
    public static string BesideThisTool =>
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "PepperLagoon.exe" : "PepperLagoon");

    public static GameProcess Start(string program, string folder)
    {
        var info = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { "--data-dir", folder, "--size", "1280x720", "--seed", "1", "--report-frames" })
            info.ArgumentList.Add(argument);
        var watch = Stopwatch.StartNew();
        Process process;
        try
        {
            process = Process.Start(info) ?? throw new GameProcessException($"{program} did not start.");
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            throw new GameProcessException($"{program} did not start ({missing.Message}).");
        }
        var game = new GameProcess(process);
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                game.lines.Add((text, watch.Elapsed));
        };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return game;
    }

    /// <summary>Milliseconds from the start of the process to its report of the first frame shown.</summary>
    public double FirstFrame(TimeSpan patience) => AwaitLine(FirstFrameShown, patience).At.TotalMilliseconds;

    /// <summary>The frames shown by the time the game reported this.</summary>
    public long Await(string what, TimeSpan patience)
    {
        var line = AwaitLine(what, patience).Line;
        var count = line[(line.LastIndexOf(", ", StringComparison.Ordinal) + 2)..].Split(' ')[0];
        return long.Parse(count, CultureInfo.InvariantCulture);
    }

    (string Line, TimeSpan At) AwaitLine(string what, TimeSpan patience)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < patience)
        {
            if (
                lines.TryTake(out var next, TimeSpan.FromMilliseconds(100))
                && next.Line.StartsWith(what, StringComparison.Ordinal)
            )
                return next;
            if (process.HasExited)
                break;
        }
        throw new GameProcessException($"the game did not report \"{what}\".");
    }

    /// <summary>The system's memory held for the process, in bytes.</summary>
    public long WorkingSet
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64;
        }
    }

    /// <summary>The process's processor time over this span of real time, as a share of one core.</summary>
    public double ProcessorShare(TimeSpan span)
    {
        process.Refresh();
        var before = process.TotalProcessorTime;
        var watch = Stopwatch.StartNew();
        Thread.Sleep(span);
        process.Refresh();
        return (process.TotalProcessorTime - before) / watch.Elapsed;
    }

    /// <summary>Marks the window hidden, as a window manager does when it minimises one; false where the tools for
    /// it are missing or the window cannot be found.</summary>
    public bool Minimise() =>
        Window() is { } window
        && Tool("xprop", "-id", window, "-f", "_NET_WM_STATE", "32a", "-set", "_NET_WM_STATE", "_NET_WM_STATE_HIDDEN")
            is not null;

    public void Restore()
    {
        if (Window() is { } window)
            Tool("xprop", "-id", window, "-remove", "_NET_WM_STATE");
    }

    string? Window() =>
        Tool("xdotool", "search", "--pid", process.Id.ToString(CultureInfo.InvariantCulture))
            ?.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .FirstOrDefault();

    /// <summary>Runs a tool of the window system; its output, or null when it is missing or fails.</summary>
    static string? Tool(string name, params string[] arguments)
    {
        var info = new ProcessStartInfo(name) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in arguments)
            info.ArgumentList.Add(argument);
        try
        {
            using var tool = Process.Start(info);
            if (tool is null)
                return null;
            var output = tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            return tool.ExitCode == 0 ? output.Trim() : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    /// <summary>Asks the game to close as the system does, and waits for it to save and go.</summary>
    public void Close(TimeSpan patience)
    {
        if (process.HasExited)
            return;
        Tool("kill", "-TERM", process.Id.ToString(CultureInfo.InvariantCulture));
        if (!process.WaitForExit(patience))
            process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.Dispose();
        lines.Dispose();
    }
}

/// <summary>The game's program did not start or did not report what was awaited.</summary>
sealed class GameProcessException(string message) : Exception(message);
