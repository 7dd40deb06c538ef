using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The row of live-event points a level pays, the same on every panel that shows them (the event results, the
/// regular win and the warning before quitting): the leaderboard score and the World Cuisine points the level earned,
/// each shown only when it counts, with the row hidden when neither does. A panel adds its further cells after these
/// two, of the same size and under the same names wherever they stand.
/// </summary>
public sealed class EventPointRow
{
    EventPointRow(Row row, CellSize size)
    {
        Row = row;
        Size = size;
        Leaderboard = Add(LevelArt.Trophy, LeaderboardName);
        WorldCuisine = Add(LevelArt.Globe, WorldCuisineName);
    }

    public Row Row { get; }

    /// <summary>The size of every cell of the row.</summary>
    public CellSize Size { get; }
    public RewardCell Leaderboard { get; }
    public RewardCell WorldCuisine { get; }

    /// <summary>The names the row and its cells go by, on every panel, and the room between the cells.</summary>
    public const string RowName = "EventPoints",
        LeaderboardName = "LBPoint",
        WorldCuisineName = "WCPoint",
        MasterChefName = "MCPoint",
        TreasureHuntName = "THPoint",
        DiceName = "RDPoint",
        SeasonPassName = "BPPoint",
        SeasonRankingName = "LBSSEvent";
    public const float Spacing = 16;

    /// <summary>Adds the row, its two cells still empty, at the end of a panel's body.</summary>
    public static EventPointRow AddTo(Widget body, CellSize size = CellSize.Medium) =>
        new(
            body.Add(
                new Row
                {
                    Spacing = Spacing,
                    Fit = Fit.Both,
                    Name = RowName,
                }
            ),
            size
        );

    /// <summary>Adds a further cell, still empty, after those before it.</summary>
    public RewardCell Add(Artwork art, string name) => Row.Add(new RewardCell(art, "", Size, name));

    /// <summary>Fills the two cells from the running level; true when either shows.</summary>
    public bool Show()
    {
        var points = GameController.Instance?.EventPointGameplay;
        var lb = points is { HasLBPoints: true };
        var wc = points is { HasWCPoints: true };
        Leaderboard.SetActive(lb);
        WorldCuisine.SetActive(wc);
        Row.SetActive(lb || wc);
        if (lb)
            Leaderboard.Amount.Text = points!.GetLBPoint().ToString(CultureInfo.InvariantCulture);
        if (wc)
            WorldCuisine.Amount.Text = points!.WCPoint.ToString(CultureInfo.InvariantCulture);
        return lb || wc;
    }
}
