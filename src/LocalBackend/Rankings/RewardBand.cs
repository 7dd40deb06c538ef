namespace PepperLagoon.LocalBackend;

/// <summary>What a range of final ranks wins, as JSON text of reward id to amount.</summary>
public sealed record RewardBand(int From, int To, string Reward)
{
    // 100400 is gold, 100500 rubies and 100600 minutes of unlimited energy; the others are boosters.
    static readonly RewardBand[] Main =
    [
        new(1, 1, """{"100500":50,"100600":120,"110000":2,"130000":2}"""),
        new(2, 2, """{"100500":35,"100600":60,"110000":1,"120000":1}"""),
        new(3, 3, """{"100500":25,"100600":30,"120000":1}"""),
        new(4, 6, """{"100500":15,"100000":1}"""),
        new(7, 20, """{"100500":5,"100400":300}"""),
    ];

    static readonly RewardBand[] Season =
    [
        new(1, 1, """{"100500":40,"100600":60,"101000":3,"130000":1}"""),
        new(2, 2, """{"100500":30,"100600":45,"101000":2}"""),
        new(3, 3, """{"100500":20,"100600":30,"101000":1}"""),
        new(4, 6, """{"100500":10,"101000":1}"""),
        new(7, 20, """{"100400":400}"""),
    ];

    public static IReadOnlyList<RewardBand> Of(ContestKind kind) => kind == ContestKind.Main ? Main : Season;

    /// <summary>The reward of a rank, or the empty text below the last band.</summary>
    public static string For(ContestKind kind, int rank) =>
        Of(kind).FirstOrDefault(band => band.From <= rank && rank <= band.To)?.Reward ?? "";
}
