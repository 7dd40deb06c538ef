/*
 * Follows the season's button, badges and intro on the home screen for players at different points
 * of the first restaurant. Home gives a player some wins and reloads the screen, and
 * BackFromFirstTen adds a fresh win of 1-10 so that the home screen treats it as just played. The
 * tests then tap, move the clock or restart, and check which nodes are shown. State is set
 * straight on the data controllers, so a home screen must be loaded afterwards for it to show.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Progression;

namespace PepperLagoon.Tests.Season;

/// <summary>The season on the home screen: its button through the season's states, its intro with the icons'
/// flight, and the intro's showing at every start-up.</summary>
public class SeasonHomeTests
{
    /// <summary>The home screen of a player who has won the first restaurant up to <paramref name="won"/>.</summary>
    static TestGame Home(int won, TestSetup? setup = null)
    {
        // The optional setup reaches the game at its start, which lets a test choose the date and
        // with it the season.
        var game = Played.Start(setup);
        game.In(() =>
        {
            for (var level = 1; level <= won; level++)
                DataController.Instance.SetLevelState(1, level, 1);
        });
        return HomeRoadTests.Reload(game);
    }

    /// <summary>Back on the home screen from the first win of 1-10, so that its chain runs.</summary>
    static TestGame BackFromFirstTen()
    {
        // The first visit ends at nine wins, so the tenth is new when the home screen opens again.
        var game = Home(won: 9);
        game.In(() =>
        {
            DataController.Instance.SetLevelState(1, 10, 1);
            var levels = LevelDataController.Instance;
            // Names 1-10 as the level just passed; setting its state alone would not tell the home
            // screen that the player comes from a win.
            levels.lastestPassedLevel = levels.GetLevelData(1, 10);
        });
        return HomeRoadTests.Open(game).Run(1);
    }

    static string Countdown(TestGame game) =>
        game.In(() => game.Find("SeasonPassOn").Find("CountDownText")!.Get<Label>()!.Shown);

    [Fact]
    public void The_button_shows_from_1_10_with_the_time_to_the_seasons_end_and_goes_when_it_ends()
    {
        // Nine wins are not enough for the button. This game is disposed before the second one
        // starts.
        using (var locked = Home(won: 9))
            Assert.False(locked.IsShown("SeasonPassBtn"));

        // The calendar's winter season runs from December 2026 to the first of March 2027.
        using var game = Home(won: 11, new TestSetup { Start = new DateTime(2027, 2, 28, 23, 0, 0) });
        Assert.True(game.IsShown("SeasonPassOn"));
        Assert.False(game.IsShown("SeasonPassLocked"));
        var end = game.In(() => SSEventDataController.Instance.EndTime);
        Assert.Equal(new DateTime(2027, 3, 1), end);
        // The clock stops 2.5 seconds before the end and 1.05 seconds are run. About 1.45 remain,
        // shown as one whole second.
        game.MoveClock(end - game.In(() => game.App.Time.Now) - TimeSpan.FromSeconds(2.5)).Run(1.05);
        Assert.Equal("00m:01s", Countdown(game));
        // Two more seconds pass the end by about half a second, and the button goes without a
        // reload.
        game.Run(2);
        Assert.False(game.IsShown("SeasonPassBtn"));

        // The next run takes up the spring season, with a fresh pass, and announces it.
        HomeRoadTests.Open(Played.Restart(game)).Run(1);
        // The restart happens after the first of March, so the season taken up is the one whose id
        // ends in 2027-03.
        Assert.True(game.IsShown("SeasonPassOn") && game.IsShown("SSEventIntro"));
        Assert.Equal("S2027-03", game.Hub().SSEventGameData.EventID);
    }

    /// <summary>
    /// Nine wins keep the pass button out of the level detail and eleven bring it in, as on the
    /// home screen.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(11, true)]
    public void The_level_detail_carries_the_pass_button_while_the_season_runs(int won, bool shown)
    {
        using var game = Home(won);
        game.Tap("Restaurant1").Run(0.8);
        Assert.Equal(shown, game.IsShown("SSLevelPassBtn"));
        // Offline the season's leaderboard does not run.
        Assert.False(game.IsShown("SSLevelLBBtn"));
    }

    [Fact]
    public void The_play_button_shows_the_pass_points_and_the_ranking_medal_a_play_of_the_level_brings()
    {
        using (var locked = Home(won: 9))
        {
            // Play is checked first, so the missing badges cannot be explained by a level detail
            // that did not open.
            locked.Tap("Restaurant1").Run(0.8);
            Assert.True(locked.IsShown("Play"));
            Assert.False(locked.IsShown("SeasonLevelBadges"));
        }

        using var game = Home(won: 11);
        game.In(() =>
        {
            var api = APIController.Instance!;
            // The leaderboard is made to look loaded with three days to go, since the ranking
            // medal depends on it and no server answers here.
            api.IsLoadedSSEventLBData = true;
            api.LBSSEventEndTime = game.App.Time.UtcNow.AddDays(3);
            // The stage-two lesson of 1-11 was shown already.
            DataController.Instance.gameData.completedTutorials.Add(62);
        });
        HomeRoadTests.Reload(game).Tap("Restaurant1").Run(0.8);
        // Finds the label anew at each call, because choosing another level may change what is
        // shown.
        string Points() => game.In(() => game.Find("SSPassPoints").Find("Amount")!.Get<Label>()!.Text);
        // The level to play next is 1-12: ten points; up to level 10 five.
        Assert.True(game.IsShown("SSPassPoints") && game.IsShown("SSRanking"));
        Assert.Equal("x10", Points());
        // Picking level 9 after the next level, 1-12, moves the selection below the border, and
        // the points fall from ten to five.
        game.Tap("Level9").Run(0.3);
        Assert.Equal("x5", Points());
    }

    [Fact]
    public void The_button_opens_the_pass_whose_first_showing_starts_the_tutorial_on_the_tree()
    {
        using var game = Home(won: 11);
        game.Tap("SeasonPassOn").Run(1.5);
        Assert.True(game.IsShown(SeasonPassTutorial.NodeName));
        Assert.Equal("SSTutTree", game.AskingMark()!.Name);
        // The tutorial is recorded as completed on its first showing, while its first mark is
        // still asking for a tap.
        Assert.Contains(SeasonPassTutorial.Id, game.Hub().gameData.completedTutorialsString);
    }

    [Fact]
    public void The_first_win_of_1_10_shows_the_intro_whose_close_flies_the_pass_home_and_opens_the_restaurant()
    {
        using var game = BackFromFirstTen();
        Assert.True(game.IsShown("SSEventIntro"));
        Assert.NotEqual("", game.In(() => game.Find("SeasonTime").Find("Counter")!.Get<Label>()!.Shown));
        // Half a second after the tap the flight is still in the air. Two more seconds finish it
        // and let the chain go on to the restaurant.
        game.Tap("Close").Run(0.5);
        // Offline the season's leaderboard does not run, so only the pass's icon flies.
        Assert.True(game.IsShown("FlyIn") && game.IsShown("PassIcon"));
        Assert.False(game.IsShown("RankingIcon"));
        // Closing clears the flag in the running game, so the popup is not asked for twice.
        Assert.False(game.In(() => SSEventDataController.Instance.IsShowAnimPopup));
        game.Run(2);
        Assert.False(game.IsShown("SSEventIntroPanel"));
        Assert.True(game.IsShown("RestaurantPanel"));
    }

    /// <summary>
    /// Leaving by GoTo ends the chain: neither the flight nor the restaurant panel may follow, in
    /// contrast to Close.
    /// </summary>
    [Fact]
    public void The_intros_go_to_skips_the_flight_and_the_chain()
    {
        using var game = BackFromFirstTen();
        game.Tap("GoTo").Run(0.5);
        Assert.False(game.IsShown("FlyIn"));
        game.Run(2);
        Assert.False(game.IsShown("SSEventIntroPanel") || game.IsShown("RestaurantPanel"));
    }

    [Fact]
    public void Back_from_a_win_the_rotations_first_turn_announces_the_season_and_its_close_opens_the_restaurant()
    {
        using var game = Home(won: 12);
        game.In(() =>
        {
            DataController.Instance.SetLevelState(1, 13, 1);
            // Zero puts the rotation at its first turn, the season's. The turn is used up when the
            // intro shows, and the stored value becomes 1.
            game.App.Settings.SetInt(MainMenuController.BackHomePopupKey, 0);
            var levels = LevelDataController.Instance;
            levels.lastestPassedLevel = levels.GetLevelData(1, 13);
            levels.collectedGold = 40;
        });
        HomeRoadTests.Open(game).RunUntil(() => game.IsShown("SSEventIntro"), 10, "the intro").Run(0.6);
        Assert.Equal(1, game.In(() => game.App.Settings.GetInt(MainMenuController.BackHomePopupKey)));
        // The tap is bound to the intro's own Close, so another button of that name cannot take
        // it.
        game.Tap(game.Find("SSEventIntro").Find("Close")!).Run(2);
        Assert.False(game.IsShown("SSEventIntroPanel"));
        Assert.True(game.IsShown("RestaurantPanel"));
    }

    [Fact]
    public void Every_start_up_announces_the_season()
    {
        using var game = Played.Start();
        // The wins are set before the home screen is first opened, so that opening is already a
        // start-up with the season available.
        game.In(() =>
        {
            for (var level = 1; level <= 11; level++)
                DataController.Instance.SetLevelState(1, level, 1);
        });
        HomeRoadTests.Open(game);
        Assert.True(game.IsShown("SSEventIntro"));
        game.Tap("Close").Run(2);
        // The intro was closed before the restart. It shows again, so the closing is not
        // remembered from one run to the next.
        HomeRoadTests.Open(Played.Restart(game)).Run(1);
        Assert.True(game.IsShown("SSEventIntro"));
    }
}
