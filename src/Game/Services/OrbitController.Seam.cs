namespace PepperLagoon.Game;

/// <summary>Stand-in for the analytics facade: nothing is reported yet.</summary>
public sealed partial class OrbitController : Component
{
    public static OrbitController? Instance => Application.Current?.Instance<OrbitController>();

    public static void TrackingFunnel(int priority, string name) { }

    public void LogBoostSpend(string boostName) { }

    public void CounterLogHolidayContest(string eventName, bool checkOneTime, long amount) { }

    public void CounterLogHolidayNewMode(string eventName, bool checkOneTime, long amount) { }

    public void CounterLogDiceRoll(string eventName, bool checkOneTime, long amount) { }

    public void CounterLogTruckRace(string eventName, bool checkOneTime, long amount) { }
}
