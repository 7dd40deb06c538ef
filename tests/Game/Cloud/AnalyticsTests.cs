/*
 * Checks that each reporting method of FirebaseServiceController sends the right cloud event, and
 * that a failing analytics service does not disturb the game. Reports pairs the expected text with
 * the call that should produce it, and one test runs the whole table in a single game. Events land
 * in the log of LocalCloudAnalytics, whose Failing switch makes the service fail on demand. Calls
 * go through Do, which enters the game's context first.
 */
namespace PepperLagoon.Tests.Cloud;

public class AnalyticsTests
{
    /// <summary>
    /// The expected text is the event's name followed by its parameters as name=value, in the order
    /// sent. Rows that ignore their argument call static methods; the others need the controller
    /// instance. Event id 52 reports as event_italy, while 51 and 7 both report as event_bbq.
    /// Reports without details still carry one parameter, a dot for both name and value.
    /// </summary>
    public static TheoryData<string, Action<FirebaseServiceController>> Reports =>
        new()
        {
            {
                "earn_virtual_currency virtual_currency_name=Gold value=120 item_name=Win_Level_1_3",
                _ => FirebaseServiceController.TrackingResourceEarn("Gold", "Win_Level_1_3", 120)
            },
            {
                "spend_virtual_currency virtual_currency_name=Coin value=300 item_name=Upgrade",
                _ => FirebaseServiceController.TrackingSpendGold("Upgrade", 300)
            },
            {
                "spend_virtual_currency virtual_currency_name=Ruby value=40 item_name=Energy",
                _ => FirebaseServiceController.TrackingSpendRuby("Energy", 40)
            },
            {
                "spend_virtual_currency virtual_currency_name=InviteCoin value=2 item_name=Shop",
                remote => remote.TrackingSpendInviteCoin("Shop", 2)
            },
            {
                "spend_virtual_currency virtual_currency_name=110000 value=1 item_name=0_0_0",
                remote => remote.TrackingSpendBoost(110000)
            },
            { "ads_reward_click source=", _ => FirebaseServiceController.TrackingAdsRewardClick() },
            {
                "ads_reward_show_success source=FreeGift",
                _ => FirebaseServiceController.TrackingAdsRewarsShowSuccess("FreeGift")
            },
            {
                "ads_reward_show_fail source=FreeGift",
                _ => FirebaseServiceController.TrackingAdsRewarsShowFaild("FreeGift")
            },
            {
                "ads_reward_complete source=FreeGift",
                _ => FirebaseServiceController.TrackingAdsRewarsShowComplete("FreeGift")
            },
            { "ad_inter_show source=Pause", _ => FirebaseServiceController.TrackingAdsInterShow("Pause") },
            { "ad_inter_click source=", _ => FirebaseServiceController.TrackingAdsInterClick() },
            { "ad_app_open_show source=", _ => FirebaseServiceController.TrackingAdsOpenShow() },
            { "ad_app_open_click source=", _ => FirebaseServiceController.TrackingAdsOpenClick() },
            { "event_italy action=open", remote => remote.TrackingEvent(52, "open") },
            { "event_bbq action=open", remote => remote.TrackingEvent(51, "open") },
            { "event_bbq action=close", remote => remote.TrackingEvent(7, "close") },
            { "event_italy win.levels=3", remote => remote.TrackingEventWinLevels(52, 3) },
            { "event_bbq win.levels=3", remote => remote.TrackingEventWinLevels(51, 3) },
            { "ssevent_noel action=play", remote => remote.TrackingSSEvent("play") },
            { "event_world_championship action=join", remote => remote.TrackingLBEvent("join") },
            { "event_master_chef action=join", remote => remote.TrackingMCEvent("join") },
            { "event_treasure_hunt action=join", remote => remote.TrackingTHEvent("join") },
            { "event_world_cuisine action=join", remote => remote.TrackingWCEvent("join") },
            { "level_start_1_3 .=.", remote => remote.TrackingLevelStart("1_3") },
            { "level_complete_1_3 .=.", remote => remote.TrackingLevelCompleted("1_3") },
            { "loading_finish .=.", remote => remote.LogEvent("loading_finish", ".", ".") },
        };

    [Fact]
    public void Each_report_sends_its_cloud_event_with_its_parameters_in_order()
    {
        // One game for the whole table: each row adds exactly one event to the log.
        using var game = TestGame.Start();
        // The log is never cleared between rows, so each row is measured against the count just
        // before it. The first mismatch ends the test, and later rows are then not tried.
        foreach (var row in Reports)
        {
            // Enumerating the table gives each row as an array of objects, hence the casts back to
            // the text and the action.
            var (expected, report) = ((string)row[0], (Action<FirebaseServiceController>)row[1]);
            var before = game.Analytics().Events.Count;
            game.Do(() => report(game.App.Remote()));
            // Checking the count as well as the last entry catches a report that sends nothing or
            // sends twice.
            Assert.Equal(before + 1, game.Analytics().Events.Count);
            Assert.Equal(expected, game.Analytics().Events[^1].ToString());
        }
    }

    [Fact]
    public void The_boost_spend_names_the_level_being_played()
    {
        using var game = TestGame.Start();
        // The level is read from the settings under this key. In the table's boost row no level
        // has been stored, and the event carries 0_0_0 instead.
        game.App.Settings.SetString(FirebaseServiceController.LevelPlayedKey, "2_6_1");
        game.Do(() => game.App.Remote().TrackingSpendBoost(100000));
        // Index 2 is the third parameter, after the currency name and the value. Assert.Single
        // also returns the event, having checked that there is just one.
        Assert.Equal("item_name=2_6_1", Assert.Single(game.Analytics().Events).Parameters[2].ToString());
    }

    [Fact]
    public void A_failing_analytics_service_never_fails_the_caller()
    {
        using var game = TestGame.Start();
        // An event and a user property are both sent while the service fails; an exception
        // escaping from either call would fail the test here.
        game.Analytics().Failing = true;
        game.Do(() =>
        {
            FirebaseServiceController.TrackingResourceEarn("Gold", "Shop", 5);
            game.App.Remote().FASetUserProperty("days_played", "3");
        });
        game.Analytics().Failing = false;
        game.Do(() => game.App.Remote().FASetUserProperty("days_played", "4"));
        // The event lost during the failure is not sent once the service recovers. The property
        // set afterwards arrives as 4, so the controller goes on reporting after a failure.
        Assert.Empty(game.Analytics().Events);
        Assert.Equal("4", game.Analytics().UserProperties["days_played"]);
    }
}
