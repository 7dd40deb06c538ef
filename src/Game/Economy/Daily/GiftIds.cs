namespace PepperLagoon.Game;

/// <summary>
/// The reward ids of the day-by-day gifts and what each grants: gold, rubies, minutes of unlimited energy, or
/// one of the nine boosters. Any other id shows the gold picture and grants nothing.
/// </summary>
public static class GiftIds
{
    public const int Gold = 100400;
    public const int Ruby = 100500;
    public const int Minutes = 100600;
    public const int RandomBooster = 100700;
    public const int InviteCoin = 100800;

    /// <summary>The boosters in the order of their pictures.</summary>
    public static readonly IReadOnlyList<int> Boosters =
    [
        102000,
        101000,
        100000,
        110000,
        120000,
        130000,
        100100,
        100200,
        100300,
    ];

    public static bool IsBooster(int id) => Boosters.Contains(id);

    /// <summary>The picture of a gift: gold, rubies and energy, a booster's own, else gold.</summary>
    public static Artwork ArtOf(int id) =>
        id switch
        {
            Ruby => Art.Ruby,
            Minutes => Art.Energy,
            _ when IsBooster(id) => BoosterArt.Of(id) ?? Art.Coin,
            _ => Art.Coin,
        };
}
