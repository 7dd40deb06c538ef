/*
 * Plays through the home screen as a player would, from the map through a restaurant's level list
 * to the start of a level, with the energy, key and quit panels on the way. OnMap seeds the save
 * with won levels, energy and rubies, then reopens the home screen through Reload and Open so that
 * it starts from those values; Home goes one step further and opens the first restaurant. Tests
 * then tap by widget name, run the clock long enough for panels to settle, and check the hub, the
 * settings or the active scene. OnMap and Reload are also the starting point of the start-up chain
 * tests.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Scenes;

namespace PepperLagoon.Tests.Progression;

public class HomeRoadTests
{
    /// <summary>The home screen of a player who has won the first levels, with the first restaurant open.</summary>
    static TestGame Home(int won, int energy = 5, int rubies = 0) =>
        OnMap(won, energy, rubies).Tap("Restaurant1").Run(0.3);

    /// <summary>The home screen's map, its opening over.</summary>
    public static TestGame OnMap(int won, int energy = 5, int rubies = 0)
    {
        // The save is written before Reload, so the home screen opens on it. With won at 3, levels
        // 1 to 3 get state 1 and level 4 is next; with 0 the loop writes nothing.
        var game = Played.Start();
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            for (var level = 1; level <= won; level++)
                hub.SetLevelState(1, level, 1);
            hub.gameData.energy = energy;
            hub.gameData.ruby = rubies;
        }
        return Reload(game);
    }

    /// <summary>Opens the home screen again, once no change is running, and closes the season's intro and the
    /// week's summary when its chain shows them.</summary>
    public static TestGame Reload(TestGame game) => Open(game).CloseEventsSummary();

    /// <summary>Opens the home screen again, once no change is running, leaving its chain's first popup up.</summary>
    public static TestGame Open(TestGame game)
    {
        // A change still running has to end before another is asked for.
        game.RunUntil(() => !game.Scenes().HaveSceneLoading, what: "the running change");
        game.Change("MainMenu");
        // The scene's name alone proves little, since MainMenu may already be active when it is
        // reopened. The wait also needs the change finished and the Loading scene gone, and the
        // last second lets the start-up chain show its first popup.
        return game.RunUntil(
                () =>
                    game.App.Scenes.Active.Name == "MainMenu"
                    && !game.Scenes().HaveSceneLoading
                    && game.App.Scenes.Get("Loading") is null,
                what: "the home screen"
            )
            .Run(1);
    }

    static int Current(TestGame game) => game.Read(() => LevelDataController.Instance.currentLevel.id);

    [Fact]
    public void Play_starts_the_next_level_for_one_energy_and_a_won_level_can_be_chosen_again()
    {
        using var game = Home(won: 3);
        Assert.Equal(4, Current(game));
        // Three wins make level 4 the next one. Level 6 lies beyond it, so the tap leaves the
        // choice at 4, while the won level 2 can be chosen.
        game.Tap("Level6");
        Assert.Equal(4, Current(game));
        game.Tap("Level2");
        Assert.Equal(2, Current(game));

        // Two quick taps must start one level and charge once: energy goes from 5 to 4, not 3.
        game.DoubleTap("Play");
        game.RunUntil(() => game.App.Scenes.Active.Name == "Restaurant1", 10, "the level");
        Assert.Equal(4, game.Hub().Energy);
        Assert.Equal("1_2_1", game.Read(() => game.App.Settings.GetString(LevelSelectorController.LevelPlayedKey)));
    }

    [Fact]
    public void A_done_extra_job_keeps_Play_and_wears_its_mark_where_another_done_level_shows_the_notice()
    {
        var game = Played.Start();
        using (game.App.Enter())
            for (var level = 1; level <= 10; level++)
                DataController.Instance.SetLevelState(1, level, 3);
        using var home = Reload(game).Tap("Restaurant1").Run(0.3);
        // Level 8 is the first restaurant's first extra job.
        home.Tap("Level8").Run(0.3);
        // Both levels have state 3, yet only the extra job keeps Play; level 7 shows level_done in
        // its place. On the level's button the mark and the number exclude each other.
        Assert.True(home.IsShown("Play") && home.IsShown("ExtraJobDone"));
        Assert.False(home.IsShown("level_done"));
        Assert.True(home.Find("Level8").Find("ExtraJobMark")!.ActiveSelf);
        Assert.False(home.Find("Level8").Find("Number")!.ActiveSelf);

        home.Tap("Level7").Run(0.3);
        Assert.True(home.IsShown("level_done"));
        Assert.False(home.IsShown("Play") || home.IsShown("ExtraJobDone"));
        Assert.True(home.Find("Level7").Find("Number")!.ActiveSelf);
    }

    [Fact]
    public void Without_energy_Play_opens_the_energy_panel_whose_refill_costs_forty_rubies()
    {
        using var game = Home(won: 1, energy: 0, rubies: 45);
        game.Tap("Play").Run(0.6);
        Assert.True(game.IsShown("EnergyPanel"));
        Assert.Equal("MainMenu", game.App.Scenes.Active.Name);

        // The refill takes 40 of the 45 rubies and lifts energy from 0 to 5, so both numbers of
        // the pair end at 5.
        game.Tap("Refill").Run(0.5);
        Assert.Equal((5, 5), (game.Hub().Energy, game.Hub().Ruby));
        Assert.False(game.IsShown("EnergyPanel"));
        game.Tap("Play");
        game.RunUntil(() => game.App.Scenes.Active.Name == "Restaurant1", 10, "the level");
    }

    [Fact]
    public void Time_away_from_the_game_brings_back_energy_one_unit_every_half_hour()
    {
        using var game = Home(won: 1, energy: 1);
        using (game.App.Enter())
            DataController.Instance.EnergyTimeStamp = Utils.ConvertToUnixTime(game.App.Time.UtcNow);
        // 61 minutes hold two whole half hours, so energy goes from 1 to 3; the odd minute adds
        // nothing. The stamp is taken from the game's own clock, the one that MoveClock shifts.
        game.MoveClock(TimeSpan.FromMinutes(61));
        Reload(game);
        Assert.Equal(3, game.Hub().Energy);
    }

    [Fact]
    public void The_back_key_on_the_home_screen_asks_before_the_game_closes()
    {
        // With nothing open on the map; an open panel takes the back key itself.
        using var game = OnMap(won: 1);
        game.Escape().Run(0.5);
        Assert.True(game.IsShown("QuitGamePanel"));
        // Game time stands still while the question is up and must run again after Stay.
        Assert.Equal(0f, game.App.Clock.TimeScale);
        game.Tap("Stay").Run(0.5);
        Assert.False(game.IsShown("QuitGamePanel"));
        Assert.Equal(1f, game.App.Clock.TimeScale);

        // The second back key closes the question instead of confirming it; only QuitGame requests
        // the exit.
        game.Escape().Run(0.5).Escape().Run(0.5);
        Assert.False(game.IsShown("QuitGamePanel"));
        game.Escape().Run(0.5).Tap("QuitGame");
        Assert.True(game.App.QuitRequested);
    }

    [Fact]
    public void The_restaurant_panels_close_by_their_button_and_by_the_back_key()
    {
        using var game = OnMap(won: 2);
        game.Tap("Restaurant1").Run(0.3);
        Assert.True(game.IsShown("RestaurantPanel"));
        game.Escape().Run(0.5);
        Assert.False(game.IsShown("RestaurantPanel"));
        // One back key closes one thing: the press that shut the restaurant must not also raise
        // the quit question.
        Assert.False(game.IsShown("QuitGamePanel"));

        game.Run(0.5).Tap("Restaurant1").Run(0.3).Tap("Close").Run(0.5);
        Assert.False(game.IsShown("RestaurantPanel"));

        // A closed restaurant says what it needs; its Find leads to the restaurant where keys are won.
        game.Run(0.5).Tap("Restaurant2").Run(0.6);
        // Two levels won once each give 2 of the 15 keys needed.
        Assert.Equal("2/15", game.Read(() => game.App.Find<RestaurantUnlockView>()!.Condition.Text));
        game.Tap("Find").Run(0.6);
        Assert.False(game.IsShown("RestaurantUnlockPanel"));
        Assert.True(game.IsShown("RestaurantPanel"));
        Assert.Equal(1, game.Hub().currentChapter);
    }

    [Fact]
    public void Thirty_one_first_plays_have_a_scene_of_their_own_wherever_the_restaurant_has_a_kitchen()
    {
        using var game = OnMap(won: 1);
        var scenes = TutorialScenes.All.ToList();
        Assert.Equal(31, scenes.Count);
        Assert.Equal(31, scenes.Select(scene => scene.Scene).Distinct().Count());
        // A tutorial scene must exist exactly when its restaurant's own scene does, so a
        // restaurant without a kitchen may be listed but must have neither.
        foreach (var (chapter, _, scene) in scenes)
            Assert.Equal(game.App.Scenes.Exists($"Restaurant{chapter}"), game.App.Scenes.Exists(scene));
        Assert.Equal(("Restaurant3_3", null), (TutorialScenes.Of(3, 21), TutorialScenes.Of(3, 22)));
    }

    /// <summary>Level 1-10's first play gives three ice creams, once, and only when it goes ahead.</summary>
    [Theory]
    [InlineData(0, 1, "Restaurant1_3", 3)]
    [InlineData(1, 1, "Restaurant1", 0)] // a replay
    [InlineData(0, 0, null, 0)] // no energy: the energy panel, and no gift
    public void The_first_play_of_level_ten_loads_its_tutorial_scene_and_gives_its_boosters(
        int wins,
        int energy,
        string? scene,
        int given
    )
    {
        using var game = Home(won: 9, energy);
        // The gift is measured against the stock held beforehand, so the starting amount doesn't
        // matter.
        var before = game.Hub().GetItemQuantity(102000);
        game.In(() => DataController.Instance.SetLevelState(1, 10, wins));
        game.Tap("Level10").Tap("Play").Run(0.6);
        if (scene is null)
            Assert.True(game.IsShown("EnergyPanel"));
        else
            game.RunUntil(() => game.App.Scenes.Active.Name == scene, 10, scene);
        Assert.Equal(before + given, game.Hub().GetItemQuantity(102000));
        // The claim is recorded only along with the gift. Without energy it stays unset, so the
        // failed attempt doesn't use up the gift.
        Assert.Equal(given > 0, game.Hub().HasClaimFree(102000));
    }
}
