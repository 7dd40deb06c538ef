namespace PepperLagoon.Game;

/// <summary>
/// The free coins for a video, offered to a player who turned down the ruby top-up of an upgrade. The panel comes
/// with the video rewards themselves; until then it shows nothing and its callback runs at once.
/// </summary>
public static class FreeCoinPanelController
{
    public const string AdKind = "menuRewardCoin";

    public static void Init(Widget parent, int gold, Action? callback) => callback?.Invoke();

    /// <summary>The gold a video would bring: mostly 100 to 199, less often more, up to 499.</summary>
    public static int RandomGold(Chance chance)
    {
        var r = chance.Range(0, 100);
        return r < 70 ? chance.Range(100, 200)
            : r < 90 ? chance.Range(200, 300)
            : r < 98 ? chance.Range(300, 400)
            : chance.Range(400, 500);
    }
}
