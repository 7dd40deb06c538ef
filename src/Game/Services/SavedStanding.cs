namespace PepperLagoon.Game;

/// <summary>
/// The player's saved standing in one leaderboard, read through the save each time, since loads replace the
/// record: the main board's lives in the live events' record, the season's in the season's record.
/// </summary>
sealed class SavedStanding(Func<(Func<int> Point, Action<int> SetPoint, Func<int> Top, Action<int> SetTop)> record)
{
    public static SavedStanding Main() =>
        new(() =>
        {
            var saved = DataController.Instance.EventSystemData;
            return (
                () => saved.LBPoint,
                value => saved.LBPoint = value,
                () => saved.LBTop,
                value => saved.LBTop = value
            );
        });

    public static SavedStanding Season() =>
        new(() =>
        {
            var saved = DataController.Instance.SSEventGameData.LeaderboardData;
            return (
                () => saved.LBPoint,
                value => saved.LBPoint = value,
                () => saved.LBTop,
                value => saved.LBTop = value
            );
        });

    public int Point
    {
        get => record().Point();
        set => record().SetPoint(value);
    }

    public int Top
    {
        get => record().Top();
        set => record().SetTop(value);
    }
}
