namespace PepperLagoon.Game;

/// <summary>
/// The event stations a win raises, by restaurant and level won: the kitchen of an event restaurant grows with
/// the player's wins instead of being bought.
/// </summary>
public static class EventStationUpgrades
{
    static readonly Dictionary<(int Chapter, int Level), (int Station, int Level)[]> Table = new()
    {
        [(51, 1)] = [(5110, 2), (5115, 2)],
        [(51, 3)] = [(5100, 2)],
        [(51, 4)] = [(5120, 2), (5125, 2)],
        [(52, 1)] = [(5200, 2), (5210, 2), (5215, 2)],
        [(52, 3)] = [(5230, 2), (5235, 2)],
        [(52, 4)] = [(5200, 3), (5210, 3), (5215, 3)],
        [(52, 6)] = [(5230, 3), (5235, 3)],
        [(52, 8)] = [(5240, 2)],
        [(52, 10)] = [(5240, 3)],
        [(1402, 2)] = [(140210, 2), (140200, 2)],
        [(1402, 4)] = [(140230, 2)],
        [(1402, 13)] = [(140210, 3)],
        [(1402, 14)] = [(140200, 3), (140240, 2)],
        [(1402, 16)] = [(140230, 3)],
        [(1402, 18)] = [(140240, 3)],
    };

    /// <summary>The stations this win raises, with the level each goes to; none for most wins.</summary>
    public static IReadOnlyList<(int Station, int Level)> Of(int chapter, int level) =>
        Table.TryGetValue((chapter, level), out var raised) ? raised : [];

    /// <summary>Raises the stations of this win in the event store, which saves.</summary>
    public static void Apply(EventDataController events, int chapter, int level)
    {
        foreach (var (station, raisedTo) in Of(chapter, level))
            events.SetMachineLevel(station, raisedTo, 0, false);
    }
}
