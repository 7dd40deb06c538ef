/*
 * Turns the argument list into a LaunchOptions record, and supplies the help and version texts.
 * Parse walks the arguments once: Split separates a name from a value joined by "=", Value finds
 * the value in either form, and Sized and Seed check the numbers. Any argument that cannot be read
 * ends the walk with a CommandLineException whose message is ready to show. Nothing is kept
 * between calls.
 */
using System.Globalization;
using System.Reflection;

namespace PepperLagoon.Desktop;

/// <summary>Reads the game's few options. Each may be written <c>--name value</c> or <c>--name=value</c>.</summary>
static class CommandLine
{
    /// <summary>The exit code for arguments that cannot be read, as most command-line tools use.</summary>
    public const int BadUsage = 2;

    /// <summary>Past this a window is surely a typing mistake.</summary>
    const int LargestSide = 16384;

    /// <summary>
    /// Feeds the help text and the examples in error messages, but not the parsing: a new option
    /// needs a row here and a case in Parse. An empty Value marks an option that takes none.
    /// </summary>
    static readonly (string Name, string Value, string Purpose)[] Options =
    [
        ("--data-dir", "PATH", "keep saves, settings and the log in PATH instead of the usual place"),
        ("--size", "WxH", $"open the window W by H points large (default {DefaultSize})"),
        ("--seed", "N", "start from the seed N, so that the same taps play the same game"),
        ("--report-frames", "", "print a line when the first frame shows and when the window is minimised or restored"),
        ("--version", "", "print the version and exit"),
        ("--help", "", "print this help and exit"),
    ];

    static readonly Assembly Build = typeof(CommandLine).Assembly;

    /// <summary>The name and version, as the player sees them: "Pepper Lagoon 1.0.0".</summary>
    public static string Version =>
        $"{Build.GetCustomAttribute<AssemblyProductAttribute>()?.Product ?? GameWindow.Title} {VersionNumber}";

    /// <summary>The build's version, such as "1.0.0".</summary>
    public static string VersionNumber =>
        Build.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";

    /// <summary>
    /// TrimEnd drops the space left behind by an option without a value, and padding to 16
    /// characters lines up the purposes.
    /// </summary>
    public static string Usage =>
        string.Join(
            '\n',
            [
                "Usage: PepperLagoon [options]",
                .. Options.Select(option => $"  {(option.Name + " " + option.Value).TrimEnd(), -16}  {option.Purpose}"),
            ]
        ) + '\n';

    /// <exception cref="CommandLineException">An option is unknown, lacks its value or has a wrong one.</exception>
    public static LaunchOptions Parse(IReadOnlyList<string> arguments)
    {
        var options = new LaunchOptions();
        // Value may move i forward, so that a value standing apart is not read again as an option:
        // for "--seed 42 --help", i goes from 0 to 1 inside Value, and the loop goes on at 2.
        for (var i = 0; i < arguments.Count; i++)
        {
            var (name, inline) = Split(arguments[i]);
            // Each case copies the record with one change, so when an option is repeated the last
            // one wins.
            options = name switch
            {
                "--help" or "-h" => options with { ShowHelp = true },
                "--version" => options with { ShowVersion = true },
                "--report-frames" => options with { ReportFrames = true },
                "--data-dir" => options with { DataFolder = Value(name, inline, arguments, ref i) },
                "--size" => Sized(options, name, Value(name, inline, arguments, ref i)),
                "--seed" => options with { Seed = Seed(name, Value(name, inline, arguments, ref i)) },
                _ when name.StartsWith('-') => throw new CommandLineException(
                    $"Unknown option {name}; try --help for the ones there are."
                ),
                _ => throw new CommandLineException($"Unexpected argument \"{name}\"; try --help for the options."),
            };
            // Only these names ignore the inline part in the switch above; without this check
            // "--help=yes" would pass unnoticed.
            if (inline is not null && name is "--help" or "-h" or "--version" or "--report-frames")
                throw new CommandLineException($"The option {name} takes no value.");
        }
        return options;
    }

    static (string Name, string? Value) Split(string argument)
    {
        // Only the first "=" divides, so "--data-dir=a=b" gives the value "a=b".
        var equals = argument.IndexOf('=');
        return argument.StartsWith("--") && equals > 2
            ? (argument[..equals], argument[(equals + 1)..])
            : (argument, null);
    }

    static string Value(string name, string? inline, IReadOnlyList<string> arguments, ref int i)
    {
        var value = inline ?? (i + 1 < arguments.Count ? arguments[++i] : null);
        // Catches a missing last value, an empty one as in "--seed=", and one of nothing but
        // spaces.
        if (string.IsNullOrWhiteSpace(value))
            throw new CommandLineException($"The option {name} needs a value, as in: {Example(name)}.");
        return value;
    }

    static LaunchOptions Sized(LaunchOptions options, string name, string value)
    {
        var parts = value.Split('x', 'X');
        // NumberStyles.None admits digits alone, so signs, spaces and separators fail, as do
        // numbers too large for an int. "800x600" passes; "0x600" and "800x600x2" do not.
        if (
            parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            && width is > 0 and <= LargestSide
            && height is > 0 and <= LargestSide
        )
            return options with { Width = width, Height = height };
        throw new CommandLineException(
            $"The option {name} takes a width and a height from 1 to {LargestSide}, as in: {Example(name)}."
        );
    }

    /// <summary>
    /// Accepts 0 up to the largest ulong; anything beyond is refused rather than wrapped.
    /// </summary>
    static ulong Seed(string name, string value) =>
        ulong.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var seed)
            ? seed
            : throw new CommandLineException($"The option {name} takes a whole number, as in: {Example(name)}.");

    /// <summary>
    /// First throws when no row matches, so a name passed here must stand in Options.
    /// </summary>
    static string Example(string name) =>
        name switch
        {
            "--size" => $"--size {DefaultSize}",
            "--seed" => "--seed 42",
            _ => $"{name} {Options.First(option => option.Name == name).Value}",
        };

    static string DefaultSize => $"{LaunchOptions.DefaultWidth}x{LaunchOptions.DefaultHeight}";
}
