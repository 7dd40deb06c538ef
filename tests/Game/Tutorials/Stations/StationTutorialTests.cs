using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Tutorials;

public sealed class StationTutorialTests
{
    /// <summary>Every station tutorial's level and the dish or booster it teaches.</summary>
    public static TheoryData<int, int, int> Scenes =>
        new()
        {
            { 1, 15, PuddingItemController.ItemId },
            { 2, 1, FastfoodIds.Burger },
            { 2, 5, FastfoodIds.Fries },
            { 3, 21, CafeIds.IceCream },
            { 4, 1, PierIds.Marinara },
            { 5, 5, BakeryIds.Croissant },
            { 5, 15, BakeryIds.OrangeJuice },
            { 6, 10, PatisserieIds.ApplePie },
            { 6, 18, PatisserieIds.Cheesecake },
            { 7, 5, BistroIds.Curry },
            { 7, 11, BistroIds.GardenStew },
            { 8, 3, QuayIds.FriedChicken },
            { 8, 9, QuayIds.KingCrab },
            { 9, 3, SushiIds.Miso },
            { 10, 1, YataiIds.Takoyaki },
            { 10, 5, YataiIds.Yakitori },
        };

    /// <summary>The station tutorials and the ice-cream booster's, which has no step controller of its own.</summary>
    public static TheoryData<int, int, int> Taught
    {
        get
        {
            var all = Scenes;
            all.Add(1, 10, IceCreamItem.ItemId);
            return all;
        }
    }

    [Theory]
    [MemberData(nameof(Taught))]
    public void Following_only_the_marks_serves_the_taught_dish_and_hands_over_to_the_level(
        int chapter,
        int level,
        int dish
    )
    {
        foreach (var instant in new[] { false, true })
        {
            using var game = TestGame.Start();
            game.OpenTutorial(chapter, level, instant);
            if (dish == IceCreamItem.ItemId)
                // Its first play from the level list comes with three ice creams.
                game.In(() => DataController.Instance.AddItem(IceCreamItem.ItemId, 3, "truck"));
            // The placed customers, those still to come in included.
            var waiting = game.Read(() =>
                game
                    .App.Scenes.Active.Roots.SelectMany(root => root.GetAllInChildren<CustomerController>(true))
                    .Where(customer => customer.isTut && (customer.foodOrders.Contains(dish) || dish >= ItemIds))
                    .ToList()
            );
            var puddings = game.Read(() => DataController.Instance.GetItemQuantity(PuddingItemController.ItemId));
            var said = SaidWhileFollowing(game);
            var freezing = game.Read(() => game.App.Find<PuddingItemController>()?.IsFreezing ?? false);
            // A served dish counts once it has reached the customer.
            game.Run(1.5);
            using (game.App.Enter())
            {
                var level_ = game.App.Find<GameController>()!;
                Assert.True(UIController.Instance!.CanBack);
                Assert.False(ResourceController.Instance.lockUIGameplayTUT);
                Assert.Equal(1f, game.App.Clock.TimeScale);
                // Every mark said a sentence of its own.
                Assert.All(
                    said,
                    words =>
                        Assert.False(words.Length == 0 || words.StartsWith("tut_", StringComparison.Ordinal), words)
                );
                Assert.Equal(said.Count, said.Distinct().Count());
                if (dish == IceCreamItem.ItemId)
                {
                    // Level 1-10 sends the ice cream to the customer about to leave once the hint lets them go.
                    var customer = Assert.Single(waiting);
                    Assert.True(customer.IsAlive && customer.remainTime > 0.9f * customer.waitTime, "patience filled");
                    Assert.False(customer.isTut);
                }
                else if (dish == PuddingItemController.ItemId)
                {
                    // Level 1-15 teaches the pudding with one on the house.
                    Assert.True(freezing, "the pudding holds the customers' patience");
                    Assert.Equal(puddings, DataController.Instance.GetItemQuantity(PuddingItemController.ItemId));
                    Assert.Contains(PuddingTutorialController.Funnel, DataController.Instance.gameData.completedFunnel);
                }
                else
                {
                    // The customer who ordered the taught dish has had it, and left happy.
                    Assert.DoesNotContain(waiting, customer => customer.foodOrders.Contains(dish));
                    Assert.NotEmpty(waiting);
                    Assert.Equal(waiting.Count, level_.totalServerCustomer);
                }
            }
            // The level then runs on its own: its clock counts and customers come in.
            game.Run(15);
            using (game.App.Enter())
            {
                var level_ = game.App.Find<GameController>()!;
                Assert.True(level_.isPlaying, $"{chapter}-{level} instant {instant}: the level runs");
                Assert.Contains(
                    game.App.FindAll<CustomerController>(),
                    customer => !customer.isTut && customer.Node.ActiveInHierarchy
                );
            }
            Assert.Empty(game.UnexpectedErrors);
        }
    }

    [Theory]
    [MemberData(nameof(Taught))]
    public void Stray_taps_the_back_key_focus_loss_and_leaving_midway_never_leave_the_game_stuck(
        int chapter,
        int level,
        int taught
    )
    {
        using var game = TestGame.Start();
        game.OpenTutorial(chapter, level);
        if (taught == IceCreamItem.ItemId)
            game.In(() => DataController.Instance.AddItem(IceCreamItem.ItemId, 3, "truck"));
        var first = FirstMark(game);
        var said = game.Read(() => first.Words.Shown);

        // A tap on the dimmed kitchen, the back key and losing focus: the mark waits on, and nothing opens.
        game.TapAt(new Vector2(60, 1020)).Escape().Run(0.3);
        // Away for longer than 1-10's customer would wait.
        using (game.App.Enter())
            game.App.SetFocus(false);
        game.Run(8);
        using (game.App.Enter())
            game.App.SetFocus(true);
        game.Run(0.3);
        Assert.False(game.IsShown("PausePage"));
        Assert.Same(first, game.AskingMark());
        Assert.Equal(said, game.Read(() => first.Words.Shown));
        Assert.Equal(0f, game.App.Clock.TimeScale);
        // Nobody's patience ran down meanwhile, not even that of 1-10's customer who comes in nearly out of it.
        Assert.DoesNotContain(
            game.Read(() =>
                game.App.FindAll<CustomerController>(includeInactive: true).Where(guest => guest.isTut).ToList()
            ),
            guest => !guest.IsAlive || guest.isLeaving
        );

        // Its tap still answers, and the next step follows (a mark of its own, or the same one saying more).
        game.FollowMark();
        game.RunUntil(
            () => game.AskingMark() is { } next && (next != first || game.Read(() => next.Words.Shown) != said),
            30,
            "the next mark"
        );
        Assert.False(game.IsShown("PausePage"));

        // Leaving the scene midway gives back play, back navigation and the lock.
        game.In(() => SceneController.Instance!.LoadScene("MainMenu", false));
        game.RunUntil(() => game.IsSettledOn("MainMenu"), 30, "the home screen");
        Assert.Equal(1f, game.App.Clock.TimeScale);
        Assert.True(game.CanBack());
        Assert.False(game.Read(() => ResourceController.Instance.lockUIGameplayTUT));

        // Quitting midway and playing the level again shows the tutorial from its start.
        var again = FirstMark(game.OpenTutorial(chapter, level));
        Assert.Equal(said, game.Read(() => again.Words.Shown));
        game.Restart();
        again = FirstMark(game.OpenTutorial(chapter, level));
        Assert.Equal(said, game.Read(() => again.Words.Shown));
        Assert.Empty(game.UnexpectedErrors);
    }

    /// <summary>Booster ids lie above every dish id.</summary>
    const int ItemIds = 100000;

    static CoachMark FirstMark(TestGame game)
    {
        game.RunUntil(() => game.AskingMark() is not null, 10, "the first mark");
        // Taps count once the mark has settled.
        game.Run(0.3);
        return game.AskingMark()!;
    }

    /// <summary>From the tap on a mark to the next, in seconds of play: a station's work time and its margin, or a
    /// moment under instant cook; the burger's grill is always waited out in full.</summary>
    [Theory]
    [InlineData(10, 1, 1, false, 4.25)] // takoyaki: 4 s, then 0.25 s
    [InlineData(10, 1, 1, true, 0.2)]
    [InlineData(2, 1, 2, false, 5.1)] // the patty: 5 s, then 0.1 s
    [InlineData(2, 1, 2, true, 5.1)]
    [InlineData(6, 18, 1, true, 0.5)] // the cheesecake: a moment, then 0.3 s to plate itself
    public void A_cooking_wait_lasts_the_station_rule(int chapter, int level, int tapsBefore, bool instant, double wait)
    {
        using var game = TestGame.Start();
        game.OpenTutorial(chapter, level, instant);
        for (var tapped = 0; tapped < tapsBefore; tapped++)
            FollowNext(game);
        var mark = FirstMark(game);
        game.FollowMark();
        var tappedAt = game.App.Clock.Time;
        game.RunUntil(() => game.AskingMark() is { } next && next != mark, 30, "the next mark");
        Assert.Equal(wait, game.App.Clock.Time - tappedAt, 0.05);
    }

    /// <summary>
    /// The asparagus roasts while the stew is made. The mark on its plate waits 0.1 s, then what is left of the
    /// roast, or as long again as the roast has been ready, then 0.2 s; only play counts, as in the oven's own
    /// countdown. The oven at its first level is still roasting at the topping's tap; at its third it is done.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void The_asparagus_plate_waits_by_the_play_since_the_roast_went_in(int ovenLevel, bool readyFirst)
    {
        using var game = TestGame.Start();
        game.PastLogin();
        game.In(() => DataController.Instance.SetMachineStage(BistroIds.OvenStation, ovenLevel, 0, false));
        game.OpenTutorial(7, 11);
        var oven = game.Read(() => game.Find("AsparagusOven").Get<Machine>()!);
        double? roasted = null;
        var roasting = false;
        double Until(string name)
        {
            var end = game.App.Clock.RealTime + 120;
            while (game.ShowingMark() != name)
            {
                Assert.True(game.App.Clock.RealTime < end, $"the lesson should show {name}");
                if (game.ShowingMark() is null)
                    // Play runs: the roast's end is noted to the frame.
                    game.Run(1 / 60.0);
                else
                    game.Run(0.3).FollowMark();
                var state = game.Read(() => oven.state);
                roasting |= state == MachineStates.Working;
                if (roasting && state != MachineStates.Working)
                    roasted ??= game.App.Clock.Time;
            }
            return game.App.Clock.Time;
        }

        Until("TutorialPanel4");
        game.Run(0.3).FollowMark();
        var topped = game.App.Clock.Time;
        var shown = Until("TutorialPanel5");
        Assert.NotNull(roasted);
        Assert.Equal(readyFirst, roasted < topped);
        Assert.Equal(0.1 + Math.Abs(topped - roasted!.Value) + 0.2, shown - topped, 0.05);
    }

    /// <summary>The chicken line lets go of the lock between its two customers and takes it again from the second
    /// tray; back navigation stays off throughout, and a lost focus opens no pause panel either way.</summary>
    [Fact]
    public void The_chicken_line_holds_the_lock_in_its_two_phases_only()
    {
        using var game = TestGame.Start();
        game.OpenTutorial(8, 3);
        var seen = new List<(string Mark, bool Locked, bool Back)>();
        foreach (var mark in new[] { "TutorialPanel2", "SecondPanel0", "SecondPanel1", "SecondPanel2" })
        {
            game.FollowUntil(mark);
            seen.Add((mark, game.Locked(), game.CanBack()));
            using (game.App.Enter())
                game.App.SetFocus(false);
            game.Run(0.5);
            using (game.App.Enter())
                game.App.SetFocus(true);
            game.Run(0.3);
            Assert.False(game.IsShown("PausePage"), mark);
        }
        Assert.Equal(
            [
                ("TutorialPanel2", true, false),
                ("SecondPanel0", false, false),
                ("SecondPanel1", false, false),
                ("SecondPanel2", true, false),
            ],
            seen
        );
        game.FollowTutorial();
        Assert.False(game.Locked());
        Assert.True(game.CanBack());
        Assert.Empty(game.UnexpectedErrors);
    }

    static void FollowNext(TestGame game)
    {
        var mark = FirstMark(game);
        game.FollowMark();
        game.RunUntil(() => game.AskingMark() != mark, 30, "the next mark");
    }

    [Fact]
    public void While_play_runs_between_two_marks_the_kitchen_takes_no_taps()
    {
        using var game = TestGame.Start();
        game.OpenTutorial(2, 1);
        FollowNext(game);
        FollowNext(game);
        // The patty tray's mark: its tap starts the first place of the grill, and the grill cooks for 5 s.
        FollowNext(game);
        var tray = game.App.Stage.ScreenPointOf(game.Find("PattyTray"))!.Value;
        game.Run(1).TapAt(tray).Run(0.5);
        Assert.Equal(
            (MachineStates.Working, MachineStates.Standby),
            game.Read(() => (game.Find("Patty1").Get<Machine>()!.state, game.Find("Patty2").Get<Machine>()!.state))
        );
    }

    /// <summary>Follows the marks as <see cref="CoachRoad.FollowTutorial"/> does, keeping what each one said.</summary>
    static List<string> SaidWhileFollowing(TestGame game)
    {
        var said = new List<string>();
        CoachMark? last = null;
        var end = game.App.Clock.RealTime + 180;
        while (CoachRoad.Running(game))
        {
            Assert.True(game.App.Clock.RealTime < end, "The tutorial should end by following its marks.");
            game.Run(0.15);
            if (game.AskingMark() is not { } mark)
                continue;
            if (mark != last)
                said.Add(game.Read(() => mark.Words.Shown));
            last = mark;
            game.FollowMark();
        }
        return said;
    }
}
