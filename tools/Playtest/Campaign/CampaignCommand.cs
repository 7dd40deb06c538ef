/*
 * Reads the options, lets one CampaignPlayer play until it finishes or gets stuck, then prints the
 * closing figures. The exit code is 0 only when nothing stopped the run and the keys won equal the
 * keys wanted.
 */
using System.Globalization;

namespace PepperLagoon.Playtest;

/// <summary>Plays the campaign from an empty data folder to the last key, by taps alone, and tells how far it got.</summary>
static class CampaignCommand
{
    [Command(
        "campaign [--seed N] [--through RESTAURANT] [--restart-every N] [--trace]",
        "plays from an empty data folder to the last key of restaurant 16 (or of --through) by taps alone, prints a "
            + "line per restaurant and closes with the keys won"
    )]
    public static int Run(string[] arguments)
    {
        var options = new CampaignOptions(
            Seed: Number(ref arguments, "--seed") is { } seed ? (ulong)seed : SweepOptions.ProvingSeed,
            Through: Number(ref arguments, "--through") ?? CampaignOptions.LastRestaurant,
            RestartEvery: Number(ref arguments, "--restart-every") ?? CampaignOptions.DefaultRestartEvery
        )
        {
            Trace = SweepOptions.Has(ref arguments, "--trace"),
        };
        // Each option read above takes its flag out of the arguments, so anything left is unknown.
        if (
            arguments.Length > 0
            || options.Through is < 1 or > CampaignOptions.LastRestaurant
            || options.RestartEvery < 1
        )
            throw new UsageException();
        var watch = System.Diagnostics.Stopwatch.StartNew();
        using var player = new CampaignPlayer(options, Console.WriteLine);
        var code = 0;
        // Only these two failures still lead to the closing lines; any other exception leaves the
        // method.
        try
        {
            player.Play();
        }
        catch (Exception failure) when (failure is CampaignStuckException or TestGameException)
        {
            Console.WriteLine($"The campaign cannot go on: {failure.Message}");
            // The player is disposed when Run ends, so its game can still be described here.
            if (failure is TestGameException)
                Console.WriteLine(ScreenReport.Describe(player.Game));
            code = 1;
        }
        Console.WriteLine($"{player.Plays} level plays in {watch.Elapsed.TotalSeconds:0} s");
        Console.WriteLine(player.Closing);
        return code == 0 && player.KeysWon == player.KeysWanted ? 0 : 1;
    }

    /// <summary>
    /// Null when the flag is absent, which lets the caller's default apply. NumberStyles.None takes
    /// digits only, so "-5" is a usage error, as is a number above int.MaxValue; the seed's cast to
    /// ulong therefore never sees a negative.
    /// </summary>
    static int? Number(ref string[] arguments, string flag) =>
        SweepOptions.Take(ref arguments, flag) is { } text
            ? int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
                ? value
                : throw new UsageException()
            : null;
}
