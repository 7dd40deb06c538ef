namespace PepperLagoon.Game;

/// <summary>One milestone of a weekly point event: the points it needs and what its claim pays. Boosters are timed
/// (amounts in minutes) when <see cref="Timed"/>, counted otherwise.</summary>
public sealed record WeeklyMilestone(int Points, int Rubies, int Minutes, int[] Items, int[] Amounts, bool Timed)
{
    /// <summary>What the milestone's gift tooltip lists, id as text to amount: the boosters, then rubies, then
    /// minutes of unlimited energy.</summary>
    public IReadOnlyList<KeyValuePair<string, int>> Tooltip()
    {
        var list = new List<KeyValuePair<string, int>>();
        for (var i = 0; i < Items.Length; i++)
            list.Add(new(Items[i].ToString(System.Globalization.CultureInfo.InvariantCulture), Amounts[i]));
        if (Rubies > 0)
            list.Add(new("100500", Rubies));
        if (Minutes > 0)
            list.Add(new("100600", Minutes));
        return list;
    }
}
