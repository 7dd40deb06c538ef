namespace PepperLagoon.Game;

/// <summary>Puts the season's two buttons on the home screen, in the bottom row: the pass and its leaderboard, so
/// that they slide away with the other icons while a popup is up.</summary>
public static class SeasonButtons
{
    /// <summary>Low enough that the countdown under the icon sits just above the screen's edge.</summary>
    static readonly Vector2 InRow = new(0, 70 + BoardIcon.Diameter / 2);

    public static void Add(Widget canvas, EdgeRow bottomRow)
    {
        var pass = bottomRow.Add(new SeasonPassButton());
        pass.Anchor(new Vector2(1, 0), InRow);
        var board = bottomRow.Add(new SeasonLBBtn());
        board.Anchor(new Vector2(1, 0), InRow);
        canvas.AddComponent(new EventSystemSSEvent { seasonLBBtn = board, overlay = canvas });
    }
}
