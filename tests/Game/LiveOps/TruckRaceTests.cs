/*
 * Tests the truck race at two levels: rivals, ranking and signals are driven directly, while
 * joining, claiming and ending go through taps on the home screen. Tests that need a given result
 * write rivals' points and ranking entries into the race data, then raise the player's points
 * through the event controller. Reopening the race panel afterwards shows the buttons that fit the
 * result. Tests of saving read the race file or restart the game on it.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Progression;

namespace PepperLagoon.Tests.LiveOps;

/// <summary>The truck race: its rivals, its ranking and its file, and the race played by taps.</summary>
public class TruckRaceTests
{
    /// <summary>
    /// Leaves the race panel open with the search for rivals still on screen; a test that needs the
    /// home screen must tap Close first.
    /// </summary>
    static TestGame Joined()
    {
        var game = Boards.Home().Run(1.2);
        game.Tap("TruckRace").Run(0.8).Tap("Start").Run(0.8);
        return game;
    }

    /// <summary>
    /// The tests read results from the data they passed in, so the bot must go on working on that
    /// same object.
    /// </summary>
    static TruckRaceBot Rival(TestGame game, BotData data) =>
        game.Read(() =>
        {
            var bot = new TruckRaceBot(game.App);
            bot.InitAvailableBot(data);
            return bot;
        });

    /// <summary>
    /// Uses Time.Now and not UtcNow, so that a rival's time stamp is on the same clock as the race.
    /// </summary>
    static double Now(TestGame game) => game.Read(() => DataController.ConvertToUnixTime(game.App.Time.Now));

    [Fact]
    public void The_invitation_counts_down_to_the_races_end_and_closes_there()
    {
        using var game = Boards.Home().Run(1.2);
        game.Tap("TruckRace").Run(0.8);
        Assert.True(game.IsShown("TruckRaceIntro"));
        var left = game.Read(() => EndCountdown.To(LiveOpsCaculator.Instance.TREndTime));
        // Stops 90 seconds before the end; one tick later 89 are left, which reads 01m:29s.
        game.MoveClock(TimeSpan.FromSeconds(left - 90)).Run(1.1);
        var counter = game.Read(() => game.App.Find<TruckRaceIntroPanel>()!.view.txtCountDown.Counter.Shown);
        Assert.Equal("01m:29s", counter);

        game.MoveClock(TimeSpan.FromSeconds(91)).Run(1.1);
        Assert.False(game.IsShown("TruckRaceIntro"));
    }

    [Fact]
    public void A_rival_catches_up_the_intervals_it_missed_and_stops_at_the_target_while_its_ranking_shows_the_sum()
    {
        using var game = Boards.Home();
        var now = Now(game);
        // 250 seconds hold four whole intervals of 60, so the sum is 7 + 4 = 11. The rival's own
        // points stop at the target of 10, while the ranking entry keeps the 11.
        var data = new BotData
        {
            ID = 2,
            CurrentPoint = 7,
            FailRate = 100,
            UpdatePointDuration = 60,
            UpdatePointDurationLeft = 10,
            UpdatePointTimeStamp = now - 250,
        };
        var bot = Rival(game, data);
        game.In(() => bot.UpdateBotPoint(target: 10));
        Assert.Equal((10, true), (data.CurrentPoint, data.Finished));
        var ranking = game.Race().playerData.Ranking;
        Assert.Equal((2, 11), (ranking[0].Item1, ranking[0].Item2));
        // After catching up, the rival has a new interval, with the whole of it still to wait.
        Assert.True(data.UpdatePointDuration > 0 && data.UpdatePointDuration == data.UpdatePointDurationLeft);
    }

    [Fact]
    public void A_zero_interval_gives_no_catch_up_but_still_one_chance()
    {
        using var game = Boards.Home();
        // The interval stays at its default of zero, by which the 500 seconds cannot be divided
        // into a count. One chance may succeed or fail, so both 0 and 1 are right.
        var data = new BotData { ID = 1, UpdatePointTimeStamp = Now(game) - 500 };
        game.In(() => Rival(game, data).UpdateBotPoint(target: 10));
        Assert.InRange(data.CurrentPoint, 0, 1);
    }

    [Fact]
    public void Racers_on_the_same_points_rank_by_who_got_there_first()
    {
        using var game = Boards.Home();
        var race = game.Race();
        game.In(() =>
        {
            // The arguments are racer, points and time of arrival. Racer 1 leads with 5; 0 and 3
            // both have 4, but 0 came at 90 and 3 at 100, so the order is 1, 0, 3. The player is
            // racer 0, hence rank 2.
            race.UpdateRanking(3, 4, 100);
            race.UpdateRanking(0, 4, 90);
            race.UpdateRanking(1, 5, 120);
        });
        Assert.Equal([1, 0, 3], race.Top3Ranking);
        Assert.Equal(2, race.CurrentRacingRank);
    }

    [Fact]
    public void A_signal_whose_listeners_all_left_is_forgotten()
    {
        using var game = Boards.Home();
        var calls = 0;
        void Listener(object? _) => calls++;
        game.In(() =>
        {
            var bus = SignalBus.Instance;
            bus.Register(Signal.UpdateTruckRace, Listener);
            bus.FireSignal(Signal.UpdateTruckRace, null);
            bus.Unregister(Signal.UpdateTruckRace, Listener);
            // Fired with no listener left: this must neither fail nor raise the count.
            bus.FireSignal(Signal.UpdateTruckRace, null);
            Assert.False(bus.Knows(Signal.UpdateTruckRace));
        });
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Joining_finds_four_rivals_who_race_on_across_a_restart()
    {
        using var game = Joined();
        Assert.True(game.IsShown("TruckRacePanel"));
        Assert.True(game.IsShown("Loading"));
        // The search screen takes about five seconds, and the file is read only once it has gone.
        game.Run(5.5);
        Assert.False(game.IsShown("Loading"));
        var saved = PlainJson.Read<TruckRacePlayerData>(game.FileText(TruckRacePlayerDataController.FileName));
        Assert.True(saved.OnARace);
        Assert.All(saved.BotDatas, bot => Assert.NotEqual("", bot.Name));
        // The ranking holds tuples, and their items must reach the file by name, or the order
        // would be lost on a restart.
        Assert.Contains("\"Item1\"", game.FileText(TruckRacePlayerDataController.FileName));

        // Six hours away: every rival scores the intervals it missed as soon as the home screen is back.
        game.MoveClock(TimeSpan.FromHours(6));
        using var again = HomeRoadTests.Reload(Played.Restart(game));
        again.Run(2);
        var target = again.Read(() => TruckRaceConfigController.Instance.GetTargetPoint(0));
        Assert.All(again.Race().BotDatas, bot => Assert.Equal(target, bot.CurrentPoint));
        Assert.True(again.Read(() => TruckRaceEventController.RaceEnded));
    }

    /// <summary>
    /// Board 0 leads on to board 1, but 2 is the last index and stays 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void A_player_who_finishes_third_claims_the_third_reward_and_moves_on_up_to_the_last_board(
        int index,
        int next
    )
    {
        using var game = Boards.Home(setUp: () => TruckRacePlayerDataController.Instance.CurrentBoard = index);
        game.Run(1.2).Tap("TruckRace").Run(0.8).Tap("Start").Run(0.8).Tap("Close").Run(0.6);
        var race = game.Race();
        var board = game.Read(() => TruckRaceConfigController.Instance.GetBoardConfigByIndex(index));
        game.In(() =>
        {
            var bots = race.BotDatas;
            for (var i = 0; i < 2; i++)
            {
                (bots[i].CurrentPoint, bots[i].Finished) = (board.PointRequire, true);
                // The arrival time of 1 is far earlier than the player's, so on equal points both
                // rivals stay ahead and the player comes third.
                race.UpdateRanking(bots[i].ID, board.PointRequire, 1);
            }
            race.BotDatas = bots;
            // Each call adds one point, so the player needs PointRequire calls to reach the
            // finish.
            for (var i = 0; i < board.PointRequire; i++)
                TruckRaceEventController.IncreasePoint(game.App);
        });
        Assert.Equal(3, race.CurrentRacingRank);
        var gold = game.Hub().Gold;
        game.Tap("TruckRace").Run(0.8);
        Assert.True(game.IsShown("Claim"));
        // With a reward waiting, Close opens the reward instead of just leaving the race.
        game.Tap("Close").RunUntil(() => game.IsShown("RewardDialog"), 3, "the reward").Run(0.6).Tap("Claim").Run(3);
        Assert.Equal(gold + board.RewardTop3.Amounts[0], game.Hub().Gold);
        Assert.Equal((next, false), (race.CurrentBoard, race.PlayerOnARace));
        Assert.True(game.IsShown("TruckRaceIntro"));
    }

    [Fact]
    public void Three_rivals_home_first_end_the_race_on_the_same_board()
    {
        using var game = Boards.Home(setUp: () => TruckRacePlayerDataController.Instance.CurrentBoard = 1);
        game.Run(1.2).Tap("TruckRace").Run(0.8).Tap("Start").Run(0.8).Tap("Close").Run(0.6);
        var race = game.Race();
        game.In(() =>
        {
            // Only the Finished flags are set; three of them are enough to end the race, with the
            // player still short of the target.
            var bots = race.BotDatas;
            foreach (var bot in bots.Take(3))
                bot.Finished = true;
            race.BotDatas = bots;
        });
        game.Tap("TruckRace").Run(0.8);
        Assert.False(game.IsShown("Play"));
        game.Tap("End").Run(0.8);
        Assert.Equal((1, false), (race.CurrentBoard, race.PlayerOnARace));
    }

    [Fact]
    public void A_player_home_fourth_after_three_rivals_sees_claim_and_end_and_the_close_button_claims_the_third_reward()
    {
        using var game = Boards.Home(setUp: () => TruckRacePlayerDataController.Instance.CurrentBoard = 1);
        game.Run(1.2).Tap("TruckRace").Run(0.8).Tap("Start").Run(0.8).Tap("Close").Run(0.6);
        var race = game.Race();
        var board = game.Read(() => TruckRaceConfigController.Instance.GetBoardConfigByIndex(1));
        game.In(() =>
        {
            var bots = race.BotDatas;
            // All three rivals arrive before the player, who finishes the course but only as
            // fourth.
            foreach (var bot in bots.Take(3))
            {
                (bot.CurrentPoint, bot.Finished) = (board.PointRequire, true);
                race.UpdateRanking(bot.ID, board.PointRequire, 1);
            }
            race.BotDatas = bots;
            for (var i = 0; i < board.PointRequire; i++)
                TruckRaceEventController.IncreasePoint(game.App);
        });
        Assert.Equal(4, race.CurrentRacingRank);
        var gold = game.Hub().Gold;
        game.Tap("TruckRace").Run(0.8);
        Assert.Equal((true, true, false), (game.IsShown("Claim"), game.IsShown("End"), game.IsShown("Play")));
        game.Tap("Close").RunUntil(() => game.IsShown("RewardDialog"), 3, "the reward").Run(0.6).Tap("Claim").Run(3);
        // The fourth place is paid from the third reward, yet the board stays at 1, unlike after a
        // real third place.
        Assert.Equal(gold + board.RewardTop3.Amounts[0], game.Hub().Gold);
        Assert.Equal((1, false), (race.CurrentBoard, race.PlayerOnARace));
    }

    [Fact]
    public void A_won_race_level_moves_the_truck_once_and_offline_opens_the_warning_instead_of_the_race()
    {
        using var game = Joined();
        game.Tap("Close").Run(0.6);
        // Called once, and the file is read straight afterwards, so the point must be saved at
        // once and not on leaving.
        game.In(() => EventButtons.IncreaseTruckRacePoint());
        Assert.Equal(
            1,
            PlainJson.Read<TruckRacePlayerData>(game.FileText(TruckRacePlayerDataController.FileName)).CurrentPoint
        );
        game.In(() => game.App.Network.IsReachable = false);
        game.Tap("TruckRace").Run(0.8);
        Assert.True(game.IsShown("NoInternetPanel"));
        Assert.False(game.IsShown("TruckRacePanel"));
    }

    [Fact]
    public void A_damaged_race_file_gives_a_fresh_race_and_the_home_screen_goes_on()
    {
        using var game = Joined();
        // The text is valid JSON, but a number stands where the rivals' list belongs, so reading
        // fails on the type.
        File.WriteAllText(Path.Combine(game.Folder, TruckRacePlayerDataController.FileName), "{\"BotDatas\": 7}");
        using var again = HomeRoadTests.Reload(Played.Restart(game));
        Assert.False(again.Race().PlayerOnARace);
        again.Run(1.2).Tap("TruckRace").Run(0.8);
        Assert.True(again.IsShown("TruckRaceIntro"));
    }

    [Fact]
    public void The_race_and_its_board_start_afresh_in_a_new_week()
    {
        // Starts from board 2, so that a return to board 0 can be told from a board that never
        // changed.
        using var game = Boards.Home(setUp: () => TruckRacePlayerDataController.Instance.CurrentBoard = 2);
        // From Saturday to the next Tuesday, when the window opens again.
        game.MoveClock(TimeSpan.FromDays(3));
        using var again = HomeRoadTests.Reload(Played.Restart(game));
        Assert.Equal(0, again.Race().CurrentBoard);
        Assert.True(again.Run(1.2).IsShown("TruckRace"));
    }
}
