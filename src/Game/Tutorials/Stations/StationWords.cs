namespace PepperLagoon.Game;

/// <summary>The sentences of the station tutorials: each scene's marks read "{scene prefix}_{step}" from the texts,
/// so one controller says the right thing for the fryer, the juicer or the curry pot.</summary>
public static class StationWords
{
    public static string Key(string prefix, string step) => $"{prefix}_{step}";
}
