/*
 * Tests the weekly events as seen from the home screen: claims and milestones, the turn of the
 * week, the gates, the summary and the chain of panels that follow each other. Home seeds the
 * player data and brings a game to that screen; LetsGo then clears the season's intro and the
 * week's summary, which come up before the buttons can be tapped. What a test sees on screen is
 * compared with the saved event record and with the answers of EventSystemController. Two smaller
 * classes cover unreadable remote texts and a week whose Master Chef entry cannot be shown.
 */
namespace PepperLagoon.Tests.LiveOps;

public class HubTests
{
    /// <summary>
    /// What change writes is in place before the home screen starts, so start-up checks already act
    /// on it. The number given as chapter2 sets how far the gates are open: with 3, World Cuisine
    /// is unlocked and Master Chef is not.
    /// </summary>
    static TestGame Home(Action<DataController>? change = null, int chapter2 = 10)
    {
        var game = TestGame.Start();
        game.ToEventsHome(chapter2, change);
        return game;
    }

    /// <summary>
    /// The singletons are read while the game's scope is entered, and the scope closes on return. A
    /// read should therefore hand back finished values, not a query that would run later.
    /// </summary>
    static T In<T>(TestGame game, Func<T> read)
    {
        using var scope = game.App.Enter();
        return read();
    }

    static void LetsGo(TestGame game)
    {
        // The season's intro comes first in the start-up chain.
        game.CloseSeasonIntro();
        game.RunUntil(() => game.IsShown("EventsPopup"), 10, "the week's summary");
        // The wait covers the flight of the rows into their buttons, after which the summary is
        // gone.
        game.Tap("LetsGo").Run(1.5);
    }

    [Fact]
    public void World_Cuisine_pays_each_milestone_once_by_taps_and_across_a_restart()
    {
        // 250 points cover two milestones but not a third, which is why the last visit offers Play
        // and no Claim.
        using var game = Home(hub => hub.EventSystemData.WCPoint = 250);
        LetsGo(game);
        var ruby = In(game, () => DataController.Instance.gameData.ruby);

        // The first Claim is on the event's panel, the second on the reward dialog. The first
        // milestone raises the threshold to 1 and pays no rubies.
        game.Tap("WorldCuisineBtn").Run(0.8).Tap("Claim").Run(1).Tap("Claim").Run(5);
        Assert.Equal(
            (1, ruby),
            (game.EventRecord().WCThreshold, In(game, () => DataController.Instance.gameData.ruby))
        );

        game.Restart().PastLogin();
        game.RunUntil(() => game.IsSettledOn("MainMenu"), what: "the home screen").Run(1.5);
        LetsGo(game);
        // After a restart the second milestone is owed, not the first again.
        game.Tap("WorldCuisineBtn").Run(0.8).Tap("Claim").Run(1).Tap("Claim").Run(5);
        // The second milestone pays two rubies. They are measured against the amount read before
        // the restart, so paying the first milestone's reward again would not pass.
        Assert.Equal(
            (2, ruby + 2),
            (game.EventRecord().WCThreshold, In(game, () => DataController.Instance.gameData.ruby))
        );
        game.Tap("WorldCuisineBtn").Run(0.8);
        Assert.True(game.IsShown("Play"));
        Assert.False(game.IsShown("Claim"));
    }

    [Fact]
    public void The_last_claim_marks_the_event_complete_and_its_panel_then_says_done()
    {
        // With two milestones claimed the third lies at 15 points, so exactly the last one is
        // owed.
        using var game = Home(hub =>
        {
            var data = hub.EventSystemData;
            (data.MCPoint, data.MCThreshold, data.IsMCStart) = (15, 2, true);
        });
        LetsGo(game);
        game.Tap("MasterChefBtn").Run(0.8).Tap("Claim").Run(1).Tap("Claim").Run(5);
        Assert.True(game.EventsHub().IsMCComplete);
        Assert.True(game.Find("MasterChefBtn").Find("Done")!.ActiveSelf);
        // A completed event can still be opened, but its panel offers only OK.
        game.Tap("MasterChefBtn").Run(0.8);
        Assert.True(game.IsShown("OK"));
        Assert.False(game.IsShown("Play"));
    }

    [Fact]
    public void The_week_s_turn_and_a_clock_set_back_start_the_weekly_events_afresh()
    {
        // The four values are non-zero so that the reset has something to clear. The check of 120
        // right after shows that a start within the same week leaves them alone.
        using var game = Home(hub =>
        {
            var data = hub.EventSystemData;
            (data.WCPoint, data.WCThreshold, data.MCPoint, data.THPoint) = (120, 1, 6, 4);
        });
        Assert.Equal(120, game.EventRecord().WCPoint);
        // Looks the button up on each call, because the restart builds the home screen anew.
        EventKind MasterChefLook() => ((EventButtonView)game.Find("MasterChefBtn")).Kind;
        Assert.Equal(EventKind.MasterChef, MasterChefLook());

        // Monday: a new week, with the other Master Chef theme and the Italian restaurant.
        game.MoveClock(TimeSpan.FromDays(2)).Restart().PastLogin();
        game.RunUntil(() => game.IsSettledOn("MainMenu"), what: "the home screen").Run(1.5);
        var record = game.EventRecord();
        Assert.Equal((0, 0, 0, 0), (record.WCPoint, record.WCThreshold, record.MCPoint, record.THPoint));
        Assert.Equal((1, 1), In(game, () => (LiveOpsCaculator.Instance.MCIndex, LiveOpsCaculator.Instance.MiniIndex)));
        // The second Master Chef theme changes the look of the home button too.
        Assert.Equal(EventKind.ShippingPizza, MasterChefLook());
        // A Master Chef panel shows the medal of the week's theme, whichever look it was opened in.
        var medal = In(
            game,
            () =>
                WeeklyEventPanelController
                    .Open((Widget)game.Find("Canvas"), WeeklyEvent.MasterChef, EventKind.MasterChef, null)
                    .View
        );
        game.Run(0.5);
        // The panel was opened as MasterChef, yet its icon is medal 1, which follows the week's
        // MCIndex.
        Assert.Equal(MCThemeMedal.Medals[1], medal.PointIcon.Art);
        game.Tap(medal.Closer!);
        game.Run(0.5);
        var bar = (ProgressBar)game.Find("WorldCuisineBtnBar");
        Assert.Equal(0, bar.Shown);

        // The turn of the week left 0 points, so new ones are needed for the second reset to be
        // visible.
        In(game, () => DataController.Instance.EventSystemData.WCPoint = 30);
        // Three hours back is still the same Monday, so the week has not changed. It is the clock
        // standing earlier than before that clears the 30 points.
        game.MoveClock(TimeSpan.FromHours(-3)).Restart().PastLogin();
        game.RunUntil(() => game.IsSettledOn("MainMenu"), what: "the home screen").Run(1.5);
        Assert.Equal(0, game.EventRecord().WCPoint);
    }

    [Fact]
    public void A_Master_Chef_level_left_unwon_drops_the_points_to_the_last_claimed_milestone()
    {
        // 13 points with two milestones claimed fall back to 2 * 5 = 10, so the three points
        // gained since the last claim are lost and the claimed milestones stay.
        using var game = Home(hub =>
        {
            var data = hub.EventSystemData;
            (data.MCPoint, data.MCThreshold, data.IsMCStart) = (13, 2, true);
            // The mark says a Master Chef level was entered and not finished. It is set before the
            // home screen starts, where the drop takes place.
            hub.App.Settings.SetInt(EventSystemController.InMCLevelKey, 1);
        });
        Assert.Equal(10, game.EventRecord().MCPoint);
    }

    /// <summary>
    /// The last level entered picks the group. After 2, levels 1 and 2 and three machines go back;
    /// after 5, levels 4 and 5 and two machines; after 10, levels 7 to 9 go back while 10 itself
    /// keeps its state. 11 belongs to no group and changes nothing.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 5110, 5115, 5100 }, new[] { 2, 1 })]
    [InlineData(5, new[] { 5120, 5125 }, new[] { 5, 4 })]
    [InlineData(10, new int[0], new[] { 9, 8, 7 })]
    [InlineData(11, new int[0], new int[0])]
    public void A_barbecue_level_left_unwon_rolls_back_the_group_it_belongs_to(int last, int[] machines, int[] levels)
    {
        int[] all = [5100, 5110, 5115, 5120, 5125];
        using var game = Home();
        var (machineLevels, states, key) = In(
            game,
            () =>
            {
                // Machines start at level 3 and levels at state 1, so a rollback shows as machine
                // level 1 and level state 0, and whatever lies outside the group must keep its
                // starting value.
                var events = EventDataController.Instance!;
                foreach (var machine in all)
                    events.SetMachineLevel(machine, 3, 0, false);
                for (var level = 1; level <= 10; level++)
                    events.SetLevelState(51, level, 1);
                // The key has to be written before UpdateMiniEvent, which reads it to find the
                // group and then sets it to 0.
                game.App.Settings.SetInt(EventSystemController.LastLevelEvent1Key, last);
                EventSystemController.Instance!.UpdateMiniEvent();
                // The arrays are filled here, while the scope is still open. The default of -1
                // tells a key that was removed from one that was set to 0.
                return (
                    all.Select(events.GetMachineLevel).ToArray(),
                    Enumerable.Range(1, 10).Select(level => events.GetLevelState(51, level)).ToArray(),
                    game.App.Settings.GetInt(EventSystemController.LastLevelEvent1Key, -1)
                );
            }
        );
        Assert.Equal(all.Select(machine => machines.Contains(machine) ? 1 : 3), machineLevels);
        Assert.Equal(Enumerable.Range(1, 10).Select(level => levels.Contains(level) ? 0 : 1), states);
        // The key is cleared even for 11, where nothing was rolled back, so the next start does
        // not repeat the work.
        Assert.Equal(0, key);
    }

    [Fact]
    public void After_a_level_the_milestone_panels_follow_each_other_through_claims_and_a_close_ends_them()
    {
        // Both World Cuisine and Treasure Hunt have reached their first milestone, so two panels
        // are owed one after the other.
        using var game = Home(hub =>
        {
            var data = hub.EventSystemData;
            (data.WCPoint, data.THPoint) = (60, 5);
        });
        LetsGo(game);
        Assert.True(In(game, () => MainMenuPopups.CheckShowEventReward(() => { })));
        game.Run(0.8);
        Assert.Equal("World Cuisine", TitleOf(game));
        // Nothing is tapped between the two panels: closing the first reward dialog brings up the
        // next event.
        game.Tap("Claim").Run(1).Tap("Claim").Run(5);
        Assert.True(game.IsShown("WeeklyEventPanel"));
        Assert.Equal("Treasure Hunt", TitleOf(game));
        game.Tap("Claim").Run(1);
        // The Treasure Hunt claim's dialog closes the chain: nothing more is owed.
        game.Tap("Claim").Run(5);
        Assert.False(game.IsShown("WeeklyEventPanel"));
        Assert.Equal((1, 1), (game.EventRecord().WCThreshold, game.EventRecord().THThreshold));
        // With nothing owed the chain answers no, so the home screen goes on by itself.
        Assert.False(In(game, () => MainMenuPopups.CheckShowEventReward(() => { })));
    }

    /// <summary>
    /// Single fails unless exactly one active ribbon is found, so a title cannot be read from the
    /// wrong one.
    /// </summary>
    static string TitleOf(TestGame game) =>
        game.Find("WeeklyEventPanel").SelfAndDescendants(includeInactive: false).OfType<Ribbon>().Single().Title.Shown;

    [Fact]
    public void The_summary_shows_once_a_run_and_its_rows_fly_into_the_buttons()
    {
        using var game = Home();
        game.RunUntil(() => game.IsShown("EventsPopup"), 10, "the week's summary");
        // The order matters as well as the set: the rows are compared from top to bottom.
        Assert.Equal(
            ["WCRow", "MCRow", "THRow", "Mini51Row", "RDRow", "TRRow"],
            game.Find("EventRows")
                .SelfAndDescendants(includeInactive: false)
                .OfType<EventSummaryRow>()
                .Select(r => r.Name)
        );
        game.Tap("LetsGo").Run(0.3);
        var row = game.Find("WCRow");
        // 0.3 s after the tap the row is still on its way and already shrinking.
        Assert.True(row.LocalScale.X < 1);
        game.Run(1.5);
        Assert.False(game.IsShown("EventsPopup"));
        var called = false;
        In(
            game,
            () =>
            {
                // The second call in the same run neither opens the summary nor runs its callback,
                // so a caller must not wait for the callback here.
                EventSystemController.Instance!.ShowEventsPopup(() => called = true);
                return 0;
            }
        );
        game.Run(1);
        Assert.False(called || game.IsShown("EventsPopup"));
    }

    // The quit question stops time behind it, and the start-up chain may put the summary up over it: the summary
    // still closes, as every panel runs on real time, so the question under it can be answered.
    [Fact]
    public void The_summary_closes_with_time_stopped_behind_it()
    {
        using var game = Home();
        game.RunUntil(() => game.IsShown("EventsPopup"), 10, "the week's summary");
        game.App.Clock.TimeScale = 0;
        game.Tap("LetsGo").Run(1.5);
        Assert.False(game.IsShown("EventsPopup"));
    }

    [Fact]
    public void A_first_win_of_2_3_with_only_World_Cuisine_running_opens_its_intro_and_answers_so()
    {
        using var game = Home(chapter2: 3);
        LetsGo(game);
        game.CloseDialogs();
        In(
            game,
            () =>
            {
                // The other events open by the same level are switched off by hand, leaving World
                // Cuisine as the only one with an intro to show.
                var hub = EventSystemController.Instance!;
                (hub.IsInTHEvent, hub.IsInMiniEvent) = (false, false);
                return 0;
            }
        );
        Assert.True(In(game, () => EventSystemController.Instance!.ShowEventsPopupUnlock(2, 3)));
        game.Run(1);
        Assert.True(game.IsShown("EventIntro"));
        // Chapter and level must both match: neither the next level of chapter 2 nor level 3 of
        // chapter 1 opens an intro.
        Assert.False(In(game, () => EventSystemController.Instance!.ShowEventsPopupUnlock(2, 4)));
        Assert.False(In(game, () => EventSystemController.Instance!.ShowEventsPopupUnlock(1, 3)));
    }

    // Before its first point World Cuisine answers with its intro, after it with its panel; either way closing it
    // comes back to the level list it was opened from, and the hub forgets where it came from.
    [Theory]
    [InlineData(0, "EventIntro")]
    [InlineData(120, "WeeklyEventPanel")]
    public void The_level_details_event_chip_opens_the_event_and_closing_it_returns_to_the_level_list(
        int points,
        string opens
    )
    {
        using var game = Home(hub => hub.EventSystemData.WCPoint = points);
        // The start-up dialogs have to be gone first, since they would lie over the restaurant
        // button.
        game.CloseEventsSummary().CloseDialogs();
        game.Tap("Restaurant1").Run(1).Tap("WCDetail").Run(0.8);
        Assert.True(game.IsShown(opens));
        // The hub remembers that the event was opened from the level list; this mark is what sends
        // the close back there.
        Assert.True(game.EventsHub().hasToBackLevelSelect);

        game.Escape().Run(1);
        Assert.False(game.IsShown(opens));
        Assert.True(game.IsShown("LevelList") && game.IsShown("WCDetail"));
        Assert.False(game.EventsHub().hasToBackLevelSelect);

        // The home screen's own button leaves the hub's mark off, so its panel closes onto the home screen.
        game.Escape().Run(1).Tap("WorldCuisineBtn").Run(0.8);
        Assert.True(game.IsShown(opens) && !game.EventsHub().hasToBackLevelSelect);
    }

    [Fact]
    public void Locked_events_show_their_lock_and_the_gates_follow_the_levels_won()
    {
        // Three levels won in the second chapter open World Cuisine but not Master Chef.
        using var game = Home(chapter2: 3);
        LetsGo(game);
        game.CloseDialogs();
        var hub = game.EventsHub();
        Assert.Equal(
            (true, true, false, false),
            (hub.IsUnlockWCEvent, hub.IsInWCEvent, hub.IsUnlockMCEvent, hub.IsInMCEvent)
        );
        Assert.True(game.Find("MasterChefBtn").Find("Lock")!.ActiveSelf);
        // A locked button still answers a tap, with a note about the lock in place of the event's
        // panel.
        game.Tap("MasterChefBtn").Run(0.8);
        Assert.True(game.IsShown("EventLock"));
        game.Tap("OK").Run(0.8);
        Assert.False(game.IsShown("EventLock"));
    }
}

/// <summary>
/// Unreadable remote texts must not stop the start: each is reported as an error and replaced by a
/// default.
/// </summary>
public class DamagedEventTextsTests
{
    [Fact]
    public void Damaged_remote_texts_fall_back_to_the_built_in_week_and_the_start_up_chain_runs_to_its_end()
    {
        using var game = TestGame.Start();
        var remote = (PepperLagoon.StandIns.LocalRemoteConfig)game.GameServices.RemoteConfig;
        // Both texts are broken JSON: the first stops in the middle of an object, the second has a
        // bare word where a value belongs.
        remote.Override(LiveOpsCaculator.TemplatesKey, "[[{\"EventName\": 7");
        remote.Override(LiveOpsCaculator.SwitchesKey, "{ \"GiftBox\": maybe }");
        // Both errors are announced before the home screen is reached, because the texts are read
        // on the way there.
        game.ExpectError("LiveOpsCaculator").ExpectError("event_system_config");
        game.ToEventsHome();
        Assert.Contains(game.Errors, line => line.Contains("built-in one is used"));
        // World Cuisine runs, so the built-in week has taken the place of the broken calendar.
        Assert.True(game.EventsHub().IsInWCEvent);
        game.RunUntil(() => game.IsShown("EventsPopup"), 10, "the week's summary");
        game.Tap("LetsGo").Run(1.5);
        Assert.False(game.IsShown("EventsPopup"));
        // Off by its default once the switches could not be read.
        Assert.False(game.EventsHub().IsInGBEvent);
    }
}

/// <summary>
/// A step of the start-up chain answers true only if a panel is open for the player to close;
/// otherwise the chain would wait for a close that cannot come.
/// </summary>
public class HubAnswersTests
{
    [Fact]
    public void A_chain_step_answers_yes_only_when_a_panel_really_opened()
    {
        using var game = TestGame.Start();
        // Five points reach the first Master Chef milestone, so a reward is owed when the calendar
        // is replaced below.
        game.ToEventsHome(change: hub => (hub.EventSystemData.MCPoint, hub.EventSystemData.IsMCStart) = (5, true));
        game.CloseEventsSummary().CloseDialogs();
        using (game.App.Enter())
        {
            // A week whose Master Chef entry names no theme: there is no panel to open for its reward.
            var week = string.Join(",", Enumerable.Repeat("""[{"EventName":"MC","StartDay":2,"EndDay":8}]""", 4));
            // The four weeks of the template are alike, so it makes no difference which of them
            // the current date falls in.
            LiveOpsCaculator.Instance.InitEventTimes(null, "[" + week + "]", game.App.Time.Now);
            var hub = EventSystemController.Instance!;
            // The event runs and reward 1 is owed, but the theme index is -1. The refusal that
            // follows therefore comes from the missing theme and not from a lack of points.
            Assert.Equal((true, 1, -1), (hub.IsInMCEvent, hub.GetMCReward(), LiveOpsCaculator.Instance.MCIndex));
            Assert.False(hub.CheckShowEventReward(1));
            // Nor does a first win of 2-5 open an intro for such a week, though it counts the info page as seen.
            DataController.Instance.SetLevelState(2, 5, 1);
            Assert.False(hub.ShowEventsPopupUnlock(2, 5));
        }
        // The second of running time would bring up a panel that opened with a delay despite the
        // answer of no.
        game.Run(1);
        Assert.False(game.IsShown("WeeklyEventPanel") || game.IsShown("EventIntro"));
    }
}
