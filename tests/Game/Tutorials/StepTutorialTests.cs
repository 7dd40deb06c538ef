using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Progression;

namespace PepperLagoon.Tests.Tutorials;

public class StepTutorialTests
{
    /// <summary>Every scene of the step lessons: its level and the dishes its guests are served.</summary>
    public static TheoryData<int, int, int[]> Scenes =>
        new()
        {
            { 1, 1, [1105, 1000] },
            { 1, 8, [1000, 1100, 1105] },
            { 3, 1, [3111] },
            { 3, 3, [3216] },
            { 4, 5, [4245] },
            { 5, 1, [5451] },
            { 6, 1, [6162, 6200] },
            { 6, 3, [6225] },
            { 7, 1, [7171] },
            { 8, 1, [8181] },
            { 9, 1, [9191] },
            { 10, 18, [10104] },
            { 11, 1, [11223] },
            { 12, 1, [12121] },
        };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Tapping_only_the_marks_serves_the_taught_dishes_and_hands_over_a_running_level(
        int chapter,
        int level,
        int[] dishes
    )
    {
        using var game = Played.Start();
        foreach (var instant in new[] { false, true })
        {
            game.OpenTutorial(chapter, level, instant);
            var served = BusLog.Listen(game, CookingMessageType.OnFoodServed);
            var guests = game.In(() => game.App.FindAll<CustomerController>(includeInactive: true).ToList());
            Assert.Equal(dishes.Order(), guests.SelectMany(guest => guest.foodOrders).Order());
            Assert.NotNull(game.Tutorial());
            game.FollowTutorial();

            // Each guest got every dish of the order, and nothing else was served.
            Assert.Empty(guests.SelectMany(guest => guest.foodOrders));
            Assert.Equal(dishes.Length, served.Heard.Count);
            Assert.True(game.CanBack());
            Assert.False(game.Locked());
            Assert.Equal(1f, game.App.Clock.TimeScale);
            // The level is an ordinary one now: its loop runs and its own guests come in.
            game.RunUntil(
                () => game.In(() => game.App.FindAll<CustomerController>().Any(guest => !guest.isTut)),
                20,
                "the level's own guests"
            );
            Assert.True(game.Level().isPlaying);
        }
    }

    [Fact]
    public void A_grill_upgraded_before_its_lesson_is_pointed_at_where_it_takes_its_taps_and_the_lesson_ends()
    {
        using var game = Played.Start();
        // The shrimp grill opens at the pier's fourth level, so a player can upgrade it before the fifth's lesson.
        game.In(() => DataController.Instance.SetMachineStage(PierIds.GrillStation, 2, 0, false));
        game.OpenTutorial(4, 5);
        var served = BusLog.Listen(game, CookingMessageType.OnFoodServed);

        game.FollowTutorial();

        Assert.Single(served.Heard);
        Assert.True(game.CanBack());
    }

    /// <summary>Scaled seconds from now until the tutorial shows the named mark, frame by frame.</summary>
    static double SecondsUntil(TestGame game, string mark)
    {
        var from = game.App.Clock.Time;
        game.UntilMark(mark);
        return game.App.Clock.Time - from;
    }

    [Fact]
    public void A_fresh_install_opens_the_first_lesson_whose_bread_bakes_its_time_and_never_burns()
    {
        using var game = TestGame.Start();
        game.ToLogin().Tap("Play").RunUntil(() => game.Tutorial() is not null, what: "the first lesson");
        Assert.Equal("Restaurant1_1", game.App.Scenes.Active.Name);
        // The lesson starts with the scene; its first mark waits 0.7 s and freezes play.
        var started = game.App.Clock.Time;
        game.UntilMark("CharacterTut");
        Assert.InRange(game.App.Clock.Time - started, 0.68, 0.75);
        game.Run(2);
        Assert.Equal((0f, "CharacterTut"), (game.App.Clock.TimeScale, game.ShowingMark()));

        game.FollowMark();
        Assert.InRange(SecondsUntil(game, "BreadTut"), 0.24, 0.3);
        game.FollowMark();
        game.Frame();
        Assert.Equal("BreadMachineWaittingTut", game.ShowingMark());
        Assert.InRange(SecondsUntil(game, "BreadMachineTut"), 4.19, 4.25);

        // A minute on the next mark: play runs at full speed, and the bread waits unburned.
        game.Run(60);
        Assert.Equal((1f, "BreadMachineTut"), (game.App.Clock.TimeScale, game.ShowingMark()));
        Assert.Equal(MachineStates.Completed, game.Bread().state);

        game.FollowTutorial();
        var guest = game.In(() => game.App.FindAll<CustomerController>(includeInactive: true).First(g => g.isTut));
        Assert.Empty(guest.foodOrders);
        game.RunUntil(() => game.Level().isPlaying, 5, "the level's play");

        // Played again from the start, the lesson sends none of its funnel steps a second time.
        game.OpenTutorial(1, 1).FollowTutorial();
        var funnel = game.Hub().gameData.completedFunnel;
        foreach (var step in Enumerable.Range(1, 8))
            Assert.Single(funnel, name => name == $"lv1_1_1_ingame_tut_cook{step}");
    }

    /// <summary>The cake bakes 4 s, 0.7 times as long for a player in the lower tier, and a moment under instant
    /// cook.</summary>
    [Theory]
    [InlineData(false, 0, 4.1)]
    [InlineData(false, -1, 2.9)]
    [InlineData(true, 0, StepTutorial.InstantCookWait)]
    public void The_station_mark_waits_for_the_cook_or_a_moment_under_instant_cook(
        bool instant,
        int tier,
        double seconds
    )
    {
        using var game = Played.Start();
        game.In(() => DataController.Instance.gameData.playerTier = tier);
        game.OpenTutorial(3, 1, instant).UntilMark("OrderTut");
        game.FollowMark();
        game.UntilMark("HolderTut").FollowMark();
        Assert.InRange(SecondsUntil(game, "MachineTut"), seconds - 0.02, seconds + 0.05);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 8)]
    [InlineData(3, 1)]
    [InlineData(6, 1)]
    public void Stray_taps_the_back_key_and_a_lost_focus_neither_answer_a_mark_nor_pause_the_lesson(
        int chapter,
        int level
    )
    {
        using var game = Played.Start().OpenTutorial(chapter, level);
        // Past the first mark, which takes a tap anywhere, to one that asks for its window.
        game.RunUntil(() => game.ShowingMark() is not null, 10, "the first mark").FollowMark();
        game.RunUntil(() => game.ShowingMark() is not null, 10, "the second mark");
        var first = game.ShowingMark();
        // Corners of the screen, the pause button's place, and the kitchen's middle.
        foreach (var pixel in new Vector2[] { new(8, 8), new(1910, 40), new(960, 700), new(8, 1070) })
            game.TapAt(pixel);
        game.Escape().Run(0.3);
        game.In(() => game.App.SetFocus(false));
        game.Run(0.3);
        game.In(() => game.App.SetFocus(true));
        game.Run(0.3);
        Assert.Equal(first, game.ShowingMark());
        Assert.False(game.IsShown("PausePage"));
        Assert.True(game.Locked());

        // Between marks too, a tap on the kitchen does nothing the steps do not expect.
        game.FollowMark();
        game.TapAt(new Vector2(960, 700));
        game.FollowTutorial();
        Assert.True(game.CanBack());
        Assert.False(game.Locked());
        Assert.Equal(1f, game.App.Clock.TimeScale);
        Assert.False(game.IsShown("PausePage"));
    }

    [Fact]
    public void Leaving_a_lesson_midway_gives_back_play_and_the_next_play_shows_it_again()
    {
        using var game = HomeRoadTests.OnMap(won: 7);
        game.Tap("Restaurant1").Run(0.3).Tap("Level8").Tap("Play");
        game.RunUntil(() => game.IsSettledOn("Restaurant1_2") && game.ShowingMark() is not null, 20, "the lesson");
        Assert.Equal((0f, true), (game.App.Clock.TimeScale, game.Locked()));

        // Away to the home screen mid-lesson: nothing of it stays behind.
        game.In(() => SceneController.Instance!.LoadScene("MainMenu", false));
        game.RunUntil(() => game.IsSettledOn("MainMenu"), 20, "the home screen");
        Assert.Equal((1f, false), (game.App.Clock.TimeScale, game.Locked()));
        Assert.Null(game.Tutorial());

        // Quit midway, started again: the level's first play is still to come, and shows its lesson again.
        var again = HomeRoadTests.Reload(game.Restart().PastLogin());
        again.Tap("Restaurant1").Run(0.3).Tap("Level8").Tap("Play");
        again.RunUntil(() => again.IsSettledOn("Restaurant1_2") && again.ShowingMark() is not null, 20, "the lesson");
        again.FollowTutorial().RunUntil(() => again.Level().isPlaying, 5, "the level's play");
    }

    [Fact]
    public void The_patisserie_keeps_its_cake_tray_and_its_oven_to_the_lesson_until_the_mousse_is_served()
    {
        using var game = Played.Start().OpenTutorial(6, 1);
        bool Taps(string name) => game.In(() => game.App.Scenes.Active.Find(name)!.Get<TapArea>()!.Enabled);
        bool Guest() => game.In(() => game.App.Scenes.Active.Find("TutorialCustomer2")!.ActiveSelf);
        game.UntilMark("OrderTut");
        Assert.Equal((true, false), (Taps("CakeTray"), Taps("MousseStation")));
        game.FollowMark();
        game.UntilMark("HolderTut").FollowMark();
        Assert.False(Taps("CakeTray"));
        // The second guest comes only for the second dish.
        Assert.False(Guest());
        game.FollowUntil("OrderTut_2");
        Assert.True(Guest());
        Assert.True(game.Locked());
        game.FollowTutorial();
        Assert.Equal((true, true), (Taps("CakeTray"), Taps("MousseStation")));
    }

    [Fact]
    public void The_combo_lesson_serves_three_in_a_row_so_the_bar_pays_its_first_bonus()
    {
        using var game = Played.Start().OpenTutorial(1, 8);
        var combo = BusLog.Listen(game, CookingMessageType.OnCombo3);
        game.FollowUntil("ComboTutorial");
        Assert.Single(combo.Heard);
        game.FollowTutorial();
        // The plate lent for the lesson goes back: the station's own count of plates stays.
        Assert.False(game.In(() => game.App.Scenes.Active.Find("Plate2")!.ActiveSelf));
    }

    [Fact]
    public void A_step_whose_real_action_does_nothing_still_moves_on_to_the_level()
    {
        using var game = Played.Start().OpenTutorial(3, 1);
        game.FollowUntil("FoodTut");
        // The guest no longer wants the dish: the plate's tap serves nothing, and the lesson ends all the same.
        game.In(() => game.App.FindAll<CustomerController>().First(guest => guest.isTut).foodOrders.Clear());
        game.FollowTutorial();
        Assert.Equal((true, false, 1f), (game.CanBack(), game.Locked(), game.App.Clock.TimeScale));
        game.RunUntil(() => game.Level().isPlaying, 5, "the level's play");
    }
}
