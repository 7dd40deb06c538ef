namespace PepperLagoon.Playtest;

/// <summary>How a campaign run plays: its seed, the restaurant whose last key ends it, how many level plays go by
/// between restarts of the game, and the bot's pace at the stove.</summary>
public sealed record CampaignOptions(
    ulong Seed = 1,
    int Through = CampaignOptions.LastRestaurant,
    int RestartEvery = CampaignOptions.DefaultRestartEvery,
    BotPace? Pace = null
)
{
    public const int LastRestaurant = 16;
    public const int DefaultRestartEvery = 25;

    /// <summary>Stops the run after this many level plays, for a test of its first steps; none by default.</summary>
    public int? MaxPlays { get; init; }

    /// <summary>Prints what stands on the screen before each move.</summary>
    public bool Trace { get; init; }
}
