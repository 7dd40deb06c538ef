using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Progression;
using PepperLagoon.Tests.Scenes;

namespace PepperLagoon.Tests.Offers;

/// <summary>The piggy bank by taps: its first showing after 1-6, the wins that fill it, the break, the day's rest,
/// and the bank that empties itself when left full.</summary>
public class PiggyBankTests
{
    static int Setting(TestGame game, string key, int fallback = 0) =>
        game.Read(() => game.App.Settings.GetInt(key, fallback));

    static bool Has(TestGame game, string key) => game.Read(() => game.App.Settings.Has(key));

    static int Now(TestGame game) => game.Read(() => (int)Utils.ConvertToUnixTime(game.App.Time.UtcNow));

    static bool ButtonShown(TestGame game) => game.IsShown(PiggyBankButtons.NodeName);

    /// <summary>The home screen past 1-8 with the bank's settings as <paramref name="change"/> sets them.</summary>
    static TestGame Home(Action<SettingsStore> change, int won = 8)
    {
        var game = HomeRoadTests.OnMap(won);
        game.In(() =>
        {
            DataController.Instance.GetTutorialData().Add(QuestMenuController.TutorialId);
            change(game.App.Settings);
        });
        return HomeRoadTests.Reload(game);
    }

    /// <summary>Wins level (1, id) at once in its level scene and waits out the win panel's reveal.</summary>
    static TestGame Win(TestGame game, int id)
    {
        if (game.App.Scenes.Active.Name != "MainMenu")
            HomeRoadTests.Reload(game);
        Levels.Open(Levels.Record(id: id, objective: 100, limit: 10), wins: 0, game: game).UntilPlaying();
        game.Do(loop => loop.IncreaseGold(120, false, Vector3.Zero));
        return game.RunUntil(game.RevealEnded, 30, "the win panel's reveal").Run(0.5);
    }

    [Fact]
    public void After_the_first_win_of_1_6_the_tutorial_shows_ten_and_every_win_from_1_7_adds_about_the_bonus()
    {
        using var game = HomeRoadTests.OnMap(won: 5);
        game.In(() =>
        {
            DataController.Instance.GetTutorialData().Add(QuestMenuController.TutorialId);
            DataController.Instance.SetLevelState(1, 6, 1);
            var levels = LevelDataController.Instance;
            levels.lastestPassedLevel = levels.GetLevelData(1, 6);
        });
        HomeRoadTests.Reload(game).Run(2);

        Assert.True(game.IsShown(nameof(PiggyBankPanelController)));
        Assert.Equal("10", game.Read(() => ((Label)game.Find("CurrentValue")).Shown));
        Assert.False(game.IsShown("TakeBtn"));
        Assert.Equal(
            (10, 24, 120),
            (Setting(game, PiggyKeys.Value), Setting(game, PiggyKeys.Bonus), Setting(game, PiggyKeys.MaxValue))
        );
        Assert.Contains(MainMenuController.PiggyBankTutorial, game.Hub().gameData.completedTutorialsString);
        game.Tap(game.Find(nameof(PiggyBankPanelController)).Find("Close")!).Run(1.5);
        Assert.False(game.IsShown(nameof(PiggyBankPanelController)));
        Assert.True(game.IsShown("RestaurantPanel"));

        // A win while 1-7 is not yet won adds nothing; from its first win on, each adds the bonus give or take a tenth.
        Win(game, 8);
        Assert.Equal(10, Setting(game, PiggyKeys.Value));
        var value = 10;
        foreach (var _ in Enumerable.Range(0, 4))
        {
            Win(game, 7);
            var now = Setting(game, PiggyKeys.Value);
            Assert.InRange(now - value, 22, 26);
            value = now;
        }
        Assert.True(game.IsShown("PiggyBank"));
        Assert.False(Has(game, PiggyKeys.FullTime));
    }

    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    [InlineData(120, true)] // full: the full panel's break
    public void The_bank_breaks_from_its_minimum(int value, bool breakable)
    {
        using var game = Home(settings => settings.SetInt(PiggyKeys.Value, value));
        game.Tap(PiggyBankButtons.NodeName).Run(0.8);
        var panel = value >= 120 ? nameof(PiggyBankPanelFullController) : nameof(PiggyBankPanelController);
        Assert.True(game.IsShown(panel));
        Assert.Equal(breakable, game.IsShown("TakeBtn"));
        Assert.Equal(100, Setting(game, PiggyKeys.MinValue));
    }

    [Fact]
    public void A_break_pays_once_stops_interstitials_and_rests_a_day_then_fills_again_at_the_next_tier()
    {
        using var game = Home(settings => settings.SetInt(PiggyKeys.Value, 104));
        var rubies = game.Hub().Ruby;
        Assert.Equal(0, game.Hub().RemoveAds);
        game.Tap(PiggyBankButtons.NodeName).Run(0.8).Tap("TakeBtn");
        // The button is gone at once, so the animation gives no second break.
        Assert.False(ButtonShown(game));
        Assert.Equal((rubies + 104, 1), (game.Hub().Ruby, game.Hub().RemoveAds));
        Assert.Equal((0, 1), (Setting(game, PiggyKeys.Value), Setting(game, PiggyKeys.Index)));
        game.Run(4);
        Assert.False(game.IsShown(PiggyBreakView.NodeName));

        // All of it was saved at the break: a restart pays nothing more and finds the bank resting.
        using var again = Played.Restart(game);
        HomeRoadTests.Reload(again);
        Assert.Equal((rubies + 104, 1), (again.Hub().Ruby, again.Hub().RemoveAds));
        Assert.False(ButtonShown(again));
        Win(again, 8);
        Assert.Equal(0, Setting(again, PiggyKeys.Value));

        again.MoveClock(TimeSpan.FromSeconds(PiggyBankController.RestSeconds + 1));
        HomeRoadTests.Reload(again);
        Assert.True(ButtonShown(again));
        Assert.False(Has(again, PiggyKeys.TimeBuy));
        Assert.Equal((26, 135), (Setting(again, PiggyKeys.Bonus), Setting(again, PiggyKeys.MaxValue)));
        Assert.Equal(1, again.Hub().RemoveAds);
    }

    [Fact]
    public void Breaking_at_the_last_tier_keeps_it()
    {
        using var game = Home(settings =>
        {
            settings.SetInt(PiggyKeys.Index, PiggyKeys.LastIndex);
            settings.SetInt(PiggyKeys.Value, 300);
        });
        game.Tap(PiggyBankButtons.NodeName).Run(0.8).Tap("TakeBtn").Run(4);
        Assert.Equal(PiggyKeys.LastIndex, Setting(game, PiggyKeys.Index));
    }

    [Fact]
    public void A_bank_left_full_for_two_hours_empties_before_the_start_up_popups_ask_for_it_and_they_go_on()
    {
        using var game = HomeRoadTests.OnMap(won: DailyRewardController.UnlockLevel);
        var now = Now(game);
        game.In(() =>
        {
            var settings = game.App.Settings;
            settings.SetInt(PiggyKeys.Value, 120);
            settings.SetInt(PiggyKeys.MaxValue, 120);
            settings.SetInt(PiggyKeys.Time, now - 9000);
            settings.SetInt(PiggyKeys.FullTime, now - PiggyBankController.FullSeconds - 1);
            // The rotation's turn is the bank's, and the daily reward waits after it.
            settings.SetInt(PiggyOffers.SpecialSaleKey, 3);
            settings.SetInt(DailyRewardController.LastDateKey, -1);
            DataController.Instance.SaveData(false);
        });
        using var again = Played.Restart(game);
        again.RunUntil(() => again.IsShown("DailyRewardPanel"), 20, "the daily reward after the bank's turn");

        Assert.False(again.IsShown(nameof(PiggyBankPanelFullController)));
        Assert.False(again.IsShown(nameof(PiggyBankPanelController)));
        Assert.Equal(0, Setting(again, PiggyKeys.Value));
        Assert.False(again.Read(() => PiggyBankController.Instance!.CanShowPiggyFull));
        Assert.InRange(Setting(again, PiggyKeys.Time), now, now + 60);
    }

    [Fact]
    public void An_open_full_panel_goes_when_its_two_hours_end_and_the_bank_resets()
    {
        using var game = Home(settings =>
        {
            settings.SetInt(PiggyKeys.Value, 130);
            settings.SetInt(PiggyKeys.FullTime, (int)Utils.ConvertToUnixTime(Application.Current!.Time.UtcNow) - 7190);
        });
        game.Tap(PiggyBankButtons.NodeName).Run(0.8);
        Assert.True(game.IsShown(nameof(PiggyBankPanelFullController)));
        Assert.Equal("120", game.Read(() => ((Label)game.Find("TagText")).Shown));
        game.Run(12);
        Assert.False(game.IsShown(nameof(PiggyBankPanelFullController)));
        Assert.Equal(0, Setting(game, PiggyKeys.Value));
        Assert.True(ButtonShown(game));
    }

    [Fact]
    public void A_filling_bank_empties_one_second_after_its_day_ends()
    {
        using var game = Home(settings => settings.SetInt(PiggyKeys.Value, 50));
        var elapsed = Now(game) - Setting(game, PiggyKeys.Time);
        game.MoveClock(TimeSpan.FromSeconds(PiggyBankController.FillSeconds - 1 - elapsed)).Run(0.9);
        Assert.Equal(50, Setting(game, PiggyKeys.Value));
        game.Run(3);
        Assert.Equal(0, Setting(game, PiggyKeys.Value));
    }

    [Fact]
    public void A_full_bank_is_offered_in_a_level_and_taken_there_once()
    {
        // The win panel's piggy button opens the full panel; its break is the win panel's own, granted once.
        using var game = Home(settings => settings.SetInt(PiggyKeys.Value, 110));
        Win(game, 9);
        var rubies = game.Hub().Ruby;
        game.Tap("PiggyBtn").Run(0.8);
        Assert.True(game.IsShown(nameof(PiggyBankPanelFullController)));
        game.Tap(game.Find(nameof(PiggyBankPanelFullController)).Find("TakeBtn")!).Run(0.5);
        Assert.False(game.IsShown(nameof(PiggyBankPanelFullController)));
        Assert.False(game.IsShown("PiggyBtn"));
        Assert.Equal((rubies + 120, 1), (game.Hub().Ruby, game.Hub().RemoveAds));

        // In a level about to be lost, the continue offer shows the full bank over itself; taken there, it
        // grants the maximum and starts the bank's rest.
        using var level = Home(settings =>
        {
            settings.SetInt(PiggyKeys.Value, 125);
            settings.SetInt(PiggyKeys.MaxValue, 120);
        });
        var before = level.Hub().Ruby;
        Levels.Open(Levels.Record(id: 9, objective: 5000, limit: 3), game: level).UntilPlaying();
        level.RunUntil(() => level.IsShown(nameof(PiggyBankPanelFullController)), 15, "the full bank's offer").Run(0.6);
        Assert.True(level.IsShown(ContinueOfferDialog.NodeName));
        level.Tap(level.Find(nameof(PiggyBankPanelFullController)).Find("TakeBtn")!).Run(0.5);
        Assert.Equal(before + 120, level.Hub().Ruby);
        Assert.Equal((0, true), (Setting(level, PiggyKeys.Value), Has(level, PiggyKeys.TimeBuy)));
        Assert.True(level.IsShown(ContinueOfferDialog.NodeName));
    }
}
