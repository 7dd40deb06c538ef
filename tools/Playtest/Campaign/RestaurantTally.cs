namespace PepperLagoon.Playtest;

/// <summary>What the road through one restaurant took: its plays, wins and losses, the upgrades bought in it, and
/// the purse and clock when its last key was won.</summary>
public sealed class RestaurantTally(int chapter)
{
    public int Chapter => chapter;
    public HashSet<int> LevelsWon { get; } = [];
    public int StagesPlayed { get; set; }
    public int Losses { get; set; }
    public int UpgradesBought { get; set; }

    /// <summary>Plays begun on a kitchen below what the campaign's purse has bought by that level.</summary>
    public int BehindThePurse { get; set; }

    /// <summary>The line the run prints once the restaurant's keys are all won.</summary>
    public string Line(int keys, int levels, int gold, int rubies, TimeSpan clock) =>
        $"restaurant {chapter}: {LevelsWon.Count} levels won, {StagesPlayed} stages played, {Losses} lost, "
        + $"{keys}/{levels} keys, {gold} gold, {rubies} rubies, {UpgradesBought} upgrades bought ({BehindThePurse} plays behind the purse), "
        + $"clock {(int)clock.TotalDays}d {clock.Hours:00}:{clock.Minutes:00}";
}
