namespace PepperLagoon.Game;

/// <summary>A reward bundle split by kind: the four currencies, then every other id with its amount.</summary>
public sealed class RewardFormat
{
    /// <summary>Rubies.</summary>
    public int gem;

    /// <summary>Gold.</summary>
    public int coin;

    /// <summary>Minutes of unlimited energy.</summary>
    public int unlimited;

    /// <summary>Invite coins.</summary>
    public int invite;

    /// <summary>Boosters, cosmetics and any other id, in the bundle's order, duplicates kept.</summary>
    public List<int> ids = [];

    /// <summary>The amount of each entry of <see cref="ids"/>.</summary>
    public List<int> amounts = [];
}
