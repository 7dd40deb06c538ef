namespace PepperLagoon.Game;

/// <summary>What the set-up parts ask of a station when a level starts: how many copies work, and whether any do.</summary>
public readonly record struct StationCount(int Count, bool Unlocked)
{
    public static StationCount Of(int machineId, bool isEvent = false) =>
        new(KitchenNumbers.MachineCount(machineId, isEvent), KitchenNumbers.IsMachineUnlocked(machineId, isEvent));

    /// <summary>Copy i is in the kitchen.</summary>
    public bool Has(int i) => Unlocked && i < Count;

    /// <summary>Shows or hides each node by whether its copy is in the kitchen.</summary>
    public void Show<T>(IReadOnlyList<T> parts, Func<T, Node> node)
    {
        for (var i = 0; i < parts.Count; i++)
            node(parts[i]).SetActive(Has(i));
    }
}
