using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Progression;

/// <summary>The key box: what it counts, the box a win fills, and what opening it pays, once.</summary>
public class KeyBoxTests
{
    /// <summary>Restaurant 1's blocks end at 2 and 15; levels 1-10 hold their key at one win, 11-15 at two.</summary>
    [Theory]
    [InlineData("", false, 0, "0/2")]
    [InlineData("1", false, 0, "1/2")]
    [InlineData("11", false, 2, "2/2")] // level 2 just won: its key fills the box
    [InlineData("11", true, 0, "2/2")] // the box is owed
    [InlineData("11", false, 0, "2/15")] // the box was opened: the next block shows
    [InlineData("21", false, 1, "2/15")] // a replay after the box was opened does not fill it again
    [InlineData("111111111111111", false, 0, "10/15")] // levels 11-15 hold their key at two wins
    [InlineData("111111111122222", false, 0, "15/15")]
    public void The_box_counts_the_keys_of_its_block(string wins, bool owed, int justWon, string shown)
    {
        using var game = Played.Start();
        var count = game.In(() =>
        {
            var hub = DataController.Instance;
            for (var level = 1; level <= wins.Length; level++)
                hub.SetLevelState(1, level, wins[level - 1] - '0');
            hub.NeedOpenKeyBox = owed;
            var won = justWon > 0 ? LevelDataController.Instance.GetLevelData(1, justWon) : null;
            return KeyBoxCount.Of(1, won);
        });
        Assert.Equal(shown, $"{count.TotalKeys}/{count.TotalLevels}");
        Assert.Equal(count.TotalKeys == count.TotalLevels, count.IsFull);
    }

    /// <summary>Waits out the reward dialog's grant, begun by a tap on its Claim.</summary>
    public static TestGame Claim(TestGame game) =>
        game.RunUntil(
                () =>
                    game.Read(() => game.App.Find<RewardPanelController>() is not { IsGranting: true })
                    && !game.IsShown("RewardDialog"),
                10,
                "the reward's grant"
            )
            .Run(0.5);

    static string BoxText(TestGame game) => game.TurnDownGifts().Read(() => game.App.Find<KeyBoxButton>()!.Count.Text);

    [Fact]
    public void The_win_that_fills_a_block_owes_its_box_in_the_save()
    {
        using var game = Played.Start();
        game.In(() =>
        {
            var hub = DataController.Instance;
            hub.SetLevelState(1, 1, 1);
            hub.SetLevelState(1, 2, 1);
            KeyBoxCount.OweBoxIfFilled(LevelDataController.Instance.GetLevelData(1, 2));
        });
        using var again = Played.Restart(game);
        Assert.True(again.Hub().NeedOpenKeyBox);
    }

    [Fact]
    public void A_won_second_level_flies_its_key_in_and_the_box_pays_ten_rubies_and_fifteen_minutes_once()
    {
        using var game = HomeRoadTests.OnMap(won: 1);
        game.In(() =>
        {
            DataController.Instance.SetLevelState(1, 2, 1);
            var levels = LevelDataController.Instance;
            levels.lastestPassedLevel = levels.GetLevelData(1, 2);
            levels.collectedGold = 40;
        });
        HomeRoadTests.Reload(game);
        // Level 2 unlocks a booster, whose announcement comes before the levels.
        game.RunUntil(() => game.IsShown("UnlockItemPanel"), 5, "the new booster").Run(0.6).Tap("Continue");
        game.RunUntil(() => game.IsShown("RestaurantPanel"), 5, "the restaurant's levels");
        Assert.True(game.Hub().NeedOpenKeyBox);
        game.RunUntil(() => game.IsShown("FlyingKey"), 5, "the key's flight");
        game.RunUntil(() => !game.IsShown("FlyingKey"), 5, "the key to land").Run(1);
        Assert.Equal("2/2", BoxText(game));

        game.Run(1).Tap("KeyBox").Run(0.6);
        var rubies = game.Hub().Ruby;
        // The box hands its goods to the reward dialog, whose claim pays them.
        game.DoubleTap("Open").Run(0.6);
        Assert.Equal(rubies, game.Hub().Ruby);
        Claim(game.DoubleTap("Claim"));
        Assert.Equal(rubies + 10, game.Hub().Ruby);
        Assert.True(game.Read(() => game.Hub().IsUnlimitedEnergy()));
        Assert.InRange(game.Hub().UnlimitedEnergyDuration, 15 * 60 - 5, 15 * 60);
        Assert.False(game.Hub().NeedOpenKeyBox);
        Assert.Equal("2/15", BoxText(game));

        // A replay of level 1 won afterwards shows the next block, and the box pays nothing more.
        game.In(() =>
        {
            DataController.Instance.SetLevelState(1, 1, 2);
            var levels = LevelDataController.Instance;
            levels.lastestPassedLevel = levels.GetLevelData(1, 1);
        });
        HomeRoadTests.Reload(game).Run(2);
        Assert.Equal("2/15", BoxText(game));
    }

    [Fact]
    public void The_last_box_of_the_first_restaurant_opens_the_second()
    {
        using var game = HomeRoadTests.OnMap(won: 0);
        game.In(() =>
        {
            for (var level = 1; level <= 15; level++)
                DataController.Instance.SetLevelState(1, level, 2);
        });
        HomeRoadTests.Reload(game);
        Assert.False(game.Read(() => Zones.IsOpenOnMap(2)));
        game.Tap("Restaurant2").Run(0.6);
        Assert.True(game.IsShown("RestaurantUnlockPanel"));
        game.Escape().Run(0.6);
        Assert.False(game.IsShown("RestaurantUnlockPanel"));

        game.Run(0.5).Tap("Restaurant1").Run(0.6).Tap("KeyBox").Run(0.6).Tap("Open").Run(0.6);
        Claim(game.Tap("Claim"));
        Assert.Equal((2, true), (game.Hub().KeyBoxChapter, game.Read(() => game.Hub().HasRestaurantRewarded(1))));
        // The second restaurant's house opens under a burst of sparkles, is announced, and its levels open.
        Assert.True(game.IsShown("UnlockBurst"));
        game.RunUntil(() => game.IsShown("NewRestaurantPanel"), 5, "the announcement").Run(0.6).Tap("Go").Run(1);
        Assert.Equal((true, 2), (game.IsShown("RestaurantPanel"), game.Hub().currentChapter));
        Assert.False(game.Read(() => game.App.Settings.Has(Zones.UnlockNewResKey)));

        using var again = Played.Restart(game);
        HomeRoadTests.Reload(again).Tap("Restaurant2").Run(0.6);
        Assert.True(again.IsShown("RestaurantPanel"));
        Assert.Equal("Fastfood", again.Read(() => ((Label)again.Find("Ribbon").Find("Title")!).Text));
        // Its first block, levels 1 to 6, stands before its box.
        Assert.Equal(6, again.Read(() => again.App.FindAll<LevelButton>().Count(tile => tile.ActiveInHierarchy)));
        again.Tap("Play");
        again.RunUntil(() => again.App.Scenes.Active.Name == "Restaurant2_1", 10, "restaurant 2's first level");
    }

    [Fact]
    public void A_finished_restaurant_without_an_extra_job_opens_on_its_levels_and_pays_its_box_never_again()
    {
        using var game = HomeRoadTests.OnMap(won: 0);
        game.In(() =>
        {
            var hub = DataController.Instance;
            for (var chapter = 1; chapter <= 4; chapter++)
            {
                for (var level = 1; level <= hub.GetTotalLevelsPerRestaurant(chapter); level++)
                    hub.SetLevelState(chapter, level, 3);
                hub.SetRestaurantRewarded(chapter);
                hub.KeyBoxChapter = chapter + 1;
            }
        });
        var rubies = game.Hub().Ruby;
        game.In(() => MainMenuController.Instance!.OpenDetailPanel(4));
        game.Run(1.5);
        Assert.True(game.IsShown("RestaurantPanel"));
        Assert.False(game.IsShown("ChallengeBox") || game.IsShown("RewardDialog"));
        Assert.Equal((rubies, 5), (game.Hub().Ruby, game.Hub().KeyBoxChapter));
    }
}
