using PepperLagoon.Orbit;

namespace PepperLagoon.Game;

public sealed partial class OrbitController
{
    /// <summary>The season's configured id, which the holiday counters carry.</summary>
    static string SeasonId => SSEventDataController.Instance.CurrentEventID;

    public void CounterLogHolidayContest(string eventName, bool checkOneTime, long amount) =>
        Holiday("Holiday_Contests_", eventName, checkOneTime, amount);

    public void CounterLogHolidayBattlePass(string eventName, bool checkOneTime, long amount) =>
        Holiday("Holiday_Battle_Pass_", eventName, checkOneTime, amount);

    public void CounterLogHolidayNewMode(string eventName, bool checkOneTime, long amount) =>
        Holiday("Holiday_New_Mode_", eventName, checkOneTime, amount);

    public void CounterLogHolidaySale(string eventName, bool checkOneTime, long amount) =>
        Holiday("Holiday_Sale_", eventName, checkOneTime, amount);

    public void CounterLogDiceRoll(string eventName, bool checkOneTime, long amount) =>
        Weekly("DiceRoll", OnDiceRollEvent(), "Dice Roll Event is not active.", eventName, checkOneTime, amount);

    public void CounterLogTruckRace(string eventName, bool checkOneTime, long amount) =>
        Weekly("TruckRace", OnTruckRaceEvent(), "Truck Race Event is not active.", eventName, checkOneTime, amount);

    /// <summary>Whether the roll-dice board is unlocked and its window runs this week. Before the week's calendar
    /// is worked out, as the login scene does, no weekly event is known to run, and the tables are not read.</summary>
    public bool OnDiceRollEvent() =>
        LiveOpsCaculator.IsAwake
        && RollDiceConfigController.Instance.IsUnlocked
        && LiveOpsCaculator.Instance.IsInRDEvent();

    /// <summary>Whether the truck race is unlocked and its window runs this week.</summary>
    public bool OnTruckRaceEvent() =>
        LiveOpsCaculator.IsAwake
        && TruckRaceConfigController.Instance.IsUnlocked
        && LiveOpsCaculator.Instance.IsInTREvent();

    void Holiday(string family, string eventName, bool checkOneTime, long amount)
    {
        var counterType = family + SeasonId;
        if (checkOneTime && !DataController.Instance.CheckCounterLogOneTime(counterType, eventName))
            return;
        FireCounterLogToOrbit(counterType, eventName, amount);
    }

    /// <summary>A weekly event's counter: dropped with a warning while the event is locked or not running, and
    /// sent once a week per name when asked to be one-time.</summary>
    void Weekly(string counterType, bool runs, string notRunning, string eventName, bool checkOneTime, long amount)
    {
        if (!runs)
        {
            App.Log.Warning(notRunning);
            return;
        }
        if (checkOneTime && !DataController.Instance.CheckCounterLogOneTimeWeekly(counterType, eventName))
            return;
        FireCounterLogToOrbit(counterType, eventName, amount);
    }

    public void FireCounterLogToOrbit(string counterType, string eventName, long amount)
    {
        var level = GetLevel();
        App.Log.Info(
            $"Fire Counter Log To Orbit -- Type: {counterType} -- EventName: {eventName} -- Amount: {amount} -- OnLevel: {level}"
        );
        var (group, subGroup) = GroupsOf(level);
        OrbitAnalytics.CounterLog(
            [new CounterItem(eventName, amount)],
            counterType,
            group,
            subGroup,
            GetUserType(),
            level
        );
    }
}
