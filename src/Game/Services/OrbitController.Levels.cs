using PepperLagoon.Orbit;
using PepperLagoon.Quarry;

namespace PepperLagoon.Game;

public sealed partial class OrbitController
{
    public const string AbTestGroupKey = "ab_test_group";

    /// <summary>
    /// A level's start, win, loss or quit: the backend's level log and its A/B copy, and on a win or a loss after
    /// a reported start, the publisher's level log with the time played.
    /// </summary>
    public void TrackingLevel(int chapter, int level, int state, LevelTrackingStatus status)
    {
        var name = $"{chapter}_{level}_{state}";
        var group = $"chapter_{chapter}";
        var subGroup = $"state_{state}";
        OrbitAnalytics.LevelLog(name, status, group, GetUserType(), subGroup);
        var abGroup = FirebaseServiceController.Instance.GetRemoteValue(AbTestGroupKey);
        OrbitAnalytics.LevelLogForMiniGame("ab_testing", name, status, group, abGroup, subGroup, "n/a");

        var key = $"{chapter}_{level}";
        var now = App.Clock.Time;
        if (status == LevelTrackingStatus.start)
            levelStartTimes[key] = now;
        else if (
            status is LevelTrackingStatus.win or LevelTrackingStatus.lose
            && levelStartTimes.Remove(key, out var started)
        )
        {
            var result = status == LevelTrackingStatus.win ? LevelStatus.Pass : LevelStatus.Fail;
            var keys = DataController.Instance.GetTotalKeyGranted();
            Publish(() => new QLevelLog(keys, "Difficulty", result, TimeSpan.FromSeconds(now - started), null).Send());
        }
        App.Log.Info($"<color=yellow>traking Level {name} {status}</color>");
    }
}
