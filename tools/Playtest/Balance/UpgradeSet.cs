namespace PepperLagoon.Playtest;

/// <summary>The upgrade level of each station and ingredient bought so far, by id; an id not listed is at level 1.</summary>
public sealed record UpgradeSet(IReadOnlyDictionary<int, int> Machines, IReadOnlyDictionary<int, int> Ingredients)
{
    /// <summary>Nothing bought: every station and ingredient at its first level.</summary>
    public static readonly UpgradeSet None = new(new Dictionary<int, int>(), new Dictionary<int, int>());

    /// <summary>Writes the levels into the save, as the upgrade panel would once each delivery was claimed.</summary>
    public void Apply(GameData save)
    {
        foreach (var (id, level) in Machines)
            save.SetMachineState(id, level, 0, false);
        foreach (var (id, level) in Ingredients)
            save.SetIngredientState(id, level, 0, false);
    }

    public override string ToString() =>
        string.Join(
            " ",
            Machines.Concat(Ingredients).OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}:{pair.Value}")
        );
}
