namespace PepperLagoon.Game;

/// <summary>
/// What each gift box of the two mini-event restaurants holds, by the last level of its segment: rubies, ten
/// minutes of unlimited energy and, further on, extra customers and extra seconds.
/// </summary>
public static class MiniGifts
{
    public const int EnergyMinutes = 10;

    public sealed record Gift(int Rubies, int[] Boosters);

    static readonly Dictionary<(int Chapter, int Level), Gift> Table = new()
    {
        [(51, 3)] = new(10, []),
        [(51, 6)] = new(30, [(int)ItemType.Add_Customers]),
        [(51, 10)] = new(50, [(int)ItemType.Add_Customers, (int)ItemType.Add_Seconds]),
        [(52, 5)] = new(10, []),
        [(52, 10)] = new(30, [(int)ItemType.Add_Customers]),
        [(52, 15)] = new(50, [(int)ItemType.Add_Customers, (int)ItemType.Add_Seconds]),
    };

    /// <summary>The gift of the segment that ends at this level, or none.</summary>
    public static Gift? At(int chapter, int level) => Table.GetValueOrDefault((chapter, level));

    /// <summary>The gift of a segment by its index in the restaurant's thresholds, or none.</summary>
    public static Gift? OfSegment(int chapter, int[] thresholds, int segment) =>
        segment >= 0 && segment < thresholds.Length ? At(chapter, thresholds[segment]) : null;
}
