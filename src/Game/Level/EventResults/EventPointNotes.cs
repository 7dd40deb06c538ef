using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>The notes of an event result: the leaderboard score and the World Cuisine points the level earned, each
/// shown only when it counts, with their row hidden when neither does.</summary>
public static class EventPointNotes
{
    /// <summary>Fills the two notes from the running level; true when either shows.</summary>
    public static bool Show(Widget row, RewardCell leaderboard, RewardCell worldCuisine)
    {
        var points = GameController.Instance?.EventPointGameplay;
        var lb = points is { HasLBPoints: true };
        var wc = points is { HasWCPoints: true };
        leaderboard.SetActive(lb);
        worldCuisine.SetActive(wc);
        row.SetActive(lb || wc);
        if (lb)
            leaderboard.Amount.Text = points!.GetLBPoint().ToString(CultureInfo.InvariantCulture);
        if (wc)
            worldCuisine.Amount.Text = points!.WCPoint.ToString(CultureInfo.InvariantCulture);
        return lb || wc;
    }
}
