namespace PepperLagoon.Game;

/// <summary>The season's five icons.</summary>
public enum SeasonPassIcon
{
    TokenRanking = 0,
    TokenBattlePass = 1,
    IconBattlePassBtn = 2,
    IconRankingBtn = 3,
    IconSalePackBtn = 4,
}

/// <summary>The season's icons, one picture per <see cref="SeasonPassIcon"/> in its order.</summary>
public sealed record SeasonPassIconData(Artwork[] Sprites)
{
    /// <summary>The winter season's set.</summary>
    public static readonly SeasonPassIconData Winter = new([
        SeasonArt.TokenRanking,
        SeasonArt.Candy,
        SeasonArt.PassButton,
        SeasonArt.RankingButton,
        SeasonArt.SaleButton,
    ]);

    public Artwork? Get(SeasonPassIcon icon) => (int)icon is var i && i >= 0 && i < Sprites.Length ? Sprites[i] : null;
}
