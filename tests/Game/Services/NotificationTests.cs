using PepperLagoon.StandIns;
using PepperLagoon.Tests.Data;

namespace PepperLagoon.Tests.Services;

public class NotificationTests
{
    static TestGame StartAt(int hour, int minute, Action<LocalServices>? change = null) =>
        AtHome.Start(
            new TestSetup { Start = new DateTime(2026, 12, 26, hour, minute, 0) }.WithStandIns(local =>
                change?.Invoke(local)
            )
        );

    static TestGame Minimise(TestGame game)
    {
        game.App.SetPaused(true);
        game.Frame();
        game.App.SetPaused(false);
        return game.Frame();
    }

    static NotificationController Planner(TestGame game) => game.App.Instance<NotificationController>()!;

    [Fact]
    public void Started_at_half_past_six_ten_seconds_after_the_save_a_trip_away_schedules_sixty_one_and_again_no_more()
    {
        using var game = StartAt(6, 30);
        // Just past the ten seconds before which nothing is planned.
        game.Run(10.2);
        Minimise(game);

        // The plan covers 31 days, today included, with two slots each. Today's 08:00 is only an
        // hour and a half off and drops out: 62 - 1 = 61.
        var scheduled = game.Notifications().Scheduled;
        Assert.Equal(61, scheduled.Count);
        Assert.Equal(new DateTime(2026, 12, 26, 19, 0, 0), scheduled[0].FireTime);
        Assert.Equal(61, LocalNotifications.ReadSchedule(game.App).Count);
        Assert.All(
            scheduled,
            notification =>
                Assert.Equal(
                    ("channel_id", "icon_small", "icon_large"),
                    (notification.Channel, notification.SmallIcon, notification.LargeIcon)
                )
        );

        // Five Sundays fall in the next thirty days; each carries the weekend texts at both hours.
        var sundays = scheduled.Where(notification => notification.FireTime.DayOfWeek == DayOfWeek.Sunday).ToList();
        Assert.Equal(10, sundays.Count);
        string[] weekend = [game.App.Texts.Get("push_title_weekend_8h"), game.App.Texts.Get("push_title_weekend_19h")];
        Assert.All(sundays, notification => Assert.Contains(notification.Title, weekend));
        Assert.DoesNotContain(scheduled, n => n.FireTime.DayOfWeek != DayOfWeek.Sunday && n.Title.Contains("Sunday"));

        // A second trip replaces the schedule instead of adding to it, so the count stays the
        // same.
        Minimise(game);
        Assert.Equal(61, game.Notifications().Scheduled.Count);
        // The clock goes from 06:30 to 19:30, past today's evening slot, which leaves 60.
        game.MoveClock(TimeSpan.FromHours(13));
        Minimise(game);
        Assert.Equal(60, game.Notifications().Scheduled.Count);

        // Quitting the next morning hands over the same plan, less the slots gone by.
        game.MoveClock(TimeSpan.FromHours(13));
        // It is now 08:30 on the 27th, so that morning's slot has passed too: 59 remain, the first
        // of them at 19:00.
        game.Restart();
        var left = LocalNotifications.ReadSchedule(game.App);
        Assert.Equal(59, left.Count);
        Assert.Equal(new DateTime(2026, 12, 27, 19, 0, 0), left[0].FireTime);
    }

    [Fact]
    public void Nothing_is_planned_before_ten_seconds_or_without_the_permission_which_is_asked_for_once_per_install()
    {
        using var game = StartAt(6, 30, local => local.Notifications.AnswerYes = false);
        game.Run(9);
        Minimise(game);
        Assert.Empty(game.Notifications().Scheduled);
        // Fourteen seconds in all, so from here the refused permission, not the wait, keeps the
        // schedule empty.
        game.Run(5);
        Minimise(game);
        Assert.Empty(game.Notifications().Scheduled);
        Assert.Equal(1, game.Notifications().PermissionRequests);
        Assert.Contains("lv0_0_0_license_required", game.Hub().gameData.completedFunnel);

        // The second start runs past ten seconds as well; the request count of 0 shows that the
        // first answer was kept with the install.
        AtHome.Restart(game).Run(11);
        Assert.Equal(0, game.Notifications().PermissionRequests);
        Assert.False(Planner(game).IsPlanned);
    }

    /// <summary>
    /// From 05:30 the morning slot is two and a half hours off and holds. From 06:30 it is one and
    /// a half, too near. At 17:30 the morning is gone and the evening is one and a half hours off.
    /// </summary>
    public static TheoryData<int, int, bool, bool> Mornings =>
        new()
        {
            { 5, 30, true, true },
            { 6, 30, false, true },
            { 17, 30, false, false },
        };

    [Theory]
    [MemberData(nameof(Mornings))]
    public void Todays_slots_are_planned_only_when_more_than_two_hours_off(
        int hour,
        int minute,
        bool morning,
        bool evening
    )
    {
        using var game = StartAt(hour, minute);
        using (game.App.Enter())
        {
            var planner = Planner(game);
            planner.Add30dayNotification();
            // Entry 0 is today and entry 30 the last day. A day whose slots are too near or past
            // keeps its entry and only has isValid false, so the count is 31 in each case.
            var today = planner.notificationList[0];
            Assert.Equal((morning, evening), (today.noti8h.isValid, today.noti19h.isValid));
            Assert.Equal(31, planner.notificationList.Count);
            Assert.True(planner.notificationList[1].noti8h.isValid && planner.notificationList[30].noti19h.isValid);
        }
    }

    [Fact]
    public void The_nearest_slot_carries_the_first_feature_news_that_holds()
    {
        using var game = StartAt(17, 30);
        using (game.App.Enter())
        {
            var planner = Planner(game);
            var hub = DataController.Instance;
            string Nearest()
            {
                // The list is rebuilt on each call, so news written by an earlier call cannot
                // linger. CheckConditionNoti must come second, as it changes the texts of the list
                // just built.
                planner.Add30dayNotification();
                planner.CheckConditionNoti();
                return planner.GetNearlestNotification()!.Value.Slot.title;
            }

            // A bank with no maximum saved, or a maximum of 0, is never nearly full, and nothing divides by it.
            game.App.Settings.SetInt(NotificationController.PiggyValueKey, 5);
            game.App.Settings.SetInt(NotificationController.PiggyMaxKey, 0);
            hub.hasNewChapter = true;
            hub.gameData.maxChapter = 21;
            Assert.Equal(game.App.Texts.Format("push_title_new_zone", null, ""), Nearest());
            hub.gameData.maxChapter = 10;
            Assert.Equal("✈️ Welcome to Tokyo!", Nearest());

            // A value of 5 against a maximum of 6 counts as nearly full. hasNewChapter is still
            // true, so this also shows that the bank's news goes before the new chapter's.
            game.App.Settings.SetInt(NotificationController.PiggyMaxKey, 6);
            Assert.Equal(game.App.Texts.Get("push_title_piggy_full"), Nearest());
            // At 17:30 both of today's slots are invalid, so the nearest is tomorrow's 08:00.
            Assert.Equal(planner.notificationList[1].noti8h.title, planner.GetNearlestNotification()!.Value.Slot.title);
        }
    }

    [Fact]
    public void A_season_three_days_ahead_takes_that_days_first_valid_slot_and_its_end_three_days_before_it()
    {
        // The season runs from 29 December to 11 January: the game's end is the midnight that begins 12 January.
        var game = TestGame.Start(new TestSetup { Start = new DateTime(2026, 12, 26, 6, 30, 0) });
        // Three days before StartDay is 26 December, the day of the test. Three days before
        // EndDay, 12 January, is the 9th, whose 08:00 slot is free.
        AdPlay.Serve(
            game,
            SeasonKeys.ConfigKey,
            """{"ID":"S-test","Chapter":1,"Level":10,"Stage":1,"Active":true,"StartDay":"2026/12/29","EndDay":"2027/1/12"}"""
        );
        using var home = AtHome.Home(Played.Load(AdPlay.Configured(game)));
        Minimise(home.Run(10.2));

        var scheduled = home.Notifications().Scheduled;
        // Today's morning is too near, so the start takes today's evening.
        Assert.Equal(
            (new DateTime(2026, 12, 26, 19, 0, 0), "🎉 Season Pass starts soon!"),
            (scheduled[0].FireTime, scheduled[0].Title)
        );
        Assert.Equal(
            "⏳ Season Pass ends soon!",
            scheduled.Single(n => n.FireTime == new DateTime(2027, 1, 9, 8, 0, 0)).Title
        );
    }
}
