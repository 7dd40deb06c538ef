/*
 * Pins down how CommandLine turns arguments into LaunchOptions, how it words a refusal, and what
 * its help and version texts say. Parsing is checked against whole option objects, refusals
 * against a fragment of the message, and the help against the exact order of its options.
 */
using PepperLagoon.Desktop;

namespace PepperLagoon.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void ReadsEveryOptionInEitherForm()
    {
        // Mixes "--name value", "--name=value" and a bare flag in one call. The folder name has a
        // space in it, and arrives whole because it is a single argument.
        var options = CommandLine.Parse([
            "--data-dir",
            "saves here",
            "--size=800x600",
            "--seed",
            "42",
            "--report-frames",
        ]);

        // Compares the whole object, so an option that wrongly changed another property would fail
        // here too.
        Assert.Equal(
            new LaunchOptions
            {
                DataFolder = "saves here",
                Width = 800,
                Height = 600,
                Seed = 42,
                ReportFrames = true,
            },
            options
        );
        Assert.Equal(new LaunchOptions(), CommandLine.Parse([]));
        Assert.True(CommandLine.Parse(["--size", "640x360", "-h"]).ShowHelp);
        Assert.True(CommandLine.Parse(["--version"]).ShowVersion);
    }

    /// <summary>
    /// Each string is split at spaces into arguments: "--size 1280" becomes an option and its
    /// value, while "--data-dir=" stays one argument with an empty value. Sizes are refused when a
    /// side is missing, zero, negative or too large.
    /// </summary>
    [Theory]
    [InlineData("--window", "--window")]
    [InlineData("play", "\"play\"")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--data-dir=", "--data-dir needs a value")]
    [InlineData("--size 1280", "--size takes a width and a height")]
    [InlineData("--size 0x720", "--size takes a width and a height")]
    [InlineData("--size 1280x-720", "--size takes a width and a height")]
    [InlineData("--size 99999x720", "--size takes a width and a height")]
    [InlineData("--seed -1", "--seed takes a whole number")]
    [InlineData("--help=yes", "--help takes no value")]
    [InlineData("--report-frames=1", "--report-frames takes no value")]
    public void RefusesWhatItCannotReadInOneSentence(string arguments, string expected)
    {
        var refusal = Assert.Throws<CommandLineException>(() => CommandLine.Parse(arguments.Split(' ')));

        Assert.Contains(expected, refusal.Message);
        // A refusal must stay on one line and end with a full stop, whatever its cause.
        Assert.DoesNotContain('\n', refusal.Message);
        Assert.EndsWith(".", refusal.Message);
    }

    [Fact]
    public void HelpHasOneLinePerOptionAndTheVersionComesFromTheBuild()
    {
        // The final line break is trimmed first, or the split would yield an empty last line that
        // counts as an option.
        var lines = CommandLine.Usage.TrimEnd('\n').Split('\n');

        Assert.StartsWith("Usage: PepperLagoon", lines[0]);
        Assert.Equal(
            ["--data-dir", "--size", "--seed", "--report-frames", "--version", "--help"],
            lines[1..].Select(line => line.Trim().Split(' ')[0])
        );
        Assert.Equal("Pepper Lagoon 1.0.0", CommandLine.Version);
    }
}
