/*
 * Plays the buffet train through taps on a real home screen and checks the outcome in the save
 * data, the gold and the nodes on show. Ladders.Home settles the game on a chosen weekday, Open
 * brings up the panel from its icon, and TakeCurrent finds the wagon whose ID equals the saved
 * step. The panel has to be open before TakeCurrent, which searches the wagons themselves. The
 * window tests move only the clock, and the remote table tests serve their text before the home
 * screen is reached.
 */
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Offers;

/// <summary>The buffet train played by taps: its twenty steps walked and started again, what a later step refuses,
/// and its progress across a restart.</summary>
public class BuffetTrainTests
{
    static BuffetTrainDataConfig Config(TestGame game) => game.Read(() => BuffetTrainController.Instance!.config!);

    static int Step(TestGame game) => game.Data().buffetTrainData.currentID;

    static TestGame Open(TestGame game) => game.Tap(BuffetTrainController.IconName).Run(1.2);

    /// <summary>Taps the button the current wagon shows, the free claim or its pack.</summary>
    static TestGame TakeCurrent(TestGame game)
    {
        // Both lookups end in Single, so a tap is made only if one active wagon carries the saved
        // step and that wagon shows exactly one button. Two buttons at once, or none, fail here
        // instead of tapping the wrong one.
        var button = game.CurrentButton<BuffetTrainElement>(
            wagon => wagon.ID == Step(game),
            wagon => wagon.view.packBtns.Single(b => b.ActiveSelf)
        );
        return game.Tap(button).ClaimReward();
    }

    [Fact]
    public void The_train_is_walked_to_its_last_step_and_starts_again_from_the_first_in_the_same_window()
    {
        using var game = Ladders.Home(DayOfWeek.Thursday);
        var steps = Config(game).buffetTrainElementConfig;
        // Zip pairs each reward with the amount at the same index, and rewards other than gold are
        // dropped, so the sum is what one whole lap adds to the gold balance.
        var gold = steps.Sum(step =>
            step.rewardIDs.Zip(step.rewardAmounts).Where(p => p.First == RewardIds.Gold).Sum(p => p.Second)
        );
        var before = game.Gold();
        Open(game);
        for (var step = 0; step < BuffetTrainDataConfig.Steps; step++)
        {
            Assert.Equal(step, Step(game));
            TakeCurrent(game);
        }
        // The take of the last step wraps the saved step to 0 instead of leaving it at the count
        // of steps, and neither the panel nor the icon goes away.
        Assert.Equal((0, before + gold), (Step(game), game.Gold()));
        Assert.True(game.IsShown("BuffetTrainPanel"));
        Assert.True(game.IsShown(BuffetTrainController.IconName));

        // The first step of the second lap pays its 50 gold again, which is the extra 50 expected
        // after the restart.
        TakeCurrent(game);
        Assert.Equal(1, Step(game));
        using var again = Ladders.Restart(game);
        Assert.Equal((1, before + gold + 50), (Step(again), again.Gold()));
    }

    [Fact]
    public void A_later_step_is_refused_and_its_pack_cannot_be_pressed_while_taken_steps_show_no_button()
    {
        using var game = Ladders.Home(DayOfWeek.Friday, LadderRoad.Buffet(4));
        Open(game);
        // ToDictionary throws on a repeated key, so this also proves that no two wagons share an
        // ID.
        var wagons = game.Read(() => game.App.FindAll<BuffetTrainElement>().ToDictionary(w => w.ID));
        // With step 4 current the panel holds six wagons: two already taken, the current one and
        // three ahead.
        Assert.Equal([2, 3, 4, 5, 6, 7], wagons.Keys.Order());
        Assert.DoesNotContain(wagons[3].view.packBtns, b => b.ActiveSelf);
        Assert.True(wagons[3].view.tickObj.ActiveSelf);
        var pack = wagons[5].view.packBtns[2];
        Assert.True(pack.ActiveSelf);
        Assert.False(pack.Interactable);
        // The tap aims at a step two ahead of the current one; a second later no dialog has opened
        // and the saved step is still 4.
        game.Tap(wagons[6].view.packBtns[0]).Run(1);
        Assert.False(game.IsShown("RewardDialog"));
        Assert.Equal(4, Step(game));
    }

    [Fact]
    public void A_new_week_starts_a_half_done_train_from_its_first_step_and_the_panel_goes_as_the_window_ends()
    {
        // The save says step 9 was reached in a window that ended a week ago, so the reset must
        // come from comparing windows and not from the step itself.
        using var game = Ladders.Home(
            DayOfWeek.Friday,
            data =>
                (data.buffetTrainData.currentID, data.buffetTrainData.lastEndTime) = (
                    9,
                    BuffetTrainController.WindowOf(Application.Current!.Time.Today.AddDays(-7)).End
                ),
            time: new TimeSpan(23, 0, 0)
        );
        Assert.Equal(0, Step(game));
        Open(game);
        var panel = game.Read(() => game.App.Find<BuffetTrainPanelController>()!);
        Assert.Equal(0, game.Read(() => panel.buffetTrainElements[0].ID));
        // The train must also stand at its first position, not where step 9 would have left it.
        Assert.Equal(BuffetTrainPanelController.trainPos[0], game.Read(() => panel.view.Train.AnchoredPosition.X));

        // The clock goes to 23:59:59 and then two seconds on, to 00:00:01 on Saturday. One second
        // would not do: midnight itself still belongs to the window.
        game.ToBeforeMidnight().MoveClock(TimeSpan.FromSeconds(2)).Run(1.5);
        Assert.False(game.IsShown("BuffetTrainPanel"));
        Assert.False(game.IsShown(BuffetTrainController.IconName));
    }

    /// <summary>
    /// Each row gives the answers at 23:59:59, 00:00:00 and 00:00:01. The train opens at Thursday's
    /// first midnight and is still open at the midnight that ends Friday, closing a second later.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Wednesday, false, true, true)]
    [InlineData(DayOfWeek.Friday, true, true, false)]
    public void The_window_takes_in_both_of_its_midnights(DayOfWeek day, bool before, bool atMidnight, bool after)
    {
        using var game = Ladders.Home(day, time: new TimeSpan(22, 0, 0)).ToBeforeMidnight();
        bool Open() => game.Read(() => BuffetTrainController.Instance!.CanOpenPack());
        var seen = new List<bool> { Open() };
        for (var second = 0; second < 2; second++)
        {
            game.MoveClock(TimeSpan.FromSeconds(1));
            seen.Add(Open());
        }
        Assert.Equal([before, atMidnight, after], seen);
    }

    /// <summary>
    /// The first text parses but has one step, the second does not parse at all. The short table
    /// pays 5 on its first step and the built-in one 50, so the amount tells which table is in use.
    /// </summary>
    [Theory]
    [InlineData("""{"buffetTrainElementConfig":[{"ID":0,"rewardIDs":[100400],"rewardAmounts":[5]}]}""")]
    [InlineData("not a table")]
    public void A_remote_table_that_is_short_or_unreadable_gives_way_to_the_built_in_one(string remote)
    {
        using var game = Ladders.Home(
            DayOfWeek.Thursday,
            serve: game =>
            {
                Services.AdPlay.Serve(game, BuffetTrainDataConfig.Key, remote);
                Services.AdPlay.Configured(game);
            }
        );
        Assert.Equal(BuffetTrainDataConfig.Steps, Config(game).buffetTrainElementConfig.Count);
        Assert.Equal(50, Config(game).buffetTrainElementConfig[0].rewardAmounts[0]);
        Assert.True(game.IsShown(BuffetTrainController.IconName));
    }

    [Fact]
    public void A_remote_table_is_read_by_position_whatever_ids_its_steps_carry()
    {
        // The IDs run from 1 while positions run from 0, and each step pays its own ID in gold.
        // The step at position 0 therefore pays 1; a lookup by ID would find no step 0.
        var steps = string.Join(
            ",",
            Enumerable
                .Range(1, BuffetTrainDataConfig.Steps)
                .Select(id => $$"""{"ID":{{id}},"rewardIDs":[100400],"rewardAmounts":[{{id}}]}""")
        );
        using var game = Ladders.Home(
            DayOfWeek.Thursday,
            serve: game =>
            {
                Services.AdPlay.Serve(
                    game,
                    BuffetTrainDataConfig.Key,
                    $$"""{"buffetTrainElementConfig":[{{steps}}]}"""
                );
                Services.AdPlay.Configured(game);
            }
        );
        var before = game.Gold();
        TakeCurrent(Open(game));
        Assert.Equal(before + 1, game.Gold());
    }

    /// <summary>
    /// The rows fit the day of the year divided by 7, whole part, then the remainder by 4: day 1
    /// gives 0 and BF001, day 7 gives 1 and BF002, day 28 gives 4, which wraps to 0 and BF001.
    /// </summary>
    [Theory]
    [InlineData("2029-01-01", "BF001")]
    [InlineData("2030-01-07", "BF002")]
    [InlineData("2030-01-14", "BF003")]
    [InlineData("2030-01-21", "BF004")]
    [InlineData("2030-01-28", "BF001")]
    public void The_weeks_theme_follows_its_mondays_day_of_the_year(string monday, string theme)
    {
        var date = DateTime.Parse(monday, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(theme, BuffetTrainController.ThemeOf(date));
        Assert.Equal(
            BuffetTrainController.Themes.ToList().IndexOf(theme),
            BuffetTrainController.GetIndexPanelPrefab(theme)
        );
    }
}
