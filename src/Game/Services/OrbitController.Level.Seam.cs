using PepperLagoon.Orbit;

namespace PepperLagoon.Game;

/// <summary>Stand-in for the level reports of the analytics facade: nothing is reported yet.</summary>
public sealed partial class OrbitController
{
    public void TrackingLevel(int chapter, int level, int state, LevelTrackingStatus status) { }

    public void CounterLogHolidayBattlePass(string eventName, bool checkOneTime, long amount) { }
}
