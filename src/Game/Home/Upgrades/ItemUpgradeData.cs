namespace PepperLagoon.Game;

/// <summary>One item of an upgrade grid: its id and a picture for each of its three levels.</summary>
public sealed record ItemUpgradeData(int ID, Artwork[] Sprites);

/// <summary>The items of one restaurant's upgrade tab, in grid order.</summary>
public sealed record ItemUpgradeDatas(IReadOnlyList<ItemUpgradeData> Items);
