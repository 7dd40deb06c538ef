/*
 * Scores for one rival from elapsed clock time, so its progress does not depend on how often it is
 * updated. InitNewBot draws a fresh rival and InitAvailableBot resumes a saved one; either must
 * run before UpdateBotPoint, which TruckRaceBotController calls every second. The state lives in
 * botData, while the tuning arrays are looked up again from the bot type.
 */
namespace PepperLagoon.Game;

/// <summary>
/// One simulated rival. It waits out an interval, then takes one chance to score; the intervals it missed while
/// the home screen was away count a point each, so it catches up after the game was closed.
/// </summary>
public sealed class TruckRaceBot
{
    readonly Application app;
    int[] timeMin = [];
    int[] timeMax = [];
    int[] failRates = [];

    public BotData botData = new();

    public TruckRaceBot(Application app) => this.app = app;

    double Now => DataController.ConvertToUnixTime(app.Time.Now);

    static TruckRaceConfigController Config => TruckRaceConfigController.Instance;

    static TruckRacePlayerDataController Data => TruckRacePlayerDataController.Instance;

    public BotData InitNewBot(int id, int type)
    {
        TakeArrays(type);
        var names = Config.GetBotNames();
        var avatars = PlayerProfileController.Instance.Avatars;
        var avatar = avatars.Count == 0 ? "1" : app.Chance.Pick(avatars).ID;
        var (duration, rate) = DrawMode();
        botData = new BotData
        {
            ID = id,
            BotType = type,
            Name = names.Length == 0 ? "" : app.Chance.Pick(names),
            Avatar = int.TryParse(avatar, out var number) ? number : 1,
            FailRate = rate,
            UpdatePointDuration = duration,
            UpdatePointDurationLeft = duration,
            UpdatePointTimeStamp = Now,
        };
        return botData;
    }

    /// <summary>
    /// Keeps the saved time stamp, so the first update counts the time spent away.
    /// </summary>
    public void InitAvailableBot(BotData data)
    {
        TakeArrays(data.BotType);
        botData = data;
    }

    void TakeArrays(int type)
    {
        var config = Config.GetBotConfigByType(type);
        (timeMin, timeMax, failRates) = (config.TimeMin, config.TimeMax, config.FailRate);
    }

    (int Duration, int FailRate) DrawMode()
    {
        // The arrays are parallel, so the shortest sets the number of modes: lengths 3, 3 and 2
        // leave modes 0 and 1.
        var modes = Math.Min(timeMin.Length, Math.Min(timeMax.Length, failRates.Length));
        if (modes == 0)
            return (0, 0);
        var k = app.Chance.Range(0, modes);
        var duration = timeMax[k] > timeMin[k] ? app.Chance.Range(timeMin[k], timeMax[k]) : timeMin[k];
        return (duration, failRates[k]);
    }

    /// <summary>
    /// With a rate of 30, a roll of 31 or more scores.
    /// </summary>
    public bool CanIncreasePoint(int failRate) => app.Chance.Range(0, 100) > failRate;

    public BotData UpdateBotPoint(int target)
    {
        if (botData.Finished)
            return botData;
        var now = Now;
        var left = botData.UpdatePointDurationLeft - (now - botData.UpdatePointTimeStamp);
        botData.UpdatePointDurationLeft = left;
        // Moved on at every call, so the same seconds are not subtracted twice.
        botData.UpdatePointTimeStamp = now;
        if (left > 0)
            return botData;

        var missed = -left / botData.UpdatePointDuration;
        // With 4 seconds left of a 10-second interval and 37 gone by, left is -33 and missed 3.3,
        // which gives 3 points. A zero duration makes the division infinite or NaN and counts as
        // none.
        var n = double.IsFinite(missed) ? (int)Math.Truncate(missed) : 0;
        if (n >= 1)
        {
            botData.CurrentPoint += n;
            Data.UpdateRanking(botData.ID, botData.CurrentPoint, now);
        }
        if (CanIncreasePoint(botData.FailRate))
        {
            botData.CurrentPoint += 1;
            // The ranking goes before the signal because the race panel reads the top three when
            // it redraws.
            Data.UpdateRanking(botData.ID, botData.CurrentPoint, now);
            SignalBus.Instance.FireSignal(Signal.UpdateTruckRace, null);
        }
        if (botData.CurrentPoint >= target)
        {
            botData.Finished = true;
            // Several points can land at once, so 11 against a target of 10 is stored as 10.
            botData.CurrentPoint = Math.Min(botData.CurrentPoint, target);
        }
        var (duration, rate) = DrawMode();
        botData.UpdatePointDuration = duration;
        botData.UpdatePointDurationLeft = duration;
        botData.FailRate = rate;
        return botData;
    }
}
