/*
 * Turns currency earned or spent into a backend resource event and, when the publisher library is
 * present, a publisher log as well. The spend helpers all go through LogResourceSpend, which sends
 * the backend event before the publisher's. Ruby spending then also raises the live-event counters
 * by the same amount.
 */
using PepperLagoon.Orbit;
using PepperLagoon.Quarry;
using BackendFlow = PepperLagoon.Orbit.FlowType;
using PublisherFlow = PepperLagoon.Quarry.FlowType;

namespace PepperLagoon.Game;

public sealed partial class OrbitController
{
    public const string Coin = "Coin";
    public const string Ruby = "Ruby";
    public const string InviteCoin = "invite_coin";

    public void LogResourceEarn(string currency, string sourceDetail, int amount)
    {
        FireResourceLogToOrbit(BackendFlow.earn, currency, sourceDetail, amount);
        Publish(() =>
            new QResourceLog(PublisherFlow.Source, sourceDetail, currency, sourceDetail, amount, null).Send()
        );
    }

    /// <summary>
    /// The amount goes out as given, because the flow carries the direction: 50 spent is sent as
    /// 50, not -50.
    /// </summary>
    public void LogResourceSpend(string currency, string source, int amount)
    {
        FireResourceLogToOrbit(BackendFlow.spend, currency, source, amount);
        Publish(() => new QResourceLog(PublisherFlow.Sink, source, currency, source, amount, null).Send());
    }

    public void LogCoinSpend(string source, int amount) => LogResourceSpend(Coin, source, amount);

    public void LogInviteCoinSpend(string source, int amount) => LogResourceSpend(InviteCoin, source, amount);

    /// <summary>One of the booster, spent in the level being played.</summary>
    public void LogBoostSpend(string boostName) => LogResourceSpend(boostName, GetLevel(), 1);

    /// <summary>Rubies spent also count toward the season's and the weekly events' own counters.</summary>
    public void LogRubySpend(string source, int amount)
    {
        LogResourceSpend(Ruby, source, amount);
        // Holiday counter types end in the season's id, so they are raised only during a season
        // event. The weekly counters below check their own event.
        if (SSEventDataController.Instance.IsInSSEvent)
        {
            CounterLogHolidayBattlePass("14. Spend_ruby", false, amount);
            CounterLogHolidayNewMode("6. Spend_ruby", false, amount);
        }
        CounterLogDiceRoll("i_Spend_Ruby", false, amount);
        CounterLogTruckRace("n_Spend_Ruby", false, amount);
    }

    /// <summary>
    /// Without a saved LevelJustPlayedKey the current level is used. Level "3_12_1" gives group "3"
    /// and subgroup "1".
    /// </summary>
    public void FireResourceLogToOrbit(BackendFlow flow, string currency, string sourceDetail, int amount)
    {
        var target = App.Settings.GetString(LevelJustPlayedKey, GetLevel());
        var (group, subGroup) = GroupsOf(target);
        OrbitAnalytics.ResourceLog(
            target,
            flow,
            currency,
            sourceDetail,
            sourceDetail,
            amount,
            group,
            GetUserType(),
            subGroup
        );
    }
}
