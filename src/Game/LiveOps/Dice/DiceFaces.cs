namespace PepperLagoon.Game;

/// <summary>Draws a die's face from the table's weights: face i + 1 has weight i.</summary>
public static class DiceFaces
{
    /// <summary>The first face whose running sum of weights passes the draw; face 1 when none does.</summary>
    public static int Draw(IReadOnlyList<int> weights, Chance chance)
    {
        var total = weights.Sum(weight => Math.Max(0, weight));
        if (total <= 0)
            return 1;
        var draw = chance.Range(0, total);
        var sum = 0;
        for (var i = 0; i < weights.Count; i++)
        {
            sum += Math.Max(0, weights[i]);
            if (sum > draw)
                return i + 1;
        }
        return 1;
    }
}
