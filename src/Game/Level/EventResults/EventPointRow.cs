using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The row of live-event points on an event result, the same on the win panel and on both loss progress panels:
/// the leaderboard score and the World Cuisine points the level earned, each shown only when it counts, with the
/// row hidden when neither does. The seasonal win adds its own cells after these two.
/// </summary>
public sealed class EventPointRow
{
    EventPointRow(Row row)
    {
        Row = row;
        Leaderboard = row.Add(new RewardCell(LevelArt.Trophy, "", name: LeaderboardName));
        WorldCuisine = row.Add(new RewardCell(LevelArt.Globe, "", name: WorldCuisineName));
    }

    public Row Row { get; }
    public RewardCell Leaderboard { get; }
    public RewardCell WorldCuisine { get; }

    /// <summary>The names the row and its cells go by, on every result, and the room between the cells.</summary>
    public const string RowName = "EventPoints",
        LeaderboardName = "LBPoint",
        WorldCuisineName = "WCPoint";
    public const float Spacing = 16;

    /// <summary>Adds the row, its two cells still empty, at the end of a result's body.</summary>
    public static EventPointRow AddTo(Widget body) =>
        new(
            body.Add(
                new Row
                {
                    Spacing = Spacing,
                    Fit = Fit.Both,
                    Name = RowName,
                }
            )
        );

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
